using Spa.Game.Tests.FrontEnd;
using Spa.Scenes;
using Spa.Scenes.Kestrovaline;

namespace Spa.Game.Tests.Scenes;

/// <summary>
/// A first play of the real spa scene, lesson by lesson, through the scene's own controls: on-screen buttons are
/// pressed where they are drawn; what the player would aim the view at is stood in front of, and the action the
/// view's button would carry is called.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class FirstPlayWalkthroughTests
{
    private const float SettleSeconds = 0.5f;

    [Fact]
    public void A_first_play_runs_every_lesson_through_the_scene_and_stores_the_tutorial_as_done()
    {
        using var game = new GameWorld(SpaScenes.Catalog, seed: 3, prefs: p => p.SetInt("ZorvTutorial", 0),
            startScene: SpaScenes.Catalog.IndexOf(KestrovalineScene.Name));
        game.RunSeconds(1);
        var walk = new Walk(game);
        var t = TutorialManager.instance!;
        var hud = UIManager.instance!;

        walk.Click(t.SkipBtn, expectStep: 2);
        walk.DragStick(t.Joystick, expectStep: 3);
        walk.Press(t.ForSaleBoard.Transform, hud.interactButton, expectStep: 4);
        walk.Click(hud.ChangePanel.GetComponentsInChildren<Button>().Single(b => b.Name == "Close"), expectStep: 5);
        walk.Press(t.DoorLeft.Transform, hud.interactButton, expectStep: 6);
        walk.Press(t.Wrench.Transform, hud.interactButton, expectStep: 7);
        walk.Click(hud.ToolsButton);
        walk.Click(t.WrenchButton, expectStep: 8);

        walk.StandBefore(t.RepairMachine.Model.Transform);
        Assert.True(hud.RepairButton.GameObject.ActiveSelf, "the broken station in the wrench's reach offers the repair");
        Assert.Same(t.RepairMachine.Model, CameraRaycast.instance!.lastHighlightedObject);
        walk.Hold(hud.RepairButton, WrenchHandler.RepairSeconds + SettleSeconds, expectStep: 9);

        var bag = t.TrashBags.Transform.GetChild(0).GameObject;
        walk.Press(bag.Transform, hud.PickupButton);
        walk.Settle(expectStep: 10);
        walk.Press(t.Broom.Transform, hud.interactButton, expectStep: 11);
        walk.Click(hud.ToolsButton);
        walk.Click(t.BroomButton, expectStep: 12);
        walk.StandBefore(t.Footprints.Transform.GetChild(0));
        walk.Hold(hud.BroomButton, 3, expectStep: 13);

        walk.Press(t.Spray.Transform, hud.interactButton, expectStep: 14);
        walk.Click(hud.ToolsButton);
        walk.Click(t.SprayButton, expectStep: 15);
        walk.StandBefore(t.Smell.Transform);
        walk.Hold(hud.SprayButton, 2, expectStep: 16);

        var desk = GameObject.FindWithTag(FrontDesk.CounterTag)!.GetComponent<CashCounterManager>()!;
        walk.Press(desk.Transform, hud.interactButton, expectStep: 17);
        Assert.True(game.RunUntil(() => CashCounterManager.CanSubscribe && desk.CustomerQueue.Count > 0, 90), "a customer reaches the register");
        Assert.True(game.RunUntil(() => !desk.WaitingScreen.ActiveSelf, 1), "the waiting screen gives way to the request");
        walk.ClickOnScreenInTheWorld(desk.membershipButton[desk.sub], expectStep: 18);

        walk.Click(hud.LeaveCounter, expectStep: 19);
        walk.Click(hud.TabletButton, expectStep: 20);
        walk.Click(t.StoreButton, expectStep: 21);
        Assert.Equal(350, GymManager.Cash);
        walk.Click(ShopManager.instance!.TabshopItems[0].GetComponent<Button>()!, expectStep: 22);
        walk.Click(hud.PurchaseBtn, expectStep: 23);
        walk.Click(t.AdsButton, expectStep: 24);
        walk.Click(t.adItemButton, expectStep: 25);
        walk.Click(hud.PurchaseBtn, expectStep: 26);
        walk.Click(t.RentButton, expectStep: 27);
        walk.Click(BillsHandler.instance!.TabBills[0].GetComponent<BillItem>()!.button, expectStep: 28);
        walk.Click(hud.PurchaseBtn, expectStep: 29);

        Assert.Equal(1, game.Prefs.GetInt("ZorvTutorial", 0));
        Assert.False(GymManager.instance!.IsTutorial);
        Assert.True(GymManager.instance.Machines[0].isPurchased);
        Assert.Equal(0, GymManager.Cash);
        // Leaving the register writes this line at error level on every leave; nothing else may.
        Assert.All(game.Logs.Errors, e => Assert.Equal("Leave Button", e));
    }

    /// <summary>The player's side of the walk: presses, holds, and standing in front of things.</summary>
    private sealed class Walk(GameWorld game)
    {
        private static TutorialManager Tutorial => TutorialManager.instance!;

        public void Click(Button button, int? expectStep = null)
        {
            Assert.True(button.IsInteractable(), button.Name + " can be pressed");
            Pointer.Click(game, button);
            Settle(expectStep);
        }

        // A control on a world-space screen, pressed where the drawing camera shows it.
        public void ClickOnScreenInTheWorld(Button button, int? expectStep = null)
        {
            Assert.True(button.IsInteractable(), button.Name + " can be pressed");
            Span<Vector3> corners = stackalloc Vector3[4];
            UiLayout.GetWorldCorners(button.GameObject.RectTransform!, corners);
            Vector3 seen = Camera.Current!.WorldToScreenPoint((corners[0] + corners[2]) * 0.5f);
            var at = new Vector2(seen.X, seen.Y);
            game.Host.Input.PointerDown(at);
            game.Step();
            game.Host.Input.PointerUp(at);
            game.Step();
            Settle(expectStep);
        }

        public void Hold(Button button, float seconds, int expectStep)
        {
            Pointer.Down(game, button);
            game.RunSeconds(seconds);
            Pointer.Up(game, button);
            Settle(expectStep);
        }

        public void DragStick(GameObject stick, int expectStep)
        {
            var from = Pointer.CenterOf(stick.GetComponentsInChildren<Image>().Single(i => i.Name == "Base"));
            game.Host.Input.PointerDown(from);
            game.Step();
            game.Host.Input.PointerMove(from + new Vector2(0, 60));
            game.Step();
            game.Host.Input.PointerUp(from + new Vector2(0, 60));
            Settle(expectStep);
        }

        /// <summary>Stands in front of the target and presses the button the view offers there.</summary>
        public void Press(Transform target, Button offered, int? expectStep = null)
        {
            StandBefore(target);
            Assert.True(offered.GameObject.ActiveInHierarchy, offered.Name + " offered at " + target.Name);
            Assert.Equal(target.Name, CameraRaycast.instance!.lastHighlightedObject?.Name);
            Click(offered, expectStep);
        }

        /// <summary>
        /// After any turn the tutorial makes, one and a half metres from the target, facing it, the view on the
        /// middle of its collider (or its origin).
        /// </summary>
        public void StandBefore(Transform target)
        {
            // A turn blocks the view from its start, before it names its target.
            Assert.True(game.RunUntil(() => Tutorial.hasReachedTarget && !Tutorial.CamBlock.ActiveSelf, 20), "the tutorial's turn ends");
            var ray = CameraRaycast.instance!;
            var player = ray.Transform;
            var aim = target.GameObject.GetComponent<Collider>() is { } c ? c.Bounds.Center : target.Position;
            var away = player.Position - aim;
            away.Y = 0;
            var at = aim + away.Normalized * 1.5f;
            player.Position = new Vector3(at.X, 0, at.Z);
            var towards = aim - player.Position;
            player.Rotation = Quaternion.LookRotation(new Vector3(towards.X, 0, towards.Z), Vector3.Up);
            var eye = ray.mainCamera!.Transform;
            float pitch = MathF.Atan2(eye.Position.Y - aim.Y, 1.5f) * 180 / MathF.PI;
            eye.LocalRotation = Quaternion.Euler(pitch, 0, 0);
            game.RunSeconds(SettleSeconds);
        }

        public void Settle(int? expectStep = null)
        {
            game.RunSeconds(SettleSeconds);
            if (expectStep is { } step) Assert.Equal(step, Tutorial.step);
        }
    }
}
