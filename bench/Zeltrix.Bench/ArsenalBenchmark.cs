/*
 * Plays 3000 headless frames with the ship kept armed and the field topped up, and reports how
 * long a frame takes. Run hands the game's frame to Measurement.Of, and the callback passed as
 * between does the upkeep: Arm renews the shots, ability and grenades, FillField adds blocks, and
 * the peaks of shots and particles are noted. The helpers reach the game through its static
 * instances, so the PlayedGame has to be made first and outlive the measuring.
 */
using RuntimeCheats;
using Zeltrix.AbilitySystem;

namespace Zeltrix.Bench;

/// <summary>The busiest that a player can make the field, kept up without a break.</summary>
sealed class ArsenalBenchmark : IBenchmark
{
    const int Frames = 3000;
    const int Blocks = 500;
    const int TopShotLevel = 3;
    const int GrenadeFrames = 150;

    public string Name => "arsenal";

    public string Description => "triple shot at level 3, clones, ricochet, chain reaction and grenades at once, headless";

    public void Run(Report report)
    {
        using var game = new PlayedGame();
        var ship = PlayerController.localPlayer!;
        ship.impactCooldownTime = float.PositiveInfinity;
        CheatsController.Execute("setabilityclones");
        var (shots, particles) = (0, 0);

        var frame = Measurement.Of(game.RunFrame, Frames, between: () =>
        {
            Arm(ship);
            FillField();
            shots = Math.Max(shots, BulletSpawner.Instance!.StandardBulletPool.ActiveCount);
            particles = Math.Max(particles, Particles.LiveCount);
        });
        report.Time("whole frame", frame, budgetMs: 1.5);
        report.Figure("blocks in play", Block.blocksInUse);
        report.Figure("most shots", shots);
        report.Figure("most particles", particles);
    }

    static void Arm(PlayerController ship)
    {
        if (ship.PlayerUI!.ShootingUI.ShotLevel < TopShotLevel || !ship.IsRicochet)
            CheatsController.Execute("tripleshot;ricochet;chainreaction");
        ship.AutoChargeAbility();
        if (ship.CurrentAbilityState != AbilityManager.AbilityState.Active)
            ship.ActivateAbility();
        if (Clock.Frame % GrenadeFrames != 0)
            return;
        ship.AllowAltFire();
        CheatsController.Execute("altfire");
    }

    static void FillField()
    {
        // At most three calls a frame spread the filling out: at one block a call, 500 blocks take
        // at least 167 frames.
        for (var i = 0; i < 3 && Block.blocksInUse < Blocks; i++)
            BlockSpawner.Instance!.SpawnBlock(random: true, 0, allowWrapAround: true, Block.NoPath);
    }
}
