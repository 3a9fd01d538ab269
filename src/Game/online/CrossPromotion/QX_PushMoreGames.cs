using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Online.ZVNetWork;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

/// <summary>
/// The maker's other games: the feed's entries (the more-games button's rotating icon opens the
/// one shown) and the promoted game the fight offers coins for downloading, with the mark of a
/// promoted game already downloaded. One lives across scenes; it loads the feed once, from the
/// remote-API service's host, and only when that service is set; offline its lists stay empty.
/// </summary>
public sealed class QX_PushMoreGames : Behaviour
{
    public const float RotationSeconds = 5f;
    public const string DownloadedKey = "pushDownloaded_";

    private static QX_PushMoreGames stored;

    /// <summary>The live instance, or null.</summary>
    public static QX_PushMoreGames current => stored ? stored : null;

    public int count;
    public int _numb;
    public string IdGame;
    public List<string> linkApp = new();
    public List<string> linkIcon = new();
    public List<string> lstNamegames = new();
    /// <summary>The store link of the entry whose icon is shown; the more-games button opens it.</summary>
    public string urlMoregames;
    public string urlIconMoreGames;
    /// <summary>The promoted game: its store link, identifier, name and icon.</summary>
    public string linkPush = "";
    public string packagePush = "";
    public string nameGame = "";
    public string linkIconPush = "";
    /// <summary>The promotion popup may be offered.</summary>
    public bool isPush = true;
    public string keySaveGame = DownloadedKey;

    private Routine rotation;

    /// <summary>Makes the one instance of the run (kept across scenes) unless it exists.</summary>
    public static QX_PushMoreGames Ensure()
    {
        if (current) return current;
        var holder = new GameObject("QX_PushMoreGames");
        EngineObject.DontDestroyOnLoad(holder);
        return holder.AddComponent<QX_PushMoreGames>();
    }

    protected override void Awake()
    {
        if (stored && stored != this)
        {
            Destroy(gameObject);
            return;
        }
        stored = this;
        OnlineServicesLink.MoreGameLink = () => current?.urlMoregames;
        NetManager.OnCallback += HandleRemoteUpdate;
    }

    protected override void Start()
    {
        if (stored == this) LoadDataMoreGames();
    }

    protected override void OnDestroy()
    {
        if (stored != this) return;
        NetManager.OnCallback -= HandleRemoteUpdate;
        stored = null;
        OnlineServicesLink.MoreGameLink = null;
    }

    /// <summary>Loads the feed once the remote-API service is set; says in one line where it would come from otherwise.</summary>
    public void LoadDataMoreGames()
    {
        string host = OnlineSettings.Current.apiUrl;
        if (host.Length == 0)
        {
            Debug.Log($"No games to promote: the feed comes from the remote-API service ({DevSwitch.Prefix}{OnlineSettings.ApiUrlName}).");
            return;
        }
        StartRoutine(IELoadXmlMoreGame(host.TrimEnd('/') + MoreGamesFeed.Path));
    }

    private IEnumerator IELoadXmlMoreGame(string address)
    {
        yield return new WaitForSeconds(1f);
        IdGame = Application.identifier;
        HttpRequest request = PlatformServices.Http.GetText(address);
        yield return new WaitUntil(() => request.isDone);
        HttpAnswer answer = request.answer;
        if (!answer.succeeded || string.IsNullOrWhiteSpace(answer.text) || answer.text == "Page not found")
        {
            Debug.Log("The games feed did not load: " + answer.safeUrl);
            yield break;
        }
        TakeFeed(MoreGamesFeed.Read(answer.text, IdGame));
    }

    /// <summary>Replaces the lists with <paramref name="entries"/> and looks the promoted game up among them.</summary>
    public void TakeFeed(List<MoreGamesFeed.Entry> entries)
    {
        linkApp.Clear();
        linkIcon.Clear();
        lstNamegames.Clear();
        if (entries.Count == 0) Debug.Log("The games feed holds no game to promote.");
        foreach (MoreGamesFeed.Entry e in entries)
        {
            linkApp.Add(e.link);
            linkIcon.Add(e.icon);
            lstNamegames.Add(e.name);
        }
        LoadDataPush();
    }

