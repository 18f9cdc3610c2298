/*
 * Checks how sliders, toggles, input fields, scroll views and grid layouts react to writes from
 * code and to simulated input. UiScene builds the elements under a canvas and queues pointer
 * input, then steps the world so that it is handled. Where an assertion follows a write without a
 * step between them, the control has to react within the setter itself. Coordinates start at the
 * bottom left of a 1280 × 720 screen.
 */
namespace Spa.Engine.Tests.UI;

[Collection(HostCollection.Name)]
public class ControlTests
{
    // Range 0..10; each row: whole numbers, the value written, the value stored, whether a change was reported.
    [Theory]
    [InlineData(false, 3.5f, 3.5f, true)]
    [InlineData(false, 12, 10, true)]
    [InlineData(false, -1, 0, false)]
    [InlineData(true, 3.6f, 4, true)]
    [InlineData(true, 0.2f, 0, false)]
    public void SliderValuesAreClampedAndReportedOnlyWhenTheyChange(bool whole, float written, float stored, bool reported)
    {
        using var world = new TestWorld();
        var slider = new UiScene(world).Control<Slider>(new UiScene(world).Canvas(), "slider", 0, 0, 100, 20);
        slider.MaxValue = 10;
        slider.WholeNumbers = whole;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        // The slider starts at 0. Writing -1 is clamped to 0, and 0.2 is rounded to 0 with whole
        // numbers, so neither changes the value and neither is reported.
        slider.Value = written;

        Assert.Equal(stored, slider.Value);
        // Listeners receive the stored value, not the written one: writing 12 reports 10.
        Assert.Equal(reported ? [stored] : [], changes);
    }

