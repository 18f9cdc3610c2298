/*
 * Checks how two ambient components set up animators once a world has run: one swaps in an
 * override controller, the other gives a group of walkers their starting blend. Each test captures
 * its animators in locals while the scene callback builds the objects, steps a single frame, and
 * then reads them.
 */
namespace Spa.Game.Tests.Ambient;

[Collection(GameCollection.Name)]
public sealed class CharacterLookTests
{
    private static readonly AnimatorController Base = new("Therapist", "Idle", "Walk");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_override_replaces_the_controller_and_none_leaves_it(bool withOverride)
    {
        var replacement = new AnimatorOverrideController("TherapistAlt", Base);
        Animator animator = null!;
        using var game = new GameWorld(scene =>
        {
            var obj = scene.Add(new GameObject("Therapist"));
            animator = obj.AddComponent<Animator>();
            animator.Controller = Base;
            // A null override is the case where the component has to leave Base in place.
            obj.AddComponent<OverrideAnimation>().overrideController = withOverride ? replacement : null;
        });
        game.Step();
        Assert.Same(withOverride ? replacement : Base, animator.Controller);
    }

    [Fact]
    public void The_passers_by_start_in_their_walking_pose()
    {
        Animator[] walkers = [];
        using var game = new GameWorld(scene =>
        {
            walkers = [.. Enumerable.Range(0, 3).Select(i => scene.Add(new GameObject("Walker" + i)).AddComponent<Animator>())];
            scene.Add(new GameObject("NPCs")).AddComponent<NPCsManager>().NPCsAnimators = walkers;
        });
        game.Step();
        Assert.All(walkers, w => Assert.Equal(0.5f, w.GetFloat("Blend")));
    }
}
