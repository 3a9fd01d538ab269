/*
 * Drives the hero information panel inside a running menu and compares its texts, colours and
 * icons with values worked out from the same hero record. A typical test calls OpenPanel to start
 * the menu, pick a language and build the panel, then Hero to store a hero's progress and reload
 * the table, then SetInfor to fill the panel. Expected texts come through L, which reads the
 * current language, so the language must be chosen before they are built. Stored preferences,
 * DataCache, VariableSystem and CharacterInfor are static or shared state that these steps write
 * to.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.HeroInfo;

/// <summary>
/// The roster's information panel for a table of heroes, levels and languages: its figures follow
/// the player state's formulas, its texts come in the chosen language, and its skill icons show
/// each skill's texts when pressed.
/// </summary>
public class HeroInforShowsTheHerosFigures : MenuTestBase
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so this runs ahead of each OpenMenu call.
    /// </summary>
    public HeroInforShowsTheHerosFigures() => TutorialDone();

    private HeroInforPanel OpenPanel(LanguageChoose language)
    {
        // The menu has to be running, and 1.3 seconds in, before its transforms are searched. The
        // language is set before the build so that the panel's texts and the expected ones from L
        // agree.
        MenuManager menu = OpenMenu();
        Run(1.3f);
        LocalizationManager.instance.ChooseLanguage(language.ToString());
        // Popups is reached by climbing two parents from the form menu, so moving either one in
        // the hierarchy makes this lookup fail.
        Transform popups = menu.formMenu.transform.parent.parent.Find("Popups");
        return HeroInforPanelBuilder.Build(popups, new Vector2(592f, 580f), Vector2.zero, GameCatalogue.Current);
    }

    /// <summary>Hero <paramref name="id"/> as the roster holds it, at <paramref name="level"/> with <paramref name="breakthrough"/> steps.</summary>
    private static CharacterData Hero(int id, int level, int breakthrough, bool owned = true)
    {
        // The three values must be stored before GetDataChar, which loads the table from them; the
        // record is read from the array only after that. The unlock flag is stored as the text
        // "True" or "False", not as a number.
        SecurePrefs.SetInt(KeyData.Char_Level_ + id, level);
        SecurePrefs.SetInt(KeyData.Char_IndexBreakthrough_ + id, breakthrough);
        SecurePrefs.SetString(KeyData.Char_Unlock_ + id, owned ? "True" : "False");
        DataCache.GetDataChar();
        return DataCache.arrCharData[id];
    }

    private static string L(Key key) => LocalizationManager.instance.GetLocalizedValue(key.ToString());

    /// <summary>
    /// Shows at most two decimals with a point in any culture: 12.5 stays "12.5" and 12 has no
    /// decimals. Widening to double matters because a float is formatted to seven significant
    /// digits: 123456.78 would otherwise read "123456.8".
    /// </summary>
    private static string N(float value) => ((double)value).ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The last column is the damage step that the hero's rank gives. The levels run from 0, where
    /// the growth terms vanish, up to 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, LanguageChoose.English, 0)]
    [InlineData(2, 14, LanguageChoose.Vietnamese, 1)]
    [InlineData(10, 25, LanguageChoose.Japanese, 5)]
    [InlineData(18, 40, LanguageChoose.Portuguese, 6)]
    [InlineData(53, 60, LanguageChoose.Spanish, 10)]
    [InlineData(66, 75, LanguageChoose.English, 10)]
    [InlineData(78, 99, LanguageChoose.Vietnamese, 0)]
    [InlineData(38, 50, LanguageChoose.Spanish, 7)]
    public void TheStatsBattlePowerAndSkillTextsFollowTheHerosRecord(int id, int level, LanguageChoose language, int damageStep)
    {
        HeroInforPanel panel = OpenPanel(language);
        CharacterData hero = Hero(id, level, 0);
        panel.SetInfor(hero);

        // Health and attack grow by a fixed amount per level with no upper limit.
        float health = hero.hp + level * hero.factorIncHealth, attack = hero.damage + level * hero.factorIncDame;
        // Energy grows per level but stays between the hero's base ki and maxKi. Math.Clamp throws
        // when the lower bound exceeds the upper, so a record must keep ki at or below maxKi.
        float energy = Math.Clamp(hero.ki + hero.factorIncKI * level, hero.ki, hero.maxKi);
        // Each level adds 0.125 before the cap, and the result is shown times 1000. Level 14 adds
        // 1.75, or 1750 in the shown figure, unless maxSpeed is reached first.
        float speed = Math.Clamp(hero.moveSpeed + level * 0.125f, hero.moveSpeed, hero.maxSpeed) * 1000f;
        Assert.Equal(L(Key.HP) + " : " + N(health), panel.txtHealth.text);
        Assert.Equal(L(Key.Attack) + " : " + N(attack), panel.txtAttack.text);
        Assert.Equal(L(Key.Energy) + " : " + N(energy), panel.txtPower.text);
        Assert.Equal(L(Key.Speed) + " : " + N(speed), panel.txtSpeed.text);
        Assert.Equal(hero.name, panel.txtNameHero.text);
        // The same battle power the player state ranks heroes by.
        Assert.Equal(L(Key.BattlePower) + " : " + Utils.formatStringWithDot(VariableSystem.BattlePower(hero)), panel.txtBP.text);

        Assert.Equal(damageStep, panel.percentDame1);
        string cooldown = L(Key.Cooldown), cost = L(Key.Cost), ki = L(Key.Energy);
        // Starts at 1 and gains one for each threshold that levelMax has reached, the threshold
        // itself included: a levelMax of 40 gives 4, and 50 gives 5. It depends on levelMax, not
        // on the current level.
        int max1 = 1 + new[] { 15, 25, 35, 50 }.Count(t => t <= hero.levelMax);
        Assert.Equal($"<color='red'>{L(Key.SkillQuick)}</color> Lv.{hero.levelSkill1} (Max Lv: {max1})", panel.txtNameSkill1);
        // The quick skill adds the step once to 50, while the two powers add ten times the step to
        // 400 and 700. A step of 7 therefore reads 57%, 470% and 770%.
        Assert.Equal($"DMG: {damageStep + 50}% ATK | {cooldown}: 0.5s", panel.txtDMG1);
        Assert.Equal($"DMG: {damageStep * 10 + 400}% ATK | {cooldown}: {N(hero.timeCdPower1)}s", panel.txtDMG2);
        Assert.Equal($"DMG: {damageStep * 10 + 700}% ATK | {cooldown}: {N(hero.timeCdPower2)}s", panel.txtDMG3);
        Assert.Equal($"DMG: 100% ATK | {cooldown}: 0s", panel.txtDMG4);
        // What a fight charges, whatever the level.
        Assert.Equal($"{cost}: 15 {ki}", panel.txtKiUseSkill1);
        Assert.Equal($"{cost}: 100 {ki}", panel.txtKiUsePower1);
        Assert.Equal($"{cost}: 150 {ki}", panel.txtKiUsePower2);
        Assert.Equal($"{cost}: 0 {ki}", panel.txtKiUseTele);
        // The order must match the icons in LevelSkill, since the loop pairs them by index.
        int[] levels = { hero.levelSkill1, hero.levelPower1, hero.levelPower2, hero.levelTele };
        for (int i = 0; i < 4; i++) Assert.Equal("<color='white'>Lv</color>" + levels[i], panel.LevelSkill[i].text);
        // The spam skill's texts are shown first.
        Assert.Equal(panel.txtNameSkill1, panel.txtNameSkillShow.text);
        Assert.Equal(panel.txtDMG1, panel.txtDMGShow.text);
    }

    /// <summary>
    /// Levels 14 and 15 sit on either side of the first threshold, so the quick skill goes from 1
    /// to 2 exactly at 15. The maximums stay the same in all three rows because they follow
    /// levelMax, which is 50 for this hero throughout.
    /// </summary>
    [Theory]
    [InlineData(14, 5, 3, 3, 1, 2)]
    [InlineData(15, 5, 3, 3, 2, 2)]
    [InlineData(50, 5, 3, 3, 5, 4)]
    public void SkillLevelsAndTheirMaximumsFollowTheThresholds(int level, int max1, int max2, int max3, int spam, int tele)
    {
        HeroInforPanel panel = OpenPanel(LanguageChoose.English);
        CharacterData hero = Hero(0, level, 0);
        // The expected maximums hold only for a levelMax of 50, so a change in the hero table
        // fails here first, before the text checks.
        Assert.Equal(50, hero.levelMax);
        panel.SetInfor(hero);

        Assert.EndsWith($"Lv.{spam} (Max Lv: {max1})", panel.txtNameSkill1);
        Assert.EndsWith($"(Max Lv: {max2})", panel.txtNameSkill2);
        Assert.EndsWith($"(Max Lv: {max3})", panel.txtNameSkill3);
        Assert.Equal("<color='white'>Lv</color>" + tele, panel.LevelSkill[3].text);
    }

    /// <summary>
    /// Rank E stands alone, while the higher ranks here carry a title in brackets. The last row
    /// shows that both the label and the title are translated, but the rank's letters are not.
    /// </summary>
    [Theory]
    [InlineData(0, LanguageChoose.English, "Rank : E")]
    [InlineData(10, LanguageChoose.English, "Rank : S( Special )")]
    [InlineData(18, LanguageChoose.English, "Rank : SS+( Super Special )")]
    [InlineData(53, LanguageChoose.English, "Rank : SL ( Super Limited )")]
    [InlineData(66, LanguageChoose.English, "Rank : SSL+ ( Super Special Limited )")]
    [InlineData(78, LanguageChoose.English, "Rank : BE ( Beyond )")]
    [InlineData(18, LanguageChoose.Vietnamese, "Hạng : SS+( Siêu đặc biệt )")]
    public void TheRankReadsWithItsTitleInItsColour(int id, LanguageChoose language, string shown)
    {
        HeroInforPanel panel = OpenPanel(language);
        CharacterData hero = Hero(id, 1, 0);
        panel.SetInfor(hero);

        Assert.Equal(shown, panel.txtRank.text);
        // The expected colour is looked up by tier, so recolouring a tier in RankLooks needs no
        // change here.
        Assert.Equal(RankLooks.TierColors[RankLooks.Tier(hero.rank)], panel.txtRank.color);
    }

    /// <summary>
    /// Calls RankLooks directly, with no menu. SL and SL2 both give 10, so the trailing digit makes
    /// no difference there, and BE1 gives 0, as hero 78 does in the stats test.
    /// </summary>
    [Theory]
    [InlineData(RankID.B2, 3)]
    [InlineData(RankID.SL2, 10)]
    [InlineData(RankID.BE1, 0)]
    [InlineData(RankID.SSL1, 10)]
    [InlineData(RankID.SL, 10)]
    public void TheDamageStepComesFromTheRanksName(RankID rank, int step) => Assert.Equal(step, RankLooks.DamageStep(rank));

    [Fact]
    public void ASecondFormRankHasNoColourAndKeepsTheTitleShownBefore()
    {
        HeroInforPanel panel = OpenPanel(LanguageChoose.English);
        // Hero 10 is shown first only to put the "Special" title on the panel; the second SetInfor
        // then keeps it.
        panel.SetInfor(Hero(10, 1, 0));
        CharacterData hero = Hero(0, 1, 0);
        // The rank is changed on the loaded record after Hero returns, because Hero reloads the
        // table. S2 is shown as "S++".
        hero.rank = RankID.S2;
        panel.SetInfor(hero);

        Assert.Equal(0f, panel.colorRank.a);
        Assert.Equal("Rank : S++( Special )", panel.txtRank.text);
    }

    /// <summary>
    /// Steps 0 and 1 both promise 20% for 9 seconds, once per battle, so a hero without a
    /// breakthrough already reads the first step's boost. Steps 10 and 12 also share one result:
    /// 65% for 18 seconds, four times.
    /// </summary>
    [Theory]
    [InlineData(LanguageChoose.English, 0, "Increases ATK by 20% for 9 seconds. Use up to 1 times in a battle.")]
    [InlineData(LanguageChoose.Vietnamese, 1, "Tăng 20% ATK trong 9 giây. Sử dụng tối đa 1 lần trong 1 trận.")]
    [InlineData(LanguageChoose.Japanese, 12, "18秒間ATKが65％増加します。 1戦で4回まで使用する。")]
    [InlineData(LanguageChoose.Portuguese, 10, "Aumenta ATK em 65% por 18 segundos. Use até 4 vezes em uma batalha.")]
    [InlineData(LanguageChoose.Spanish, 0, "Aumenta el ATQ en un 20% durante 9 segundos. Úselo hasta 1 veces en una batalla.")]
    public void TheSpecialSkillNamesItsBoostOfTheBreakThroughStep(LanguageChoose language, int breakthrough, string boost)
    {
        HeroInforPanel panel = OpenPanel(language);
        CharacterData hero = Hero(0, 50, breakthrough);
        panel.SetInfor(hero);

        Assert.Equal($"<color='yellow'>{L(Key.SuperEnergy)}</color>:  {L(Key.SuperEnergyDes)} {boost}", panel.NameSpecialSkill);
        // The lock and the level badge are opposites: step 0 shows only the lock, and any higher
        // step only the badge with its number.
        Assert.Equal(breakthrough == 0, panel.objLockSpecialSkill.activeSelf);
        Assert.Equal(breakthrough > 0, panel.objLevelSkillSpecial.activeSelf);
        if (breakthrough > 0) Assert.Equal("Lv" + breakthrough, panel.txtLevelBreak.text);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the expected text is given as a field name and
    /// read by reflection. GetField with only a name finds public fields, so renaming the field or
    /// making it private breaks the test at run time, not at compile time.
    /// </summary>
    [Theory]
    [InlineData(1, "txtNameSkill2")]
    [InlineData(2, "txtNameSkill3")]
    [InlineData(3, "txtNameTele")]
    public void PressingASkillIconShowsItsTexts(int skill, string title)
    {
        HeroInforPanel panel = OpenPanel(LanguageChoose.English);
        panel.SetInfor(Hero(0, 30, 0));

        Widgets.Click("HeroInfor/BtnSkill" + skill);

        Assert.Equal((string)typeof(HeroInforPanel).GetField(title).GetValue(panel), panel.txtNameSkillShow.text);
        // Pressing also moves the marker onto the pressed icon.
        Assert.Equal(panel.arrBtnSkill[skill].anchoredPosition, panel.ShowBtnSkill.anchoredPosition);
        Assert.Equal(FontStyle.Italic, panel.txtDMGShow.fontStyle);
    }

    [Fact]
    public void TheSpecialIconOfAHeroWithoutABreakThroughShowsItsTextAndTheNotAwakenedNotice()
    {
        HeroInforPanel panel = OpenPanel(LanguageChoose.English);
        int notices = 0;
        // Counts the notices through the panel's callback, so the test can tell one notice from
        // none or several.
        panel.onUnawakened = () => notices++;
        panel.SetInfor(Hero(0, 30, 0));

        Widgets.Click("HeroInfor/BtnSkill4");

        Assert.True(panel.txtSkillSpecial.gameObject.activeSelf);
        Assert.False(panel.txtNameSkillShow.gameObject.activeSelf);
        Assert.Equal(panel.NameSpecialSkill, panel.txtSkillSpecial.text);
        Assert.Equal(1, notices);
        // With one breakthrough step the same icon raises no notice, so the count stays at 1. This
        // press calls the handler directly instead of going through the widget.
        panel.SetInfor(Hero(0, 30, 1));
        panel.ShowSkillByPressBtnSkill(4);
        Assert.Equal(1, notices);
    }

    [Fact]
    public void OnlyAnOwnedHeroRaisesTheStoredStrongestBattlePower()
    {
        HeroInforPanel panel = OpenPanel(LanguageChoose.English);
        // A low starting record that the hero's battle power must beat. Both heroes have the same
        // id, level and step, so ownership alone decides whether the record moves.
        VariableSystem.StrongestHeroBP = 10;
        CharacterData locked = Hero(78, 99, 0, owned: false);
        panel.SetInfor(locked);
        Assert.Equal(10, VariableSystem.StrongestHeroBP);

        CharacterData owned = Hero(78, 99, 0, owned: true);
        panel.SetInfor(owned);
        // The record is a whole number, so the fraction of the battle power is cut off, not
        // rounded.
        Assert.Equal((int)HeroInforTexts.BattlePower(owned), VariableSystem.StrongestHeroBP);
    }

    [Fact]
    public void AHeroComingInALaterUpdateShowsQuestionMarks()
    {
        HeroInforPanel panel = OpenPanel(LanguageChoose.English);
        // The flag's index is the hero's id. It sits on a shared instance, so the finally block
        // clears it even when an assertion fails; otherwise later tests could see hero 5 as still
        // to come.
        CharacterInfor.instance.isWaitForUpdate[5].isWaitForUpdate = true;
        try
        {
            panel.SetInfor(Hero(5, 10, 0));
            Assert.Equal("HP : ???", panel.txtHealth.text);
            Assert.Equal("???", panel.txtNameHero.text);
            Assert.Equal("Battle Power : ???", panel.txtBP.text);
            Assert.Equal("<color='red'>Quick Skill</color> Lv.??? (Max Lv: ???)", panel.txtNameSkill1);
            Assert.Equal("<color='white'>Lv</color>???", panel.LevelSkill[0].text);
            // The skill icon is tinted black as well, so the picture is hidden along with the
            // figures.
            Assert.Equal(Color.black, panel.imgSkill1.color);
        }
        finally
        {
            CharacterInfor.instance.isWaitForUpdate[5].isWaitForUpdate = false;
        }
    }
}
