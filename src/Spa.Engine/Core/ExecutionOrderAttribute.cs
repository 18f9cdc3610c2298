namespace Spa.Engine.Core;

/// <summary>
/// Orders wake, start and update calls between component classes: lower runs first, default 0,
/// ties keep the order in which the components were attached.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
