using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// Lets the keyboard and the gamepad press the fight buttons, each on the key its face shows. A key
/// works while its button is shown and takes touches (the tutorial switches buttons off) and while
/// the HUD takes input, and not while a cover that blocks touches lies over the buttons (the
/// tutorial's text steps). A held key repeats the held state itself, except while its button is the
/// selected control (a mouse press made it so), which repeats it already.
/// </summary>
public sealed class FightKeyboard : Behaviour
{
    public List<FightKey> keys = new();
    /// <summary>The HUD's input switch.</summary>
    public CanvasGroup hud;
    /// <summary>A screen over the buttons; while it is shown and blocks touches, the keys do nothing either.</summary>
    public CanvasGroup cover;

    private readonly HashSet<FightKey> holding = new();

    protected override void Update()
    {
        for (int i = 0; i < keys.Count; i++)
        {
            FightKey k = keys[i];
            bool down = Input.GetKeyDown(k.key) || Input.GetButtonDown(k.pad);
            bool held = Input.GetKey(k.key) || Input.GetButton(k.pad);
            if (k.isHeld) Hold(k, down, held);
            else if (down && TakesInput(k)) k.onPress?.Invoke();
        }
    }

    private void Hold(FightKey k, bool down, bool held)
    {
        if (holding.Contains(k))
        {
            if (!held)
            {
                holding.Remove(k);
                k.button.OnPointUp();
            }
            else if (!IsSelected(k)) k.button.OnUpdateSelected();
            return;
        }
        if (down && TakesInput(k))
        {
            holding.Add(k);
            k.button.OnPointDown();
        }
    }

    private bool TakesInput(FightKey k) =>
        k.image && k.image.raycastTarget && k.image.gameObject.activeInHierarchy && (!hud || hud.blocksRaycasts)
        && !(cover && cover.gameObject.activeInHierarchy && cover.blocksRaycasts);

    private static bool IsSelected(FightKey k) => EventSystem.current?.currentSelectedGameObject == k.button.gameObject;

    protected override void OnDisable()
    {
        foreach (FightKey k in holding) k.button.OnPointUp();
        holding.Clear();
    }
}
