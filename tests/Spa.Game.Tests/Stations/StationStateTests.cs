/*
 * Checks how a GymMachine turns its stored purchase flag and health into what is seen: model,
 * lock, colliders, repair sign, damage effect and clips. Each test puts stations from StationBench
 * into a MiniSpa, whose start-up does the first set-up from the preferences. Some tests read the
 * result of that alone, while others then write health and watch the look change. The change room
 * is treated apart, since its repair sign does not follow its health.
 */
using Spa.Game.Tests.Hud;

namespace Spa.Game.Tests.Stations;

[Collection(GameCollection.Name)]
public sealed class StationStateTests
{
    /// <summary>
    /// The build callback runs while the MiniSpa is being constructed, so the machine is already
    /// set when the pair is returned. The caller owns the spa and has to dispose it.
    /// </summary>
    private static (MiniSpa Spa, GymMachine Machine) WithStation(MachineType type, Action<PrefsStore>? prefs = null,
        string[]? clips = null, bool bought = false)
    {
        GymMachine machine = null!;
        var spa = new MiniSpa(prefs, (s, scene) => machine = StationBench.Add(scene, s, type, clips: clips, bought: bought));
        return (spa, machine);
    }

    /// <summary>
    /// Only a flag of 1 counts as bought, so 0 and 2 both leave the station locked. Health of 0 and
    /// -2 is broken alike, but the last row has health 0 and still expects no repair sign, because
    /// the station is not bought.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(1, -2, true, false)]
    [InlineData(0, 3, false, true)]
    [InlineData(2, 0, false, true)]
    public void A_station_sets_itself_up_from_its_stored_flag_and_health(int storedFlag, int storedHealth, bool bought, bool working)
    {
        var (spa, m) = WithStation(MachineType.Treadmill, p =>
        {
            // The two keys are built differently: the id follows an underscore in the purchase key
            // but comes straight after the kind in the health key.
            p.SetInt("Treadmill_purchased_0", storedFlag);
            p.SetInt("Treadmill0_Health", storedHealth);
        });
        using var _ = spa;

        Assert.Equal("Treadmill_purchased_0", m.purchasedPref);
        Assert.Equal(bought, m.isPurchased);
        Assert.Equal(bought, m.Model.ActiveSelf);
        Assert.Equal(bought, m.RootObject!.ActiveSelf);
        Assert.Equal(!bought, m.Locked!.ActiveSelf);
        Assert.Equal(bought, m.GetComponent<Collider>()!.Enabled);
        Assert.Equal(bought, spa.Gym.PurchasedMachines.Contains(m));
        bool broken = bought && !working;
        Assert.Equal(broken, m.RepairError!.ActiveSelf);
        // An unbought station is checked no further, so the working value of those rows goes
        // unused.
        if (!bought) return;
        Assert.Equal(working, m.isRepaired);
        Assert.Equal(broken, m.DamagedFX!.ActiveSelf);
        // The model's own collider is on only while the station is broken, unlike the station's
        // collider above, which follows the purchase.
        Assert.Equal(broken, m.Model.GetComponent<Collider>()!.Enabled);
        Assert.True(m.Model.GetComponent<ClipAnimation>()!.IsClipPlaying(working ? "Idle" : "Used"));
    }

    /// <summary>
    /// Three clips let the model switch between Idle and Used. With one clip the rest of the look
    /// still changes but no clip starts, and with none StationBench adds no ClipAnimation, so clips
    /// is null and the null-safe reads give false.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void Writing_health_switches_the_broken_look_and_plays_a_clip_only_on_a_multi_clip_model(int clipCount, bool playsClip)
    {
        var (spa, m) = WithStation(MachineType.MassageChair, clips: StationBench.StationClips[..clipCount], bought: true);
        using var _ = spa;
        var clips = m.Model.GetComponent<ClipAnimation>();
        // Stops whatever start-up left playing, so a clip found playing later was started by the
        // write to health.
        clips?.Stop();

        m.health = 0;
        // The fallback of 3 differs from the 0 just written, so a write that never reached the
        // store would show.
        Assert.Equal(0, spa.Prefs.GetInt("MassageChair0_Health", 3));
        Assert.False(m.isRepaired);
        Assert.True(m.DamagedFX!.ActiveSelf);
        Assert.True(m.RepairError!.ActiveSelf);
        Assert.True(m.Model.GetComponent<Collider>()!.Enabled);
        Assert.Equal(playsClip, clips?.IsClipPlaying("Used") ?? false);

        m.health = 3;
        Assert.True(m.isRepaired);
        Assert.False(m.DamagedFX.ActiveSelf);
        Assert.False(m.RepairError.ActiveSelf);
        Assert.False(m.Model.GetComponent<Collider>()!.Enabled);
        Assert.Equal(playsClip, clips?.IsClipPlaying("Idle") ?? false);
    }

    [Fact]
    public void A_change_room_stores_health_but_shows_no_repair_state()
    {
        var (spa, room) = WithStation(MachineType.ChangeRoom, bought: true);
        using var _ = spa;
        Assert.True(room.Model.GetComponent<ClipAnimation>()!.IsClipPlaying("open"));
        // Switched off by hand, so a sign found showing after the write could only have been
        // turned on by it.
        room.RepairError!.SetActive(false);

        room.health = 0;

        Assert.Equal(0, spa.Prefs.GetInt("ChangeRoom0_Health", 3));
        Assert.False(room.isRepaired);
        Assert.False(room.RepairError.ActiveSelf);
        Assert.True(room.DamagedFX!.ActiveSelf);
    }

    [Theory]
    [InlineData(MachineType.ChangeRoom, true)]
    [InlineData(MachineType.Mat, false)]
    public void An_unbought_station_hides_its_repair_sign_unless_it_is_a_change_room(MachineType type, bool signStays)
    {
        // Neither kind is bought here, as WithStation leaves bought false, so the kind alone
        // decides the sign.
        var (spa, m) = WithStation(type);
        using var _ = spa;
        Assert.Equal(signStays, m.RepairError!.ActiveSelf);
    }

    [Fact]
    public void Stations_of_different_kinds_with_one_number_keep_separate_keys()
    {
        GymMachine treadmill = null!, mat = null!;
        using var spa = new MiniSpa(build: (s, scene) =>
        {
            treadmill = StationBench.Add(scene, s, MachineType.Treadmill, bought: true);
            mat = StationBench.Add(scene, s, MachineType.Mat, bought: true);
        });
        // Both stations have id 0, so only the kind separates their keys. With a shared key the
        // mat would read 1 and not the 3 it has with nothing stored.
        treadmill.health = 1;
        Assert.Equal(1, spa.Prefs.GetInt("Treadmill0_Health", 3));
        Assert.Equal(3, mat.health);
    }

    [Fact]
    public void A_missing_root_object_or_damage_effect_is_reported_and_set_up_goes_on()
    {
        GymMachine m = null!;
        using var spa = new MiniSpa(build: (s, scene) =>
        {
            m = StationBench.Add(scene, s, MachineType.Weight, bought: true);
            // Cleared inside the build callback, after the bench has wired the station and before
            // start-up looks for these objects.
            m.RootObject = null;
            m.DamagedFX = null;
        });
        Assert.Contains("No Root Object Is Assigned in Weight0", spa.World.Logs.Errors);
        Assert.Contains("DamagedFX Not Assigned", spa.World.Logs.Errors);
        Assert.True(m.Model.ActiveSelf);
    }
}
