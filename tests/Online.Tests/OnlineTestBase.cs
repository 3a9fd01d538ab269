using Stopwatch = System.Diagnostics.Stopwatch;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;
using Skirmora.Game.State;
using Skirmora.LocalServices;
using Skirmora.TestSupport;

namespace Skirmora.Online.Tests;

/// <summary>
/// A fresh run of the game's online side: an empty data folder, fresh platform stand-ins, a new
/// engine world, the logging client forgotten, and (when a test asks) the local stand-in of the
/// services started in this process on a free port with keys of its own.
/// </summary>
public abstract class OnlineTestBase : IDisposable
{
    protected const float Step = 1f / 60f;
    protected const string LoggingKey = "log-KEY-8841";
    protected const string AccessKey = "acc-KEY-5527";

    protected readonly TestFolders folders = new();
    protected readonly GameHost host;
    protected readonly List<string> log = new();
    protected LocalServicesHost services;
    private readonly Action<LogLevel, string> listener;

    protected OnlineTestBase()
    {
        Application.SetDataPath(Path.Combine(folders.Root, "game"));
        PlayerPrefs.Reset();
        SecurePrefs.Reset();
        TrustedClock.UseFixed(new DateTime(2025, 3, 10, 9, 0, 0, DateTimeKind.Utc));
        PlatformServices.Reset();
        RemoteConfigManager.Reset();
        NetManager.Destroy();
        OnlineSettings.Current = new OnlineSettings();
        NetMonobehavior.TimeoutSeconds = 5f;
        PurchaseGrantLink.ShowOverlay = null;
        PurchaseGrantLink.Bind = null;
        PurchaseGrantLink.Price = null;
        PurchaseGrantLink.PriceByUSD = null;
        Debug.WriteToConsole = false;
        listener = (_, text) => { lock (log) log.Add(text); };
        Debug.MessageLogged += listener;
        host = new GameHost(new HeadlessRenderer(640, 360));
    }

    public virtual void Dispose()
    {
        host.Shutdown();
        Debug.MessageLogged -= listener;
        Time.timeScale = 1f;
        OnlineServicesLink.LogResource = null;
        OnlineServicesLink.LogBuyHero = null;
        FightServicesLink.ShowInterAds = null;
        FightServicesLink.IndexShowAdsPowerMode = null;
        // The stand-in starts and stops off the game's main thread, whose context only runs in frames.
        if (services is not null) Task.Run(() => services.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        NetManager.Destroy();
        OnlineSettings.Reset();
        // A stand-in this test put in place ends with it.
        PlatformServices.Reset();
        PlayerPrefs.Reset();
        folders.Dispose();
    }

    /// <summary>Starts the stand-in and points every service of the game at it.</summary>
    protected void StartStandIn(Action<WebApplication> faults = null, Evironment environment = Evironment.RELEASED)
    {
        var options = new LocalServicesOptions
        {
            Port = 0,
            DataFolder = Path.Combine(folders.Root, "services"),
            LoggingKey = LoggingKey,
            AccessKey = AccessKey,
        };
        services = Task.Run(() => LocalServicesHost.StartAsync(options, faults)).GetAwaiter().GetResult();
        OnlineSettings.Current = new OnlineSettings
        {
            logUrl = services.BaseUrl + "/",
            logKey = LoggingKey,
            apiUrl = services.BaseUrl,
            accessKey = AccessKey,
            userUrl = services.BaseUrl,
            environment = environment,
        };
    }

    /// <summary>Writes the reply the stand-in gives for the remote configuration.</summary>
    protected void SetRemoteConfig(string json)
    {
        Directory.CreateDirectory(services.Options.DataFolder);
        File.WriteAllText(services.Options.RemoteConfigFile, json);
    }

    /// <summary>Starts the game's online services as a launch does, and runs their first frame.</summary>
    protected QX_Interface StartServices()
    {
        OnlineServices.Start();
        host.Frame(Step);
        return QX_Interface.current;
    }

    /// <summary>
    /// Runs frames (a few milliseconds of real time apart) until the condition holds; the frame count
    /// it took. The limit is generous: a loaded machine can take many seconds over the stand-in's answers.
    /// </summary>
    protected int RunUntil(Func<bool> condition, float seconds = 30f)
    {
        var clock = Stopwatch.StartNew();
        int frames = 0;
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds, $"not within {seconds} s; log:\n{string.Join("\n", Log())}");
            Thread.Sleep(2);
            host.Frame(Step);
            frames++;
        }
        return frames;
    }

    protected string[] Log()
    {
        lock (log) return log.ToArray();
    }

    protected bool Logged(string start) => Log().Any(l => l.StartsWith(start, StringComparison.Ordinal));

    protected List<Dictionary<string, object>> Rows(string table) => services.Database.Query($"SELECT * FROM {table} ORDER BY id");

    /// <summary>The recorded logging messages, each as its JSON document.</summary>
    protected List<JsonElement> Messages() =>
        Rows("log_messages").Select(r => JsonDocument.Parse((string)r["body"]).RootElement.Clone()).ToList();

    protected static string[] MemberNames(JsonElement e) => e.EnumerateObject().Select(p => p.Name).ToArray();
}
