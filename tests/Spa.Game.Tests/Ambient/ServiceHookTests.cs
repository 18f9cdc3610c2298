/*
 * Checks the advert and analytics hooks, which may register themselves but must have no other
 * effect, and the trigger zone that schedules a reset when an ad-tagged collider leaves. The tests
 * keep hold of components created while the scene is built, call or move them, and take an empty
 * log as the sign that nothing else happened.
 */
namespace Spa.Game.Tests.Ambient;

[Collection(GameCollection.Name)]
public sealed class ServiceHookTests
{
    [Fact]
    public void The_advert_and_analytics_hooks_register_where_told_and_do_nothing_else()
    {
        FbAnalytics analytics = null!;
        EZAdHandler ads = null!;
        InterAdHandler inter = null!;
        using var game = new GameWorld(new SceneCatalog(
            new SceneDefinition("Hooks", scene =>
            {
                var obj = scene.Add(new GameObject("Services"));
                analytics = obj.AddComponent<FbAnalytics>();
                ads = obj.AddComponent<EZAdHandler>();
                inter = obj.AddComponent<InterAdHandler>();
            }),
            new SceneDefinition("Next", _ => { })));
        // Checked before any step, so registration has to happen while the scene is being set up.
        Assert.Same(analytics, FbAnalytics.Instance);
        game.Step();

        analytics.DebugLog("text");
        analytics.LogEvent("info");
        ads.ShowBanner();
        ads.HideBanner();
        ads.ShowInter();
        Assert.Empty(game.Logs.Lines);
        // This handler is in the scene as well, yet it leaves its static Instance null.
        Assert.Null(InterAdHandler.Instance);
        Assert.Equal((45, true, 30), (inter.interDelay, inter.firstAd, inter.AdAfterSec));

        SceneManager.LoadScene(1);
        game.Step();
        // The hooks' object has to outlive the load of the next scene.
        Assert.True(analytics.IsAlive());
    }

    [Theory]
    [InlineData("ad", true)]
    [InlineData("Untagged", false)]
    public void An_ad_collider_leaving_schedules_a_reset_and_coming_back_cancels_it(string tag, bool scheduled)
    {
        ResetTriggerByColliderAdFetch hook = null!;
        GameObject visitor = null!;
        using var game = new GameWorld(scene =>
        {
            var zone = scene.Add(new GameObject("AdZone"));
            zone.AddComponent<BoxCollider>().IsTrigger = true;
            hook = zone.AddComponent<ResetTriggerByColliderAdFetch>();
            visitor = scene.Add(new GameObject("Visitor") { Tag = tag });
            visitor.AddComponent<BoxCollider>();
        });
        // Zone and visitor both start at the origin, so this frame makes them overlap; without it
        // the move away would not count as leaving.
        game.Step();
        visitor.Transform.Position = new Vector3(10, 0, 0);
        game.Step();
        Assert.Equal(scheduled, hook.IsInvoking(nameof(hook.ResetTrigger)));

        game.RunSeconds(5);
        visitor.Transform.Position = Vector3.Zero;
        game.Step();
        Assert.False(hook.IsInvoking(nameof(hook.ResetTrigger)));
        Assert.Empty(game.Logs.Lines);
    }
}
