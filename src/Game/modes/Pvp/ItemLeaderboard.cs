using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Modes;

/// <summary>One row of a leaderboard: the position, the name, the country's flag and the score in short form.</summary>
public class ItemLeaderboard : Behaviour
{
    public int Rank;
    public Text txtRank, txtName, txtScore;
    public Image imgFlagNational;

    public void _Init(int rank, string name, int idNational, double score)
    {
        Rank = rank;
        if (txtRank) txtRank.text = rank.ToString();
        if (txtName) txtName.text = name ?? "";
        if (imgFlagNational)
        {
            // A country the game does not know shows no flag rather than another country's.
            Sprite[] flags = MenuManager.Instance?.formPvp?.arrSprNational ?? Countries.AllFlags();
            bool known = idNational >= 0 && idNational < flags.Length;
            imgFlagNational.gameObject.SetActive(known);
            if (known) imgFlagNational.sprite = flags[idNational];
        }
        if (txtScore) txtScore.text = Utils.GetCompactNumber(score);
    }
}
