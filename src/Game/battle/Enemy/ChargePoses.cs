namespace Skirmora.Game.Battle;

/// <summary>
/// The KI-charge pose (animator float "idCharge") of the heroes whose rigs have more than one; the
/// other heroes keep their rig's own pose.
/// </summary>
public static class ChargePoses
{
    /// <summary>Returned for a hero whose pose is not chosen here.</summary>
    public const int RigDefault = -1;

    /// <summary>The pose of hero <paramref name="heroId"/>, or <see cref="RigDefault"/>.</summary>
    public static int For(int heroId) => heroId switch
    {
        4 or 40 or 73 => 0,
        2 or 5 or 12 or 31 or 41 or 49 or 51 or 55 or 56 or 58 or 74 or 80 or 82 => 1,
        6 or 42 or 60 or 62 or 75 => 2,
        7 or 76 => 3,
        _ => RigDefault,
    };
}
