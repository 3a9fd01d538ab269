/*
 * Pins down how Json maps between text and objects, using small nested classes as samples. Typed
 * reads and writes go through public fields, with the field initialisers supplying defaults, while
 * Parse yields untyped dictionaries, lists and boxed values. The Try methods report bad text by
 * returning false, where Parse throws.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>Records go to JSON by their public fields, under their own names and in their order; any JSON reads into lists and dictionaries.</summary>
public class JsonByFieldName
{
    public class CSMessage
    {
        public long clientTime = 1700000000000;
        public string country = "EN";
    }

    /// <summary>
    /// The two properties and the private field are here to be left out of the output; a serializer
    /// that picked any of them up would break the exact string comparison.
    /// </summary>
    public sealed class CSNotifyUser : CSMessage
    {
        public string request_id = "1700000000000abc";
        public string player_id = "abc";
        public float version = 1.5f;
        public string Ignored { get; set; } = "a property";
        private int hidden = 3;
        public int Hidden => hidden;
    }

    public sealed class DataRemote
    {
        public int timeSpinWait;
        public int timeWatchAdsFreeCoin = 600;
        public bool isOpenJoinGroup;
        public long ID_GroupFaceBook;
    }

    [Fact]
    public void Public_fields_are_written_base_class_first_in_declaration_order()
    {
        Assert.Equal(
            "{\"clientTime\":1700000000000,\"country\":\"EN\",\"request_id\":\"1700000000000abc\",\"player_id\":\"abc\",\"version\":1.5}",
            Json.Serialize(new CSNotifyUser()));
    }

    /// <summary>
    /// The quoted "45" still becomes an int, 123456789012 needs the long field because it exceeds
    /// the int range, and the absent timeWatchAdsFreeCoin keeps 600 from its initialiser.
    /// </summary>
    [Fact]
    public void Missing_members_keep_their_defaults_and_unknown_ones_are_skipped()
    {
        DataRemote d = Json.Deserialize<DataRemote>("{\"timeSpinWait\": \"45\", \"ID_GroupFaceBook\": 123456789012, \"extra\": [1]}");
        Assert.Equal((45, 600, false, 123456789012L), (d.timeSpinWait, d.timeWatchAdsFreeCoin, d.isOpenJoinGroup, d.ID_GroupFaceBook));
    }

    [Fact]
    public void Field_names_are_matched_exactly()
    {
        Assert.Equal(0, Json.Deserialize<DataRemote>("{\"TimeSpinWait\": 45}").timeSpinWait);
    }

    [Fact]
    public void Any_json_reads_into_dictionaries_and_lists()
    {
        object parsed = Json.Parse("{\"data\": [{\"Id\": \"x\", \"PvpPoint\": 12, \"rate\": 0.5, \"vip\": true, \"note\": null}]}");
        var data = (List<object>)((Dictionary<string, object>)parsed)["data"];
        var row = (Dictionary<string, object>)data[0];
        Assert.Equal("x", row["Id"]);
        // Whole numbers arrive boxed as long and fractions as double, so a caller that unboxes
        // PvpPoint straight to int would get an InvalidCastException.
        Assert.Equal(12L, row["PvpPoint"]);
        Assert.Equal(0.5, row["rate"]);
        Assert.Equal(true, row["vip"]);
        Assert.Null(row["note"]);
        // Keys must also keep the order of the text.
        Assert.Equal(new[] { "Id", "PvpPoint", "rate", "vip", "note" }, row.Keys);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"data\": ")]
    [InlineData("Page not found")]
    public void Text_that_is_not_json_is_a_clear_error(string text)
    {
        Assert.False(Json.TryParse(text, out _));
        if (text.Length > 0) Assert.StartsWith("Not JSON", Assert.Throws<FormatException>(() => Json.Parse(text)).Message);
        Assert.False(Json.TryDeserialize<DataRemote>(text, out _));
    }
}
