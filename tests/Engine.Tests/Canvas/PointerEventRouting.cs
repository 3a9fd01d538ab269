/*
 * Checks which interface object receives a press, click or touch when several lie under the
 * pointer. Each test builds its own host and canvas, places objects by screen rectangle, runs
 * frames so they are laid out, then drives simulated input and compares a list of names with the
 * expected order. Buttons given the list add their own name when clicked, so the list shows both
 * who was clicked and in what order. Ui.Click is handed the host and its result is read straight
 * after, while input sent through Input.simulated directly needs frames run by the test.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Interface;

public class PointerEventRouting
{
    [Fact]
    public void A_click_reaches_only_the_topmost_of_two_overlapping_buttons()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Ui.Button(canvas.transform, "below", 100, 100, 200, 100, log);
        Ui.Button(canvas.transform, "above", 150, 120, 200, 100, log);
        host.RunFrames(1);

        // (200, 150) lies in both rectangles; (120, 110) is left of and above "above", which
        // starts at (150, 120), so only "below" can take it. The second click shows that the lower
        // button is covered, not dead.
        Ui.Click(host, 200, 150);
        Ui.Click(host, 120, 110);

        Assert.Equal(new[] { "above", "below" }, log);
    }

    [Fact]
    public void A_canvas_group_that_blocks_raycasts_stops_clicks_to_what_lies_beneath_and_one_that_does_not_lets_them_through()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Ui.Button(canvas.transform, "play", 100, 100, 200, 100, log);
        Image overlay = Ui.Panel(canvas.transform, "overlay", 0, 0, 1280, 720);
        // The group is added with its settings untouched, so the first click also checks that
        // blocking is the default.
        CanvasGroup group = overlay.gameObject.AddComponent<CanvasGroup>();
        host.RunFrames(1);

        Ui.Click(host, 200, 150);
        Assert.Empty(log);

        group.blocksRaycasts = false;
        Ui.Click(host, 200, 150);
        Assert.Equal(new[] { "play" }, log);
    }

    [Fact]
    public void A_group_that_is_not_interactable_silences_its_buttons_but_still_catches_the_pointer()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Ui.Button(canvas.transform, "beneath", 100, 100, 200, 100, log);
        RectTransform hud = Ui.Box(canvas.transform, "hud", 0, 0, 1280, 720);
        CanvasGroup group = hud.gameObject.AddComponent<CanvasGroup>();
        // Both buttons have the same rectangle and share the list, so an empty list proves that
        // "top" stayed silent and that the click did not fall through to "beneath".
        Button top = Ui.Button(hud.transform, "top", 100, 100, 200, 100, log);
        group.interactable = false;
        host.RunFrames(1);

        Ui.Click(host, 200, 150);
        Assert.Empty(log);
        Assert.False(top.IsInteractable());

        group.interactable = true;
        Ui.Click(host, 200, 150);
        Assert.Equal(new[] { "top" }, log);
    }

    [Fact]
    public void Inactive_objects_and_their_children_get_no_events_and_do_not_block()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Ui.Button(canvas.transform, "beneath", 100, 100, 200, 100, log);
        RectTransform popup = Ui.Box(canvas.transform, "popup", 0, 0, 1280, 720);
        // The image makes the popup itself cover the whole screen, so while hidden it must stop
        // catching the pointer, as must the button inside it.
        popup.gameObject.AddComponent<Image>();
        Ui.Button(popup.transform, "popupButton", 100, 100, 200, 100, log);
        popup.gameObject.SetActive(false);
        host.RunFrames(1);

        Ui.Click(host, 200, 150);
        popup.gameObject.SetActive(true);
        // The popup is given a frame after being shown, before the next click is aimed at its
        // button.
        host.RunFrames(1);
        Ui.Click(host, 200, 150);

        Assert.Equal(new[] { "beneath", "popupButton" }, log);
    }

    [Fact]
    public void The_canvas_with_the_higher_sorting_order_is_on_top_whatever_the_order_they_were_made_in()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        // The front canvas is made first on purpose: if the canvas made last won, "back" would
        // take the first click.
        Canvas front = Ui.Canvas("front", sortingOrder: 5);
        Canvas back = Ui.Canvas("back", sortingOrder: 1);
        Ui.Button(front.transform, "front", 100, 100, 200, 100, log);
        Ui.Button(back.transform, "back", 100, 100, 200, 100, log);
        host.RunFrames(1);

        Ui.Click(host, 150, 150);
        // Zero puts this canvas below the other one's 1, and the frame lets the new order take
        // effect before the same point is clicked again.
        front.sortingOrder = 0;
        host.RunFrames(1);
        Ui.Click(host, 150, 150);

        Assert.Equal(new[] { "front", "back" }, log);
    }

    [Fact]
    public void A_button_reports_enter_down_up_click_and_exit_in_the_order_the_pointer_makes_them()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        // No list is passed here, so the button's own name does not mix with the event names added
        // below.
        Button b = Ui.Button(canvas.transform, "b", 100, 100, 200, 100);
        b.onPointerEnter.AddListener(_ => log.Add("enter"));
        b.onPointerDown.AddListener(_ => log.Add("down"));
        b.onPointerUp.AddListener(_ => log.Add("up"));
        b.onClick.AddListener(() => log.Add("click"));
        b.onPointerExit.AddListener(_ => log.Add("exit"));
        host.RunFrames(1);

        Ui.Click(host, 150, 150);
        // The click leaves the pointer over the button, which ends at x 300 and y 200; only this
        // move away can bring the exit.
        Input.simulated.MoveMouse(new Vector2(600, 600));
        host.RunFrames(1);

        Assert.Equal(new[] { "enter", "down", "up", "click", "exit" }, log);
    }

    [Fact]
    public void Releasing_away_from_the_button_pressed_gives_up_but_no_click()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Button b = Ui.Button(canvas.transform, "b", 100, 100, 200, 100, log);
        b.onPointerUp.AddListener(_ => log.Add("up"));
        host.RunFrames(1);

        // The press lands inside the button and the release far outside it. The button that was
        // pressed still hears the up, but its name, which a click would add, must be missing.
        Ui.Drag(host, new Vector2(150, 150), new Vector2(700, 500));

        Assert.Equal(new[] { "up" }, log);
    }

    [Fact]
    public void A_child_without_handlers_passes_the_click_to_its_parent_button()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Button b = Ui.Button(canvas.transform, "parent", 100, 100, 200, 100, log);
        Image icon = Ui.Panel(b.transform, "icon", 0, 0, 50, 50);
        // Zero puts the icon's pivot on its anchor, in place of the position worked out from the
        // screen rectangle passed above. The click then aims at the button's centre, (200, 150).
        icon.rectTransform.anchoredPosition = Vector2.zero;
        host.RunFrames(1);

        Ui.Click(host, 200, 150);

        Assert.Equal(new[] { "parent" }, log);
    }

    [Fact]
    public void Two_fingers_work_at_once_one_holding_the_direction_pad_and_one_tapping_a_button()
    {
        GameHost host = Ui.Host();
        var log = new List<string>();
        Canvas canvas = Ui.Canvas();
        Image pad = Ui.Panel(canvas.transform, "pad", 100, 400, 200, 200);
        Joystick stick = pad.gameObject.AddComponent<Joystick>();
        Ui.Button(canvas.transform, "melee", 1000, 500, 120, 120, log);
        host.RunFrames(1);
        SimulatedInput sim = Input.simulated;

        // The pad spans (100, 400) to (300, 600), so the first finger lands on its centre and then
        // moves 100 pixels right to its edge, which must read as a full 1.
        sim.BeginTouch(0, new Vector2(200, 500));
        host.RunFrames(1);
        sim.MoveTouch(0, new Vector2(300, 500));
        // The second finger goes down in the same frame as the first one moves, so both have to be
        // handled in one pass. (1060, 560) is the centre of the melee button.
        sim.BeginTouch(1, new Vector2(1060, 560));
        host.RunFrames(1);
        sim.EndTouch(1);
        host.RunFrames(2);

        Assert.Equal(new[] { "melee" }, log);
        // The first finger is still down after the second has tapped and lifted, so the stick must
        // keep its value until touch 0 ends.
        Assert.Equal(1f, stick.Horizontal, 3);
        sim.EndTouch(0);
        host.RunFrames(2);
        Assert.Equal(0f, stick.Horizontal);
        Assert.True(stick.released);
    }
}
