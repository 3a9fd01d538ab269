/*
 * Feeds faulty rig and animation files to the loader and checks the wording of what it reports.
 * Each test builds a TinyRigFolder, passing the fault to its constructor or overwriting a file
 * with Write, and then loads it. Direct loads must throw SkeletonDataException with a message that
 * leads to the faulty entry. SkeletonLibrary is the exception: it logs the error and returns no
 * rig, and as it is static it has to be reset afterwards.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>Bad rig data stops the load with a message naming the file and the entry at fault.</summary>
public class RigDataErrors
{
    /// <summary>
    /// Each row gives the animation JSON, the place the message must name and part of its reason.
    /// The place is a file name or a path to the entry; in the third row, keys[1] is the key at 0.2
    /// that follows one at 0.5.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": { "keys": [ { "t": 0, "pose": "nowhere" } ] } }""", "tiny.anims.json", "no pose 'nowhere'")]
    [InlineData("""{ "a": { "keys": [ { "t": 0, "pose": "down", "ease": "wobbly" } ] } }""", "tiny.anims.json", "'wobbly' is not an ease")]
    [InlineData("""{ "a": { "keys": [ { "t": 0.5, "pose": "down" }, { "t": 0.2, "pose": "up" } ] } }""", "animations.a.keys[1]", "comes before")]
    [InlineData("""{ "a": { "keys": [ { "t": 0, "pose": "down" }, { "t": 1, "pose": "up" } ], "events": [ { "t": 2, "name": "hit" } ] } }""", "animations.a.events[0]", "outside the animation")]
    [InlineData("""{ "a": { "keys": [ { "t": 0, "with": { "leg": 10 } } ] } }""", "animations.a.keys[0].with.leg", "no bone 'leg'")]
    [InlineData("""{ "a": { "like": "b" }, "b": { "like": "a" } }""", "tiny.anims.json", "copies itself")]
    public void Bad_animation_data_is_refused_with_its_place(string animations, string place, string message)
    {
        using var folder = new TinyRigFolder(animations);
        // The folder is built outside the assertion, so the exception has to come from Load and
        // not from writing the files.
        var e = Assert.Throws<SkeletonDataException>(() => folder.Load());
        Assert.Contains(place, e.Message);
        Assert.Contains(message, e.Message);
    }

    /// <summary>
    /// The first value is raw JSON placed among the rig file's members, which is why each non-empty
    /// one ends in a comma. The first row leaves it empty and puts the fault in the part colour
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("", "glowy", "skin '0': part 'arm' uses the colour 'glowy'")]
    [InlineData("\"parts\": [ { \"name\": \"x\", \"bone\": \"tail\", \"shape\": \"circle\", \"at\": [0, 0], \"radius\": 1, \"color\": \"primary\" } ],", "primary", "bone 'tail' does not exist")]
    [InlineData("\"parts\": [ { \"name\": \"x\", \"bone\": \"arm\", \"shape\": \"star\", \"color\": \"primary\" } ],", "primary", "shape 'star' is not one of")]
    [InlineData("\"bones\": [ { \"name\": \"hand\", \"parent\": \"wrist\" } ],", "primary", "parent 'wrist' does not exist")]
    [InlineData("\"use\": [ \"cape\" ], \"kits\": \"tiny\",", "primary", "there is no 'tiny.kits.json'")]
    [InlineData("\"body\": \"../elsewhere\",", "primary", "must be a file name in the rig folder")]
    [InlineData("\"remove\": [ \"leg\" ],", "primary", "no part 'leg' to remove")]
    [InlineData("\"widen\": { \"tail*\": 2 },", "primary", "no bone matches 'tail*'")]
    public void Bad_rig_data_is_refused_with_its_place(string rigExtra, string partColor, string message)
    {
        using var folder = new TinyRigFolder(rigExtra: rigExtra, partColor: partColor);
        var e = Assert.Throws<SkeletonDataException>(() => folder.Load());
        Assert.Contains(message, e.Message);
        Assert.Contains(".json", e.Message);
    }

    [Fact]
    public void A_skin_extra_that_no_part_uses_is_refused()
    {
        using var folder = new TinyRigFolder();
        // The misspelt extra is the point of the test: a name that no part uses must stop the load
        // instead of being ignored.
        folder.Write("Tiny.rig.json", """{ "name": "Tiny", "body": "tiny", "animations": "tiny", "skins": [ { "name": "0", "extras": [ "cpae" ] } ] }""");
        var e = Assert.Throws<SkeletonDataException>(() => folder.Load());
        Assert.Contains("Tiny.rig.json: skins[0]", e.Message);
        Assert.Contains("no part uses the extra 'cpae'", e.Message);
    }

    [Fact]
    public void Broken_json_names_the_file_and_line()
    {
        using var folder = new TinyRigFolder();
        // The braces are left unclosed. The assertion stops at "(line", so the parser's exact line
        // number is not fixed here.
        folder.Write("tiny.anims.json", "{ \"poses\": {\n  \"down\": { \"arm\": -90 \n}");
        var e = Assert.Throws<SkeletonDataException>(() => folder.Load());
        Assert.Contains("tiny.anims.json: not valid JSON (line", e.Message);
    }

    [Fact]
    public void A_folder_whose_rig_lacks_a_required_animation_is_refused_naming_both()
    {
        using var folder = new TinyRigFolder();
        // The name list allows a comment after # and blank lines. Were the comment kept as part of
        // the name, the rig's existing swing would be reported as missing.
        folder.Write(SkeletonDataLoader.RequiredAnimationsFile, "swing   # the swing\n\nvictory_1\n");
        var e = Assert.Throws<SkeletonDataException>(() => SkeletonDataLoader.LoadFolder(folder.Path));
        Assert.Contains("Tiny lacks victory_1", e.Message);
        // Looks just at the text after the last colon, where the missing names are listed; swing
        // must not be among them because the rig has it.
        Assert.DoesNotContain("swing", e.Message.Split(':').Last());
    }

    [Fact]
    public void The_library_logs_a_broken_folder_and_gives_no_rig_instead_of_throwing()
    {
        using var folder = new TinyRigFolder();
        // Two departures at once: the name inside differs from the file's name, and the skin list
        // is empty.
        folder.Write("Tiny.rig.json", "{ \"name\": \"Other\", \"skins\": [] }");
        SkeletonLibrary.UseFolder(folder.Path);
        try
        {
            // The error count is a running total shared with other code, so the test compares it
            // with its earlier value instead of with zero.
            int errors = Debug.ErrorCount;
            Assert.Null(SkeletonLibrary.Get("Tiny"));
            Assert.Empty(SkeletonLibrary.All);
            Assert.True(Debug.ErrorCount > errors);
        }
        finally { SkeletonLibrary.Reset(); }
    }
}
