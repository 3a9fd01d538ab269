/*
 * Keeps one row per player and answers ranking queries over those rows. The POST checks a JSON
 * object, gathers its values as parameters and inserts or updates the row by Id; the GETs run
 * fixed SQL through Rows, which turns each value into text. updated_at, rewritten by each accepted
 * POST, breaks ties in the ordered lists: the player whose record has stood longest comes first.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Skirmora.LocalServices;

/// <summary>
/// The user and leaderboard service: the player record is POSTed as one JSON object to
/// "/skirmora/api/user/index.php" and kept by its "Id" (the device's identifier, the only thing
/// the service knows a player by: it takes no key, as the game's wire format has none); four GETs
/// answer {"data": [rows]} with every value as text: the PvP leaderboard (best 100 with points),
/// the ranks (best 1000, "row_number" from 1), one random player (name, country and avatar only)
/// and the power-challenge leaderboard (best 100 with a floor).
/// </summary>
public sealed class UserEndpoints : IEndpointGroup
{
    public const string Base = "/skirmora/api/user/";
    public const int LeaderboardRows = 100;
    public const int RankRows = 1000;
    private const int MaxIdChars = 128;
    private const int MaxTextChars = 64;

    /// <summary>
    /// Each name serves as JSON member, column and parameter alike, so a new one also needs its
    /// column in Schema. CREATE TABLE IF NOT EXISTS does not add a column to a table that is
    /// already there.
    /// </summary>
    private static readonly string[] IntMembers =
    {
        "IdNational", "IdAvt", "Coin", "PvpPoint", "PvpCoin", "MaxLevelUnlocked", "MaxDPS", "CharUnlocked",
        "CharStrongest", "BPCharStrongest", "TotalBP", "StagePowerChallenge",
    };

    public string Schema => """
        CREATE TABLE IF NOT EXISTS users (
            Id TEXT PRIMARY KEY,
            Name TEXT NOT NULL,
            IdNational INTEGER NOT NULL, IdAvt INTEGER NOT NULL, Coin INTEGER NOT NULL,
            PvpPoint INTEGER NOT NULL, PvpCoin INTEGER NOT NULL,
            WinRate TEXT NOT NULL, MatchWon TEXT NOT NULL, MatchPlayed TEXT NOT NULL,
            MaxLevelUnlocked INTEGER NOT NULL, MaxDPS INTEGER NOT NULL, CharUnlocked INTEGER NOT NULL,
            CharStrongest INTEGER NOT NULL, BPCharStrongest INTEGER NOT NULL, TotalBP INTEGER NOT NULL,
            StagePowerChallenge INTEGER NOT NULL,
            updated_at TEXT NOT NULL
        );
        """;

    public void Map(IEndpointRouteBuilder routes, ServiceDatabase database, LocalServicesOptions options)
    {
        routes.MapPost(Base + "index.php", async (HttpRequest request) =>
        {
            var (_, json, refusal) = await Requests.ReadJsonObject(request);
            if (refusal is not null) return refusal;
            using (json)
            {
                JsonElement root = json.RootElement;
                string id = Requests.Text(root, "Id");
                // Text gives null for a missing or non-string Id, so {"Id": 5} is refused just as
                // an empty one is.
                if (string.IsNullOrEmpty(id) || id.Length > MaxIdChars) return Requests.Refused(400, "\"Id\" must be a text of 1 to 128 characters");
                var values = new List<(string, object)> { ("$Id", id), ("$at", Requests.Now()) };
                foreach (string text in new[] { "Name", "WinRate", "MatchWon", "MatchPlayed" })
                {
                    // These columns are NOT NULL, so a missing or non-string member becomes empty
                    // text. A text of 64 characters passes and one of 65 refuses the whole record.
                    string v = Requests.Text(root, text) ?? "";
                    if (v.Length > MaxTextChars) return Requests.Refused(400, $"\"{text}\" is longer than {MaxTextChars} characters");
                    values.Add(("$" + text, v));
                }
                // A missing number, or one that does not fit 32 bits such as 3000000000, becomes
                // 0. The update below covers all these columns, so a POST without Coin sets the
                // stored Coin to 0.
                foreach (string number in IntMembers)
                    values.Add(("$" + number, root.TryGetProperty(number, out JsonElement n) && n.TryGetInt32(out int i) ? i : 0));
                // Columns and parameters are paired by position, so this list and the next must
                // keep the same order, from Id to updated_at.
                string columns = "Id, Name, WinRate, MatchWon, MatchPlayed, " + string.Join(", ", IntMembers) + ", updated_at";
                string parameters = "$Id, $Name, $WinRate, $MatchWon, $MatchPlayed, " + string.Join(", ", IntMembers.Select(m => "$" + m)) + ", $at";
                // Skip(1) drops Id, the key the conflict is found by. The others become pairs such
                // as "Name = excluded.Name", where excluded is the row the INSERT tried to add.
                string updates = string.Join(", ", columns.Split(", ").Skip(1).Select(c => $"{c} = excluded.{c}"));
                // Only names fixed in this class enter the SQL text; the posted values travel as
                // parameters.
                database.Execute($"INSERT INTO users ({columns}) VALUES ({parameters}) ON CONFLICT(Id) DO UPDATE SET {updates}", values.ToArray());
            }
            return Requests.Ok();
        });

        // Now writes UTC times in one fixed-width format, so ordering updated_at as text is
        // ordering by time. Of two players with 50 points, the one updated earlier is listed
        // first.
        routes.MapGet(Base + "getleaderboard.php", () => Rows(database,
            $"SELECT Id, Name, IdNational, IdAvt, PvpPoint FROM users WHERE PvpPoint > 0 ORDER BY PvpPoint DESC, updated_at LIMIT {LeaderboardRows}"));
        // Players with 0 points are ranked too, and tied players get different numbers. The window
        // and the outer query use the same order, so the rows returned count up from 1; a player
        // below the limit is absent.
        routes.MapGet(Base + "getmyrank.php", () => Rows(database,
            $"SELECT Id, ROW_NUMBER() OVER (ORDER BY PvpPoint DESC, updated_at) AS row_number FROM users ORDER BY PvpPoint DESC, updated_at LIMIT {RankRows}"));
        // With no players stored the answer is an empty data list.
        routes.MapGet(Base + "getrandomuser.php", () => Rows(database,
            "SELECT Name, IdNational, IdAvt FROM users ORDER BY RANDOM() LIMIT 1"));
        routes.MapGet(Base + "getleaderboardStage.php", () => Rows(database,
            $"SELECT Id, Name, IdNational, StagePowerChallenge, CharStrongest FROM users WHERE StagePowerChallenge > 0 ORDER BY StagePowerChallenge DESC, updated_at LIMIT {LeaderboardRows}"));
    }

    // The service has always answered every value as text.
    private static IResult Rows(ServiceDatabase database, string sql)
    {
        // The invariant culture keeps numbers in one form whatever the machine's settings: a
        // stored 50 becomes "50", and NULL becomes empty text.
        var data = database.Query(sql).Select(row => row.ToDictionary(
            c => c.Key, c => Convert.ToString(c.Value, CultureInfo.InvariantCulture) ?? "")).ToList();
        // The property name data is the key in the reply, so renaming the variable changes the
        // wire format.
        return Results.Json(new { data });
    }
}
