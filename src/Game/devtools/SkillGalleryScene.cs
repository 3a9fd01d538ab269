/*
 * Lays the gallery out as a still board and leaves the repeated firing to a SkillGalleryShow.
 * Build makes the camera, backdrop and pool, turns three catalogue lists into template objects,
 * then walks each list, drawing a frame and label per cell and handing the template to the show
 * with its start point and its lane length, post or top height. Frames, labels, posts and start
 * points are all offsets from one cell point, so they move together with it.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene that shows every hero skill object built so far in flight, from the same
/// catalogue the fight reads: the 28 spam shots crossing their cells at their real speeds (the
/// leaping strike jumping onto a post), the four clinging lightnings striking their posts and the
/// two spires rising through theirs. Each cell is labelled with its list, index and design name.
/// </summary>
public sealed class SkillGalleryScene : ISceneBuilder
{
    public const string Name = "SkillGallery";
    private const int Columns = 4;
    private const float CellWidth = 4.0f;
    private const float CellHeight = 1.42f;
    private const float Left = -10.4f;
    private const float Top = 4.6f;

    public void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = 6f;
        camera.backgroundColor = Color.Hex("#0B0E17");
        var backdrop = new GameObject("Backdrop").AddComponent<ShapeRenderer>();
        backdrop.size = new Vector2(24f, 12f);
        backdrop.fillColor = Color.Hex("#0C1020");
        backdrop.gradientTop = Color.Hex("#1C1233");
        backdrop.sortingOrder = -20;
        // Made before the lists are walked, because AddLane spawns its shot at once, while Build
        // is still running.
        new GameObject("ObjectPool").AddComponent<ObjectPool>();
        Label("Title", "SKILL GALLERY", new Vector2(0f, 5.45f), 0.55f, TextStyle.Bold, "#FFD75E");

        SkillTemplateCatalogue catalogue = SkillTemplateCatalogue.Shared();
        GameObject[] spam = SkillTemplateBuilder.BuildList(catalogue.spam, "spam", 1, null);
        GameObject[] power1 = SkillTemplateBuilder.BuildList(catalogue.power1, "power1", 1, null);
        GameObject[] extra = SkillTemplateBuilder.BuildList(catalogue.power2Extra, "power2Extra", 1, null);

        var show = new GameObject("Show").AddComponent<SkillGalleryShow>();
        for (int i = 0; i < spam.Length; i++)
        {
            if (!spam[i]) continue;
            // The cell follows the list index, so a missing template leaves a gap. Index 6 is
            // column 2, row 1: x = -10.4 + 8 = -2.4, y = 4.6 - 1.42 = 3.18.
            Vector2 cell = new(Left + (i % Columns) * CellWidth, Top - (i / Columns) * CellHeight);
            Frame(cell, new Vector2(CellWidth - 0.1f, CellHeight - 0.1f));
            Label("Label " + i, $"spam {i}  {spam[i].name}", cell + new Vector2(0.1f, 0.52f), 0.2f, TextStyle.Regular, "#A9B4D0");
            // A leaping strike needs a target, so it gets a post 3.1 units along; other shots run
            // from 0.35 to 3.55 inside a 3.9-wide frame.
            if (spam[i].GetComponent<SpamSkillLexLuthor>()) show.AddLeap(spam[i], Post(cell + new Vector2(CellWidth - 0.9f, -0.55f)), cell + new Vector2(0.4f, -0.1f));
            else show.AddLane(spam[i], cell + new Vector2(0.35f, -0.12f), CellWidth - 0.8f);
        }

        const float panel = Left + Columns * CellWidth + 0.1f;
        int row = 0;
        foreach (GameObject template in power1)
        {
            if (!template) continue;
            Vector2 cell = new(panel, Top - row * CellHeight);
            Frame(cell, new Vector2(3.9f, CellHeight - 0.1f));
            // Rows close up over missing templates while IndexOf gives the place in the list, so
            // the two numbers differ after a gap.
            Label("Power1 " + row, $"power1 {Array.IndexOf(power1, template)}  {template.name}", cell + new Vector2(0.1f, 0.52f), 0.2f, TextStyle.Regular, "#A9B4D0");
            show.AddLightning(template, Post(cell + new Vector2(3.1f, -0.62f)), cell + new Vector2(0.5f, -0.1f));
            row++;
        }
        // The spires start under the last lightning drawn: four rows give 4.6 - 5.68 = -1.08.
        float spireTop = Top - row * CellHeight;
        int col = 0;
        foreach (GameObject template in extra)
        {
            if (!template) continue;
            Vector2 cell = new(panel + col * 1.95f, spireTop);
            // Two frames at a pitch of 1.95 fill the 3.9-wide panel, so a third template is not
            // drawn.
            if (col > 1) break;
            Frame(cell, new Vector2(1.85f, 3f * CellHeight - 0.1f));
            Label("Spire " + col, $"power2b {Array.IndexOf(extra, template)}", cell + new Vector2(0.1f, 0.52f), 0.2f, TextStyle.Regular, "#A9B4D0");
            Label("Spire name " + col, template.name, cell + new Vector2(0.1f, 0.25f), 0.2f, TextStyle.Regular, "#A9B4D0");
            Vector2 post = cell + new Vector2(0.92f, -2.6f);
            Post(post);
            // The spire climbs 4.8 units, from 3.2 below the post's foot to 1.6 above it, where
            // the show recycles it.
            show.AddSpire(template, new Vector3(post.x, post.y - 3.2f, 0f), post.y + 1.6f);
            col++;
        }
    }

    private static GameObject Post(Vector2 at)
    {
        var post = new GameObject("Post").AddComponent<ShapeRenderer>();
        post.shape = ShapeKind.RoundedRectangle;
        post.cornerRadius = 0.12f;
        post.size = new Vector2(0.34f, 0.9f);
        post.fillColor = Color.Hex("#3A4460");
        post.gradientTop = Color.Hex("#6A7898");
        post.sortingOrder = 5;
        // The point given is the post's foot, so half the 0.9 height is added to reach the centre.
        post.transform.position = new Vector3(at.x, at.y + 0.45f, 0f);
        return post.gameObject;
    }

    private static void Frame(Vector2 topLeft, Vector2 size)
    {
        var frame = new GameObject("Cell").AddComponent<ShapeRenderer>();
        frame.shape = ShapeKind.RoundedRectangle;
        frame.cornerRadius = 0.12f;
        frame.size = size;
        frame.fillColor = Color.Hex("#141A2E");
        frame.outlineColor = Color.Hex("#2A3352");
        frame.outlineWidth = 0.025f;
        frame.sortingOrder = -10;
        // The cell point sits on the left edge, 0.66 below the top: halfway down a 1.32-high cell,
        // but near the top of a 4.16-high spire frame.
        frame.transform.position = new Vector3(topLeft.x + size.x / 2f, topLeft.y - size.y / 2f + 0.66f, 0f);
    }

    private static void Label(string name, string text, Vector2 at, float size, TextStyle style, string colour)
    {
        var t = new GameObject(name).AddComponent<TextRenderer>();
        t.text = text;
        t.fontSize = size;
        t.style = style;
        t.color = Color.Hex(colour);
        t.transform.position = at;
        t.sortingOrder = 10;
        // Size also picks the alignment: the 0.55 title is centred on its point, the 0.2 cell
        // labels run right from theirs.
        t.alignment = size > 0.3f ? TextAlignment.Center : TextAlignment.Left;
    }
}
