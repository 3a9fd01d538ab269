namespace Skirmora.Game.Menu;

/// <summary>One step of the fight tutorial: its number (0 to 10), its text in the chosen language, and the pointer it shows (-1: a step of text alone).</summary>
public struct Tutorial
{
    public int id;
    public string strInfor;
    public int idObject;

    public Tutorial(int id, string strInfor, int idObject)
    {
        this.id = id;
        this.strInfor = strInfor;
        this.idObject = idObject;
    }
}
