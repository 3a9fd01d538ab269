/*
 * Carries a chosen league through to the hero choice. Choosing a league fills the shared
 * VariableSystem.leagueMatch, then InitFindPvp resets the popup, asks for an identity and starts
 * the timed routine. That routine waits, checks the connection and either lets FindRandomBot
 * publish the opponent and opens the hero choice, or shows the no-connection notice, from which
 * the player retries or leaves. The league must be chosen before the search starts, because a lent
 * identity is written straight into leagueMatch.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

// The opponent search: a few seconds' wait, half of the time borrowing a real player's name,
// country and avatar from the user service, a connection check, then the opponent's identity.
public partial class FormPvP
{
    public const float FindShownAfterDraw = 1f;
    public const float NoConnectionDelay = 1.5f;
    public const float RetryDelay = 1f;

    /// <summary>
    /// Empty means that no identity is waiting; FindRandomBot then ignores the country and avatar
    /// kept beside it and generates all three.
    /// </summary>
    public string nameOppnentFinded = "";
    public int idNationalOppnentFined, idAvtFinded;

    public GameObject popupFindPlayer, popupCheckInternet;
    public Image imgAvtPlayerInFind, imgAvtCom, imgFrameAvtCom;
    public Text txtNamePlayerInFind, txtOPPONENTInFindPvp;
    public GameObject objVipComInFind, objLoadingCom;
    /// <summary>Frames of the opponent's avatar; the second is the found opponent's.</summary>
    public Sprite[] arrSprAvt = Array.Empty<Sprite>();

    // Every search has its own number: an answer (the user service's, the connection check's)
    // that comes after its search has moved on or was left changes nothing.
    private int search;
    /// <summary>
    /// Set by FindRandomBot and cleared by InitFindPvp. It covers what the search number cannot: a
    /// reply to the current search that arrives after its opponent is already shown.
    /// </summary>
    private bool identityDrawn;
    private Routine findRoutine;

    public void _OnClickSelectLeagues(int id)
    {
        if (id < 0 || id >= arrLeagues.Length) return;
        PlaySoundClick();
        ChooseLeague(id);
        Utils.SetActiveObject(objPopupLuagues, false);
        InitFindPvp();
    }

    private void ChooseLeague(int id)
    {
        IdLeagueCurrent = id;
        // The match object is reused once it exists, so its bot fields keep their earlier values
        // until a lent identity or FindRandomBot overwrites them.
        LeagueMatch match = VariableSystem.leagueMatch ??= new LeagueMatch();
        match.luagueType = arrLeagues[id].luagueType;
        match.giftMatch = arrLeagues[id].giftMatch;
    }

    public void InitFindPvp()
    {
        // Raised before anything starts, so that the service request and the routine below both
        // work under the new number.
        search++;
        identityDrawn = false;
        Utils.SetActiveObject(popupFindPlayer, true);
        Utils.SetActiveObject(popupCheckInternet, false);
        Utils.SetActiveObject(objLoadingCom, true);
        Utils.SetActiveObject(imgAvtCom ? imgAvtCom.gameObject : null, false);
        Utils.SetActiveObject(objVipComInFind, false);
        Utils.SetActiveObject(txtOPPONENTInFindPvp ? txtOPPONENTInFindPvp.gameObject : null, false);
        if (imgAvtPlayerInFind) imgAvtPlayerInFind.sprite = PvpAvatars.Of(IdAvt);
        if (txtNamePlayerInFind) txtNamePlayerInFind.text = strName;
        // Asked before the wait begins, which gives the reply those seconds to arrive.
        GetRandomUserFromServer();
        findRoutine = StartRoutine(IEFindOpponent(GameRandom.Range(3, 6)));
    }

    public void GetRandomUserFromServer()
    {
        if (RandomByWeight.RandomTwoElement(50, 50) == 0)
        {
            // Without a service no identity is set here; FindRandomBot generates one when the name
            // is still empty.
            if (!NetController.IsServiceSet) return;
            int asked = search;
            StartRoutine(NetController.instance.IEGetRandomUser(request =>
            {
                if (!this || asked != search || identityDrawn) return;
                // An unusable reply changes nothing, so the search goes on as if none had come.
                if (!PvpIdentity.TryBorrowed(request?.answer?.text, SecurePrefs.GetString(KeyData.keyNamePlayer, ""), out PvpIdentity lent)) return;
                nameOppnentFinded = lent.name;
                idNationalOppnentFined = lent.country;
                idAvtFinded = lent.avatar;
                LeagueMatch match = VariableSystem.leagueMatch;
                match.NameBot = lent.name;
                match.IdNationalBot = lent.country;
                match.IdAvtBot = lent.avatar;
            }, null));
            return;
        }
        PvpIdentity made = PvpIdentity.Generated(Countries.Count, PvpAvatars.Count);
        nameOppnentFinded = made.name;
        idNationalOppnentFined = made.country;
        idAvtFinded = made.avatar;
    }

    public IEnumerator IEFindOpponent(float time)
    {
        int mine = search;
        yield return new WaitForSeconds(time);
        // Cleared so that an earlier success cannot count for this check; CheckConnection stores
        // the result before it sets answered.
        isConnected = false;
        bool answered = false;
        CheckConnection(mine, () => answered = true);
        yield return new WaitUntil(() => answered);
        if (!isConnected)
        {
            // The search popup stays open behind the notice, because IERetry resumes only while it
            // is active.
            Utils.SetActiveObject(objLoading, true);
            yield return new WaitForSeconds(NoConnectionDelay);
            FakeShowFailConnect();
            yield break;
        }
        FindRandomBot();
        yield return new WaitForSeconds(FindShownAfterDraw);
        Utils.SetActiveObject(popupFindPlayer, false);
        InitSelectChar();
    }

    /// <summary>
    /// Checks the connection without holding the frame (the first version opened a web page on the
    /// main thread and the game stood still until it answered); the check gives up after its own
    /// real-time limit, and an answer for a search that was left is dropped.
    /// </summary>
    public void CheckConnection(int forSearch, System.Action done)
    {
        Utils.IsConnection(connected =>
        {
            // A dropped answer does not call done either, so a routine waiting on it stays waiting
            // until StopSearch ends it.
            if (!this || forSearch != search) return;
            isConnected = connected;
            if (connected) Utils.SetActiveObject(popupCheckInternet, false);
            done?.Invoke();
        });
    }

    public void FakeShowFailConnect()
    {
        Utils.SetActiveObject(popupCheckInternet, true);
        Utils.SetActiveObject(objLoading, false);
    }

    public void _OnRetryConnect()
    {
        PlaySoundClick();
        Utils.SetActiveObject(objLoading, true);
        Utils.SetActiveObject(popupCheckInternet, false);
        // The retry keeps the current search number, so a lent identity that arrives while the
        // notice is up is still accepted.
        findRoutine = StartRoutine(IERetry(search));
    }

    private IEnumerator IERetry(int mine)
    {
        yield return new WaitForSeconds(RetryDelay);
        bool answered = false;
        CheckConnection(mine, () => answered = true);
        yield return new WaitUntil(() => answered);
        if (!isConnected)
        {
            FakeShowFailConnect();
            yield break;
        }
        if (popupFindPlayer && popupFindPlayer.activeSelf)
        {
            Utils.SetActiveObject(objLoading, false);
            // Runs the whole search routine again with a shorter wait, including a second
            // connection check.
            findRoutine = StartRoutine(IEFindOpponent(GameRandom.Range(1, 3)));
        }
    }

    /// <summary>Leaves the search from the no-connection notice, back to the league list.</summary>
    public void _OnClickCloseSearch()
    {
        PlaySoundClick();
        StopSearch();
        Utils.SetActiveObject(objPopupLuagues, true);
    }

    private void StopSearch()
    {
        search++;
        // Ends each routine of the lobby, including a rank query still running from OnGetYourRank.
        // Its answer would have hidden objLoading, so that is hidden below.
        StopAllRoutines();
        Utils.SetActiveObject(popupFindPlayer, false);
        Utils.SetActiveObject(popupCheckInternet, false);
        Utils.SetActiveObject(objPopupSelectHero, false);
        Utils.SetActiveObject(objLoading, false);
    }

    /// <summary>Draws the opponent's shown identity and VIP mark (a made-up one unless the service lent one).</summary>
    public void FindRandomBot()
    {
        identityDrawn = true;
        LeagueMatch match = VariableSystem.leagueMatch ??= new LeagueMatch();
        Utils.SetActiveObject(objLoadingCom, false);
        int avatar = idAvtFinded;
        if (string.IsNullOrEmpty(nameOppnentFinded))
        {
            PvpIdentity made = PvpIdentity.Generated(Countries.Count, PvpAvatars.Count);
            idNationalOppnentFined = made.country;
            nameOppnentFinded = made.name;
            // Only the local copy takes the generated avatar; idAvtFinded keeps its old value.
            avatar = made.avatar;
        }
        if (txtNameEnemy) txtNameEnemy.text = Text(Core.Key.LoadingInformationPVP);
        match.IdAvtBot = avatar;
        if (imgAvtCom)
        {
            imgAvtCom.sprite = PvpAvatars.Of(avatar);
            imgAvtCom.gameObject.SetActive(true);
        }
        match.IsComVip = RandomByWeight.RandomTwoElement(20, 80) == 0;
        Utils.SetActiveObject(objVipComInFind, match.IsComVip);
        if (imgFrameAvtCom && arrSprAvt.Length > 1) imgFrameAvtCom.sprite = arrSprAvt[1];
        match.IdNationalBot = idNationalOppnentFined;
        if (txtOPPONENTInFindPvp)
        {
            txtOPPONENTInFindPvp.gameObject.SetActive(true);
            txtOPPONENTInFindPvp.text = nameOppnentFinded;
        }
        match.NameBot = nameOppnentFinded;
        // Cleared once the match holds the name. Otherwise the next draw without a new identity,
        // such as an invitation, would show this opponent again.
        nameOppnentFinded = "";
    }
}
