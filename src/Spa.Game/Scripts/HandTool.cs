namespace Spa.Game;

// What the three hand tools share. The tool's own trigger volume is the first collider on or below this
// component's object; its contacts pick the target by tag. The tool object shown while equipped is a separate
// object, so putting the tool away never stops a routine hosted here.
public abstract class HandTool : Component
{
    protected abstract GameObject ToolObject { get; }

    // The tool's press-and-hold button, hidden whenever the tool is put away.
    protected abstract Button HudButton { get; }

    protected abstract bool ShowsButtonOnEquip { get; }

    // The tutorial step that choosing this tool finishes.
    protected abstract int EquipStep { get; }

    protected abstract string TargetTag { get; }

    protected static UIManager Hud => UIManager.instance!;

    protected static bool IsTutorial => GymManager.instance?.IsTutorial ?? false;

    protected static TutorialManager Tutorial => TutorialManager.instance!;

    protected abstract void TakeTarget(GameObject touched);

    protected abstract void LoseTarget();

    protected void Equip()
    {
        if (IsTutorial && Tutorial.step == EquipStep) Tutorial.Continue();
        if (ShowsButtonOnEquip && !IsTutorial) HudButton.GameObject.SetActive(true);
        PlayerManager.instance!.HoldingSomthing = true;
        ToolObject.SetActive(true);
    }

    // Neither the pressing flag nor the target is cleared, and a running repair goes on.
    protected void UnEquip()
    {
        HudButton.GameObject.SetActive(false);
        PlayerManager.instance!.HoldingSomthing = false;
        ToolObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(TargetTag)) TakeTarget(other.GameObject);
    }

    // Any collider with the target tag leaving drops the target, whichever one it was.
    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(TargetTag)) LoseTarget();
    }

    // Whatever still touches the volume enters afresh on the next physics step.
    protected void ResetVolume()
    {
        var volume = GetComponentInChildren<Collider>(includeInactive: true);
        if (volume is null) return;
        volume.Enabled = false;
        volume.Enabled = true;
    }
}
