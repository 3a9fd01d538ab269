/*
 * Fixes the texts that Utils makes from numbers, and its small string checks, as tables of input
 * and expected output. The helpers do not share one format: some group with dots, one with commas,
 * and the two that shorten large values differ in limits and decimals. UnderCulture repeats some
 * checks with other separators in force, so a helper that followed the machine's culture would
 * fail.
 */
using System.Globalization;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Core;

/// <summary>Runs a check under another machine language, putting the old one back afterwards.</summary>
internal static class UnderCulture
{
    /// <summary>
    /// The check must finish its work before it returns, because the old culture is put back right
    /// after it, even when an assertion inside throws.
    /// </summary>
    public static void Run(string culture, System.Action check)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try { check(); }
        finally { CultureInfo.CurrentCulture = before; }
    }
}

public class NumbersOnScreen
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.000")]
    [InlineData(-1234, "-1.234")]
    [InlineData(1234567, "1.234.567")]
    [InlineData(int.MaxValue, "2.147.483.647")]
    [InlineData(int.MinValue, "-2.147.483.648")]
    public void Balances_group_thousands_with_dots(int value, string shown)
    {
        Assert.Equal(shown, Utils.formatStringWithDot(value));
        // French does not group digits with dots, so a format that followed the culture would show
        // here.
        UnderCulture.Run("fr-FR", () => Assert.Equal(shown, Utils.formatStringWithDot(value)));
    }

    /// <summary>
    /// Text that is no int gives an empty string instead of an error. That includes 99999999999,
    /// which is above int.MaxValue (2147483647); blanks around a number are accepted.
    /// </summary>
    [Theory]
    [InlineData("1234567", "1.234.567")]
    [InlineData(" 42 ", "42")]
    [InlineData("12a", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    [InlineData("99999999999", "")]
    public void Text_is_grouped_only_when_it_is_an_integer(string text, string shown)
    {
        Assert.Equal(shown, Utils.formatStringWithDot(text));
    }

    /// <summary>
    /// The value is divided by the unit of its range and shown with one decimal: 1500 / 1000 gives
    /// 1.5K. The unit is chosen before rounding, so 999999 stays in thousands and its 999.999
    /// becomes 1000.0K, not 1.0M. Below 1000 the fraction is cut, so 999.9 gives 999. B is the last
    /// unit, so 1.25e12 gives 1250.0B.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(999d, "999")]
    [InlineData(999.9d, "999")]
    [InlineData(1000d, "1.0K")]
    [InlineData(1500d, "1.5K")]
    [InlineData(999999d, "1000.0K")]
    [InlineData(1_000_000d, "1.0M")]
    [InlineData(2_500_000d, "2.5M")]
    [InlineData(999_999_999d, "1000.0M")]
    [InlineData(3_000_000_000d, "3.0B")]
    [InlineData(1.25e12, "1250.0B")]
    public void Leaderboard_scores_are_compact(double value, string shown)
    {
        Assert.Equal(shown, Utils.GetCompactNumber(value));
        // German writes a decimal comma, so a culture-bound format would give 1,5K.
        UnderCulture.Run("de-DE", () => Assert.Equal(shown, Utils.GetCompactNumber(value)));
    }

    [Theory]
    [InlineData(1234567L, "1,234,567")]
    [InlineData(999L, "999")]
    [InlineData(-1000L, "-1,000")]
    public void Long_numbers_group_with_commas(long value, string shown) => Assert.Equal(shown, Utils.ConvertLongtoString(value));

    /// <summary>
    /// The minus sign does not count as a digit: -1234 is grouped as -1.234.
    /// </summary>
    [Theory]
    [InlineData("1234567", "1.234.567")]
    [InlineData("123", "123")]
    [InlineData("-1234", "-1.234")]
    [InlineData("", "")]
    public void Money_text_gets_dots(string text, string shown) => Assert.Equal(shown, Utils.ConvertToMoneyString(text));

    /// <summary>
    /// Both limits are exclusive: 10000 and 1000000 are printed in full. Above them the value is
    /// divided by 1000 or 1000000 and trailing zeros are left out, so 10001 gives 10.001 K but
    /// 250000 gives 250 K.
    /// </summary>
    [Theory]
    [InlineData(10000, "10000")]
    [InlineData(10001, "10.001 K")]
    [InlineData(250000, "250 K")]
    [InlineData(1000000, "1000000")]
    [InlineData(2500000, "2.5 M")]
    [InlineData(-5, "-5")]
    public void Gold_is_shortened_above_ten_thousand(int gold, string shown)
    {
        Assert.Equal(shown, Utils.ConvertMoney(gold));
        UnderCulture.Run("de-DE", () => Assert.Equal(shown, Utils.ConvertMoney(gold)));
    }

    /// <summary>
    /// These match C# remainder and division by 10, which cut toward zero: 123 gives 3 and 12, and
    /// -7 gives -7 and 0. The second result is the number of whole tens, not the tens digit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(7, 7, 0)]
    [InlineData(10, 0, 1)]
    [InlineData(123, 3, 12)]
    [InlineData(-7, -7, 0)]
    public void Digits_and_tens(int value, int lastDigit, int tens)
    {
        Assert.Equal(lastDigit, Utils.demhieuso(value));
        Assert.Equal(tens, Utils.demhangchuc(value));
    }

    [Theory]
    [InlineData("goku", "Goku")]
    [InlineData("a", "A")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void First_letter_capitalised(string text, string shown) => Assert.Equal(shown, Utils.CapitalizeFirstLetter(text));

    /// <summary>
    /// The ending may be neither too short (c) nor too long (museum), while a numeric host passes.
    /// Nothing is trimmed, and the case with a final line break matters because $ in a .NET pattern
    /// also matches just before one.
    /// </summary>
    [Theory]
    [InlineData("player@example.com", true)]
    [InlineData("first.last+tag@mail.example.org", true)]
    [InlineData("o'neil{x}@host.co", true)]
    [InlineData("someone@10.0.0.1", true)]
    [InlineData("two..dots@example.com", false)]
    [InlineData(".lead@example.com", false)]
    [InlineData("noat.example.com", false)]
    [InlineData("user@example.c", false)]
    [InlineData("user@example.museum", false)]
    [InlineData("user@example.com ", false)]
    [InlineData(" user@example.com", false)]
    [InlineData("user@example.com\n", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Email_addresses_are_checked_against_the_fixed_pattern(string email, bool valid) =>
        Assert.Equal(valid, Utils.IsValidEmail(email));
}
