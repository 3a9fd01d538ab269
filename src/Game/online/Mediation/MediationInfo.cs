using System.Globalization;
using System.Text.Json;
using Skirmora.Engine;

namespace Skirmora.Game.Online.PelkorSDK;

/// <summary>
/// Asks the publisher's platform plug-in which ad networks the mediation layer has configured and
/// reads its answer into one <see cref="AdsInformation"/> per network. The answer is one text:
/// records separated by "$$$", each of fields separated by "~~~" (a number the reader does not
/// use, the network's name, its state, 1 meaning available, and a JSON detail); empty pieces are
/// dropped. A record that cannot be read is logged and skipped, the others are still returned.
/// On the desktop the platform bridge answers nothing, so there is no answer.
/// </summary>
public static partial class MediationInfo
{
    public const string PluginClass = "pelkor.mediationinfo.AdsInformation";
    public const string PluginMethod = "GetAdsInformation";
    public const string RecordSeparator = "$$$";
    public const string FieldSeparator = "~~~";
    /// <summary>The demand group of the mediation layer's own network, whose rewarded-video instances stand in for a missing id.</summary>
    public const string OwnDemandGroup = "SupersonicAds";

    /// <summary>The plug-in's answer, or null when it gave none or the call failed.</summary>
    public static string GetAdsInformationString()
    {
        IPlatformBridge bridge = PlatformBridge.Current;
        object plugin = null;
        try
        {
            plugin = bridge.CreateObject(PluginClass);
            return bridge.CallStatic<string>(PluginClass, PluginMethod);
        }
        catch (Exception e)
        {
            Debug.LogError("MediationInfo: " + e);
            return null;
        }
        finally
        {
            if (plugin is not null) ReleaseQuietly(bridge, plugin);
        }
    }

    /// <summary>Every network the answer names, in order (possibly none); null when there is no answer.</summary>
    public static AdsInformation[] GetAdsInformation()
    {
        string answer = GetAdsInformationString();
        if (string.IsNullOrEmpty(answer)) return null;

        var found = new List<AdsInformation>();
        // The networks that have no id of their own take the own network's rewarded-video instances in turn.
        int nextInstance = 0;
        foreach (string record in answer.Split(RecordSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                found.Add(Read(record, ref nextInstance));
            }
            catch (Exception e)
            {
                Debug.LogError("GetAdsInformation: " + e.Message);
            }
        }
        return found.ToArray();
    }

    /// <summary>The first network that is available; null when there is none or no answer.</summary>
    public static AdsInformation GetAvailableAdsInformation()
    {
        AdsInformation[] all = GetAdsInformation();
        if (all is null) return null;
        foreach (AdsInformation info in all)
            if (info.Available) return info;
        return null;
    }

    private static AdsInformation Read(string record, ref int nextInstance)
    {
        string[] fields = record.Split(FieldSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 4)
            throw new FormatException($"a record needs four fields, this one has {fields.Length}");
        _ = Number(fields[0]);
        string name = fields[1];
        int state = Number(fields[2]);
        string detail = fields[3];

        AdsInfoJsonObject json = JsonSerializer.Deserialize<AdsInfoJsonObject>(detail, Json)
            ?? throw new FormatException("the record's detail is not a JSON object");
        string id = json.placementId ?? json.PlacementId ?? json.adUnitId ?? json.zoneId ?? json.unitId;
        IS_rewardedVideo[] videos = json.controllerConfig?.instancesMap?.rewardedVideo;
        if (string.IsNullOrWhiteSpace(id) && videos is not null)
        {
            IS_rewardedVideo own = Array.Find(videos, v => v?.demandGroupName == OwnDemandGroup)
                ?? throw new FormatException($"the rewarded-video list has no \"{OwnDemandGroup}\" group");
            if (own.instances is not null && own.instances.Length > nextInstance)
                id = own.instances[nextInstance++];
        }
        return new AdsInformation(name, state, id, detail);
    }

    private static int Number(string field) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : -1;

    private static void ReleaseQuietly(IPlatformBridge bridge, object plugin)
    {
        try { bridge.Release(plugin); }
        catch (Exception e) { Debug.LogError("MediationInfo: " + e); }
    }
}
