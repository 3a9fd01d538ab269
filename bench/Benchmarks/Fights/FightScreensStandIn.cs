using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// The fight's screens for a headless run: they note which result the fight opened, take the revive
/// offer or decline it by a seeded coin (always decline it without one), and let the tower's item step resume each floor. The banners
/// and the pause screen show nothing.
/// </summary>
internal sealed class FightScreensStandIn : IFightBanner
{
    private readonly GameManager gm;
    private readonly Random coin;

    /// <summary>The result the fight opened ("win", "lose", "pvp won", ...), or null while it runs.</summary>
    public string Result;
    public int Revives;

    public FightScreensStandIn(GameManager gm, Random coin)
    {
        this.gm = gm;
        this.coin = coin;
        gm.formTextNotify = this;
        gm.formWin = new Screen(() => Result = "win");
        gm.formLose = new Screen(() => Result = "lose");
        gm.formResultPCMode = new Screen(() => Result = "tower over");
        gm.formPause = new Screen(() => { });
        gm.formResultPvp = new Outcome(won => Result = won ? "pvp won" : "pvp lost");
        gm.formResultChallenge = new Outcome(won => Result = won ? "challenge won" : "challenge lost");
        gm.formSaveMe = new Revive(this);
        gm.popupSelectItem = new ItemStep(gm);
    }

    public void _Init(int _idShow) { }

    public void OnClose() { }

    private void Offered()
    {
        if (coin is null || coin.Next(2) == 0)
        {
            gm.OnLose();
            return;
        }
        Revives++;
        gm.OnOpenAreyouReady();
        gm.OnSaveMe();
    }

    private class Screen : IFightScreen
    {
        private readonly System.Action opened;

        public Screen(System.Action opened) => this.opened = opened;

        public bool isOpened { get; private set; }

        public virtual void Open()
        {
            isOpened = true;
            opened();
        }

        public void Close() => isOpened = false;
    }

    private sealed class Outcome : Screen, IResultScreen
    {
        private readonly Action<bool> shown;

        public Outcome(Action<bool> shown) : base(() => { }) => this.shown = shown;

        public void _Init(bool _isWin) => shown(_isWin);
    }

    private sealed class Revive : Screen, IReviveOffer
    {
        private readonly FightScreensStandIn owner;

        public Revive(FightScreensStandIn owner) : base(() => { }) => this.owner = owner;

        public GameObject objPnAreyouready => null;

        public override void Open()
        {
            base.Open();
            owner.Offered();
        }

        public void StopCount() { }
    }

    private sealed class ItemStep : Screen, ITowerItemStep
    {
        private readonly GameManager gm;

        public ItemStep(GameManager gm) : base(() => { }) => this.gm = gm;

        public void _Init() => gm.StartGame();
    }
}
