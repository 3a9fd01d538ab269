using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The hero roster's information panel: the stats, battle power, rank title and the skill and
/// special-skill texts of the shown hero. The roster calls <see cref="SetInfor"/> each time it shows
/// a hero (a new hero at the centre, and after every unlock, upgrade and break-through), once it
/// has set the figure, the action buttons, the level and the soul counts itself. The panel stands
/// in the roster's hero details (<see cref="FormHero.formHeroDetails"/>), whose builder puts it into
/// <see cref="FormHero.informationPanel"/>.
/// </summary>
public interface IHeroInformationPanel
{
    void SetInfor(FormHero roster, CharacterData hero);
}
