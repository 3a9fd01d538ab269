/*
 * Replaces the platform bridge with a scripted one, sets the text the plug-in would answer, and
 * checks the records MediationInfo makes of it. The text holds records parted by "$$$", each with
 * four fields parted by "~~~", the last of them a JSON document. The bridge also lists the calls
 * it gets, so the tests can see that the plug-in object is released. No answer gives null, while
 * an answer without records gives an empty array.
 */
using Skirmora.Engine;
using Skirmora.Game.Online.PelkorSDK;
using Skirmora.TestSupport;

namespace Skirmora.Online.Tests;

/// <summary>
/// The ad networks the publisher's plug-in reports are read into one record each, through the
/// platform bridge; a record that cannot be read is logged and skipped, and no answer gives none.
/// </summary>
public sealed class MediationInformationIsRead : IDisposable
{
    /// <summary>
    /// The bridge in use is shared by the whole process, so the one found here is put back in
    /// Dispose.
    /// </summary>
    private readonly IPlatformBridge before = PlatformBridge.Current;
    private readonly ScriptedBridge bridge = new();
    private readonly LogCapture log = new();

    public MediationInformationIsRead()
    {
        PlatformBridge.Current = bridge;
        Debug.WriteToConsole = false;
    }

    public void Dispose()
    {
        PlatformBridge.Current = before;
        log.Dispose();
    }

    /// <summary>
    /// The fields are a leading number, the network's name, its state, where 1 means available, and
    /// the JSON detail.
    /// </summary>
    private static string Record(string name, string state, string detail) => "0~~~" + name + "~~~" + state + "~~~" + detail;

    /// <summary>
    /// Another group comes first, so the reader has to find its instances by demandGroupName and
    /// not by position.
    /// </summary>
    private const string OwnNetworkDetail =
        "{\"controllerConfig\":{\"instancesMap\":{\"rewardedVideo\":[" +
        "{\"demandGroupName\":\"Other\",\"instances\":[\"x\"]}," +
        "{\"demandGroupName\":\"SupersonicAds\",\"instances\":[\"rv-1\",\"rv-2\"]}]}}}";

    [Fact]
    public void An_available_network_with_its_unit_id_gives_one_record()
    {
        // The separator at the end must not add an empty second record.
        bridge.answer = Record("GoogleAdMob", "1", "{\"adUnitId\":\"ca-unit-77\"}") + "$$$";

        AdsInformation[] all = MediationInfo.GetAdsInformation();

        AdsInformation info = Assert.Single(all);
        Assert.Equal("GoogleAdMob", info.Name);
        Assert.True(info.Available);
        Assert.Equal("ca-unit-77", info.Id);
        Assert.Equal(MediationAdsNetwork.AdMob, info.Mediation);
        Assert.Equal("{\"adUnitId\":\"ca-unit-77\"}", info.Detail);
        Assert.Equal("GoogleAdMob;True;ca-unit-77;AdMob", info.ToString());
        // The plug-in object is made, asked and let go of.
        Assert.Equal(new[] { "create pelkor.mediationinfo.AdsInformation", "static GetAdsInformation", "release" }, bridge.calls);
    }

    /// <summary>
    /// A name need only contain a known part: FacebookAudience counts as Facebook. Case matters, so
    /// admob falls to Other, as does a network that is not known.
    /// </summary>
    [Theory]
    [InlineData("SupersonicAds", MediationAdsNetwork.IronSource)]
    [InlineData("AdMob", MediationAdsNetwork.AdMob)]
    [InlineData("FacebookAudience", MediationAdsNetwork.Facebook)]
    [InlineData("UnityAds", MediationAdsNetwork.UnityAds)]
    [InlineData("Vungle", MediationAdsNetwork.Vungle)]
    [InlineData("Chartboost", MediationAdsNetwork.Other)]
    [InlineData("admob", MediationAdsNetwork.Other)]
    [InlineData("Unity via Supersonic", MediationAdsNetwork.IronSource)]
    public void The_network_kind_comes_from_the_first_name_that_matches(string name, MediationAdsNetwork kind) =>
        Assert.Equal(kind, new AdsInformation(name, 1, "id", "{}").Mediation);

    /// <summary>
    /// Each row leaves out fields from the front, which shows the order of preference. With none of
    /// them present the id is null, but the record is still kept.
    /// </summary>
    [Theory]
    [InlineData("{\"placementId\":\"a\",\"PlacementId\":\"b\",\"adUnitId\":\"c\",\"zoneId\":\"d\",\"unitId\":\"e\"}", "a")]
    [InlineData("{\"PlacementId\":\"b\",\"adUnitId\":\"c\",\"zoneId\":\"d\",\"unitId\":\"e\"}", "b")]
    [InlineData("{\"zoneId\":\"d\",\"unitId\":\"e\"}", "d")]
    [InlineData("{\"unitId\":\"e\"}", "e")]
    [InlineData("{\"other\":1}", null)]
    public void The_id_is_the_first_of_the_id_fields_present(string detail, string id)
    {
        bridge.answer = Record("Vungle", "0", detail);
        Assert.Equal(id, Assert.Single(MediationInfo.GetAdsInformation()).Id);
    }

