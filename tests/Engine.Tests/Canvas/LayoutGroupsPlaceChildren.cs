/*
 * Checks where layout groups, size fitters and stretched anchors put their children on an unscaled
 * canvas, so that canvas units and screen pixels agree. A test builds a parent with a group, adds
 * equal children through Children, runs one frame for the layout to happen, and compares screen
 * rectangles with sums worked out by hand. Children start at the same place, so any spread between
 * them comes from the group.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class LayoutGroupsPlaceChildren
{
    /// <summary>
    /// Filled by GetWorldCorners in the anchor test, which then reads two of its four entries.
    /// </summary>
    private static Vector3[] corners = new Vector3[4];

    // The child's screen rectangle (pixels, top-left origin) on the unscaled 1280x720 canvas.
    private static Rect OnScreen(RectTransform rt) => rt.ScreenBounds();

    private static List<RectTransform> Children(Transform parent, int count, float w, float h)
    {
        var list = new List<RectTransform>();
        // Order matters: the groups place children in the order they were added, and tests pick
        // them by index.
        for (int i = 0; i < count; i++) list.Add(Ui.Box(parent, "c" + i, 0, 0, w, h));
        return list;
    }

    [Fact]
    public void A_horizontal_group_lines_children_up_after_the_padding_with_spacing_between()
    {
        GameHost host = Ui.Host();
        RectTransform row = Ui.Box(Ui.Canvas().transform, "row", 100, 100, 600, 100);
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 20, 0);
        group.spacing = 5;
        List<RectTransform> kids = Children(row.transform, 3, 50, 40);
        host.RunFrames(1);

        // The row starts at 100,100, and padding moves the first child by 10 across and 20 down.
        // Each next one is 50 + 5 = 55 further right, which gives 110, 165 and 220.
        Assert.Equal(new Rect(110, 120, 50, 40), OnScreen(kids[0]));
        Assert.Equal(new Rect(165, 120, 50, 40), OnScreen(kids[1]));
        Assert.Equal(new Rect(220, 120, 50, 40), OnScreen(kids[2]));
    }

    [Fact]
    public void A_vertical_group_that_controls_and_expands_sizes_shares_the_height_and_fills_the_width()
    {
        GameHost host = Ui.Host();
        RectTransform column = Ui.Box(Ui.Canvas().transform, "column", 0, 0, 200, 310);
        var group = column.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 10;
        group.childControlWidth = group.childControlHeight = true;
        group.childForceExpandWidth = group.childForceExpandHeight = true;
        List<RectTransform> kids = Children(column.transform, 3, 20, 20);
        // Three times 50 asks for less than the column has, so the group must also hand out the
        // height left over.
        foreach (RectTransform k in kids) k.gameObject.AddComponent<LayoutElement>().preferredHeight = 50;
        host.RunFrames(1);

        // Two gaps of 10 leave 310 - 20 = 290, or 96.6667 for each child, and the third starts at
        // 2 * 106.6667 = 213.3333. Thirds have no exact float value, so the rectangles are
        // compared as strings.
        Assert.Equal(new Rect(0, 0, 200, 96.6667f).ToString(), OnScreen(kids[0]).ToString());
        Assert.Equal(new Rect(0, 213.3333f, 200, 96.6667f).ToString(), OnScreen(kids[2]).ToString());
    }

    /// <summary>
    /// Two children of 50 by 40 leave 250 - 100 = 150 across and 100 - 40 = 60 down. The middle
    /// alignment takes half of each, 75 and 30, and the lower right takes the whole.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 75f, 30f)]
    [InlineData(TextAnchor.LowerRight, 150f, 60f)]
    public void Children_that_fill_less_than_the_group_sit_by_the_child_alignment(TextAnchor alignment, float x, float y)
    {
        GameHost host = Ui.Host();
        RectTransform row = Ui.Box(Ui.Canvas().transform, "row", 0, 0, 250, 100);
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childAlignment = alignment;
        List<RectTransform> kids = Children(row.transform, 2, 50, 40);
        host.RunFrames(1);

        Assert.Equal(new Rect(x, y, 50, 40), OnScreen(kids[0]));
        Assert.Equal(new Rect(x + 50, y, 50, 40), OnScreen(kids[1]));
    }

    [Fact]
    public void Inactive_children_and_those_that_ignore_layout_leave_no_gap()
    {
        GameHost host = Ui.Host();
        RectTransform row = Ui.Box(Ui.Canvas().transform, "row", 0, 0, 600, 100);
        row.gameObject.AddComponent<HorizontalLayoutGroup>();
        List<RectTransform> kids = Children(row.transform, 4, 50, 40);
        // The first two children drop out in different ways, so the third must start at 0 and the
        // fourth at 50 with no room kept for either.
        kids[0].gameObject.SetActive(false);
        kids[1].gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        host.RunFrames(1);

        Assert.Equal(0f, OnScreen(kids[2]).x);
        Assert.Equal(50f, OnScreen(kids[3]).x);
    }

    /// <summary>
    /// The last two numbers are the expected columns and rows for five cells. Left flexible, a
    /// width of 350 holds three columns (3 * 100 + 2 * 10 = 320), as a fourth would need 430. With
    /// one fixed row all five stand side by side, even though that is wider than the grid.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 3, 2)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2, 3)]
    [InlineData(GridConstraint.FixedRowCount, 1, 5, 1)]
    public void A_grid_fills_rows_of_cells_and_its_fitted_size_follows_the_number_of_rows(GridConstraint constraint, int count, int columns, int rows)
    {
        GameHost host = Ui.Host();
        RectTransform grid = Ui.Box(Ui.Canvas().transform, "grid", 0, 0, 350, 10);
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(100, 60);
        layout.spacing = new Vector2(10, 5);
        layout.constraint = constraint;
        layout.constraintCount = count;
        grid.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        List<RectTransform> kids = Children(grid.transform, 5, 10, 10);
        host.RunFrames(1);

        // Two rows give 2 * 60 + 5 = 125 in place of the height of 10 the grid was made with.
        Assert.Equal(rows * 60 + (rows - 1) * 5, grid.rect.height, 2);
        Rect last = OnScreen(kids[4]), whole = OnScreen(grid);
        Assert.Equal(new Vector2(100, 60), last.size);
        // The fifth cell has index 4: with three columns it is in column 1 and row 1, so 110
        // across and 65 down. It is measured from the grid's own corner, which may move when the
        // fitter changes the height.
        Assert.Equal((4 % columns) * 110f, last.x - whole.x, 2);
        Assert.Equal((4 / columns) * 65f, last.y - whole.y, 2);
    }

    [Fact]
    public void A_list_with_a_size_fitter_grows_with_each_row_added()
    {
        GameHost host = Ui.Host();
        RectTransform list = Ui.Box(Ui.Canvas().transform, "list", 0, 0, 300, 0);
        list.pivot = new Vector2(0.5f, 1f);
        var group = list.gameObject.AddComponent<VerticalLayoutGroup>();
        group.spacing = 4;
        group.padding = RectOffset.All(8);
        list.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        Children(list.transform, 2, 300, 30);
        host.RunFrames(1);
        Assert.Equal(8 + 30 + 4 + 30 + 8, list.rect.height, 2);

        Children(list.transform, 1, 300, 30);
        // Adding the row is enough: the next frame has to bring the height from 80 to 80 + 4 + 30
        // = 114 without the test asking for a new layout.
        host.RunFrames(1);
        Assert.Equal(8 + 30 + 4 + 30 + 4 + 30 + 8, list.rect.height, 2);
    }

    [Fact]
    public void Anchors_stretch_a_child_over_its_parent_less_its_insets()
    {
        GameHost host = Ui.Host();
        RectTransform parent = Ui.Box(Ui.Canvas().transform, "parent", 100, 100, 400, 300);
        RectTransform child = RectTransform.Create("child", parent.transform);
        child.Stretch(left: 10, right: 20, top: 30, bottom: 40);
        host.RunFrames(1);

        // The insets leave 400 - 10 - 20 = 370 across and 300 - 30 - 40 = 230 down, starting at
        // 110,130.
        Assert.Equal(new Rect(110, 130, 370, 230), OnScreen(child));
        child.GetWorldCorners(corners);
        // Corner 0 is the bottom left and corner 2 the top right. Since y grows downwards here,
        // the bottom is the larger value, 130 + 230 = 360.
        Assert.Equal(new Vector3(110, 360), corners[0]);
        Assert.Equal(new Vector3(480, 130), corners[2]);
    }
}
