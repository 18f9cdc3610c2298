using Spa.Scenes;
using Spa.Scenes.Kestrovaline;
using Spa.Scenes.Kestrovaline.Stations;

namespace Spa.Game.Tests.Scenes;

[Collection(GameCollection.Name)]
public sealed class KestrovalineSceneTests
{
    private static GameWorld Load(int tutorialDone = 1) => new(SpaScenes.Catalog, seed: 3,
        prefs: p => p.SetInt("ZorvTutorial", tutorialDone), startScene: SpaScenes.Catalog.IndexOf(KestrovalineScene.Name));

    [Fact]
    public void Build_order_puts_the_splash_first_and_the_spa_last()
    {
        Assert.Equal(["Splash", "MainMenu", "Kestrovaline"], SpaScenes.Catalog.Scenes.Select(s => s.Name));
    }

    [Fact]
    public void The_spa_loads_and_runs_without_an_error_line()
    {
        using var game = Load();
        game.RunSeconds(5);
        Assert.Empty(game.Logs.Errors);
    }

    [Fact]
    public void The_fixed_objects_stand_where_the_plan_puts_them()
    {
        using var game = Load(tutorialDone: 0);
        Assert.NotNull(GameObject.Find("GymForSale"));
        Assert.NotNull(GameObject.FindWithTag(FrontDesk.CounterTag));
        foreach (string name in new[] { "DoorLeft", "DoorRight" })
        {
            var door = GameObject.Find(name)!;
            Assert.Equal("door", door.Tag);
            Assert.Equal(Building.Front, door.Transform.Position.Z, 3);
            Assert.Equal(Building.EntranceHalfWidth, MathF.Abs(door.Transform.Position.X), 3);
        }
        Assert.Equal(new Vector3(-6, 0, -24), GameObject.Find("CustomerSpawn")!.Transform.Position);
        Assert.Equal(new Vector3(7, 0, -24), GameObject.Find("ExitPoint")!.Transform.Position);
        var queue = GameObject.Find("CounterQueue")!.Transform;
        Assert.Equal(new Vector3(0, 0, -2), queue.Position);
        Assert.True(Vector3.Dot(queue.Forward, Vector3.Forward) > 0.999f);
    }

    [Fact]
    public void The_player_walks_forward_towards_the_entrance()
    {
        using var game = Load();
        var player = GameObject.FindWithTag(PlayerRig.PlayerTag)!.Transform;
        var start = player.Position;
        game.Host.Input.KeyDown(Key.W);
        game.RunSeconds(1);
        game.Host.Input.KeyUp(Key.W);
        Assert.True(start.Z - player.Position.Z > 1.5f, $"moved from {start} to {player.Position}");
        Assert.Equal(start.X, player.Position.X, 1);
    }
}
