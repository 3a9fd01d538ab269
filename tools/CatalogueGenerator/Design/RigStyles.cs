/*
 * Holds a fixed table that gives each listed rig a short description of its look, three attack
 * kinds and four attack names. The rows are built once, when the static class is initialised, by a
 * small helper that fills in the common attack kinds, so a row spells out a kind only where it
 * differs. The result is a shared array of immutable records, but the array itself and the name
 * arrays inside the records can still be written to, so callers should treat them as read-only.
 */
using Skirmora.Game.State;
using Skirmora.Tools.CatalogueGenerator.Model;

namespace Skirmora.Tools.CatalogueGenerator.Design;

/// <summary>What every hero on one rig shares: its attack kinds and the names of its four attacks.</summary>
sealed record RigStyle(Characters Rig, string Archetype, TypeActiveSkill Melee, TypeActiveSkill Spam,
    TypeActiveSkill Power2, string[] SkillNames);

/// <summary>
/// A row is tied to its rig twice, by the Rig value it carries and by its place in the array, and
/// both are written by hand. A new rig therefore needs its row inserted at the matching place,
/// since a row put elsewhere shifts the index of those after it. Each row also supplies exactly
/// four names, a count the string array type does not enforce.
/// </summary>
static class RigStyles
{
    /// <summary>
    /// Names come before the attack kinds here, unlike in the record, because optional parameters
    /// must follow the required ones; the constructor call restores the record's order. The three
    /// kinds have the same type, so a swapped pair would still compile, which is why rows override
    /// them by parameter name. The Thor row, for example, passes only power2 and ends up with
    /// MeleeAtkGoku, Skill1_SpamGoku and ThorGreatSkill. Changing a default changes every row that
    /// leaves that kind out.
    /// </summary>
    static RigStyle Style(Characters rig, string archetype, string[] names,
        TypeActiveSkill melee = TypeActiveSkill.MeleeAtkGoku, TypeActiveSkill spam = TypeActiveSkill.Skill1_SpamGoku,
        TypeActiveSkill power2 = TypeActiveSkill.Skill_SpiritBomb) => new(rig, archetype, melee, spam, power2, names);

    /// <summary>One style per rig, in rig order.</summary>
    public static readonly RigStyle[] ByRig =
    {
        Style(Characters.IronMan, "armoured suit", new[] { "Gauntlet Rush", "Palm Blaster", "Core Beam", "Missile Swarm" }),
        Style(Characters.SpiderMan, "masked acrobat", new[] { "Web Flip Kick", "Web Shot", "Silk Snare", "Web Storm" }),
        Style(Characters.Thor, "storm god with hammer", new[] { "Hammer Swing", "Spark Throw", "Lightning Call", "Sky Breaker" },
            power2: TypeActiveSkill.ThorGreatSkill),
        Style(Characters.CaptainAmerica, "shield soldier", new[] { "Shield Bash", "Shield Toss", "Star Charge", "Rally Strike" }),
        Style(Characters.DeadPool, "twin-blade mercenary", new[] { "Twin Blades", "Pistol Burst", "Blade Dance", "Grenade Party" },
            melee: TypeActiveSkill.Blade_Sword),
        Style(Characters.SuperMan, "caped strongman", new[] { "Steel Fist", "Heat Gaze", "Frost Breath", "Planet Punch" },
            power2: TypeActiveSkill.SuperManUltimate),
        Style(Characters.BatMan, "night vigilante", new[] { "Shadow Strike", "Wing Dart", "Smoke Ambush", "Night Squadron" }),
        Style(Characters.Utron, "robot overlord", new[] { "Servo Punch", "Eye Laser", "Drone Call", "Machine Legion" }),
        Style(Characters.RedSkull, "skull-faced tyrant", new[] { "Iron Grip", "Serpent Pistol", "Cube Flare", "Tyrant Wrath" }),
        Style(Characters.Loki, "trickster sorcerer", new[] { "Dagger Feint", "Mirror Daggers", "Illusion Lance", "Trickster Storm" },
            spam: TypeActiveSkill.LokiSpam),
        Style(Characters.DoctorOctopus, "four-armed scientist", new[] { "Tentacle Lash", "Claw Shot", "Arm Vortex", "Reactor Burst" }),
        Style(Characters.WinterSoldier, "steel-armed commando", new[] { "Steel Arm Blow", "Rifle Shot", "Knife Rush", "Frost Barrage" }),
        Style(Characters.Hulk, "green giant", new[] { "Smash", "Rock Throw", "Thunder Clap", "Earth Quake" }),
        Style(Characters.Malekith, "dark elf lord", new[] { "Night Blade", "Shadow Bolt", "Void Lance", "Eclipse" },
            melee: TypeActiveSkill.Blade_Sword),
        Style(Characters.Venom, "living-ooze brute", new[] { "Tendril Slam", "Ooze Spit", "Fang Lunge", "Devour" }),
        Style(Characters.Joker, "laughing clown", new[] { "Cane Whack", "Joy Buzzer", "Gag Bomb", "Grand Finale" }),
        Style(Characters.Harley, "jester brawler", new[] { "Mallet Bop", "Pop Gun", "Cartwheel Crush", "Confetti Blast" }),
        Style(Characters.Robin, "young acrobat", new[] { "Staff Combo", "Bird Dart", "Aerial Spin", "Flock Strike" }),
        Style(Characters.RedHood, "hooded gunman", new[] { "Cowl Knuckles", "Twin Pistols", "Rapid Fire", "Crimson Rain" }),
        Style(Characters.Thanos, "titan warlord", new[] { "Titan Punch", "Gem Blast", "Gauntlet Beam", "Reality Snap" }),
        Style(Characters.LexLuthor, "power-suited mastermind", new[] { "Suit Punch", "Shoulder Cannon", "Plasma Ray", "Orbital Strike" }),
        Style(Characters.WonderWoman, "amazon warrior", new[] { "Sword Slash", "Bracelet Ray", "Lasso Pull", "Amazon Fury" },
            melee: TypeActiveSkill.Blade_Sword),
        Style(Characters.Cyborg, "half-machine hero", new[] { "Hydraulic Hook", "Arm Cannon", "Sonic Pulse", "Overload" }),
        Style(Characters.Darkseid, "dark god of stone", new[] { "Stone Fist", "Ember Glance", "Abyss Beam", "Cataclysm" }),
        Style(Characters.TheFlash, "lightning speedster", new[] { "Blur Punches", "Spark Toss", "Speed Tornado", "Lightning Lap" }),
        Style(Characters.Steppenwolf, "horned axe warlord", new[] { "Axe Cleave", "Horn Charge", "Axe Throw", "Conquest" },
            melee: TypeActiveSkill.Blade_Sword),
    };
}
