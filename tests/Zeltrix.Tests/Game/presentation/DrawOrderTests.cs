/*
 * Checks that the player's ship is drawn over what may surround it. The lowest sort order among
 * the first player's hull meshes is the bar, and OrdersIn collects the orders of the renderers and
 * particle systems under a boss, the cameo, a pickup and the visual effects. Whatever reaches the
 * bar is listed with its path and order, so a failure names the object to change.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class DrawOrderTests
{
    /// <summary>Whatever a thing draws, as sort orders, leaving out its lasers, which can kill and so come first.</summary>
    static IEnumerable<(string Path, int Order)> OrdersIn(SceneObject root)
    {
        var lasers = root.GetAllInChildren<BossLaser>().Select(static laser => laser.Object).ToHashSet();
        // Climbs through the parents, so a renderer nested at some depth below a laser's object is
        // left out as well.
        bool IsLaser(SceneObject? item)
        {
            for (; item != null; item = item.Parent)
                if (lasers.Contains(item))
                    return true;
            return false;
        }

        foreach (var renderer in root.GetAllInChildren<Renderer>().Where(renderer => !IsLaser(renderer.Object)))
            yield return (renderer.Object.Path, renderer.sortOrder);
        foreach (var particles in root.GetAllInChildren<ParticleSystem>().Where(particles => !IsLaser(particles.Object)))
            yield return (particles.Object.Path, particles.sortOrder);
    }

    [Fact]
    public void The_ship_is_drawn_over_the_boss_its_cameo_pickups_and_every_effect()
    {
        using var game = GameRun.AtWave(1);
        var hull = PlayerController.Players[0].Object.GetAllInChildren<MeshRenderer>().Min(static hull => hull.sortOrder);
        SceneObject[] below =
        [
            BossManager.Instance!.bossTemplates[0].Template.SpawnInactive().Object,
            BossTemplates.Cameo.SpawnInactive().Object,
            PickupTemplate.Pickup.SpawnInactive().Object,
            GameRun.Find<VisualEffects>().Object,
        ];

        // An equal order fails too, since a tie does not put the ship on top.
        var over = below.SelectMany(OrdersIn).Where(item => item.Order >= hull).Select(static item => $"{item.Path} {item.Order}").Distinct();

        Assert.Empty(over);
    }
}
