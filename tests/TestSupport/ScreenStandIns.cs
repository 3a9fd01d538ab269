using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.TestSupport;

/// <summary>
/// Stand-ins for the fight's screens that record what the fight asked of them and when (game
/// time), so a test can read the order and the timing of a sequence. One object serves every screen
/// field; <see cref="Calls"/> names the field and the operation.
/// </summary>
public sealed class ScreenStandIns
{
    public readonly List<(string call, float at)> Calls = new();

    public Screen Win, Lose, Pause, ResultTower;
    public Result ResultPvp, ResultChallenge;
    public Revive SaveMe;
    public Tutorial TutorialScreen;
    public ItemStep Items;
    public Banner Banners;

    public ScreenStandIns() { }

    /// <summary>Puts every stand-in into the manager's screen fields.</summary>
    public ScreenStandIns InstallOn(GameManager gm, bool withItemStep = true, bool withSaveMe = true)
    {
        gm.formWin = Win = new Screen(this, "win");
        gm.formLose = Lose = new Screen(this, "lose");
        gm.formPause = Pause = new Screen(this, "pause");
        gm.formResultPCMode = ResultTower = new Screen(this, "tower result");
        gm.formResultPvp = ResultPvp = new Result(this, "pvp result");
        gm.formResultChallenge = ResultChallenge = new Result(this, "challenge result");
        gm.formSaveMe = SaveMe = withSaveMe ? new Revive(this) : null;
        gm.formTutorial = TutorialScreen = new Tutorial(this);
        gm.popupSelectItem = Items = withItemStep ? new ItemStep(this, gm) : null;
        gm.formTextNotify = Banners = new Banner(this);
        return this;
    }

    public string[] Names => Calls.Select(c => c.call).ToArray();

    /// <summary>Game time of the first call named <paramref name="call"/>.</summary>
    public float At(string call) => Calls.First(c => c.call == call).at;

    private void Note(string call) => Calls.Add((call, Time.time));

    public class Screen : IFightScreen
    {
        protected readonly ScreenStandIns owner;
        private readonly string name;

        public Screen(ScreenStandIns owner, string name) { this.owner = owner; this.name = name; }

        public bool isOpened { get; set; }

        public virtual void Open() { isOpened = true; owner.Note(name + " open"); }

        public virtual void Close() { isOpened = false; owner.Note(name + " close"); }

        protected void Note(string what) => owner.Note(name + " " + what);
    }

    public sealed class Result : Screen, IResultScreen
    {
        public Result(ScreenStandIns owner, string name) : base(owner, name) { }

        public void _Init(bool _isWin) { isOpened = true; Note(_isWin ? "won" : "lost"); }
    }

    public sealed class Revive : Screen, IReviveOffer
    {
        public Revive(ScreenStandIns owner) : base(owner, "save me") { }

        public GameObject objPnAreyouready { get; } = new("AreYouReady") { };

        public void StopCount() => Note("stop count");
    }

    public sealed class Tutorial : Screen, ITutorialScreen
    {
        public Tutorial(ScreenStandIns owner) : base(owner, "tutorial") { }

        public bool isTutorial { get; set; }
        public int indexTut { get; set; }
        public int countMeleeAtk { get; set; }

        public void OnNextGuide() => indexTut++;

        public override void Open() { isTutorial = true; base.Open(); }
    }

    /// <summary>The tower's item step; by default it resumes the fight at once, as on a floor without an offer.</summary>
    public sealed class ItemStep : Screen, ITowerItemStep
    {
        private readonly GameManager gm;
        public bool resumes = true;

        public ItemStep(ScreenStandIns owner, GameManager gm) : base(owner, "item step") => this.gm = gm;

        public void _Init()
        {
            Note("init");
            if (!resumes) { isOpened = true; return; }
            gm.isStartMatch = true;
            gm.isEndMatch = false;
            gm.isRunningTime = true;
        }
    }

    public sealed class Banner : IFightBanner
    {
        private readonly ScreenStandIns owner;

        public Banner(ScreenStandIns owner) => this.owner = owner;

        public void _Init(int _idShow) => owner.Note("banner " + _idShow);

        public void OnClose() => owner.Note("banner close");
    }
}
