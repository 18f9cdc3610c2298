namespace Spa.Engine.Core;

/// <summary>A plain class held in component fields (a timed event, a row of values) that copies deeply with its object.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneDataAttribute : Attribute;

/// <summary>A public field that holds run-time state: a copy of the object starts without it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeStateAttribute : Attribute;
