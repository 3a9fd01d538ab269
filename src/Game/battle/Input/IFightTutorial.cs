namespace Skirmora.Game.Battle;

/// <summary>
/// What the fight's actions and buttons need of the first fight's tutorial screen: whether it runs,
/// its step, the melee presses counted in the step, and the move to the next step. The tutorial
/// screen registers itself in <see cref="FightTutorialLink"/> when it opens.
/// </summary>
public interface IFightTutorial
{
    /// <summary>The scripted tutorial is running.</summary>
    bool isTutorial { get; }

    /// <summary>The current step, 0 before the first.</summary>
    int indexTut { get; }

    /// <summary>Melee presses in the current step; reset at each step.</summary>
    int countMeleeAtk { get; set; }

    /// <summary>Goes to the next step.</summary>
    void OnNextGuide();

    /// <summary>
    /// Hides the step's framed text box while the fight acts out the end of a lesson (power skill
    /// 1 hides it before the opponent walks back). A screen without a framed box has nothing to hide.
    /// </summary>
    void HideTextFrame() { }
}
