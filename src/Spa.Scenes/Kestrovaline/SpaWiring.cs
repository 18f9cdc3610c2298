/*
 * Connects the finished scene to the managers that run it. Wire copies references from the site,
 * the HUD, the tablet and the front desk into each manager's fields, and builds the templates for
 * customers, litter and list rows on the way. Billboards and Audio handle the two managers that
 * need more than plain assignments, and HudHub takes the UI manager last. It has to run after the
 * areas, the HUD and the player exist, because it reads their results once and does not look
 * again.
 */
using Spa.Scenes.Art;
using Spa.Scenes.Kestrovaline.Characters;
using Spa.Scenes.Kestrovaline.Hud;
using static Spa.Scenes.Kit.Build;

namespace Spa.Scenes.Kestrovaline;

/// <summary>Points every manager's scene-set fields at the objects the areas built.</summary>
public static class SpaWiring
{
    public const float GymRent = 50, IncrementPerMach = 10;

    /// <summary>
    /// SpaManagers.Player starts as null and is dereferenced here, so it must be set beforehand.
    /// The site's fields also start as null or empty, and one that an area left unfilled is mostly
    /// passed on as it is, to show up only when a manager uses it.
    /// </summary>
    public static void Wire(SpaSite site, SpaManagers m, PlayerHud hud, MainHud main,
        (Transform StoreGrid, Transform BillsGrid, BillboardList Billboards) desk)
    {
        var gym = m.Gym;
        // A new collection with the same order. Replacing entries in site.Machines afterwards does
        // not reach the gym manager.
        gym.Machines = [.. site.Machines];
        gym.CashCounterQueue = site.CounterQueue;
        gym.moveOutTransform = site.ExitPoint;
        gym.CustomerSpawn = site.CustomerSpawn;
        gym.CustomersPrefabs = CustomerTemplates.Build();
        gym.clouds = site.Clouds;
        gym.ExpansionGarbage = site.ExpansionGarbage;
        gym.PlayerObject = site.Player;
        gym.MainLight = site.Sun;
        gym.DoorLeft = site.DoorLeft;
        gym.DoorRight = site.DoorRight;
        gym.OpenSign = site.OpenSign;
        gym.CloseSign = site.CloseSign;
        gym.changingQueueSlots = site.ChangingQueueSlots;
        // The button shown just inside the entrance opens the doors, as a look at the doors can.
        hud.DoorButton.OnClick.Bind(gym, nameof(GymManager.ShopStatus), true);

        m.Garbage.garbagePrefabs = LitterTemplates.Bags();
        m.Garbage.dirtPrefabs = LitterTemplates.Dirt();
        m.Garbage.smellPrefabs = LitterTemplates.Smells();
        m.Garbage.areas = [.. site.LitterAreas];

        // One row template serves two lists, the one at the front desk and the one on the tablet;
        // the bills below follow the same pattern.
        m.Shop.ItemPrefab = StoreRow.Template();
        m.Shop.Grid = desk.StoreGrid;
        m.Shop.TabGrid = main.Tablet.StoreGrid;

        m.Levels.LevelBar = hud.LevelBar;
        m.Levels.LevelText = hud.LevelText;
        m.Levels.XpText = hud.XpText;

        var player = m.Player;
        player.GarbageCan = site.GarbageCan;
        player.Garbagepoint = site.GarbagePoint;
        player.cameraLook = site.Player.GetComponent<CameraLook>();
        // Made here as a child of the camera, slightly below and in front of it, so a carried
        // object follows the player's view.
        player.PickupPoint = Node("PickupPoint", site.PlayerCamera, new Vector3(0, -0.35f, 0.9f)).Transform;

        m.Bills.GymRent = GymRent;
        m.Bills.IncrementPerMach = IncrementPerMach;
        m.Bills.ItemPrefab = BillRow.Template();
        m.Bills.Grid = desk.BillsGrid;
        m.Bills.TabGrid = main.Tablet.BillsGrid;
        Billboards(m.Marketing, site, desk.Billboards, main.Tablet.Billboards);

        Audio(m.Sfx, main);
        HudHub.Wire(m.Ui, site, hud, main);
    }

    private static void Billboards(MarketingManager marketing, SpaSite site, BillboardList desk, BillboardList tablet)
    {
        marketing.billBoardPrices = Street.BillboardPrices;
        marketing.billBoardAd = site.BillboardAds;
        // One logo per price, so that picture i belongs to board i; Take gives fewer if there are
        // not enough logos.
        marketing.billBoardAdSprites = [.. Logos.All.Take(Street.BillboardPrices.Length)];
        (marketing.billBoardPricesText, marketing.purchased, marketing.billBoardimgs) = (desk.Prices, desk.Marks, desk.Pictures);
        (marketing.TabbillBoardPricesText, marketing.Tabpurchased, marketing.TabbillBoardimgs) = (tablet.Prices, tablet.Marks, tablet.Pictures);
        // The tutorial's billboard lesson switches the tablet's buttons, index i for board i.
        marketing.BuyButtons = [.. tablet.Buttons];
        // Desk and tablet buttons with the same index rent the same board. The index is passed as
        // a bound value, so each set must list its buttons in board order.
        foreach (var set in new[] { desk, tablet })
            for (int i = 0; i < set.Buttons.Length; i++) set.Buttons[i].OnClick.Bind(marketing, nameof(MarketingManager.PlaceAd), i);
    }

    private static void Audio(SfxManager sfx, MainHud main)
    {
        // Each source gets its own child object under the sound manager, so effects, music and
        // ambience can play at once with separate settings.
        AudioSource Source(string name, bool loop, bool playOnAwake, AudioClip? clip = null)
        {
            var source = Node(name, sfx.Transform, Vector3.Zero).AddComponent<AudioSource>();
            source.Loop = loop;
            source.PlayOnAwake = playOnAwake;
            source.Clip = clip;
            return source;
        }

        sfx.audioSource = Source("Effects", false, false);
        sfx.GymMusicSource = Source("Music", true, false);
        // The one source that has a clip and starts by itself; the two above are left without a
        // clip here.
        sfx.AmbienceSource = Source("Ambience", true, true, Sounds.Ambience);
        sfx.SoundSlider = main.SoundSlider;
        sfx.MusicSlider = main.MusicSlider;
        sfx.cardSuccess = Sounds.CardSuccess;
        sfx.checkout = Sounds.Checkout;
        sfx.typing = Sounds.Typing;
        sfx.error = Sounds.Error;
        sfx.points = Sounds.Points;
        sfx.levelUp = Sounds.LevelUp;
        sfx.buttonTap = Sounds.ButtonTap;
        sfx.GymMusics = Sounds.Music;
    }
}
