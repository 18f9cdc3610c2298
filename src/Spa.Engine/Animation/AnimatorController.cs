namespace Spa.Engine.Animation;

/// <summary>
/// The states an animator can play, by name; the first is the state an animator enters when it gets this
/// controller. Shared by reference between animators (and copies), like any asset.
/// </summary>
public class AnimatorController(string name, params string[] states)
{
    public string Name { get; } = name;
    public virtual IReadOnlyList<string> States { get; } = states;

    public string? DefaultState => States.Count > 0 ? States[0] : null;

    public bool HasState(string state)
    {
        foreach (var s in States)
            if (s == state) return true;
        return false;
    }

    public override string ToString() => $"{Name} (AnimatorController)";
}

/// <summary>A controller that keeps another's states and swaps what they look like (the renderer's business).</summary>
public sealed class AnimatorOverrideController(string name, AnimatorController baseController)
    : AnimatorController(name)
{
    public AnimatorController BaseController { get; } = baseController;
    public override IReadOnlyList<string> States => BaseController.States;
}
