/*
 * Checks how ViewScript dispatches commands: a handler is registered under its method name, and
 * OnUpdateUI looks up that name and passes on the parameters. The handlers write to the shared
 * calls list, which shows which of them ran.
 */
using Skirmora.Engine;
using Skirmora.Game.Core.View;

namespace Skirmora.Game.Tests.Core.View;

/// <summary>A view runs the handler registered under a command's name, keeping the first of two with one name.</summary>
public class NamedViewUpdates : FreshProfile
{
    private readonly List<string> calls = new();

    private void ShowScore(Dictionary<string, object> p) => calls.Add("first " + p["score"]);

    [Fact]
    public void ACommandRunsItsHandlerAndASecondHandlerOfTheSameNameIsIgnored()
    {
        GameHost host = StartHost();
        var view = new GameObject("View").AddComponent<ViewScript>();
        view.RegisterUpdater(ShowScore);
        var other = new Other(calls);
        // Both methods are called ShowScore, so this registration meets a name already taken; had
        // it won, calls would hold "second".
        view.RegisterUpdater(other.ShowScore);

        view.OnUpdateUI("ShowScore", new Dictionary<string, object> { ["score"] = 12 });

        Assert.Equal(new[] { "first 12" }, calls);
    }

    [Fact]
    public void AnUnregisteredCommandIsLoggedAndCallsNothing()
    {
        GameHost host = StartHost();
        var view = new GameObject("View").AddComponent<ViewScript>();
        view.RegisterUpdater(ShowScore);
        // Taking the handler away again leaves the name unknown, and the command below must then
        // log, not throw.
        view.UnRegisterUpdater(ShowScore);

        view.OnUpdateUI("ShowScore", new Dictionary<string, object>());

        Assert.Empty(calls);
        Assert.Contains("Not Register delegate ShowScore", log);
    }

    /// <summary>
    /// A second class is needed to have another method with the very same name.
    /// </summary>
    private sealed class Other(List<string> calls)
    {
        public void ShowScore(Dictionary<string, object> p) => calls.Add("second");
    }
}
