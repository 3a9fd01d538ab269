namespace Skirmora.Game.Battle;

/// <summary>
/// The first fight's tutorial as the fighter and the buttons see it. Empty outside the tutorial
/// fight (the screen sets <see cref="Current"/> when the fight scene holds one), so every check
/// below answers "not running" there.
/// </summary>
public static class FightTutorialLink
{
    public static IFightTutorial Current;

    /// <summary>The tutorial runs.</summary>
    public static bool IsRunning => Current is { isTutorial: true };

    /// <summary>The tutorial runs at <paramref name="step"/>.</summary>
    public static bool IsAtStep(int step) => IsRunning && Current.indexTut == step;

    /// <summary>The tutorial runs at a step other than <paramref name="step"/>.</summary>
    public static bool IsAtOtherStep(int step) => IsRunning && Current.indexTut != step;

    /// <summary>Advances the tutorial when it runs.</summary>
    public static void Next()
    {
        if (IsRunning) Current.OnNextGuide();
    }
}
