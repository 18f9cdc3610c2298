namespace Spa.Game;

// One store row; every field is carried over when the row is copied for the tablet.
public sealed class ShopItem : Component
{
    public GymMachine machine = null!;
    // The row's display-name label; the object's own name stays reachable through the base.
    public new Label Name = null!;
    public Label Price = null!;
    public Button button = null!;
    public Image image = null!;
    public GameObject purchased = null!;
    public GameObject LevelLock = null!;
}
