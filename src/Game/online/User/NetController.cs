using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Online;

/// <summary>
/// The user and leaderboard service's client: it posts this player's record (fire and forget) and
/// runs the four queries the screens wait for (the PvP leaderboard, this player's rank, a random
/// stored player, the power-challenge leaderboard). A query is a routine the caller starts on a
/// component of its own; it polls its request once per frame and gives up after
/// <see cref="timeOut"/> seconds of game time (a paused game does not run it out), cancelling the
/// request. The service's address is the SKIRMORA_USER_URL setting; with none, nothing is sent and
/// every query fails at once. The service knows a player by the device identifier alone, with no
/// key: the identifier is therefore kept out of the log. One instance per scene, made on first use.
/// </summary>
public sealed class NetController : Behaviour
{
    public delegate void WebCallback(HttpRequest request);

    private static NetController live;

    public string _url = "/skirmora/api/user/index.php";
    public string _urlGetLeaderboard = "/skirmora/api/user/getleaderboard.php";
    public string _urlGetYourRank = "/skirmora/api/user/getmyrank.php";
    public string _urlGetRandomUser = "/skirmora/api/user/getrandomuser.php";
    public string _urlGetLeaderboardStage = "/skirmora/api/user/getleaderboardStage.php";
    public int timeOut = 5;

    /// <summary>The live instance of this scene, made when first asked for.</summary>
    public static NetController instance
    {
        get
        {
            if (!live) new GameObject("NetController").AddComponent<NetController>();
            return live;
        }
    }

    /// <summary>Whether a user service is set.</summary>
    public static bool IsServiceSet => OnlineSettings.Current.isUserServiceOn;

    protected override void Awake()
    {
        if (live && live != this)
        {
            Destroy(gameObject);
            return;
        }
        live = this;
    }

    protected override void OnDestroy()
    {
        if (live == this) live = null;
    }

    /// <summary>Posts this player's record; failures are logged and not retried.</summary>
    public void SendDataToServer() => Send(DataUser.OfThisPlayer());

    /// <summary>The record poster the fight and the name entries call, when a service is set.</summary>
    public static void SendRecord()
    {
        if (IsServiceSet) instance.SendDataToServer();
    }

    private void Send(DataUser user)
    {
        if (!IsServiceSet) return;
        // The record without its identifier: the identifier is all the service asks to change a record.
        Debug.LogDebug("The player record goes to the user service: " + user.ToJson(withId: false));
        var headers = new Dictionary<string, string> { ["Accept"] = "text/json", ["Content-Type"] = "application/json" };
        string url = Address(_url);
        PlatformServices.Http.Post(url, user.ToJson(), headers, timeOut, answer =>
        {
            if (answer.isNetworkError) Debug.LogWarning($"{answer.safeUrl}: {answer.error}");
            else if (!answer.succeeded) Debug.LogWarning($"{answer.safeUrl}: the user service answered {answer.statusCode}.");
            else Debug.LogDebug("The user service took the player record.");
        }, chunked: true);
    }

    public IEnumerator IEGetLeaderboard(WebCallback callbackSuccess, WebCallback callbackError) => IEQuery(_urlGetLeaderboard, callbackSuccess, callbackError);

    public IEnumerator IEGetYourRank(WebCallback callbackSuccess, WebCallback callbackError) => IEQuery(_urlGetYourRank, callbackSuccess, callbackError);

    public IEnumerator IEGetRandomUser(WebCallback callbackSuccess, WebCallback callbackError) => IEQuery(_urlGetRandomUser, callbackSuccess, callbackError);

    public IEnumerator IEGetLeaderboardStage(WebCallback callbackSuccess, WebCallback callbackError) => IEQuery(_urlGetLeaderboardStage, callbackSuccess, callbackError, stage: true);

    private IEnumerator IEQuery(string path, WebCallback callbackSuccess, WebCallback callbackError, bool stage = false)
    {
        if (!IsServiceSet)
        {
            callbackError?.Invoke(null);
            yield break;
        }
        // The transport's own limit is only a backstop: the game-time limit below decides.
        HttpRequest request = PlatformServices.Http.GetText(Address(path), new Dictionary<string, string> { ["Accept"] = "text/json" }, timeOut * 6f);
        float elapsed = 0f;
        while (!request.isDone && elapsed < timeOut)
        {
            elapsed += Time.deltaTime;
            yield return null;
        }
        if (!request.isDone || !request.answer.succeeded)
        {
            bool timedOut = !request.isDone;
            request.Abort();
            if (stage && timedOut) Debug.LogError(" --------Respone Timeout");
            if (callbackError is not null) callbackError(request);
            else Debug.LogError("---ERROR RESPONE---: " + (timedOut ? "Timeout" : Why(request.answer)));
            yield break;
        }
        if (callbackSuccess is not null) callbackSuccess(request);
        else Debug.LogError("callback null");
    }

    private static string Why(HttpAnswer answer) => answer.error ?? answer.decodeError ?? "status " + answer.statusCode;

    private static string Address(string path) => OnlineSettings.Current.userUrl + path;
}
