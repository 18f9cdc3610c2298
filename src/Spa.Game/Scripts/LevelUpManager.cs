using System.Globalization;

namespace Spa.Game;

// The player's XP and level, both kept in the preferences store and read on every access.
public sealed class LevelUpManager : Component
{
    public const string XpKey = "xp";
    public const string LevelKey = "level";
    public const string LevelUpMessage = "Reached New Level!";

    public static LevelUpManager? instance;

    [RuntimeState] public int[] LevelXp = [];
    [RuntimeState] public string[] xpStrings = [];
    public Image LevelBar = null!;
    public Label LevelText = null!;
    public Label XpText = null!;

    // Every increase counts twice; a decrease or an equal value is stored as given.
    public int Xp
    {
        get => Prefs.GetInt(XpKey, 0);
        set
        {
            int stored = Xp;
            Prefs.SetInt(XpKey, value > stored ? value + (value - stored) : value);
            if (Xp >= CurrentThreshold && Level < HighestLevel)
            {
                // The remainder goes through this setter again, before the level rises.
                Xp = Xp - CurrentThreshold;
                Level = Level + 1;
                OnLevelReached(Level);
            }
            updateUI();
        }
    }

    public int Level
    {
        get => Prefs.GetInt(LevelKey, 0);
        set => Prefs.SetInt(LevelKey, value);
    }

    private int HighestLevel => LevelXp.Length - 1;

    // Levels beyond the table use its last entry.
    private int CurrentThreshold => LevelXp[Math.Min(Level, HighestLevel)];

    protected override void Awake()
    {
        InitializeLevelData();
        instance = this;
    }

    protected override void Start() => updateUI();

    public void InitializeLevelData()
    {
        xpStrings = BBInitializer.LevelData.Split(',');
        LevelXp = Array.ConvertAll(xpStrings, part => int.Parse(part, CultureInfo.InvariantCulture));
    }

    public void updateUI()
    {
        int threshold = CurrentThreshold;
        LevelBar.TweenFillAmount((float)Xp / threshold, 0.5f);
        XpText.Text = Xp.ToString(CultureInfo.InvariantCulture) + " / " + threshold.ToString(CultureInfo.InvariantCulture);
        LevelText.Text = "Level " + (Level + 1).ToString(CultureInfo.InvariantCulture);
    }

    // Kept for the rating prompt that this build does not show.
    public void RateUsNativePanel() { }

    private static void OnLevelReached(int level)
    {
        CashCounterManager.Instance?.updateMemberShip();
        UIManager.instance?.showNotification(LevelUpMessage);
        ShopManager.instance?.checkLevel();
        StartNewAreaTutorial(level);
    }

    // Reaching, or buying a station at, stored levels 2 to 5 opens that level's area while its tour is pending.
    internal static void StartNewAreaTutorial(int level)
    {
        var spa = GymManager.instance;
        var tutorial = TutorialManager.instance;
        if (spa is null || tutorial is null) return;
        if (level == 2 && spa.IsNewAreaTutorial) tutorial.UnlockArea();
        if (level == 3 && spa.IsNewAreaBeltTutorial) tutorial.UnlockAreaBelt();
        if (level == 4 && spa.IsNewAreaHeadTutorial) tutorial.UnlockAreaHead();
        if (level == 5 && spa.IsNewAreaHandHeldTutorial) tutorial.UnlockAreaHandHeld();
    }
}
