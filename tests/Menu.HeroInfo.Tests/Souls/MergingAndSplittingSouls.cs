/*
 * Plays the merge and split tabs of the souls screen by pressing their slots and buttons, then
 * checks the souls held and the popups shown. A slot must be pressed first to choose a kind; only
 * then does a merge or split button act, and afterwards the form returns to idle. Merging turns
 * two souls into one of the next kind or loses one on failure, while splitting turns one into two
 * of the kind below. Chance is fixed at 0 or 1, or replayed from a seed, so results are
 * predictable.
 */
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Souls;

/// <summary>Merging by chance (seeded), the fast merge, splitting, and the refusals of the top and bottom kinds, clicked through the real loop.</summary>
public class MergingAndSplittingSouls : SoulsTestBase
{
    private const string Merge = "FormMergeSoul", Split = "FormSplitSouls";

    /// <summary>
    /// The bag lists how many souls are held, starting with Soul 1. The nine equal chances cover
    /// Soul 1 to Soul 9, as the tenth kind can't be merged. They are set after opening because the
    /// form comes from the opened host.
    /// </summary>
    private FormMergeSoul MergeTab(float chance, params int[] bag)
    {
        FormSoulManager host = OpenSouls(3, bag);
        host.formMergeSoul.lstProbability = Enumerable.Repeat(chance, 9).ToList();
        return host.formMergeSoul;
    }

    /// <summary>
    /// A fast merge tries every full pair: 7 souls make 3 pairs, leaving 1 if all succeed (7 - 6)
    /// and 4 if all fail (7 - 3). With 3 souls there is one pair and one soul left over.
    /// </summary>
    [Theory]
    [InlineData(1f, "BtnMerge", 2, 0, 1, true, 1)]
    [InlineData(0f, "BtnMerge", 2, 1, 0, false, 1)]
    [InlineData(1f, "BtnMergeFast", 7, 1, 3, true, 3)]
    [InlineData(0f, "BtnMergeFast", 7, 4, 0, false, 3)]
    [InlineData(1f, "BtnMergeFast", 3, 1, 1, true, 1)]
    public void AMergeCostsTwoSoulsOnSuccessAndOneOnFailure(float chance, string button, int held, int left, int gained, bool success, int shown)
    {
        FormMergeSoul merge = MergeTab(chance, 0, held);
        // Only held kinds fill slots, so slot 0 is Soul 2 here although the bag starts with an
        // empty Soul 1.
        PressSlot(Merge, 0);
        Assert.True(merge.isCombine);
        Assert.Equal("(" + held / 2 + ")", merge.txtMaxMerge.text);
        // The slot shows two fewer as soon as the kind is chosen, before any button is pressed.
        Assert.Equal(held - 2, merge.arrItemSouls[0].countItem);
        Assert.Equal(chance * 100f + "%", merge.txtProbability.text);

        Press(Merge, button);

        Assert.Equal(left, Held(SoulsID.Soul2));
        Assert.Equal(gained, Held(SoulsID.Soul3));
        PopupMergeResult result = merge.popupMergeResult;
        Assert.True(result.isOpened);
        Assert.Equal(success, result.objMergeSuccess.activeSelf);
        Assert.Equal(!success, result.objMergeFailed.activeSelf);
        Assert.Equal("+" + shown, result.txtCountItemMain.text);
        // Success shows the kind gained, failure the kind that was lost.
        Assert.Equal("Soul " + (success ? 3 : 2), result.txtSouls.text);
        // Back to idle with fresh counts.
        Assert.False(merge.isCombine);
        Assert.Equal("(0)", merge.txtMaxMerge.text);
    }

    [Fact]
    public void AFastMergeDrawsEachPairAtTheKindsChanceAndShowsTheLossOnTheSecondPage()
    {
        FormMergeSoul merge = MergeTab(0.5f, 11);
        // The first seeding predicts the successes and the second replays the same draws for the
        // real merge. This holds only while the form makes one Choose per pair with equal weights
        // and nothing else draws from GameRandom in between.
        GameRandom.Seed(77);
        int successes = Enumerable.Range(0, 5).Count(_ => RandomByWeight.Choose(new[] { 50f, 50f }) == 0);
        // Both outcomes must occur, or the popup would have no second page to check.
        Assert.InRange(successes, 1, 4);
        GameRandom.Seed(77);

        PressSlot(Merge, 0);
        Press(Merge, "BtnMergeFast");

        int failures = 5 - successes;
        Assert.Equal(successes, Held(SoulsID.Soul2));
        // Five pairs come from 11 souls. With 3 successes and 2 failures, 11 - 2 - 6 leaves 3.
        Assert.Equal(11 - failures - 2 * successes, Held(SoulsID.Soul1));
        PopupMergeResult result = merge.popupMergeResult;
        Assert.Equal("+" + successes, result.txtCountItemMain.text);
        Assert.False(result.btnOk.activeSelf);
        // The OK button appears only after a delay of up to about two seconds.
        Run(2.1f);
        Assert.True(result.btnOk.activeSelf);

        Widgets.Click("PopupMergeResult/Panel/Content/BtnOk");
        Assert.True(result.objMergeFailed.activeSelf);
        Assert.Equal("+" + failures, result.txtCountItemMain.text);
        Assert.Equal("Soul 1", result.txtSouls.text);
        // The first press turned to the losses; this one closes the popup, which needs time to
        // finish.
        Widgets.Click("PopupMergeResult/Panel/Content/BtnOk");
        Run(0.8f);
        Assert.False(result.isOpened);
    }

