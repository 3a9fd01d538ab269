using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The icon a tower boss drops where it fell: a soul (its sprite by <c>SoulsID</c>) or a coin. It
/// hangs there for 1.5 s, then flies to the top-left corner of the arena in 2 s, speeding up, and
/// switches itself off when it arrives.
/// </summary>
public class ItemDrop : Behaviour
{
    /// <summary>Where the icon flies to (the corner where the HUD shows the player's gains).</summary>
    public static readonly Vector3 FlightEnd = new(-12.5f, 8.6f, 0f);
    private const float HangSeconds = 1.5f;
    private const float FlightSeconds = 2f;

    /// <summary>The soul icon.</summary>
    public SpriteRenderer imgSpr;
    /// <summary>The coin icon.</summary>
    public GameObject objCoin;
    /// <summary>Soul sprites indexed by <c>SoulsID</c>.</summary>
    public Sprite[] lstSprs = Array.Empty<Sprite>();

    /// <summary>Shows the soul of kind <paramref name="_id"/> when <paramref name="_isItem"/>, else the coin, and starts the flight.</summary>
    public void _Init(bool _isItem, int _id)
    {
        if (imgSpr)
        {
            imgSpr.gameObject.SetActive(_isItem);
            if (_isItem)
            {
                if (_id >= 0 && _id < lstSprs.Length) imgSpr.sprite = lstSprs[_id];
                else Debug.LogError($"The dropped soul icon has no sprite for soul {_id} (it holds {lstSprs.Length}).");
            }
        }
        if (objCoin) objCoin.SetActive(!_isItem);

        transform.TweenMove(FlightEnd, FlightSeconds)
            .SetDelay(HangSeconds)
            .SetEase(Ease.InCubic)
            .OnComplete(() => gameObject.SetActive(false));
    }
}
