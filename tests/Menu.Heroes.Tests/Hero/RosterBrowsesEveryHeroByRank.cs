/*
 * Moves the roster's carousel by click, key, wheel, mouse drag and the base class's Centre, then
 * checks which hero becomes current and what the roster shows for it. The tests open the roster,
 * act, let time pass with Run or host.Frame, and then read roster.dataCharCurrent or the widgets.
 * Expected neighbours come from the roster's own NewListAva, because a place in the carousel is
 * not a hero id. Hero tables are static and shared between tests, so a record changed here has to
 * be put back.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Hero;

/// <summary>The roster's carousel through the real loop: rank order, where it opens, stepping by button, key and wheel, dragging, and the shown figure.</summary>
public class RosterBrowsesEveryHeroByRank : RosterTestBase
{
    [Fact]
    public void EveryHeroIsInTheCarouselWeakestRankFirstAndInIdOrderWithinARank()
    {
        OpenRoster();
        Assert.Equal(84, roster.NewListAva.Count);
        // Comparing the sorted ids with 0 to 83 catches a repeated hero as well as a missing one,
        // which the count of 84 alone would let through.
        Assert.Equal(Enumerable.Range(0, 84), roster.NewListAva.Select(e => e.ID).OrderBy(i => i));
        // The list is compared with a sorted copy of itself. Ids are unique, so one order alone
        // passes: (rank 0, id 3), (rank 0, id 5), (rank 1, id 2) is accepted, but swapping the
        // first two fails.
        var order = roster.NewListAva.Select(e => (rank: VariableSystem.ConvertRankToInt(DataCache.arrCharData[e.ID].rank), e.ID)).ToList();
        Assert.Equal(order.OrderBy(o => o.rank).ThenBy(o => o.ID), order);
        Assert.Equal(21, roster.listPositionRankAvatas.Count);
        // Laid out a spacing apart, in that order.
        for (int k = 1; k < roster.NewListAva.Count; k++)
            Assert.Equal(FormHero.EntrySpacing, roster.RectNewListAva[k].anchoredPosition.x - roster.RectNewListAva[k - 1].anchoredPosition.x, 3);
        Assert.Equal("1/84", roster.txtCountHeroes.text);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 61)]
    public void ItOpensOnHeroZeroUntilHero43IsOwnedThenOnTheStrongest(bool own43, int strongest)
    {
        if (own43)
        {
            // Hero 61 at level 120 is stronger than hero 43 at level 1, so opening on 61 shows
            // that owning 43 only enables the choice and does not win it.
            Own(43, 1);
            Own(61, 120);
        }
        OpenRoster();
        Assert.Equal(own43 ? VariableSystem.IdHeroStrongestAll : 0, roster.dataCharCurrent.id);
        if (own43) Assert.Equal(strongest, roster.dataCharCurrent.id);
        Assert.Same(roster.arrItemHeroShop[roster.dataCharCurrent.id], roster.itemHeroCurrent);
        Assert.True(roster.itemHeroCurrent.objSelected.activeSelf);
    }

    [Fact]
    public void TheArrowButtonsTheArrowKeysAndTheWheelStepOneHero()
    {
        OpenRoster();
        int Next(int k) => roster.NewListAva[k].ID;
        Press("Carousel/BtnRight");
        Run(0.4f);
        Assert.Equal(Next(1), roster.dataCharCurrent.id);

        Drive.TapKey(KeyCode.RightArrow);
        Run(0.4f);
        Assert.Equal(Next(2), roster.dataCharCurrent.id);

        // The pointer has to be over the carousel before the wheel turns. A negative scroll goes
        // forward, here from entry 2 to entry 3.
        Input.simulated.MoveMouse(Drive.CentreOf(roster.scrollRect));
        Input.simulated.Scroll(-1f);
        Run(0.4f);
        Assert.Equal(Next(3), roster.dataCharCurrent.id);

        // Two steps back share a single wait, so both must count: entry 3 to entry 1.
        Drive.TapKey(KeyCode.LeftArrow);
        Press("Carousel/BtnLeft");
        Run(0.4f);
        Assert.Equal(Next(1), roster.dataCharCurrent.id);
        // The first hero is the end of the line.
        Press("Carousel/BtnLeft");
        // From entry 1 the first press reaches entry 0, and this one must stay there instead of
        // wrapping to the last hero.
        Press("Carousel/BtnLeft");
        Run(0.4f);
        Assert.Equal(Next(0), roster.dataCharCurrent.id);
    }

    [Fact]
    public void AMouseFlingComesToRestWithAnEntryOnTheCentreMarker()
    {
        OpenRoster();
        Vector2 from = Drive.CentreOf(roster.scrollRect);
        Input.simulated.MoveMouse(from);
        Input.simulated.PressMouse();
        host.Frame(Step);
        // Eight frames of 60 units drag the content 480 to the left, towards later heroes.
        // Spreading the move over frames gives the list a speed to coast on after the release.
        for (int i = 1; i <= 8; i++)
        {
            Input.simulated.MoveMouse(from - new Vector2(60f * i, 0f));
            host.Frame(Step);
        }
        Input.simulated.ReleaseMouse();
        host.Frame(Step);
        // The flag stays set while the list coasts after the release, so its clearing marks the
        // moment the list has come to rest.
        Assert.True(roster.isDragging);
        Assert.True(Drive.Until(() => !roster.isDragging, 6f));
        Run(0.4f);

        int centred = roster.CentredIndex;
        Assert.True(centred > 2, $"The fling moved only to entry {centred}.");
        // The content's offset plus the entry's own position is the entry's place in the view,
        // which must match half the view's width to one decimal.
        float viewCentre = RectTransform.Of(roster.scrollRect.gameObject).rect.width * 0.5f;
        Assert.Equal(viewCentre, roster.contentPanel.anchoredPosition.x + roster.RectNewListAva[centred].anchoredPosition.x, 1);
        Assert.Equal(roster.NewListAva[centred].ID, roster.dataCharCurrent.id);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(43)]
    [InlineData(62)]
    [InlineData(83)]
    public void TheCentredHeroShowsItsOwnFigureInItsSkin(int id)
    {
        OpenRoster();
        Centre(id);
        HeroData look = GameCatalogue.Current.HeroesData[id];
        // Figures are looked up by indexHero, not by hero id, and idSkin picks the skin, so heroes
        // may share a figure.
        GameObject figure = roster.lstHero[look.indexHero];
        Assert.Same(figure, roster.objHeroCurrent);
        Assert.Single(roster.lstHero, f => f.activeSelf);
        var skeleton = figure.GetComponent<SkeletonGraphic>();
        Assert.Equal(look.idSkin.ToString(), skeleton.initialSkinName);
        Assert.Equal(DataCache.arrCharData[id].name, roster.txtNameHero.text);
        // The show move plays once, then the victory pose loops.
        Run(0.6f);
        Assert.Equal(FormHero.VictoryAnimation, skeleton.AnimationState.GetCurrent(0).Animation.name);
    }

    [Fact]
    public void AHeroComingInALaterUpdateIsShownBlackWithNothingToBuy()
    {
        OpenRoster();
        CharacterInfor.instance.isWaitForUpdate[4].isWaitForUpdate = true;
        try
        {
            Centre(4);
            Run(0.1f);
            Assert.Equal(Color.black, roster.objHeroCurrent.GetComponent<SkeletonGraphic>().color);
            Assert.Equal("???", roster.txtNameHero.text);
            Assert.False(Pressable("BtnUnlock"));
            int coins = VariableSystem.Coins;
            // Calling the handler directly goes round the disabled button and proves that the
            // handler refuses by itself.
            roster._OnClickUnlock();
            Assert.False(DataCache.arrCharData[4].isUnlock);
            Assert.Equal(coins, VariableSystem.Coins);
        }
        finally
        {
            // The flag sits in a shared table, so it is cleared even when an assertion fails;
            // otherwise hero 4 could stay hidden for later tests.
            CharacterInfor.instance.isWaitForUpdate[4].isWaitForUpdate = false;
        }
    }

    [Fact]
    public void ClosingGivesTheShowcaseBackAndTheMusicItsVolume()
    {
        OpenRoster();
        // Seeing the showcase hidden first is what makes its return after the close meaningful.
        Assert.False(menu.formMenu.objChar1Menu[menu.formMenu.rd1].activeSelf);
        Press("BtnBack");
        Run(0.2f);
        Assert.False(roster.isOpened);
        Assert.True(menu.formMenu.objChar1Menu[menu.formMenu.rd1].activeSelf);
        Assert.Equal(SoundController.MusicVolume, SoundController.Instance.audioMusic.volume);
    }
}
