using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene: a PvP fight whose result opens a second after the start, so the result and
/// the gift cards can be looked at without fighting. SKIRMORA_PVP_RESULT=lose shows a lost match;
/// anything else a won one, whose gift cards open 1.5 s later.
/// </summary>
public sealed class PvpResultShowScene : ISceneBuilder
{
    public const string Name = "PvpResultShow";
    public const string ResultVariable = "SKIRMORA_PVP_RESULT";

    public void Build()
    {
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Rowan7");
        SecurePrefs.SetInt(KeyData.keyIDNational, 5);
        SecurePrefs.SetInt(KeyData.keyIdAvtSelected, 4);
        VariableSystem.gameMode = GameMode.Pvp;
        VariableSystem.IDSelected = 4;
        // The look of the result, without the advertisement that comes before it.
        VariableSystem.IsRemoveAds = true;
        FightLaunch.Prepare("mode=pvp,hero=4,opponent=9");
        GameCatalogue catalogue = GameCatalogue.Current;
        League league = catalogue.Leagues[2];
        VariableSystem.leagueMatch = new LeagueMatch
        {
            luagueType = league.luagueType, giftMatch = league.giftMatch, NameBot = "Vexa482913", IdNationalBot = 2, IdAvtBot = 9,
            IsComVip = true, IdBot = 9, LevelBot = 12, BpBot = 21400, BPPlayer = 20850, WinRate = 57, matchWinInLeague = 4, matchPlayedInLeague = 7,
        };
        new GameplayScene().Build();
        bool win = Environment.GetEnvironmentVariable(ResultVariable) != "lose";
        new GameObject("PvpResultShow").AddComponent<Opener>().win = win;
    }

    private sealed class Opener : Behaviour
    {
        public bool win;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return new WaitForSeconds(1f);
            GameManager.Instance.formResultPvp._Init(win);
        }
    }
}
