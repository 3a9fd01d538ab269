/*
 * Builds a small menu scene by hand, loads it with the liked mark already stored, and reads the
 * label, the button and the HUD that AdsController found after one frame.
 */
using Skirmora.Engine;
using Skirmora.Game.Online;

namespace Skirmora.Online.Tests;

/// <summary>The community page's like button: "LIKE" and clickable until the liked mark is set, then "Claimed" and not clickable.</summary>
public class LikeButtonFollowsTheLikedMark : OnlineTestBase
{
    [Theory]
    [InlineData(0, "LikePage", true)]
    [InlineData(1, "Claimed", false)]
    public void The_label_and_the_button_follow_the_mark(int liked, string key, bool clickable)
    {
        // The mark must be stored before the scene loads, because the page reads it while starting
        // up.
        PlayerPrefs.SetInt(AdsController.KeyLiked, liked);
        AdsController page = null;
        SceneManager.Register("Menu", () =>
        {
            new GameObject("HUD");
            var root = new GameObject("LikePage");
            var panel = new GameObject("Panel");
            panel.transform.SetParent(root.transform);
            // The title takes child place 0 so that the button is child 1, the place where the
            // assertion looks for it.
            new GameObject("Title").transform.SetParent(panel.transform);
            var button = new GameObject("Like");
            button.transform.SetParent(panel.transform);
            button.AddComponent<Button>();
            page = root.AddComponent<AdsController>();
            page.txt_likePage = new GameObject("Label").AddComponent<Text>();
        });
        SceneManager.LoadScene("Menu");
        // The page's start-up code needs a frame to run before its results can be read.
        host.Frame(Step);

        Assert.Equal(key, page.txt_likePage.text);
        Assert.Equal(clickable, page.transform.GetChild(0).GetChild(1).GetComponent<Button>().interactable);
        Assert.Equal("HUD", page.hud.name);
    }
}
