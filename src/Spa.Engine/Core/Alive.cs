using System.Diagnostics.CodeAnalysis;

namespace Spa.Engine.Core;

/// <summary>The one way the game asks whether an object is still there: not null and not destroyed.</summary>
public static class Alive
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? target) => target is not null && !target.IsDestroyed;
}
