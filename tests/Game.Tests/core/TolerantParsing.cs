/*
 * Pins down how the parsing helpers in Utils treat untidy text: surrounding spaces are ignored,
 * and input that does not parse gives zero or false instead of an exception.
 */
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Tests.Core;

public class TolerantParsing
{
    /// <summary>
    /// The number 2147483648 is one above int.MaxValue and must give 0, not wrap to a negative
    /// value.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-17", -17)]
    [InlineData("4x", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("2147483648", 0)]
    [InlineData("1.5", 0)]
    public void Integers(string text, int value)
    {
        Assert.Equal(value, Utils.GetInt(text));
        // The expected IsInt result is derived from the row: a non-zero value must have parsed,
        // and a zero counts only if the text is "0". So "4x" and null both expect false.
        Assert.Equal(value != 0 || text?.Trim() == "0", Utils.IsInt(text));
    }

    [Theory]
    [InlineData(" 9000000000 ", 9_000_000_000L)]
    [InlineData("abc", 0L)]
    public void Long_integers(string text, long value) => Assert.Equal(value, Utils.GetLong(text));

    [Theory]
    [InlineData("1.5", 1.5)]
    [InlineData(" -0.25 ", -0.25)]
    [InlineData("1e3", 1000)]
    [InlineData("x", 0)]
    [InlineData(null, 0)]
    public void Floats_read_a_dot_whatever_the_machine_language(string text, double value)
    {
        // German writes a decimal comma and groups digits with a dot, so parsing by the machine's
        // culture could read "1.5" as 15.
        UnderCulture.Run("de-DE", () =>
        {
            Assert.Equal((float)value, Utils.GetFloat(text));
            Assert.Equal(value, Utils.GetDouble(text));
        });
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("False", false)]
    [InlineData("1", false)]
    [InlineData("yes", false)]
    [InlineData(null, false)]
    public void Flags(string text, bool value) => Assert.Equal(value, Utils.IsBool(text));

    /// <summary>
    /// Letters count from 1, not from 10 as in hexadecimal: 'a' gives 1 and 'F' gives 6. Anything
    /// past 'f' gives 0.
    /// </summary>
    [Theory]
    [InlineData('0', 0)]
    [InlineData('7', 7)]
    [InlineData('a', 1)]
    [InlineData('c', 3)]
    [InlineData('F', 6)]
    [InlineData('g', 0)]
    [InlineData('-', 0)]
    public void Characters_of_a_device_identifier(char c, int value) => Assert.Equal(value, Utils.CharToInt(c));

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-3, true)]
    public void Stored_flags(int stored, bool value) => Assert.Equal(value, Utils.ConvertIntToBool(stored));
}
