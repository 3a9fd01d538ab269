/*
 * Lays out the catalogue's maps as a grid of shrunken ArenaBackground objects, each with its index
 * and name just below the picture.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>Every fight map side by side with its name, four to a row.</summary>
public sealed class ArenaGalleryScene : ISceneBuilder
{
    public const string Name = "ArenaGallery";

    public void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 3.6f;
        camera.backgroundColor = Color.Hex("#0C0E16");

        ArenaMap[] maps = GameCatalogue.Current.Maps;
        const int columns = 4;
        // The 24 in scale must match the width in background.size: 24 x 20 shrinks to 3 x 2.5,
        // which leaves gaps inside a cell.
        const float cellW = 3.15f, cellH = 3.4f, scale = 3.0f / 24f;
        int rows = (maps.Length + columns - 1) / columns;
        for (int i = 0; i < maps.Length; i++)
        {
            // Integer division picks the row, counted downwards, and the grid is centred on x = 0:
            // with 5 maps (2 rows), map 4 lands at (-4.725, -1.5).
            var at = new Vector3((i % columns - (columns - 1) / 2f) * cellW, ((rows - 1) / 2f - i / columns) * cellH + 0.2f);
            var background = new GameObject("Map " + maps[i].name).AddComponent<ArenaBackground>();
            background.map = maps[i];
            background.size = new Vector2(24f, 20f);
            background.transform.position = at;
            background.transform.localScale = new Vector3(scale, scale, 1f);
            var label = new GameObject("Label " + i).AddComponent<TextRenderer>();
            label.text = $"{i}: {maps[i].name}";
            label.fontSize = 0.2f;
            label.color = Color.Hex("#E8ECF8");
            // Half the picture's height is 1.25, so the label sits 0.2 below its bottom edge.
            label.transform.position = at + new Vector3(0f, -1.45f);
        }
    }
}
