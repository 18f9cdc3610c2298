/*
 * Supplies the mop's share of the litter-tool behaviour: which object, button, tag and tutorial
 * step it uses, and how one decal wears away. TakeTarget stores the touched decal's renderer in
 * dirtTemp, startBrooming and stopBrooming set the flag exposed as Pressing, and WearDown fades
 * the stored renderer and reports when it is gone.
 */
using System.Globalization;

namespace Spa.Game;

// The mop: held on a dirt decal, it fades the decal's sprite by 0.01 of alpha a frame until nothing is left.
public sealed class broomHandler : LitterTool
{
    /// <summary>
    /// A fully opaque decal therefore takes about 100 calls of WearDown to vanish.
    /// </summary>
    private const float FadePerFrame = 0.01f;
    private const int CleanLessonStep = 12;

    public GameObject Broom = null!;
    public Animator BroomAnim = null!;
    public GameObject Particles = null!;
    [RuntimeState] public bool brooming;
    [RuntimeState] public SpriteRenderer? dirtTemp;

    protected override GameObject ToolObject => Broom;
    protected override Button HudButton => Hud.BroomButton;
    protected override bool ShowsButtonOnEquip => true;
    protected override int EquipStep => 11;
    protected override string TargetTag => "dirt";
    protected override bool Pressing => brooming;

    /// <summary>
    /// Gives the typed dirtTemp field to code that knows only Component. The cast accepts null, but
    /// throws for any component that is not a SpriteRenderer.
    /// </summary>
    protected override Component? Target
    {
        get => dirtTemp;
        set => dirtTemp = (SpriteRenderer?)value;
    }

    public void EquipBroom() => Equip();

    public void UnEquipBroom()
    {
        UnEquip();
        BroomAnim.SetBool("clean", false);
        Particles.SetActive(false);
    }

    public void startBrooming()
    {
        BroomAnim.SetBool("clean", true);
        Particles.SetActive(true);
        brooming = true;
    }

    public void stopBrooming()
    {
        BroomAnim.SetBool("clean", false);
        Particles.SetActive(false);
        brooming = false;
    }

    protected override void TakeTarget(GameObject touched)
    {
        dirtTemp = touched.GetComponentInChildren<SpriteRenderer>();
        Log.Debug("DIRT");
    }

    /// <summary>
    /// Needs a non-null dirtTemp. The lowered alpha is written back to the renderer, so progress
    /// lives on the decal itself: 0.02 goes to 0.01 and returns false, then to 0 and returns true.
    /// </summary>
    protected override bool WearDown()
    {
        var color = dirtTemp!.Color;
        color.A -= FadePerFrame;
        dirtTemp.Color = color;
        Log.Debug(color.A.ToString("G7", CultureInfo.InvariantCulture));
        return color.A <= 0;
    }

    // Only the mud lesson counts decals, and only its first one moves the tutorial on.
    protected override void OnCleanedInTutorial()
    {
        if (Tutorial.step != CleanLessonStep) return;
        Tutorial.CleanCounter++;
        if (Tutorial.CleanCounter == 1) Tutorial.Continue();
    }
}
