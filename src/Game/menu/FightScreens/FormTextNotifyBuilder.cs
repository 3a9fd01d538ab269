/*
 * Assembles the fight's notice form in code. Build creates the stretched root and fills four tween
 * fields of the form through Banner, which makes one text box and registers its entrance under
 * FormTextNotify.ShowTween. The root and the banners are left inactive, so a word appears only
 * once both are activated.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the fight's banners: big outlined words across the middle of the screen that punch in from large.</summary>
public static class FormTextNotifyBuilder
{
    public static FormTextNotify Build(Transform parent)
    {
        RectTransform root = RectTransform.Create("FormTextNotify", parent);
        root.Stretch();
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormTextNotify>();
        UiTheme t = UiTheme.current;
        form.tweenImgFight = Banner(root, "Fight", Key.Fight, t.textHighlight, t.danger.bottom);
        form.tweenImgWin = Banner(root, "Win", Key.Victory, t.textHighlight, t.confirm.bottom);
        form.tweenImgLose = Banner(root, "Lose", Key.Defeat, t.danger.top, t.textOutline);
        // No key is passed, so no LocalizedText is attached and the words have to be set before
        // this banner is shown.
        form.tweenTxtStage = Banner(root, "Stage", null, t.text, t.secondary.bottom);
        return form;
    }

    private static TweenAnimation Banner(RectTransform root, string name, Key? key, Color face, Color rim)
    {
        RectTransform box = UiParts.Place(root, name, new Vector2(900f, 170f), new Vector2(0f, 60f));
        Text word = box.gameObject.AddComponent<Text>();
        word.fontSize = 120f;
        word.fontStyle = FontStyle.BoldAndItalic;
        word.alignment = TextAnchor.MiddleCenter;
        word.color = face;
        word.outlineColor = rim.Shade(-0.4f);
        word.outlineWidth = 8f;
        word.shadowOffset = new Vector2(0f, -8f);
        word.shadowColor = new Color(0f, 0f, 0f, 0.55f);
        word.raycastTarget = false;
        if (key is Key k) LocalizedText.Attach(word, k);
        var tween = box.gameObject.AddComponent<TweenAnimation>();
        // Resetting the scale to 2.2 inside the callback lets each replay start large. OutBack
        // dips slightly below 1 before settling, and unscaled time keeps the 0.35 seconds real
        // while the fight is paused.
        tween.Add(FormTextNotify.ShowTween, a =>
        {
            a.transform.localScale = new Vector3(2.2f, 2.2f, 1f);
            return a.transform.TweenScale(1f, 0.35f).SetEase(Ease.OutBack).SetUnscaledTime();
        });
        box.gameObject.SetActive(false);
        return tween;
    }
}
