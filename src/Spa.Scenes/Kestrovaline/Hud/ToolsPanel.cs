/*
 * Builds the tool picker hidden and returns its buttons unbound. PlayerTools.BindTools then gives
 * hands, mop, spray and wrench the indices 0 to 3 for SelectTool, in the same order as the slots
 * here, and makes the close button deactivate Panel.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>The tools panel the tools button opens: bare hands, mop, spray, wrench, and its close button.</summary>
public sealed class ToolsPanel
{
    public GameObject Panel = null!;
    public Button Hands = null!, Broom = null!, Spray = null!, Wrench = null!, Close = null!;

    public static ToolsPanel Build(Transform canvas)
    {
        var tools = new ToolsPanel();
        var panel = Image("ToolsPanel", canvas, Right, new Vector2(-110, 0), new Vector2(120, 420), Icons.Panel, Palette.White.WithAlpha(0.9f));
        // Slots step down by 96 from 12 below the top: slot 3 starts at 300 and ends at 384,
        // inside the 420-high panel.
        Button Tool(string name, Sprite sprite, int slot) =>
            Button(name, panel.Transform, Top, new Vector2(0, -12 - slot * 96), new Vector2(84, 84), sprite, Color.White);
        tools.Hands = Tool("HandsTool", Icons.Interact, 0);
        tools.Broom = Tool("BroomTool", Icons.Mop, 1);
        tools.Spray = Tool("SprayTool", Icons.Spray, 2);
        tools.Wrench = Tool("WrenchTool", Icons.Wrench, 3);
        tools.Close = Button("CloseTools", panel.Transform, TopLeft, new Vector2(-20, 20), new Vector2(44, 44), Icons.Close, Color.White);
        tools.Panel = Hidden(panel.GameObject);
        return tools;
    }
}
