/*
 * Builds a data folder from a row's text, starts the game on it and checks what the game made of
 * it. The text is the link between the parts: Craft turns it into files, StartsFrom runs the start
 * and the shared checks, and CheckDefaults picks the row's own expectations by the same text. A
 * row's wording must therefore match in the theory data and in both switches. Errors logged during
 * the start are gathered in one list, which must stay empty.
 */
using System.Text;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;
using Skirmora.Game.Tests.Battle;
using Skirmora.TestSupport;
using static Skirmora.TestSupport.CraftedFiles;

namespace Skirmora.Game.Tests.Core;

/// <summary>
/// The game starts, as the program starts it (in the menu, or with --scene Gameplay in a fight),
/// from whatever a damaged or tampered data folder holds: every unusable file is set aside as it
/// is, defaults load in its place, and a stored value the tables do not have (a hero, a level, a
/// break-through step, a language, a time) falls back instead of failing the start. Nothing
/// reaches the log as an error.
/// </summary>
public class GameStartsFromAnyDataFolder : FightTestBase
{
    /// <summary>
    /// 3,221,225,472 bytes, more than an int can count or one byte array can hold. Half of it, used
    /// for the key file, still fits an int, so the two sizes test different limits.
    /// </summary>
    private const long Huge = 3L * 1024 * 1024 * 1024;
    /// <summary>
    /// Ends the per-hero key names in Craft, and must be the hero that the same row stores as
    /// selected, or the crafted step would belong to a hero who is not in the fight.
    /// </summary>
    private const int HeroKeysId = 0;
    private readonly List<string> errors = new();

    /// <summary>
    /// The event is static and outlives the test, so Dispose has to take this handler off again.
    /// </summary>
    public GameStartsFromAnyDataFolder() => Debug.MessageLogged += CollectErrors;

