using Skirmora.Engine;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Battle;

/// <summary>
/// Builds the fight HUD over the world and hands its pieces to the match manager: for each side an
/// avatar, HP and KI bars with the KI number, a PvP name plate (flag and name) and a combo counter,
/// and the pause button at the top centre. The player's side is on the left, the opponent's mirrored
/// on the right; bars fill toward the middle. Each side's plate stretches from its corner to a gap
/// beside the pause button, so on a narrower screen (4:3) the bars shorten instead of meeting; the
/// band is kept low and its bar backings see-through, so a fighter flying high still shows.
/// The plates and the pause button keep their look in pictures; the bars' fills and the KI number
/// change all the time and are drawn over them live.
/// </summary>
internal static class FightHudBuilder
{
    private const float Edge = 20f, Top = 14f, PlateHeight = 96f;
    private const float PauseSize = 60f, PauseGap = 18f;
    private const float AvatarSize = 84f, BarsFrom = AvatarSize + 12f;
    private const float KiTextWidth = 60f;

    private static UiTheme Theme => UiTheme.current;

    internal static void Build(GameManager manager)
    {
        var canvasObject = new GameObject("HUD");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.sortingOrder = 10;
        canvasObject.AddComponent<CanvasScaler>();
        manager.canvasGroup = canvasObject.AddComponent<CanvasGroup>();
        Transform root = canvas.rectTransform.transform;

        Side player = BuildSide(root, left: true);
        manager.avtPlayer = player.Avatar;
        manager.imgHealthChar = player.Hp;
        manager.imgKiChar = player.Ki;
        manager.txtKiPlayer = player.KiText;
        manager.imgNationalPlayer = player.Flag;
        manager.txtNamePlayer = player.Name;
        manager.objTxtHitPlayer = player.Combo.gameObject;
        manager.txtHitPlayer = player.ComboCount;

        Side enemy = BuildSide(root, left: false);
        manager.avtEnemy = enemy.Avatar;
        manager.imgHealthEnemy = enemy.Hp;
        manager.imgKIEnemy = enemy.Ki;
        manager.txtKiEnemy = enemy.KiText;
        manager.imgNationalBot = enemy.Flag;
        manager.txtNameBot = enemy.Name;
        manager.objTxtHitEnemy = enemy.Combo.gameObject;
        manager.txtHitEnemy = enemy.ComboCount;

        (manager.objPause, manager.imgPause) = BuildPause(root);
    }

    private sealed class Side
    {
        public Image Avatar, Hp, Ki, Flag;
        public Text KiText, Name, ComboCount;
        public RectTransform Combo;
    }

    private static Side BuildSide(Transform root, bool left)
    {
        float dir = left ? 1f : -1f;
        var corner = new Vector2(left ? 0f : 1f, 1f);
        RectTransform plate = RectTransform.Create(left ? "PlayerPlate" : "EnemyPlate", root);
        plate.Set(new Vector2(left ? 0f : 0.5f, 1f), new Vector2(left ? 0.5f : 1f, 1f), corner,
            new Vector2(Edge * dir, -Top), new Vector2(-(Edge + PauseSize / 2f + PauseGap), PlateHeight));
        plate.gameObject.AddComponent<KeptPicture>();
        var fade = plate.gameObject.AddComponent<HudPlateFade>();
        fade.group = plate.gameObject.AddComponent<CanvasGroup>();
        fade.plate = plate;
        var side = new Side();

        RectTransform frame = Rect(plate.transform, "AvatarFrame", corner, corner, Vector2.zero, new Vector2(AvatarSize, AvatarSize));
        Image rim = frame.gameObject.AddComponent<Image>();
        rim.shape = ImageShape.RoundedRectangle;
        rim.cornerRadius = 20f;
        rim.SetGradient(Theme.panelBottom, Theme.panelTop);
        rim.outlineColor = Theme.panelRim;
        rim.outlineWidth = 3f;
        RectTransform face = Rect(frame.transform, "Avatar", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(AvatarSize - 10f, AvatarSize - 10f));
        side.Avatar = face.gameObject.AddComponent<Image>();
        side.Avatar.shape = ImageShape.RoundedRectangle;
        side.Avatar.cornerRadius = 16f;
        side.Avatar.preserveAspect = true;

        side.Hp = Bar(Strip(plate.transform, "HpBar", left, BarsFrom, 0f, -8f, 26f), Theme.healthBottom, Theme.healthTop, left, 1f);
        side.Ki = Bar(Strip(plate.transform, "KiBar", left, BarsFrom, KiTextWidth, -42f, 16f), Theme.energyBottom, Theme.energyTop, left, 0.5f);
        var middleTop = new Vector2(left ? 1f : 0f, 1f);
        side.KiText = Label(plate.transform, "KiText", middleTop, new Vector2(0f, -37f), new Vector2(KiTextWidth - 6f, 26f), 22f,
            Theme.energyTop, TextAnchor.MiddleCenter);
        side.KiText.gameObject.AddComponent<DrawnLive>();

        RectTransform flag = Rect(plate.transform, "Flag", corner, corner, new Vector2(BarsFrom * dir, -66f), new Vector2(36f, 24f));
        side.Flag = flag.gameObject.AddComponent<Image>();
        side.Flag.shape = ImageShape.RoundedRectangle;
        side.Flag.cornerRadius = 4f;
        side.Flag.color = Theme.text;
        side.Flag.outlineColor = Theme.trackBack;
        side.Flag.outlineWidth = 2f;
        // Shown by the PvP set-up only.
        flag.gameObject.SetActive(false);
        side.Name = Label(plate.transform, "Name", corner, new Vector2((BarsFrom + 44f) * dir, -62f), new Vector2(280f, 30f), 22f, Theme.text, left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);

        var middle = new Vector2(left ? 0f : 1f, 0.62f);
        side.Combo = Rect(root, left ? "ComboPlayer" : "ComboEnemy", middle, middle, new Vector2(40f * dir, 0f), new Vector2(220f, 110f));
        side.ComboCount = Label(side.Combo.transform, "Count", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(220f, 90f), 64f, Theme.textHighlight, TextAnchor.MiddleCenter);
        side.Combo.gameObject.SetActive(false);
        return side;
    }

