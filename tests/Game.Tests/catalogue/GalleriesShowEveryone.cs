/*
 * Loads each gallery scene on a headless host, runs two frames, then counts the sprites and arena
 * backgrounds present; a hero accounts for five pictures.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The two check screens build from the shipped catalogue and show every hero and every map.</summary>
public class GalleriesShowEveryone
{
    [Theory]
    [InlineData(HeroGalleryScene.Name, CatalogueData.HeroCount * 5)]
    [InlineData(ArenaGalleryScene.Name, 8)]
    public void Gallery_builds_with_a_picture_for_each_entry(string scene, int pictures)
    {
        // The error counter is static and may already be above zero, so the test compares it
        // before and after.
        int errors = Debug.ErrorCount;
        var host = new GameHost(new HeadlessRenderer(1280, 720));
        GameSetup.RegisterScenes();
        SceneManager.LoadScene(scene);
        host.RunFrames(2);
        int shown = EngineObject.FindObjectsOfType<SpriteRenderer>().Length + EngineObject.FindObjectsOfType<ArenaBackground>().Length;
        Assert.Equal(pictures, shown);
        Assert.Equal(errors, Debug.ErrorCount);
    }
}
