namespace Skirmora.Game.State;

/// <summary>An entry of a hero picker or of the hero roster: the screens' entries carry a hero id.</summary>
public interface IHeroEntry
{
    int ID { get; }
}
