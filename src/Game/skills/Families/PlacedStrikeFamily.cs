using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>"placedStrike": a strike set by the victim's place (beam, bolt, swing, falling blade, spider strike or reach).</summary>
public sealed class PlacedStrikeFamily : ISkillFamily
{
    public sealed class Settings
    {
        public string @class = "SkillSword2ThorBonus";
        /// <summary>The beam's or the bolt's visual (hidden until it strikes).</summary>
        public SkillLookData light;
        /// <summary>The bolt drawn as a jagged line from the bolt's origin down to the victim.</summary>
        public SkillBeamData bolt;
        /// <summary>The bolt's hit box (on the bolt), width and height, and where it sits.</summary>
        public float[] boltHit = { 1.4f, 2.6f };
        public float[] boltHitAt = { 0f, -5.8f };
        /// <summary>The blade's two looks (the first shown unless the slot chooses the second).</summary>
        public SkillLookData blade;
        public SkillLookData blade2;
        /// <summary>The flying form of the falling strikes.</summary>
        public bool flying;
        /// <summary>The spider strike's web: its strand colour and size; none when absent.</summary>
        public string web;
        public float webSize = 3f;
        /// <summary>The reach: growth a second, life, the greatest distance struck, the dash along, the starting length.</summary>
        public float reachSpeed = 30f;
        public float reachLife = 1f;
        public float maxDistance = 8f;
        public bool dash;
        public float startLength;
        public SkillBeamData reachBeam;
        /// <summary>The reach's strike box radius.</summary>
        public float strikeRadius = 0.8f;
    }

    public string Name => "placedStrike";

    public void Build(GameObject template, SkillTemplateEntry entry, string where)
    {
        Settings s = SkillFamilies.Settings<Settings>(entry, where);
        string kind = FamilyParts.Class(s.@class, where, nameof(SkillPower1Kefla), nameof(SkillPower1_Thor), nameof(SkillSword),
            nameof(SkillSword2ThorBonus), nameof(UltimateSpider), nameof(UltimateRedSkull));
        switch (kind)
        {
            case nameof(SkillPower1Kefla):
            {
                var beam = template.AddComponent<SkillPower1Kefla>();
                beam.objLight = FamilyParts.Child(template, "Light", s.light, where);
                beam.objLight.SetActive(false);
                break;
            }
            case nameof(SkillPower1_Thor):
                BuildBolt(template, s, where);
                break;
            case nameof(SkillSword):
                template.AddComponent<SkillSword>();
                break;
            case nameof(SkillSword2ThorBonus):
            {
                var sword = template.AddComponent<SkillSword2ThorBonus>();
                sword.isSuperMan = s.flying;
                sword.Thor1 = Blade(template, "Blade", s.blade, where);
                if (s.blade2 is not null)
                {
                    sword.WonderWorMan = Blade(template, "Blade2", s.blade2, where);
                    sword.WonderWorMan.SetActive(false);
                }
                break;
            }
            case nameof(UltimateSpider):
            {
                var spider = template.AddComponent<UltimateSpider>();
                spider.isSuperMan = s.flying;
                Blade(template, "Blade", s.blade, where);
                if (s.web is not null)
                {
                    var web = new GameObject("Web", template.transform);
                    var sprite = web.AddComponent<SpriteRenderer>();
                    sprite.sortingOrder = SkillLookBuilder.Order - 6;
                    spider.toNhen = web.AddComponent<SkillChumToNhen>();
                    spider.toNhen.spriteRenderer = sprite;
                    spider.toNhen.AllSprite = SkillSprites.Web(SkillColors.Parse(s.web, where + " web"), s.webSize);
                }
                break;
            }
            default:
                BuildReach(template, s, where);
                break;
        }
    }

    // The blade's look turns with its flight, so a blade dives point first whichever way it goes.
    private static GameObject Blade(GameObject template, string name, SkillLookData look, string where)
    {
        GameObject blade = FamilyParts.Child(template, name, look, where);
        blade.AddComponent<LookAlongMotion>();
        return blade;
    }

    private static void BuildBolt(GameObject template, Settings s, string where)
    {
        var strike = template.AddComponent<SkillPower1_Thor>();
        GameObject light = FamilyParts.Child(template, "Bolt", s.light, where);
        if (s.bolt is not null)
        {
            LineRenderer bolt = FamilyParts.Beam(light, "Strike", s.bolt, where);
            // The bolt runs from the cloud down to the victim's feet, seven units below it.
            bolt.transform.localEulerAngles = new Vector3(0f, 0f, -90f);
            bolt.SetPosition(1, new Vector3(7.2f, 0f, 0f));
        }
        if (s.boltHit is not { Length: 2 } || s.boltHitAt is not { Length: 2 })
            throw new FormatException($"{where}: \"boltHit\" and \"boltHitAt\" must be two numbers each.");
        var hit = light.AddComponent<BoxCollider2D>();
        hit.size = new Vector2(s.boltHit[0], s.boltHit[1]);
        hit.offset = new Vector2(s.boltHitAt[0], s.boltHitAt[1]);
        hit.isTrigger = true;
        hit.enabled = false;
        light.AddComponent<ChildCollision>();
        light.SetActive(false);
        strike.objLight = light;
        strike.colliderLight = hit;
    }

    private static void BuildReach(GameObject template, Settings s, string where)
    {
        var visual = new GameObject("Reach", template.transform);
        visual.transform.SetAsFirstSibling();
        var reach = template.AddComponent<UltimateRedSkull>();
        reach.Speed = s.reachSpeed;
        reach.TimeDestroy = s.reachLife;
        reach.maxDistance = s.maxDistance;
        reach.isFlash = s.dash;
        reach.length = s.startLength;
        var look = visual.AddComponent<ReachLook>();
        look.reach = reach;
        SkillBeamData beam = s.reachBeam ?? new SkillBeamData();
        Color core = SkillColors.Parse(beam.core, where + " reach core");
        Color glow = SkillColors.Parse(beam.glow, where + " reach glow");
        look.line = FamilyParts.Line(visual, "Core", beam.width, core, core, SkillLookBuilder.Order + 2);
        look.line.useWorldSpace = true;
        look.glow = FamilyParts.Line(visual, "Glow", beam.width * beam.glowWidth, glow.WithAlpha(0.45f), glow.WithAlpha(0.2f), SkillLookBuilder.Order - 2);
        look.glow.useWorldSpace = true;
        ChildCollision strike = FamilyParts.HitChild(template, "Strike", new SkillColliderData { radius = s.strikeRadius }, false, where);
        reach.collider2D = strike.GetComponent<Collider2D>();
    }
}
