using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Online.Tests;

/// <summary>
/// The new player's whole session (<see cref="WholeSession"/>) with every service pointed at the
/// local stand-in: both starts announce the player and fetch the configuration, the won story levels,
/// the coin pack's purchase and the coins earned reach the logging service,
/// the player's record reaches the user service once the player has a name and again with the PvP
/// win, and no key of the services reaches the game's log.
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
    private void WaitFor(Func<bool> condition, string what) =>
        Assert.True(Drive.UntilInRealTime(condition, 10f), $"The services never got {what}; log:\n{string.Join("\n", Log().TakeLast(30))}");

    private List<JsonElement> MessagesOf(string kind) =>
        Rows("log_messages").Where(r => (string)r["kind"] == kind)
            .Select(r => JsonDocument.Parse((string)r["body"]).RootElement.Clone()).ToList();

    [Fact]
    public void EveryStartEveryWonLevelAndEveryPurchaseReachTheServices()
    {
        // The PvP search's connection check reaches the stand-in rather than a public page.
        var address = new Uri(services.BaseUrl);
        using var session = new WholeSession(new DialogStorePurchases(), new TcpConnectivityProbe(address.Host, address.Port));
        session.PlayFromTheFirstStartToARestart();

        WaitFor(() => Rows("notify_users").Count == 2 && Rows("config_requests").Count == 2, "both starts");
        WaitFor(() => MessagesOf("cs_level_log").Count(m => m.GetProperty("status").GetString() == "pass") >= 3, "the won levels");
        int[] won = MessagesOf("cs_level_log").Where(m => m.GetProperty("status").GetString() == "pass").Select(m => m.GetProperty("level").GetInt32()).ToArray();
        Assert.Equal(new[] { 1, 2, 3 }, won.Distinct().Order());
        // The coin pack's purchase is logged; a hero bought in the roster is not one the purchase log reports.
        WaitFor(() => MessagesOf("cs_inapp_log").Count >= 1, "the purchase");
        Assert.Equal(new[] { IAP_Product.ybn_coin1.ToString() }, MessagesOf("cs_inapp_log").Select(m => m.GetProperty("productId").GetString()));
        WaitFor(() => MessagesOf("cs_resource_log").Any(m => m.GetProperty("flowType").GetString() == "source"), "the coins earned");
        // The name the tower asked for goes to the user service with the player's record.
        WaitFor(() => Rows("users").Count == 1, "the player's record");
        // The PvP win is in the record the result screen sent.
        WaitFor(() => (string)Rows("users")[0]["MatchWon"] == "1-0-0-0-0-0-0", "the PvP record");
        Assert.Equal("1-0-0-0-0-0-0", (string)Rows("users")[0]["MatchPlayed"]);
        Assert.Equal("Rowan7", (string)Rows("users")[0]["Name"]);
        Assert.DoesNotContain(Log(), l => l.Contains(LoggingKey) || l.Contains(AccessKey));
    }
}
