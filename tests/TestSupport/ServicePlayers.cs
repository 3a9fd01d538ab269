namespace Skirmora.TestSupport;

/// <summary>
/// Other players put straight into the local services' store, as their own uploads would have left
/// them, for the leaderboards and the PvP search to find. <c>execute</c> is the store's statement
/// runner (<c>services.Database.Execute</c>), so the projects that never start the services need
/// no reference to them.
/// </summary>
public static class ServicePlayers
{
    public static void Add(Action<string, (string name, object value)[]> execute, string id, string name, int national,
        int avatar = 0, int pvpPoints = 0, int floor = 0, int strongestHero = 0) =>
        execute(
            "INSERT INTO users (Id, Name, IdNational, IdAvt, Coin, PvpPoint, PvpCoin, WinRate, MatchWon, MatchPlayed, MaxLevelUnlocked, MaxDPS, " +
            "CharUnlocked, CharStrongest, BPCharStrongest, TotalBP, StagePowerChallenge, updated_at) " +
            "VALUES ($id, $name, $n, $a, 0, $p, 0, '', '', '', 0, 0, 0, $h, 0, 0, $f, $at)",
            new (string, object)[]
            {
                ("$id", id), ("$name", name), ("$n", national), ("$a", avatar), ("$p", pvpPoints), ("$h", strongestHero),
                ("$f", floor), ("$at", DateTime.UtcNow.ToString("O")),
            });
}
