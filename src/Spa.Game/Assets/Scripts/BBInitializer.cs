namespace Spa.Game;

/// <summary>
/// The game's tuning values. Each is a static with its default and a companion key name; nothing fetches or
/// assigns them, so the defaults hold for the whole run, with or without a component in the scene.
/// The component only registers itself and survives scene loads.
/// </summary>
public sealed class BBInitializer : Component
{
    public static int InterDelay = 60;
    public static string InterDelayKey = "InterDelay";
    public static int ReviewLevel = 3;
    public static string ReviewLevelKey = "ReviewLevel";
    public static int FirstAdTimer = 180;
    public static string FirstAdTimerKey = "FirstAdTimer";
    public static int CustomerDelay = 15;
    public static string CustomerDelayKey = "CustomerDelay";
    public static int TaskReward = 5;
    public static string TaskRewardKey = "TaskReward";
    public static int PurchaseWithAd = 1;
    public static string PurchaseWithAdKey = "PurchaseWithAd";
    public static int NewTutorialAB = 1;
    public static string NewTutorialABKey = "NewTutorialAB";
    public static int ShowBanner = 0;
    public static string ShowBannerKey = "ShowBanner";
    public static bool ShowPubscale = false;
    public static string PubScaleKey = "PubScaleEnable";
    public static int SubscriptionTutorialCounter = 3;
    public static string SubscriptionTutorialCounterKey = "SubscriptionTutorialCounter";
    public static string LevelData = "100,300,700,1500,3500,6500,10000,100000";
    public static string LevelDataKey = "LevelData";
    public static bool CanShowAdmobBanner = false;
    public static int AdLevel = 3;
    public static string AdLevelKey = "AdLevel";

    public static BBInitializer? Instance;

    public string BannerKey = "CanShowAdmobBanner";
    public bool valuesFetched;

    protected override void Start()
    {
        Instance = this;
        KeepAcrossLoads(GameObject);
    }
}
