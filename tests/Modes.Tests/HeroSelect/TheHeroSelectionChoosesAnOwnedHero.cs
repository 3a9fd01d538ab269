/*
 * Reaches the hero selection by the player's road, from the menu through the story map to a level,
 * then clicks heroes and compares the screen with DataCache, VariableSystem and the stored
 * preferences. Ownership and stored levels are set before OpenFromTheMap, since it starts the
 * menu. Two tests change DataCache while the screen is open and see the effect only when a hero is
 * chosen next.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Modes;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Modes.Tests.HeroSelect;

/// <summary>
/// The hero selection lists every hero with the owned ones first, shows the chosen hero's
/// statistics, battle power, rank and fighter, stores the choice, refuses heroes the player does
/// not own, marks the strongest owned hero and raises the strongest power for a stronger hero.
/// </summary>
public class TheHeroSelectionChoosesAnOwnedHero : ModesTestBase
{
    private FormSelectHeroStory OpenFromTheMap(int level = 1)
    {
        StartMenu(level);
        ModeRoad.Play();
        ModeRoad.Story();
        ModeRoad.Level(level);
        return menu.formSelectHeroStory;
    }

    [Fact]
    public void TheOwnedHeroesFollowTheFirstEntryInRankOrderAndTheOthersComeAfter()
    {
        Own(3, 9, 18, 37);
        FormSelectHeroStory screen = OpenFromTheMap();

        List<ItemHeroSelectStory> display = screen.NewListAva;
        var owned = display.Skip(1).Where(e => e.isUnlock).ToList();
        // Hero 0 counts as owned without being passed to Own. The hero in the first entry is taken
        // out because that entry is skipped above.
        var ownedIds = new HashSet<int> { 0, 3, 9, 18, 37 };
        ownedIds.Remove(display[0].ID);
        Assert.Equal(ownedIds.Order(), owned.Select(e => e.ID).Order());
        Assert.Same(display[0].transform, screen.ListItemparent.GetChild(0));
        // Child 0 belongs to the first entry, so the owned heroes start at child 1.
        for (int i = 0; i < owned.Count; i++) Assert.Same(owned[i].transform, screen.ListItemparent.GetChild(i + 1));
        // The rank order starts at the second entry, as the first keeps its place whatever its
        // rank. Equal ranks may stand in any order.
        for (int i = 1; i < display.Count - 1; i++)
            Assert.True(VariableSystem.ConvertRankToInt(DataCache.arrCharData[display[i].ID].rank) <= VariableSystem.ConvertRankToInt(DataCache.arrCharData[display[i + 1].ID].rank));
        Assert.All(screen.arrItems, e => Assert.Equal(DataCache.arrCharData[e.ID].isUnlock, !e.objLock.activeSelf));
    }

    [Fact]
    public void ChoosingAnOwnedHeroShowsItsFiguresAndFighterAndStoresTheChoice()
    {
        Own(3);
        SecurePrefs.SetInt(KeyData.Char_Level_ + 3, 12);
        FormSelectHeroStory screen = OpenFromTheMap();

        ModeRoad.Hero(3);

        CharacterData h = DataCache.arrCharData[3];
        Assert.Equal(3, VariableSystem.IDSelected);
        Assert.Equal(3, SecurePrefs.GetInt(KeyData.idHeroSelected_, 0));
        Assert.Equal(h.name, screen.txtName.text);
        Assert.Equal($"Level : 12/{h.levelMax}", screen.txtLevel.text);
        Assert.Equal("HP : " + Number(h.maxHp + 12 * h.factorIncHealth), screen.txtHp.text);
        Assert.Equal("Attack : " + Number(h.damage + 12 * h.factorIncDame), screen.txtAttack.text);
        // Energy grows with the level but is held between the hero's base and its maximum.
        // Math.Clamp throws if the base is above the maximum.
        Assert.Equal("Energy : " + Number(Math.Clamp(h.ki + 12 * h.factorIncKI, h.ki, h.maxKi)), screen.txtPower.text);
        // Each level adds 0.125, so 12 levels add 1.5, which reads as 1500 on the screen unless
        // the hero's top speed cuts it short.
        Assert.Equal("Speed : " + Number(Math.Clamp(h.moveSpeed + 12 * 0.125f, h.moveSpeed, h.maxSpeed) * 1000f), screen.txtSpeed.text);
        Assert.Equal("Battle Power : " + Utils.formatStringWithDot(VariableSystem.BattlePower(h)), screen.txtBP.text);
        Assert.True(screen.arrItems[3].objSelected.activeSelf);
        Assert.False(screen.arrItems[0].objSelected.activeSelf);
        // The table gives the index of the fighter in arrHeroes and the number of its skin, which
        // the graphic takes as text.
        HeroPreviewTable.TryGet(3, out int rig, out int skin);
        Assert.Same(screen.arrHeroes[rig], screen.objHeroCurrent);
        Assert.True(screen.objHeroCurrent.activeSelf);
        Assert.Equal(skin.ToString(), screen.objHeroCurrent.GetComponent<SkeletonGraphic>().initialSkinName);
    }

    [Fact]
    public void AHeroThePlayerDoesNotOwnSoundsTheClickAndChangesNothing()
    {
        FormSelectHeroStory screen = OpenFromTheMap();
        string shownName = screen.txtName.text;
        AudioSource sound = QuietSoundSource();

        ModeRoad.Hero(5);

        Assert.True(sound.isPlaying);
        Assert.Equal(0, VariableSystem.IDSelected);
        Assert.Equal(shownName, screen.txtName.text);
        Assert.False(screen.arrItems[5].objSelected.activeSelf);
        Assert.True(screen.arrItems[0].objSelected.activeSelf);
    }

    [Fact]
    public void TheStrongestOwnedHeroIsMarkedUnlessItIsTheOneChosen()
    {
        Own(3, 18);
        FormSelectHeroStory screen = OpenFromTheMap();
        int strongest = VariableSystem.IdHeroStrongestAll;
        Assert.Equal(18, strongest);
        // The best-hero mark and the selection mark exclude each other on one entry: choosing the
        // strongest hero swaps the first for the second, and choosing another hero swaps them
        // back.
        Assert.True(screen.arrItems[strongest].objSelectedBestHero.activeSelf);

        ModeRoad.Hero(strongest);
        Assert.False(screen.arrItems[strongest].objSelectedBestHero.activeSelf);
        Assert.True(screen.arrItems[strongest].objSelected.activeSelf);

        ModeRoad.Hero(3);
        Assert.True(screen.arrItems[strongest].objSelectedBestHero.activeSelf);
        Assert.False(screen.arrItems[strongest].objSelected.activeSelf);
    }

    [Fact]
    public void AHeroStrongerThanTheStoredStrongestPowerRaisesIt()
    {
        Own(3);
        FormSelectHeroStory screen = OpenFromTheMap();
        // Read after the screen has opened and before the level changes, so the rise can only come
        // from the choice below.
        int before = VariableSystem.StrongestHeroBP;
        // Levelled up on the roster while the selection stood open.
        DataCache.arrCharData[3].level = 40;
        int stronger = VariableSystem.BattlePower(DataCache.arrCharData[3]);
        Assert.True(stronger > before);

        ModeRoad.Hero(3);

        Assert.Equal(stronger, VariableSystem.StrongestHeroBP);
        Assert.Equal(stronger, SecurePrefs.GetInt(KeyData.keyStrongestHeroBP, 0));
        // Choosing hero 0 afterwards must leave the figure alone: a choice can raise it but not
        // lower it.
        ModeRoad.Hero(0);
        Assert.Equal(stronger, VariableSystem.StrongestHeroBP);
    }

    /// <summary>
    /// The texts are compared whole, including the uneven spacing before the bracket: "S+( Special
    /// )" has no space there and "SL ( Super Limited )" has one. Rank A has no suffix.
    /// </summary>
    [Theory]
    [InlineData(3, "Rank : A")]
    [InlineData(37, "Rank : S+( Special )")]
    [InlineData(18, "Rank : SS+( Super Special )")]
    [InlineData(38, "Rank : U( Ultimate )")]
    [InlineData(53, "Rank : SL ( Super Limited )")]
    [InlineData(78, "Rank : BE ( Beyond )")]
    public void TheRankReadsWithItsStepsAndItsSuffix(int hero, string rank)
    {
        Own(hero);
        FormSelectHeroStory screen = OpenFromTheMap();

        ModeRoad.Hero(hero);

        Assert.Equal(rank, screen.txtRank.text);
        Assert.Equal(screen.arrColor[Skirmora.Game.Menu.Art.RankLooks.Tier(DataCache.arrCharData[hero].rank)], screen.txtRank.color);
    }

    [Fact]
    public void ARankWithoutATierKeepsTheSuffixShownBeforeAndReadsItsSecondStep()
    {
        Own(37, 53);
        FormSelectHeroStory screen = OpenFromTheMap();
        // Hero 37 must be chosen first, as its "( Special )" is the suffix that stays on when the
        // next rank brings none of its own.
        ModeRoad.Hero(37);
        DataCache.arrCharData[53].rank = RankID.SL2;

        ModeRoad.Hero(53);

        Assert.Equal("Rank : SL++( Special )", screen.txtRank.text);
        // With no tier there is no entry of arrColor to use, and the colour ends up with all four
        // channels at zero, which is fully transparent.
        Assert.Equal(new Color(0f, 0f, 0f, 0f), screen.txtRank.color);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same whatever the machine's regional
    /// settings.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
