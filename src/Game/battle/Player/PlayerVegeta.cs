namespace Skirmora.Game.Battle;

/// <summary>The player's fighter variant that sets up when it starts, binds the fight's references again and skips paused frames.</summary>
public class PlayerVegeta : CharController
{
    protected override void Start()
    {
        InitFromVariant();
        GameManager manager = GameManager.Instance;
        enemy = manager.enemyController;
        cameraController = manager.cameraController;
        gameManager = manager;
    }

    protected override void Update()
    {
        if (!gameManager || gameManager.isPaused) return;
        UpdatePlayer();
        UpdateAnimator();
    }
}
