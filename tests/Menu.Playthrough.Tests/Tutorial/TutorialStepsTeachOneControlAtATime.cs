using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Tutorial;

/// <summary>
/// The first fight's tutorial, from a first start of the menu through the loading screen and the
/// fight's intro, played with the keys a player presses: each step lets only the control it
/// teaches take input, and moves on when the player has done what it asks.
/// </summary>
public class TutorialStepsTeachOneControlAtATime : MenuTestBase
{
    private GameManager gm;
    private FormTutorialInGame tutorial;

    /// <summary>From the menu's first start to the tutorial's opening text.</summary>
    private void IntoTheTutorial(int language = 0)
    {
        OpenMenu();
        SecurePrefs.SetInt(KeyData.keyLanguage, language);
        Assert.True(Drive.Until(() => GameManager.Instance?.formTutorial is { isTutorial: true }, 6f), "The tutorial never opened.");
        gm = GameManager.Instance;
        tutorial = Assert.IsType<FormTutorialInGame>(gm.formTutorial);
    }

    /// <summary>Which fight buttons take touches: melee, shot, power 1, power 2, teleport, block, charge, special.</summary>
    private string Enabled()
    {
        ButtonSkillCanvas b = gm.btnSkillCanvas;
        Image[] images = { b.imgMeleeAtk, b.imgSkill1, b.imgPower1, b.imgPower2, b.imgTeleport, b.imgBlock, b.imgRegen, b.imgSkillSpecial };
        return string.Concat(images.Select(i => i.raycastTarget ? '1' : '0'));
    }

    private void AssertStep(int step, string enabled, bool textStep)
    {
        Assert.Equal(step, tutorial.indexTut);
        Assert.Equal(enabled, Enabled());
        Assert.Equal(textStep, tutorial.objWhis.activeSelf);
        Assert.Equal(textStep, tutorial.canvasGroup.blocksRaycasts);
        Assert.Equal(!textStep, tutorial.recFrameText.gameObject.activeSelf);
        Assert.Equal(textStep ? FormTutorialInGame.TextStepDimmer : FormTutorialInGame.PointerStepDimmer,
            (int)MathF.Round(tutorial.imgPanel.color.a * 255f));
        if (!textStep) Assert.True(tutorial.objTutCurrent.activeSelf);
    }

    /// <summary>Step 6 ends when power skill 1's slot ends its skill phase.</summary>
    private void PowerStepEnds(int step) =>
        Assert.True(Drive.Until(() => tutorial.indexTut != step, 6f), $"Step {step} never ended with its power skill.");

    /// <summary>Step 9 ends when the ultimate's slot ends its skill phase, with nothing to break it off.</summary>
    private void UltimateStepEnds() =>
        Assert.True(Drive.Until(() => tutorial.indexTut != 9, 6f), "Step 9 never ended with the ultimate.");

