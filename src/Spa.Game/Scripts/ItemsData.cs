namespace Spa.Game;

// One entry of the goods catalogue. The selling price lives in the prefs under the goods name + "_price"
// and starts at 80 % of the market price.
[SceneData]
public sealed class ItemsData
{
    private const float DefaultMargin = 0.8f;

    public StoreItem item;
    public string Name = "";
    public float MarketPrice;
    public GameObject? Prefab;

    public float SellingPrice
    {
        get => Prefs.GetFloat(PriceKey, MarketPrice * DefaultMargin);
        set => Prefs.SetFloat(PriceKey, value);
    }

    private string PriceKey => item + "_price";
}
