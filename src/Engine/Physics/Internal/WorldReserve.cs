using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Skirmora.Engine;

/// <summary>
/// Grows a new Aether world's own stores once, to more than a fight fills: the broad phase's tree,
/// its moved list and its pair list, and the pool of contacts. Each of these grows by doubling the
/// first time a match crowds more shots and boxes together than before, which was garbage in the
/// middle of a fight. Everything made here leaves the world again before its first real step.
/// </summary>
internal static class WorldReserve
{
    // Far from any arena, so nothing made here can meet what a scene puts in the world.
    private const float Away = 1e5f;
    private const int Proxies = 512;
    private const int Crowded = 32;
    private const int ContactSides = 16;

    internal static void Make(AWorld world)
    {
        ReserveBroadPhase(world.ContactManager.BroadPhase);
        ReserveContacts(world);
    }

    private static void ReserveBroadPhase(IBroadPhase broadPhase)
    {
        var ids = new int[Proxies];
        for (int i = 0; i < Proxies; i++)
        {
            // The first few overlap one another (the pair list grows), the rest stand apart (the tree grows).
            float x = Away + (i < Crowded ? 0f : i * 4f);
            var box = new AABB(new AVector2(x, Away), new AVector2(x + 1f, Away + 1f));
            ids[i] = broadPhase.AddProxy(ref box);
        }
        broadPhase.UpdatePairs(static (_, _) => { });
        foreach (int id in ids) broadPhase.RemoveProxy(id);
    }

    private static void ReserveContacts(AWorld world)
    {
        // Every shape of one body overlaps every shape of the other: one step makes all their contacts,
        // and taking the bodies out hands the contacts to the pool the world takes its next ones from.
        var at = new AVector2(Away, -Away);
        Body moving = world.CreateBody(at, 0f, BodyType.Dynamic);
        Body still = world.CreateBody(at, 0f, BodyType.Static);
        for (int i = 0; i < ContactSides; i++)
        {
            moving.CreateCircle(1f, 1f);
            still.CreateCircle(1f, 1f);
        }
        world.Step(1f / 60f);
        world.Remove(moving);
        world.Remove(still);
    }
}
