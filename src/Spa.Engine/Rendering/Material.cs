namespace Spa.Engine.Rendering;

/// <summary>
/// A surface look shared by reference: every renderer (and copy) holding the same material sees its changes.
/// Named float properties carry shader-style values such as a sky blend.
/// </summary>
public sealed class Material(string name)
{
    private readonly Dictionary<string, float> _floats = [];

    public string Name { get; set; } = name;
    public Color Color { get; set; } = Color.White;

    public void SetFloat(string property, float value) => _floats[property] = value;

    /// <summary>A property never set reads as 0.</summary>
    public float GetFloat(string property) => _floats.GetValueOrDefault(property);

    public bool HasFloat(string property) => _floats.ContainsKey(property);

    public override string ToString() => $"{Name} (Material)";
}
