using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Online.Tests;

/// <summary>
/// The player record goes to the user service as one JSON object and is kept there by the
/// device's identifier; the league results go as seven numbers joined by "-", and the identifier
/// never reaches the log.
/// </summary>
public class PlayerRecordReachesTheService : OnlineTestBase
{
    /// <summary>
    /// The rate is a whole percentage: 3 of 5 gives 60, 1 of 3 gives 33, and no matches played
    /// gives 0 rather than a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0-0-0-0-0-0-0", "0-0-0-0-0-0-0", "0-0-0-0-0-0-0")]
    [InlineData(3, 5, "0-60-0-0-0-0-0", "0-3-0-0-0-0-0", "0-5-0-0-0-0-0")]
    [InlineData(1, 3, "0-33-0-0-0-0-0", "0-1-0-0-0-0-0", "0-3-0-0-0-0-0")]
    public void The_league_results_go_as_seven_numbers(int won, int played, string winRate, string matchWon, string matchPlayed)
    {
        StartStandIn();
        // The number added to the key is the league's index, so league 1 fills the second of the
        // seven places.
        SecurePrefs.SetInt(KeyData.keyCountMatchWinLeague + 1, won);
        SecurePrefs.SetInt(KeyData.keyCountMatchLeague + 1, played);
        SecurePrefs.SetString(KeyData.keyNamePlayer, "Rowan7");
        SecurePrefs.SetInt(KeyData.keyIDNational, 4);
        SecurePrefs.SetInt(KeyData.keyIdAvtSelected, 12);
        VariableSystem.PointPvp = 140;

        NetController.SendRecord();
        RunUntil(() => Rows("users").Count == 1);

        Dictionary<string, object> row = Rows("users")[0];
        Assert.Equal(DeviceInfo.deviceUniqueIdentifier, row["Id"]);
        Assert.Equal(("Rowan7", 4L, 12L, 140L), (row["Name"], row["IdNational"], row["IdAvt"], row["PvpPoint"]));
        Assert.Equal((winRate, matchWon, matchPlayed), (row["WinRate"], row["MatchWon"], row["MatchPlayed"]));
        Assert.DoesNotContain(Log(), l => l.Contains(DeviceInfo.deviceUniqueIdentifier, StringComparison.Ordinal));
    }

    [Fact]
    public void The_record_holds_its_members_in_the_services_order()
    {
        string json = DataUser.OfThisPlayer().ToJson();
        string[] names = JsonDocument.Parse(json).RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        // Arrays are compared element by element, so a member that is moved, added or renamed
        // fails here.
        Assert.Equal(new[]
        {
            "Id", "Name", "IdNational", "IdAvt", "Coin", "PvpPoint", "PvpCoin", "WinRate", "MatchWon", "MatchPlayed",
            "MaxLevelUnlocked", "MaxDPS", "CharUnlocked", "CharStrongest", "BPCharStrongest", "TotalBP", "StagePowerChallenge",
        }, names);
    }

    [Fact]
    public void A_second_record_from_the_same_device_replaces_the_first()
    {
        StartStandIn();
        VariableSystem.PointPvp = 10;
        NetController.SendRecord();
        RunUntil(() => Rows("users").Count == 1);
        VariableSystem.PointPvp = 55;
        NetController.SendRecord();
        // The row count is 1 already, so only the changed points can tell that the second record
        // has arrived.
        RunUntil(() => (long)Rows("users")[0]["PvpPoint"] == 55);
        Assert.Single(Rows("users"));
    }

    [Fact]
    public void A_service_that_is_down_costs_a_warning_and_nothing_else()
    {
        StartStandIn();
        string url = services.BaseUrl;
        // The address is read before the stop and set again after it, so the send has a target
        // where nothing listens any more. Disposal runs on a pool thread so that the blocking wait
        // does not depend on the test's own context.
        Task.Run(() => services.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        services = null;
        OnlineSettings.Current.userUrl = url;

        NetController.SendRecord();
        RunUntil(() => Logged(url + "/skirmora/api/user/index.php: "));
    }
}
