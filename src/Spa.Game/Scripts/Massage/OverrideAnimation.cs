namespace Spa.Game;

// Gives its character a different look for the same states; without an override the animator stays as it is.
public sealed class OverrideAnimation : Component
{
    public AnimatorOverrideController? overrideController;
    [RuntimeState] public Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        if (overrideController is not null && animator.IsAlive()) animator.Controller = overrideController;
    }
}
