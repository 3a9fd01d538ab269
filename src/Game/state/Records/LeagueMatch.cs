namespace Skirmora.Game.State;

/// <summary>The PvP match being prepared and fought (<see cref="VariableSystem.leagueMatch"/>).</summary>
public class LeagueMatch
{
    public LuagueType luagueType;
    /// <summary>The player's battle power.</summary>
    public int BPPlayer;
    public GiftMatch giftMatch;
    public string guessMatch;
    public int matchWinInLeague;
    public int matchPlayedInLeague;
    /// <summary>The bot's battle power.</summary>
    public int BpBot;
    public string NameBot;
    /// <summary>Avatar index.</summary>
    public int IdAvtBot;
    /// <summary>Country index.</summary>
    public int IdNationalBot;
    /// <summary>The bot's hero id.</summary>
    public int IdBot;
    /// <summary>The bot hero's level.</summary>
    public float LevelBot;
    public int HpBot;
    public int DamageBot;
    /// <summary>The bot's shown win rate in percent.</summary>
    public int WinRate;
    public TypeOppnent typeOppnent;
    /// <summary>The bot is shown with the VIP mark.</summary>
    public bool IsComVip;

    /// <summary>
    /// The bot's shown win rate, from the player's: a weak bot 5 to 10 below, a normal one -5 to +4,
    /// a strong one +1 to +4; held within 0..100. Any other kind gives 0.
    /// </summary>
    public int GetWinRateBot(int winRatePlayer)
    {
        int rate = typeOppnent switch
        {
            // The draw is taken over -10 .. -5 both ends included.
            TypeOppnent.Weak => winRatePlayer + Draws.Range(-10, -4),
            TypeOppnent.Normal => winRatePlayer + Draws.Range(-5, 5),
            TypeOppnent.Strong => winRatePlayer + Draws.Range(1, 5),
            _ => 0,
        };
        return Math.Clamp(rate, 0, 100);
    }
}
