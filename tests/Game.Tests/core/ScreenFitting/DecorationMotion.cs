/*
 * Runs three small animation components under a host with a fixed frame time and compares the
 * result with the expected angle or texture offset. Frame count times frame length gives the
 * elapsed game time. The tolerances leave room for the starting frame and for rounding.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Tests.Core.ScreenFitting;

/// <summary>The small decoration animations: a steady spin, a rocking back and forth, a scrolling texture.</summary>
public class DecorationMotion : FreshProfile
{
    [Fact]
    public void TheSpinTurnsAHundredDegreesASecondFromTheStartingAngles()
    {
        GameHost host = StartHost();
        var go = new GameObject("Coin");
        go.transform.eulerAngles = new Vector3(0, 15, 30);
        go.AddComponent<Rotate>();

        host.RunFrames(30, 1f / 30f);

        // Thirty frames at 30 a second (the first starts it and turns it too): about 100 degrees, 3.33 a frame.
        Assert.Equal(115f, go.transform.eulerAngles.y, 0.5f);
        Assert.Equal(30f, go.transform.eulerAngles.z, 0.001f);
    }

    [Fact]
    public void TheRockingGoesTwentyDegreesOutAndBackEveryThreeTenths()
    {
        GameHost host = StartHost();
        var go = new GameObject("Flag");
        go.transform.localEulerAngles = new Vector3(10, 0, 0);
        go.AddComponent<RotationCustom>();
        // One frame runs first so that the component has started before measuring. The next 30
        // frames of 0.01 s make 0.3 s, one outward swing from 10 to 30 degrees, and 30 more bring
        // it back to 10.
        host.RunFrames(1, 0.01f);

        host.RunFrames(30, 0.01f);
        float outward = go.transform.localEulerAngles.x;
        host.RunFrames(30, 0.01f);
        float back = go.transform.localEulerAngles.x;

        Assert.Equal(30f, outward, 0.8f);
        Assert.Equal(10f, back, 0.8f);
    }

    [Fact]
    public void TheBackgroundScrollsByGameTimeAndTheQuadWrapsItsTexture()
    {
        GameHost host = StartHost();
        var quad = new GameObject("Clouds");
        var renderer = quad.AddComponent<TextureQuadRenderer>();
        renderer.texture = Texture.Solid(8, 8, Color.white);
        var scroller = new GameObject("Scroller").AddComponent<ScrollBackground>();
        scroller.quadGameObject = quad;

        // 100 frames of 0.02 s are about 2 s, so at half a texture per second the offset ends near
        // 1. The second check below keeps the first from passing with both sides at zero.
        host.RunFrames(100, 0.02f);

        Assert.Equal(Time.time * 0.5f, renderer.mainTextureOffset.x, 0.0001f);
        Assert.True(renderer.mainTextureOffset.x > 0.9f);
    }
}
