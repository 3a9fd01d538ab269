namespace Skirmora.Game.Menu;

/// <summary>
/// A lobby that owns the player's current avatar and country choice (the PvP lobby, the tower
/// lobby) as the profile popups reach it: the choosers hand it each pressed entry, the editor
/// shows what it holds.
/// </summary>
public interface IProfileLobby
{
    int IdAvt { get; }
    int IdNational { get; }

    /// <summary>Takes the pressed avatar as the choice (and stores it while the profile editor is open).</summary>
    void _OnClickSelectAvt(ItemAvtSelect item);

    /// <summary>Takes the pressed country as the choice (and stores it while the profile editor is open).</summary>
    void _OnClickSelectNational(ItemFlagNational item);
}
