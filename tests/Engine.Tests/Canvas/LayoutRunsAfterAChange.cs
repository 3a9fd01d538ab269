using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

/// <summary>
/// The canvases are laid out again only after something that can move or resize an interface object
/// changed. A child of a row moved by hand shows which: while nothing changes the row leaves it where
/// it was put; any change lays the row out again and puts it back in line.
/// </summary>
public class LayoutRunsAfterAChange
{
    private const float Spacing = 5f;

    private sealed class Row
    {
        public GameHost host;
        public RectTransform row;
        public HorizontalLayoutGroup group;
        public List<RectTransform> kids = new();
        public Text label;
    }

    // A row at (100, 100) with a fitted label first and three 50x40 boxes after it, laid out and then
    // the second box moved 30 pixels right by hand.
    private static Row Build()
    {
        var r = new Row { host = Ui.Host() };
        r.row = Ui.Box(Ui.Canvas().transform, "row", 100, 100, 600, 100);
        r.group = r.row.gameObject.AddComponent<HorizontalLayoutGroup>();
        r.group.padding = new RectOffset(10, 10, 20, 0);
        r.group.spacing = Spacing;
        RectTransform labelBox = Ui.Box(r.row.transform, "label", 0, 0, 10, 40);
        r.label = labelBox.gameObject.AddComponent<Text>();
        r.label.fontSize = 20;
        r.label.text = "Go";
        labelBox.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = FitMode.PreferredSize;
        r.kids.Add(labelBox);
        for (int i = 0; i < 3; i++) r.kids.Add(Ui.Box(r.row.transform, "box" + i, 0, 0, 50, 40));
        r.host.RunFrames(3);
        AssertInLine(r);
        Transform moved = r.kids[2].transform;
        moved.localPosition += new Vector3(30f, 0f, 0f);
        return r;
    }

    // Every shown child of the row starts one spacing after the one before it ends, the first after the padding.
    private static void AssertInLine(Row r)
    {
        float x = 110f;
        foreach (Transform t in r.row.transform.Children)
        {
            if (!t.gameObject.activeSelf || t.gameObject.GetComponent<LayoutElement>() is { ignoreLayout: true }) continue;
            Rect on = RectTransform.Of(t.gameObject).ScreenBounds();
            Assert.Equal(x, on.x, 3);
            Assert.Equal(120f, on.y, 3);
            x = on.xMax + Spacing;
        }
    }

    [Fact]
    public void With_nothing_changed_the_row_is_not_laid_out_again()
    {
        Row r = Build();
        float movedTo = r.kids[2].ScreenBounds().x;
        // Values set again, and changes outside the row that move nothing else.
        r.label.text = "Go";
        r.kids[1].sizeDelta = new Vector2(50, 40);
        r.group.spacing = Spacing;
        RectTransform knob = Ui.Box(r.row.transform.parent, "knob", 800, 300, 40, 40);
        r.host.RunFrames(2);
        r.kids[2].transform.localPosition += new Vector3(30f, 0f, 0f);
        movedTo = r.kids[2].ScreenBounds().x;
        knob.anchoredPosition += new Vector2(25f, 10f);
        knob.gameObject.SetActive(false);
        r.host.RunFrames(1);
        knob.gameObject.SetActive(true);
        r.host.RunFrames(5);

        Assert.Equal(movedTo, r.kids[2].ScreenBounds().x);
        // The hand's move is kept as the box's own place.
        Assert.Equal(Spacing + 30f, movedTo - r.kids[1].ScreenBounds().xMax, 3);
    }

    public static TheoryData<string> Changes => new()
    {
        "longer text", "wider box", "left out", "hidden box", "shown again", "order", "new child", "moved in", "destroyed", "padding",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_lays_the_row_out_again_by_the_next_frame(string change)
    {
        Row r = Build();
        float labelWidth = r.kids[0].rect.width;
        switch (change)
        {
            case "longer text": r.label.text = "Go a long way"; break;
            case "wider box": r.kids[1].sizeDelta = new Vector2(80, 40); break;
            case "left out": r.kids[1].gameObject.AddComponent<LayoutElement>().ignoreLayout = true; break;
            case "hidden box": r.kids[1].gameObject.SetActive(false); break;
            case "shown again":
                r.kids[1].gameObject.SetActive(false);
                r.host.RunFrames(1);
                r.kids[1].gameObject.SetActive(true);
                break;
            case "order": r.kids[3].transform.SetAsFirstSibling(); break;
            case "new child": Ui.Box(r.row.transform, "late", 0, 0, 20, 40); break;
            case "moved in": Ui.Box(null, "outside", 0, 0, 20, 40).transform.SetParent(r.row.transform, false); break;
            case "destroyed": EngineObject.Destroy(r.kids[1].gameObject); break;
            case "padding": r.group.padding = new RectOffset(10, 10, 20, 5); break;
        }
        r.host.RunFrames(2);

        AssertInLine(r);
        if (change == "longer text") Assert.True(r.kids[0].rect.width > labelWidth + 20f);
    }

    [Fact]
    public void A_branch_shown_outside_a_group_is_placed_at_once_by_its_parents_size_now()
    {
        GameHost host = Ui.Host();
        RectTransform panel = Ui.Box(Ui.Canvas().transform, "panel", 100, 100, 400, 200);
        RectTransform badge = Ui.Box(panel.transform, "badge", 0, 0, 20, 20);
        badge.Set(Vector2.one, Vector2.one, Vector2.one, Vector2.zero, new Vector2(20f, 20f));
        host.RunFrames(1);
        Assert.Equal(480f, badge.ScreenBounds().x, 3);

        badge.gameObject.SetActive(false);
        host.RunFrames(1);
        panel.sizeDelta = new Vector2(600f, 200f);
        host.RunFrames(2);
        badge.gameObject.SetActive(true);

        // The panel grew 100 each way from its centre while the badge was hidden.
        Assert.Equal(580f, badge.ScreenBounds().x, 3);
        host.RunFrames(1);
        Assert.Equal(580f, badge.ScreenBounds().x, 3);
    }

    [Fact]
    public void A_new_sorting_order_redraws_the_canvases_in_the_new_order()
    {
        GameHost host = Ui.Host();
        Canvas low = Ui.Canvas("low", 1), high = Ui.Canvas("high", 2);
        host.RunFrames(2);
        Assert.Equal(new[] { low, high }, CanvasSystem.Existing.Layers);

        low.sortingOrder = 3;
        host.RunFrames(1);

        Assert.Equal(new[] { high, low }, CanvasSystem.Existing.Layers);
    }
}
