using System.Globalization;

namespace Skirmora.Game.Modes;

/// <summary>
/// The numbers the result screens show and pay: a story win's coins by how often the level was
/// won before, the share of players a win beats and a loss trails, the title word by level band
/// and the damage per second. Single precision throughout, as the screens have always counted.
/// </summary>
public static class ResultRules
{
    /// <summary>Levels from which the next title word is used (the last one falls into the clamp).</summary>
    private static readonly int[] TitleThresholds = { 20, 40, 60, 80, 100, 120, 140, 160, 180 };

    /// <summary>The coins of a story win: all of them the first time, half the second, a tenth after that.</summary>
    public static int StoryCoins(int coinAdd, int winsBefore) => winsBefore switch
    {
        <= 0 => coinAdd,
        1 => (int)(coinAdd * 0.5f),
        _ => (int)(coinAdd * 0.1f),
    };

    /// <summary>The share of players (in %) a win of <paramref name="level"/> beats.</summary>
    public static float WinPercent(int level) => level switch
    {
        <= 1 => 1f,
        2 => 1.76f,
        _ => Math.Clamp((level - 1) * 0.6f + 1.76f, 1f, 99.99f),
    };

    /// <summary>The share of players (in %) that passed a lost <paramref name="level"/>.</summary>
    public static float LosePercent(int level) => level switch
    {
        <= 1 => 99f,
        2 => 98.24f,
        _ => Math.Clamp((level - 2) * -0.6f + 98.24f, 0.01f, 98.24f),
    };

    /// <summary>A percentage in its shortest form to the hundredth ("2.96", "99"): the steps are whole hundredths, and single precision's noise never shows.</summary>
    public static string Percent(float value) => Math.Round((double)value, 2, MidpointRounding.AwayFromZero).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The index of the title word for a won <paramref name="level"/> among <paramref name="words"/> words.</summary>
    public static int TitleWord(int level, int words)
    {
        int k = 0;
        foreach (int threshold in TitleThresholds)
            if (threshold <= level) k++;
        return Math.Clamp(k, 0, Math.Max(0, words - 1));
    }

    /// <summary>The story win's title: the word, then the text with its "1%" marked up as the beaten share.</summary>
    public static string WinTitle(string word, string text, int level) =>
        word + " " + text.Replace("1%", "<i><size=47><color='red'>" + Percent(WinPercent(level)) + "%</color></size></i>", StringComparison.Ordinal);

    /// <summary>The story loss's title: every "99" of the text marked up as the share that passed.</summary>
    public static string LoseTitle(string text, int level) =>
        text.Replace("99", "<i><size=45><color='red'>" + Percent(LosePercent(level)) + "</color></size></i>", StringComparison.Ordinal);

    /// <summary>Damage per second: the opponent's full HP over the seconds played, truncated; 0 before any time has passed.</summary>
    public static int DamagePerSecond(float opponentMaxHp, float secondsPlayed)
    {
        if (secondsPlayed <= 0f) return 0;
        float dps = opponentMaxHp / secondsPlayed;
        return float.IsFinite(dps) && dps < int.MaxValue ? (int)dps : int.MaxValue;
    }
}
