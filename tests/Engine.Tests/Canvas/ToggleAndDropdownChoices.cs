/*
 * Drives toggles and a dropdown through simulated clicks and checks their values, events and
 * visuals. Each test creates the host before any object, builds controls with the two Make
 * helpers, and runs a frame before the first assertion or click. Ui.Click takes screen pixels and
 * runs two frames itself, so the coordinates in the tests depend on the positions and sizes set in
 * the helpers.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class ToggleAndDropdownChoices
{
    /// <summary>
    /// The toggle covers x to x + 80 and 100 to 140 down the screen, so a click at (x + 40, 120)
    /// hits its centre: 240 for a toggle made at 200. A null group leaves it standing alone.
    /// </summary>
    private static Toggle MakeToggle(Transform parent, string name, float x, ToggleGroup group)
    {
        Image back = Ui.Panel(parent, name, x, 100, 80, 40);
        Toggle t = back.gameObject.AddComponent<Toggle>();
        t.graphic = Ui.Panel(back.transform, "check", 0, 0, 20, 20);
        t.group = group;
        return t;
    }

    [Fact]
    public void Turning_on_a_toggle_of_a_group_turns_the_others_off_and_the_last_one_on_stays_on()
    {
        GameHost host = Ui.Host();
        Canvas canvas = Ui.Canvas();
        ToggleGroup group = canvas.gameObject.AddComponent<ToggleGroup>();
        Toggle a = MakeToggle(canvas.transform, "a", 100, group), b = MakeToggle(canvas.transform, "b", 200, group);
        var changes = new List<string>();
        a.onValueChanged.AddListener(on => changes.Add("a" + on));
        b.onValueChanged.AddListener(on => changes.Add("b" + on));
        host.RunFrames(1);
        // Nobody has clicked yet: a group that does not allow switching off turns one toggle on by
        // itself, and that raises the change event, hence the leading "aTrue" in the log below.
        Assert.True(a.isOn);

        Ui.Click(host, 240, 120);
        Assert.Equal((false, true), (a.isOn, b.isOn));
        Ui.Click(host, 240, 120);
        Assert.True(b.isOn);
        // The second click on b adds no entry, and the toggle going off reports before the one
        // coming on.
        Assert.Equal(new[] { "aTrue", "aFalse", "bTrue" }, changes);

        group.allowSwitchOff = true;
        Ui.Click(host, 240, 120);
        Assert.Equal((false, false), (a.isOn, b.isOn));
    }

    [Fact]
    public void A_toggle_shows_its_check_mark_only_while_on()
    {
        GameHost host = Ui.Host();
        Toggle t = MakeToggle(Ui.Canvas().transform, "sound", 100, null);
        host.RunFrames(1);
        Assert.Equal(0f, t.graphic.currentFadeAlpha);

        Ui.Click(host, 140, 120);
        // The check mark fades in over several frames, so its alpha is read only after enough of
        // them to reach exactly 1.
        host.RunFrames(30);

        Assert.True(t.isOn);
        Assert.Equal(1f, t.graphic.currentFadeAlpha);
    }

    private static Dropdown MakeDropdown(Transform parent)
    {
        Image back = Ui.Panel(parent, "difficulty", 100, 100, 300, 50);
        Dropdown d = back.gameObject.AddComponent<Dropdown>();
        d.captionText = RectTransform.Create("caption", back.transform).gameObject.AddComponent<Text>();
        RectTransform template = RectTransform.Create("Template", back.transform);
        // Anchored to the bottom edge of the box with its pivot at the top, the list hangs from y
        // = 150 to 400, as wide as the box. Five items of 50 fill it, so item i starts at 150 + 50
        // * i.
        template.Set(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1f), Vector2.zero, new Vector2(0, 250));
        template.gameObject.AddComponent<Image>();
        RectTransform content = RectTransform.Create("Content", template.transform);
        content.Stretch();
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.childControlWidth = list.childControlHeight = list.childForceExpandWidth = true;
        Image item = Ui.Panel(content.transform, "Item", 0, 0, 300, 50);
        item.gameObject.AddComponent<LayoutElement>().preferredHeight = 50;
        item.gameObject.AddComponent<Toggle>();
        RectTransform.Create("label", item.transform).gameObject.AddComponent<Text>();
        // Hidden only once it is fully built; opening the dropdown is what shows a list.
        template.gameObject.SetActive(false);
        d.template = template;
        d.AddOptions(new[] { "<color='#FFFFFF'>Easy</color>", "Normal", "Hard", "Hell", "God" });
        return d;
    }

    [Fact]
    public void Choosing_an_item_of_the_open_list_sets_the_value_shows_it_and_closes_the_list()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        // This button spans the same area as the open list, so an empty log proves that the list
        // took the click.
        Ui.Button(canvas.transform, "underneath", 100, 150, 300, 300, log);
        Dropdown d = MakeDropdown(canvas.transform);
        var chosen = new List<int>();
        d.onValueChanged.AddListener(chosen.Add);
        host.RunFrames(1);
        Assert.Equal("<color='#FFFFFF'>Easy</color>", d.captionText.text);

        Ui.Click(host, 250, 125);
        Assert.True(d.IsExpanded);
        // The third item lies at 250..300 below the caption; the list covers the button beneath.
        Ui.Click(host, 250, 275);

        Assert.Equal(new[] { 2 }, chosen);
        Assert.Equal("Hard", d.captionText.text);
        host.RunFrames(1);
        Assert.False(d.IsExpanded);
        Assert.Empty(log);
    }

    [Fact]
    public void A_click_outside_the_open_list_closes_it_without_a_choice_or_a_click_beneath()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Ui.Button(canvas.transform, "elsewhere", 800, 500, 200, 100, log);
        Dropdown d = MakeDropdown(canvas.transform);
        var chosen = new List<int>();
        d.onValueChanged.AddListener(chosen.Add);
        host.RunFrames(1);

        Ui.Click(host, 250, 125);
        // The point is the centre of the other button, yet the click is spent on closing the list.
        Ui.Click(host, 900, 550);
        host.RunFrames(1);

        Assert.False(d.IsExpanded);
        Assert.Empty(chosen);
        Assert.Empty(log);
    }

    [Fact]
    public void Setting_the_value_from_code_raises_the_change_and_values_out_of_range_are_clamped()
    {
        GameHost host = Ui.Host();
        Dropdown d = MakeDropdown(Ui.Canvas().transform);
        var chosen = new List<int>();
        d.onValueChanged.AddListener(chosen.Add);
        host.RunFrames(1);

        d.value = 1;
        d.value = 9;
        d.SetValueWithoutNotify(0);

        // With five options the last index is 4, so 9 becomes 4. Setting 0 without notifying
        // changes the value but adds no third entry.
        Assert.Equal(new[] { 1, 4 }, chosen);
        Assert.Equal(0, d.value);
    }
}
