using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Core;

/// <summary>
/// Fits an interface canvas to the shape of the screen once, when it is made: the camera's aspect
/// ratio, written with two decimals, picks the canvas scaler's width-or-height match from the
/// factors set here and the screen class <see cref="indexScreen"/>: 1 (4:3), 2 (3:2), 3 (16:10),
/// 4 (16:9), 5 (2:1), 9 (taller than 2:1). A ratio that matches no row and is at most 2 leaves both
/// as the scene set them. <see cref="current"/> is the last one made; the scene managers read its
/// <see cref="indexScreen"/> when their scene starts.
/// </summary>
public class FixResolutionCanvas : Behaviour
{
    public static FixResolutionCanvas current;

    public Camera MainCam;
    public string screenRatio;
    public int indexScreen;
    public float WitdhOrHeightFactor43;
    public float WitdhOrHeightFactor32;
    public float WitdhOrHeightFactor1610;
    public float WitdhOrHeightFactor169;
    public float WitdhOrHeightFactor189;
    public float WitdhOrHeightFactor199;

    protected override void Awake()
    {
        current = this;
        Camera camera = MainCam ? MainCam : Camera.main;
        if (!camera) return;
        string formatted = camera.aspect.ToString("F2", CultureInfo.InvariantCulture);
        screenRatio = formatted.Length > 4 ? formatted[..4] : formatted;

        switch (screenRatio)
        {
            case "1.33": Apply(WitdhOrHeightFactor43, 1); break;
            case "1.50": Apply(WitdhOrHeightFactor32, 2); break;
            case "1.60": Apply(WitdhOrHeightFactor1610, 3); break;
            case "1.78": Apply(WitdhOrHeightFactor169, 4); break;
            case "2.00": Apply(WitdhOrHeightFactor189, 5); break;
            case "2.05" or "2.06" or "2.11" or "2.16": Apply(WitdhOrHeightFactor199, 9); break;
        }
        // Every shape taller than 2:1 ends in class 9, listed above or not.
        if (Utils.GetFloat(screenRatio) > 2f) Apply(WitdhOrHeightFactor199, 9);
    }

    // Left set, the last canvas would keep its whole scene alive after the scene has gone.
    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }

    private void Apply(float factor, int screenClass)
    {
        CanvasScaler scaler = GetComponent<CanvasScaler>();
        if (scaler) scaler.matchWidthOrHeight = factor;
        indexScreen = screenClass;
    }
}
