using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Menu;

// The two showcase heroes: each slot has two alternative figures, one of which stands on the menu.
public partial class FormMenu
{
    /// <summary>Shows (or hides) the showcase pair after <paramref name="_timeDelay"/> s; with <paramref name="_isRandom"/> draws a new pair and shows it.</summary>
    public void SetEnableOutline(bool _isActive, float _timeDelay, bool _isRandom) =>
        StartRoutine(IEEnableOutline(_isActive, _timeDelay, _isRandom));

    public IEnumerator IEEnableOutline(bool _isActive, float _timeDelay, bool _isRandom)
    {
        // A wait of 0 still lasts until the next frame.
        yield return new WaitForSeconds(_timeDelay);
        if (_isRandom)
        {
            foreach (GameObject figure in objChar1Menu) Show(figure, false);
            foreach (GameObject figure in objChar2Menu) Show(figure, false);
            rd1 = RandomByWeight.RandomTwoElement(50f, 50f);
            rd2 = RandomByWeight.RandomTwoElement(50f, 50f);
            Show(At(objChar1Menu, rd1), true);
            Show(At(objChar2Menu, rd2), true);
            yield break;
        }
        Show(At(objChar1Menu, rd1), _isActive);
        Show(At(objChar2Menu, rd2), _isActive);
    }

    private static GameObject At(GameObject[] figures, int index) => index >= 0 && index < figures.Length ? figures[index] : null;

    private static void Show(GameObject figure, bool shown)
    {
        if (figure) figure.SetActive(shown);
    }
}
