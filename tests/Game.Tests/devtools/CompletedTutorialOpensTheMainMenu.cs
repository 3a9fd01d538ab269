using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.DevTools;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.DevTools;

/// <summary>
/// A new player marked past the tutorial by a development command starts, the next time the
/// program runs, in the main menu instead of the tutorial fight.
/// </summary>
public class CompletedTutorialOpensTheMainMenu : MenuTestBase
{
    [Theory]
    [InlineData("complete-tutorial-ingame")]
    [InlineData("complete-tutorials")]
    public void The_next_start_stays_in_the_main_menu(string command)
    {
        Assert.Equal(DevCommands.Done, DevCommands.Run(command, null, TextWriter.Null, TextWriter.Null));
        SecurePrefs.Reset();
        PlayerPrefs.Reset();

        MenuManager menu = OpenMenu(standIns: false);
        Run(2.5f);

        Assert.True(menu.formMenu.isOpened);
        Assert.False(menu.formLoading.isOpened);
        Assert.False(VariableSystem.IsTutorialIngame);
        Assert.Equal(MenuScene.Name, SceneManager.activeScene.name);
        Assert.Null(GameManager.Instance);
        Assert.False(menu.objLoadingStartGame.activeSelf);
    }
}
