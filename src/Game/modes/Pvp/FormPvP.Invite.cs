using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// An accepted invitation: the lobby shows itself without its opening steps and goes straight to a
// made-up opponent and the hero choice (no search, no service request, no connection check).
public partial class FormPvP
{
    public const float InviteDelay = 2f;

    public void SetInitLeagueAuto(int id)
    {
        if (id < 0 || id >= arrLeagues.Length) return;
        ChooseLeague(id);
        Utils.SetActiveObject(objLoading, true);
        CheckOpenLeauges();
        SetInforUserPvp();
        if (objPopupLuagues && objPopupLuagues.activeSelf) objPopupLuagues.SetActive(false);
        SetBotInviteAuto();
    }

    public void SetBotInviteAuto()
    {
        base.Open();
        LoadIdentity();
        search++;
        StartRoutine(IEInvite(search));
    }

    private IEnumerator IEInvite(int mine)
    {
        yield return new WaitForSeconds(InviteDelay);
        if (mine != search) yield break;
        VariableSystem.gameMode = GameMode.Pvp;
        FindRandomBot();
        InitSelectChar();
    }
}
