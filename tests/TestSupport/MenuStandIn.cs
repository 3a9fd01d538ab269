using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.TestSupport;

/// <summary>
/// A stand-in for any menu screen that a later part of the game builds: it answers every interface
/// the menu holds its screens through, opens and closes, and writes what it was asked into the
/// shared <see cref="Calls"/> (as "field operation"), so a test reads what the menu did and in
/// which order. <see cref="InstallAll"/> puts one into each empty screen field of the manager.
/// </summary>
public sealed class MenuStandIn : IHeroRoster, IShop, IShopPvp, IThreeDayGift, IDailyGift, IFlashSale, IInvitePvp, IPvpLobby, IRewardPopup, IUpgradeTutorial, IVersusTutorial
{
    private readonly List<string> calls;

    public MenuStandIn(string name, List<string> calls)
    {
        Name = name;
        this.calls = calls;
    }

    public string Name { get; }
    public List<string> Calls => calls;
    public bool isOpened { get; set; }

    public void Open() { isOpened = true; indexTut = 0; Note("open"); }
    public void Close() { isOpened = false; Note("close"); }

    public GameObject objLstHero { get; } = new("ListHero");
    public Text txtCoin { get; } = null;
    public List<ListPositionRankAvata> listPositionRankAvatas { get; } = new();
    public void CheckTutorial() => Note("CheckTutorial");
    public void UnlockByIAP() => Note("UnlockByIAP");
    public void SetTextCoin() => Note("SetTextCoin");
    public void SetUpDeal() => Note("SetUpDeal");
    public GameObject Grid { get; } = new("Grid");
    public GameObject objNotVip { get; } = new("NotVip");
    public void SetStatusVipPack() => Note("SetStatusVipPack");
    public void SetTempalte() => Note("SetTempalte");
    public void _Init() => Note("_Init");
    public void AutoEarnGift() => Note("AutoEarnGift");
    public void ShowNote() => Note("ShowNote");
    public void GetGift() => Note("GetGift");
    public float[] hesoDemMin { get; set; } = Enumerable.Range(0, 10).Select(i => 1f + i * 0.1f).ToArray();
    public float[] hesoDemMax { get; set; } = Enumerable.Range(0, 10).Select(i => 1.05f + i * 0.1f).ToArray();
    public void Init(int _idLeague) { isOpened = true; Note("Init " + _idLeague); }
    public Sprite[] arrSprNational { get; } = Array.Empty<Sprite>();
    public Text txtCoinPvp { get; } = null;
    public Text txtNameInSelectLeague { get; } = null;
    public string strName { get; set; } = "";
    public int IdAvt { get; set; }
    public int IdNational { get; set; }
    public void _OnClickSelectAvt(ItemAvtSelect item) => Note("_OnClickSelectAvt " + item?.ID);
    public void _OnClickSelectNational(ItemFlagNational item) => Note("_OnClickSelectNational " + item?.ID);
    public void _Init(int _coin, int _id) { isOpened = true; Note($"_Init {_coin} {_id}"); }
    public GameObject objBtnHero { get; } = new("HintHero");

    // The versus guide: it runs while open, steps on one at a time and closes after step 7.
    public bool isTutorial => isOpened;
    public int indexTut { get; private set; }
    public void OnNextGuide()
    {
        Note("OnNextGuide " + indexTut);
        if (++indexTut == 8) Close();
    }
    public void CheckTutorial(int _id)
    {
        if (_id == indexTut) OnNextGuide();
    }
    public void SetStepTarget(int step, Transform target) => Note($"SetStepTarget {step} {target?.name}");

    private void Note(string what) => calls.Add(Name + " " + what);

    /// <summary>
    /// Fills every empty screen field of <paramref name="manager"/> whose type a stand-in answers,
    /// and the fields named in <paramref name="replacing"/> whatever they hold, each with its own
    /// stand-in named by the field; returns the shared call list.
    /// </summary>
    public static List<string> InstallAll(MenuManager manager, params string[] replacing)
    {
        var calls = new List<string>();
        foreach (var field in typeof(MenuManager).GetFields())
        {
            if (!field.FieldType.IsInterface || (field.GetValue(manager) is not null && !replacing.Contains(field.Name))) continue;
            if (!field.FieldType.IsAssignableFrom(typeof(MenuStandIn))) continue;
            field.SetValue(manager, new MenuStandIn(field.Name, calls));
        }
        return calls;
    }

    /// <summary>The stand-in in the field <paramref name="name"/> of the manager.</summary>
    public static MenuStandIn In(MenuManager manager, string name) =>
        typeof(MenuManager).GetField(name)?.GetValue(manager) as MenuStandIn
        ?? throw new InvalidOperationException($"The manager's '{name}' holds no stand-in.");
}
