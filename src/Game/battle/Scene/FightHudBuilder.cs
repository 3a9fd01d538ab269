using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Builds the fight HUD over the world and hands its pieces to the match manager: for each side an
/// avatar, HP and KI bars with the KI number, a PvP name plate (flag and name) and a combo counter,
/// and the pause button at the top centre. The player's side is on the left, the opponent's mirrored
/// on the right; bars fill toward the middle.
/// </summary>
internal static class FightHudBuilder
{
    private static readonly Color PlateFace = Color.Hex("#1B2344");
    private static readonly Color PlateRim = Color.Hex("#8FA6FF");
    private static readonly Color BarBack = Color.Hex("#0C1022");
    private static readonly Color HpLow = Color.Hex("#2FBF4F");
    private static readonly Color HpHigh = Color.Hex("#B6F35A");
    private static readonly Color KiLow = Color.Hex("#1E7BFF");
    private static readonly Color KiHigh = Color.Hex("#6FE7FF");
    private static readonly Color Gold = Color.Hex("#FFD34D");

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
        RectTransform plate = Rect(root, left ? "PlayerPlate" : "EnemyPlate", corner, corner, new Vector2(24f * dir, -18f), new Vector2(540f, 132f));
        var side = new Side();

        RectTransform frame = Rect(plate.transform, "AvatarFrame", corner, corner, Vector2.zero, new Vector2(108f, 108f));
        Image rim = frame.gameObject.AddComponent<Image>();
        rim.shape = ImageShape.RoundedRectangle;
        rim.cornerRadius = 22f;
        rim.SetGradient(PlateFace, Color.Hex("#33407A"));
        rim.outlineColor = PlateRim;
        rim.outlineWidth = 3f;
        RectTransform face = Rect(frame.transform, "Avatar", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(96f, 96f));
        side.Avatar = face.gameObject.AddComponent<Image>();
        side.Avatar.shape = ImageShape.RoundedRectangle;
        side.Avatar.cornerRadius = 18f;
        side.Avatar.preserveAspect = true;

        side.Hp = Bar(plate.transform, "HpBar", corner, new Vector2(120f * dir, -12f), new Vector2(400f, 30f), HpLow, HpHigh, left, 1f);
        side.Ki = Bar(plate.transform, "KiBar", corner, new Vector2(120f * dir, -52f), new Vector2(300f, 18f), KiLow, KiHigh, left, 0.5f);
        side.KiText = Label(plate.transform, "KiText", corner, new Vector2(432f * dir, -46f), new Vector2(88f, 30f), 24f, KiHigh, left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);

        RectTransform flag = Rect(plate.transform, "Flag", corner, corner, new Vector2(120f * dir, -80f), new Vector2(42f, 28f));
        side.Flag = flag.gameObject.AddComponent<Image>();
        side.Flag.shape = ImageShape.RoundedRectangle;
        side.Flag.cornerRadius = 4f;
        side.Flag.color = Color.Hex("#DDE3F5");
        side.Flag.outlineColor = Color.Hex("#0C1022");
        side.Flag.outlineWidth = 2f;
        // Shown by the PvP set-up only.
        flag.gameObject.SetActive(false);
        side.Name = Label(plate.transform, "Name", corner, new Vector2(172f * dir, -76f), new Vector2(300f, 36f), 26f, Color.white, left ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);

        var middle = new Vector2(left ? 0f : 1f, 0.62f);
        side.Combo = Rect(root, left ? "ComboPlayer" : "ComboEnemy", middle, middle, new Vector2(40f * dir, 0f), new Vector2(220f, 110f));
        side.ComboCount = Label(side.Combo.transform, "Count", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(220f, 90f), 64f, Gold, TextAnchor.MiddleCenter);
        side.Combo.gameObject.SetActive(false);
        return side;
    }

    private static (GameObject, Image) BuildPause(Transform root)
    {
        var top = new Vector2(0.5f, 1f);
        RectTransform button = Rect(root, "PauseButton", top, top, new Vector2(0f, -22f), new Vector2(68f, 68f));
        Image image = button.gameObject.AddComponent<Image>();
        image.shape = ImageShape.Ellipse;
        image.SetGradient(PlateFace, Color.Hex("#3A4B94"));
        image.outlineColor = PlateRim;
        image.outlineWidth = 3f;
        button.gameObject.AddComponent<Button>();
        for (int i = 0; i < 2; i++)
        {
            RectTransform bar = Rect(button.transform, "Bar" + i, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(i == 0 ? -9f : 9f, 0f), new Vector2(10f, 30f));
            Image b = bar.gameObject.AddComponent<Image>();
            b.shape = ImageShape.RoundedRectangle;
            b.cornerRadius = 3f;
            b.color = Color.white;
            b.raycastTarget = false;
        }
        return (button.gameObject, image);
    }

    private static Image Bar(Transform parent, string name, Vector2 corner, Vector2 at, Vector2 size, Color low, Color high, bool left, float fill)
    {
        RectTransform back = Rect(parent, name, corner, corner, at, size);
        Image backing = back.gameObject.AddComponent<Image>();
        backing.shape = ImageShape.RoundedRectangle;
        backing.cornerRadius = size.y / 2f;
        backing.color = BarBack;
        backing.outlineColor = PlateRim;
        backing.outlineWidth = 2f;
        RectTransform inside = Rect(back.transform, "Fill", Vector2.zero, Vector2.one, Vector2.zero, Vector2.zero);
        inside.Stretch(3f, 3f, 3f, 3f);
        Image bar = inside.gameObject.AddComponent<Image>();
        bar.shape = ImageShape.RoundedRectangle;
        bar.cornerRadius = size.y / 2f - 3f;
        bar.SetGradient(low, high);
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = left ? 0 : 1;
        bar.fillAmount = fill;
        bar.raycastTarget = false;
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
