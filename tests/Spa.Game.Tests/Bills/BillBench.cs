using Spa.Game.Tests.Hud;
using Spa.Game.Tests.Stations;

namespace Spa.Game.Tests.Bills;

/// <summary>A <see cref="MiniSpa"/> with a rent of 50, 10 more per bought station, and the given bought stations.</summary>
internal static class BillBench
{
    public const float Rent = 50, PerStation = 10;

    public static MiniSpa OpenSpa(Action<PrefsStore> prefs, int boughtStations = 0, Action<MiniSpa, Scene>? build = null) =>
        new(prefs, (spa, scene) =>
        {
            (spa.Bills.GymRent, spa.Bills.IncrementPerMach) = (Rent, PerStation);
            for (int i = 0; i < boughtStations; i++) StationBench.Add(scene, spa, MachineType.Massager, id: i);
            build?.Invoke(spa, scene);
        });

    /// <summary>Prefs for a scene start on the given day; its first new day comes one frame after the spa is open.</summary>
    public static Action<PrefsStore> AtDay(int day, int tutorialDone = 1) => p =>
    {
        p.SetInt("ZorvTutorial", tutorialDone);
        p.SetInt("Day", day);
    };

    public static BillItem Bill(GameObject row) => row.GetComponent<BillItem>()!;

    /// <summary>The bills-screen row and the tablet row of the n-th bill made.</summary>
    public static BillItem[] BothRows(MiniSpa spa, int n) => [Bill(spa.Bills.Bills[n]), Bill(spa.Bills.TabBills[n])];

    public static bool ShowsPaid(BillItem row) => row.paid.ActiveSelf && !row.button.GameObject.ActiveSelf;

    public static bool ShowsUnpaid(BillItem row) => !row.paid.ActiveSelf && row.button.GameObject.ActiveSelf;

    public static bool[] Badges(MiniSpa spa) => [spa.Hud.UnPaidBill.ActiveSelf, spa.Hud.UnPaidBillTab.ActiveSelf];
}
