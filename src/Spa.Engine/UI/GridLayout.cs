namespace Spa.Engine.UI;

/// <summary>
/// Places the active children in rows of <see cref="Columns"/> cells from the top-left corner (one column makes a
/// vertical list) and, with <see cref="FitHeight"/>, sets its own height to hold every row: the content of a
/// scroll view. Applied by the UI system at the start of each frame and before drawing.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public int Columns { get; set; } = 1;
    public float PaddingLeft { get; set; }
    public float PaddingTop { get; set; }
    public bool FitHeight { get; set; } = true;

    internal override void Attached(World world) => world.Ui.Register(this);
    internal override void Detached(World world) => world.Ui.Unregister(this);

    internal void Arrange()
    {
        if (Transform is not RectTransform self) return;
        int columns = Math.Max(1, Columns);
        int index = 0;
        for (int i = 0; i < self.ChildCount; i++)
        {
            if (self.GetChild(i) is not RectTransform cell || !cell.GameObject.ActiveSelf) continue;
            int column = index % columns, row = index / columns;
            cell.AnchorMin = cell.AnchorMax = new Vector2(0, 1);
            cell.Pivot = new Vector2(0, 1);
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = new Vector2(PaddingLeft + column * (CellSize.X + Spacing.X), -PaddingTop - row * (CellSize.Y + Spacing.Y));
            index++;
        }
        if (!FitHeight) return;
        int rows = (index + columns - 1) / columns;
        float height = PaddingTop * 2 + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        float span = AnchorSpanHeight(self);
        self.SizeDelta = new Vector2(self.SizeDelta.X, height - span);
    }

    private static float AnchorSpanHeight(RectTransform self)
    {
        if (self.Parent is not RectTransform parent) return 0;
        return UiLayout.Resolve(parent).Local.Height * (self.AnchorMax.Y - self.AnchorMin.Y);
    }
}
