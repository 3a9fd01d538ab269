/*
 * Builds a camera and a canvas for a given window size, lets FixResolutionCanvas set itself up,
 * then reads back the ratio text, the scaler's match value and the screen class. Fit does the
 * building. The theory walks through the known shapes, and the fact covers a shape that has no
 * row.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.ScreenFitting;

/// <summary>The canvas picks its width-or-height match and screen class from the camera's aspect ratio, once.</summary>
public class CanvasFitsScreenShape : FreshProfile
{
    private static FixResolutionCanvas Fit(int width, int height, int sceneIndex = 0)
    {
        StartHost(width, height);
        Camera camera = new GameObject("Main Camera").AddComponent<Camera>();
        var go = new GameObject("Canvas");
        // The object stays inactive until its fields are filled, because the component works out
        // its fit as it comes alive. Activating it earlier would make it read unset factors.
        go.SetActive(false);
        go.AddComponent<Canvas>();
        CanvasScaler scaler = go.AddComponent<CanvasScaler>();
        // A quarter equals none of the factors below, so a scaler that was left alone can be told
        // from one that was set.
        scaler.matchWidthOrHeight = 0.25f;
        FixResolutionCanvas fit = go.AddComponent<FixResolutionCanvas>();
        fit.MainCam = camera;
        fit.indexScreen = sceneIndex;
        fit.WitdhOrHeightFactor43 = 0.43f;
        fit.WitdhOrHeightFactor32 = 0.32f;
        fit.WitdhOrHeightFactor1610 = 0.61f;
        fit.WitdhOrHeightFactor169 = 0.69f;
        fit.WitdhOrHeightFactor189 = 0.89f;
        fit.WitdhOrHeightFactor199 = 0.99f;
        go.SetActive(true);
        return fit;
    }

    [Theory]
    [InlineData(1920, 1080, "1.78", 0.69f, 4)]
    [InlineData(1024, 768, "1.33", 0.43f, 1)]
    [InlineData(1440, 960, "1.50", 0.32f, 2)]
    [InlineData(1280, 800, "1.60", 0.61f, 3)]
    [InlineData(2000, 1000, "2.00", 0.89f, 5)]
    [InlineData(2340, 1080, "2.17", 0.99f, 9)]
    [InlineData(2220, 1000, "2.22", 0.99f, 9)]
    public void TheRatioPicksItsRow(int width, int height, string ratio, float factor, int screenClass)
    {
        FixResolutionCanvas fit = Fit(width, height);

        Assert.Equal(ratio, fit.screenRatio);
        Assert.Equal(factor, fit.GetComponent<CanvasScaler>().matchWidthOrHeight);
        Assert.Equal(screenClass, fit.indexScreen);
        Assert.Same(fit, FixResolutionCanvas.current);
    }

    [Fact]
    public void ARatioThatMatchesNoRowLeavesTheSceneValues()
    {
        // 1250 / 1000 gives 1.25, which no row uses, and 10 is no class from the theory, so both
        // scene values must survive untouched.
        FixResolutionCanvas fit = Fit(1250, 1000, sceneIndex: 10);

        Assert.Equal("1.25", fit.screenRatio);
        Assert.Equal(0.25f, fit.GetComponent<CanvasScaler>().matchWidthOrHeight);
        Assert.Equal(10, fit.indexScreen);
    }
}
