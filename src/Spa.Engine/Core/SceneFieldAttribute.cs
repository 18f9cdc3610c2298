namespace Spa.Engine.Core;

/// <summary>
/// Marks a non-public field as a value set in the scene, so copies of the object carry it.
/// Public fields and public settable auto-properties are copied without it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneFieldAttribute : Attribute;
