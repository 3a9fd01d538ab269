using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;

namespace Skirmora.Game.Modes;

/// <summary>The name, country and avatar a PvP opponent shows.</summary>
public readonly record struct PvpIdentity(string name, int country, int avatar)
{
    /// <summary>
    /// A made-up opponent: any country and avatar, and a given name with a surname for the
    /// countries 5 and 6, a "Vexa" number for every other.
    /// </summary>
    public static PvpIdentity Generated(int countries, int avatars)
    {
        int country = GameRandom.RangeInclusive(0, Math.Max(0, countries - 1));
        int avatar = GameRandom.RangeInclusive(0, Math.Max(0, avatars - 1));
        return new PvpIdentity(country is 5 or 6 ? Utils.RandomName() : VexaNumber(), country, avatar);
    }

    /// <summary>"Vexa" and six digits.</summary>
    public static string VexaNumber() => "Vexa" + GameRandom.Range(100000, 999999);

    /// <summary>
    /// The identity a random stored player lends, from the first row of the service's reply; false
    /// when the reply has none. The service is not trusted: the name is made plain and short, a
    /// country or avatar outside the game's lists falls back to 0, and a name equal to the
    /// player's own is replaced so the player never meets themself.
    /// </summary>
    public static bool TryBorrowed(string reply, string ownName, out PvpIdentity identity)
    {
        identity = default;
        if (!Online.UserReply.TryRows(reply, out var rows) || rows.Count == 0) return false;
        Dictionary<string, string> row = rows[0];
        string name = Online.UserReply.ShownName(row.Get("Name"));
        if (name.Length == 0 || name == ownName) name = VexaNumber();
        int country = Online.UserReply.Index(row.Get("IdNational"), Countries.Count, 0);
        string avatarText = row.Get("IdAvt");
        int avatar = avatarText.Length < 3 ? Online.UserReply.Index(avatarText, PvpAvatars.Count, 0) : 0;
        identity = new PvpIdentity(name, country, avatar);
        return true;
    }
}
