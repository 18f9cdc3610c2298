namespace Spa.Game;

// The goods catalogue; it registers itself at wake.
public sealed class ItemsManager : Component
{
    public static ItemsManager? instance;

    public List<ItemsData> Items = [];

    protected override void Awake() => instance = this;

    // The first entry for the goods, or null when the catalogue has none.
    public ItemsData? GetItemData(StoreItem item) => Items.Find(data => data.item == item);
}
