/*
 * Runs the development commands in-process through DevCommands.Run and checks the exit code, the
 * two text streams and what ends up in the data folder. The pattern is to store a starting
 * profile, run a command, call AsANewProcess and then read the stores. That call matters before
 * each reading, because it makes the values come from disk and not from memory.
 */
using Skirmora.Engine;
using Skirmora.Game.DevTools;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.DevTools;

/// <summary>
/// The development commands change the stored profile in the data folder, write it at once and
/// say so in one line; bad input changes nothing and exits with code 2.
/// </summary>
public class DevCommandsChangeTheStoredProfile : StateTestBase
{
    /// <summary>
    /// Kept apart so that a test can require one stream to be silent while the other speaks.
    /// </summary>
    private readonly StringWriter output = new(), errors = new();

    private int Run(string command, params string[] arguments) => DevCommands.Run(command, arguments, output, errors);

    /// <summary>What a later start of the program reads from the data folder.</summary>
    private static void AsANewProcess()
    {
        // Drops what both stores hold in memory; without this a command that forgot to save would
        // still pass.
        SecurePrefs.Reset();
        PlayerPrefs.Reset();
    }

    [Fact]
    public void Add_coins_gives_a_new_profile_five_million_more_than_its_fifty()
    {
        // Without an argument the command adds 5,000,000, here on top of the 50 coins a new
        // profile starts with.
        Assert.Equal(DevCommands.Done, Run("add-coins"));

        AsANewProcess();
        Assert.Equal(5_000_050, SecurePrefs.GetInt(KeyData.Coins));
        Assert.Equal("Coins: 50 + 5,000,000 = 5,000,050.", output.ToString().Trim());
        Assert.Empty(errors.ToString());
    }

    [Fact]
    public void Add_coins_with_a_number_adds_that_many_to_the_stored_balance()
    {
        SecurePrefs.SetInt(KeyData.Coins, 1200);
        SecurePrefs.Save();
        // Makes the command itself load the 1200 from disk.
        AsANewProcess();

        Assert.Equal(DevCommands.Done, Run("add-coins", "300"));

        AsANewProcess();
        Assert.Equal(1500, SecurePrefs.GetInt(KeyData.Coins));
    }

    /// <summary>
    /// Signs, separators and fractions are refused, as are zero, two arguments and 2147483648,
    /// which is one above int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("+5")]
    [InlineData("1.5")]
    [InlineData("1,000")]
    [InlineData("2147483648")]
    [InlineData("")]
    [InlineData("5", "6")]
    public void Add_coins_refuses_what_is_not_one_count_of_coins_and_changes_nothing(params string[] arguments)
    {
        Assert.Equal(DevCommands.BadInput, Run("add-coins", arguments));

        AsANewProcess();
        // Not even the starting balance may be written when the input is refused.
        Assert.False(SecurePrefs.HasKey(KeyData.Coins));
        Assert.Empty(output.ToString());
        Assert.Contains("add-coins", errors.ToString());
    }

    [Fact]
    public void Add_coins_past_the_largest_balance_is_refused_and_the_balance_stays()
    {
        SecurePrefs.SetInt(KeyData.Coins, int.MaxValue - 10);
        SecurePrefs.Save();
        AsANewProcess();

        // The balance is 10 short of int.MaxValue: 11 would pass it by one and is refused whole,
        // not cut down, while 10 lands exactly on the limit.
        Assert.Equal(DevCommands.BadInput, Run("add-coins", "11"));
        Assert.Equal(DevCommands.Done, Run("add-coins", "10"));

        AsANewProcess();
        Assert.Equal(int.MaxValue, SecurePrefs.GetInt(KeyData.Coins));
        Assert.Contains("would pass the largest balance", errors.ToString());
    }

    /// <summary>
    /// The first command marks only the in-game tutorial; the second marks all three.
    /// </summary>
    [Theory]
    [InlineData("complete-tutorial-ingame", 1, 0, 0)]
    [InlineData("complete-tutorials", 1, 1, 1)]
    public void The_tutorial_commands_store_their_done_marks_as_whole_numbers_in_the_profile(string command, int inGame, int upgrade, int versus)
    {
        Assert.Equal(DevCommands.Done, Run(command));

        AsANewProcess();
        Assert.Equal(inGame, SecurePrefs.GetInt(KeyData.keyTutorialInGame, 0));
        Assert.Equal(upgrade, SecurePrefs.GetInt(KeyData.keyTutorialUpgrade, 0));
        Assert.Equal(versus, SecurePrefs.GetInt(KeyData.keyTutorialVersus, 0));
        // The marks belong in the secure store; one written to the plain settings would be in the
        // wrong place.
        Assert.False(PlayerPrefs.HasKey(KeyData.keyTutorialInGame));
        Assert.Single(output.ToString().Trim().Split('\n'));
    }

    [Fact]
    public void Clear_data_deletes_every_key_of_both_stores_and_keeps_the_profile_key()
    {
        PlayerPrefs.SetString("endTimeFlashSale", "638000000000000000");
        PlayerPrefs.SetInt("clickIAP", 4);
        SecurePrefs.SetInt(KeyData.Coins, 900);
        SecurePrefs.SetInt(KeyData.keyTutorialInGame, 1);
        PlayerPrefs.Save();
        SecurePrefs.Save();
        // Read before the command runs, to show afterwards that the key file survived with the
        // same text.
        string key = File.ReadAllText(Path.Combine(dataDir, "profile.key"));
        AsANewProcess();

        Assert.Equal(DevCommands.Done, Run("clear-data"));

        AsANewProcess();
        Assert.Empty(PlayerPrefs.Store.Keys);
        Assert.Empty(SecurePrefs.Store.Keys);
        Assert.Equal(key, File.ReadAllText(Path.Combine(dataDir, "profile.key")));
        // The counts match the setup above: two plain settings and two secure keys.
        Assert.Contains("2 settings and 2 profile keys", output.ToString());
    }

    /// <summary>
    /// Command names are case-sensitive, and the argument count must match: clear-data takes none,
    /// and the manifest commands refuse both no path and two.
    /// </summary>
    [Theory]
    [InlineData("make-rich")]
    [InlineData("CLEAR-DATA")]
    [InlineData("clear-data", "now")]
    [InlineData("complete-tutorial-ingame", "1")]
    [InlineData("add-aspect-ratio")]
    [InlineData("add-admob-id", "a.xml", "b.xml")]
    public void An_unknown_command_or_a_wrong_argument_count_is_refused(string command, params string[] arguments)
    {
        SecurePrefs.SetInt(KeyData.Coins, 70);
        SecurePrefs.Save();

        Assert.Equal(DevCommands.BadInput, Run(command, arguments));

        AsANewProcess();
        // The stored coins are still the only key, so a refused clear-data has deleted nothing and
        // a refused tutorial command has added nothing.
        Assert.Equal(new[] { KeyData.Coins }, SecurePrefs.Store.Keys);
        Assert.NotEmpty(errors.ToString());
        Assert.Empty(output.ToString());
    }
}
