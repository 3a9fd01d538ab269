/*
 * Gives hand-built XML to MoreGamesFeed.Read to see which entries survive, then hands such entries
 * to QX_PushMoreGames and runs frames to watch its icon rotation. The promoted game is tested
 * apart from the feed, by setting the remote configuration and calling the update handler
 * directly. No server is involved.
 */
using Skirmora.Engine;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Online.Tests;

/// <summary>
/// The cross-promotion feed: this game never promotes itself, only https links and icons are taken,
/// an entry missing a part is skipped without losing the others, and the more-games icon runs one
/// rotation however often it is asked for.
/// </summary>
public class CrossPromotionFeed : OnlineTestBase
{
    private const string Own = "com.skirmora.game";

    private static string Feed(params string[] apps) => "<moregames>" + string.Concat(apps) + "</moregames>";

    /// <summary>
    /// The defaults make an entry that is accepted, so a test changes only the part it is about.
    /// </summary>
    private static string App(string link, string icon = "https://cdn.example.com/i.png", string name = "Game") =>
        $"<app><link>{link}</link><icon>{icon}</icon><name>{name}</name></app>";

    [Fact]
    public void TheFeedListsTheOtherGamesInOrderAndNeverThisOne()
    {
        List<MoreGamesFeed.Entry> entries = MoreGamesFeed.Read(Feed(
            App("https://store.example.com/app?id=com.maker.alpha", name: "Alpha"),
            App("https://store.example.com/app?id=" + Own, name: "Us"),
            App("https://store.example.com/app?id=com.maker.beta", name: "Beta")), Own);
        // The game's own entry is recognised by the package id in its link; the name "Us" says
        // nothing about it.
        Assert.Equal(new[] { "Alpha", "Beta" }, entries.Select(e => e.name));
    }

    [Theory]
    [InlineData("<app><link>https://store.example.com/a</link><name>No icon</name></app>")]
    [InlineData("<app><link>http://store.example.com/a</link><icon>https://cdn.example.com/i.png</icon><name>Plain</name></app>")]
    [InlineData("<app><link>javascript:alert(1)</link><icon>https://cdn.example.com/i.png</icon><name>Script</name></app>")]
    [InlineData("<app><link>https://store.example.com/a</link><icon>file:///etc/passwd</icon><name>File</name></app>")]
    public void AnEntryMissingAPartOrNotOverHttpsIsSkippedAndTheRestStays(string bad)
    {
        // The bad entry stands between two good ones, so a reader that stopped at it would lose
        // "Last".
        List<MoreGamesFeed.Entry> entries = MoreGamesFeed.Read(Feed(App("https://store.example.com/x", name: "First"), bad, App("https://store.example.com/y", name: "Last")), Own);
        Assert.Equal(new[] { "First", "Last" }, entries.Select(e => e.name));
    }

    /// <summary>
    /// The last row declares an external entity naming a local file; such a feed must list nothing
    /// rather than bring in the file's text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Page not found")]
    [InlineData("<moregames><app>")]
    [InlineData("<!DOCTYPE x [<!ENTITY e SYSTEM \"file:///etc/passwd\">]><moregames><app><link>&e;</link></app></moregames>")]
    public void AMissingOrBrokenFeedListsNothing(string text) => Assert.Empty(MoreGamesFeed.Read(text, Own));

    [Fact]
    public void AskingForTheRotationTwiceLeavesOneThatChangesTheIconEveryFiveSeconds()
    {
        QX_PushMoreGames games = QX_PushMoreGames.Ensure();
        // The icon elements are present but empty, and the entries are still listed.
        games.TakeFeed(MoreGamesFeed.Read(Feed(App("https://store.example.com/a", ""), App("https://store.example.com/b", "")), Own));
        var icon = new GameObject("Icon").AddComponent<Image>();
        games.RandomIconMoregame(icon);
        host.Frame(Step);
        games.RandomIconMoregame(icon);
        host.Frame(Step);
        // The first request shows one game at once; a second rotation would have raised the count
        // to 2.
        Assert.Equal(1, games.count);
        // At five seconds a turn this is 12.5 seconds, about 750 frames: changes at 5 and 10
        // seconds bring the count from 1 to 3. The extra half turn keeps the end clear of a
        // change, where rounding could tip the count.
        host.RunFrames((int)(QX_PushMoreGames.RotationSeconds * 2.5f / Step), Step);
        Assert.Equal(3, games.count);
        Assert.StartsWith("https://store.example.com/", games.urlMoregames);
        Assert.Equal(games.urlMoregames, OnlineServicesLink.MoreGameLink());
    }

    [Fact]
    public void ThePromotedGameComesFromTheRemoteLinkOnlyOverHttps()
    {
        QX_PushMoreGames games = QX_PushMoreGames.Ensure();
        // With no promoted game set the check answers true; below, once a package that is not
        // installed is named, it answers false.
        Assert.True(games.CheckDownloadedGame());
        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { linkPushGame = "http://store.example.com/app?id=com.maker.alpha" } };
        games.HandleRemoteUpdate();
        Assert.Equal("", games.packagePush);

        RemoteConfigManager.Config = new RemoteConfigData { data = new DataRemote { linkPushGame = "https://store.example.com/app?id=com.maker.alpha", nameGamePush_And = "Alpha" } };
        games.HandleRemoteUpdate();
        // The package is the id parameter of the link, not a field of its own in the
        // configuration.
        Assert.Equal("com.maker.alpha", games.packagePush);
        Assert.False(games.CheckDownloadedGame());
    }
}
