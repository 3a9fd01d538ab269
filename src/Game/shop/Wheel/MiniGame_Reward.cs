using Skirmora.Engine;

namespace Skirmora.Game.Shop;

/// <summary>One prize of a <see cref="MiniGame"/>, drawn by its weight.</summary>
public class MiniGame_Reward : Behaviour
{
    /// <summary>Weight in the draw; 0 or less takes the reward out of play.</summary>
    public float Probability = 1f;
    /// <summary><see cref="Show"/> moves the reward onto the given parent's position.</summary>
    public bool _AttachToCaller = true;
    /// <summary>Winning this reward ends the game.</summary>
    public bool _EndGame;
    /// <summary>Raised with this reward when it is won.</summary>
    public WidgetEvent<MiniGame_Reward> _OnRewarded = new();
    /// <summary>Raised with this reward when a new round starts after it was won.</summary>
    public WidgetEvent<MiniGame_Reward> _OnRespin = new();

    public virtual void Execute(MiniGame game, Transform parent)
    {
        Show(parent);
        if (_EndGame && game && game._Controller) game._Controller.StopGame();
        _OnRewarded.Invoke(this);
    }

    public virtual void Execute2(MiniGame game, Transform parent) => _OnRespin.Invoke(this);

    public virtual void Show(Transform parent)
    {
        gameObject.SetActive(true);
        if (_AttachToCaller && parent) transform.position = parent.position;
    }

    public virtual void Hide() => gameObject.SetActive(false);
}
