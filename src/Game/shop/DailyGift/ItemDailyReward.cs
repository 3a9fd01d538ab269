using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Shop;

/// <summary>One day cell of the daily gift calendar: waiting, claimable today (lit, with its button) or claimed.</summary>
public class ItemDailyReward : Behaviour
{
    public GameObject objLight;
    public Button btnGet;
    public GameObject objDone;
    /// <summary>The day number written on the cell.</summary>
    public int Id;
    public Text txtDay;

    protected override void OnEnable() => SetTextDay();

    public void SetTextDay()
    {
        if (txtDay) txtDay.text = LocalizationManager.TextOf(Key.Day) + " " + Id;
    }

    public void NotOpen() => Show(get: false, done: false);

    public void Opened() => Show(get: false, done: true);

    public void OnGet() => Show(get: true, done: false);

    private void Show(bool get, bool done)
    {
        if (btnGet) btnGet.gameObject.SetActive(get);
        if (objLight) objLight.SetActive(get);
        if (objDone) objDone.SetActive(done);
    }
}
