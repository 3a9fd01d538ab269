using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>Walks the prototype fighter on development keys (the arrow keys), except while it attacks or blocks.</summary>
public class PlayerMovement : Behaviour
{
    public float speed = 5f;
    public float defaultSpeed = 5f;
    private Transform cachedTransform;
    public PlayerController playerController;
    public HandleAnimation handleAnim;
    public bool isMoveR;
    public bool isMoveL;
    public bool isMoveUp;
    public bool isMoveDown;

    protected override void Start()
    {
        cachedTransform = transform;
        playerController = PlayerController.Instance;
        handleAnim = playerController ? playerController.handleAnimation : null;
    }

    protected override void Update()
    {
#if DEBUG
        isMoveR = Input.GetKey(KeyCode.RightArrow);
        isMoveL = Input.GetKey(KeyCode.LeftArrow);
        isMoveUp = Input.GetKey(KeyCode.UpArrow);
        isMoveDown = Input.GetKey(KeyCode.DownArrow);
        if (isMoveR) Move(MoveType.Foward);
        else if (isMoveL) Move(MoveType.Back);
        else if (isMoveUp) Move(MoveType.Up);
        else if (isMoveDown) Move(MoveType.Down);
#endif
    }

    /// <summary>One frame's step in <paramref name="direction"/>.</summary>
    public void Move(MoveType direction)
    {
        StateManager state = playerController ? playerController.stateManager : null;
        if (state && (state.IsAttack || state.IsBlock)) return;
        Vector3 step = direction switch
        {
            MoveType.Back => new Vector3(-1f, 0f, 0f),
            MoveType.Foward => new Vector3(1f, 0f, 0f),
            MoveType.Up => new Vector3(0f, 1f, 0f),
            MoveType.Down => new Vector3(0f, -1f, 0f),
            _ => Vector3.zero,
        };
        cachedTransform.Translate(step * (speed * Time.deltaTime));
        if (handleAnim) handleAnim.SetParamMovement(step == Vector3.zero ? 0f : 1f);
    }
}
