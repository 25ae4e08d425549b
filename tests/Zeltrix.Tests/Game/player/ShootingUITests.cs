/*
 * Drives the weapon panel of the first player directly, without firing bullets, and checks shot
 * level, grenade count and heat. Each test starts its own game in the state that its rule needs,
 * and Hud looks the panel up again on each use, so it may only be read while a game exists.
 */
using Zeltrix.Content;
using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Tests;

public sealed class ShootingUITests
{
    static ShootingUI Hud => PlayerUI.Instances[0].ShootingUI;

    [Fact]
    public void The_same_shot_pickup_raises_the_level_until_another_or_the_timer_ends_it()
    {
        using var game = GameRun.OnEmptyField();
        PowerupId[] pickups = [.. Enumerable.Repeat(PowerupId.DoubleShot, 4), PowerupId.TripleShot, PowerupId.TripleShot];
        // Double shot climbs 1, 2, 3 and stays at 3; triple shot starts again at 1 and then
        // reaches 2. ToArray runs the pickups in order, and each one builds on the level before
        // it.
        Assert.Equal([1, 2, 3, 3, 1, 2], pickups.Select(Collect).ToArray());

        Hud.AddShootingEnhancement(PowerupCatalogue.Of(PowerupId.Homing));
        Assert.True(Hud.enhancementIcons[PowerupId.Homing].Active);
        PlayerUI.Instances[0].PowerupTimer.ResetPowerupTimer();
        game.Step(2);
        Assert.Equal((1, false), (Hud.ShotLevel, Hud.enhancementIcons[PowerupId.Homing].Active));

        static int Collect(PowerupId id)
        {
            Hud.SetShootingPowerup(PowerupCatalogue.Of(id));
            return Hud.ShotLevel;
        }
    }

    [Fact]
    public void Perks_add_grenades_and_the_count_stops_at_none()
    {
        using var game = GameRun.AtWave(0);
        // Set before the skip, because the stock is worked out as the wave begins. The same perk
        // listed twice counts twice.
        SaveManager.Player.activePerks = [(int)PerkId.ExtraGrenade, (int)PerkId.ExtraGrenade];
        game.SkipToWave(1);
        Assert.Equal(Match.Rules.startingNadesId + 2, Hud.NadesRemaining);

        for (var thrown = 0; thrown < 10; thrown++)
            game.Cheat("usenade");
        Assert.Equal((0, 0), (Hud.NadesRemaining, Hud.NadeFill.Value));

        game.Cheat("addnade");
        game.Step(2);
        Assert.Equal((1, 1), (Hud.NadesRemaining, Hud.NadeFill.Value));
    }

    [Fact]
    public void A_full_heat_gauge_locks_the_weapon_until_it_has_cooled_to_a_quarter()
    {
        using var game = GameRun.OnEmptyField(mode: GameMode.Survival);
        var shot = PlayerController.localPlayer!.CurrentBulletType;
        // The extra volley makes up for rounding: an amount of 0.1 would give 11 rounds, where 10
        // might end just short of full.
        for (var volley = 0; volley < 1 / shot.overheatAmount + 1; volley++)
            Hud.AddOverheat();
        Assert.True(Hud.IsOverheated);

        var lockedFor = game.Until(() => !Hud.IsOverheated);
        // The gauge falls from 1 to 0.25, which is 0.75, at half the bullet's cooling speed a
        // second.
        Assert.Equal(0.75f / (0.5f * shot.overheatCooldownSpeed), lockedFor, tolerance: 0.1f);
    }
}
