/*
 * Lays the children out in equal cells and reports the size that takes. ArrangeChildren and
 * PreferredHeight both get their columns from ColumnsFor, so for the same width they agree on the
 * number of rows. Nothing is kept between calls.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    /// <summary>Columns per row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    private int ColumnsFor(float width)
    {
        if (Columns > 0) return Columns;
        float inner = width - Padding.Horizontal;
        // One gap is added because n cells have n - 1 gaps: inner width 320, cells of 100 and gaps
        // of 10 give 330 / 110 = 3. The small term stops float rounding from losing a column that
        // fits exactly; the minimum of 1 keeps the callers' divisions valid.
        return Math.Max(1, (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X) + 1e-4f));
    }

    public override void ArrangeChildren()
    {
        var size = Rect.Size;
        var children = LayoutUtility.LayoutChildren(SceneObject);
        int cols = ColumnsFor(size.X);
        int rows = (children.Count + cols - 1) / cols;
        // With fewer children than columns, the block is aligned by the cells in use, not by the
        // empty columns.
        int usedCols = Math.Min(cols, children.Count);
        float w = usedCols * CellSize.X + Math.Max(0, usedCols - 1) * Spacing.X;
        float h = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        var f = ChildAlignment.Fraction();
        float x0 = Padding.Left + (size.X - Padding.Horizontal - w) * f.X;
        float y0 = Padding.Top + (size.Y - Padding.Vertical - h) * f.Y;
        for (int i = 0; i < children.Count; i++)
        {
            int c = i % cols, r = i / cols;
            Place(children[i], x0 + c * (CellSize.X + Spacing.X), y0 + r * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }

    public override float PreferredWidth
    {
        get
        {
            int n = LayoutUtility.LayoutChildren(SceneObject).Count;
            // Without a fixed count this asks for one row holding all children; an empty grid
            // still asks for one cell.
            int cols = Columns > 0 ? Math.Min(Columns, Math.Max(1, n)) : Math.Max(1, n);
            return Padding.Horizontal + cols * CellSize.X + (cols - 1) * Spacing.X;
        }
    }

    public override float PreferredHeight(float width)
    {
        int n = LayoutUtility.LayoutChildren(SceneObject).Count;
        int rows = (n + ColumnsFor(width) - 1) / ColumnsFor(width);
        return Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
    }
}