    [Fact]
    public void EachStepEnablesOnlyItsControlAndMovesOnWhenThePlayerHasDoneIt()
    {
        IntoTheTutorial();
        CharController player = gm.charController;
        AssertStep(0, "11111111", textStep: true);
        Assert.Equal("Welcome, fighter! This first bout teaches you the basics.", tutorial.txtTutWhis.text);
        // The text step covers the buttons, for the keys too.
        Drive.TapKey(KeyCode.J);
        Assert.Equal(0, tutorial.countMeleeAtk);
        Assert.Equal(0, tutorial.indexTut);

        Drive.TapKey(KeyCode.Return);
        AssertStep(1, "00000000", textStep: false);
        Assert.Same(tutorial.arrObjTut[0], tutorial.objTutCurrent);
        Assert.Equal("Drag the stick (or use the arrow keys) to move, then let go.", tutorial.txtInfor.text);
        Drive.TapKey(KeyCode.J);
        Assert.Equal(1, tutorial.indexTut);

        Drive.HoldKey(KeyCode.RightArrow, 0.3f);
        Drive.Seconds(0.05f);
        AssertStep(2, "10000000", textStep: false);
        Assert.Equal(new Vector3(-2f, -4.4f, 0f), gm.objTarget1.transform.position);

        // Presses the combo refuses (its finisher, its rate) count for nothing, as for a player.
        Drive.TapKey(KeyCode.J);
        Assert.Equal(1, tutorial.countMeleeAtk);
        for (int i = 0; i < 6 && tutorial.indexTut == 2; i++) { Drive.Seconds(0.4f); Drive.TapKey(KeyCode.J); }
        AssertStep(3, "10000000", textStep: false);
        Assert.Equal(0, tutorial.countMeleeAtk);
        for (int i = 0; i < 12 && tutorial.indexTut == 3; i++) { Drive.Seconds(0.4f); Drive.TapKey(KeyCode.J); }
        AssertStep(4, "01000000", textStep: false);
        Assert.Equal(7f, gm.objTarget1.transform.position.x, 2);

        for (int i = 0; i < 40 && tutorial.indexTut == 4; i++) { Drive.TapKey(KeyCode.U); Drive.Seconds(0.6f); }
        AssertStep(5, "00000010", textStep: false);
        Assert.True(player.Ki < player.kiUsingSkill1);

        Drive.HoldKey(KeyCode.L, 0.6f);
        AssertStep(6, "00100000", textStep: false);
        Assert.True(player.Ki >= 110f);
        Drive.TapKey(KeyCode.I);
        PowerStepEnds(6);

        Drive.Seconds(0.2f);
        AssertStep(7, "00000100", textStep: false);
        Drive.HoldKey(KeyCode.K, 0.4f);
        AssertStep(8, "00001000", textStep: false);
        Assert.True(player.Ki >= player.KiUsingTele);

        Drive.TapKey(KeyCode.Space);
        Assert.True(Drive.Until(() => tutorial.indexTut == 9, 2f), "The teleport never ended.");
        AssertStep(9, "00010000", textStep: false);
        Assert.Equal(player.MaxKi, player.Ki);
        Drive.TapKey(KeyCode.O);
        UltimateStepEnds();

        // The closing text keeps the last step's button.
        AssertStep(10, "00010000", textStep: true);
        Assert.Equal("You're ready. Now go and win the real fight!", tutorial.txtTutWhis.text);
        Drive.Click(tutorial.imgPanel);
        Assert.Equal(11, tutorial.indexTut);
        Assert.Equal("11111110", Enabled());
        Assert.False(tutorial.isTutorial);
        Assert.False(FightTutorialLink.IsRunning);
        Assert.Equal(1, SecurePrefs.GetInt(KeyData.keyTutorialInGame, 0));
        Assert.Contains("9", log);
        Assert.Contains("10", log);
        Assert.Contains("11", log);
        Drive.Seconds(0.7f);
        Assert.False(tutorial.isOpened);
        Assert.True(Drive.Until(() => gm.isRunningTime, 2f));
    }

    [Fact]
    public void ATapAnywhereMovesATextStepOnAndAPointerStepLetsTheFightBeTouched()
    {
        IntoTheTutorial();
        Drive.Click(gm.btnSkillCanvas.imgMeleeAtk);
        Assert.Equal(1, tutorial.indexTut);
        Assert.Equal(0, tutorial.countMeleeAtk);

        tutorial.OnNextGuide();
        Assert.Equal(2, tutorial.indexTut);
        Drive.Click(gm.btnSkillCanvas.imgMeleeAtk);
        Assert.Equal(1, tutorial.countMeleeAtk);
    }

    [Theory]
    [InlineData(2, "ようこそ、ファイター！まずは基本の操作を覚えよう。")]
    [InlineData(4, "¡Bienvenido, luchador! Este primer combate te enseñará lo básico.")]
    // A language the script does not have: every step is empty, and the steps still move on.
    [InlineData(7, "")]
    public void TheStepsSpeakTheStoredLanguage(int language, string opening)
    {
        IntoTheTutorial(language);
        Assert.Equal(opening, tutorial.txtTutWhis.text);
        Drive.TapKey(KeyCode.Return);
        Assert.Equal(1, tutorial.indexTut);
        Assert.Equal(language == 7, tutorial.txtInfor.text.Length == 0);
    }
}
