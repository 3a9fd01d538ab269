using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>
/// Every button a player sees on the main menu and on the mode menu, clicked in the real menu
/// scene: none of them reaches a screen that is not there.
/// </summary>
public class NoMenuButtonLeadsNowhere : MenuTestBase
{
    private const string NotBuilt = " is not built yet; nothing opens.";

    public NoMenuButtonLeadsNowhere()
    {
        TutorialDone();
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
    }

    /// <summary>The shown, pressable buttons under the screen <paramref name="root"/>, in the scene's order.</summary>
    private static Button[] ButtonsOf(string root) =>
        Widgets.Find(root).GetComponentsInChildren<Button>().Where(b => b.isActiveAndEnabled && b.interactable).ToArray();

    private static string PathOf(Button button, string root)
    {
        var names = new List<string>();
        for (Transform t = button.transform; t && t.gameObject.name != root; t = t.parent) names.Insert(0, t.gameObject.name);
        return root + "/" + string.Join("/", names);
    }

    private void FreshMenu(bool throughPlay)
    {
        OpenMenu(standIns: false);
        Run(1.5f);
        if (throughPlay) ModeRoad.Play();
    }

    /// <summary>Closes whatever a click opened over the screen under test, as its close buttons would.</summary>
    private static void CloseAllBut(params IScreen[] keep)
    {
        foreach (var field in typeof(MenuManager).GetFields())
            if (field.GetValue(MenuManager.Instance) is IScreen { isOpened: true } screen && !keep.Contains(screen)) screen.Close();
        Run(0.2f);
    }

    /// <summary>Clicks each button of the menu (or the mode menu) in turn, closing what it opened; what each one reached that was not there.</summary>
    private List<string> Missing(string root, bool throughPlay)
    {
        var missing = new List<string>();
        FreshMenu(throughPlay);
        MenuManager menu = MenuManager.Instance;
        int count = ButtonsOf(root).Length;
        Assert.True(count > 3, $"{root} shows {count} buttons.");
        for (int i = 0; i < count; i++)
        {
            Button button = ButtonsOf(root)[i];
            string path = PathOf(button, root);
            int from = log.Count;
            Drive.Click(button);
            // Some buttons open their screen after a short pause.
            Run(0.6f);
            missing.AddRange(log.Skip(from).Where(l => l.EndsWith(NotBuilt, StringComparison.Ordinal))
                .Select(l => $"{path}: {l["The ".Length..^NotBuilt.Length]}"));
            if (MenuManager.Instance != menu || ButtonsOf(root).Length != count)
            {
                FreshMenu(throughPlay);
                menu = MenuManager.Instance;
            }
            else CloseAllBut(throughPlay ? new IScreen[] { menu.formMenu, menu.formSelectMode } : new IScreen[] { menu.formMenu });
        }
        return missing;
    }

    [Theory]
    [InlineData("FormMenu", false)]
    [InlineData("FormSelectMode", true)]
    public void EachShownButtonOpensWhatItNames(string root, bool throughPlay)
    {
        GameSetup.StartOnlineServices();
        List<string> missing = Missing(root, throughPlay);
        Assert.True(missing.Count == 0, "Leads nowhere: " + string.Join(", ", missing));
    }
}
