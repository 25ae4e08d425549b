/*
 * Plays the game in long tests by working the same input devices as a person. PlayUntil and
 * PlayToGameOver hand the run a condition that is asked again and again, and each asking calls
 * Fly. Fly asks Destination where each ship should go, turns the way there into -1, 0 or 1 on each
 * axis, and sets the keys or the gamepad to match.
 */
namespace Zeltrix.Tests;

/// <summary>A scripted player that holds fire, lines up under targets, flies into orbs and never dodges.</summary>
static class Autopilot
{
    /// <summary>
    /// Within this distance an axis is left alone, so a ship does not shake about its goal. The
    /// vertical limit is twice as wide.
    /// </summary>
    const float Tolerance = 0.45f;
    const float LowestUsefulTarget = 1.5f;

    /// <summary>
    /// Kept and reused so that looking for targets each frame makes no garbage; hits beyond its
    /// length are not seen.
    /// </summary>
    static readonly CastHit[] Seen = new CastHit[1024];

    /// <summary>Works each ship's own device for the next frame.</summary>
    public static void Fly()
    {
        foreach (var ship in PlayerController.Players)
        {
            var way = Destination(ship.Object.Position) - ship.Object.Position.XY();
            var (x, y) = (Direction(way.X, Tolerance), Direction(way.Y, 2 * Tolerance));
            if (ship.PlayerInput.Device is Gamepad pad)
                Steer(pad, x, y);
            else
                Steer(x, y);
        }
    }

    /// <summary>Plays, with endless lives, until the condition holds, and gives the real seconds that took.</summary>
    public static float PlayUntil(this GameRun game, Func<bool> condition, float seconds) => game.Until(
        () =>
        {
            // Refills before the last life can be lost, which keeps the run from ending in a game
            // over.
            if (LivesManager.Instance is { Lives: < 2 } lives)
                lives.AddLife();
            Fly();
            return condition();
        },
        seconds,
        $"the autopilot's goal, from wave {Match.Wave}");

    /// <summary>Plays with the lives that the game gives, until they are gone.</summary>
    public static float PlayToGameOver(this GameRun game) => game.Until(
        () =>
        {
            Fly();
            return PlayerController.gameOverStarted;
        },
        seconds: 1800);

    static int Direction(float distance, float tolerance) => MathF.Abs(distance) > tolerance ? MathF.Sign(distance) : 0;

    static void Steer(int x, int y)
    {
        InputFeed.Key(Key.Space, true);
        // Each direction key is set on every call, so a key held for the last frame is let go when
        // the way changes.
        InputFeed.Key(Key.A, x < 0);
        InputFeed.Key(Key.D, x > 0);
        InputFeed.Key(Key.S, y < 0);
        InputFeed.Key(Key.W, y > 0);
    }

    static void Steer(Gamepad pad, int x, int y)
    {
        InputFeed.Set(pad.Find("rightTrigger")!, 1);
        InputFeed.Set(pad.Find("leftStick/x")!, x);
        InputFeed.Set(pad.Find("leftStick/y")!, y);
    }

    static Vector2 Destination(Vector3 ship)
    {
        // With no target the ship goes to the middle of the field at its starting height.
        var (best, bestCost) = (new Vector2(0, Content.Field.StartHeight), float.MaxValue);
        // The slice ends at the number of hits returned, since the rest of the buffer still holds
        // older ones.
        foreach (var hit in Seen.AsSpan(0, Physics.SphereCast(Vector3.Zero, 24, Vector3.UnitY, Seen, 0, Layers.Targets)))
        {
            var (target, layer) = (hit.Collider.Object.Position, hit.Collider.Object.Layer);
            // The first orb found wins over all targets, and it is the only goal that also sets
            // the height.
            if (layer == Layers.Orb)
                return target.XY();

            var (across, above) = (MathF.Abs(target.X - ship.X), target.Y - ship.Y);
            // The lowest cost wins, and sideways distance weighs three times. A target 2 across
            // and 6 above costs 12, while a boss node there costs -388 and so comes before any
            // common target in reach.
            var cost = 3 * across + above - layer switch { Layers.BossNode => 400, Layers.Boss => 200, _ => 0 };
            // The further aside a target is, the higher it must be, so the ship has time to get
            // under it: at 4 across it needs to be more than 3.5 above. Hazards are never lined up
            // with.
            if (above > LowestUsefulTarget + across / 2 && cost < bestCost && layer != Layers.Hazard)
                (best.X, bestCost) = (target.X, cost);
        }
        return best;
    }
}
