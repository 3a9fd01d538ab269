using Skirmora.Engine;
using Skirmora.Game.Menu.Art;

namespace Skirmora.Game.Modes;

/// <summary>
/// A picture of each fight map for the map picker: the map's own background, as the fight draws
/// it, painted once per run into an image at the first use and kept.
/// </summary>
public static class MapPreviews
{
    public const int Width = 384, Height = 216;
    // The view of the map: a little of the floor under a wide sky, as the fight's camera frames it.
    private static readonly Vector2 View = new(24f, 13.5f);
    private const float GroundY = -3.6f;

    private static readonly Dictionary<ArenaMap, Sprite> painted = new();

    /// <summary>The picture of <paramref name="map"/>.</summary>
    public static Sprite Of(ArenaMap map)
    {
        if (painted.TryGetValue(map, out Sprite sprite)) return sprite;
        var holder = new GameObject("MapPreview");
        holder.SetActive(false);
        var background = holder.AddComponent<ArenaBackground>();
        background.map = map;
        background.size = View;
        background.groundY = GroundY;
        IReadOnlyList<Vertex2D> local = background.Triangles;
        var pixels = new Vertex2D[local.Count];
        for (int i = 0; i < local.Count; i++)
        {
            Vertex2D v = local[i];
            // World units, y up, centred, to image pixels, y down from the top-left corner.
            var at = new Vector2((v.position.x / View.x + 0.5f) * Width, (0.5f - v.position.y / View.y) * Height);
            pixels[i] = new Vertex2D(at, v.color);
        }
        EngineObject.Destroy(holder);

        var layer = new TriangleLayer(Width, Height, samples: 2);
        layer.Draw(pixels);
        var canvas = new ArtCanvas(Width, Height);
        canvas.Layer(layer, static (_, _) => 1f);
        sprite = Sprite.Create(canvas.ToTexture("map_preview_" + map.id));
        sprite.name = "map " + map.id;
        painted[map] = sprite;
        return sprite;
    }
}
