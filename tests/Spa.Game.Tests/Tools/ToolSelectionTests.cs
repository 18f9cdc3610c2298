/*
 * Checks what changing tools does to the player, the HUD and the tool given up. SelectTool is
 * called with a number, and the tests compare the tool objects, the buttons and the interaction
 * ray afterwards. Putting a tool away ends its look but not its working state, so a press and a
 * target outlast the change.
 */
using Spa.Game.Tests.Hands;

namespace Spa.Game.Tests.Tools;

[Collection(GameCollection.Name)]
public sealed class ToolSelectionTests
{
    // Selecting puts every tool away first; the hands (0) also let the ray weigh the looked-at object afresh.
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(1, "Broom", "BroomButton")]
    [InlineData(2, "Spray", "SprayButton")]
    [InlineData(3, "Wrench", "")]
    [InlineData(9, "", "")]
    public void Selecting_a_tool_equips_only_that_one(int num, string toolObject, string hudButton)
    {
        // Starts from a cluttered state, with the broom held, the panel open and the repair and
        // interact buttons showing, so each thing found hidden below was hidden by the selection.
        using var spa = new PlayerSpa();
        spa.Tools.SelectTool((int)ToolsType.Broom);
        spa.Hud.RepairButton.GameObject.SetActive(true);
        spa.Tools.OpenToolsPanel();
        var looked = spa.Thing("Untagged");
        spa.Ray.lastHighlightedObject = looked;
        spa.Hud.interactButton.GameObject.SetActive(true);

        spa.Tools.SelectTool(num);

        Assert.Equal(toolObject == "Broom", spa.Mop.Broom.ActiveSelf);
        Assert.Equal(toolObject == "Spray", spa.Spray.Spray.ActiveSelf);
        Assert.Equal(toolObject == "Wrench", spa.Wrench.Wrench.ActiveSelf);
        Assert.Equal(hudButton == "BroomButton", spa.Shown(spa.Hud.BroomButton));
        Assert.Equal(hudButton == "SprayButton", spa.Shown(spa.Hud.SprayButton));
        Assert.False(spa.Shown(spa.Hud.RepairButton));
        Assert.Equal(toolObject != "", spa.Player.HoldingSomthing);
        // The number is recorded as given: 9 shows no tool and holds nothing, yet EquipedTool
        // becomes 9.
        Assert.Equal((ToolsType)num, spa.Player.EquipedTool);
        // Number 0 clears the remembered object; the others, 9 included, keep it.
        Assert.Equal(num == 0 ? null : looked, spa.Ray.lastHighlightedObject);
        Assert.False(spa.Shown(spa.Hud.interactButton));
        Assert.False(spa.Tools.ToolsPanel.ActiveSelf);
    }

    [Fact]
    public void Putting_the_mop_away_stops_its_look_but_keeps_its_press_and_target()
    {
        using var spa = new PlayerSpa();
        var decal = spa.Dirt(PlayerSpa.ToolPoint);
        spa.Tools.SelectTool((int)ToolsType.Broom);
        // One step lets the mop's volume find the decal; without it there would be no target to
        // keep.
        spa.World.Step();
        spa.Mop.startBrooming();

        spa.Tools.SelectTool((int)ToolsType.Hands);

        Assert.False(spa.Mop.BroomAnim.GetBool("clean"));
        Assert.False(spa.Mop.Particles.ActiveSelf);
        // Both outlast the change of tool: the press stays on and the decal is still the target
        // while the mop is out of hand.
        Assert.True(spa.Mop.brooming);
        Assert.Same(decal, spa.Mop.dirtTemp);
    }
}
