using Skirmora.Engine;

namespace Skirmora.Game.Shop;

/// <summary>The purchase points a purchase added to the three-day ladder; closes itself after 2 s.</summary>
public class EffectGetPoint : TimedRewardPopup
{
    public Text txtCoin;
    public int point;
    /// <summary>The piggy bank the points fly to; nothing moves it.</summary>
    public Transform bigPig;

    public void _Init(int _point)
    {
        point = _point;
        if (txtCoin) txtCoin.text = Gain(_point);
        Open();
    }

    public override void Open() => base.Open();

    public override void Close() => base.Close();
}