    [Fact]
    public void Networks_without_an_id_take_the_own_networks_rewarded_video_instances_in_turn()
    {
        // The instances are handed out across records, not afresh for each. The first own record
        // takes rv-1 and UnityAds keeps its u-1. The third has a blank placementId, which counts
        // as none, and takes rv-2 though it is not available. The fourth finds the list used up
        // and gets null.
        bridge.answer = string.Join("$$$",
            Record("SupersonicAds", "1", OwnNetworkDetail),
            Record("UnityAds", "1", "{\"placementId\":\"u-1\"}"),
            Record("SupersonicAds", "0", OwnNetworkDetail.Replace("{\"controllerConfig", "{\"placementId\":\" \",\"controllerConfig")),
            Record("SupersonicAds", "1", OwnNetworkDetail));

        AdsInformation[] all = MediationInfo.GetAdsInformation();

        Assert.Equal(new[] { "rv-1", "u-1", "rv-2", null }, all.Select(a => a.Id));
        Assert.Equal(MediationAdsNetwork.UnityAds, all[1].Mediation);
    }

    [Fact]
    public void A_bad_record_is_logged_and_skipped_and_the_others_are_kept()
    {
        // Four of the five fail, each differently: three fields instead of four, detail that is
        // not JSON, an own-network detail without its group, and a JSON null. Only the zoneId
        // record is left, which is why four log lines are expected.
        bridge.answer = string.Join("$$$",
            "0~~~TooShort~~~1",
            Record("Broken", "1", "{not json"),
            Record("SupersonicAds", "1", OwnNetworkDetail.Replace("\"SupersonicAds\"", "\"Elsewhere\"")),
            Record("Vungle", "x", "{\"zoneId\":\"z\"}"),
            Record("Vungle", "1", "null"));

        AdsInformation info = Assert.Single(MediationInfo.GetAdsInformation());

        Assert.Equal("z", info.Id);
        // A state that is no number reads as -1: not available.
        Assert.False(info.Available);
        Assert.Equal(4, log.lines.Count(l => l.StartsWith("GetAdsInformation: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void No_answer_gives_none(string answer)
    {
        bridge.answer = answer;
        Assert.Null(MediationInfo.GetAdsInformation());
        Assert.Null(MediationInfo.GetAvailableAdsInformation());
    }

    [Fact]
    public void An_answer_of_separators_alone_gives_an_empty_list_not_none()
    {
        // Two separators in a row split into nothing but empty pieces, which are dropped. An
        // answer did come, so the result is an empty array and not null.
        bridge.answer = "$$$$$$";
        Assert.Empty(MediationInfo.GetAdsInformation());
        Assert.Null(MediationInfo.GetAvailableAdsInformation());
    }

    [Fact]
    public void A_failing_bridge_call_is_logged_and_gives_none_and_the_object_is_let_go()
    {
        bridge.fail = true;
        Assert.Null(MediationInfo.GetAdsInformationString());
        Assert.Null(MediationInfo.GetAdsInformation());
        Assert.Contains(log.lines, l => l.StartsWith("MediationInfo: ", StringComparison.Ordinal) && l.Contains("plug-in missing"));
        // The first request made the calls create, static and release, at places 0 to 2; the
        // release at 2 shows that the object is let go even though the call before it threw.
        Assert.Equal("release", bridge.calls[2]);
    }

    [Fact]
    public void The_available_network_is_the_first_that_is_available()
    {
        bridge.answer = string.Join("$$$",
            Record("AdMob", "0", "{\"adUnitId\":\"a\"}"),
            Record("UnityAds", "1", "{\"placementId\":\"b\"}"),
            Record("Vungle", "1", "{\"zoneId\":\"c\"}"));
        // Two networks are available; the earlier one in the answer wins, so the id is b and not
        // c.
        Assert.Equal("b", MediationInfo.GetAvailableAdsInformation().Id);

        bridge.answer = Record("AdMob", "0", "{\"adUnitId\":\"a\"}");
        Assert.Null(MediationInfo.GetAvailableAdsInformation());
    }

    [Fact]
    public void The_desktop_bridge_gives_no_answer()
    {
        PlatformBridge.Current = new PlatformBridge();
        Assert.Null(MediationInfo.GetAdsInformation());
    }

    /// <summary>A platform bridge that answers the plug-in's question with a set text.</summary>
    private sealed class ScriptedBridge : IPlatformBridge
    {
        public string answer;
        public bool fail;
        public readonly List<string> calls = new();
        /// <summary>
        /// One object stands for the plug-in throughout, so Release can check that it gets back
        /// what CreateObject gave out.
        /// </summary>
        private readonly object plugin = new();

        public object CreateObject(string className, params object[] arguments)
        {
            calls.Add("create " + className);
            return plugin;
        }

        public T CallStatic<T>(string className, string methodName, params object[] arguments)
        {
            // Noted before the failure is thrown, so a failed call still takes its place in the
            // list.
            calls.Add("static " + methodName);
            if (fail) throw new InvalidOperationException("plug-in missing");
            // The cast through object holds only when T is a type the string can be cast to; any
            // other T throws unless the answer is null.
            return (T)(object)answer;
        }

        public T Call<T>(object target, string methodName, params object[] arguments) => default;

        public void Release(object target)
        {
            Assert.Same(plugin, target);
            calls.Add("release");
        }
    }
}
