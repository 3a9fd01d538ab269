/*
 * Walks the hero roster's first-visit guide through its steps and compares what it shows with the
 * script XML, which the tests read for themselves. The constructor clears the stored tutorial key,
 * so a test begins as a player who has not seen the guide. The walkthrough moves on by presses and
 * taps, while the language test calls OnNextGuide directly. Steps count from 0 in code, but the
 * script's ids count from 1.
 */
using System.Xml;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Tutorial;

/// <summary>The roster's first-visit guide: its nine steps through the real loop, its script in five languages, and when it opens.</summary>
public class UpgradeTutorialWalksThroughTheRoster : RosterTestBase
{
    /// <summary>
    /// The position is the stored language number, so language 2 reads textJP.
    /// </summary>
    private static readonly string[] Attributes = { "textE", "textV", "textJP", "textPO", "textSP" };

    public UpgradeTutorialWalksThroughTheRoster() => SecurePrefs.SetInt(KeyData.keyTutorialUpgrade, 0);

    /// <summary>
    /// Step 3 in language 0 reads attribute textE of the node with id "4". An unknown step throws,
    /// so a missing entry can't pass as an empty text.
    /// </summary>
    private static string Script(int step, int language)
    {
        XmlDocument doc = Resources.LoadXml(FormTutorialUpgrade.ScriptPath);
        // Attributes is null on nodes such as XML comments, hence the null-conditional lookups.
        foreach (XmlNode node in doc.DocumentElement.ChildNodes)
            if (node.Attributes?["id"]?.Value == (step + 1).ToString()) return node.Attributes[Attributes[language]].Value;
        throw new InvalidOperationException("No step " + step);
    }

    /// <summary>
    /// The guide has two text places: whichever step is current, the Whis text counts while its
    /// object is active, otherwise the frame's.
    /// </summary>
    private static string Shown(FormTutorialUpgrade t) => t.objWhis.activeSelf ? t.txtWhis.text : t.txtFrameText.text;

    private static void Tap() => Widgets.Click("FormTutorialUpgrade/Whis");

    [Fact]
    public void ANewPlayerIsWalkedThroughUnlockingAndAFreeUpgradeInNineSteps()
    {
        // Adding the difference makes the balance exactly 1000 whatever it was: from 200 it adds
        // 800.
        VariableSystem.AddCoins(1000 - VariableSystem.Coins);
        OpenRoster();
        var guide = Assert.IsType<FormTutorialUpgrade>(menu.formTutorialUpgrade);
        Assert.True(guide.isTutorial);
        // The key is already stored on opening, before any step has been taken.
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyTutorialUpgrade, 0));
        Assert.False(menu.outline.enabled);

        Assert.Equal(0, guide.indexTut);
        Assert.Equal(Script(0, 0), Shown(guide));
        Tap();
        Assert.Equal(1, guide.indexTut);
        Assert.Same(guide.lstObjTut[0], guide.objTutCurrent);
        Assert.True(guide.rectFrameText.gameObject.activeSelf);
        Assert.Equal(Script(1, 0), Shown(guide));
        // A pointer step waits for the roster: tapping the overlay does nothing.
        Widgets.Click("FormHero/Title");
        Assert.Equal(1, guide.indexTut);

        Press("Carousel/BtnRight");
        Run(0.4f);
        Assert.Equal(2, guide.indexTut);
        Assert.Same(guide.lstObjTut[1], guide.objTutCurrent);
        int chosen = roster.dataCharCurrent.id;

        Press("BtnUnlock");
        Assert.True(DataCache.arrCharData[chosen].isUnlock);
        Assert.Equal(3, guide.indexTut);
        // The index moved on at once with the unlock, but the Whis text is only checked after this
        // wait.
        Run(1.05f);
        Assert.True(guide.objWhis.activeSelf);
        Assert.Equal(Script(3, 0), Shown(guide));
        Tap();
        Assert.Equal(4, guide.indexTut);

        Run(0.6f);
        Press("Carousel/BtnLeft");
        Run(0.4f);
        Assert.Equal(0, roster.dataCharCurrent.id);
        Assert.Equal(5, guide.indexTut);
        Assert.Same(guide.lstObjTut[2], guide.objTutCurrent);

        int coins = VariableSystem.Coins;
        Press("BtnUpgrade");
        // The guided upgrade is free: the level reads 1 while the balance stays put.
        Assert.Equal(coins, VariableSystem.Coins);
        Assert.Equal(1, DataCache.arrCharData[0].level);
        Assert.Equal(6, guide.indexTut);
        // The text lags behind the index: step 6 is current already, yet its words are absent
        // after 1.1 s and present after 1.25 s.
        Run(1.1f);
        Assert.NotEqual(Script(6, 0), Shown(guide));
        Run(0.15f);
        Assert.Equal(Script(6, 0), Shown(guide));

        Tap();
        Tap();
        Assert.Equal(8, guide.indexTut);
        Tap();
        Assert.False(guide.isTutorial);
        Assert.False(guide.gameObject.activeSelf);
        Assert.True(menu.outline.enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheNineStepsReadInTheStoredLanguage(int language)
    {
        SecurePrefs.SetInt(KeyData.keyLanguage, language);
        menu = OpenMenu();
        var guide = (FormTutorialUpgrade)menu.formTutorialUpgrade;
        guide.Open();
        var texts = new List<string> { Shown(guide) };
        // Open has shown step 0, so eight advances complete the nine texts.
        for (int step = 1; step < FormTutorialUpgrade.StepCount; step++)
        {
            guide.OnNextGuide(true);
            texts.Add(Shown(guide));
        }
        Assert.Equal(Enumerable.Range(0, 9).Select(s => Script(s, language)), texts);
        Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        Assert.Equal(9, texts.Distinct().Count());
        // Catches a language that silently falls back to the first one.
        if (language != 0) Assert.NotEqual(Script(0, 0), texts[0]);
        // -1 marks a step without a pointer. Other values index lstObjTut, so step 5 points at
        // entry 2.
        Assert.Equal(new[] { -1, 0, 1, -1, 0, 2, -1, -1, -1 }, guide.lstTutUpgrade.Select(s => s.idObject));
        guide.OnNextGuide(true);
        Assert.False(guide.isTutorial);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(0, false, true)]
    public void ItOpensOnlyForANewPlayerAndIsMarkedDoneEitherWay(int heroZeroLevel, bool ownsHero7, bool opens)
    {
        Own(0, heroZeroLevel);
        if (ownsHero7) Own(7, 1);
        OpenRoster();
        Assert.Equal(opens, ((FormTutorialUpgrade)menu.formTutorialUpgrade).isTutorial);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyTutorialUpgrade, 0));
    }

    [Fact]
    public void AtStepThreeCentringAHeroDoesNotMoveTheGuideOn()
    {
        OpenRoster();
        var guide = (FormTutorialUpgrade)menu.formTutorialUpgrade;
        guide.indexTut = 3;
        // The overlay takes the clicks on a text step; the carousel is moved as the keys move it.
        Drive.TapKey(KeyCode.RightArrow);
        Run(0.4f);
        // Proves the key really moved the carousel; otherwise an unchanged index would mean
        // nothing.
        Assert.NotEqual(0, roster.dataCharCurrent.id);
        Assert.Equal(3, guide.indexTut);
    }
}
