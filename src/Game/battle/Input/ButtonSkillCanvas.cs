using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The panel of fight buttons (the manager's <see cref="GameManager.btnSkillCanvas"/>): each skill's
/// and the teleport's cooldown as a shrinking fill with a countdown label, the low-KI marks of the
/// skills the current KI cannot pay for, the hero's skill icons, the special (break-through) button
/// with its no-uses-left mark, and the tutorial's switches of which buttons take touches. The
/// fighter's requests start the countdowns (flag and timer); the panel runs them down each frame.
/// </summary>
public class ButtonSkillCanvas : Behaviour
{
    /// <summary>The teleport waits this long between uses.</summary>
    public const float TeleportCooldown = 2f;

    /// <summary>The controls help screen takes the panel's button images whenever the hero's icons change.</summary>
    public static Action<ButtonSkillCanvas> OnSkinChanged;

    public GameManager gameManager;
    /// <summary>The panel's buttons, initialised by <see cref="Init"/>.</summary>
    public InputButton[] arrInput = Array.Empty<InputButton>();

    public Image imgCdTele;
    public bool isCdTele;
    public float timerCdTele;
    public float rateCdTele;

    public Image imgCdSkill1;
    public bool isCdSkill1;
    public float timerCdSkill1;
    public float rateCdSkill1;

    public Image imgCdPower1;
    public bool isCdPower1;
    public float timerCdPower1;
    public float rateCdPower;

    public Image imgCdPower2;
    public bool isCdPower2;
    public float timerCdPower2;
    public float rateCdPower2;

    public Image imgCdSpecialSkill;
    /// <summary>Fill of the running break-through's time, written by the fighter.</summary>
    public Image imgCdUsingBreak;
    public bool isCdSpecial;
    public float timerCdSpecial;
    public float rateCdSpecial;
    /// <summary>The special button, shown only for heroes with a break-through.</summary>
    public Image imgSkillSpecial;
    /// <summary>Shown when no break-through use is left.</summary>
    public GameObject objLimistUseBreak;

    public Image imgSkill1;
    public Image imgPower1;
    public Image imgPower2;
    public Image imgMeleeAtk;
    public Image imgTeleport;
    public Image imgBlock;
    public Image imgRegen;

    public float kiUsingSkill1;
    public float kiUsingPower1;
    public float kiUsingPower2;
    public float kiUsingTele;
    /// <summary>Declared; blocking has no cost to mark.</summary>
    public float kiUsingBlock;
    /// <summary>Low-KI marks of the spam, power-1, power-2 and teleport buttons, in this order.</summary>
    public GameObject[] lstObjNotify = new GameObject[4];

    protected override void Start() => gameManager = GameManager.Instance;

    /// <summary>
    /// Takes the cooldown lengths, the special row and the KI costs from the player's fighter and sets
    /// the buttons up. A countdown already running goes on from its full length.
    /// </summary>
    public void Init()
    {
        GameManager manager = gameManager ? gameManager : GameManager.Instance;
        CharController fighter = manager.charController;
        timerCdPower1 = rateCdPower = fighter.activeSkillPower1.TimeCooldown;
        timerCdPower2 = rateCdPower2 = fighter.activeSkillPower2.TimeCooldown;
        timerCdSkill1 = rateCdSkill1 = fighter.activeSkillSpam.TimeCooldown;
        timerCdTele = rateCdTele = TeleportCooldown;

        if (fighter.limitUseBreak > 0)
        {
            // The row is chosen by the hero's use limit, not by its break-through level.
            rateCdSpecial = manager.dataIngame.dataBreakThrough[fighter.limitUseBreak - 1].timeCooldown;
            if (imgSkillSpecial) imgSkillSpecial.gameObject.SetActive(true);
        }
        foreach (InputButton button in arrInput)
            if (button) button.Init();

        kiUsingSkill1 = fighter.kiUsingSkill1;
        kiUsingTele = fighter.KiUsingTele;
        kiUsingPower1 = fighter.kiUsingPower1;
        kiUsingPower2 = fighter.kiUsingPower2;
    }

    /// <summary>The spam, power-1, power-2 and melee buttons show hero <paramref name="_id"/>'s icons.</summary>
    public void SetSkinBtn(int _id)
    {
        CharacterInfor infor = CharacterInfor.instance;
        if (infor && _id >= 0 && _id < infor.imageHeroAndSkills.Length)
        {
            ImageHeroAndSkill icons = infor.imageHeroAndSkills[_id];
            SetIcon(imgSkill1, icons.sprSpam);
            SetIcon(imgPower1, icons.sprGreatSkill);
            SetIcon(imgPower2, icons.sprUltimate);
            SetIcon(imgMeleeAtk, icons.sprMele);
        }
        OnSkinChanged?.Invoke(this);
    }

    /// <summary>With true, the special button shows the special-skill icon of hero <paramref name="_idSpecial"/>.</summary>
    public void SetSkinSpecial(bool _isHaveSpecial, int _idSpecial)
    {
        if (!_isHaveSpecial) return;
        CharacterInfor infor = CharacterInfor.instance;
        if (!infor || _idSpecial < 0 || _idSpecial >= infor.imageHeroAndSkills.Length) return;
        int kind = infor.imageHeroAndSkills[_idSpecial].TypeSpecialSkill;
        if (kind >= 0 && kind < infor.spriteSpecialSkill.Length) SetIcon(imgSkillSpecial, infor.spriteSpecialSkill[kind]);
    }

    /// <summary>
    /// Which buttons take touches, in the order direction control, melee, spam, power 1, power 2,
    /// teleport, block, charge, special. The direction control is switched by the fighter's own
    /// tutorial rule, not here.
    /// </summary>
    public void SetRaycastBtn(bool _isJoystick, bool _isMelee, bool _isSpam, bool _isPower1, bool _isPower2,
        bool _isTeleport, bool _isBlock, bool _isCharge, bool _isSpecial)
    {
        SetTouch(imgMeleeAtk, _isMelee);
        SetTouch(imgSkill1, _isSpam);
        SetTouch(imgPower1, _isPower1);
        SetTouch(imgPower2, _isPower2);
        SetTouch(imgTeleport, _isTeleport);
        SetTouch(imgBlock, _isBlock);
        SetTouch(imgRegen, _isCharge);
        SetTouch(imgSkillSpecial, _isSpecial);
    }

    /// <summary>Starts a skill button's countdown from <paramref name="seconds"/> (the slot's cooldown).</summary>
    public void StartCountdown(SkillButton button, float seconds)
    {
        switch (button)
        {
            case SkillButton.Spam:
                timerCdSkill1 = seconds;
                isCdSkill1 = true;
                break;
            case SkillButton.Power1:
                timerCdPower1 = seconds;
                isCdPower1 = true;
                break;
            default:
                timerCdPower2 = seconds;
                isCdPower2 = true;
                break;
        }
    }

    /// <summary>Declared for the break-through; the special countdown is started by the fighter.</summary>
    public void SetTimerBreak() => timerCdSpecial = rateCdSpecial;

    protected override void Update()
    {
        if (!gameManager) return;
        float dt = Time.deltaTime;
        GameManager m = gameManager;

        if (isCdTele)
        {
            // The teleport's timer stands full again when it ends; the others stand at 0.
            if (CooldownDisplay.Tick(ref timerCdTele, rateCdTele, dt, imgCdTele, m.txtCdTeleport))
            {
                isCdTele = false;
                timerCdTele = rateCdTele;
            }
        }
        if (isCdSkill1 && CooldownDisplay.Tick(ref timerCdSkill1, rateCdSkill1, dt, imgCdSkill1, null)) EndCountdown(ref isCdSkill1, ref timerCdSkill1);
        if (isCdPower1 && CooldownDisplay.Tick(ref timerCdPower1, rateCdPower, dt, imgCdPower1, m.txtCdPower1)) EndCountdown(ref isCdPower1, ref timerCdPower1);
        if (isCdPower2 && CooldownDisplay.Tick(ref timerCdPower2, rateCdPower2, dt, imgCdPower2, m.txtCdPower2)) EndCountdown(ref isCdPower2, ref timerCdPower2);
        if (isCdSpecial && CooldownDisplay.Tick(ref timerCdSpecial, rateCdSpecial, dt, imgCdSpecialSkill, m.txtCdSpecial))
        {
            EndCountdown(ref isCdSpecial, ref timerCdSpecial);
            CharController fighter = m.charController;
            if (fighter && fighter.indexUseBreak >= fighter.limitUseBreak && objLimistUseBreak) objLimistUseBreak.SetActive(true);
        }

        if (m.isStartMatch && !m.isEndMatch && m.charController) ShowLowKiMarks(m.charController.Ki);
    }

    private static void EndCountdown(ref bool running, ref float timer)
    {
        running = false;
        timer = 0f;
    }

    /// <summary>Each mark shows exactly while the KI is below its button's cost.</summary>
    private void ShowLowKiMarks(float ki)
    {
        SetMark(0, ki < kiUsingSkill1);
        SetMark(1, ki < kiUsingPower1);
        SetMark(2, ki < kiUsingPower2);
        SetMark(3, ki < kiUsingTele);
    }

    private void SetMark(int index, bool show)
    {
        if (index >= lstObjNotify.Length) return;
        GameObject mark = lstObjNotify[index];
        if (mark && mark.activeSelf != show) mark.SetActive(show);
    }

    private static void SetIcon(Image image, Sprite sprite)
    {
        if (image && sprite is not null) image.overrideSprite = sprite;
    }

    private static void SetTouch(Image image, bool on)
    {
        if (image) image.raycastTarget = on;
    }
}
