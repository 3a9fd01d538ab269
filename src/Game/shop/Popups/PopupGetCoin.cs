using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The gain of coins, or of souls of one kind on the souls instance (<see cref="isForSouls"/>):
/// the amount, and for souls the kind's name and picture. Closes itself after 2 s.
/// </summary>
public class PopupGetCoin : TimedRewardPopup, IRewardPopup
{
    public Text txtCoin;
    /// <summary>The last amount shown.</summary>
    public int coinAdd;
    public bool isForSouls;
    /// <summary>Soul pictures by kind (Soul1 to Soul10).</summary>
    public Sprite[] lstImgSouls = Array.Empty<Sprite>();
    public Image imgItems;
    public Text txtTitleSouls;

    /// <summary>Shows a gain of <paramref name="coin"/>; <paramref name="id"/> is the soul kind (0 to 9) on the souls instance and is ignored on a coin one.</summary>
    public void _Init(int coin, int id)
    {
        coinAdd = coin;
        if (txtCoin) txtCoin.text = Gain(coin);
        if (isForSouls)
        {
            string soul = TextLink.GetLocalizedValue?.Invoke(nameof(Core.Key.Soul)) ?? "Soul";
            if (txtTitleSouls) txtTitleSouls.text = soul + " " + (id + 1);
            if (imgItems && id >= 0 && id < lstImgSouls.Length) imgItems.sprite = lstImgSouls[id];
        }
        Open();
    }

    /// <summary>The same as <see cref="_Init"/>.</summary>
    public void Init(int coin, int id) => _Init(coin, id);

    public override void Open() => base.Open();

    public override void Close() => base.Close();
}
