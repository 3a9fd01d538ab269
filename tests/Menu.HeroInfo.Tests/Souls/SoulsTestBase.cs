using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Souls;

/// <summary>The menu opened on the main menu, with a bag of souls and the souls host open on a tab.</summary>
public abstract class SoulsTestBase : MenuTestBase
{
    protected SoulsTestBase() => TutorialDone();

    protected static int Held(SoulsID kind) => VariableSystem.GetCountSouls(kind);

    /// <summary>Gives the bag (counts of Soul1 upwards), opens the host through the main menu's souls button and picks <paramref name="tab"/>.</summary>
    protected FormSoulManager OpenSouls(int tab, params int[] bag)
    {
        for (int i = 0; i < bag.Length; i++) VariableSystem.AddSouls((SoulsID)i, bag[i]);
        MenuManager menu = OpenMenu();
        Run(1.3f);
        Widgets.Click("FormMenu/BtnSoul");
        Run(0.3f);
        var host = (FormSoulManager)menu.formSoulManager;
        if (tab != 0) Widgets.Click("FormSoulManager/Panel/Content/Tab" + tab);
        Run(0.1f);
        return host;
    }

    /// <summary>Presses stock slot <paramref name="slot"/> of a tab.</summary>
    protected static void PressSlot(string tab, int slot) => Widgets.Click($"FormSoulManager/Panel/Content/TabArea/{tab}/SoulBag/Slot{slot}");

    protected static void Press(string tab, string button) => Widgets.Click($"FormSoulManager/Panel/Content/TabArea/{tab}/Workbench/{button}");
}
