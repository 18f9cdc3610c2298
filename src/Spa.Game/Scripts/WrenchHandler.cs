using System.Collections;

namespace Spa.Game;

// The wrench: held for 3 s on a broken station, it restores the station's health. Releasing the button
// stops every routine on the wrench, so an unfinished repair is cancelled.
public sealed class WrenchHandler : HandTool
{
    public const float RepairSeconds = 3;
    private const int RepairLessonStep = 8;

    public GameObject Wrench = null!;
    public Animator WrenchAnim = null!;
    public Image RepairFill = null!;
    public AudioSource sound = null!;
    [RuntimeState] public bool repairing;
    [RuntimeState] public GymMachine? machTemp;

    protected override GameObject ToolObject => Wrench;
    protected override Button HudButton => Hud.RepairButton;
    protected override bool ShowsButtonOnEquip => false;
    protected override int EquipStep => 7;
    protected override string TargetTag => "machine";

    public void EquipWrench() => Equip();

    public void UnEquipWrench() => UnEquip();

    public void startRepairing()
    {
        repairing = true;
        WrenchAnim.SetBool("repair", true);
        if (machTemp.IsAlive()) StartRoutine(Repairing());
    }

    public void stopRepairing()
    {
        RepairFill.GameObject.SetActive(false);
        repairing = false;
        sound.Stop();
        WrenchAnim.SetBool("repair", false);
        StopAllRoutines();
    }

    public IEnumerator Repairing()
    {
        RepairFill.GameObject.SetActive(true);
        RepairFill.TweenFillAmount(1, RepairSeconds).From(0);
        sound.Play();
        yield return Wait.Seconds(RepairSeconds);
        sound.Stop();
        RepairFill.GameObject.SetActive(false);
        // The station may have left the volume meanwhile: then the repair does not count.
        if (!machTemp.IsAlive()) yield break;
        machTemp.health = GymMachine.DefaultHealth;
        Hud.RepairButton.GameObject.SetActive(false);
        stopRepairing();
        if (LevelUpManager.instance is { } levels) levels.Xp += BBInitializer.TaskReward;
        SfxManager.instance?.Play(SfxManager.instance.points);
        if (IsTutorial && Tutorial.step == RepairLessonStep) Tutorial.Continue();
        ResetVolume();
    }

    // Only a broken station offers the repair button; a part with no station above it is ignored.
    protected override void TakeTarget(GameObject touched)
    {
        var station = touched.GetComponentInParent<GymMachine>();
        if (station is null) return;
        machTemp = station;
        if (station.isRepaired) return;
        Log.Debug("KHARAB MACHINE");
        Hud.RepairButton.GameObject.SetActive(true);
    }

    protected override void LoseTarget()
    {
        machTemp = null;
        Hud.RepairButton.GameObject.SetActive(false);
    }
}
