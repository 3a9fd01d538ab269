/*
 * Loads the drawing check scene into a host with a headless renderer, runs three frames and checks
 * that the last one drew six texts and over 100 triangles.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.DevTools;

namespace Skirmora.Game.Tests.DevTools;

public class DrawingCheckSceneTests
{
    [Fact]
    public void Drawing_check_scene_builds_and_draws_every_language_line_headless()
    {
        // The error count is static, so only its growth during this test counts.
        int errorsBefore = Debug.ErrorCount;
        var renderer = new HeadlessRenderer(1280, 720);
        var host = new GameHost(renderer);
        GameSetup.RegisterScenes();
        SceneManager.LoadScene(DrawingCheckScene.Name);
        host.RunFrames(3);

        Assert.Equal(DrawingCheckScene.Name, SceneManager.activeScene.name);
        Assert.NotNull(Camera.main);
        Assert.Equal(6, renderer.LastFrameTexts);
        Assert.True(renderer.LastFrameTriangles > 100);
        Assert.Equal(errorsBefore, Debug.ErrorCount);
    }
}
