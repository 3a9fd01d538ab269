using System.Runtime.CompilerServices;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>
/// A scene the player has left is garbage a second later: nothing kept across scenes (the online
/// reward's clock, the canvas fitter last made, the language bus, the controls help's listener,
/// what the physics world keeps of bodies that have left it) still reaches it. The menu left alive
/// under the fight kept tens of megabytes of interface that no frame would use again.
/// </summary>
public class TheSceneLeftIsLetGo : MenuTestBase
{
    [Theory]
    [InlineData("the main menu for a fight")]
    [InlineData("a new player's first menu for the tutorial fight")]
    [InlineData("a fight for the menu")]
    public void TheSceneLeftIsGoneOnceTheNextHasRun(string road)
    {
        WeakReference left = road switch
        {
            "the main menu for a fight" => LeaveTheMainMenu(),
            "a new player's first menu for the tutorial fight" => LeaveTheFirstMenu(),
            _ => LeaveAFight(),
        };
        Assert.True(Drive.Until(() => road == "a fight for the menu" ? MenuManager.Instance is not null : GameManager.Instance is not null, 4f));
        Run(1f);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive, $"{road}: the scene left is still kept");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LeaveTheMainMenu()
    {
        TutorialDone();
        MenuManager menu = OpenMenu(standIns: false);
        // Long enough for the online reward's clock to write its countdown on the menu.
        Run(2f);
        FightLaunch.Prepare("mode=story,level=3");
        menu.formLoading._Init(GameplayScene.Name, 0.5f);
        return new WeakReference(menu);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LeaveTheFirstMenu() => new(OpenMenu(standIns: false));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference LeaveAFight()
    {
        FightLaunch.Prepare("mode=story,level=3");
        SceneManager.LoadScene(GameplayScene.Name);
        Run(2f);
        GameManager fight = GameManager.Instance;
        fight.formLoading._Init(MenuScene.Name, 0.5f);
        return new WeakReference(fight);
    }
}
