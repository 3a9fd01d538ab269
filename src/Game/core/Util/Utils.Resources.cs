using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>This part: sprites packed with the game under its resources folder.</summary>
public static partial class Utils
{
    /// <summary>The sprite of the image at <paramref name="pathName"/> (a path under the resources folder, without extension); null when there is none.</summary>
    public static Sprite LoadSprite(string pathName)
    {
        if (string.IsNullOrEmpty(pathName) || !Resources.Exists(pathName, ".png")) return null;
        return Resources.LoadSprite(pathName);
    }

    /// <summary>The sprites of every image in the resources folder at <paramref name="path"/>, by file name; empty when the folder is missing.</summary>
    public static Sprite[] LoadListSprite(string path)
    {
        try { return Resources.LoadAllSprites(path ?? ""); }
        catch (ResourceNotFoundException) { return Array.Empty<Sprite>(); }
    }
}
