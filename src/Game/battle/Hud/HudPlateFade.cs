using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Fades a fighter plate of the HUD while either fighter is behind it (a fighter flying near the top
/// of the view), so the fighter stays in sight; the plate comes back when the fighter has left.
/// </summary>
public sealed class HudPlateFade : Behaviour
{
    /// <summary>The plate's alpha while a fighter is behind it.</summary>
    public const float FadedAlpha = 0.3f;
    private const float FadePerSecond = 4f;

    public CanvasGroup group;
    public RectTransform plate;

    protected override void LateUpdate()
    {
        GameManager gm = GameManager.Instance;
        Camera view = Camera.main;
        if (!gm || !view || !group || !plate) return;
        Rect area = plate.ScreenBounds();
        Affine2D toScreen = ToScreen(view);
        bool behind = IsBehind(gm.objTarget1, toScreen, area) || IsBehind(gm.objTarget2, toScreen, area);
        group.alpha = Mathf.MoveTowards(group.alpha, behind ? FadedAlpha : 1f, FadePerSecond * Time.unscaledDeltaTime);
    }

    /// <summary>The fighter's body on the screen (pixels), from its feet up.</summary>
    public static Rect ScreenBody(GameObject fighter, Camera view) => ScreenBody(fighter, ToScreen(view));

    // The view's mapping to the screen, as each of its WorldToScreenPoint answers works it out: made
    // once for every corner of both fighters' bodies.
    private static Affine2D ToScreen(Camera view)
    {
        Vector2 size = Camera.ScreenSize;
        return view.WorldToScreenMatrix(size.x, size.y);
    }

    private static Rect ScreenBody(GameObject fighter, in Affine2D toScreen)
    {
        Vector3 feet = fighter.transform.position;
        float half = FighterRigBuilder.BodyWidth / 2f;
        Vector2 a = toScreen.Apply(new Vector2(feet.x - half, feet.y));
        Vector2 b = toScreen.Apply(new Vector2(feet.x + half, feet.y + FighterRigBuilder.BodyHeight));
        return Rect.FromMinMax(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));
    }

    private static bool IsBehind(GameObject fighter, in Affine2D toScreen, Rect area) =>
        fighter && fighter.activeInHierarchy && ScreenBody(fighter, toScreen).Overlaps(area);
}
