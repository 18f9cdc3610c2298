/*
 * Assembles canvas controls from code, the larger ones out of the smaller. Element gives an object
 * a fixed size at an anchor and Fill stretches it over its parent; images, labels and bars add a
 * graphic to one of these. Buttons, sliders and scrollbars then add their behaviour to the
 * background image and are told which graphics to drive. Captions, fills and handles have
 * RaycastTarget off, so touches go to the control beneath them.
 */
namespace Spa.Scenes.Kit;

/// <summary>Makers of canvas controls. Positions are in reference pixels (1280 × 720) from the given anchor.</summary>
public static class UiBuild
{
    /// <summary>
    /// Anchors are fractions of the parent's rectangle, with (0, 0) at the bottom left and (1, 1)
    /// at the top right. Y grows upward, so going down from a top anchor takes a negative Y: (-10,
    /// -10) from TopRight is a point 10 in from both edges.
    /// </summary>
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    public static Canvas Canvas(string name, int sortOrder)
    {
        var obj = new GameObject(name, withRectTransform: true);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        obj.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>A canvas that hangs in the world; 100 canvas units make one metre.</summary>
    public static Canvas WorldCanvas(string name, Transform parent, Vector3 localPosition, Vector2 size)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = localPosition;
        // Lets sizes and fonts stay in the same units as on screen: a size of 200 by 100 becomes 2
        // by 1 metres under an unscaled parent.
        obj.Transform.LocalScale = Vector3.One * 0.01f;
        obj.RectTransform!.SizeDelta = size;
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        return canvas;
    }

    public static GameObject Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent, false);
        // Placed after parenting, because the anchor refers to the parent's rectangle.
        // RectTransform is present because the constructor was asked for it.
        obj.RectTransform!.Place(anchor, anchor, position, size);
        return obj;
    }

    /// <summary>An element that fills its parent.</summary>
    public static GameObject Fill(string name, Transform parent)
    {
        var obj = new GameObject(name, withRectTransform: true);
        obj.Transform.SetParent(parent, false);
        obj.RectTransform!.Stretch();
        return obj;
    }

    public static Image Image(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Sprite? sprite, Color color)
    {
        var image = Element(name, parent, anchor, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    public static Image Backdrop(string name, Transform parent, Color color)
    {
        var image = Fill(name, parent).AddComponent<Image>();
        image.Sprite = Art.Icons.Panel;
        image.Color = color;
        return image;
    }

    public static Label Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = Element(name, parent, anchor, position, size).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        // Text often lies over a control, as a button's caption does, and would otherwise take the
        // press itself.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A button drawn as a tinted sprite, with an optional caption.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Sprite sprite, Color color, string? caption = null, float fontSize = 22)
    {
        var image = Image(name, parent, anchor, position, size, sprite, color);
        var button = image.GameObject.AddComponent<Button>();
        // The same image is the button's look and the graphic it drives.
        button.TargetGraphic = image;
        if (caption is not null)
        {
            // The caption gets the button's full size, so its middle alignment centres it on the
            // button. Only null leaves it out; an empty caption still creates a label.
            var label = Label("Text", image.Transform, Center, Vector2.Zero, size, caption, fontSize, Palette.Charcoal);
            label.Bold = true;
        }
        return button;
    }

    /// <summary>A bar with a back plate; returns the filled image in front.</summary>
    public static Image FillBar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        Color back, Color fill, FillMethod method = FillMethod.Horizontal)
    {
        var plate = Image(name, parent, anchor, position, size, Art.Icons.Bar, back);
        // Stretched over the plate, so the bar's length is set by FillAmount rather than by its
        // size. Callers keep this image and set FillAmount from 0 to 1; it starts full.
        var bar = Fill("Fill", plate.Transform).AddComponent<Image>();
        bar.Sprite = Art.Icons.Bar;
        bar.Color = fill;
        bar.Type = ImageType.Filled;
        bar.FillMethod = method;
        bar.FillAmount = 1;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>
    /// The track is the root and carries the Slider; fill and handle are its children. No starting
    /// value is set here, so a caller that needs one sets it on the returned slider.
    /// </summary>
    public static Slider Slider(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        float min, float max, bool wholeNumbers)
    {
        var track = Image(name, parent, anchor, position, size, Art.Icons.Bar, Palette.Stone);
        var fill = Fill("Fill", track.Transform).AddComponent<Image>();
        fill.Sprite = Art.Icons.Bar;
        fill.Color = Palette.Teal;
        fill.RaycastTarget = false;
        // The handle is a square 1.6 times the track's height, so it stands out above and below: a
        // track 20 high gets a handle of 32.
        var handle = Image("Handle", track.Transform, Left, Vector2.Zero, new Vector2(size.Y * 1.6f, size.Y * 1.6f),
            Art.Icons.Disc, Palette.White);
        handle.RaycastTarget = false;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = track;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.WholeNumbers = wholeNumbers;
        return slider;
    }

    /// <summary>
    /// Returns the object it was given, so a maker's result can be hidden and assigned in one
    /// expression.
    /// </summary>
    public static GameObject Hidden(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// A vertically scrolling, clipped grid; rows added under the returned content are laid out in cells, from its
    /// top-left corner, <paramref name="padding"/> in from the edges and <paramref name="spacing"/> apart (8 each by default).
    /// </summary>
    public static (ScrollRect Scroll, RectTransform Content) ScrollGrid(string name, Transform parent, Vector2 anchor,
        Vector2 position, Vector2 size, Vector2 cell, int columns, Vector2? spacing = null, float padding = 8)
    {
        // The viewport stays put and clips; only the content inside it scrolls. Rows must
        // therefore be added under Content, not under the viewport.
        var viewport = Element(name, parent, anchor, position, size);
        viewport.AddComponent<RectMask>();
        var content = new GameObject("Content", withRectTransform: true);
        content.Transform.SetParent(viewport.Transform, false);
        content.RectTransform!.Place(TopLeft, TopLeft, Vector2.Zero, new Vector2(size.X, size.Y));
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = cell;
        // With cells 100 wide, 3 columns and the default spacing and padding, cells start at 8,
        // 116 and 224 and end at 324. Choose a width that also leaves 14 free on the right for the
        // scrollbar.
        grid.Columns = columns;
        grid.Spacing = spacing ?? new Vector2(8, 8);
        grid.PaddingLeft = padding;
        grid.PaddingTop = padding;
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = content.RectTransform;
        // Made a sibling of the viewport, so it is neither clipped nor scrolled with the rows. In
        // a grid 400 wide it sits 386 along and is 12 wide, which, with an anchor on the left,
        // ends 2 short of the right edge.
        scroll.VerticalScrollbar = Scrollbar(name + "Scrollbar", parent, anchor, position + new Vector2(size.X - 14, 0), new Vector2(12, size.Y));
        return (scroll, content.RectTransform!);
    }

    /// <summary>A thin vertical track with its handle; 1 is the top.</summary>
    public static Scrollbar Scrollbar(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var track = Image(name, parent, anchor, position, size, Art.Icons.Bar, Palette.Stone.WithAlpha(0.6f));
        // Starts as large as the track; it is handed to the Scrollbar below as the part that
        // moves.
        var handle = Image("Handle", track.Transform, Center, Vector2.Zero, size, Art.Icons.Bar, Palette.Teal);
        handle.RaycastTarget = false;
        var bar = track.GameObject.AddComponent<Scrollbar>();
        bar.TargetGraphic = track;
        bar.HandleRect = handle.RectTransform;
        // Starts at the top, so a new list shows its first rows.
        bar.Value = 1;
        return bar;
    }
}
