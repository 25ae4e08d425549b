using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class CameraRigTests
{
    static CameraRig Rig => CameraRig.Instance!;

    [Fact]
    public void The_view_opens_to_the_whole_field_and_closes_in_on_the_ship_when_forced()
    {
        using var game = GameRun.AtWave(0);
        Assert.Equal(Rig.impactedZoom, Rig.Cam.orthographicSize);

        game.Run(5);
        Assert.Equal(Field.ViewSize, Rig.Cam.orthographicSize, 0.01f);
        Assert.Equal(Field.ViewCenter, Rig.Object.Position.Y, 0.01f);

        Rig.forceZoomIn = Rig.Bypass = true;
        game.Run(1);
        Assert.Equal(Field.ViewSize, Rig.Cam.orthographicSize, 0.01f);

        Rig.Bypass = false;
        game.Run(3);
        Assert.Equal(Rig.impactedZoom, Rig.Cam.orthographicSize, 0.01f);
        Assert.Equal(Rig.yBounds.X, Rig.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void A_second_target_leaves_the_camera_at_its_depth_and_may_be_destroyed()
    {
        using var game = GameRun.AtWave(0);
        var boss = new SceneObject("Boss") { LocalPosition = new(5, 15, 3) };
        Rig.targets.Add(boss);
        game.Run(1);
        Assert.Equal(Field.CameraDepth, Rig.Object.Position.Z, 0.001f);

        boss.Destroy();
        game.Step(2);
        Assert.Single(Rig.targets);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_shake_reaches_the_gamepad_only_when_both_settings_are_on(bool cameraShake, bool vibration, bool rumbles)
    {
        using var game = GameRun.AtWave(1);
        var pad = game.Pad;
        (SaveManager.Settings.cameraShake, SaveManager.Settings.vibration) = (cameraShake, vibration);

        CameraRig.Shake(CameraShakePresets.PlayerExplosion);
        game.Step(10);

        Assert.Equal(rumbles, pad.MotorSpeeds != default);
    }
}
