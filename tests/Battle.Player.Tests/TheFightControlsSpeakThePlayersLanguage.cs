/*
 * Starts a fight in one of three languages and reads the texts from the button captions, the
 * move-mode label and the low-KI notice. The language is chosen before the fight starts, and key M
 * then switches the move mode, whose label must change in the same language.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Battle.Player;

public class TheFightControlsSpeakThePlayersLanguage : PlayerFightTestBase
{
    /// <summary>
    /// Finds the caption by object names, so renaming a button or its Caption child breaks these
    /// tests.
    /// </summary>
    private static string Caption(GameManager gm, string button) =>
        gm.btnSkillCanvas.transform.Find("Btn" + button).Find("Caption").GetComponent<Text>().text;

    [Theory]
    [InlineData(LanguageChoose.English, "ATTACK", "TELEPORT", "Move 4 Dir", "Move 8 Dir")]
    [InlineData(LanguageChoose.Japanese, "攻撃", "テレポート", "4方向移動", "8方向移動")]
    [InlineData(LanguageChoose.Vietnamese, "ĐÁNH", "DỊCH CHUYỂN", "Đi 4 hướng", "Đi 8 hướng")]
    public void CaptionsAndTheMoveSwitchFollowTheLanguage(LanguageChoose language, string attack, string teleport, string four, string eight)
    {
        LocalizationManager.Ensure().ChooseLanguage(language.ToString());
        try
        {
            StartRunningFight();
            Assert.Equal(attack, Caption(gm, "Melee"));
            Assert.Equal(teleport, Caption(gm, "Teleport"));
            Assert.Equal(four, gm.txtModeMove.text);
            TapKey(KeyCode.M);
            Assert.Equal(eight, gm.txtModeMove.text);
            Assert.Equal(LocalizationManager.TextOf(Key.NotEnoughKI).ToUpperInvariant(), gm.objNotEnoughKI.GetComponent<Text>().text);
        }
        finally
        {
            // The language lives in a shared instance, so it goes back to English even when an
            // assertion fails; otherwise later tests would read translated texts.
            LocalizationManager.instance.ChooseLanguage(nameof(LanguageChoose.English));
        }
    }
}
