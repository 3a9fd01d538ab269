using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Online;

/// <summary>
/// The community page's like button in the menu: "Claimed" and not clickable once the plain
/// preference "liked" is 1, else "LIKE" and clickable. Nothing in the game sets "liked" yet.
/// </summary>
public sealed class AdsController : Behaviour
{
    public const string KeyLiked = "liked";

    public GameObject hud;
    public Text txt_likePage;

    protected override void OnEnable()
    {
        if (SceneManager.activeScene?.name != "Menu") return;
        bool liked = PlayerPrefs.GetInt(KeyLiked, 0) == 1;
        if (txt_likePage) txt_likePage.text = Localized(liked ? Key.Claimed : Key.LikePage);
        Button like = LikeButton();
        if (like) like.interactable = !liked;
        hud = GameObject.Find("HUD");
    }

    // The button is the second child of the component's first child.
    private Button LikeButton()
    {
        if (transform.childCount == 0) return null;
        Transform panel = transform.GetChild(0);
        return panel.childCount > 1 ? panel.GetChild(1).GetComponent<Button>() : null;
    }

    private static string Localized(Key key) =>
        LocalizationManager.instance ? LocalizationManager.instance.GetLocalizedValue(key.ToString()) : key.ToString();
}
