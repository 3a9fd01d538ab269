using System.Text.Json;

namespace Skirmora.Game.Online.PelkorSDK;

// The shape of a record's JSON detail: each network names its id differently, and the mediation
// layer's own network lists its rewarded-video instances instead.
public static partial class MediationInfo
{
    private static readonly JsonSerializerOptions Json = new();

    private sealed class AdsInfoJsonObject
    {
        public string placementId { get; set; }
        public string PlacementId { get; set; }
        public string adUnitId { get; set; }
        public string zoneId { get; set; }
        public string unitId { get; set; }
        public IS_controllerConfig controllerConfig { get; set; }
    }

    private sealed class IS_controllerConfig
    {
        public IS_instancesMap instancesMap { get; set; }
    }

    private sealed class IS_instancesMap
    {
        public IS_rewardedVideo[] rewardedVideo { get; set; }
    }

    private sealed class IS_rewardedVideo
    {
        public string demandGroupName { get; set; }
        public string[] instances { get; set; }
    }
}