    /// <summary>Takes the promoted game's icon and name from the feed when its link is a web address.</summary>
    public void LoadDataPush()
    {
        if (!string.IsNullOrEmpty(linkPush) && linkPush.Contains("http", StringComparison.Ordinal)) GetIdIconPush();
    }

    private void GetIdIconPush()
    {
        if (string.IsNullOrEmpty(packagePush)) return;
        int i = linkApp.FindIndex(link => link.Contains(packagePush, StringComparison.Ordinal));
        if (i < 0) return;
        linkIconPush = linkIcon[i];
        nameGame = lstNamegames[i];
    }

    /// <summary>The promoted game from the remote configuration: its https store link, icon and name; its identifier from the link's "?id=".</summary>
    public void HandleRemoteUpdate()
    {
        if (!this) return;
        var data = RemoteConfigManager.Config.data;
        if (data is null || string.IsNullOrEmpty(data.linkPushGame)) return;
        if (!MoreGamesFeed.IsHttps(data.linkPushGame))
        {
            Debug.LogWarning("The promoted game's link is no https address; no game is promoted.");
            return;
        }
        linkPush = data.linkPushGame;
        linkIconPush = data.linkIconPush_And ?? "";
        nameGame = data.nameGamePush_And ?? "";
        int at = linkPush.IndexOf("?id=", StringComparison.Ordinal);
        packagePush = at < 0 ? "" : linkPush[(at + 4)..].Replace("/id", "", StringComparison.Ordinal);
        LoadDataPush();
    }

    /// <summary>Opens the entry whose icon is shown; only https addresses open.</summary>
    public void OnClickMoreGame()
    {
        if (!string.IsNullOrEmpty(urlMoregames)) Application.OpenURL(urlMoregames);
    }

    /// <summary>(Re)starts the icon rotation on <paramref name="img"/>: a new entry every 5 s while the image lives; one rotation at a time.</summary>
    public void RandomIconMoregame(Image img)
    {
        if (rotation is not null) StopRoutine(rotation);
        rotation = StartRoutine(IERotate(img));
    }

    private IEnumerator IERotate(Image img)
    {
        count = 0;
        var wait = new WaitForSeconds(RotationSeconds);
        while (img)
        {
            DrawEntry(img);
            count++;
            yield return wait;
        }
        rotation = null;
    }

    private void DrawEntry(Image img)
    {
        _numb = 0;
        if (linkApp.Count > 0)
        {
            _numb = GameRandom.Range(0, linkApp.Count);
            if (!string.IsNullOrEmpty(linkApp[_numb])) urlMoregames = linkApp[_numb];
        }
        if (_numb < linkIcon.Count && !string.IsNullOrEmpty(linkIcon[_numb]))
        {
            urlIconMoreGames = linkIcon[_numb];
            LoadIcon(urlIconMoreGames, img);
        }
    }

    /// <summary>No promoted game, or the promoted game was downloaded already.</summary>
    public bool CheckDownloadedGame() =>
        string.IsNullOrEmpty(packagePush) || SecurePrefs.GetInt(keySaveGame + packagePush, 0) == 1;

    /// <summary>Marks the promoted game downloaded and opens its store link.</summary>
    public void OnDownloadedGame()
    {
        SecurePrefs.SetInt(keySaveGame + packagePush, 1);
        if (!string.IsNullOrEmpty(linkPush)) Application.OpenURL(linkPush);
    }

    /// <summary>Loads the promoted game's icon into <paramref name="img"/>.</summary>
    public void CreateIconPush(Image img) => LoadIcon(linkIconPush, img);

    private void LoadIcon(string address, Image img)
    {
        if (string.IsNullOrEmpty(address) || !MoreGamesFeed.IsHttps(address) || PlatformServices.Http is null) return;
        StartRoutine(IELoadIcon(address, img));
    }

    private static IEnumerator IELoadIcon(string address, Image img)
    {
        HttpRequest request = PlatformServices.Http.GetImage(address);
        yield return new WaitUntil(() => request.isDone);
        // A failed download leaves the picture there was.
        if (request.answer is { succeeded: true, texture: { } texture } && img)
        {
            img.sprite = Sprite.Create(texture);
            img.enabled = true;
        }
    }
}
