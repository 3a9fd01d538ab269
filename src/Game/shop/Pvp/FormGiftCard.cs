/*
 * Runs the card reward that follows a won PvP match. Open deals the league's cards into
 * arrGiftCard, lays them out in random order and starts a timed routine that shows the faces, then
 * turns them over behind the shuffle flash. A pick, free or by video, ends in _OnGetGift, where
 * sttGiftRate, the count of picks so far, decides how a dealt card is chosen. Take then shows it
 * at the tapped position, pays it and removes it from the list. Close passes the PvP coins won to
 * the result screen.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Modes;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The pick-a-card reward after a won PvP match: three cards of the league's set are shown,
/// shuffled face down, and the player takes one for free and each of the other two for a rewarded
/// video. A card pays coins or PvP coins; PvP coins count towards the day's PvP-coin limit and a
/// card pays only what is left under it. Which card a tap reveals is drawn, not the tapped one.
/// </summary>
public class FormGiftCard : FormBase
{
    public const float ShowSeconds = 2.5f, ShuffleSeconds = 3.5f, FaceDownSeconds = 1f;

    public RewardGiftCard[] arrRewardByLeague = Array.Empty<RewardGiftCard>();
    /// <summary>
    /// Dealt cards that are not taken yet. Take removes from this list, so an index into it holds
    /// only until the next pick.
    /// </summary>
    public List<GiftCard> arrGiftCard = new();
    /// <summary>Weights of the free pick, by dealt card.</summary>
    public float[] arrPercentRd = { 50f, 30f, 20f };
    public ItemGiftCard[] arrItemGiftCard = Array.Empty<ItemGiftCard>();
    public int[] lstInt = { 0, 1, 2 };
    public int sttGiftRate;
    public int idSelected;
    public int coinPvpAdd;
    public GameObject effRandomCard, objTxtTitle, objTxtWantBonus, objBtnOk;
    /// <summary>Added to each pick outside the limit; 0 in this game.</summary>
    public int valueGift;

    private static GameManager Fight => GameManager.Instance;

    public override void Open()
    {
        Utils.SetActiveObject(objTxtTitle, false);
        Utils.SetActiveObject(objBtnOk, false);
        Utils.SetActiveObject(objTxtWantBonus, true);
        LoadGift();
        base.Open();
        RenderItem();
        StartRoutine(IEStartShowRd());
    }

    public void _Init() { }

    public void LoadGift()
    {
        arrGiftCard.Clear();
        // No league match counts as Beginner. A league without a set leaves the list empty, and
        // both tap handlers then return at once.
        int league = (int)(VariableSystem.leagueMatch?.luagueType ?? LuagueType.Beginner);
        if (league < 0 || league >= arrRewardByLeague.Length) return;
        foreach (TypeGiftCard card in arrRewardByLeague[league].typeGiftCard)
        {
            int value = card.typeCardGift == TypeCardGiftBox.Coin ? GameRandom.Range(card.arrRandom[0], card.arrRandom[1]) : card.arrRandom[0];
            arrGiftCard.Add(new GiftCard { typeCard = card.typeCardGift, value = value, percent = card.percentOpen });
        }
    }

    public void RenderItem()
    {
        // A shuffled order such as {2, 0, 1} puts dealt card 2 in the first position. The loop
        // assumes that a league's set is empty or has three cards, since a shorter set could be
        // asked for index 2.
        lstInt = new[] { 0, 1, 2 };
        Utils.Randomize(lstInt);
        for (int i = 0; i < arrItemGiftCard.Length && i < arrGiftCard.Count; i++)
        {
            GiftCard card = arrGiftCard[lstInt[i]];
            arrItemGiftCard[i]._Init(card.typeCard, card.value, lstInt[i]);
        }
    }

    private IEnumerator IEStartShowRd()
    {
        foreach (ItemGiftCard card in arrItemGiftCard) card.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        for (float t = 0f; t < 0.8f; t += Time.deltaTime)
        {
            // Growth with an overshoot: s is 0 at u = 0, about 1.1 at u = 0.58 and 1 at u = 1.
            float u = t / 0.8f, s = 1f + 2.7f * MathF.Pow(u - 1f, 3f) + 1.7f * MathF.Pow(u - 1f, 2f);
            foreach (ItemGiftCard card in arrItemGiftCard) card.transform.localScale = new Vector3(s, s, 1f);
            yield return null;
        }
        foreach (ItemGiftCard card in arrItemGiftCard) card.transform.localScale = Vector3.one;
        yield return new WaitForSeconds(ShowSeconds - 0.8f);
        Utils.SetActiveObject(objTxtWantBonus, false);
        // Scale zero hides the cards without deactivating them. OnHide turns them over during that
        // time, so the flip is not seen.
        foreach (ItemGiftCard card in arrItemGiftCard) card.transform.localScale = Vector3.zero;
        Utils.SetActiveObject(effRandomCard, true);
        SoundControlInGame.Instance?.PlaySoundUI(7);
        yield return new WaitForSeconds(ShuffleSeconds);
        foreach (ItemGiftCard card in arrItemGiftCard) card.OnHide();
        yield return new WaitForSeconds(FaceDownSeconds);
        Utils.SetActiveObject(objTxtTitle, true);
        foreach (ItemGiftCard card in arrItemGiftCard) card.transform.localScale = Vector3.one;
        Utils.SetActiveObject(effRandomCard, false);
    }

    /// <summary>Pays a dealt card: PvP coins only up to the day's limit, coins in full.</summary>
    private void Pay(GiftCard card)
    {
        if (card.typeCard == TypeCardGiftBox.PvpCoin)
        {
            int limit = FormResultPvp.PvpCoinCap;
            // With a limit of 100, 90 already given and a card of 25, room is 10: the player gets
            // 10 and the day's count ends at 100. A count past the limit gives room 0, not a
            // negative payment.
            int room = Math.Clamp(limit - VariableSystem.CoinPvpGiftInDay, 0, limit);
            int paid = Math.Min(card.value, room);
            VariableSystem.CoinPvp += paid;
            coinPvpAdd += paid;
            VariableSystem.CoinPvpGiftInDay += paid;
            if (valueGift > 0) VariableSystem.CoinPvp += valueGift;
        }
        else
        {
            VariableSystem.AddCoins(card.value);
            if (valueGift > 0) VariableSystem.AddCoins(valueGift);
        }
    }

    public void _OnGetGift(int _id)
    {
        if (_id < 0 || _id >= arrItemGiftCard.Length || arrGiftCard.Count == 0) return;
        ItemGiftCard tapped = arrItemGiftCard[_id];
        if (sttGiftRate == 0)
        {
            sttGiftRate = 1;
            // The card buttons go off before the draw, so the free pick cannot be repeated; the
            // other cards are then reached through their video buttons.
            foreach (ItemGiftCard card in arrItemGiftCard) card.SetButton(false);
            PlaySoundClick();
            int rd = Math.Clamp(RandomByWeight.SpawnByWeight(arrPercentRd), 0, arrGiftCard.Count - 1);
            Take(tapped, rd);
            for (int i = 0; i < arrItemGiftCard.Length; i++)
                if (i != _id) arrItemGiftCard[i].OnShowVideo();
            Utils.SetActiveObject(objTxtTitle, false);
            SoundControlInGame.Instance?.PlaySoundUI(8);
            Utils.SetActiveObject(objBtnOk, true);
            return;
        }
        if (tapped.isTaken) return;
        if (sttGiftRate == 1 && arrGiftCard.Count >= 2)
        {
            // Of the two remaining cards the one with the larger percent gets weight 70 and the
            // other 30; on a tie the first gets 70.
            bool firstSmaller = arrGiftCard[0].percent < arrGiftCard[1].percent;
            int rd = RandomByWeight.RandomTwoElement(firstSmaller ? 30 : 70, firstSmaller ? 70 : 30);
            Take(tapped, rd);
            sttGiftRate = 2;
            return;
        }
        Take(tapped, 0);
        sttGiftRate++;
    }

    private void Take(ItemGiftCard tapped, int dealt)
    {
        GiftCard card = arrGiftCard[dealt];
        // The face may hold another gift, so the drawn one is written first; OnGifted also reads
        // the type set here to choose the currency icon.
        tapped._Init(card.typeCard, card.value, dealt);
        Pay(card);
        arrGiftCard.RemoveAt(dealt);
        tapped.OnGifted();
    }

    public void _OnClickWatchAds(int _id)
    {
        if (_id < 0 || _id >= arrItemGiftCard.Length || arrItemGiftCard[_id].isTaken || arrGiftCard.Count == 0) return;
        // The ad callback carries no argument, so the chosen position waits here for it.
        idSelected = _id;
        PlaySoundClick();
        Online.QX_Interface.current?.ShowRewardAds(OnCallbackWatchAds, "rewardads_cardendpvp", VariableSystem.LevelMax);
    }

    public void OnCallbackWatchAds() => _OnGetGift(idSelected);

    public override void Close()
    {
        // The text changes only if a card paid PvP coins; it then shows the match gift and the
        // cards as one sum.
        if (coinPvpAdd > 0 && Fight && Fight.formResultPvp is FormResultPvp result)
            result.OnSetTextPvpCoin(VariableSystem.leagueMatch.giftMatch.giftPvpCoins + coinPvpAdd, true);
        base.Close();
    }
}
