using Skirmora.Engine;
using Skirmora.Game.Online.ZVNetWork;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

public sealed partial class QX_Interface
{
    /// <summary>
    /// Copies the accepted remote configuration into the facade. A member the reply left out keeps
    /// the facade's value, and so does a cool-down or coin amount below what the game can use (a
    /// wheel wait of 0 would let it spin without end).
    /// </summary>
    public void GetRemoteConfig()
    {
        if (!this)
        {
            NetManager.OnCallback -= GetRemoteConfig;
            return;
        }
        DataRemote data = RemoteConfigManager.Config.data ?? new DataRemote();
        if (data.ID_GroupFaceBook is long group) ID_GroupFaceBook = group;
        HeroTemplate1_RankA = Template(data.NewHeroTemplate1_RankA, 0);
        HeroTemplate1_RankS = Template(data.NewHeroTemplate1_RankS, 1);
        HeroTemplate1_RankSL1 = Template(data.NewHeroTemplate1_RankSL1, 2);
        HeroTemplate2_RankA = Template(data.NewHeroTemplate2_RankA, 3);
        HeroTemplate2_RankS = Template(data.NewHeroTemplate2_RankS, 4);
        HeroTemplate2_RankSL1 = Template(data.NewHeroTemplate2_RankSL1, 5);
        if (data.isOpenJoinGroup is bool join) isOpenJoinGroup = join;
        version_adr = PlatformServices.RemoteSettings.GetFloat("version_adr", 0f);
        if (data.coinAddPush is >= 0) coinAddPush = data.coinAddPush.Value;
        if (data.timeSpinWait is > 0) timeSpinWait = data.timeSpinWait.Value;
        if (data.timeWatchAdsFreeCoin is > 0) timeWatchAdsFreeCoin = data.timeWatchAdsFreeCoin.Value;
    }

    /// <summary>A remote hero id is taken when it names a released hero above 0 and below <see cref="lengthData"/>.</summary>
    private int Template(int? remote, int slot)
    {
        if (remote is int id && id > 0 && id < lengthData && !IsWaitingForUpdate(id)) return id;
        return HeroTemplate[slot];
    }

    private static bool IsWaitingForUpdate(int id)
    {
        WaitForUpdate[] waiting = CharacterInfor.instance ? CharacterInfor.instance.isWaitForUpdate : null;
        return waiting is not null && id < waiting.Length && waiting[id] is { isWaitForUpdate: true };
    }
}
