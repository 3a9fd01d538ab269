namespace Skirmora.Game.Battle;

/// <summary>The player's fighter variant that sets up when it starts and skips paused frames.</summary>
public class PlayerGoku : CharController
{
    protected override void Start() => InitFromVariant();

    protected override void Update()
    {
        if (!gameManager || gameManager.isPaused) return;
        UpdatePlayer();
        UpdateAnimator();
    }
}
