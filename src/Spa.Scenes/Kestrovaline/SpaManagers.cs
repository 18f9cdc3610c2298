namespace Spa.Scenes.Kestrovaline;

/// <summary>
/// The spa's manager components, made before the areas so that controls can be bound to them, and wired once every
/// area has been built. The front desk's manager lives on the counter itself, the player's on the player.
/// </summary>
public sealed class SpaManagers
{
    public SpaManagers(SpaSite site)
    {
        var managers = site.AddRoot("Managers");
        Gym = managers.AddComponent<GymManager>();
        Ui = managers.AddComponent<UIManager>();
        Levels = managers.AddComponent<LevelUpManager>();
        Shop = managers.AddComponent<ShopManager>();
        Tutorial = managers.AddComponent<TutorialManager>();
        Garbage = managers.AddComponent<GarbageHandler>();
        Bills = managers.AddComponent<BillsHandler>();
        Marketing = managers.AddComponent<MarketingManager>();
        Sfx = new GameObject("Audio").AddComponent<SfxManager>();
        Sfx.Transform.SetParent(managers.Transform, false);
    }

    public GymManager Gym { get; }
    public UIManager Ui { get; }
    public LevelUpManager Levels { get; }
    public ShopManager Shop { get; }
    public TutorialManager Tutorial { get; }
    public GarbageHandler Garbage { get; }
    public BillsHandler Bills { get; }
    public MarketingManager Marketing { get; }
    public SfxManager Sfx { get; }
    public CashCounterManager Desk { get; set; } = null!;
    public PlayerManager Player { get; set; } = null!;
}