    [Fact]
    public void SliderFollowsThePointerAndSetValueWithoutNotifyStaysQuiet()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        // The slider spans x 100 to 300 and its range is 10 to 30, so 10 pixels are one unit.
        var slider = ui.Control<Slider>(ui.Canvas(), "slider", 100, 0, 200, 20);
        slider.MinValue = 10;
        slider.MaxValue = 30;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);

        slider.SetValueWithoutNotify(20);
        Assert.Empty(changes);
        // The press at x 150 sets 15 at once, the first move to 250 sets 25, and the second to 350
        // is past the end and clamps to 30. The release changes nothing, so it adds no report.
        ui.Drag(new Vector2(150, 10), new Vector2(350, 10), steps: 2);

        Assert.Equal([15, 25, 30], changes);
        slider.Interactable = false;
        // A working slider would drop to 10 here; a locked one keeps 30.
        ui.Click(new Vector2(100, 10));
        Assert.Equal(30, slider.Value);
    }

    [Fact]
    public void TogglesInAGroupTurnEachOtherOff()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var a = ui.Control<Toggle>(canvas, "a", 0, 0, 50, 50);
        var b = ui.Control<Toggle>(canvas, "b", 100, 0, 50, 50);
        a.Group = b.Group = group;
        // Switched on before the listeners are added, so this change is missing from the reports.
        a.IsOn = true;
        var reports = new List<string>();
        a.OnValueChanged.AddListener(on => reports.Add($"a {on}"));
        b.OnValueChanged.AddListener(on => reports.Add($"b {on}"));

        ui.Click(b);
        ui.Click(b); // the last one on stays on

        // The toggle that is turned off reports before the clicked one. The second click adds
        // nothing, because the group refuses to let its last active toggle go off.
        Assert.Equal(["a False", "b True"], reports);
        Assert.False(a.IsOn);
        Assert.True(b.IsOn);
    }

    [Fact]
    public void TypedTextGoesToTheClickedFieldWithinItsLimitAndEnterEndsTheEdit()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var field = ui.Control<InputField>(canvas, "name", 0, 0, 200, 40);
        field.CharacterLimit = 5;
        field.TextComponent = ui.Rect(field, "text", 0, 0, 200, 40).GameObject.AddComponent<Label>();
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        // No field has the focus yet, so this text is dropped and not kept for later.
        ui.Input.TypeText("lost");
        world.Step();
        Assert.Equal("", field.Text);

        ui.Click(field);
        Assert.True(field.IsFocused);
        // These events share one frame and must be applied in order: the limit cuts the text to
        // "Lotus", Backspace leaves "Lotu", the "!" fits again, and Enter ends the edit.
        ui.Input.TypeText("Lotus Spa");
        ui.Input.KeyDown(Key.Backspace);
        ui.Input.TypeText("!");
        ui.Input.KeyDown(Key.Enter);
        world.Step();

        Assert.Equal("Lotu!", field.Text);
        Assert.Equal("Lotu!", field.TextComponent.Text);
        Assert.Equal(["Lotu!"], ended);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void ClickingElsewhereEndsTheEdit()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var field = ui.Control<InputField>(ui.Canvas(), "name", 0, 0, 200, 40);
        var ended = 0;
        field.OnEndEdit.AddListener(_ => ended++);

        ui.Click(field);
        // Nothing lies at this point, so pressing empty space is enough to take the focus away.
        ui.Click(new Vector2(600, 600));

        Assert.False(field.IsFocused);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void TheScrollbarAndTheScrollViewShowTheSamePosition()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var canvas = ui.Canvas();
        var scroll = ui.Control<ScrollRect>(canvas, "scroll", 0, 0, 200, 200);
        // Anchor and pivot sit at the top left, so the content's Y equals the distance scrolled
        // down from the top: 0 at the top, 800 at the bottom (1000 tall in a view of 200).
        var content = ui.Rect(scroll, "content", 0, 0, 200, 1000, anchor: new Vector2(0, 1), pivot: new Vector2(0, 1));
        var bar = ui.Control<Scrollbar>(canvas, "bar", 200, 0, 20, 200);
        scroll.Content = content;
        scroll.VerticalScrollbar = bar;
        world.Step();

        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);
        // The handle size is the visible share of the content: 200 / 1000.
        Assert.Equal(0.2f, bar.Size, 3);

        // No step follows, so the bar must move the content at once; the write to the view further
        // down must reach the bar in the same way.
        bar.Value = 0.25f;
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(600, content.AnchoredPosition.Y, 3); // 800 hidden, a quarter from the bottom

        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(0, bar.Value, 3);

        // Scrolling to 0 left the content at 800; dragging down 100 pixels takes it with the
        // pointer to 700.
        ui.Drag(new Vector2(100, 100), new Vector2(100, 0));
        Assert.Equal(700, content.AnchoredPosition.Y, 3);
        ui.Input.Scroll(new Vector2(100, 100), 1); // a notch up shows rows nearer the top
        world.Step();
        Assert.Equal(700 - scroll.ScrollSensitivity, content.AnchoredPosition.Y, 3);
        // With vertical scrolling off the same drag must leave the content where it is.
        scroll.Vertical = false;
        ui.Drag(new Vector2(100, 100), new Vector2(100, 0));
        Assert.Equal(700 - scroll.ScrollSensitivity, content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void AGridLayoutStacksRowsAndFitsItsHeight()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var grid = ui.Rect(ui.Canvas(), "grid", 0, 0, 200, 0, anchor: new Vector2(0, 1), pivot: new Vector2(0, 1));
        var layout = grid.GameObject.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(100, 40);
        layout.Spacing = new Vector2(0, 10);
        layout.Columns = 2;
        // The cells start as 1 × 1 at the origin; the layout places them during the step.
        var cells = Enumerable.Range(0, 3).Select(i => ui.Rect(grid, $"cell{i}", 0, 0, 1, 1)).ToArray();

        world.Step();

        // Three cells in two columns need two rows: 40 + 10 + 40 = 90.
        Assert.Equal(90, grid.SizeDelta.Y, 3);
        Assert.Equal(new Vector2(100, 0), cells[1].AnchoredPosition);
        Assert.Equal(new Vector2(0, -50), cells[2].AnchoredPosition);
        // The grid hangs from the top of the screen, so the second row's bottom edge is at 720 -
        // 50 - 40 = 630.
        Assert.Equal(630, cells[2].ScreenRect.Y, 3);
    }

    [Fact]
    public void RowsAddedThisFrameCanBeScrolledToAtOnce()
    {
        using var world = new TestWorld();
        var ui = new UiScene(world);
        var scroll = ui.Control<ScrollRect>(ui.Canvas(), "scroll", 0, 0, 200, 100);
        var content = ui.Rect(scroll, "content", 0, 0, 200, 0, anchor: new Vector2(0, 1), pivot: new Vector2(0, 1));
        var layout = content.GameObject.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(200, 40);
        layout.Spacing = new Vector2(0, 10);
        scroll.Content = content;
        // Lets the view settle with no rows, so the content is laid out while empty before the
        // rows arrive.
        world.Step();

        for (int i = 0; i < 3; i++) ui.Rect(content, $"row{i}", 0, 0, 1, 1);
        // The setter must count the new rows before a frame has laid them out. Three rows of 40
        // with two gaps of 10 make 140, which leaves 40 hidden; working from the earlier empty
        // height would leave nothing to scroll.
        scroll.VerticalNormalizedPosition = 0;

        Assert.Equal(40, content.AnchoredPosition.Y, 3); // 140 tall in a view of 100
    }
}
