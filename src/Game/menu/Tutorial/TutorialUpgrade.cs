using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>One step of the upgrade tutorial: its number, its text in the chosen language, the pointer it shows (-1: text alone) and where its framed text box stands.</summary>
public struct TutorialUpgrade
{
    public int id;
    public string strInfor;
    public int idObject;
    public Vector2 vtPos;

    public TutorialUpgrade(int id, string strInfor, int idObject, Vector2 vtPos)
    {
        this.id = id;
        this.strInfor = strInfor;
        this.idObject = idObject;
        this.vtPos = vtPos;
    }
}
