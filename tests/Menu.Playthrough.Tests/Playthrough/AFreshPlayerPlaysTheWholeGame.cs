using Skirmora.Engine;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Playthrough;

/// <summary>
/// A new player's whole session offline (no service set), from the first start's tutorial fight
/// through the day's gift, the story, versus, the tower, a PvP match, the coin shop, the prize wheel
/// and a hero bought through the store to a restart that keeps it all.
/// </summary>
public class AFreshPlayerPlaysTheWholeGame : MenuTestBase
{
    public override void Dispose()
    {
        PlatformServices.Reset();
        base.Dispose();
    }

    [Fact]
    public void FromTheTutorialFightThroughTheModesAndShopsToARestartWithEverythingKept()
    {
        PlatformServices.Reset();
        using var session = new WholeSession(new DialogStorePurchases());
        session.PlayFromTheFirstStartToARestart();
    }
}
