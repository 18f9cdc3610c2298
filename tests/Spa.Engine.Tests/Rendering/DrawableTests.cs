/*
 * Checks the things a renderer reads besides meshes: sprite pixels, particles, sprite bounds and
 * the scene-wide look. Apart from the sprite pixels, each test drives a TestWorld.
 */
namespace Spa.Engine.Tests.Rendering;

[Collection(HostCollection.Name)]
public class DrawableTests
{
    [Fact]
    public void SpritePixelsRunRowByRowFromTheTopAndChangesRaiseTheVersion()
    {
        var sprite = Sprite.Create("corner", 3, 2, (x, y) => x == 2 && y == 0 ? Color.Red : Color.Clear);

        // Four bytes per pixel in rows of three: x 2, y 0 is pixel 2, so its bytes are 8 to 11.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, sprite.Pixels[8..12]);
        Assert.Equal(Color.Clear, sprite.GetPixel(2, 1));
        int version = sprite.Version;
        sprite.Paint((_, _) => Color.White);
        Assert.True(sprite.Version > version);
        Assert.NotEqual(sprite.Id, Sprite.Create("other", 1, 1, (_, _) => Color.White).Id);
    }

    [Fact]
    public void ParticlesEmitOverTimeUpToTheirMaximumAndClearOnStop()
    {
        using var w = new TestWorld();
        var smoke = new ParticleSystem { EmissionRate = 10, StartLifetime = 10, MaxParticles = 40, StartColor = Color.Green };
        w.Spawn("smoke", smoke).Transform.Position = new Vector3(0, 3, 0);

        Assert.True(smoke.IsPlaying);
        // One particle exists as soon as the object wakes, which is why a second at 10 per second
        // gives 11.
        Assert.Equal(1, smoke.ParticleCount);
        w.RunSeconds(1);
        Assert.Equal(11, smoke.ParticleCount);
        var newest = smoke.GetParticle(0);
        Assert.True(Vector3.Distance(newest.Position, new Vector3(0, 3, 0)) <= smoke.Radius + 1e-4f);
        // Index 0 is the newest and 10 the oldest, which has faded further.
        Assert.True(smoke.GetParticle(10).Color.A < newest.Color.A);

        w.RunSeconds(5);
        // After 6 s about 61 would have been emitted. None has reached its lifetime of 10 s, so
        // only the maximum keeps the count at 40.
        Assert.Equal(40, smoke.ParticleCount);
        // Lowering the maximum drops the surplus at once, without a step.
        smoke.MaxParticles = 39;
        Assert.Equal(39, smoke.ParticleCount);

        smoke.GameObject.SetActive(false);
        Assert.False(smoke.IsPlaying);
        Assert.Equal(0, smoke.ParticleCount);
    }

    [Fact]
    public void SpriteRendererBoundsSpanItsSizeInThePlaneOfTheObject()
    {
        using var w = new TestWorld();
        var decal = new SpriteRenderer { Size = new Vector2(2, 1) };
        w.Spawn("decal", decal).Transform.Rotation = Quaternion.Euler(90, 0, 0);

        // The 2 by 1 sprite lies in its object's XY plane. A quarter turn about X lays its height
        // along Z, giving (2, 0, 1).
        var size = decal.Bounds.Size;
        Assert.Equal(2, size.X, 4);
        Assert.Equal(0, size.Y, 4);
        Assert.Equal(1, size.Z, 4);
    }

    [Fact]
    public void SceneLoadRestoresTheDefaultLook()
    {
        using var w = new TestWorld();
        var sun = new Light { Type = LightType.Directional };
        w.Spawn("sun", sun);
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Color.Red;
        RenderSettings.Skybox = new Material("sky");
        RenderSettings.Sun = sun;

        SceneManager.LoadScene("Other");
        w.Step();

        Assert.False(RenderSettings.Fog);
        Assert.NotEqual(Color.Red, RenderSettings.FogColor);
        Assert.Null(RenderSettings.Skybox);
        Assert.Null(RenderSettings.Sun);
        // The light belonged to the scene that was left, so it must be gone from the render list
        // as well as from the settings.
        Assert.Empty(w.World.Render.Lights);
    }
}
