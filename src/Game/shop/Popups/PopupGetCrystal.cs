using Skirmora.Engine;

namespace Skirmora.Game.Shop;

/// <summary>The gain of PvP coins, shown to the player as crystals; closes itself after 2 s.</summary>
public class PopupGetCrystal : TimedRewardPopup
{
    public Text txtCoin;
    public int coinAdd;

    public void _Init(int coin)
    {
        coinAdd = coin;
        if (txtCoin) txtCoin.text = Gain(coin);
        Open();
    }

    public override void Open() => base.Open();

    public override void Close() => base.Close();
}
