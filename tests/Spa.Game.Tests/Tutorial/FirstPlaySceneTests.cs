/*
 * Starts the real spa scene from the catalog with an unfinished tutorial, lets it run for a
 * second, and checks that the first lesson has set up the step, cash, clock, doors and visible
 * objects without logging an error.
 */
using Spa.Scenes;
using Spa.Scenes.Kestrovaline;

namespace Spa.Game.Tests.Tutorial;

[Collection(GameCollection.Name)]
public sealed class FirstPlaySceneTests
{
    [Fact]
    public void The_spa_scene_opens_its_first_play_on_the_first_lesson_with_the_spa_for_sale()
    {
        // A stored 0 marks the tutorial as unfinished; the start scene is looked up by name, so
        // the catalog's order does not matter.
        using var game = new GameWorld(SpaScenes.Catalog, seed: 3, prefs: p => p.SetInt("ZorvTutorial", 0),
            startScene: SpaScenes.Catalog.IndexOf(KestrovalineScene.Name));
        game.RunSeconds(1);
        var t = TutorialManager.instance!;

        Assert.Equal(1, t.step);
        Assert.Same(CameraRaycast.instance!.GameObject, t.playerObject);
        Assert.Equal(10000, GymManager.Cash);
        Assert.Equal(9, TimeManager.instance!.TimeOfDay);
        Assert.True(t.CamTutorial.ActiveSelf);
        Assert.True(t.ForSaleBoard.ActiveSelf);
        Assert.False(t.Joystick.ActiveSelf);
        Assert.Equal(90, t.DoorLeft.Transform.LocalEulerAngles.Y, 1);
        Assert.Empty(game.Logs.Errors);
    }
}
