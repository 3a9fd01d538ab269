using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The screens of a fight's end (results, gift cards, shops) are not built for the first fight frame:
/// they are built during the intro, or at once when the fight asks for one sooner, and either way
/// they lie in the order the fight's screens are drawn in, the loading screen last.
/// </summary>
public class TheEndScreensAreBuiltAfterTheFirstFrame : FightTestBase
{
    private static readonly string[] DrawOrder =
    {
        "FormTextNotify", "FormTutorialInGame", "SkillDestroyAll", "FormPause", "FormControl", "FormRate", "ThankRate",
        "FormResultChallengeDaily", "FormWin", "FormLose", "FormSaveMe", "PnAreyouready", "FormResultPowerChallenge", "FormPush",
        "FormResultPvp", "FormGiftCard", "PopupSelectItem", "PopupMoreItem", "FormShopSpecial", "FormShop", "PopupGetCoin",
        "PopupGetGift", "PopupGetSouls", "PopupGetCrystal", "EffectGetPoint", "PopupPackDoubleCoin", "LoadingIAP", "FormLoading",
    };

    [Fact]
    public void TheyTakeTheirPlacesWhetherBuiltDuringTheIntroOrWhenFirstAskedFor()
    {
        GameManager gm = StartFight("mode=story,level=4");
        Transform screens = GameObject.Find("Screens").transform;
        Assert.Null(screens.Find("FormWin"));
        Run(0.5f);
        string[] duringTheIntro = Names(screens);
        Assert.Equal(DrawOrder, duringTheIntro);

        gm = StartFight("mode=story,level=4");
        screens = GameObject.Find("Screens").transform;
        Assert.NotNull(gm.formShop);
        host.Frame(Step);
        Assert.Equal(duringTheIntro, Names(screens));
    }

    private static string[] Names(Transform screens) =>
        Enumerable.Range(0, screens.childCount).Select(i => screens.GetChild(i).name).ToArray();
}
