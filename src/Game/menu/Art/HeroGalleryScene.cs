/*
 * Builds a static scene in one pass: Build makes the camera, asks a HeroArt made from the current
 * catalogue for each picture, and places sprites and labels by arithmetic on the hero's id.
 * SplitName breaks long names so they fit a cell. The pictures come from a HeroArt of the scene's
 * own, not the one HeroPictures keeps.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu.Art;

/// <summary>
/// All heroes on one screen: each with its avatar, its four attack icons and its name, in id
/// order, twelve to a row. A check that every hero reads apart from the others.
/// </summary>
public sealed class HeroGalleryScene : ISceneBuilder
{
    public const string Name = "HeroGallery";
    private const int Columns = 12;

    public void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 3.6f;
        camera.backgroundColor = Color.Hex("#141826");

        var art = new HeroArt(HeroLook.All(GameCatalogue.Current));
        const float cellW = 1.066f, cellH = 1.0f;
        // Centre of the first cell. Across, -6.396 + 0.533 = -5.863, which centres the twelve
        // columns on x = 0; down, 3.6 - 0.5 - 0.04 = 3.06. The 3.6 repeats the camera's
        // orthographicSize, so change both together.
        float left = -Columns * cellW / 2f + cellW / 2f, top = 3.6f - cellH / 2f - 0.04f;
        for (int id = 0; id < art.Count; id++)
        {
            // Id 13 falls in column 1, row 1, so its centre is (-4.797, 2.06).
            var at = new Vector3(left + id % Columns * cellW, top - id / Columns * cellH);
            var portrait = new GameObject("Portrait " + id).AddComponent<SpriteRenderer>();
            portrait.sprite = art.Portrait(id);
            portrait.transform.position = at + new Vector3(0f, 0.14f);
            portrait.transform.localScale = new Vector3(0.52f, 0.52f, 1f);
            for (int slot = 0; slot < 4; slot++)
            {
                var icon = new GameObject($"Icon {id}.{slot}").AddComponent<SpriteRenderer>();
                icon.sprite = art.SkillIcon(id, slot);
                // Offsets of -0.3, -0.1, 0.1 and 0.3 centre the four icons under the portrait.
                icon.transform.position = at + new Vector3(-0.3f + slot * 0.2f, -0.24f);
                icon.transform.localScale = new Vector3(0.18f, 0.18f, 1f);
            }
            string[] lines = SplitName(art.Look(id).Name);
            for (int l = 0; l < lines.Length; l++)
            {
                var label = new GameObject($"Name {id}.{l}").AddComponent<TextRenderer>();
                label.text = lines[l];
                label.fontSize = 0.095f;
                label.color = Color.Hex("#E8ECF8");
                label.transform.position = at + new Vector3(0f, -0.37f - l * 0.1f);
            }
        }
    }

    // Long names take two lines, split at the space nearest the middle.
    private static string[] SplitName(string name)
    {
        if (name.Length <= 16) return new[] { name };
        int best = -1;
        // The strict comparison keeps the earlier of two equally near spaces. "Amazing Iron Hero"
        // has 17 characters and middle 8; the space at 7 beats the one at 12, giving "Amazing" and
        // "Iron Hero".
        for (int i = 0; i < name.Length; i++)
            if (name[i] == ' ' && (best < 0 || Math.Abs(i - name.Length / 2) < Math.Abs(best - name.Length / 2))) best = i;
        return best < 0 ? new[] { name } : new[] { name[..best], name[(best + 1)..] };
    }
}
