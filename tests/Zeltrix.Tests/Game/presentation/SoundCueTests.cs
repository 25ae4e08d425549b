using Zeltrix.Content;

namespace Zeltrix.Tests;

/// <summary>Moments of play that have no sound of their own stay quiet under the music.</summary>
public sealed class SoundCueTests
{
    [Fact]
    public void The_clock_s_last_seconds_the_end_of_the_blocks_and_a_challenge_step_are_heard_only_in_the_music_and_a_wave_in_its_own()
    {
        using var game = GameRun.OnEmptyField(mode: GameMode.Timed);
        WaveManager.Instance!.timeLimits[1] = 17;
        game.Run(6);
        var heard = new HashSet<string>();

        Listen(game, heard, seconds: 10);
        WaveManager.Instance.timeLimits[1] = 1000;
        WaveManager.OnBlocksStoppedSpawning.Raise();
        Listen(game, heard, seconds: 1);
        ChallengeId.BonusRounds.Step();
        Listen(game, heard, seconds: 2);

        Assert.Empty(heard);

        // A new wave is announced by its own sound, and the warp that it rewinds is not set going.
        WaveManager.Instance.StartNextWave();
        Listen(game, heard, seconds: 1);
        Assert.Contains(heard, sound => sound.StartsWith("Wave Transition", StringComparison.Ordinal));
        Assert.DoesNotContain(heard, sound => sound.EndsWith(": Warp", StringComparison.Ordinal));
    }

    static void Listen(GameRun game, HashSet<string> heard, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            foreach (var source in Stage.FindAll<AudioSource>())
            {
                // A pickup that happens to be offered meanwhile sounds as it appears, which is its own.
                if (source.IsPlaying && source.Group != MixerGroups.Soundtrack && source.Object.GetInParents<PowerupPickup>() is null)
                    heard.Add($"{source.Object.Name}: {source.Clip?.Name}");
            }
        }
    }
}
