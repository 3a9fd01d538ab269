/*
 * Runs the step between choosing a league and the versus intro. InitSelectChar marks the grid for
 * the current league, selects the strongest allowed hero through SetInfor and starts
 * IERunTimeToPlay. While timeCountdown is above zero, clicks go through SetInfor too; after that
 * RandomEnemy draws the bot and the routine opens the intro. Results for the match go into
 * VariableSystem, mainly its leagueMatch. One hero id indexes both the grid entries and
 * DataCache.arrCharData, so the two must keep the same order.
 */
using System.Collections;
using System.Text;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// The hero choice: the league's allowed heroes, the best one chosen first, ten seconds to change
// it; then the bot is sized and the versus intro opens.
public partial class FormPvP
{
    public const int CountdownSeconds = 10;
    public const float OpponentShownSeconds = 3f;

    public ItemHeroPvP[] arrItemPvP = Array.Empty<ItemHeroPvP>();
    /// <summary>
    /// battlePowerSelected holds the power of idHeroBest, whichever hero is selected, and
    /// RandomEnemy sizes the bot from it. timeCountdown is also the gate for clicks on the grid.
    /// </summary>
    public int IdSelect, idHeroBest, battlePowerSelected, winRatePlayer, timeCountdown;
    public bool firstSetup;
    /// <summary>The preview rigs of the player's side and of the opponent's, one per rig.</summary>
    public GameObject[] arrHeroes = Array.Empty<GameObject>(), arrEnemy = Array.Empty<GameObject>();
    /// <summary>
    /// The rig now showing on the player's side, or null once HideRig has cleared it.
    /// </summary>
    public GameObject objHeroCurrent;
    private GameObject objEnemyCurrent;

