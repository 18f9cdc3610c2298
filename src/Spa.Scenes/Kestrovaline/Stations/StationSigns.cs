/*
 * Builds the markers that show a station's state, placed by the height of the kind's footprint so
 * they clear tall and low models alike. Each method creates one marker under the given parent and
 * returns it, and the caller keeps it to switch or fill later. The damage, repair and relaxing
 * markers start hidden, while the lock starts visible.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline.Stations;

/// <summary>The signs and effects that tell a station's state: locked, broken, needing repair, relaxing.</summary>
public static class StationSigns
{
    /// <summary>
    /// StationCatalog hangs this under the station itself rather than the root that is shown only
    /// while bought, so it can be seen before the purchase.
    /// </summary>
    public static GameObject Lock(Transform station, StationLook look)
    {
        var locked = Node("Locked", station, Vector3.Zero);
        // A pale footprint shows where the station will stand.
        Box("Footprint", locked.Transform, new Vector3(0, 0.01f, 0), new Vector3(look.Footprint.X, 0.02f, look.Footprint.Z),
            Palette.White.WithAlpha(0.35f));
        SpriteBoard("Padlock", locked.Transform, new Vector3(0, 1.3f, 0), 180, Icons.Lock, new Vector2(0.6f, 0.6f));
        return locked;
    }

    public static GameObject Damage(Transform root, StationLook look)
    {
        var fx = Node("DamagedFX", root, new Vector3(0, look.Footprint.Y, 0));
        var smoke = fx.AddComponent<ParticleSystem>();
        smoke.StartColor = Palette.Charcoal.WithAlpha(0.6f);
        smoke.StartSize = 0.25f;
        smoke.Radius = 0.3f;
        smoke.MaxParticles = 20;
        fx.SetActive(false);
        return fx;
    }

    public static GameObject Repair(Transform root, StationLook look)
    {
        // For a treadmill, 1.3 high, the sign floats at 2.1; for a mat, 0.1 high, at 0.9.
        var sign = SpriteBoard("RepairError", root, new Vector3(0, look.Footprint.Y + 0.8f, 0), 180, Icons.Repair,
            new Vector2(0.55f, 0.55f)).GameObject;
        sign.SetActive(false);
        return sign;
    }

    public static GameObject Relaxing(Transform root, Vector3 at)
    {
        var fx = Node("RelaxingVFX", root, at);
        var sparkles = fx.AddComponent<ParticleSystem>();
        sparkles.StartColor = Palette.Mint.WithAlpha(0.8f);
        sparkles.StartSize = 0.08f;
        sparkles.Radius = 0.6f;
        sparkles.MaxParticles = 24;
        sparkles.EmissionRate = 8;
        fx.SetActive(false);
        return fx;
    }

    /// <summary>The stress bar over the station: a world canvas with a filled bar, empty while nobody is treated.</summary>
    public static Image StressBar(Transform root, StationLook look)
    {
        // At 0.45 above the model the bar stays below the repair sign, which sits at 0.8.
        var canvas = UiBuild.WorldCanvas("StressBar", root, new Vector3(0, look.Footprint.Y + 0.45f, 0), new Vector2(100, 14));
        canvas.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        var fill = UiBuild.FillBar("Bar", canvas.Transform, UiBuild.Center, Vector2.Zero, new Vector2(100, 14),
            Palette.White.WithAlpha(0.5f), Palette.Coral);
        fill.FillAmount = 0;
        return fill;
    }
}
