/*
 * Sends values through PlayerPrefs and SecurePrefs and checks what comes back. The usual path is
 * set, Save, Reset, get: Reset drops what is in memory, so the getter has to load the file that
 * Save wrote. Other tests write prefs.json by hand before the first getter, which loads it, to see
 * how odd or broken content is treated. Defaults passed to getters differ from the stored values,
 * so a lost value cannot pass for a kept one.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>What is set reads back the same after a restart; a value of another kind reads as the default and is kept.</summary>
public class StoredValuesReadBack
{
    /// <summary>
    /// JSON has no number literal for NaN or the infinities, so these three need a form of their
    /// own in the file. Assert.Equal counts NaN as equal to NaN, so that case can pass.
    /// </summary>
    public static TheoryData<float> Floats => new() { 0.1f, -3.75f, 1e-30f, float.MaxValue, 3f, float.NaN, float.PositiveInfinity, float.NegativeInfinity };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_read_back_exactly(float value)
    {
        using var folder = new FreshDataFolder();
        PlayerPrefs.SetFloat("f", value);
        PlayerPrefs.Save();
        PlayerPrefs.Reset();
        Assert.Equal(value, PlayerPrefs.GetFloat("f", 42f));
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(50)]
    [InlineData(int.MaxValue)]
    public void Integers_read_back_as_integers_and_as_floats(int value)
    {
        using var folder = new FreshDataFolder();
        SecurePrefs.SetInt("i", value);
        SecurePrefs.Save();
        SecurePrefs.Reset();
        Assert.Equal(value, SecurePrefs.GetInt("i", 7));
        // The expected side is cast as well because large integers round: int.MaxValue,
        // 2147483647, becomes 2147483648 as a float.
        Assert.Equal((float)value, SecurePrefs.GetFloat("i", 7f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Kairo Dawn")]
    [InlineData("Tiếng Việt 日本語 \"quoted\" \\ back")]
    public void Strings_read_back(string value)
    {
        using var folder = new FreshDataFolder();
        SecurePrefs.SetString("s", value);
        SecurePrefs.Save();
        SecurePrefs.Reset();
        Assert.Equal(value, SecurePrefs.GetString("s", "default"));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-8584L)]
    [InlineData(639_000_000_000_000_000L)]
    [InlineData(long.MaxValue)]
    public void Digits_read_back_as_the_string_of_the_number_and_are_stored_as_it(long value)
    {
        using var folder = new FreshDataFolder();
        PlayerPrefs.Store.SetDigits("ticks", value);
        Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), PlayerPrefs.GetString("ticks"));
        PlayerPrefs.Save();
        // The number is stored in quotes, as in "ticks":"-8584". Spaces are stripped first so that
        // the check does not depend on the layout around the colon.
        Assert.Contains($"\"ticks\":\"{value}\"", File.ReadAllText(folder.File("prefs.json")).Replace(" ", ""));
        PlayerPrefs.Reset();
        Assert.Equal(value.ToString(System.Globalization.CultureInfo.InvariantCulture), PlayerPrefs.GetString("ticks"));

        // The same number again, after the file was read back as a string, changes nothing.
        PlayerPrefs.Store.SetDigits("ticks", value);
        // Saving clears the dirty flag, so the check below sees only what the last SetDigits did.
        PlayerPrefs.Save();
        PlayerPrefs.Store.SetDigits("ticks", value);
        Assert.False(PlayerPrefs.Store.IsDirty);
    }

    /// <summary>
    /// No getter converts between these kinds: 2.5 is not cut to 2, 1 is not true, true is not 1,
    /// and the text "5" is not parsed. Each mismatch gives the caller's default, or 0 or false
    /// where none is passed.
    /// </summary>
    [Fact]
    public void Kinds_are_kept_apart()
    {
        using var folder = new FreshDataFolder();
        PlayerPrefs.SetFloat("half", 2.5f);
        PlayerPrefs.SetInt("one", 1);
        PlayerPrefs.SetBool("flag", true);
        PlayerPrefs.SetString("text", "5");
        Assert.Equal(-1, PlayerPrefs.GetInt("half", -1));
        Assert.False(PlayerPrefs.GetBool("one"));
        Assert.Equal(0, PlayerPrefs.GetInt("flag"));
        Assert.Equal(0, PlayerPrefs.GetInt("text"));
        Assert.Equal("none", PlayerPrefs.GetString("one", "none"));
        Assert.True(PlayerPrefs.GetBool("flag"));
    }

    [Fact]
    public void Delete_one_and_delete_all_reach_the_file()
    {
        using var folder = new FreshDataFolder();
        PlayerPrefs.SetInt("a", 1);
        PlayerPrefs.SetInt("b", 2);
        PlayerPrefs.DeleteKey("a");
        PlayerPrefs.Save();
        // After the reset HasKey answers from the file, which proves that the deletion was saved
        // and not just made in memory.
        PlayerPrefs.Reset();
        Assert.False(PlayerPrefs.HasKey("a"));
        Assert.True(PlayerPrefs.HasKey("b"));
        PlayerPrefs.DeleteAll();
        PlayerPrefs.Save();
        PlayerPrefs.Reset();
        Assert.Empty(PlayerPrefs.Store.Keys);
    }

    [Fact]
    public void A_value_of_an_unknown_kind_costs_no_other_key_and_survives_a_save()
    {
        using var folder = new FreshDataFolder();
        File.WriteAllText(folder.File("prefs.json"),
            "{\"odd\": {\"x\": [1, 2]}, \"list\": [true], \"big\": 1e400, \"nextTimeReset\": \"-8584\", \"clickIAP\": 3}");
        using var log = new LogCapture();
        Assert.Equal(3, PlayerPrefs.GetInt("clickIAP"));
        Assert.Equal("-8584", PlayerPrefs.GetString("nextTimeReset"));
        Assert.Equal(9, PlayerPrefs.GetInt("odd", 9));
        Assert.Equal(9, PlayerPrefs.GetInt("big", 9));
        Assert.True(PlayerPrefs.HasKey("list"));
        PlayerPrefs.SetInt("clickIAP", 4);
        PlayerPrefs.Save();

        string saved = File.ReadAllText(folder.File("prefs.json"));
        // Only the space after the key's colon is evened out; the spacing inside the value must
        // come back exactly as it was written.
        Assert.Contains("\"odd\":{\"x\": [1, 2]}", saved.Replace("\"odd\": ", "\"odd\":"));
        Assert.Contains("1e400", saved);
        Assert.Empty(log.Problems);
    }

    /// <summary>
    /// The first case lacks its closing brace, the next two are valid JSON but not objects, and the
    /// last is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"Coins\": 5")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\"just text\"")]
    [InlineData("\u0000\u0001garbage")]
    public void A_plain_file_that_is_not_an_object_of_keys_is_set_aside(string content)
    {
        using var folder = new FreshDataFolder();
        File.WriteAllText(folder.File("prefs.json"), content);
        using var log = new LogCapture();
        // This read triggers the load, and with it the setting aside, so it must come before the
        // folder is searched.
        Assert.Equal(50, PlayerPrefs.GetInt("Coins", 50));
        Assert.Equal(content, File.ReadAllText(Assert.Single(folder.SetAside())));
        Assert.Single(log.Problems);
    }
}
