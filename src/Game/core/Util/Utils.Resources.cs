using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>This part: sprites packed with the game under its resources folder.</summary>
public static partial class Utils
{
    /// <summary>The sprite of the image at <paramref name="pathName"/> (a path under the resources folder, without ".png"); null when there is none.</summary>
    public static Sprite LoadSprite(string pathName)
    {
        if (string.IsNullOrEmpty(pathName)) return null;
        string file = Path.Combine(Application.resourcesPath, pathName + ".png");
        return File.Exists(file) ? Sprite.Create(Texture.FromPng(file)) : null;
    }

    /// <summary>The sprites of every image in the resources folder at <paramref name="path"/>, by file name; empty when the folder is missing.</summary>
    public static Sprite[] LoadListSprite(string path)
    {
        string folder = Path.Combine(Application.resourcesPath, path ?? "");
        if (!Directory.Exists(folder)) return Array.Empty<Sprite>();
        string[] files = Directory.GetFiles(folder, "*.png");
        Array.Sort(files, StringComparer.Ordinal);
        var sprites = new Sprite[files.Length];
        for (int i = 0; i < files.Length; i++) sprites[i] = Sprite.Create(Texture.FromPng(files[i]));
        return sprites;
    }
}
