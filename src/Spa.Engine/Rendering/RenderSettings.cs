/*
 * Gives static access to the look settings held by the current world's RenderState; each property
 * only forwards its reads and writes there, so nothing is stored here.
 */
namespace Spa.Engine.Rendering;

/// <summary>The current world's scene-wide look, reset to the defaults on every scene load.</summary>
public static class RenderSettings
{
    /// <summary>
    /// Looked up on each access rather than cached, so the properties follow World.Current when it
    /// changes to another world.
    /// </summary>
    private static RenderState State => World.Current.Render;

    public static Color AmbientColor
    {
        get => State.AmbientColor;
        set => State.AmbientColor = value;
    }

    public static Color FogColor
    {
        get => State.FogColor;
        set => State.FogColor = value;
    }

    public static bool Fog
    {
        get => State.Fog;
        set => State.Fog = value;
    }

    public static float FogStart
    {
        get => State.FogStart;
        set => State.FogStart = value;
    }

    public static float FogEnd
    {
        get => State.FogEnd;
        set => State.FogEnd = value;
    }

    public static Material? Skybox
    {
        get => State.Skybox;
        set => State.Skybox = value;
    }

    public static Light? Sun
    {
        get => State.Sun;
        set => State.Sun = value;
    }
}
