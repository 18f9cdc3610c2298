namespace Spa.Game;

// A shelf item's values, set in the scene; it has no behaviour.
public sealed class Items : Component
{
    public StoreItem item;
    // The goods' display name; the object's own name stays reachable as GameObject.Name.
    public new string Name = "";
    public float MarketPrice;
    public float SellingPrice;
}
