namespace Spa.Game;

// The mop and the spray: while the button is held and a target is in the volume, each frame wears the
// target down by a fixed step (no time step, so the speed follows the frame rate); once it is gone the
// litter is removed from the meter and its object destroyed.
public abstract class LitterTool : HandTool
{
    protected abstract bool Pressing { get; }

    // The litter's visible part: a decal's sprite or a smell's particles, on a child of the litter object.
    protected abstract Component? Target { get; set; }

    // One frame's work; true once nothing is left.
    protected abstract bool WearDown();

    protected abstract void OnCleanedInTutorial();

    protected override void LoseTarget() => Target = null;

    protected override void Update()
    {
        if (!Pressing || !Target.IsAlive()) return;
        if (WearDown()) Finish(Target);
    }

    private void Finish(Component target)
    {
        GarbageHandler.Instance!.RemoveGarbage();
        ResetVolume();
        // The litter object is the parent of its look; a look with no parent is the litter itself.
        EngineObject.Destroy(target.Transform.Parent?.GameObject ?? target.GameObject);
        Target = null;
        if (IsTutorial) OnCleanedInTutorial();
    }
}
