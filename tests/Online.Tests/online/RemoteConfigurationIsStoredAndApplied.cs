using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Online.Tests;

/// <summary>
/// An accepted configuration is stored under "sc_remote_config" and copied into the facade over
/// its own values; a value the reply leaves out keeps the facade's (never 0), and a hero template
/// is taken only when it names a released hero.
/// </summary>
public class RemoteConfigurationIsStoredAndApplied : OnlineTestBase
{
    private QX_Interface StartWith(string reply)
    {
        StartStandIn();
        SetRemoteConfig(reply);
        QX_Interface facade = StartServices();
        RunUntil(() => Logged("---------------callback true"));
        return facade;
    }

    [Fact]
    public void The_values_of_the_file_reach_the_facade_and_the_plain_store()
    {
        QX_Interface facade = StartWith("""
            {"code":"0","msg":"success","data":{"ID_GroupFaceBook":4242,"NewHeroTemplate1_RankA":7,"coinAddPush":7000,
             "isOpenJoinGroup":true,"linkPushGame":"https://games.example/other","timeSpinWait":45,"timeWatchAdsFreeCoin":300,"extra":1}}
            """);

        Assert.Equal((4242L, 7, 7000, true, 45, 300), (facade.ID_GroupFaceBook, facade.HeroTemplate1_RankA, facade.coinAddPush, facade.isOpenJoinGroup, facade.timeSpinWait, facade.timeWatchAdsFreeCoin));
        Assert.Equal(10, facade.HeroTemplate1_RankS);
        JsonElement stored = JsonDocument.Parse(PlayerPrefs.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY)).RootElement;
        Assert.Equal("success", stored.GetProperty("msg").GetString());
        Assert.Equal(45, stored.GetProperty("data").GetProperty("timeSpinWait").GetInt32());
        Assert.Equal("https://games.example/other", stored.GetProperty("data").GetProperty("linkPushGame").GetString());
        Assert.False(stored.GetProperty("data").TryGetProperty("NewHeroTemplate2_RankS", out _));
    }

    [Theory]
    [InlineData("""{"data":{"coinAddPush":9000}}""", 9000, 30, 600)]
    [InlineData("""{"data":{"timeSpinWait":12}}""", 5000, 12, 600)]
    [InlineData("""{"data":{}}""", 5000, 30, 600)]
    [InlineData("""{"data":{"timeSpinWait":0,"timeWatchAdsFreeCoin":-5,"coinAddPush":-100}}""", 5000, 30, 600)]
    public void A_missing_or_unusable_value_keeps_the_facade_value(string reply, int coins, int spinWait, int freeCoinWait)
    {
        QX_Interface facade = StartWith(reply);
        Assert.Equal((coins, spinWait, freeCoinWait), (facade.coinAddPush, facade.timeSpinWait, facade.timeWatchAdsFreeCoin));
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(0, 3)]
    [InlineData(-2, 3)]
    [InlineData(84, 3)]
    [InlineData(83, 83)]
    [InlineData(20, 3)]
    public void A_remote_hero_template_needs_a_released_hero_below_the_roster_length(int remote, int taken)
    {
        new GameObject("CharacterInfor").AddComponent<CharacterInfor>().isWaitForUpdate =
            Enumerable.Range(0, 84).Select(i => new WaitForUpdate { ID = i, isWaitForUpdate = i == 20 }).ToArray();
        QX_Interface facade = StartServices();
        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { NewHeroTemplate1_RankA = remote } };
        facade.GetRemoteConfig();
        Assert.Equal(taken, facade.HeroTemplate1_RankA);
        Assert.Equal(84, facade.lengthData);
    }

    [Fact]
    public void A_stored_configuration_waits_for_a_fresh_reply_before_it_is_applied()
    {
        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { timeSpinWait = 5 } };
        RemoteConfigManager.Reset();
        QX_Interface facade = StartServices();
        host.RunFrames(5);
        Assert.Equal(30, facade.timeSpinWait);
        Assert.Equal(5, RemoteConfigManager.Config.data.timeSpinWait);
    }

    [Fact]
    public void Stored_text_that_cannot_be_read_becomes_an_empty_record()
    {
        PlayerPrefs.SetString(RemoteConfigManager.REMOTE_CONFIG_KEY, "{broken");
        RemoteConfigManager.Reset();
        Assert.Null(RemoteConfigManager.Config.data.timeSpinWait);
        Assert.Equal("{\"data\":{}}", PlayerPrefs.GetString(RemoteConfigManager.REMOTE_CONFIG_KEY));
    }
}
