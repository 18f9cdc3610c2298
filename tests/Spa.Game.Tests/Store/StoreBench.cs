using Spa.Game.Tests.Hud;
using Spa.Game.Tests.Stations;

namespace Spa.Game.Tests.Store;

/// <summary>
/// A <see cref="MiniSpa"/> with stations in a given order, a store row template shaped like the scene's (name,
/// price, picture, buy button, hidden bought badge, hidden level lock with a label below it) and a four-tab tablet.
/// </summary>
internal static class StoreBench
{
    public static MiniSpa OpenSpa(Action<PrefsStore>? prefs, params (MachineType Type, bool Bought)[] stations) =>
        OpenSpa(prefs, null, stations);

    public static MiniSpa OpenSpa(Action<PrefsStore>? prefs, Action<MiniSpa, Scene>? build, params (MachineType Type, bool Bought)[] stations) =>
        new(prefs, (spa, scene) =>
        {
            for (int i = 0; i < stations.Length; i++) StationBench.Add(scene, spa, stations[i].Type, id: i, bought: stations[i].Bought);
            spa.Shop.ItemPrefab = RowTemplate();
            AddTablet(scene);
            build?.Invoke(spa, scene);
        });

    public static TabletHandler Tablet => TabletHandler.instance!;

    /// <summary>Runs past the store's build, 2 s into the scene.</summary>
    public static void BuildStore(MiniSpa spa) => spa.World.RunSeconds(ShopManager.StoreBuildDelay + 0.1f);

    public static ShopItem Item(GameObject row) => row.GetComponent<ShopItem>()!;

    /// <summary>The store row and the tablet row of store entry k.</summary>
    public static ShopItem[] BothRows(MiniSpa spa, int k) => [Item(spa.Shop.shopItems[k]), Item(spa.Shop.TabshopItems[k])];

    public static string LockText(ShopItem row) => row.LevelLock.GetComponentInChildren<Label>(includeInactive: true)!.Text;

    private static GameObject RowTemplate()
    {
        var row = new GameObject("StoreRow", withRectTransform: true);
        var item = row.AddComponent<ShopItem>();
        MiniSpa.Wire(item);
        MiniSpa.Child<Label>("Text", item.LevelLock.Transform);
        item.purchased.SetActive(false);
        item.LevelLock.SetActive(false);
        return row;
    }

    private static void AddTablet(Scene scene)
    {
        var tablet = scene.Add(new GameObject("TabletHandler")).AddComponent<TabletHandler>();
        MiniSpa.Wire(tablet);
        tablet.Screens = [.. Enumerable.Range(0, 4).Select(i => MiniSpa.Child<Transform>("Screen" + i, tablet.Transform).GameObject)];
        tablet.HeaderButtons = [.. Enumerable.Range(0, 4).Select(i => MiniSpa.Child<Button>("Header" + i, tablet.Transform))];
    }
}
