using Skirmora.Engine;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Playthrough;

/// <summary>
/// A new player's whole session offline (no service set), from the first start's tutorial fight
/// through the story, versus, the coin shop and the prize wheel to a restart that keeps it all.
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
        new WholeSession(new DialogStorePurchases()).PlayFromTheFirstStartToARestart();
    }
}
