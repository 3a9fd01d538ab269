namespace Skirmora.Engine;

/// <summary>What a bone timeline moves. Rotation and position are offsets from the setup pose, scale a factor of it.</summary>
internal enum BoneChannel
{
    Rotate = 0,
    X = 1,
    Y = 2,
    ScaleX = 3,
    ScaleY = 4,
}
