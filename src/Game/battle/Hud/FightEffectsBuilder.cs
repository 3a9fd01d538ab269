/*
 * Assembles the visuals in code from particle systems, shapes and painted sprites, in two kinds.
 * Auras, shields and reactors are single scene objects, built once per side, left inactive and
 * reached through the manager's fields. The coin burst and soul drop are templates, stored on the
 * manager and also listed in the pool's startup pools. Build drives the whole sequence; the
 * looping effects get their particle systems from Particles, which sets shared defaults that each
 * caller then adjusts.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// Builds the fight's effects and hands them to the match manager: each fighter's KI aura and block
/// shield (coloured by its aura colour during the intro), the two KI-charge reactors, and the coin
/// burst of a won tower floor and the soul icon its boss drops, which join the scene's pools.
/// </summary>
internal static class FightEffectsBuilder
{
    /// <summary>
    /// Sorting order that Particles gives by default. Shields and reactors keep it, auras replace
    /// it with AuraOrder, and the soul drop's renderers use one more, 41, to lie over the coin
    /// burst.
    /// </summary>
    private const int EffectOrder = 40;
    /// <summary>Auras burn behind both fighters; shields cover them.</summary>
    private const int AuraOrder = 5;
    private const float ReactorSpeed = 24f;

    /// <summary>
    /// Shared by the coin burst and the coin inside the soul drop, so the two match.
    /// </summary>
    private static readonly Color Gold = Color.Hex("#FFD34D");

    /// <summary>The colours of the ten souls' icons, by <see cref="SoulsID"/>.</summary>
    private static readonly Color[] SoulColors =
    {
        Color.Hex("#E8463C"), Color.Hex("#F08A24"), Color.Hex("#F4D03F"), Color.Hex("#58D68D"), Color.Hex("#2ECCB0"),
        Color.Hex("#3FA7F5"), Color.Hex("#6C6CF0"), Color.Hex("#B05CE8"), Color.Hex("#F06CB4"), Color.Hex("#F2F2F2"),
    };

    /// <summary>
    /// The two templates must be made before the pool entries below, which read them back from the
    /// manager's fields. Each call builds a new set of objects and appends two more entries to the
    /// pool.
    /// </summary>
    internal static void Build(GameManager manager, ObjectPool pool)
    {
        manager.EffHeroInGamePlayer = Aura("AuraPlayer");
        manager.EffHeroShield = Shield("ShieldPlayer");
        manager.EffHeroInGameEnemy = Aura("AuraEnemy");
        manager.EffEnemyShield = Shield("ShieldEnemy");
        manager.Reactor = Reactor("ReactorPlayer", isPlayer: true);
        manager.ReactorEnemy = Reactor("ReactorEnemy", isPlayer: false);

        manager.objEffCoinDrop = CoinBurst();
        manager.objItemDrop = SoulDrop();

        // The startup pools are an array, so they are copied to a list, extended and put back.
        // Entries already there keep their place, and a null array counts as empty.
        var pooled = new List<ObjectPool.StartupPool>(pool.startupPools ?? Array.Empty<ObjectPool.StartupPool>());
        pooled.Add(new ObjectPool.StartupPool { prefab = manager.objEffCoinDrop, size = 1 });
        pooled.Add(new ObjectPool.StartupPool { prefab = manager.objItemDrop, size = 1 });
        pool.startupPools = pooled.ToArray();
    }

    /// <summary>
    /// Neither system gets a colour here: both go into particleChargePower, and EffHeroInGame
    /// paints that array. A system left out of it would keep its own start colour.
    /// </summary>
    private static EffHeroInGame Aura(string name)
    {
        var root = new GameObject(name);
        var aura = root.AddComponent<EffHeroInGame>();
        ParticleSystem flames = Particles(root.transform, "Flames", new Vector3(0f, 0.1f, 0f));
        flames.shape = ParticleShape.Cone;
        flames.shapeRadius = 0.7f;
        flames.shapeAngle = 8f;
        flames.rateOverTime = 45f;
        flames.startLifetime = new FloatRange(0.45f, 0.8f);
        flames.startSpeed = new FloatRange(2.5f, 4.5f);
        flames.startSize = new FloatRange(0.3f, 0.6f);
        flames.sizeOverLifetimeEnd = 0.2f;
        flames.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        // At 45 particles a second living up to 0.8 s, about 36 are alive at once, so the cap of
        // 60 leaves room. Raising the rate or lifetime past that thins the flames.
        flames.maxParticles = 60;
        flames.sortingOrder = AuraOrder;
        ParticleSystem glow = Particles(root.transform, "Glow", new Vector3(0f, 1.2f, 0f));
        glow.shape = ParticleShape.Circle;
        glow.shapeRadius = 0.6f;
        glow.rateOverTime = 20f;
        glow.startLifetime = 0.5f;
        glow.startSpeed = 0.4f;
        glow.startSize = new FloatRange(1.2f, 1.8f);
        glow.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        glow.maxParticles = 20;
        glow.sortingOrder = AuraOrder;
        aura.particleChargePower = new[] { flames, glow };
        root.SetActive(false);
        return aura;
    }

    /// <summary>
    /// One ring of soft particles centred 1.2 above the root. It keeps the order from Particles, 40
    /// against the aura's 5. Its colour also comes later, through particleChargePower.
    /// </summary>
    private static EffHeroInGame Shield(string name)
    {
        var root = new GameObject(name);
        var shield = root.AddComponent<EffHeroInGame>();
        ParticleSystem bubble = Particles(root.transform, "Bubble", new Vector3(0f, 1.2f, 0f));
        bubble.shape = ParticleShape.Circle;
        bubble.shapeRadius = 1.5f;
        bubble.rateOverTime = 90f;
        bubble.startLifetime = 0.3f;
        bubble.startSpeed = 0.2f;
        bubble.startSize = new FloatRange(0.5f, 0.9f);
        bubble.colorOverLifetimeEnd = new Color(1f, 1f, 1f, 0f);
        bubble.maxParticles = 40;
        shield.particleChargePower = new[] { bubble };
        root.SetActive(false);
        return shield;
    }

    /// <summary>
    /// Unlike the auras, a reactor has fixed colours, the same for both sides; isPlayer tells its
    /// mover which side it serves.
    /// </summary>
    private static UpdateMoveSuperEnergy Reactor(string name, bool isPlayer)
    {
        var root = new GameObject(name);
        var reactor = root.AddComponent<UpdateMoveSuperEnergy>();
        reactor.isPlayer = isPlayer;
        reactor.speed = ReactorSpeed;
        var core = new GameObject("Core", root.transform).AddComponent<ShapeRenderer>();
        core.shape = ShapeKind.Circle;
        core.size = new Vector2(1.6f, 1.6f);
        core.fillColor = Color.Hex("#BFF4FF");
        core.blend = BlendMode.Additive;
        core.sortingOrder = EffectOrder;
        ParticleSystem sparks = Particles(root.transform, "Sparks", Vector3.zero);
        sparks.shape = ParticleShape.Circle;
        sparks.shapeRadius = 0.9f;
        sparks.rateOverTime = 40f;
        sparks.startLifetime = 0.3f;
        sparks.startSpeed = 3f;
        sparks.startSize = new FloatRange(0.4f, 0.8f);
        sparks.startColor = Color.Hex("#7FE8FF");
        sparks.look = ParticleLook.Streak;
        sparks.maxParticles = 30;
        // Scales the children too: the core, 1.6 across, starts out 0.56 wide.
        root.transform.localScale = new Vector3(0.35f, 0.35f, 0f);
        root.SetActive(false);
        return reactor;
    }

    /// <summary>
    /// The particle system sits on the template itself and does not go through Particles, so order,
    /// look and simulation space are set here.
    /// </summary>
    private static GameObject CoinBurst()
    {
        GameObject template = GameObject.CreateTemplate("CoinBurst");
        ParticleSystem coins = template.AddComponent<ParticleSystem>();
        Burst(coins, 40);
        coins.shape = ParticleShape.Cone;
        coins.shapeAngle = 40f;
        coins.shapeRadius = 0.4f;
        coins.startLifetime = new FloatRange(1.2f, 1.8f);
        coins.startSpeed = new FloatRange(6f, 11f);
        coins.startSize = new FloatRange(0.3f, 0.45f);
        coins.startColor = Gold;
        coins.gravityModifier = 1.2f;
        coins.look = ParticleLook.Circle;
        coins.sortingOrder = EffectOrder;
        coins.simulationSpace = ParticleSimulationSpace.World;
        return template;
    }

    /// <summary>
    /// The soul sprite and the coin shape share one position and one sorting order; ItemDrop holds
    /// a reference to each, along with the list of soul sprites.
    /// </summary>
    private static GameObject SoulDrop()
    {
        GameObject template = GameObject.CreateTemplate("SoulDrop");
        var drop = template.AddComponent<ItemDrop>();
        var soul = new GameObject("Soul", template.transform).AddComponent<SpriteRenderer>();
        soul.sortingOrder = EffectOrder + 1;
        soul.transform.localPosition = new Vector3(0f, 1.2f, 0f);
        drop.imgSpr = soul;
        var coin = new GameObject("Coin", template.transform).AddComponent<ShapeRenderer>();
        coin.shape = ShapeKind.Circle;
        coin.size = new Vector2(0.9f, 0.9f);
        coin.fillColor = Gold;
        coin.outlineColor = Color.Hex("#9A6A00");
        coin.outlineWidth = 0.08f;
        coin.sortingOrder = EffectOrder + 1;
        coin.transform.localPosition = new Vector3(0f, 1.2f, 0f);
        drop.objCoin = coin.gameObject;
        // The sprites follow the order of SoulColors, so index 0 is the first soul's icon.
        // Reordering the colours changes which icon an index gives.
        drop.lstSprs = SoulSprites();
        return template;
    }

    /// <summary>A glowing orb for each kind of soul, in its own colour.</summary>
    private static Sprite[] SoulSprites()
    {
        const int size = 64;
        var sprites = new Sprite[SoulColors.Length];
        for (int i = 0; i < sprites.Length; i++)
        {
            Color tone = SoulColors[i];
            var texture = new Texture(size, size) { Name = "Soul" + (i + 1) };
            texture.Paint((x, y) =>
            {
                // Maps the pixel's centre to -1..1 on each axis, so d is 0 in the middle and 1 at
                // the edge of the inscribed circle; the corners beyond it stay clear.
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d >= 1f) return Color.clear;
                // The white core is strongest in the middle, an 80% blend, and fades to the plain
                // tone at d = 0.55.
                float core = Mathf.Clamp01(1f - d / 0.55f);
                var c = Color.Lerp(tone, Color.white, core * 0.8f);
                // Opaque up to d = 0.6, then fading evenly to nothing at the rim: d = 0.8 gives
                // 0.2 / 0.4 = 0.5. Both branches give 1 at 0.6, so no ring shows.
                c.a = d < 0.6f ? 1f : Mathf.Clamp01((1f - d) / 0.4f);
                return c;
            });
            sprites[i] = new Sprite(texture, new Rect(0f, 0f, size, size), new Vector2(0.5f, 0.5f), size) { name = texture.Name };
        }
        return sprites;
    }

    /// <summary>
    /// Emits everything at time 0 and nothing after, since the rate is zero and the system does not
    /// loop. The cap equals the count so that the whole burst fits. It adds to the burst list, so
    /// call it once per system.
    /// </summary>
    private static void Burst(ParticleSystem system, int count)
    {
        system.looping = false;
        system.duration = 0.1f;
        system.rateOverTime = 0f;
        system.bursts.Add(new ParticleBurst(0f, count));
        system.maxParticles = count;
    }

    /// <summary>
    /// Callers change these defaults on the returned system, as the aura does with its order and
    /// the sparks with their look. World simulation leaves particles where they were emitted when
    /// the parent moves, so a moving effect trails.
    /// </summary>
    private static ParticleSystem Particles(Transform parent, string name, Vector3 at)
    {
        var system = new GameObject(name, parent).AddComponent<ParticleSystem>();
        system.transform.localPosition = at;
        system.look = ParticleLook.SoftCircle;
        system.blend = BlendMode.Additive;
        system.sortingOrder = EffectOrder;
        system.simulationSpace = ParticleSimulationSpace.World;
        return system;
    }
}
