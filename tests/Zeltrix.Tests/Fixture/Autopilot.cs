namespace Zeltrix.Tests;

/// <summary>A scripted keyboard player that holds fire, lines up under targets, flies into orbs and never dodges.</summary>
static class Autopilot
{
    const float Tolerance = 0.45f;
    const float LowestUsefulTarget = 1.5f;

    static readonly CastHit[] Seen = new CastHit[1024];

    /// <summary>Presses the keys for the next frame.</summary>
    public static void Fly()
    {
        var ship = PlayerController.localPlayer!.Object.Position;
        var way = Destination(ship) - ship.XY();
        InputFeed.Key(Key.Space, true);
        InputFeed.Key(Key.A, way.X < -Tolerance);
        InputFeed.Key(Key.D, way.X > Tolerance);
        InputFeed.Key(Key.S, way.Y < -2 * Tolerance);
        InputFeed.Key(Key.W, way.Y > 2 * Tolerance);
    }

    /// <summary>Plays, with endless lives, until the condition holds, and gives the real seconds that took.</summary>
    public static float PlayUntil(this GameRun game, Func<bool> condition, float seconds) => game.Until(
        () =>
        {
            if (LivesManager.Instance is { Lives: < 2 } lives)
                lives.AddLife();
            Fly();
            return condition();
        },
        seconds,
        $"the autopilot's goal, from wave {Match.Wave}");

    static Vector2 Destination(Vector3 ship)
    {
        var (best, bestCost) = (new Vector2(0, Content.Field.StartHeight), float.MaxValue);
        foreach (var hit in Seen.AsSpan(0, Physics.SphereCast(Vector3.Zero, 24, Vector3.UnitY, Seen, 0, Layers.Targets)))
        {
            var (target, layer) = (hit.Collider.Object.Position, hit.Collider.Object.Layer);
            if (layer == Layers.Orb)
                return target.XY();

            var (across, above) = (MathF.Abs(target.X - ship.X), target.Y - ship.Y);
            var cost = 3 * across + above - layer switch { Layers.BossNode => 400, Layers.Boss => 200, _ => 0 };
            if (above > LowestUsefulTarget + across / 2 && cost < bestCost && layer != Layers.Hazard)
                (best.X, bestCost) = (target.X, cost);
        }
        return best;
    }
}
