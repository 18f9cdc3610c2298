namespace Spa.Engine.Animation;

/// <summary>
/// The animation pass, after tweens: each active, enabled animator advances its state time and then every
/// started, enabled component on the animator's own object gets <c>OnAnimatorIK(0)</c> (the hand and foot
/// step); then every active, enabled clip player advances on game time and samples its pose.
/// Animators and clip players register themselves when they join a world.
/// </summary>
public sealed class AnimationSystem(World world)
{
    private readonly List<Animator> _animators = [];
    private readonly List<ClipAnimation> _clipPlayers = [];

    internal World World { get; } = world;

    internal void Add(Animator animator) => _animators.Add(animator);
    internal void Remove(Animator animator) => _animators.Remove(animator);
    internal void Add(ClipAnimation player) => _clipPlayers.Add(player);
    internal void Remove(ClipAnimation player) => _clipPlayers.Remove(player);

    internal void Step(float deltaTime)
    {
        // Index loops re-read the count: a call may add or remove components, and nothing here allocates.
        for (int i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            if (animator.IsDestroyed || !animator.IsActiveAndEnabled) continue;
            animator.Advance(deltaTime);
            RunIKStep(animator.GameObject);
        }
        for (int i = 0; i < _clipPlayers.Count; i++)
        {
            var player = _clipPlayers[i];
            if (!player.IsDestroyed && player.IsActiveAndEnabled) player.Advance(deltaTime);
        }
    }

    private void RunIKStep(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.Started && !c.IsDestroyed && c.IsActiveAndEnabled)
                World.Guard(c, "OnAnimatorIK", static x => x.OnAnimatorIK(0));
        }
    }
}