    /// <summary>A strip across the plate's width, inset from the plate's corner side and from its middle side.</summary>
    private static RectTransform Strip(Transform plate, string name, bool left, float fromCorner, float fromMiddle, float top, float height)
    {
        RectTransform r = RectTransform.Create(name, plate);
        r.anchorMin = new Vector2(0f, 1f);
        r.anchorMax = new Vector2(1f, 1f);
        r.pivot = new Vector2(0.5f, 1f);
        r.offsetMin = new Vector2(left ? fromCorner : fromMiddle, top - height);
        r.offsetMax = new Vector2(-(left ? fromMiddle : fromCorner), top);
        return r;
    }

    private static (GameObject, Image) BuildPause(Transform root)
    {
        var top = new Vector2(0.5f, 1f);
        RectTransform button = Rect(root, "PauseButton", top, top, new Vector2(0f, -Top - 4f), new Vector2(PauseSize, PauseSize));
        Image image = button.gameObject.AddComponent<Image>();
        image.shape = ImageShape.Ellipse;
        image.SetGradient(Theme.panelBottom, Theme.panelTop);
        image.outlineColor = Theme.panelRim;
        image.outlineWidth = 3f;
        button.gameObject.AddComponent<Button>();
        button.gameObject.AddComponent<KeptPicture>();
        for (int i = 0; i < 2; i++)
        {
            RectTransform bar = Rect(button.transform, "Bar" + i, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(i == 0 ? -8f : 8f, 0f), new Vector2(9f, 26f));
            Image b = bar.gameObject.AddComponent<Image>();
            b.shape = ImageShape.RoundedRectangle;
            b.cornerRadius = 3f;
            b.color = Color.white;
            b.raycastTarget = false;
        }
        return (button.gameObject, image);
    }

    private static Image Bar(RectTransform back, Color low, Color high, bool left, float fill)
    {
        float height = back.sizeDelta.y;
        Image backing = back.gameObject.AddComponent<Image>();
        backing.shape = ImageShape.RoundedRectangle;
        backing.cornerRadius = height / 2f;
        // See-through, so a fighter behind the emptied part of a bar still shows.
        backing.color = Theme.trackBack.WithAlpha(0.55f);
        backing.outlineColor = Theme.panelRim;
        backing.outlineWidth = 2f;
        RectTransform inside = Rect(back.transform, "Fill", Vector2.zero, Vector2.one, Vector2.zero, Vector2.zero);
        inside.Stretch(3f, 3f, 3f, 3f);
        Image bar = inside.gameObject.AddComponent<Image>();
        bar.shape = ImageShape.RoundedRectangle;
        bar.cornerRadius = height / 2f - 3f;
        bar.SetGradient(low, high);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = left ? 0 : 1;
        bar.fillAmount = fill;
        bar.raycastTarget = false;
        inside.gameObject.AddComponent<DrawnLive>();
        return bar;
    }

    private static Text Label(Transform parent, string name, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, Color color, TextAnchor alignment)
    {
        RectTransform r = Rect(parent, name, anchor, anchor, at, size);
        Text text = r.gameObject.AddComponent<Text>();
        text.fontSize = fontSize;
        text.fontStyle = FontStyle.Bold;
        text.color = color;
        text.alignment = alignment;
        text.outlineWidth = 2f;
        return text;
    }

    private static RectTransform Rect(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 at, Vector2 size)
    {
        RectTransform r = RectTransform.Create(name, parent);
        Vector2 pivot = anchorMin == anchorMax ? anchorMin : new Vector2(0.5f, 0.5f);
        r.Set(anchorMin, anchorMax, pivot, at, size);
        return r;
    }
}
