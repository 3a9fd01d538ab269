using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The skill templates and the screens of a fight's end (results, gift cards, shops) are not built
/// for the first fight frame: they are built during the intro, or at once when the fight asks for
/// one sooner. Either way the screens lie in the order the fight's screens are drawn in, the loading
/// screen last, and every template has its pool waiting for its first cast.
/// </summary>
public class PartsNoFirstFrameShowsAreBuiltAfterIt : FightTestBase
{
    private static readonly string[] DrawOrder =
    {
        "FormTextNotify", "FormTutorialInGame", "SkillDestroyAll", "FormPause", "FormControl", "FormRate", "ThankRate",
        "FormResultChallengeDaily", "FormWin", "FormLose", "FormSaveMe", "PnAreyouready", "FormResultPowerChallenge", "FormPush",
        "FormResultPvp", "FormGiftCard", "PopupSelectItem", "PopupMoreItem", "FormShopSpecial", "FormShop", "PopupGetCoin",
        "PopupGetGift", "PopupGetSouls", "PopupGetCrystal", "EffectGetPoint", "PopupPackDoubleCoin", "LoadingIAP", "FormLoading",
    };

    [Fact]
    public void TheyAreInPlaceWhetherBuiltDuringTheIntroOrWhenFirstAskedFor()
    {
        GameManager gm = StartFight("mode=story,level=4");
        Transform screens = GameObject.Find("Screens").transform;
        Assert.Null(screens.Find("FormWin"));
        int effectPools = ObjectPool.instance.startupPools.Length;
        Run(0.5f);
        string[] duringTheIntro = Names(screens);
        Assert.Equal(DrawOrder, duringTheIntro);
        Assert.False(gm.isStartMatch);
        GameObject[] templates = gm.arrPrefabSkill1Mavel.Concat(gm.arrPrefabSkillPower1Mavel).Concat(gm.arrPrefabSkillPower2Mavel).Concat(gm.arrPrefabSkillPower2).Where(t => t).ToArray();
        Assert.True(templates.Length > 40);
        Assert.All(templates, t => Assert.Contains(ObjectPool.instance.startupPools.Skip(effectPools), p => p.prefab == t));

        gm = StartFight("mode=story,level=4");
        screens = GameObject.Find("Screens").transform;
        Assert.NotNull(gm.formShop);
        host.Frame(Step);
        Assert.Equal(duringTheIntro, Names(screens));
    }

    private static string[] Names(Transform screens) =>
        Enumerable.Range(0, screens.childCount).Select(i => screens.GetChild(i).name).ToArray();
}
