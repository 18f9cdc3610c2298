/*
 * Prepares the scene for the billboard tests by filling the marketing manager's arrays with
 * objects made under it. OpenSpa hands Wire to MiniSpa as its build callback, and tests then work
 * through Boards and LogoOf. The arrays are parallel: index i means the same board in each, and
 * their length follows Prices, so a fourth board needs only another price here.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Billboards;

/// <summary>
/// A <see cref="MiniSpa"/> with three billboards at 100, 250 and 500: each a street board whose first child draws
/// the logo, and an entry in both UI sets (price, hidden marker, picture) with its buy button.
/// </summary>
internal static class BoardBench
{
    public static readonly int[] Prices = [100, 250, 500];

    /// <summary>
    /// OfType drops the roots without a manager, and Single throws unless exactly one root has it.
    /// </summary>
    public static MiniSpa OpenSpa(Action<PrefsStore>? prefs = null) => new(prefs, (_, scene) => Wire(scene.Roots.Select(r => r.GetComponent<MarketingManager>()).OfType<MarketingManager>().Single()));

    /// <summary>
    /// Goes through the static instance, so a spa has to be open before this or LogoOf is used.
    /// </summary>
    public static MarketingManager Boards => MarketingManager.instance!;

    /// <summary>
    /// One shared sprite, so tests can compare by reference to see that a picture was left alone.
    /// </summary>
    public static Sprite SceneSprite { get; } = Sprite.Create("Blank", 2, 2, (_, _) => Color.Clear);

    public static SpriteRenderer LogoOf(int board) => Boards.billBoardAd[board].Transform.GetChild(0).GetComponent<SpriteRenderer>()!;

    private static void Wire(MarketingManager boards)
    {
        var t = boards.Transform;
        int n = Prices.Length;
        // The spread makes a copy, so the manager never holds the shared Prices array itself.
        boards.billBoardPrices = [.. Prices];
        boards.billBoardAd = [.. Enumerable.Range(0, n).Select(i => Board("Board" + i, t))];
        boards.billBoardPricesText = Many<Label>("Price", t);
        boards.TabbillBoardPricesText = Many<Label>("TabPrice", t);
        boards.purchased = [.. Many<Image>("Placed", t).Select(Hidden)];
        boards.Tabpurchased = [.. Many<Image>("TabPlaced", t).Select(Hidden)];
        boards.billBoardimgs = [.. Many<Image>("Picture", t).Select(WithSceneSprite)];
        boards.TabbillBoardimgs = [.. Many<Image>("TabPicture", t).Select(WithSceneSprite)];
        boards.billBoardAdSprites = [.. Enumerable.Range(0, n).Select(i => Sprite.Create("Ad" + i, 2, 2, (_, _) => Color.White))];
        boards.BuyButtons = [.. Many<Button>("Buy", t)];
    }

    private static T[] Many<T>(string name, Transform parent) where T : Component =>
        [.. Enumerable.Range(0, Prices.Length).Select(i => MiniSpa.Child<T>(name + i, parent))];

    private static GameObject Board(string name, Transform parent)
    {
        var board = MiniSpa.Child<Transform>(name, parent).GameObject;
        // Must stay the first child, because LogoOf looks for the logo at child 0.
        MiniSpa.Child<SpriteRenderer>("Logo", board.Transform).Sprite = SceneSprite;
        return board;
    }

    /// <summary>
    /// Markers start hidden, so an active one shows that the manager switched it on.
    /// </summary>
    private static GameObject Hidden(Image marker)
    {
        marker.GameObject.SetActive(false);
        return marker.GameObject;
    }

    private static Image WithSceneSprite(Image picture)
    {
        picture.Sprite = SceneSprite;
        return picture;
    }
}
