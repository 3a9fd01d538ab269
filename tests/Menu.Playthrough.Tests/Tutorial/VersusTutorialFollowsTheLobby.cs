/*
 * Drives the versus lobby's guide through its own methods, without clicking the lobby. Guide()
 * opens the menu and hands over the form, and Open then starts at step 0. OnNextGuide moves on
 * from whatever step is current, while CheckTutorial moves on only when its argument equals the
 * current step. The first test walks to the end, and the second stops at step 4 to compare
 * matching and non-matching calls.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Tutorial;

/// <summary>The versus lobby's guide as the lobby drives it: each step's look, and steps that move on only when they are current.</summary>
public class VersusTutorialFollowsTheLobby : MenuTestBase
{
    private FormTutorialVersus Guide()
    {
        TutorialDone();
        MenuManager menu = OpenMenu();
        return Assert.IsType<FormTutorialVersus>(menu.formTutorialVersus);
    }

    [Fact]
    public void EachStepShowsItsPointerWithTheDimmerLabelsAndLayering()
    {
        FormTutorialVersus guide = Guide();
        var target = new GameObject("PickFighter").transform;
        target.position = new Vector3(120f, 80f, 0f);
        // The target is set before Open, as step 0's pointer is checked against its position
        // straight after opening.
        guide.SetStepTarget(0, target);
        guide.Open();
        Assert.True(guide.isTutorial);
        Assert.Same(guide.lstTutVersus[0].objShow, guide.objCurrent);
        Assert.Equal(target.position, guide.objCurrent.transform.position);
        Assert.True(guide.objBlack.activeSelf);

        guide.OnNextGuide();
        Assert.True(guide.objTxtWhoSelect1.activeSelf);
        guide.OnNextGuide();
        Assert.False(guide.objTxtWhoSelect1.activeSelf);
        Assert.True(guide.objTxtWhoSelect2.activeSelf);
        guide.OnNextGuide();
        guide.OnNextGuide();
        Assert.Equal(4, guide.indexTut);
        Assert.Equal(FormTutorialVersus.TopSortingOrder, guide.canvas.sortingOrder);
        Assert.False(guide.imgRaycast.raycastTarget);
        Assert.False(guide.objTxtWhoSelect2.activeSelf);
        Assert.Same(guide.lstTutVersus[4].objShow, guide.objCurrent);
        // One active pointer in the whole list means the earlier steps' pointers were switched off
        // again.
        Assert.Single(guide.lstTutVersus, s => s.objShow.activeSelf);

        guide.OnNextGuide();
        guide.OnNextGuide();
        Assert.Equal(FormTutorialVersus.NormalSortingOrder, guide.canvas.sortingOrder);
        Assert.True(guide.imgRaycast.raycastTarget);
        guide.OnNextGuide();
        Assert.False(guide.objBlack.activeSelf);
        // The guide stood at step 7, so this eighth advance closes it.
        guide.OnNextGuide();
        Assert.False(guide.isTutorial);
        Assert.False(guide.isOpened);
    }

    [Fact]
    public void AControlOfAnotherStepDoesNothingAndStepFourFreesTheBlocker()
    {
        FormTutorialVersus guide = Guide();
        var blocker = new GameObject("Blocker").AddComponent<Image>();
        // Set explicitly, so that a later false can only come from leaving step 4.
        blocker.raycastTarget = true;
        guide.Open();
        for (int i = 0; i < 4; i++) guide.OnNextGuide();

        guide.CheckTutorial(5);
        Assert.Equal(4, guide.indexTut);
        Assert.True(blocker.raycastTarget);

        guide.CheckTutorial(4);
        Assert.Equal(5, guide.indexTut);
        Assert.False(blocker.raycastTarget);
    }
}
