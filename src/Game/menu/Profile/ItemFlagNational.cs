using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>One country of the country chooser: pressing it goes to the lobby that opened the chooser.</summary>
public class ItemFlagNational : Behaviour
{
    /// <summary>The country index stored as the player's country.</summary>
    public int ID;
    public GameObject objSelected;
    /// <summary>The flag, painted when the chooser first opens.</summary>
    public Image imgFlag;

    public void _OnSelect()
    {
        if (objSelected) objSelected.SetActive(true);
    }

    public void Deselected()
    {
        if (objSelected) objSelected.SetActive(false);
    }
}
