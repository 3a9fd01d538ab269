/*
 * Shows how a PvP fight ended and books its outcome. _Init is the entry point: it fills both sides
 * from VariableSystem.leagueMatch, grants rewards through Grant, saves the league counters, sends
 * the data off and only then calls Open. Open starts the timed parts, namely the bot's rating and,
 * after a win, the gift cards. Balances and daily counters live in the static VariableSystem and
 * outlast this screen, while the bool fields guard against doing things twice. The order matters,
 * since the sending and the gift cards rely on totals that Grant has already raised.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The result of a PvP fight: the player and the bot side by side, the match rewards of a win
/// within the day's limits, the league counters the lobby reads, a short exchange of likes and
/// dislikes, the player record sent to the user service, the gift cards after a win, and the way
/// back to the PvP lobby. The fight scene is loaded for every fight, so each flag here is once per fight.
/// </summary>
public class FormResultPvp : FormBase, IResultScreen
{
    public const int PvpCoinLimit = 200, PvpCoinLimitVip = 500;
    public const int CoinLimit = 500000, CoinLimitVip = 800000;
    public const float GiftCardDelay = 1.5f;

    /// <summary>
    /// isGifted lets rewards and counters be booked a single time; the three isRate flags let the
    /// player send each kind of rating once.
    /// </summary>
    public bool isGifted, isWinMatch, isRateLiked, isRateDisliked, isRateReported;
    public Sprite[] arrSprNational = Array.Empty<Sprite>();
    /// <summary>
    /// Each pair of objects is indexed by result, 0 for a loss and 1 for a win; arrFrameColours
    /// follows the same order.
    /// </summary>
    public GameObject[] arrTitleStt = Array.Empty<GameObject>(), objSttResultPlayer = Array.Empty<GameObject>(), objSttResultBot = Array.Empty<GameObject>();
    public Image imgFrames;
    public Color[] arrFrameColours = Array.Empty<Color>();

    public Image imgAvtPlayer, imgFlagPlayer, imgAvtBot, imgFlagBot;
    /// <summary>
    /// The two VIP objects also mark where the rating icons take off and land, even while hidden.
    /// </summary>
    public GameObject objVipPlayer, objVipBot, objLabelX2;
    public Text txtNamePlayer, txtPBPlayer, txtLeagueInPlayer, txtRewardCoinPlayer, txtPvpCoinPlayer, txtPvpPointPlayer, txtWinRatePlayer;
    public Text txtNameBot, txtPBBot, txtLeagueBot, txtRewardCoinBot, txtPvpCoinBot, txtPvpPoinBot, txtWinRateBot;

    /// <summary>
    /// Each flyer is named after its receiver: objRateForBotMove flies from the player to the bot,
    /// the other one back.
    /// </summary>
    public GameObject objSelectTypeRate, objRateForBotMove, objRateForPlayerMove;
    /// <summary>
    /// Indexed by kind of rating: 0 like, 1 dislike, 2 report.
    /// </summary>
    public Sprite[] arrSprSttRate = Array.Empty<Sprite>();
    public Image imgRateForBot, imgRateForPlayer;
    public Text txtLike, txtDislike, txtReport;

    private static GameManager Fight => GameManager.Instance;

    /// <summary>Today's PvP-coin limit from wins and cards.</summary>
    public static int PvpCoinCap => VariableSystem.IsVipPvp == 1 ? PvpCoinLimitVip : PvpCoinLimit;

    public void _Init(bool _isWin)
    {
        isWinMatch = _isWin;
        int shown = _isWin ? 1 : 0;
        ShowOne(arrTitleStt, shown);
        ShowOne(objSttResultPlayer, shown);
        // The bot's result is the reverse of the player's, so a win for the player shows the bot's
        // object 0.
        ShowOne(objSttResultBot, 1 - shown);
        if (imgFrames && shown < arrFrameColours.Length) imgFrames.color = arrFrameColours[shown];

        // With no match stored, an empty one is created and kept, so the reads below have an
        // object to work on.
        LeagueMatch match = VariableSystem.leagueMatch ??= new LeagueMatch();
        string league = FormPvP.Text(match.luagueType.ToString());
        if (imgAvtPlayer) imgAvtPlayer.sprite = PvpAvatars.Of(SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0));
        Utils.SetActiveObject(objVipPlayer, VariableSystem.IsVipPvp == 1);
        if (txtNamePlayer) txtNamePlayer.text = SecurePrefs.GetString(KeyData.keyNamePlayer, "");
        ShowFlag(imgFlagPlayer, SecurePrefs.GetInt(KeyData.keyIDNational, 0));
        if (txtPBPlayer) txtPBPlayer.text = Utils.formatStringWithDot(match.BPPlayer);
        if (txtLeagueInPlayer) txtLeagueInPlayer.text = league;

        if (imgAvtBot) imgAvtBot.sprite = PvpAvatars.Of(match.IdAvtBot);
        Utils.SetActiveObject(objVipBot, match.IsComVip);
        if (txtNameBot) txtNameBot.text = match.NameBot ?? "";
        ShowFlag(imgFlagBot, match.IdNationalBot);
        // The bot's power is held between 0 and what its hero can reach at top level; an unknown
        // hero has a top of 0 and so shows 0.
        if (txtPBBot) txtPBBot.text = Utils.formatStringWithDot(Math.Clamp(match.BpBot, 0, BotTopPower(match.IdBot)));
        if (txtLeagueBot) txtLeagueBot.text = league;
        GiftMatch gift = match.giftMatch;
        // The bot's rewards are for show: the gift's figures after the player's loss, zeros after
        // a win. No balance changes with them.
        SetText(txtRewardCoinBot, _isWin ? 0 : gift.giftCoins);
        SetText(txtPvpCoinBot, _isWin ? 0 : gift.giftPvpCoins);
        SetText(txtPvpPoinBot, _isWin ? 0 : gift.PvpPoint);
        if (txtWinRateBot) txtWinRateBot.text = match.WinRate + "%";

        int won = 0, played = 0;
        if (!isGifted)
        {
            // Set before anything is granted, so calling _Init again cannot pay out or count the
            // same fight twice.
            isGifted = true;
            int leagueIndex = (int)match.luagueType;
            if (_isWin)
            {
                won = Grant(match);
                // Each league has its own counter, stored under the key followed by the league's
                // index. A loss leaves the win counter unwritten and only raises the number of
                // matches played.
                SecurePrefs.SetInt(KeyData.keyCountMatchWinLeague + leagueIndex, won);
            }
            else
            {
                SetText(txtRewardCoinPlayer, 0);
                SetText(txtPvpCoinPlayer, 0);
                SetText(txtPvpPointPlayer, 0);
                won = match.matchWinInLeague;
            }
            played = match.matchPlayedInLeague + 1;
            SecurePrefs.SetInt(KeyData.keyCountMatchLeague + leagueIndex, played);
        }
        // The rate includes this fight and is cut, not rounded. With 3 wins in 7 matches before, a
        // win gives 4 of 8 and 50%, a loss 3 of 8 and 37%. The test for 0 avoids a division by
        // zero.
        if (txtWinRatePlayer) txtWinRatePlayer.text = (played == 0 ? 0 : (int)((float)won / played * 100f)) + "%";
        if (!VariableSystem.IsRemoveAds) FightServicesLink.ShowInterAds?.Invoke("endgame_pvp", VariableSystem.LevelMax);
        // Comes after the rewards and counters, so that the new values are in place when sending
        // starts; a hook that is not set is skipped.
        FightServicesLink.SendDataToServer?.Invoke();
        Open();
    }

    /// <summary>The rewards of a win within today's limits; returns the league's new win count.</summary>
    private int Grant(LeagueMatch match)
    {
        bool vip = VariableSystem.IsVipPvp == 1;
        GiftMatch gift = match.giftMatch;
        Utils.SetActiveObject(objLabelX2, vip);
        int cap = PvpCoinCap, amount = 0;
        if (VariableSystem.CoinPvpGiftInDay < cap)
        {
            // The gift, doubled for VIP, is cut to what is left of today's limit. Without VIP, 190
            // coins already won and a gift of 30 leave room for 10, so 10 are paid. The clamp also
            // keeps the room within the cap if the day's counter were below zero.
            int room = Math.Clamp(cap - VariableSystem.CoinPvpGiftInDay, 0, cap);
            amount = Math.Min(room, vip ? gift.giftPvpCoins * 2 : gift.giftPvpCoins);
            VariableSystem.CoinPvp += amount;
            // The day's counter rises by the amount really paid, and the gift cards check this
            // same counter before they open.
            VariableSystem.CoinPvpGiftInDay += amount;
            OnlineServicesLink.LogResource?.Invoke("source", "endgamePvp", "coinPvP", amount, VariableSystem.LevelMax);
        }
        int coins = 0;
        // VIP raises the limit here but does not double the coins. At 499,900 of 500,000 a gift of
        // 1,000 is still paid in full and brings the counter to 500,900; the next win then pays 0.
        if (VariableSystem.CoinNormalGiftInPvp < (vip ? CoinLimitVip : CoinLimit))
        {
            // The whole gift, even past the limit: the limit only stops the next win's coins.
            coins = gift.giftCoins;
            VariableSystem.Coins += coins;
            VariableSystem.CoinNormalGiftInPvp += coins;
            OnlineServicesLink.LogResource?.Invoke("source", "endgamePvP", "coin", coins, VariableSystem.LevelMax);
            VariableSystem.TotalCoinInPvp += coins;
        }
        SetText(txtRewardCoinPlayer, coins);
        SetText(txtPvpCoinPlayer, amount);
        // League points have no daily limit, so a win adds them in full even when both coin limits
        // are reached.
        VariableSystem.PointPvp += gift.PvpPoint;
        SetText(txtPvpPointPlayer, gift.PvpPoint);
        // The match object itself is not changed; _Init saves the returned count.
        return match.matchWinInLeague + 1;
    }

    /// <summary>The bot hero's battle power at its highest level, the cap of the power shown for it.</summary>
    public static int BotTopPower(int heroId)
    {
        // With no hero data loaded, or an id outside it, the method returns 0.
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        if (heroId < 0 || heroId >= heroes.Length) return 0;
        CharacterData h = heroes[heroId];
        RankID rank = h.rank;
        SetValueRatioBP(rank, out int order);
        // A rank beyond the list uses its nearest end. The list needs at least one ratio, since
        // Math.Clamp throws when the upper bound falls below the lower.
        double r = VariableSystem.lstRatioBP[Math.Clamp(order, 0, VariableSystem.lstRatioBP.Count - 1)];
        // Health counts three times and damage fifty times, each taken at the top level and
        // rounded down first. With ratio 1, 100 health growing by 5 over 10 levels gives 150, and
        // 20 damage growing by 2 gives 40, so the power is 450 + 2000 = 2450.
        double top = r * (3 * Math.Floor(h.maxHp + h.levelMax * (double)h.factorIncHealth) + 50 * Math.Floor(h.damage + h.levelMax * (double)h.factorIncDame));
        // Worked out as a double and capped before the cast, because a larger value would not fit
        // an int.
        return (int)Math.Min(top, int.MaxValue);
    }

    public static void SetValueRatioBP(RankID rank, out int value) => value = VariableSystem.ConvertRankToInt(rank);

    /// <summary>
    /// Relies on isWinMatch, which _Init sets first. Each call rolls a new rating from the bot and
    /// adds it to the player's totals, so it should run once per fight.
    /// </summary>
    public override void Open()
    {
        base.Open();
        Utils.SetActiveObject(objSelectTypeRate, true);
        SetTypeRate();
        if (isWinMatch) StartRoutine(IEOpenGiftCards());
    }

    public override void Close() => base.Close();

    private IEnumerator IEOpenGiftCards()
    {
        yield return new WaitForSeconds(GiftCardDelay);
        // The limit is checked after the wait, when this win's coins are already counted; if they
        // used up the day's limit, no cards appear.
        if (VariableSystem.CoinPvpGiftInDay < PvpCoinCap && Fight && Fight.formGiftCard) Fight.formGiftCard.Open();
    }

    /// <summary>The opponent likes or dislikes the player now and then (never reports).</summary>
    private void SetTypeRate()
    {
        // 0 is a like, 1 a dislike, and 2 means that the bot sends nothing.
        int k = GameRandom.Range(0, 3);
        // The labels are written before the total is raised, so they keep the old numbers until
        // the icon sets off. The total itself changes at once and is kept even if the player
        // leaves during the wait.
        ShowRates();
        if (k == 2) return;
        if (k == 0) VariableSystem.TypeRateLike += 1;
        else VariableSystem.TypeRateDislike += 1;
        StartRoutine(IEOpponentRates(k));
    }

    private IEnumerator IEOpponentRates(int kind)
    {
        yield return new WaitForSeconds(GameRandom.Range(3, 5));
        // Only starts the flight; the new totals appear as the icon departs, not when it lands.
        ActiveMoveRate(false, kind);
        ShowRates();
    }

    /// <summary>
    /// Shows the ratings the player has received. Those the player sends to the bot are not added
    /// to these totals.
    /// </summary>
    private void ShowRates()
    {
        SetText(txtLike, VariableSystem.TypeRateLike);
        SetText(txtDislike, VariableSystem.TypeRateDislike);
        SetText(txtReport, VariableSystem.TypeRateReport);
    }

    public void _OnClickSelectRate(int type)
    {
        // Any type other than 0 or 1 is taken as a report. A kind already sent returns before the
        // sound, so nothing happens at all.
        bool sent = type switch { 0 => isRateLiked, 1 => isRateDisliked, _ => isRateReported };
        if (sent) return;
        if (type == 0) isRateLiked = true;
        else if (type == 1) isRateDisliked = true;
        else isRateReported = true;
        PlaySoundClick();
        // The choice closes after one rating; within this class only Open shows it again.
        Utils.SetActiveObject(objSelectTypeRate, false);
        ActiveMoveRate(true, type);
    }

    /// <summary>Flies a rating icon from one player to the other, shrinking away on arrival.</summary>
    public void ActiveMoveRate(bool isForOpponent, int idRate)
    {
        GameObject flyer = isForOpponent ? objRateForBotMove : objRateForPlayerMove;
        Image icon = isForOpponent ? imgRateForBot : imgRateForPlayer;
        Utils.SetActiveObject(isForOpponent ? objRateForPlayerMove : objRateForBotMove, false);
        if (!flyer) return;
        // An index without a sprite leaves the icon's last picture in place.
        if (icon && idRate >= 0 && idRate < arrSprSttRate.Length) icon.sprite = arrSprSttRate[idRate];
        GameObject from = isForOpponent ? objVipPlayer : objVipBot, to = isForOpponent ? objVipBot : objVipPlayer;
        flyer.SetActive(true);
        // A missing end point is replaced by the flyer's own position, so the flight still runs
        // and cleans up after itself.
        StartRoutine(IEFly(flyer.transform, from ? from.transform.position : flyer.transform.position, to ? to.transform.position : flyer.transform.position));
    }

    private static IEnumerator IEFly(Transform flyer, Vector3 from, Vector3 to)
    {
        const float Seconds = 2f;
        // The path is a curve from three points. The middle one is raised by 80, which lifts the
        // icon about 40 above the straight line halfway along.
        Vector3 middle = (from + to) * 0.5f + new Vector3(0f, 80f, 0f);
        for (float t = 0f; t < Seconds; t += Time.deltaTime)
        {
            // The easing goes from 0 to 1 but runs fast at first: about 0.75 after a quarter of
            // the time, 1.025 at half and a peak near 1.05 before it settles back to 1.
            float u = t / Seconds, eased = 1f + 2.2f * MathF.Pow(u - 1f, 3f) + 1.2f * MathF.Pow(u - 1f, 2f);
            Vector3 a = Vector3.Lerp(from, middle, eased), b = Vector3.Lerp(middle, to, eased);
            flyer.position = Vector3.Lerp(a, b, eased);
            // The size falls evenly from 1 to 0.1 over the flight.
            float s = 1f - 0.9f * u;
            flyer.localScale = new Vector3(s, s, 1f);
            yield return null;
        }
        // Full size is restored before hiding, so the next flight does not begin with a shrunken
        // icon.
        flyer.localScale = Vector3.one;
        flyer.gameObject.SetActive(false);
    }

    public void _OnClickClose()
    {
        PlaySoundClick();
        // Set before loading starts: the value is static, so it survives the change of scene and
        // tells the menu to return to the PvP lobby.
        VariableSystem.isOpenPvpModeFormGame = true;
        if (Fight && Fight.formLoading) Fight.formLoading._Init(MenuScene.Name, 1f);
    }

    /// <summary>The gift cards write the PvP coins they added here when they close.</summary>
    public void OnSetTextPvpCoin(int coin, bool isChangeColor)
    {
        // Changes the label only, replacing its number with the one given; the balance is not
        // touched here.
        if (!txtPvpCoinPlayer) return;
        txtPvpCoinPlayer.text = coin.ToString();
        if (isChangeColor) txtPvpCoinPlayer.color = Color.FromBytes(87, 231, 48, 255);
    }

    private void ShowFlag(Image flag, int country)
    {
        if (!flag) return;
        // A country without a flag sprite hides the image, so no wrong or leftover flag is shown.
        bool known = country >= 0 && country < arrSprNational.Length;
        flag.gameObject.SetActive(known);
        if (known) flag.sprite = arrSprNational[country];
    }

    private static void ShowOne(GameObject[] objects, int shown)
    {
        // An index outside the array hides all its objects, and an empty array is simply passed
        // over.
        for (int i = 0; i < objects.Length; i++) Utils.SetActiveObject(objects[i], i == shown);
    }

    private static void SetText(Text label, int value)
    {
        // A label that is not assigned is skipped, so a layout may leave some figures out.
        if (label) label.text = value.ToString();
    }
}
