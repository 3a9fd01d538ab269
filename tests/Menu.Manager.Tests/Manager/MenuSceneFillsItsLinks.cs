using System.Reflection;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Menu;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Manager;

/// <summary>Building the menu scene installs every link it owns, and every field of its own screens is filled.</summary>
public class MenuSceneFillsItsLinks : MenuTestBase
{
    [Fact]
    public void TheMenuSceneInstallsThePlayerStatesLinksAndTheLocalisation()
    {
        OpenMenu(standIns: false);

        // The link is checked before it is called, so a missing one fails as an assertion and not
        // as a null reference exception.
        Assert.NotNull(MenuSceneLink.IsMenuLoaded);
        Assert.True(MenuSceneLink.IsMenuLoaded());
        Assert.NotNull(MenuSceneLink.BreakThroughTable);
        Assert.NotEmpty(MenuSceneLink.BreakThroughTable());
        Assert.NotNull(MenuSceneLink.RosterRankRows);
        Assert.NotNull(MenuSceneLink.RosterRankRows());
        Assert.NotNull(TextLink.GetLocalizedValue);
        Assert.Equal("Play", TextLink.GetLocalizedValue("Play"));
    }

    [Fact]
    public void EveryFieldOfTheMenusOwnScreensIsFilled()
    {
        MenuManager menu = OpenMenu(standIns: false);

        // Value types can't be null and are skipped. Names are gathered first so that one failure
        // lists all the empty fields.
        var empty = typeof(MenuManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => !f.FieldType.IsValueType && f.GetValue(menu) is null).Select(f => f.Name).ToHashSet();
        Assert.Empty(empty);

        FormMenu form = menu.formMenu;
        // DeclaredOnly leaves out fields inherited from base classes.
        foreach (FieldInfo f in typeof(FormMenu).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            if (!f.FieldType.IsValueType) Assert.True(f.GetValue(form) is not null, $"FormMenu.{f.Name} is empty.");
        Assert.All(form.objChar1Menu.Concat(form.objChar2Menu), figure => Assert.True(figure.GetComponent<SkeletonGraphic>().valid));
        Assert.All(form.arrSprBoxOnline, sprite => Assert.NotNull(sprite));
        Assert.Equal(7, form.lstCoinAddOnline.Count);
    }

    [Fact]
    public void TheFightSceneHoldsTheLoadingScreenAndTheTutorial()
    {
        // Chooses the mode and level, so it has to come before the scene is loaded.
        FightLaunch.Prepare("mode=story,level=1");
        SceneManager.LoadScene(GameplayScene.Name);

        GameManager gm = GameManager.Instance;
        Assert.NotNull(gm.formLoading);
        Assert.NotNull(gm.formLoading.imgLoadingBar);
        var tutorial = Assert.IsType<FormTutorialInGame>(gm.formTutorial);
        Assert.Equal(8, tutorial.arrObjTut.Length);
        // A pointer without a target would have nothing to be placed on.
        Assert.All(tutorial.arrObjTut, pointer => Assert.NotNull(pointer.GetComponent<SetPositionTutorial>().target));
        Assert.NotNull(tutorial.recFrameText);
        Assert.NotNull(tutorial.objWhis);
    }
}
