using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>One avatar of the avatar chooser: pressing it goes to the lobby that opened the chooser.</summary>
public class ItemAvtSelect : Behaviour
{
    /// <summary>The avatar index stored as the player's avatar.</summary>
    public int ID;
    public GameObject objSelected;
    public Image imgAvt;

    public void OnSelect()
    {
        if (objSelected) objSelected.SetActive(true);
    }

    public void OnDeselected()
    {
        if (objSelected) objSelected.SetActive(false);
    }

    public Sprite GetAvt() => imgAvt ? imgAvt.sprite : null;
}
