/*
 * Tests the ray from the middle of the screen that decides which HUD button is on offer. When the
 * hit object changes, the ray remembers it and binds a button according to its tag or name and
 * what the hands hold; while the hit stays the same, the binding is left alone. A frame that hits
 * nothing hides the context buttons and forgets the object. Most tests therefore clear the HUD,
 * look at a made-up object and then read or press the buttons.
 */
using Spa.Game.Tests.Hands;

namespace Spa.Game.Tests.Ray;

[Collection(GameCollection.Name)]
public sealed class InteractionRayTests
{
    /// <summary>
    /// Halves are cut down to whole pixels: a width of 2341 gives 1170 and not 1170.5, and a height
    /// of 721 gives 360.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1170, 540)]
    [InlineData(2341, 1080, 1170, 540)]
    [InlineData(1280, 721, 640, 360)]
    public void The_ray_goes_through_the_whole_pixel_at_the_screen_centre(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(x, y), CameraRaycast.ScreenCentre(width, height));

    [Fact]
    public void Looking_at_nothing_hides_the_context_buttons_every_frame_and_leaves_the_tool_buttons()
    {
        using var spa = new PlayerSpa();
        var bag = spa.Thing("GarbageItem");
        spa.LookAt(bag);
        spa.LookAway();
        // The buttons are switched on by hand while the view already rests on nothing. The next
        // step must hide them again, which shows the hiding runs per frame and not just when the
        // hit changes.
        foreach (var button in new[] { spa.Hud.interactButton, spa.Hud.PickupButton, spa.Hud.PlaceButton })
            button.GameObject.SetActive(true);
        // A tool button serves as the control: it belongs to the held tool and not to the view, so
        // the same step must leave it on.
        spa.Hud.BroomButton.GameObject.SetActive(true);

        spa.World.Step();

        Assert.False(spa.Shown(spa.Hud.interactButton));
        Assert.False(spa.Shown(spa.Hud.PickupButton));
        Assert.False(spa.Shown(spa.Hud.PlaceButton));
        Assert.True(spa.Shown(spa.Hud.BroomButton));
        Assert.Null(spa.Ray.lastHighlightedObject);
    }

    // Which button a newly looked-at object offers outside the tutorial; "none" leaves both as they were.
    [Theory]
    [InlineData("GarbageItem", ToolsType.Hands, false, "pick-up")]
    [InlineData("GarbageItem", ToolsType.Broom, true, "none")]
    [InlineData("Garbage", ToolsType.Hands, true, "interact")]
    [InlineData("Garbage", ToolsType.Wrench, true, "none")]
    [InlineData("Garbage", ToolsType.Hands, false, "none")]
    [InlineData("Broom", ToolsType.Hands, false, "interact")]
    [InlineData("Spray", ToolsType.Hands, false, "interact")]
    [InlineData("Wrench", ToolsType.Spray, true, "none")]
    [InlineData("door", ToolsType.Hands, false, "interact")]
    [InlineData("door", ToolsType.Hands, true, "none")]
    [InlineData("Untagged", ToolsType.Hands, false, "none")]
    public void A_new_object_offers_the_button_its_tag_and_the_hands_allow(string tag, ToolsType tool, bool holding, string offered)
    {
        using var spa = new PlayerSpa();
        (spa.Player.EquipedTool, spa.Player.HoldingSomthing) = (tool, holding);
        // Clearing the HUD after the hands are set means that whatever shows later comes from the
        // look. Both buttons are checked in every row, so an offer of one also proves that the
        // other stayed hidden.
        spa.HideHudButtons();

        spa.LookAt(spa.Thing(tag));

        Assert.Equal(offered == "interact", spa.Shown(spa.Hud.interactButton));
        Assert.Equal(offered == "pick-up", spa.Shown(spa.Hud.PickupButton));
    }

    [Fact]
    public void The_for_sale_board_offers_the_tutorial_whatever_the_hands_hold()
    {
        using var spa = new PlayerSpa();
        spa.Player.HoldingSomthing = true;
        spa.HideHudButtons();

        // The tag is Untagged, which offers nothing by itself, so the name is what makes this
        // object count. Full hands, which rule out the door, do not matter here.
        spa.LookAt(spa.Thing("Untagged", "GymForSale"));

        Assert.True(spa.Shown(spa.Hud.interactButton));
    }

    [Fact]
    public void A_binding_stays_until_the_looked_at_object_changes()
    {
        using var spa = new PlayerSpa();
        var bag = spa.Thing("GarbageItem");
        spa.LookAt(bag);
        // Hiding the button by hand makes a new binding visible. Three more frames on the same bag
        // must not bring it back; looking away forgets the bag, so the next look counts as new.
        spa.Hud.PickupButton.GameObject.SetActive(false);

        spa.World.RunFrames(3);
        Assert.False(spa.Shown(spa.Hud.PickupButton));

        spa.LookAway();
        spa.LookAt(bag);
        Assert.True(spa.Shown(spa.Hud.PickupButton));
        Assert.Same(bag, spa.Ray.lastHighlightedObject);
    }

    [Fact]
    public void The_pick_up_button_sends_the_looked_at_bag_on_its_way()
    {
        using var spa = new PlayerSpa();
        var bag = spa.Thing("GarbageItem");
        spa.LookAt(bag);

        spa.Hud.PickupButton.OnClick.Invoke();

        // No step runs after the press, so the bag is claimed and the hands count as full within
        // the click itself.
        Assert.Same(bag, spa.Player.garbage_item);
        Assert.True(spa.Player.HoldingSomthing);
    }

    [Fact]
    public void Each_press_at_the_door_toggles_the_doors_as_they_stand_at_that_moment()
    {
        using var spa = new PlayerSpa();
        spa.LookAt(spa.Thing("door"));
        // Both presses use one binding with no new look between them. The second closes what the
        // first opened, so the handler must read the door state when pressed and not when bound.
        var press = spa.Hud.interactButton.OnClick;

        press.Invoke();
        Assert.True(spa.Spa.Gym.isShopOpen);
        press.Invoke();
        Assert.False(spa.Spa.Gym.isShopOpen);
    }

    [Fact]
    public void At_the_counter_a_held_mop_is_put_away_and_the_register_offered()
    {
        using var spa = new PlayerSpa();
        // Equips the mop through the tool code, so that the look at the counter has a real held
        // tool to undo before it offers the register.
        spa.Tools.SelectTool((int)ToolsType.Broom);
        spa.HideHudButtons();

        spa.LookAt(spa.Spa.Desk.GameObject);

        Assert.False(spa.Shown(spa.Hud.BroomButton));
        Assert.False(spa.Player.HoldingSomthing);
        Assert.Equal(ToolsType.Hands, spa.Player.EquipedTool);
        Assert.True(spa.Shown(spa.Hud.interactButton));
        spa.Hud.interactButton.OnClick.Invoke();
        Assert.True(spa.Shown(spa.Hud.LeaveCounter));
    }

    [Fact]
    public void Turning_from_the_counter_to_an_object_of_no_row_keeps_the_register_binding()
    {
        using var spa = new PlayerSpa();
        spa.LookAt(spa.Spa.Desk.GameObject);

        // Unlike a look at nothing, a hit on an object that matches no row changes neither the
        // button nor its action, so the press below still opens the register while the view is on
        // the plant.
        spa.LookAt(spa.Thing("Untagged", "Plant"));

        Assert.True(spa.Shown(spa.Hud.interactButton));
        spa.Hud.interactButton.OnClick.Invoke();
        Assert.True(spa.Shown(spa.Hud.LeaveCounter));
    }
}
