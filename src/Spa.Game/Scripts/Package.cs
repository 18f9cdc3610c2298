using System.Globalization;

namespace Spa.Game;

// A delivered box of goods with its name and count on labels. Emptying it during the first-play tutorial
// moves the tutorial on.
public sealed class Package : Component
{
    public StoreItem item;
    public int quantity;
    public Label NameText = null!;
    public Label QuantityText = null!;
    public bool JustDelivered = true;

    public void MakePackage(StoreItem item, int quantity)
    {
        this.item = item;
        this.quantity = quantity;
        SetInfo();
    }

    public void RemoveItem()
    {
        quantity--;
        SetInfo();
        if (quantity == 0 && GymManager.instance is { IsTutorial: true }) TutorialManager.instance?.Continue();
    }

    private void SetInfo()
    {
        NameText.Text = item.ToString();
        QuantityText.Text = "x" + quantity.ToString(CultureInfo.InvariantCulture);
    }
}
