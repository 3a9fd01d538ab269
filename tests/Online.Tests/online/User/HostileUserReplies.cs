/*
 * Feeds hand-written replies and values straight to UserReply's static helpers, with no service
 * running. TryRows is the gate: it refuses a text whole or yields rows bounded in number and value
 * length. ShownName and Index are the next step, where one value is made fit to show or to use as
 * a list position.
 */
using Skirmora.Game.Online;

namespace Skirmora.Online.Tests;

/// <summary>
/// The user service is not trusted: replies the screens cannot use are refused whole, oversized
/// rows and values are cut, names lose quotes, control characters and length, and indices outside
/// their lists fall back.
/// </summary>
public class HostileUserReplies
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"rows\":[]}")]
    [InlineData("[{\"data\":[]}]")]
    [InlineData("{\"data\":{\"Name\":\"x\"}}")]
    [InlineData("{\"data\":[{\"Name\":\"x\"}")]
    [InlineData("{\"msg\":\"no data today\"}")]
    public void A_reply_without_a_data_list_is_refused(string reply) =>
        Assert.False(UserReply.TryRows(reply, out _));

    [Fact]
    public void A_huge_reply_is_refused_and_a_long_list_is_cut()
    {
        // The text does hold a data list, so its length, which the padding alone takes past
        // MaxChars, is what gets it refused.
        Assert.False(UserReply.TryRows("{\"data\":[],\"pad\":\"" + new string('x', UserReply.MaxChars) + "\"}", out _));

        // 1200 rows of about 125 characters come to some 150,000, which must stay within MaxChars
        // for the row and value cuts to be reached.
        string many = "{\"data\":[" + string.Join(",", Enumerable.Repeat("{\"Name\":\"" + new string('n', 100) + "\",\"PvpPoint\":5}", 1200)) + "]}";
        Assert.True(UserReply.TryRows(many, out var rows));
        Assert.Equal(UserReply.MaxRows, rows.Count);
        Assert.Equal(UserReply.MaxValueChars, rows[0].Get("Name").Length);
        Assert.Equal("5", rows[0].Get("PvpPoint"));
    }

    [Fact]
    public void Rows_that_are_not_objects_are_skipped_and_odd_values_read_as_empty()
    {
        // Of the four entries the number and the string are dropped; a null or a list as a value
        // reads as "" and keeps its row.
        Assert.True(UserReply.TryRows("{\"data\":[1,\"two\",{\"Name\":null,\"IdNational\":[3]},{\"Name\":\"Quill\"}]}", out var rows));
        Assert.Equal(2, rows.Count);
        Assert.Equal(("", ""), (rows[0].Get("Name"), rows[0].Get("IdNational")));
        Assert.Equal("Quill", rows[1].Get("Name"));
    }

    /// <summary>
    /// Tags stay as plain characters and count toward the sixteen kept: the colour tag takes 15,
    /// which leaves room for the R alone.
    /// </summary>
    [Theory]
    [InlineData("\"Ivo\"", "Ivo")]
    [InlineData("<color=#ff0000>Red</color>", "<color=#ff0000>R")]
    [InlineData("Tab\tLine\nEnd", "TabLineEnd")]
    [InlineData("AVeryLongNameThatGoesOnAndOn", "AVeryLongNameTha")]
    [InlineData("", "")]
    public void A_name_is_shown_as_plain_cut_text(string name, string shown) =>
        Assert.Equal(shown, UserReply.ShownName(name));

    /// <summary>
    /// With ten entries 0 to 9 are valid, so 10 already falls back, as does a number too large for
    /// an int.
    /// </summary>
    [Theory]
    [InlineData("3", 10, 3)]
    [InlineData("-1", 10, 0)]
    [InlineData("10", 10, 0)]
    [InlineData("99999999999", 10, 0)]
    [InlineData("2.5", 10, 0)]
    [InlineData(" 7 ", 10, 7)]
    [InlineData("NULL", 10, 0)]
    public void An_index_outside_its_list_falls_back(string text, int count, int index) =>
        Assert.Equal(index, UserReply.Index(text, count, 0));
}
