/*
 * Checks how IKMovement drives the hand and foot goals of the Animator beside it from its active
 * flag, its weight and its targets. The test first sets all the weights to 0.5, which is neither
 * the 0 nor the 0.7 the component writes, so goals it left alone can be told apart.
 */
namespace Spa.Game.Tests.Stations;

[Collection(GameCollection.Name)]
public sealed class IKMovementTests
{
    private static readonly AvatarIKGoal[] Goals =
        [AvatarIKGoal.RightHand, AvatarIKGoal.LeftHand, AvatarIKGoal.RightFoot, AvatarIKGoal.LeftFoot];

    /// <summary>
    /// Active with one target, only the right hand goes to 0.7 and the others keep their 0.5.
    /// Inactive, all four drop to 0 although each has a target.
    /// </summary>
    [Theory]
    [InlineData(false, 4, new[] { 0f, 0, 0, 0 })]
    [InlineData(true, 1, new[] { 0.7f, 0.5f, 0.5f, 0.5f })]
    [InlineData(true, 4, new[] { 0.7f, 0.7f, 0.7f, 0.7f })]
    public void Goals_with_a_target_follow_it_while_active_and_all_rest_while_inactive(bool active, int targets, float[] weights)
    {
        Animator animator = null!;
        IKMovement ik = null!;
        Transform[] points = [];
        using var world = new GameWorld(scene =>
        {
            var body = scene.Add(new GameObject("Body"));
            animator = body.AddComponent<Animator>();
            ik = body.AddComponent<IKMovement>();
            points = [.. Enumerable.Range(0, 4).Select(i => scene.Add(new GameObject("Point" + i)).Transform)];
            for (int i = 0; i < 4; i++) points[i].Position = new Vector3(i, 1, 2);
        });
        (ik.ikActive, ik.ikWeight) = (active, 0.7f);
        // Targets are handed out in the order of Goals and padded with null, so a count of 1 gives
        // one point and three nulls, and the expected weights line up by index.
        Transform?[] chosen = [.. points.Take(targets), .. Enumerable.Repeat<Transform?>(null, 4 - targets)];
        (ik.rightHandTarget, ik.leftHandTarget, ik.rightFootTarget, ik.leftFootTarget) = (chosen[0], chosen[1], chosen[2], chosen[3]);
        foreach (var goal in Goals)
        {
            animator.SetIKPositionWeight(goal, 0.5f);
            animator.SetIKRotationWeight(goal, 0.5f);
        }

        world.RunFrames(2);

        Assert.Equal(weights, Goals.Select(animator.GetIKPositionWeight));
        Assert.Equal(weights, Goals.Select(animator.GetIKRotationWeight));
        if (active) Assert.Equal(points[0].Position, animator.GetIKPosition(AvatarIKGoal.RightHand));
    }
}