    [Fact]
    public void TheTopKindIsNotMergedAndTooFewSoulsOpenTheNotice()
    {
        // One Soul 2 and four Soul 10 fill slots 0 and 1 in that order.
        FormMergeSoul merge = MergeTab(1f, 0, 1, 0, 0, 0, 0, 0, 0, 0, 4);
        PressSlot(Merge, 1);
        Assert.False(merge.isCombine);
        Assert.True(MenuManager.Instance.popupTitleNotify.isOpened);
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue(nameof(Key.CannotMergeSoul10)), MenuManager.Instance.popupTitleNotify.txtTitle.text);
        Assert.Contains(log, line => line.Contains(nameof(Key.CannotMergeSoul10)));
        // The notice lies over the screen until the player closes it.
        Widgets.Click("PopupTitleNotify/Panel/Content/BtnOk");
        Run(0.7f);

        PressSlot(Merge, 0);
        Assert.False(merge.isCombine);
        Assert.True(merge.popupNotEnoughPiece.activeSelf);
        Assert.Equal("Not enough souls to make Soul 3", merge.txtInforNotEnoughSoul1.text);
        Assert.Equal("You need at least 2 of Soul 2", merge.txtInforNotEnoughSoul2.text);
        Assert.Equal(1, Held(SoulsID.Soul2));
        Assert.Equal(4, Held(SoulsID.Soul10));
    }

    [Fact]
    public void ChoosingTheSameSlotAgainCountsWhatItShows()
    {
        FormMergeSoul merge = MergeTab(1f, 3);
        PressSlot(Merge, 0);
        // Three less the two set aside leaves 1, too few for another pair, so the second press
        // opens the notice but keeps the first choice.
        Assert.Equal(1, merge.arrItemSouls[0].countItem);
        PressSlot(Merge, 0);
        Assert.True(merge.popupNotEnoughPiece.activeSelf);
        Assert.True(merge.isCombine);
    }

    [Fact]
    public void MergingWithoutAChosenKindDoesNothing()
    {
        FormMergeSoul merge = MergeTab(1f, 4);
        Press(Merge, "BtnMerge");
        Press(Merge, "BtnMergeFast");
        Assert.Equal(4, Held(SoulsID.Soul1));
        Assert.False(merge.popupMergeResult.isOpened);
    }

    /// <summary>
    /// Four souls of kind 3 become 3 and 2 after one split, or 0 and 8 when all are split.
    /// </summary>
    [Theory]
    [InlineData("BtnSplit", 3, 2)]
    [InlineData("BtnSplitAll", 0, 8)]
    public void ASplitTurnsOneSoulIntoTwoOfTheKindBelow(string button, int left, int gained)
    {
        FormSoulManager host = OpenSouls(4, 0, 0, 4);
        FormSplitSouls split = host.formSplitSouls;
        PressSlot(Split, 0);
        Assert.True(split.isSplit);
        Assert.Equal("(4)", split.txtMaxMerge.text);
        // A split sets aside one soul, where a merge sets aside two.
        Assert.Equal(3, split.arrItemSouls[0].countItem);

        Press(Split, button);

        Assert.Equal(left, Held(SoulsID.Soul3));
        Assert.Equal(gained, Held(SoulsID.Soul2));
        var popup = (PopupGetCoin)MenuManager.Instance.formPopupGetSoul;
        Assert.True(popup.isOpened);
        Assert.Equal(("+" + gained, "Soul 2"), (popup.txtCoin.text, popup.txtTitleSouls.text));
        Assert.False(split.isSplit);
    }

    [Fact]
    public void TheBottomKindIsNotSplit()
    {
        FormSoulManager host = OpenSouls(4, 5);
        PressSlot(Split, 0);
        // The kind was already refused when its slot was pressed, so this button has nothing
        // chosen to split and all 5 souls remain.
        Press(Split, "BtnSplitAll");
        Assert.False(host.formSplitSouls.isSplit);
        Assert.True(MenuManager.Instance.popupTitleNotify.isOpened);
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue(nameof(Key.CannotSplitSoul1)), MenuManager.Instance.popupTitleNotify.txtTitle.text);
        Assert.Equal(5, Held(SoulsID.Soul1));
    }
}
