using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>A player past the first fight and the roster's guide, in the menu with the roster opened from its button.</summary>
public abstract class RosterTestBase : MenuTestBase
{
    protected RosterTestBase()
    {
        TutorialDone();
        SecurePrefs.SetInt(KeyData.keyPrevDay, DayStamp.Of(Midday.ToLocalTime()));
        SecurePrefs.SetInt(KeyData.keyTutorialUpgrade, 1);
    }

    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    protected MenuManager menu;
    protected FormHero roster;

    protected FormHero OpenRoster()
    {
        menu = OpenMenu();
        Run(1.3f);
        Widgets.Click("FormMenu/BtnHero");
        Run(0.6f);
        roster = Assert.IsType<FormHero>(menu.formHero);
        Assert.True(roster.isOpened);
        return roster;
    }

    /// <summary>Brings hero <paramref name="id"/> to the centre as a finished swipe would.</summary>
    protected CharacterData Centre(int id)
    {
        roster.SnapTo(roster.rectArrItemHeroShop[id]);
        Run(0.4f);
        Assert.Equal(id, roster.dataCharCurrent.id);
        return roster.dataCharCurrent;
    }

    /// <summary>Hero <paramref name="id"/> owned, at <paramref name="level"/> with <paramref name="breakthrough"/> steps, stored as the roster would store it.</summary>
    protected static void Own(int id, int level, int breakthrough = 0)
    {
        SecurePrefs.SetString(KeyData.Char_Unlock_ + id, "True");
        SecurePrefs.SetInt(KeyData.Char_Level_ + id, level);
        SecurePrefs.SetInt(KeyData.Char_IndexBreakthrough_ + id, breakthrough);
    }

    protected static void Press(string button) => Widgets.Click("FormHero/" + button);

    protected static bool Shown(string button) => Widgets.Find("FormHero/" + button).activeSelf;

    protected static bool Pressable(string button) => Widgets.Find<Button>("FormHero/" + button).interactable;
}
