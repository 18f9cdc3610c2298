/*
 * Puts a tutorial trigger volume, an untagged visitor and a player body into the spa and moves the
 * bodies by position, to check that the door button is shown during the player's stay and hidden
 * by the player's exit.
 */
using Spa.Game.Tests.Hands;

namespace Spa.Game.Tests.Ray;

[Collection(GameCollection.Name)]
public sealed class TutorialTriggerTests
{
    [Fact]
    public void The_door_button_shows_while_the_player_stands_inside_and_only_the_player_leaving_hides_it()
    {
        using var spa = new PlayerSpa();
        var volume = spa.Thing("Untagged", "Entrance");
        volume.Transform.Position = new Vector3(20, 0, 0);
        volume.GetComponent<BoxCollider>()!.IsTrigger = true;
        volume.AddComponent<TutorialTrigger>();
        var visitor = spa.Thing("Untagged", "Visitor");
        var player = spa.Thing(GymManager.PlayerColliderTag, "PlayerBody");
        spa.HideHudButtons();

        visitor.Transform.Position = player.Transform.Position = volume.Transform.Position;
        // Entering is the first contact step; staying is every one after it.
        spa.World.RunFrames(2);
        Assert.True(spa.Shown(spa.Hud.DoorButton));

        // The visitor leaves first, while the player is still inside, so an exit handler that
        // ignored the tag would hide the button here.
        visitor.Transform.Position = new Vector3(60, 0, 0);
        spa.World.Step();
        Assert.True(spa.Shown(spa.Hud.DoorButton));

        player.Transform.Position = new Vector3(60, 0, 0);
        spa.World.Step();
        Assert.False(spa.Shown(spa.Hud.DoorButton));
    }
}
