namespace Spa.Game;

// The tools panel: selecting a tool puts every tool away first, then equips the chosen one.
public sealed class ToolHandler : Component
{
    public static ToolHandler? Instance;

    public GameObject ToolsPanel = null!;
    public broomHandler broomHandler = null!;
    public SprayHandler sprayHandler = null!;
    public WrenchHandler wrenchHandler = null!;

    protected override void Awake() => Instance = this;

    public void OpenToolsPanel() => ToolsPanel.SetActive(true);

    // A package carried by hand stays where it is: the hands count as free once the tools are put away.
    public void SelectTool(int num)
    {
        broomHandler.UnEquipBroom();
        sprayHandler.UnEquipSpray();
        wrenchHandler.UnEquipWrench();
        UIManager.instance!.interactButton.GameObject.SetActive(false);
        PlayerManager.instance!.EquipedTool = (ToolsType)num;
        switch ((ToolsType)num)
        {
            case ToolsType.Hands:
                // The looked-at object is weighed afresh, now with free hands.
                if (CameraRaycast.instance is { } ray) ray.lastHighlightedObject = null;
                break;
            case ToolsType.Broom: broomHandler.EquipBroom(); break;
            case ToolsType.Spray: sprayHandler.EquipSpray(); break;
            case ToolsType.Wrench: wrenchHandler.EquipWrench(); break;
        }
        ToolsPanel.SetActive(false);
    }
}
