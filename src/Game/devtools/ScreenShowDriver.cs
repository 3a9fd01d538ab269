/*
 * Drives one chosen screen open in two stages. Build picks the fight or the menu scene from the
 * show string, then adds this behaviour with that string in its show field; Start later runs a
 * coroutine that waits for the scene, prepares the player data the screen needs and presses the
 * same handlers a click would. The text before the colon picks the screen, and the number after it
 * is a hero id or, for the versus guide, a step. Preparation writes to the saved player data, so
 * it must come before the form that shows it is opened.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.DevTools;

/// <summary>
/// The roster's and the small screens' part of <see cref="MenuShowScene"/>: builds the menu scene
/// (or a story fight for the fight's screens) and opens the screen once the scene has started.
/// "details:HERO" opens a hero's details, "upgrade:HERO" upgrades a hero from level 14 to 15, "breakthrough:HERO" breaks a hero at its
/// maximum level through, "tutorial" shows a new player's roster guide, "versus-guide:STEP" the versus
/// lobby's guide walked on to STEP (0 to 7).
/// </summary>
public sealed class ScreenShowDriver : Behaviour
{
    private static readonly string[] Names = { "roster", "details", "unlock", "upgrade", "breakthrough", "settings", "update", "tutorial", "pause", "control", "rate", "versus-guide" };
    private static readonly string[] FightScreens = { "pause", "control", "rate" };

    /// <summary>
    /// Build assigns this after AddComponent; Run reads it only once Start has begun.
    /// </summary>
    public string show = "roster";

    /// <summary>
    /// Only the part before the first colon is compared, and case matters: "upgrade:5" is known,
    /// "Upgrade:5" is not.
    /// </summary>
    public static bool Knows(string what) => Names.Contains(what.Split(':')[0]);

    public static void Build(string what)
    {
        // The whole string is compared here, so the fight's screens are named bare, without a
        // colon and number.
        if (FightScreens.Contains(what))
        {
            FightLaunch.Prepare("mode=story,level=3,hero=20");
            new GameplayScene().Build();
        }
        else
        {
            // 0 leaves the roster guide still to be shown, 1 marks it as done so that it does not
            // cover the other screens. It is set before the menu scene is built.
            SecurePrefs.SetInt(KeyData.keyTutorialUpgrade, what == "tutorial" ? 0 : 1);
            new MenuScene().Build();
        }
        new GameObject("ScreenShow").AddComponent<ScreenShowDriver>().show = what;
    }

    protected override void Start() => StartRoutine(Run());

    private IEnumerator Run()
    {
        string[] parts = show.Split(':');
        // "details:5" gives 5; a missing or unreadable number gives 0, which is hero 0 or step 0
        // of the versus guide.
        int hero = parts.Length > 1 && int.TryParse(parts[1], out int id) ? id : 0;
        if (parts[0] is "pause" or "control" or "rate")
        {
            GameManager gm = GameManager.Instance;
            while (!gm.isStartMatch) yield return null;
            // Lets the fight run briefly after its start flag is set before a screen covers it.
            yield return new WaitForSeconds(0.8f);
            if (parts[0] == "rate")
            {
                // The form has to be open before a rating of 3 is entered on it; the rate screen
                // then ends here without pausing the fight.
                gm.formRate.Open();
                ((FormRate)gm.formRate).CheckRate(3);
                yield break;
            }
            gm.OnClickPause();
            // The control form opens on top of the pause screen, so the pause click always comes
            // first.
            if (parts[0] == "control") gm.formcontrol.Open();
            yield break;
        }

        yield return new WaitForSeconds(1.3f);
        MenuManager menu = MenuManager.Instance;
        // These screens need neither the roster nor a hero record, so they end the coroutine
        // before either is looked up.
        switch (parts[0])
        {
            case "settings":
                menu.formMenu._OnClickSetting();
                yield break;
            case "update":
                menu.formUpdate.Open();
                yield break;
            case "versus-guide":
                yield return VersusGuide(menu, hero);
                yield break;
        }
        var roster = (FormHero)menu.formHero;
        // The hero id is used directly as an index, here and in the roster's item array, so it
        // must lie within both.
        CharacterData record = DataCache.arrCharData[hero];
        switch (parts[0])
        {
            case "unlock":
                // Pays in exactly the hero's coin price and 40 souls on top of what the player
                // has; the unlock click further down spends from that.
                VariableSystem.AddCoins(record.coinUnlock);
                VariableSystem.AddSouls(SoulsID.Soul10, 40);
                break;
            case "upgrade":
                Own(hero, 14, 0);
                VariableSystem.AddCoins(5000);
                break;
            case "breakthrough":
                // The hero is put at its own maximum level, the state the breakthrough click
                // starts from. Souls are added for the hero's rank first, then 30 for each of the
                // soul ids 0 to 9.
                Own(hero, record.levelMax, 0);
                VariableSystem.AddSouls(VariableSystem.ConvertRankToInt(record.rank) >= 18 ? SoulsID.Soul10 : SoulsID.Soul1, 30);
                for (int s = 0; s < 10; s++) VariableSystem.AddSouls((SoulsID)s, 30);
                break;
        }
        menu.formMenu._OnClickHero();
        yield return new WaitForSeconds(0.5f);
        // The guide takes over once the roster is open, so the list is not moved under it.
        if (parts[0] == "tutorial") yield break;
        roster.SnapTo(roster.rectArrItemHeroShop[hero]);
        yield return new WaitForSeconds(0.6f);
        // "roster" has no case here: it ends with the list centred on the hero.
        switch (parts[0])
        {
            case "unlock":
                roster._OnClickUnlock();
                break;
            case "upgrade":
                roster._OnClickUpgrade();
                break;
            case "breakthrough":
                roster._OnClickBreakThrough();
                break;
            case "details":
                roster._OnClickDetails();
                break;
        }
    }

    // The versus guide walked on to step <paramref name="step"/> the way a player would.
    private static IEnumerator VersusGuide(MenuManager menu, int step)
    {
        // Hero 3 is picked as the opponent further down and the tutorial hero as the player's, so
        // both must be owned before the lobby opens.
        Own(3, 1, 0);
        Own(Modes.FormVerus.TutorialHero, 1, 0);
        SecurePrefs.SetInt(KeyData.keyTutorialVersus, 0);
        Modes.FormVerus lobby = menu.formVerus;
        lobby.Open();
        yield return new WaitForSeconds(0.7f);
        // The conditions add up: step 3 picks the player's hero, locks it and picks the opponent,
        // while step 0 only opens the lobby. The order is that of the guide, so a new step belongs
        // at its place in the chain.
        if (step > 0) lobby.arrItems[Modes.FormVerus.TutorialHero]._OnClickSelected();
        if (step > 1) lobby._OnClickLockSelected(Modes.FormVerus.PlayerButton);
        if (step > 2) lobby.arrItems[3]._OnClickSelected();
        if (step > 3) lobby._OnClickLockSelected(Modes.FormVerus.OpponentButton);
        if (step > 4) lobby.OnClickDropdown();
        if (step > 5) lobby.dropDownSelect.value = 2;
        if (step > 6) lobby._OnClickFight();
    }

    /// <summary>
    /// Overwrites the hero's level and breakthrough, even where the player had got further, and
    /// saves at once.
    /// </summary>
    private static void Own(int hero, int level, int breakthrough)
    {
        CharacterData record = DataCache.arrCharData[hero];
        record.isUnlock = true;
        record.level = level;
        record.indexBreakthrough = breakthrough;
        DataCache.SaveDataChar();
    }
}
