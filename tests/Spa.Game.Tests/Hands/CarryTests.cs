/*
 * Checks carrying a package: it glides to the hand point with its collider off, and falls freely
 * once dropped. SpaWithPackage sets up the player, the package and a blank drop button; the tests
 * then pick up, let time pass, and release either through the button or by calling DropPackage.
 */
namespace Spa.Game.Tests.Hands;

[Collection(GameCollection.Name)]
public sealed class CarryTests
{
    private static readonly Vector3 HandAt = new(0, 1.2f, 0.6f);

    /// <summary>
    /// The caller owns the returned spa and must dispose of it, hence the `using var _ = spa` after
    /// each deconstruction.
    /// </summary>
    private static (PlayerSpa Spa, GameObject Package) SpaWithPackage(bool tutorial = false)
    {
        var spa = new PlayerSpa(tutorial: tutorial);
        spa.Player.PickupPoint.Position = HandAt;
        // The body is added in the build callback, before the package joins the running world.
        var package = spa.Thing("Untagged", "Package", p => p.AddComponent<Rigidbody>());
        package.Transform.Position = new Vector3(3, 0.2f, 3);
        package.Transform.Rotation = Quaternion.Euler(0, 40, 0);
        // Hidden and stripped of listeners, so a later showing or a working click must come from
        // the pick-up.
        spa.Hud.DropButton.GameObject.SetActive(false);
        spa.Hud.DropButton.OnClick.RemoveAllListeners();
        return (spa, package);
    }

    // The tutorial keeps the drop button hidden but binds it all the same, and points at the can.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_carried_package_settles_at_the_hand_point_and_the_drop_button_lets_it_go(bool tutorial)
    {
        var (spa, package) = SpaWithPackage(tutorial);
        using var _ = spa;
        spa.Tutorial.GarbagePointer.SetActive(false);

        spa.Player.PickUpPackage(package);
        // Long enough to finish the glide; the 0.2 second row of the next test lets go while the
        // package is still moving.
        spa.World.RunSeconds(0.6f);

        Assert.Equal(0, Vector3.Distance(HandAt, package.Transform.Position), 4);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Identity, package.Transform.Rotation), 2);
        Assert.False(package.GetComponent<BoxCollider>()!.Enabled);
        Assert.True(spa.Player.HoldingSomthing);
        Assert.Equal(!tutorial, spa.Shown(spa.Hud.DropButton));
        Assert.Equal(tutorial, spa.Tutorial.GarbagePointer.ActiveSelf);

        spa.Hud.DropButton.OnClick.Invoke();

        Assert.False(spa.Player.HoldingSomthing);
        Assert.Null(package.Transform.Parent);
    }

    // Let go before it has settled, the package does not drift on towards where the hand point's zero lies in the world.
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.2f)]
    public void A_dropped_package_falls_from_where_it_was_carried(float carriedSeconds)
    {
        var (spa, package) = SpaWithPackage();
        using var _ = spa;
        spa.Player.PickUpPackage(package);
        spa.World.RunSeconds(carriedSeconds);
        var releasedAt = package.Transform.Position;

        spa.Player.DropPackage();

        // No frame has run since the drop, so the position must match exactly, not just nearly.
        Assert.Equal(releasedAt, package.Transform.Position);
        Assert.True(package.GetComponent<BoxCollider>()!.Enabled);
        Assert.False(package.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.False(spa.Shown(spa.Hud.DropButton));
        Assert.False(spa.Player.HoldingSomthing);
        spa.World.RunSeconds(0.5f);
        var fallen = package.Transform.Position;
        // Half a second of free fall covers about 1.2 units under normal gravity, so a drop of 0.5
        // leaves ample margin.
        Assert.True(fallen.Y < releasedAt.Y - 0.5f);
        // Unchanged X and Z show that the glide to the hand stopped with the drop.
        Assert.Equal(releasedAt.X, fallen.X, 3);
        Assert.Equal(releasedAt.Z, fallen.Z, 3);
    }
}
