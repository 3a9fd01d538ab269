using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The rate-the-game popup the win screen offers now and then. The player lights one to five
/// stars and confirms: five stars open the store page to rate the game, fewer only close. Either
/// way the answer is remembered under "rated" and the popup is not offered again.
/// </summary>
public class FormRate : FormBase, IFightScreen
{
    public const int AllStars = 5;

    /// <summary>The five stars; child 1 of each is its lit picture.</summary>
    public GameObject[] objStars = new GameObject[AllStars];
    /// <summary>The stars chosen, 1 to 5 (0 before any is pressed).</summary>
    public int rate;
    /// <summary>The thank-you notice, outside the popup so that it outlasts it.</summary>
    public GameObject objThankRate;

    public override void Open() => base.Open();

    public override void Close() => base.Close();

    /// <summary>Star <paramref name="_id"/> (0 to 4) pressed: it and every star before it light up.</summary>
    public void CheckRate(int _id)
    {
        rate = _id + 1;
        for (int i = 0; i < objStars.Length; i++)
        {
            Transform star = objStars[i] ? objStars[i].transform : null;
            if (star && star.childCount > 1) star.GetChild(1).gameObject.SetActive(i <= _id);
        }
    }

    /// <summary>The confirm button: five stars rate the game; fewer close the popup.</summary>
    public void OnConfirm()
    {
        if (rate == AllStars)
        {
            OnClickRate(true);
            return;
        }
        OnClickRate(false);
        Close();
    }

    public void OnClickRate(bool _isGetGift)
    {
        if (SecurePrefs.GetInt(KeyData.rated, 0) != 0)
        {
            ShowThanks();
            Close();
            return;
        }
        if (_isGetGift)
        {
            QX_Interface.current?.RateInApp();
            Close();
            ShowThanks();
        }
        SecurePrefs.SetInt(KeyData.rated, 1);
    }

    private void ShowThanks()
    {
        if (objThankRate) objThankRate.SetActive(true);
    }
}