    // What each row's folder holds, and the file that must be found set aside after the start (none: everything was usable).
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "prefs.json: invalid UTF-8 in a key", "prefs.json" },
        { "prefs.json: invalid UTF-8 in a value", "prefs.json" },
        { "prefs.json: half a surrogate pair", "prefs.json" },
        { "prefs.json: a UTF-16 byte-order mark", "prefs.json" },
        { "prefs.json: deep nesting", "prefs.json" },
        { "prefs.json: a number, not keys", "prefs.json" },
        { "prefs.json: a UTF-8 byte-order mark", null },
        { "profile.dat: invalid UTF-8 in a key", "profile.dat" },
        { "profile.dat: half a surrogate pair in a value", "profile.dat" },
        { "profile.dat: deep nesting", "profile.dat" },
        { "profile.dat: values of the wrong kinds", null },
        { "profile.dat: random bytes", "profile.dat" },
        { "profile.dat: over 2 GB", "profile.dat" },
        { "profile.dat: a folder", "profile.dat" },
        { "profile.key: 1.5 GB", "profile.key" },
        { "profile.key: a link to /dev/zero", "profile.key" },
        { "profile.key: a named pipe", "profile.key" },
        { "clock.dat: the largest date", null },
        { "clock.dat: a named pipe", "clock.dat" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void TheMenuStartsAndSetsAsideWhatItCannotUse(string folderHolds, string setAside) =>
        StartsFrom(folderHolds, setAside, GameSetup.StartScene);

    /// <summary>
    /// Runs the same folders with the fight as the first scene, so the fight has to cope with them
    /// without the menu having run before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void AFightStartsAndSetsAsideWhatItCannotUse(string folderHolds, string setAside) =>
        StartsFrom(folderHolds, setAside, GameplayScene.Name);

    /// <summary>
    /// These files are readable as a whole and only a value in them is out of range, so nothing may
    /// be set aside (null).
    /// </summary>
    [Theory]
    [InlineData("hero 999 selected")]
    [InlineData("hero -3 selected")]
    [InlineData("break-through step 336")]
    [InlineData("highest story level 0")]
    [InlineData("highest story level 336")]
    [InlineData("language 99")]
    public void AStoredValueTheFightCannotUseFallsBack(string folderHolds) => StartsFrom(folderHolds, null, GameplayScene.Name);

    [Theory]
    [InlineData("install day past the calendar")]
    [InlineData("next three-day reset not a number")]
    [InlineData("flash sale ending on the last day of the calendar")]
    [InlineData("reset day far back")]
    [InlineData("language 99")]
    public void AStoredValueTheMenuCannotUseFallsBack(string folderHolds) => StartsFrom(folderHolds, null, GameSetup.StartScene);

    /// <summary>
    /// Starts the game in <paramref name="scene"/> from the crafted folder. A new or reset profile
    /// goes from the menu straight into the tutorial fight, so either way the game is up once a
    /// fight has started.
    /// </summary>
    private void StartsFrom(string folderHolds, string setAside, string scene)
    {
        // Pipes and /dev/zero are made only on Linux; elsewhere such a row returns at once and
        // passes without checking anything.
        if (!OperatingSystem.IsLinux() && (folderHolds.Contains("pipe") || folderHolds.Contains("/dev/"))) return;
        Craft(folderHolds);
        // The key and clock are reset after the folder is crafted and before the game starts, so
        // the start depends on the files and not on what an earlier step left in memory. The
        // manual source then pins the time, which CheckDefaults relies on.
        ProfileKey.Forget();
        TrustedClock.Reset();
        TrustedClock.UseSource(new ManualTimeSource(Start));

        GameManager gm = StartAsTheProgramDoes(scene);

        Assert.True(gm && gm.isStartMatch, $"with {folderHolds} the game did not reach a fight from {scene}");
        Assert.True(gm.charController.Hp > 0f && gm.enemyController.Hp > 0f);
        CheckDefaults(folderHolds);
        Assert.Empty(errors);
        // File system entries are listed rather than files, because the row where profile.dat is a
        // folder sets a folder aside. Single below also demands that no second entry was moved
        // along with the expected one.
        string[] aside = Directory.GetFileSystemEntries(dataDir, "*.bad-*").Select(Path.GetFileName).ToArray();
        if (setAside is null) Assert.Empty(aside);
        else Assert.StartsWith(setAside + ".bad-", Assert.Single(aside));
    }

    public override void Dispose()
    {
        // Undoes the static state this class changed before the base class clears its own: the log
        // handler, the rethrow switch set in StartAsTheProgramDoes, and the clock with its manual
        // source.
        Debug.MessageLogged -= CollectErrors;
        Debug.RethrowExceptions = false;
        TrustedClock.Reset();
        base.Dispose();
    }

    private GameManager StartAsTheProgramDoes(string scene)
    {
        // The scenes are registered before the start is prepared and the first one loaded.
        Debug.RethrowExceptions = true;
        GameSetup.RegisterScenes();
        GameSetup.PrepareStart(scene, null);
        SceneManager.LoadScene(scene);
        // Waits up to 10 seconds of game time in steps of Step. When no fight starts the wait
        // simply ends, and the assertion in StartsFrom reports the folder and the scene.
        host.RunUntil(() => GameManager.Instance && GameManager.Instance.isStartMatch, (int)(10f / Step), Step);
        return GameManager.Instance;
    }

    // The fight's set-up reads the profile; the plain store and the clock are read as the menu reads them.
    private void CheckDefaults(string folderHolds)
    {
        // Several damaged rows contain "crafted":3 ahead of the damage, so 0 shows that nothing
        // was salvaged from a refused file. Only the row with a UTF-8 byte-order mark is usable
        // and must give 3.
        Assert.Equal(folderHolds == "prefs.json: a UTF-8 byte-order mark" ? 3 : 0, PlayerPrefs.GetInt("crafted"));
        // A stored clock value must not carry the time away: with the largest date in clock.dat
        // the clock still has to read within a minute of Start.
        Assert.InRange(TrustedClock.UtcNow, Start, Start.AddMinutes(1));
        switch (folderHolds)
        {
            // The sealed rows in this group hold 999 coins, so 50 can only be the default. The
            // guard leaves out the row with wrong kinds, whose file stays in use and which has its
            // own case below.
            case var f when f.StartsWith("profile.", StringComparison.Ordinal) && f != "profile.dat: values of the wrong kinds":
                Assert.Equal(50, VariableSystem.Coins);
                Assert.Equal(1, VariableSystem.LevelMax);
                break;
            // Here the file is kept, and each value of a wrong kind (a text, a boolean, a list)
            // falls back to its own default.
            case "profile.dat: values of the wrong kinds":
                Assert.Equal((50, 1, 0), (VariableSystem.Coins, VariableSystem.LevelMax, VariableSystem.IDSelected));
                break;
            case "hero 999 selected" or "hero -3 selected":
                Assert.Equal(0, VariableSystem.IDSelected);
                // The fallback of -1 would show a missing entry, so 0 proves that the corrected
                // hero was also written back to the store.
                Assert.Equal(0, SecurePrefs.GetInt("idHeroSelected_", -1));
                break;
            case "break-through step 336":
                Assert.Equal(0, GameManager.Instance.charController.limitUseBreak);
                break;
            // Levels count from 1, and a stored level outside the table goes to the nearest end: 0
            // becomes 1 here, and 336 becomes the last level in the next case.
            case "highest story level 0":
                Assert.Equal(1, VariableSystem.levelCurrent);
                break;
            case "highest story level 336":
                Assert.Equal(DataCache.arrLevelData.Length, VariableSystem.levelCurrent);
                break;
            case "language 99":
                // The language is checked only when a manager exists after the start, as this row
                // runs from both the menu and the fight.
                if (LocalizationManager.instance) Assert.Equal(LanguageChoose.English, LocalizationManager.instance.language);
                break;
        }
    }

    private void Craft(string folderHolds)
    {
        switch (folderHolds)
        {
            // 0xC0 can never appear in valid UTF-8. In the next row ED A0 80 would encode a
            // surrogate, which UTF-8 forbids.
            case "prefs.json: invalid UTF-8 in a key": Write("prefs.json", Bytes("{\"crafted\":3,\"", 0xC0, 0xAF, "\":1}")); break;
            case "prefs.json: invalid UTF-8 in a value": Write("prefs.json", Bytes("{\"crafted\":3,\"x\":\"", 0xED, 0xA0, 0x80, "\"}")); break;
            // The bytes are plain ASCII and so valid UTF-8; the fault appears only once the JSON
            // escape is decoded, as a high surrogate with no low one after it. The profile row
            // further down has the opposite half, a low surrogate alone.
            case "prefs.json: half a surrogate pair": Write("prefs.json", Bytes("{\"crafted\":3,\"x\":\"\\uDBFF\"}")); break;
            case "prefs.json: a UTF-16 byte-order mark": Write("prefs.json", Bytes(0xFE, 0xFF, Encoding.BigEndianUnicode.GetBytes("{}"))); break;
            case "prefs.json: deep nesting": Write("prefs.json", Bytes("{\"a\":" + new string('[', 100000) + new string(']', 100000) + "}")); break;
            case "prefs.json: a number, not keys": Write("prefs.json", Bytes("42")); break;
            case "prefs.json: a UTF-8 byte-order mark": Write("prefs.json", Bytes(0xEF, 0xBB, 0xBF, "{\"crafted\":3}")); break;
            case "profile.dat: invalid UTF-8 in a key": Seal(Bytes("{\"Coins\":999,\"", 0xF8, 0x88, 0x80, 0x80, 0x80, "\":1}")); break;
            case "profile.dat: half a surrogate pair in a value": Seal(Bytes("{\"Coins\":999,\"keyNamePlayer\":\"\\uDC00\"}")); break;
            case "profile.dat: deep nesting": Seal(Bytes("{\"Coins\":999,\"a\":" + new string('[', 70) + new string(']', 70) + "}")); break;
            case "profile.dat: values of the wrong kinds": Seal(Bytes("{\"Coins\":\"many\",\"levelStoryMax_\":true,\"idHeroSelected_\":[3],\"isMusic\":{\"on\":1}}")); break;
            // The seed is fixed, so the 300 bytes are the same in each run. They go through Write
            // and not Seal, so the file does not even open as a sealed store.
            case "profile.dat: random bytes": Write("profile.dat", new Random(17).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 300)); break;
            case "profile.dat: over 2 GB": Odd("profile.dat", "a huge file"); break;
            case "profile.dat: a folder": Odd("profile.dat", "a folder"); break;
            case "profile.key: 1.5 GB": Odd("profile.key", "a huge file", Huge / 2); break;
            case "profile.key: a link to /dev/zero": Odd("profile.key", "a link to /dev/zero"); break;
            case "profile.key: a named pipe": Odd("profile.key", "a named pipe"); break;
            case "clock.dat: a named pipe": Odd("clock.dat", "a named pipe"); break;
            // The file is sealed properly and its date is a valid one, so it is not set aside;
            // what is tested is that the clock does not follow it.
            case "clock.dat: the largest date": SealStore(TrustedClock.StoreFileName, Bytes("{\"latestUtcTicks\":\"" + DateTime.MaxValue.Ticks + "\"}")); break;
            case "hero 999 selected": Seal(Bytes("{\"idHeroSelected_\":999}")); break;
            case "hero -3 selected": Seal(Bytes("{\"idHeroSelected_\":-3}")); break;
            // The hero is selected and unlocked as well, so that the fight really reads his
            // break-through step.
            case "break-through step 336": Seal(Bytes("{\"idHeroSelected_\":0,\"Char_IndexBreakthrough_" + HeroKeysId + "\":336,\"Char_Unlock_" + HeroKeysId + "\":\"True\"}")); break;
            case "highest story level 0": Seal(Bytes("{\"levelStoryMax_\":0}")); break;
            case "highest story level 336": Seal(Bytes("{\"levelStoryMax_\":336}")); break;
            case "language 99": Seal(Bytes("{\"keyLanguage\":99}")); break;
            case "install day past the calendar":
                Seal(Bytes("{\"" + KeyData.CountDayFromInstalGame + "\":4}"));
                // long.MaxValue is greater than DateTime.MaxValue.Ticks, so it cannot be turned
                // into a date. The day counter goes into the sealed profile and the first day into
                // the plain store.
                Write("prefs.json", Bytes("{\"" + KeyData.BeginInstal + "\":\"" + long.MaxValue + "\"}"));
                break;
            case "next three-day reset not a number": Write("prefs.json", Bytes("{\"" + KeyData.nextTimeReset + "\":\"soon\"}")); break;
            case "flash sale ending on the last day of the calendar":
                // A valid date, but adding any time to it runs past the end of the calendar and
                // throws.
                Write("prefs.json", Bytes("{\"" + KeyData.endTimeFlashSale + "\":\"" + DateTime.MaxValue.ToBinary() + "\"}"));
                break;
            // The distance from int.MinValue to any day number from 0 up is too large for an int.
            case "reset day far back": Seal(Bytes("{\"" + KeyData.keyResetDay + "\":" + int.MinValue + "}")); break;
            // A row with no case here fails loudly instead of passing on an empty folder.
            default: throw new ArgumentException($"No such folder: {folderHolds}");
        }
    }

    private void Write(string file, byte[] bytes) => File.WriteAllBytes(Path.Combine(dataDir, file), bytes);

    private void Seal(byte[] json) => SealStore("profile.dat", json);

    /// <summary>
    /// The file name is given to the sealing as well as to the write, so the two must agree.
    /// </summary>
    private void SealStore(string file, byte[] json) => Write(file, CraftedFiles.Sealed(file, dataDir, json));

    private void Odd(string file, string odd, long hugeBytes = Huge) => CraftedFiles.MakeOdd(odd, Path.Combine(dataDir, file), hugeBytes);

    private void CollectErrors(LogLevel level, string text)
    {
        // Warnings and plain messages are let through; only the error level counts against the
        // start.
        if (level == LogLevel.Error) errors.Add(text);
    }
}
