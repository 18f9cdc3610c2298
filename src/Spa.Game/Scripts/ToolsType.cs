namespace Spa.Game;

// The tool in the player's hands.
public enum ToolsType
{
    Hands = 0,
    Broom = 1,
    Spray = 2,
    Wrench = 3,
}
