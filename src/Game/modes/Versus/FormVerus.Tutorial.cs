using Skirmora.Game.Menu;

namespace Skirmora.Game.Modes;

// The steps of the versus guide the lobby moves on. Each is moved on only while the guide runs and
// stands at that step, so a press at any other time changes nothing.
public partial class FormVerus
{
    public const int TutorialPickHero = 0, TutorialLockHero = 1, TutorialPickOpponent = 2, TutorialLockOpponent = 3;
    public const int TutorialOpenDifficulty = 4, TutorialChooseDifficulty = 5, TutorialFight = 6, TutorialMapFight = 7;

    /// <summary>Moves the versus guide on when it stands at <paramref name="step"/>; <paramref name="byControl"/> for the steps the guide's controls own.</summary>
    public void AdvanceTutorial(int step, bool byControl = false) => AdvanceGuide(step, byControl);

    /// <summary>The same for any screen of the versus road (the map picker's Fight).</summary>
    public static void AdvanceGuide(int step, bool byControl = false)
    {
        if (MenuManager.Instance?.formTutorialVersus is not { isTutorial: true } guide) return;
        if (byControl) guide.CheckTutorial(step);
        else if (guide.indexTut == step) guide.OnNextGuide();
    }
}
