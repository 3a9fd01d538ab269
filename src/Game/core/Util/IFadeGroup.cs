namespace Skirmora.Game.Core.Util;

/// <summary>
/// What <see cref="Utils.DoFadeCanvasGroup"/> fades: the alpha of a group of interface elements,
/// kept within 0 to 1 by the group itself. The canvas group of the interface implements it.
/// </summary>
public interface IFadeGroup
{
    float alpha { get; set; }
}
