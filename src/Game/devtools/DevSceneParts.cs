/*
 * Builds single scene objects from a few arguments: each call makes a new GameObject, attaches one
 * component, sets it up and returns that component, so the caller can adjust it further. Nothing
 * is kept or reused between calls, so calling a method twice leaves two objects. Colours arrive as
 * text and go through Color.Hex.
 */
using Skirmora.Engine;

namespace Skirmora.Game.DevTools;

/// <summary>The pieces every development scene starts from: its camera, a gradient backdrop and plain labels.</summary>
internal static class DevSceneParts
{
    public static Camera MainCamera(float orthographicSize, string background)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = orthographicSize;
        camera.backgroundColor = Color.Hex(background);
        return camera;
    }

    public static ShapeRenderer Backdrop(Vector2 size, string bottom, string top, int sortingOrder)
    {
        var backdrop = new GameObject("Backdrop").AddComponent<ShapeRenderer>();
        backdrop.size = size;
        backdrop.fillColor = Color.Hex(bottom);
        backdrop.gradientTop = Color.Hex(top);
        backdrop.sortingOrder = sortingOrder;
        return backdrop;
    }

    public static TextRenderer Label(string name, string text, Vector2 at, float size, TextStyle style, string colour)
    {
        var t = new GameObject(name).AddComponent<TextRenderer>();
        t.text = text;
        t.fontSize = size;
        t.style = style;
        t.color = Color.Hex(colour);
        t.transform.position = at;
        // Fixed for every label, so a backdrop needs a lower order to stay behind the text.
        t.sortingOrder = 10;
        return t;
    }
}
