namespace Skirmora.Engine;

/// <summary>Lines its children up from left to right (see <see cref="LinearLayoutGroup"/>).</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    private protected override int mainAxis => 0;
}
