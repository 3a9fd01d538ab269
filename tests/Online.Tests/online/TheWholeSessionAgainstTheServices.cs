using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Online.Tests;

/// <summary>
/// The new player's whole session (<see cref="WholeSession"/>) with every service pointed at the
/// local stand-in: both starts announce the player and fetch the configuration, the won story levels,
/// the coin pack's purchase and the coins it and the wheel paid reach the logging service, the
/// player's record reaches the user service once the player has a name, and no key of the services
/// reaches the game's log.
/// </summary>
public class TheWholeSessionAgainstTheServices : OnlineTestBase
{
    public TheWholeSessionAgainstTheServices()
    {
        StateTestBase.ForgetThePlayerState();
        MenuTestBase.ForgetTheMenuRun();
        StartStandIn();
        // The menus are laid out for the window the game opens.
        _ = new GameHost(new HeadlessRenderer(1280, 720));
    }

    /// <summary>Runs the current world's frames, a few milliseconds of real time apart, until the stand-in has what the condition asks.</summary>
    private void WaitFor(Func<bool> condition, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < 10, $"The services never got {what}; log:\n{string.Join("\n", Log().TakeLast(30))}");
            Thread.Sleep(2);
            GameHost.Current.Frame(Drive.Step);
        }
    }

    private List<JsonElement> MessagesOf(string kind) =>
        Rows("log_messages").Where(r => (string)r["kind"] == kind)
            .Select(r => JsonDocument.Parse((string)r["body"]).RootElement.Clone()).ToList();

    [Fact]
    public void EveryStartEveryWonLevelAndEveryPurchaseReachTheServices()
    {
        var session = new WholeSession(new DialogStorePurchases());
        session.PlayFromTheFirstStartToARestart();

        WaitFor(() => Rows("notify_users").Count == 2 && Rows("config_requests").Count == 2, "both starts");
        WaitFor(() => MessagesOf("cs_level_log").Count(m => m.GetProperty("status").GetString() == "pass") >= 2, "the won levels");
        int[] won = MessagesOf("cs_level_log").Where(m => m.GetProperty("status").GetString() == "pass").Select(m => m.GetProperty("level").GetInt32()).ToArray();
        Assert.Contains(1, won);
        Assert.Contains(2, won);
        WaitFor(() => MessagesOf("cs_inapp_log").Count == 1, "the purchase");
        Assert.Equal(IAP_Product.ybn_coin1.ToString(), MessagesOf("cs_inapp_log")[0].GetProperty("productId").GetString());
        WaitFor(() => MessagesOf("cs_resource_log").Any(m => m.GetProperty("flowType").GetString() == "source"), "the coins earned");
        // The name the tower asked for goes to the user service with the player's record.
        WaitFor(() => Rows("users").Count == 1, "the player's record");
        Assert.DoesNotContain(Log(), l => l.Contains(LoggingKey) || l.Contains(AccessKey));
    }
}
