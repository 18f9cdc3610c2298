/*
 * Starting and stopping the spray only switch a flag, the particles and the sound. The inherited
 * frame update does the cleaning: it reads the flag through Pressing and the touched smell through
 * Target, then calls WearDown. Once that returns true, the base removes the litter and, in the
 * tutorial, calls the hook below.
 */
using System.Globalization;

namespace Spa.Game;

// The air spray: held on a smell, it takes one particle a frame off the smell's cloud until none is left.
public sealed class SprayHandler : LitterTool
{
    private const int SmellLessonStep = 15;

    public GameObject Spray = null!;
    public GameObject Particles = null!;
    public AudioSource spraySound = null!;
    [RuntimeState] public bool spraying;
    [RuntimeState] public ParticleSystem? smellTemp;

    protected override GameObject ToolObject => Spray;
    protected override Button HudButton => Hud.SprayButton;
    protected override bool ShowsButtonOnEquip => true;
    protected override int EquipStep => 14;
    protected override string TargetTag => "smell";
    protected override bool Pressing => spraying;

    protected override Component? Target
    {
        get => smellTemp;
        // The base clears the target with null, which the cast lets through; a component of
        // another type would throw.
        set => smellTemp = (ParticleSystem?)value;
    }

    public void EquipSpray() => Equip();

    public void UnEquipSpray()
    {
        UnEquip();
        Particles.SetActive(false);
    }

    public void startSpraying()
    {
        Particles.SetActive(true);
        spraying = true;
        spraySound.Play();
    }

    public void stopSpraying()
    {
        Particles.SetActive(false);
        spraying = false;
        spraySound.Stop();
    }

    protected override void TakeTarget(GameObject touched)
    {
        smellTemp = touched.GetComponentInChildren<ParticleSystem>();
        Log.Debug("Smell");
    }

    /// <summary>
    /// Progress lives in the particle cap itself, so an interrupted smell resumes where it stopped:
    /// a cap of 30 takes 30 pressed frames.
    /// </summary>
    protected override bool WearDown()
    {
        smellTemp!.MaxParticles -= 1;
        Log.Debug("smell :" + smellTemp.MaxParticles.ToString(CultureInfo.InvariantCulture));
        return smellTemp.MaxParticles <= 0;
    }

    protected override void OnCleanedInTutorial()
    {
        if (Tutorial.step == SmellLessonStep) Tutorial.Continue();
    }
}
