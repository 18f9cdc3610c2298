/*
 * Checks where GarbageHandler puts bags, dirt and smells, when it refuses to, and how the HUD
 * meter and the stored "Garbage" level follow. The theories pass a tag as the kind: Place turns it
 * into the matching call, and the same tag then finds the piece in the scene. Expected positions
 * come from the floor area and the station that SpaWorld builds.
 */
namespace Spa.Game.Tests.Gym;

[Collection(GameCollection.Name)]
public sealed class LitterPlacementTests
{
    private static void Place(GarbageHandler litter, string kind)
    {
        switch (kind)
        {
            case "GarbageItem": litter.PlaceRandom(); break;
            case "dirt": litter.PlaceRandomDirt(); break;
            default: litter.PlaceSmell(); break;
        }
    }

    [Theory]
    [InlineData("GarbageItem")]
    [InlineData("dirt")]
    [InlineData("smell")]
    public void APieceLandsOnTheFloorAreaOrOverABoughtStationAndFillsTheMeter(string kind)
    {
        // With the change room unbought, the station is the one bought machine left, so the
        // smell's position is known exactly.
        using var spa = new SpaWorld(s => s.ChangeRoom.isPurchased = false);
        spa.World.Step();

        Place(spa.Litter, kind);

        var piece = Assert.Single(GameObject.FindAllWithTag(kind)).Transform.Position;
        if (kind == "smell")
        {
            Assert.Equal(spa.Station.Transform.Position + new Vector3(0, 1, 0), piece);
        }
        else
        {
            // The area is centred on (0, 0, -8) and scaled to 8 by 0.1 by 6, which gives X from -4
            // to 4, Z from -11 to -5, and an underside at 0 - 0.1 / 2 = -0.05.
            Assert.Equal(-0.05f, piece.Y, 1e-5f);
            Assert.InRange(piece.X, -4, 4);
            Assert.InRange(piece.Z, -11, -5);
        }
        Assert.Equal(0.05f, spa.Hud.GarbageFill.FillAmount);
        Assert.Equal(0.05f, spa.World.Prefs.GetFloat("Garbage", 0));
    }

    [Theory]
    [InlineData("GarbageItem")]
    [InlineData("dirt")]
    [InlineData("smell")]
    public void AFullMeterRefusesEveryPiece(string kind)
    {
        using var spa = new SpaWorld();
        spa.World.Step();
        spa.Hud.GarbageFill.FillAmount = 1;

        Place(spa.Litter, kind);

        Assert.Empty(GameObject.FindAllWithTag(kind));
    }

    [Fact]
    public void ASmellNeedsABoughtStation()
    {
        using var spa = new SpaWorld(s => s.ChangeRoom.isPurchased = s.Station.isPurchased = false);
        spa.World.Step();

        spa.Litter.PlaceSmell();

        Assert.Empty(GameObject.FindAllWithTag("smell"));
        Assert.Equal(0, spa.Hud.GarbageFill.FillAmount);
    }

    // The stored level only follows the meter upwards.
    [Theory]
    [InlineData(0.2f, 0f, 0.05f, 0.2f)]
    [InlineData(0f, 0f, 0.35f, 0.35f)]
    [InlineData(0f, 0.98f, 0.05f, 1f)]
    public void AddingLitterStoresTheMeterOnlyWhenItPassesTheStoredLevel(float stored, float meter, float added, float storedAfter)
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("Garbage", stored));
        spa.World.Step();
        // Set after the first step, so nothing the start calls do to the meter can replace the
        // row's value.
        spa.Hud.GarbageFill.FillAmount = meter;

        spa.Litter.AddGarbage(added);

        Assert.Equal(Math.Min(1, meter + added), spa.Hud.GarbageFill.FillAmount, 1e-6f);
        // In the first row the meter reaches 0.05, below the stored 0.2, which stays. In the last,
        // 0.98 + 0.05 is capped, so 1 is stored and not 1.03.
        Assert.Equal(storedAfter, spa.World.Prefs.GetFloat("Garbage", -1), 1e-6f);
    }
}
