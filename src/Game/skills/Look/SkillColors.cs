using Skirmora.Engine;

namespace Skirmora.Game.Skills;

/// <summary>Colours of the skill data, written "#RRGGBB" or "#RRGGBBAA".</summary>
public static class SkillColors
{
    public static Color Parse(string text, string where) =>
        text is not null && Color.TryParseHex(text, out Color c) ? c
            : throw new FormatException($"{where}: \"{text}\" is not a colour (write #RRGGBB or #RRGGBBAA).");
}
