using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene for the fight's result screens: a story fight of level 23 whose result
/// opens 4.5 s in, without the fight being fought. SKIRMORA_RESULT_SHOW picks it: "win" (the
/// default, with the gift offer of a first win), "lose", "saveme", "gift" (the win with the
/// coin popup of its video gift), "tower" (the tower result of a run to floor 23), "soul-offer" (the
/// tower's in-battle soul offer for a strongest hero of rank C) or "push" (the promotion popup with a made-up game).
/// </summary>
public sealed class ResultsCheckScene : ISceneBuilder
{
    public const string Name = "ResultsCheck";
    public const string ShowSwitch = "RESULT_SHOW";

    public void Build()
    {
        FightLaunch.Prepare("mode=story,hero=3,level=23");
        new GameplayScene().Build();
        new GameObject("ResultDemonstration").AddComponent<Demonstration>();
    }

    private sealed class Demonstration : Behaviour
    {
        protected override void Start() => StartRoutine(Show());

        private static IEnumerator Show()
        {
            yield return new WaitForSeconds(4.5f);
            GameManager gm = GameManager.Instance;
            if (!gm) yield break;
            gm.isEndMatch = true;
            gm.timePlaying = 41.6f;
            // The screens are shown without the interstitial in front of them; the profile keeps its own choice.
            bool removeAds = VariableSystem.IsRemoveAds;
            VariableSystem.IsRemoveAds = true;
            switch (DevSwitch.Get(ShowSwitch))
            {
                case "lose":
                    gm.formLose?.Open();
                    break;
                case "saveme":
                    gm.formSaveMe?.Open();
                    break;
                case "tower":
                    gm.coinsPaidInRun = 12450;
                    if (DataTowerMode.instance)
                    {
                        DataTowerMode.instance.floorCurrent = 23;
                        DataTowerMode.instance.lstGiftsInTower = new() { new GiftsInTower { soulsID = SoulsID.Soul2, giftSouls = 3 }, new GiftsInTower { soulsID = SoulsID.Soul5, giftSouls = 1 } };
                    }
                    gm.formResultPCMode?.Open();
                    break;
                case "soul-offer":
                    gm.isEndMatch = false;
                    VariableSystem.RankHeroStrongest = RankID.C;
                    gm.formShopSpecial?._Init();
                    break;
                case "push":
                    if (QX_PushMoreGames.current) QX_PushMoreGames.current.nameGame = "Sky Courier";
                    gm.formPush?.Open();
                    break;
                case "gift":
                    gm.formWin?.Open();
                    yield return new WaitForSeconds(1f);
                    gm.popupGetGift?._Init(2180, 0);
                    break;
                default:
                    gm.formWin?.Open();
                    break;
            }
            VariableSystem.IsRemoveAds = removeAds;
        }
    }
}
