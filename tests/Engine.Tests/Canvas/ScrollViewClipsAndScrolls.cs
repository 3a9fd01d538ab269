/*
 * Checks a masked, vertically scrolling list: what is drawn and clickable, and how dragging, the
 * wheel, elastic pulls, flicks and the normalised position move it. Build makes the same list for
 * each test, and the tests read the result from the content's anchored y. That is 0 with the top
 * row showing and grows as the list moves up, to 500 - 200 = 300 at the bottom. The normalised
 * position runs the other way, 1 at the top and 0 at the bottom.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class ScrollViewClipsAndScrolls
{
    private const int Rows = 10;
    private const float RowHeight = 50f;

    // A 300x200 view at screen (100, 100) over a list of ten 50-high rows (500 in all).
    private static (GameHost host, ScrollRect scroll, RectTransform content, List<string> clicks) Build(ScrollMovementType movement = ScrollMovementType.Elastic)
    {
        GameHost host = Ui.Host();
        Canvas canvas = Ui.Canvas();
        Image view = Ui.Panel(canvas.transform, "view", 100, 100, 300, 200);
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = movement;
        RectTransform content = RectTransform.Create("content", view.transform);
        // Anchors and pivot on the top edge make the content hang from the top of the view, so its
        // height can grow downwards without changing the anchored y. The zero height is only a
        // start, since the fitter below sets it from the rows.
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1f), Vector2.zero, new Vector2(0, 0));
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.childControlWidth = true;
        list.childForceExpandWidth = true;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        scroll.content = content;
        var clicks = new List<string>();
        for (int i = 0; i < Rows; i++)
        {
            Button row = Ui.Button(content.transform, "row" + i, 0, 0, 300, RowHeight, clicks);
            // The fitter adds up preferred heights, so this is what makes the content 10 x 50 =
            // 500 high.
            row.gameObject.AddComponent<LayoutElement>().preferredHeight = RowHeight;
        }
        host.RunFrames(2);
        return (host, scroll, content, clicks);
    }

    [Fact]
    public void Rows_outside_the_view_are_neither_drawn_nor_clickable()
    {
        var (host, scroll, content, clicks) = Build();
        Assert.Equal(Rows * RowHeight, content.rect.height, 2);

        // Row 5 lies at screen y 350..400, below the view (which ends at 300).
        Ui.Click(host, 200, 375);
        Ui.Click(host, 200, 125);
        Assert.Equal(new[] { "row0" }, clicks);

        // Taken before the mask is switched off, because the next frame replaces the count. Only
        // four of the ten rows fit in the 200-high view, so clipping must save well over the 30
        // percent asked for.
        int clippedTriangles = Ui.Screen.LastFrameTriangles;
        scroll.GetComponent<RectMask2D>().enabled = false;
        host.RunFrames(1);
        Assert.True(clippedTriangles < Ui.Screen.LastFrameTriangles * 0.7f, $"{Ui.Screen.LastFrameTriangles} triangles unclipped, {clippedTriangles} clipped");
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_and_a_drag_over_a_row_does_not_click_it()
    {
        var (host, scroll, content, clicks) = Build();
        // Without inertia the content stops where the pointer lets go, so the 150 pixels dragged
        // can be compared directly.
        scroll.inertia = false;

        // Row 3 is under the pointer at the press, (280 - 100) / 50 = 3.6, and moves along with
        // it, so the release is over the same row. Only the drag itself can keep this from being a
        // click.
        Ui.Drag(host, new Vector2(200, 280), new Vector2(200, 130));

        Assert.Equal(150f, content.anchoredPosition.y, 1);
        Assert.Empty(clicks);
        // Now 10 pixels below the view's top plus 150 scrolled is 160 into the list, which is row
        // 3 (150 to 200).
        Ui.Click(host, 200, 110);
        Assert.Equal(new[] { "row3" }, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_by_the_sensitivity_per_notch_and_stops_at_the_ends_when_clamped()
    {
        var (host, scroll, content, _) = Build(ScrollMovementType.Clamped);
        // The wheel acts on what the pointer is over, so the mouse is put inside the view first.
        Input.simulated.MoveMouse(new Vector2(200, 200));
        host.RunFrames(1);

        Input.simulated.Scroll(-2f);
        host.RunFrames(1);
        Assert.Equal(2 * scroll.scrollSensitivity, content.anchoredPosition.y, 1);

        // Far more notches than the list has room for, to run into the bottom end; the same number
        // the other way then runs into the top.
        Input.simulated.Scroll(-50f);
        host.RunFrames(1);
        Assert.Equal(Rows * RowHeight - 200f, content.anchoredPosition.y, 1);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);

        Input.simulated.Scroll(50f);
        host.RunFrames(1);
        Assert.Equal(0f, content.anchoredPosition.y, 1);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Pulled_past_its_end_an_elastic_view_gives_way_less_than_the_pointer_and_springs_back_when_let_go()
    {
        var (host, scroll, content, _) = Build();

        // Pull the list down by 150 pixels while it is already at its top.
        Ui.Drag(host, new Vector2(200, 120), new Vector2(200, 270), release: false);
        // The content is pulled below its top position, so its y is negative and the sign is
        // turned. With the button still held it must have moved, but clearly less than the
        // pointer's 150 pixels.
        float pulled = -content.anchoredPosition.y;
        Assert.InRange(pulled, 10f, 120f);

        Input.simulated.ReleaseMouse();
        host.RunFrames(60);
        Assert.Equal(0f, content.anchoredPosition.y, 1);
    }

    [Fact]
    public void A_flick_keeps_the_content_gliding_after_release_and_it_slows_to_a_stop()
    {
        var (host, scroll, content, _) = Build(ScrollMovementType.Clamped);

        // Two steps make 40 pixels each, a quick move, and inertia is left on so that the speed
        // carries over after the release.
        Ui.Drag(host, new Vector2(200, 280), new Vector2(200, 200), steps: 2);
        float atRelease = content.anchoredPosition.y;
        host.RunFrames(10);
        float later = content.anchoredPosition.y;
        host.RunFrames(300);

        Assert.True(later > atRelease + 5f, $"released at {atRelease}, 10 frames later {later}");
        Assert.Equal(Vector2.zero, scroll.velocity);
        // The final place may not be before the one seen after 10 frames, so the glide never turns
        // back, nor past the clamped end at 300; the 0.01 allows for rounding.
        Assert.InRange(content.anchoredPosition.y, later, Rows * RowHeight - 200f + 0.01f);
    }

    [Fact]
    public void Setting_the_normalised_position_shows_the_bottom_or_the_top_of_the_list()
    {
        var (host, scroll, content, _) = Build();

        scroll.verticalNormalizedPosition = 0f;
        host.RunFrames(1);
        Assert.Equal(300f, content.anchoredPosition.y, 1);

        scroll.verticalNormalizedPosition = 1f;
        host.RunFrames(1);
        Assert.Equal(0f, content.anchoredPosition.y, 1);
    }
}
