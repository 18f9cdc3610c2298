namespace Spa.Engine.Navigation;

/// <summary>Marks an object (and its children) whose colliders do not carve the walkable area.</summary>
public sealed class NavIgnore : Component;
