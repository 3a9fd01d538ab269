namespace Skirmora.Game.State;

/// <summary>
/// The PvP bots' rank bands, one entry per rank in strength order (index k the same in the four
/// lists): the rank's name, the lowest and highest battle power of a bot of that rank, and the
/// rank's battle-power factor that solves a bot's level.
/// </summary>
public class PvpRankBands
{
    public List<string> lstRankId = new();
    public List<int> lstBpMin = new();
    public List<int> lstBpMax = new();
    public List<float> lstRankRatio = new();
}
