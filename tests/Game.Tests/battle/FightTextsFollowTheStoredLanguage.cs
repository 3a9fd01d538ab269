/*
 * Stores a language in the preferences, starts a fight, then reads the language back through the
 * manager, the loading label and a looked-up value. The manager sits in a static field, so the
 * constructor and Dispose clear it around each case; otherwise a case could meet the manager of
 * the one before.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>A game started in the fight scene starts the localisation, so the fight's texts and the countdown labels follow the stored language.</summary>
public class FightTextsFollowTheStoredLanguage : FightTestBase
{
    public FightTextsFollowTheStoredLanguage() => LocalizationManager.instance = null;

    [Theory]
    [InlineData(LanguageChoose.Japanese, "読み込み中...", "終了まで")]
    [InlineData(LanguageChoose.Vietnamese, "Đang tải...", "Kết thúc sau")]
    [InlineData(LanguageChoose.English, "Loading...", "Ends in")]
    public void TheFightSceneShowsTheStoredLanguageAndKeepsItsManagerForTheNextFight(LanguageChoose stored, string loading, string endsIn)
    {
        // Has to precede StartFight, since the manager made during that start is expected to carry
        // this value.
        SecurePrefs.SetInt(KeyData.keyLanguage, (int)stored);

        GameManager gm = StartFight("mode=story,level=1");

        LocalizationManager manager = LocalizationManager.instance;
        Assert.NotNull(manager);
        Assert.Equal(stored, manager.language);
        Assert.Equal(loading, gm.objLoadingPCMode.GetComponentInChildren<Text>(true).text);
        Assert.Equal(endsIn, TextLink.GetLocalizedValue("EndsIn"));

        // A second start in another mode must keep the very same object, not make an equal one.
        StartFight("mode=versus,opponent=3");
        Assert.Same(manager, LocalizationManager.instance);
    }

    public override void Dispose()
    {
        LocalizationManager.instance = null;
        base.Dispose();
    }
}
