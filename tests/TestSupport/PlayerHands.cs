using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;

namespace Skirmora.TestSupport;

/// <summary>
/// What a player does between the screens of a whole session: plays the first fight's tutorial with
/// the keys each step asks for, wins a fight, sits out an advertisement and presses its close button,
/// and leaves a result screen for the menu. Everything goes through the real loop.
/// </summary>
public static class PlayerHands
{
    /// <summary>Does what each tutorial step asks until the tutorial lets the fight go on.</summary>
    public static void PlayTheTutorial(FormTutorialInGame tutorial)
    {
        for (int presses = 0; presses < 200 && tutorial.isTutorial; presses++)
        {
            int step = tutorial.indexTut;
            switch (step)
            {
                case 0: Drive.TapKey(KeyCode.Return); break;
                case 1: Drive.HoldKey(KeyCode.RightArrow, 0.3f); Drive.Seconds(0.05f); break;
                case 2 or 3: Drive.TapKey(KeyCode.J); Drive.Seconds(0.4f); break;
                case 4: Drive.TapKey(KeyCode.U); Drive.Seconds(0.6f); break;
                case 5: Drive.HoldKey(KeyCode.L, 0.6f); break;
                case 7: Drive.HoldKey(KeyCode.K, 0.4f); break;
                // The skill steps move on when their skill has played out.
                case 6: Drive.TapKey(KeyCode.I); Drive.Until(() => tutorial.indexTut != step, 6f); Drive.Seconds(0.2f); break;
                case 8: Drive.TapKey(KeyCode.Space); Drive.Until(() => tutorial.indexTut != step, 2f); break;
                case 9: Drive.TapKey(KeyCode.O); Drive.Until(() => tutorial.indexTut != step, 6f); break;
                default: Drive.Click(tutorial.imgPanel); break;
            }
        }
        if (tutorial.isTutorial) throw new InvalidOperationException($"The tutorial stayed on step {tutorial.indexTut}.");
    }

    /// <summary>Waits for the fight to start, wins it and waits for the win screen to settle; the fight.</summary>
    public static GameManager WinTheFightAhead()
    {
        if (!ModeRoad.UntilTheFight()) throw new InvalidOperationException("No fight came.");
        GameManager fight = GameManager.Instance;
        if (!Drive.Until(() => fight.isStartMatch, 8f)) throw new InvalidOperationException("The fight never started.");
        ModeRoad.WinTheFight(fight);
        if (!Drive.Until(() => fight.formWin.isOpened, 8f)) throw new InvalidOperationException("No win screen.");
        Drive.Seconds(1f);
        CloseAnyAdvertisement();
        return fight;
    }

    /// <summary>
    /// An advertisement over the game counts down and then offers its close button: the player
    /// waits it out and presses the button.
    /// </summary>
    public static void CloseAnyAdvertisement()
    {
        if (PlatformServices.Ads is not OverlayAdMediation ads || !ads.IsShowing) return;
        Drive.Until(() => ads.SecondsLeft <= 0f, ads.AdSeconds + 1f);
        GameHost.Current.Frame(Drive.Step);
        // The overlay places its buttons when it draws: a host that does not draw its frames draws this one.
        if (!GameHost.Current.DrawFrames) GameHost.Current.DrawFrame();
        IRenderer screen = GameHost.Current.Renderer;
        Drive.Click(new Vector2(screen.Width / 2f, screen.Height * 0.80f + 32f * Math.Min(screen.Width, screen.Height) / 720f));
        if (ads.IsShowing) throw new InvalidOperationException("The advertisement did not close.");
    }

    /// <summary>
    /// Presses the button that reads <paramref name="label"/> on a result screen and waits for the new
    /// menu scene to settle; the offers it opens by itself are closed unless <paramref name="closeOffers"/> is false.
    /// </summary>
    public static MenuManager BackToTheMenu(string label = "Home", bool closeOffers = true)
    {
        MenuManager before = MenuManager.Instance;
        Widgets.ClickText(label);
        if (!Drive.Until(() => MenuManager.Instance is { } m && m != before, 8f)) throw new InvalidOperationException("The menu never came back.");
        Drive.Seconds(1.5f);
        if (closeOffers) CloseTheDaysOffers();
        return MenuManager.Instance;
    }

    /// <summary>
    /// The offers the menu opens by itself over the main menu (the day's gift, the day's challenge,
    /// an update notice) are closed with their close buttons, as a player does who goes on.
    /// </summary>
    public static void CloseTheDaysOffers()
    {
        MenuManager menu = MenuManager.Instance;
        for (int closed = 0; closed < 6; closed++)
        {
            Button close = null;
            foreach (var field in typeof(MenuManager).GetFields())
            {
                if (field.GetValue(menu) is not IScreen { isOpened: true } screen || screen == menu.formMenu || screen is not Component form) continue;
                close = form.gameObject.GetComponentsInChildren<Button>().FirstOrDefault(b => b.name == "BtnClose" && b.isActiveAndEnabled);
                if (close) break;
            }
            if (!close) return;
            Drive.Click(close);
            Drive.Seconds(0.5f);
        }
    }

    /// <summary>Clicks the shown button called <paramref name="name"/> anywhere under the screen <paramref name="root"/>.</summary>
    public static void ClickIn(string root, string name)
    {
        Button button = Widgets.Find(root).GetComponentsInChildren<Button>().FirstOrDefault(b => b.name == name && b.isActiveAndEnabled)
            ?? throw new InvalidOperationException($"{root} shows no button {name}.");
        Drive.Click(button);
    }

    /// <summary>Whether the screen in the menu manager's field <paramref name="field"/> is open.</summary>
    public static bool IsOpen(string field) =>
        typeof(MenuManager).GetField(field)?.GetValue(MenuManager.Instance) is IScreen { isOpened: true };
}
