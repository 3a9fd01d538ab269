namespace Skirmora.Engine;

/// <summary>Stacks its children from top to bottom (see <see cref="LinearLayoutGroup"/>).</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    private protected override int mainAxis => 1;
}
