/*
 * Takes a snapshot of the player's stored profile and turns it into the JSON text of a user
 * record. OfThisPlayer reads the counts of each league and the single values, and uses Joined to
 * pack each league array into one text. ToJson then writes whatever the fields hold at that
 * moment, so a later change to the profile shows only in a newly built record.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Online;

/// <summary>
/// The player record the user service keeps, sent as one JSON object with its members in this
/// order. The service knows a player by <see cref="Id"/>, the device's identifier, alone.
/// </summary>
public sealed class DataUser
{
    /// <summary>
    /// Sizes the arrays and sets the key suffixes, 0 to 6; changing it changes how many parts each
    /// joined text has.
    /// </summary>
    public const int Leagues = 7;

    public string Id = "";
    public string Name = "";
    public int IdNational;
    public int IdAvt;
    public int Coin;
    public int PvpPoint;
    public int PvpCoin;
    /// <summary>The seven leagues' win percentages joined by "-".</summary>
    public string WinRate = "";
    /// <summary>
    /// Holds win counts in the same league order as WinRate, so the parts at one position describe
    /// one league.
    /// </summary>
    public string MatchWon = "";
    public string MatchPlayed = "";
    public int MaxLevelUnlocked;
    public int MaxDPS;
    public int CharUnlocked;
    public int CharStrongest;
    public int BPCharStrongest;
    public int TotalBP;
    public int StagePowerChallenge;

    /// <summary>The record of this device's player, from the stored profile.</summary>
    public static DataUser OfThisPlayer()
    {
        var won = new int[Leagues];
        var played = new int[Leagues];
        var rates = new int[Leagues];
        for (int i = 0; i < Leagues; i++)
        {
            // The league's index is appended to the key, and a count that was never stored reads
            // as 0.
            won[i] = SecurePrefs.GetInt(KeyData.keyCountMatchWinLeague + i, 0);
            played[i] = SecurePrefs.GetInt(KeyData.keyCountMatchLeague + i, 0);
            // In single precision, as the service has always received it (1 of 3 gives 33).
            rates[i] = played[i] > 0 ? (int)((float)won[i] / played[i] * 100f) : 0;
        }
        // MaxDPS and TotalBP are set to 0 here rather than read from the profile.
        return new DataUser
        {
            Id = DeviceInfo.deviceUniqueIdentifier ?? "",
            Name = SecurePrefs.GetString(KeyData.keyNamePlayer, ""),
            IdNational = SecurePrefs.GetInt(KeyData.keyIDNational, 0),
            IdAvt = SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0),
            Coin = VariableSystem.Coins,
            PvpPoint = VariableSystem.PointPvp,
            PvpCoin = VariableSystem.CoinPvp,
            WinRate = Joined(rates),
            MatchWon = Joined(won),
            MatchPlayed = Joined(played),
            MaxLevelUnlocked = VariableSystem.LevelMax,
            MaxDPS = 0,
            CharUnlocked = VariableSystem.CountHeroUnlocked,
            CharStrongest = VariableSystem.IdHeroStrongestAll,
            BPCharStrongest = VariableSystem.StrongestHeroBP,
            TotalBP = 0,
            StagePowerChallenge = VariableSystem.IndexFloorSaved,
        };
    }

    /// <summary>
    /// Turns { 3, 0, 12 } into "3-0-12"; an empty array gives an empty text.
    /// </summary>
    public static string Joined(int[] values)
    {
        var text = new StringBuilder();
        for (int i = 0; i < values.Length; i++)
        {
            // The dash goes before each value but the first, so none trails.
            if (i > 0) text.Append('-');
            text.Append(values[i].ToString(CultureInfo.InvariantCulture));
        }
        return text.ToString();
    }

    /// <summary>The record as the service reads it.</summary>
    public string ToJson(bool withId = true)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, so this inner block must dispose it, and thereby flush
        // it, before the stream is read below.
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            // Without the id the member is left out altogether, not written empty. Member names
            // come from nameof, so renaming a field also changes the JSON.
            if (withId) w.WriteString(nameof(Id), Id);
            w.WriteString(nameof(Name), Name);
            w.WriteNumber(nameof(IdNational), IdNational);
            w.WriteNumber(nameof(IdAvt), IdAvt);
            w.WriteNumber(nameof(Coin), Coin);
            w.WriteNumber(nameof(PvpPoint), PvpPoint);
            w.WriteNumber(nameof(PvpCoin), PvpCoin);
            w.WriteString(nameof(WinRate), WinRate);
            w.WriteString(nameof(MatchWon), MatchWon);
            w.WriteString(nameof(MatchPlayed), MatchPlayed);
            w.WriteNumber(nameof(MaxLevelUnlocked), MaxLevelUnlocked);
            w.WriteNumber(nameof(MaxDPS), MaxDPS);
            w.WriteNumber(nameof(CharUnlocked), CharUnlocked);
            w.WriteNumber(nameof(CharStrongest), CharStrongest);
            w.WriteNumber(nameof(BPCharStrongest), BPCharStrongest);
            w.WriteNumber(nameof(TotalBP), TotalBP);
            w.WriteNumber(nameof(StagePowerChallenge), StagePowerChallenge);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
