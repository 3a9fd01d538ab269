using System.Text.Json;
using Skirmora.Game.Online;
using Skirmora.Game.Online.ZVNetWork;

namespace Skirmora.Online.Tests;

/// <summary>The wire form of messages made before the client starts, and the dictionary reader of the configuration.</summary>
public class MessagesInTheirWireForm : OnlineTestBase
{
    [Fact]
    public void A_message_made_before_the_client_starts_carries_the_first_values()
    {
        JsonElement m = JsonDocument.Parse(MessageJson.Write(new CSResourceLog("source", "buypack", "", "coin", 10, 2))).RootElement;
        Assert.Equal(("EN", "1.0", "PC"), (m.GetProperty("country").GetString(), m.GetProperty("version").GetString(), m.GetProperty("platform").GetString()));
        Assert.Equal(new[] { "clientTime", "timeLoadGame", "level" }, MemberNames(JsonDocument.Parse(MessageJson.Write(new CSLoadGameLog(1200, 3))).RootElement));
        Assert.Equal(new[] { "clientTime", "sessionId", "status" }, MemberNames(JsonDocument.Parse(MessageJson.Write(new CSUpdateAdLog("s", "closed"))).RootElement));
        Assert.Equal("cs_level_log", new CSLevelLog().GetEvent());
        Assert.Throws<NotImplementedException>(() => new CSNotifyUser().GetEvent());
    }

    [Fact]
    public void The_dictionary_reader_fills_fields_by_name_and_keeps_what_it_cannot_convert()
    {
        var config = new CSRemoteConfig();
        config.dictData["code"] = "0";
        config.dictData["data"] = new Dictionary<string, object> { ["timeSpinWait"] = 12L, ["coinAddPush"] = "750", ["isOpenJoinGroup"] = true, ["timeWatchAdsFreeCoin"] = "soon" };
        config.OnData();

        Assert.Equal("0", RemoteConfigManager.Config.code);
        DataRemote data = RemoteConfigManager.Config.data;
        Assert.Equal((12, 750, true), (data.timeSpinWait, data.coinAddPush, data.isOpenJoinGroup));
        Assert.Null(data.timeWatchAdsFreeCoin);
        Assert.True(typeof(List<int>).IsGenericList());
        Assert.False(typeof(int[]).IsGenericList());
    }
}
