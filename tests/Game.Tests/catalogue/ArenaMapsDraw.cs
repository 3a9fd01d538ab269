using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The fight maps load from the catalogue and draw inside their frame.</summary>
public class ArenaMapsDraw
{
    [Fact]
    public void Every_map_draws_sky_skyline_and_floor_inside_its_frame()
    {
        new GameHost(new HeadlessRenderer(1280, 720));
        foreach (ArenaMap map in ArenaMap.Load(CatalogueData.Folder))
        {
            var background = new GameObject(map.name).AddComponent<ArenaBackground>();
            background.map = map;
            background.size = new Vector2(48f, 20f);
            var triangles = background.Triangles;
            Assert.True(triangles.Count > 300, $"{map.name} draws only {triangles.Count / 3} triangles");
            Assert.Equal(0, triangles.Count % 3);
            foreach (Vertex2D v in triangles)
            {
                Assert.True(MathF.Abs(v.position.x) <= 24.001f && MathF.Abs(v.position.y) <= 10.001f, $"{map.name} draws at {v.position.x}, {v.position.y}");
            }
            // The floor starts at the fighters' feet.
            Assert.Contains(triangles, v => MathF.Abs(v.position.y - background.groundY) < 0.06f);
        }
    }

    [Fact]
    public void A_map_with_a_bad_colour_is_refused_by_name()
    {
        string folder = Path.Combine(Path.GetTempPath(), "skirmora-maps-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, ArenaMap.File),
                "[{\"id\":0,\"name\":\"Broken\",\"scenery\":\"city\",\"skyTop\":\"blue\",\"skyBottom\":\"#000000\",\"skylineFar\":\"#000000\"," +
                "\"skylineNear\":\"#000000\",\"windowLight\":\"#000000\",\"floorTop\":\"#000000\",\"floorBottom\":\"#000000\",\"floorLine\":\"#000000\"}]");
            var error = Assert.Throws<InvalidDataException>(() => ArenaMap.Load(folder));
            Assert.Contains("maps.json", error.Message);
            Assert.Contains("Broken", error.Message);
            Assert.Contains("blue", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
