/*
 * Checks which control a pointer event reaches: hit order, canvas groups, click rules, pointer
 * capture, view turning and scroll drags. The tests either ask Raycast directly or send presses
 * and drags through UiScene, which steps the world after each one so that the events are
 * delivered. A control that takes the down keeps the pointer until the up, and several tests build
 * on that rule.
 */
namespace Spa.Engine.Tests.UI;

[Collection(HostCollection.Name)]
public class PointerRoutingTests
{
    /// <summary>
    /// Logs the handler calls in order as text, with X rounded to whole pixels, so that a whole
    /// gesture can be compared as one list.
    /// </summary>
    private sealed class Recorder : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public readonly List<string> Calls = [];
        public void OnPointerDown(PointerEvent e) => Calls.Add($"down {e.Position.X:0}");
        public void OnDrag(PointerEvent e) => Calls.Add($"drag {e.Position.X:0} by {e.Delta.X:0}");
        public void OnPointerUp(PointerEvent e) => Calls.Add($"up {e.Position.X:0} pressed at {e.PressPosition.X:0}");
    }

    [Fact]
    public void TheTopmostGraphicIsHitBySortOrderThenHierarchy()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var low = ui.Canvas("low", sortOrder: 0);
        var high = ui.Canvas("high", sortOrder: 5);
        var back = ui.Control<Recorder>(low, "back", 0, 0, 400, 400);
        // A child lies above its parent, and a later sibling lies above an earlier one together
        // with its children. That is why the point (75, 75), inside all three, goes to the later
        // sibling.
        var child = ui.Control<Recorder>(back, "child", 0, 0, 100, 100);
        var laterSibling = ui.Control<Recorder>(low, "later", 50, 50, 100, 100);
        var top = ui.Control<Recorder>(high, "top", 300, 300, 100, 100);
        var transparent = ui.Rect(high, "noTarget", 0, 0, 400, 400).GameObject.AddComponent<Image>();
        // This image covers the whole area on the higher canvas, so as a target it would win the
        // hits meant for the elements below.
        transparent.RaycastTarget = false;

        // The point is also inside the large element on the low canvas; the higher sort order
        // decides.
        Assert.Equal(top.GameObject, ui.World.World.Ui.Raycast(new Vector2(350, 350))?.GameObject);
        Assert.Equal(laterSibling.GameObject, ui.World.World.Ui.Raycast(new Vector2(75, 75))?.GameObject);
        Assert.Equal(child.GameObject, ui.World.World.Ui.Raycast(new Vector2(25, 25))?.GameObject);
        Assert.Equal(back.GameObject, ui.World.World.Ui.Raycast(new Vector2(200, 200))?.GameObject);
        Assert.Null(ui.World.World.Ui.Raycast(new Vector2(500, 500)));

        // Inactive objects drop out of the hit test, so the element underneath is found again.
        laterSibling.GameObject.SetActive(false);
        Assert.Equal(child.GameObject, ui.World.World.Ui.Raycast(new Vector2(75, 75))?.GameObject);
    }

    [Fact]
    public void CanvasGroupsStopHitsOrInteractionOnlyWhileEnabled()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var behind = ui.Control<Button>(canvas, "behind", 0, 0, 200, 200);
        var panel = ui.Rect(canvas, "panel", 0, 0, 200, 200);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        var front = ui.Control<Button>(panel, "front", 0, 0, 200, 200);
        int behindClicks = 0, frontClicks = 0;
        behind.OnClick.AddListener(() => behindClicks++);
        front.OnClick.AddListener(() => frontClicks++);
        var at = new Vector2(100, 100);

        // The panel's button lies in front, but with raycasts off the press falls through to the
        // one behind.
        group.BlocksRaycasts = false;
        ui.Click(at);
        Assert.Equal((1, 0), (behindClicks, frontClicks));

        group.BlocksRaycasts = true;
        // The front button takes the hit again and ignores it. The press must not fall through
        // either, so both counts stay as they were.
        group.Interactable = false;
        ui.Click(at);
        Assert.Equal((1, 0), (behindClicks, frontClicks));
        Assert.False(front.IsInteractable());

        // Both settings keep their values, yet a disabled group has no effect, so the locked
        // button clicks again.
        group.Enabled = false;
        ui.Click(at);
        Assert.Equal((1, 1), (behindClicks, frontClicks));
    }

    // A click needs down and up on the same interactable, enabled button, the pointer still over it at the up.
    [Theory]
    [InlineData(50, 50, true, true, 1)]
    [InlineData(50, 500, true, true, 0)]
    [InlineData(500, 50, true, true, 0)]
    [InlineData(50, 150, true, true, 0)]
    [InlineData(50, 50, false, true, 0)]
    [InlineData(50, 50, true, false, 0)]
    public void ClickSemantics(float downX, float upX, bool interactable, bool enabled, int clicks)
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var button = ui.Control<Button>(canvas, "button", 0, 0, 100, 100);
        // Fills x 100 to 200, so the row with the up at 150 releases over another button, while
        // 500 is over nothing.
        ui.Control<Button>(canvas, "other", 100, 0, 100, 100);
        button.Interactable = interactable;
        button.Enabled = enabled;
        int count = 0;
        button.OnClick.AddListener(() => count++);

        ui.Press(new Vector2(downX, 50), new Vector2(upX, 50));

        Assert.Equal(clicks, count);
    }

    [Fact]
    public void ALabelOnAButtonPassesTheClickToTheButton()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var button = ui.Control<Button>(ui.Canvas(), "button", 0, 0, 200, 100);
        // The label covers the whole button and is drawn over it, so the click below lands inside
        // both.
        ui.Rect(button, "text", 0, 0, 200, 100).GameObject.AddComponent<Label>().Text = "Buy";
        int count = 0;
        button.OnClick.AddListener(() => count++);

        ui.Click(new Vector2(100, 50));

        Assert.Equal(1, count);
    }

    [Fact]
    public void DragAndUpGoToTheControlThatTookTheDownWhereverThePointerGoes()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var stick = ui.Control<Recorder>(canvas, "stick", 0, 0, 100, 100);
        var other = ui.Control<Recorder>(canvas, "other", 100, 0, 100, 100);

        // Two steps move the pointer from 50 to 150 to 250, so each drag reports 100. The point at
        // 150 is inside the other control, which must still receive nothing.
        ui.Drag(new Vector2(50, 50), new Vector2(250, 50), steps: 2);

        // The up carries the position where the press began, not the last one.
        Assert.Equal(["down 50", "drag 150 by 100", "drag 250 by 100", "up 250 pressed at 50"], stick.Calls);
        Assert.Empty(other.Calls);
    }

    [Fact]
    public void OnlyADragThatStartedOnNoControlTurnsTheView()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        ui.Control<Button>(ui.Canvas(), "button", 0, 0, 100, 100);
        var input = ui.Input;

        input.PointerDown(new Vector2(500, 300));
        world.Step();
        input.PointerMove(new Vector2(510, 296));
        // Moves within one frame add up: (10, -4) and (20, -6) give (30, -10).
        input.PointerMove(new Vector2(530, 290));
        world.Step();
        Assert.Equal(new Vector2(30, -10), Input.LookDelta);
        // A frame without moves must clear the delta, or the view would keep turning.
        world.Step();
        Assert.Equal(Vector2.Zero, Input.LookDelta);
        input.PointerUp(new Vector2(530, 290));

        // A second pointer goes down on the button, so its 40 pixels of travel belong to the
        // button and not to the view.
        input.PointerDown(new Vector2(50, 50), id: 2);
        world.Step();
        input.PointerMove(new Vector2(90, 50), id: 2);
        world.Step();
        Assert.Equal(Vector2.Zero, Input.LookDelta);
    }

    [Fact]
    public void PressAndHoldFiresOnPressAndOnReleaseEvenWhenTheButtonIsLocked()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var button = ui.Control<Button>(ui.Canvas(), "mop", 0, 0, 100, 100);
        // Locks the button but not the trigger beside it, which must work independently.
        button.Interactable = false;
        var trigger = button.GameObject.AddComponent<PointerTrigger>();
        var calls = new List<string>();
        trigger.PointerDown.AddListener(() => calls.Add("down"));
        trigger.PointerUp.AddListener(() => calls.Add("up"));

        ui.Input.PointerDown(new Vector2(50, 50));
        world.Step();
        Assert.Equal(["down"], calls);
        // The release is far outside the button; the trigger still hears it because it took the
        // press.
        ui.Input.PointerUp(new Vector2(400, 400));
        world.Step();
        Assert.Equal(["down", "up"], calls);
    }

    [Fact]
    public void DraggingARowOfAScrollViewScrollsTheListAndCallsOffTheRowsClick()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var scroll = ui.Rect(ui.Canvas(), "scroll", 0, 0, 200, 200).GameObject.AddComponent<ScrollRect>();
        var content = ui.Rect(scroll, "content", 0, 0, 200, 1000, anchor: new Vector2(0, 1), pivot: new Vector2(0, 1));
        scroll.Content = content;
        // Anchored at the content's top with its pivot at the bottom left, so y is the row's lower
        // edge. Row(-100) starts on screen from y 100 to 200, and Row(-300) from -100 to 0, below
        // the view.
        Button Row(float y)
        {
            var rt = ui.Rect(content, "row", 0, y, 200, 100, anchor: new Vector2(0, 1));
            rt.GameObject.AddComponent<Image>();
            return rt.GameObject.AddComponent<Button>();
        }
        var first = Row(-100);
        var third = Row(-300);
        int firstClicks = 0, thirdClicks = 0;
        first.OnClick.AddListener(() => firstClicks++);
        third.OnClick.AddListener(() => thirdClicks++);

        // The press lands on the first row, but the movement belongs to the list. Afterwards the
        // first row spans y 200 to 300, above the view, and the third spans 0 to 100.
        ui.Drag(new Vector2(100, 150), new Vector2(100, 250));

        Assert.Equal(0, firstClicks);
        Assert.Equal(100, content.AnchoredPosition.Y, 3);
        ui.Click(new Vector2(100, 250)); // the first row is scrolled out of the clipped view
        ui.Click(new Vector2(100, 50));
        Assert.Equal((0, 1), (firstClicks, thirdClicks));
    }
}