    public GameObject objPopupSelectHero, objLoadingWait, objArrowEnemy;
    public Text txtTimeCountdown, txtNote, txtName, txtWinRate, txtTotalWinning, txtMatchWon, txtStrongestHero;
    public Text txtNameEnemy, txtWinRateEnemy, txtTotalWinningEnemy;

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// IdLeagueCurrent must be a valid index into arrLeagues before this call. The order matters
    /// inside: the entries get their state first, because SetInfor refuses a hero whose entry is
    /// locked or barred by the league.
    /// </summary>
    public void InitSelectChar()
    {
        if (!firstSetup)
        {
            firstSetup = true;
            SetAvataSelectCharacter();
        }
        Utils.SetActiveObject(objPopupSelectHero, true);
        // The opponent's side waits with its question mark until the bot is drawn.
        Utils.SetActiveObject(objLoadingWait, true);
        Utils.SetActiveObject(objArrowEnemy, false);
        // Clears the opponent left from an earlier choice.
        HideRig(ref objEnemyCurrent);
        if (txtWinRateEnemy) txtWinRateEnemy.text = "";
        if (txtTotalWinningEnemy) txtTotalWinningEnemy.text = "";
        League league = arrLeagues[IdLeagueCurrent];
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        // Stops at the shorter of the two arrays. An owned hero of a rank the league bars stays
        // unlocked but can't be selected.
        for (int i = 0; i < heroes.Length && i < arrItemPvP.Length; i++)
        {
            ItemHeroPvP entry = arrItemPvP[i];
            if (!entry) continue;
            if (heroes[i].isUnlock)
            {
                entry.isUnlock = true;
                entry.Opened();
                if (VariableSystem.LeagueAllows(league, heroes[i].rank)) entry.DisableCannotSelect();
                else entry.OnCannotSelect();
            }
            else
            {
                entry.isUnlock = false;
                entry.DisableCannotSelect();
                entry.Locked();
            }
        }
        // These totals run over every league and feed the shown win rate; the leagueMatch counts
        // further down cover the current league alone.
        int wins = 0, played = 0;
        for (int i = 0; i < arrLeagues.Length; i++)
        {
            played += SecurePrefs.GetInt(KeyData.keyCountMatchLeague + i, 0);
            wins += SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + i, 0);
        }
        if (txtNote)
        {
            txtNote.fontStyle = FontStyle.Italic;
            txtNote.text = Text(Core.Key.TitleCanChooseHero) + " " + AllowedRanks(league);
        }
        VariableSystem.GetStrongestHeroBP(ref league, out int best);
        VariableSystem.IDHeroPvpSelected = best;
        idHeroBest = best;
        // Does nothing if the id is out of range or its entry can't be selected, leaving the
        // earlier selection in place.
        SetInfor(best, true);
        if (txtTotalWinning) txtTotalWinning.text = Number(VariableSystem.TotalCoinInPvp);
        LeagueMatch match = VariableSystem.leagueMatch;
        match.matchWinInLeague = SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + IdLeagueCurrent, 0);
        match.matchPlayedInLeague = SecurePrefs.GetInt(KeyData.keyCountMatchLeague + IdLeagueCurrent, 0);
        winRatePlayer = WinPercent(wins, played);
        if (txtWinRate) txtWinRate.text = winRatePlayer + "%";
        if (txtMatchWon) txtMatchWon.text = played == 0 ? "0/0" : wins + "/" + played;
        if (txtStrongestHero) txtStrongestHero.text = VariableSystem.NameHeroStrongest;
        // The argument is the length of one countdown step in seconds.
        StartRoutine(IERunTimeToPlay(1f));
    }

    /// <summary>The league's ranks as the player reads them: a "1" in a rank's name reads "+" (S1 is S+).</summary>
    public static string AllowedRanks(League league)
    {
        // A league with ranks S1 and S gives "S+, S"; a null rank list gives an empty text.
        var text = new StringBuilder();
        foreach (RankID rank in league.rankCanPlay ?? Array.Empty<RankID>())
        {
            if (text.Length > 0) text.Append(", ");
            text.Append(rank.ToString().Replace("1", "+"));
        }
        return text.ToString();
    }

    /// <summary>Gives every grid entry its hero and portrait, once per menu scene.</summary>
    private void SetAvataSelectCharacter()
    {
        for (int i = 0; i < arrItemPvP.Length; i++)
        {
            if (!arrItemPvP[i]) continue;
            // The place in the grid becomes the hero id.
            arrItemPvP[i].ID = i;
            if (arrItemPvP[i].imgAvt) arrItemPvP[i].imgAvt.sprite = PvpAvatars.Of(i);
            arrItemPvP[i].ShowRank(i);
        }
    }

    public void _OnClickSelectHero(int id)
    {
        // The count reaches zero one step before the opponent is drawn, so the hero is fixed by
        // the time RandomEnemy runs.
        if (timeCountdown > 0) SetInfor(id, true);
    }

    /// <summary>
    /// For the player this checks the hero, moves the selection and updates the powers; for the bot
    /// it only swaps the rig.
    /// </summary>
    public void SetInfor(int id, bool isForPlayer)
    {
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        if (isForPlayer)
        {
            if (id < 0 || id >= arrItemPvP.Length || id >= heroes.Length) return;
            ItemHeroPvP entry = arrItemPvP[id];
            // Checked before anything is hidden, so a refused click leaves the current hero and
            // its rig as they were.
            if (!entry || !entry.isUnlock || entry.isCannotSelected) return;
            HideRig(ref objHeroCurrent);
            // IdSelect still names the old entry here, so it must be deselected before the new id
            // is stored.
            if (IdSelect >= 0 && IdSelect < arrItemPvP.Length && arrItemPvP[IdSelect]) arrItemPvP[IdSelect].OnDeselected();
            IdSelect = id;
            entry._OnClickSelected();
            if (txtName) txtName.text = heroes[id].name;
            // Taken from idHeroBest and not from id: choosing a weaker hero doesn't make the bot
            // weaker. BPPlayer, by contrast, follows the chosen hero.
            battlePowerSelected = PowerWithBreakThrough(heroes, idHeroBest);
            VariableSystem.leagueMatch.BPPlayer = VariableSystem.BattlePower(heroes[id]);
        }
        else HideRig(ref objEnemyCurrent);
        // A hero the table doesn't know can still be selected, but its side shows no rig, since
        // the former one is already hidden.
        if (id >= 0 && id <= 83 && HeroPreviewTable.TryGet(id, out int rig, out int skin))
            SetActiveHero(rig, isForPlayer, true, skin, 0, false, HeroPreviewTable.VersusLobbyChild(id, !isForPlayer));
    }

    /// <summary>The best allowed hero's battle power, with its break-through factor when it has one.</summary>
    private static int PowerWithBreakThrough(CharacterData[] heroes, int id)
    {
        if (id < 0 || id >= heroes.Length) return 0;
        int power = VariableSystem.BattlePower(heroes[id]);
        int step = heroes[id].indexBreakthrough;
        BreakThroughData[] table = GameCatalogue.Current?.BreakThrough ?? Array.Empty<BreakThroughData>();
        // Steps count from 1, so step 1 reads table[0]. A power of 1001 with a factor of 1.5 gives
        // 1501, the fraction being cut off. A step past the end of the table leaves the power
        // unchanged.
        if (step > 0 && step - 1 < table.Length) power = (int)(power * table[step - 1].factorBP);
        return power;
    }

    /// <summary>
    /// Takes the field by reference so that it is emptied along with hiding the rig.
    /// </summary>
    private static void HideRig(ref GameObject rig)
    {
        if (rig) rig.SetActive(false);
        rig = null;
    }

    public void SetActiveHero(int rig, bool isForPlayer, bool isSpineSet, int idSkin, int indChangeAnim, bool isGraphics, int idMesh)
    {
        if (!isFirst)
        {
            // Set before the call, so SetFirst can't be entered a second time from here.
            isFirst = true;
            SetFirst();
        }
        GameObject[] side = isForPlayer ? arrHeroes : arrEnemy;
        if (rig < 0 || rig >= side.Length || !side[rig]) return;
        GameObject preview = side[rig];
        if (isForPlayer) objHeroCurrent = preview;
        else objEnemyCurrent = preview;
        preview.SetActive(true);
        Transform t = preview.transform;
        // Hides every child, then shows the one at idMesh - 1: an idMesh of 3 shows child 2, and 0
        // shows none.
        for (int i = 0; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
        if (idMesh > 0 && idMesh - 1 < t.childCount) t.GetChild(idMesh - 1).gameObject.SetActive(true);
        SkeletonGraphic figure = HeroFigure.Loaded(preview);
        if (!figure) return;
        if (isSpineSet)
        {
            // The skin's name is its number as text. It has to be set before Initialize, which
            // rebuilds the figure with it.
            figure.initialSkinName = idSkin.ToString();
            figure.Initialize(true);
        }
        if (figure.skeletonData is { } data && figure.AnimationState is { } state)
            state.SetAnimation(0, data.HasAnimation("victory_1") ? "victory_1" : "idle", true);
    }

    /// <summary>
    /// Waits once on the full count and once after each of the ten decrements, zero included. With
    /// one-second steps the opponent appears after about 11 seconds and the intro opens about 3
    /// seconds later.
    /// </summary>
    public IEnumerator IERunTimeToPlay(float time)
    {
        var step = new WaitForSeconds(time);
        int count = CountdownSeconds;
        timeCountdown = count;
        if (txtTimeCountdown) txtTimeCountdown.text = Number(count);
        yield return step;
        while (count > 0)
        {
            count--;
            timeCountdown = count;
            if (txtTimeCountdown) txtTimeCountdown.text = Number(count);
            yield return step;
        }
        RandomEnemy();
        yield return new WaitForSeconds(OpponentShownSeconds);
        // Copied only now, when clicks can no longer change IdSelect.
        VariableSystem.IDSelected = IdSelect;
        Utils.SetActiveObject(objPopupSelectHero, false);
        MenuScreens.Open(Menu?.formVS, "versus intro");
    }

    /// <summary>Sizes the bot from the player's best allowed hero and shows it.</summary>
    public void RandomEnemy()
    {
        League league = arrLeagues[IdLeagueCurrent];
        LeagueMatch match = VariableSystem.leagueMatch;
        PvpRankBands bands = GameCatalogue.Current.PvpRankBands;
        // Matches played in all leagues, not just this one, help decide the opponent's class.
        int played = 0;
        for (int i = 0; i < arrLeagues.Length; i++) played += SecurePrefs.GetInt(KeyData.keyCountMatchLeague + i, 0);
        match.typeOppnent = PvpBotSizing.Class(played, winRate);
        float factor = PvpBotSizing.Factor(league, match.typeOppnent);
        // A best power of 2000 and a factor of 1.25 give a bot of 2500. The band, hero and level
        // below all follow from this figure.
        match.BpBot = (int)(battlePowerSelected * factor);
        int band = PvpBotSizing.Band(bands, league, match.BpBot);
        float ratio = bands.lstRankRatio[Math.Clamp(band, 0, bands.lstRankRatio.Count - 1)];
        int hero = PvpBotSizing.Hero(GameCatalogue.Current.HeroesByRank, bands.lstRankId[band]);
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        // An id outside the hero data falls back to hero 0.
        if (hero < 0 || hero >= heroes.Length) hero = 0;
        int level = PvpBotSizing.Level(heroes[hero], match.BpBot, ratio);
        int top = PvpBotSizing.TopPower(heroes[hero], band);
        SetInfor(hero, false);
        if (txtNameEnemy) txtNameEnemy.text = heroes[hero].name;
        // Needs winRatePlayer, which InitSelectChar works out.
        match.WinRate = match.GetWinRateBot(winRatePlayer);
        if (txtWinRateEnemy) txtWinRateEnemy.text = match.WinRate + "%";
        // A random figure for display; it isn't stored in the match.
        if (txtTotalWinningEnemy) txtTotalWinningEnemy.text = Number(GameRandom.Range(1000, 8000));
        match.IdBot = hero;
        match.LevelBot = level;
        // Capped after the level was worked out, so the level comes from the uncapped power. With
        // 5000 against a top of 4200, the match stores 4200.
        if (match.BpBot > top) match.BpBot = top;
        Utils.SetActiveObject(objLoadingWait, false);
        Utils.SetActiveObject(objArrowEnemy, true);
    }
}
