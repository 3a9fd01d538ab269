/*
 * Gives each child one equal cell of a grid and works out how large that grid is. Shape turns the
 * child count into columns and rows for both PreferredSize, which makes a length of them, and
 * Arrange, which places the block of cells and walks the children through it. In a flexible grid
 * Shape reads the group's current rectangle, so the preferred size can change when that rectangle
 * does.
 */
namespace Skirmora.Engine;

/// <summary>
/// Lays its children out in cells of <see cref="cellSize"/>, filling rows (or columns, by
/// <see cref="startAxis"/>) from <see cref="startCorner"/>. The block of cells sits inside the padding
/// by <see cref="LayoutGroup.childAlignment"/>. Every child is sized to a cell.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize_ = new(100f, 100f);
    private Vector2 spacing_;
    private GridCorner startCorner_ = GridCorner.UpperLeft;
    private RectAxis startAxis_ = RectAxis.Horizontal;
    private GridConstraint constraint_ = GridConstraint.Flexible;
    private int constraintCount_ = 2;

    public Vector2 cellSize { get => cellSize_; set => LayoutChanges.Set(ref cellSize_, value); }
    public Vector2 spacing { get => spacing_; set => LayoutChanges.Set(ref spacing_, value); }
    public GridCorner startCorner { get => startCorner_; set => LayoutChanges.Set(ref startCorner_, value); }
    public RectAxis startAxis { get => startAxis_; set => LayoutChanges.Set(ref startAxis_, value); }
    public GridConstraint constraint { get => constraint_; set => LayoutChanges.Set(ref constraint_, value); }
    public int constraintCount { get => constraintCount_; set => LayoutChanges.Set(ref constraintCount_, value); }

    internal override float PreferredSize(RectTransform self, int axis)
    {
        List<RectTransform> children = Active(self);
        (int cols, int rows) = Shape(self, children.Count);
        // Only the count was needed, so the pooled list goes back at once; in Arrange the list is
        // the caller's and is not released.
        ListPool<RectTransform>.Release(children);
        // With no children the shape is 0 by 0, and the Max keeps the missing gap from being
        // subtracted: only the padding is left.
        return axis == 0
            ? padding.horizontal + cols * cellSize.x + MathF.Max(0, cols - 1) * spacing.x
            : padding.vertical + rows * cellSize.y + MathF.Max(0, rows - 1) * spacing.y;
    }

    internal override void Arrange(RectTransform self, List<RectTransform> children)
    {
        int n = children.Count;
        if (n == 0) return;
        (int cols, int rows) = Shape(self, n);
        Rect r = self.rect;
        float blockW = cols * cellSize.x + (cols - 1) * spacing.x, blockH = rows * cellSize.y + (rows - 1) * spacing.y;
        Vector2 align = AnchorMath.Fraction(childAlignment);
        // A block larger than the space makes the leftover negative, so a fraction of 0.5 lets it
        // run over both sides equally.
        float startX = padding.left + (r.width - padding.horizontal - blockW) * align.x;
        float startY = padding.top + (r.height - padding.vertical - blockH) * align.y;
        bool fromRight = startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool fromBottom = startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (int i = 0; i < n; i++)
        {
            int col, row;
            // Shape returns at least 1 by 1 for a non-empty list, so neither division can be by
            // zero.
            if (startAxis == RectAxis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            // Mirrors the cell, not the child order: of 7 children in 3 columns filled by rows,
            // the last has column 0 and moves to column 2, so a short row keeps to the right.
            if (fromRight) col = cols - 1 - col;
            if (fromBottom) row = rows - 1 - row;
            Place(children[i], startX + col * (cellSize.x + spacing.x), startY + row * (cellSize.y + spacing.y), cellSize.x, cellSize.y);
        }
    }

    private (int cols, int rows) Shape(RectTransform self, int n)
    {
        if (n == 0) return (0, 0);
        int count = Math.Max(1, constraintCount);
        switch (constraint)
        {
            // Rounds up: 7 children in 3 columns take (7 + 2) / 3 = 3 rows. Fewer children than
            // the set count narrow the block to the children there are.
            case GridConstraint.FixedColumnCount: return (Math.Min(count, n), (n + count - 1) / count);
            case GridConstraint.FixedRowCount: return ((n + count - 1) / count, Math.Min(count, n));
        }
        float width = self.rect.width - padding.horizontal;
        // One spacing is added because n cells have n - 1 gaps: a width of 320 with cells of 100
        // and gaps of 10 gives 330 / 110 = 3. The 0.001 keeps an exact fit from losing a column to
        // rounding, and the lower bound of 1 keeps the divisor positive.
        int cols = Math.Max(1, (int)MathF.Floor((width + spacing.x + 0.001f) / MathF.Max(1f, cellSize.x + spacing.x)));
        if (startAxis == RectAxis.Vertical)
        {
            float height = self.rect.height - padding.vertical;
            int rowsFit = Math.Max(1, (int)MathF.Floor((height + spacing.y + 0.001f) / MathF.Max(1f, cellSize.y + spacing.y)));
            int rows = Math.Min(rowsFit, n);
            return ((n + rows - 1) / rows, rows);
        }
        cols = Math.Min(cols, n);
        return (cols, (n + cols - 1) / cols);
    }
}
