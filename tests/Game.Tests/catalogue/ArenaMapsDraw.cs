/*
 * Loads the fight maps from the catalogue and checks the triangles ArenaBackground makes of them.
 * The first test reads the triangles directly and checks their number and bounds; the second draws
 * a frame per map into a recorder and compares the calls with the list, using Drawn to pair
 * vertices with blend modes and Area to weigh them. The last writes a broken catalogue of its own
 * and expects the loader's error to name what is wrong.
 */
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
            // The list holds vertices, three to a triangle, so more than 300 entries means over
            // 100 triangles.
            Assert.True(triangles.Count > 300, $"{map.name} draws only {triangles.Count / 3} triangles");
            Assert.Equal(0, triangles.Count % 3);
            foreach (Vertex2D v in triangles)
            {
                // Half of the 48 by 20 size on each side of the centre, with 0.001 to spare for
                // rounding.
                Assert.True(MathF.Abs(v.position.x) <= 24.001f && MathF.Abs(v.position.y) <= 10.001f, $"{map.name} draws at {v.position.x}, {v.position.y}");
            }
            // The floor starts at the fighters' feet.
            Assert.Contains(triangles, v => MathF.Abs(v.position.y - background.groundY) < 0.06f);
        }
    }

    [Fact]
    public void Every_map_draws_its_solid_shapes_unblended_and_every_triangle_once_in_order()
    {
        var screen = new TriangleRecorder();
        var host = new GameHost(screen);
        new GameObject("camera").AddComponent<Camera>().orthographicSize = 10f;
        // One background serves all maps, so each frame also has to show that a changed map
        // rebuilds the triangles.
        var background = new GameObject("arena").AddComponent<ArenaBackground>();
        foreach (ArenaMap map in ArenaMap.Load(CatalogueData.Folder))
        {
            background.map = map;
            host.Frame(1f / 60f);
            List<(BlendMode Blend, Vertex2D Vertex)> drawn = Drawn(screen);

            // Compares colours in sequence, so a triangle left out, drawn twice or moved shows up
            // wherever its colours differ from those expected there.
            Assert.Equal(background.Triangles.Select(v => v.color), drawn.Select(d => d.Vertex.color));
            Assert.All(drawn.Where(d => d.Blend == BlendMode.Opaque), d => Assert.Equal(1f, d.Vertex.color.a));
            Assert.All(drawn.Where(d => d.Vertex.color.a < 1f), d => Assert.Equal(BlendMode.Alpha, d.Blend));
            // The sky and most of what covers it are solid.
            Assert.Equal(BlendMode.Opaque, drawn[0].Blend);
            Assert.True(Area(drawn, BlendMode.Opaque) > Area(drawn, BlendMode.Alpha) * 4f, map.name);
        }
    }

    // Each vertex drawn with the blending of its call.
    private static List<(BlendMode Blend, Vertex2D Vertex)> Drawn(TriangleRecorder screen)
    {
        var drawn = new List<(BlendMode, Vertex2D)>();
        // Vertices of all calls lie in one list, and `at` is where the current call begins. It
        // must grow by the call's count before `call` moves on: with counts 6 and 3, the second
        // call covers vertices 6 to 8.
        for (int call = 0, at = 0; call < screen.counts.Count; at += screen.counts[call], call++)
            for (int i = at; i < at + screen.counts[call]; i++) drawn.Add((screen.blends[call], screen.vertices[i]));
        return drawn;
    }

    private static float Area(List<(BlendMode Blend, Vertex2D Vertex)> drawn, BlendMode blend)
    {
        float area = 0f;
        for (int i = 0; i + 2 < drawn.Count; i += 3)
        {
            // The first vertex speaks for its triangle, which holds as long as every call draws
            // whole triangles.
            if (drawn[i].Blend != blend) continue;
            Vector2 a = drawn[i].Vertex.position, b = drawn[i + 1].Vertex.position, c = drawn[i + 2].Vertex.position;
            // Half the cross product of two edges; the absolute value makes the winding
            // irrelevant. Corners (0,0), (4,0) and (0,2) give |4 × 2 - 0 × 0| × 0.5 = 4.
            area += MathF.Abs((b.x - a.x) * (c.y - a.y) - (c.x - a.x) * (b.y - a.y)) * 0.5f;
        }
        return area;
    }

    [Fact]
    public void A_map_with_a_bad_colour_is_refused_by_name()
    {
        // A new name for each run keeps parallel or aborted runs from sharing a folder.
        string folder = Path.Combine(Path.GetTempPath(), "skirmora-maps-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Only skyTop is not a hex colour, so the error can come from no other field.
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
            // Runs after a failed assertion too, so the folder does not stay behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
