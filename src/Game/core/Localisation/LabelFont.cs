namespace Skirmora.Game.Core;

/// <summary>
/// One of the two label fonts the localisation hands out: the big font of headings and buttons
/// (the bold face) and the small font of running text (the regular face).
/// </summary>
public sealed record LabelFont(string name, bool bold)
{
    public static readonly LabelFont Big = new("big", true);
    public static readonly LabelFont Small = new("small", false);
}
