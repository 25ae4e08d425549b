/*
 * Checks what the camera rig frames, where it cuts the field off, and when its cameras take in
 * post-processing effects. The framing tests move ships or add targets, then let the game run
 * long, because zoom and position approach their goals slowly; Settle waits out the opening
 * close-up. The effect tests compare the configured values with the UI camera's volume stack,
 * which holds what was last taken in. The frost overlay and grenades share the
 * PostProcessingUpdate count, which decides between updates every frame and updates on request.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class CameraRigTests
{
    static CameraRig Rig => CameraRig.Instance!;

    [Fact]
    public void The_field_s_things_are_cut_off_at_its_walls_and_the_sky_beside_it_is_not()
    {
        using var game = GameRun.AtWave(1);
        game.Run(3);
        var list = new DrawList();
        list.Fill(Rig.Cam, 16 / 9f);
        // Turns a world X into the 0 to 1 range of the viewport, which is how the clip area gives
        // its left (X) and right (Z) edges.
        float At(float x) => list.View.WorldToViewport(new(x, 0, 0)).X;

        // Clipping starts above the field's own sort order, so the sky drawn below it is left
        // whole, and no later than the effects.
        Assert.InRange(list.ClipFrom, SortOrder.Field + 1, SortOrder.Effects);
        Assert.Equal(At(-Field.HalfWidth), list.ClipArea.X, 0.001f);
        Assert.Equal(At(Field.HalfWidth), list.ClipArea.Z, 0.001f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_orb_s_label_stays_whole_inside_the_walls_when_the_orb_patrols_the_outermost_column(int side)
    {
        using var game = GameRun.AtWave(0);
        var orb = default(NextLevelOrb);
        // The condition also assigns the orb, so the wait ends with the first running one in hand;
        // an idle orb does not count.
        game.Until(() => (orb = Stage.FindAll<NextLevelOrb>().Find(found => found.IsRunning)) is not null);
        // Columns are counted from the middle, so integer half of their number, with the side as
        // its sign, gives the outermost: 15 columns would give -7 or 7.
        var outermost = Playfield.Instance!.GetBlockSpawnAtColumn(side * (Playfield.Instance.BlockColumns / 2)) with { Y = 0 };
        orb!.SetTargetPosition([outermost]);
        game.Run(12);

        // The text below the orb is the label, told apart by its negative local height.
        var label = orb.Object.GetAllInChildren<WorldText>().Single(text => text.Object.LocalPosition.Y < 0);
        var (middle, half) = (label.Object.Position.X, label.Width * label.Object.Scale.X / 2);
        Assert.Equal(outermost.X, orb.Object.Position.X, 0.1f);
        Assert.InRange(middle - half, -Field.HalfWidth, Field.HalfWidth);
        Assert.InRange(middle + half, -Field.HalfWidth, Field.HalfWidth);
        // A label without width would pass both range checks, so this makes sure that there is
        // something to fit.
        Assert.True(half > 1, $"the label is {2 * half} wide");
    }

    [Fact]
    public void The_view_opens_on_a_close_up_then_widens_to_the_whole_field_and_follows_a_lone_ship_with_its_offset()
    {
        using var game = GameRun.AtWave(0);
        Assert.Equal(5, Rig.Cam.orthographicSize);

        game.Run(1.5f);
        Assert.True(Rig.Cam.orthographicSize < 6);

        Settle(game);
        var ship = PlayerController.localPlayer!.Object.Position;
        Assert.Equal(Rig.FittedToScreen(Field.ViewSize), Rig.Cam.orthographicSize, 0.05f);
        Assert.Equal(ship.X + Rig.offset.X, Rig.Object.Position.X, 0.05f);
        Assert.Equal(ship.Y + Rig.offset.Y, Rig.Object.Position.Y, 0.05f);
        // The orthographic size is half the height of the view, so the position minus and plus the
        // size are its lower and upper edges.
        Assert.True(Rig.Object.Position.Y - Rig.Cam.orthographicSize < Field.Bottom && Rig.Object.Position.Y + Rig.Cam.orthographicSize > Field.Top);

        // Both flags are set together: the bypass must win, and the forced close-up must leave the
        // size as it is.
        Rig.forceZoomIn = Rig.Bypass = true;
        game.Run(1);
        Assert.Equal(Rig.FittedToScreen(Field.ViewSize), Rig.Cam.orthographicSize, 0.05f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_locked_axis_stays_at_0_through_a_close_up_and_a_free_one_follows_the_ship_within_its_bounds(bool lockX, bool lockY)
    {
        using var game = GameRun.OnEmptyField();
        (Rig.lockX, Rig.lockY) = (lockX, lockY);
        // Three seconds up and three to the right take the ship into the top right corner, so a
        // free axis ends at its upper bound, which is the Y of xBounds and of yBounds.
        game.Hold(Key.W, 3);
        game.Hold(Key.D, 3);
        Rig.forceZoomIn = true;
        game.Run(2);

        Assert.True(Rig.Cam.orthographicSize < 0.8f * Rig.FittedToScreen(Field.ViewSize));
        Assert.Equal(lockX ? 0 : Rig.xBounds.Y, Rig.Object.Position.X, 0.1f);
        // Shows that the ship did reach the wall, so a camera at 0 is held by the lock and not by
        // a ship that stayed in the middle.
        Assert.Equal(Field.Reach, PlayerController.localPlayer!.Object.Position.X, 0.01f);
        Assert.Equal(lockY ? 0 : Rig.yBounds.Y, Rig.Object.Position.Y, 0.1f);
    }

    [Fact]
    public void A_hit_ship_gets_a_close_up_and_the_whole_field_is_back_in_view_after_it_returns()
    {
        using var game = GameRun.OnEmptyField(wave: 2);
        var ship = PlayerController.localPlayer!;
        Settle(game);
        ship.ImpactPlayer();
        game.Until(() => !ship.IsImpacted);
        // Read in the frame in which the ship returns, when the close-up must still be on. The way
        // back to the whole field is timed from here.
        Assert.True(Rig.Cam.orthographicSize < 0.8f * Rig.FittedToScreen(Field.ViewSize));

        var wholeField = game.Until(() =>
            Rig.Object.Position.Y - Rig.Cam.orthographicSize <= Field.Bottom && Rig.Object.Position.Y + Rig.Cam.orthographicSize >= Field.Top);
        Assert.True(wholeField < 15);
    }

    [Fact]
    public void Only_the_local_ship_and_a_second_target_spread_the_view_and_the_rig_frames_their_middle_within_its_bounds()
    {
        using var game = new GameRun(development: true).EnterGame(players: 2).Launch();
        game.Tap(PadButton.South);
        Settle(game);
        InputFeed.Set(game.Pad.Find("leftStick/y")!, -1);
        // One ship climbs while the other is held down, which puts more than 20 units between
        // them. The unchanged size then shows that the second ship does not widen the view.
        game.Hold(Key.W, 16);
        Assert.True(PlayerController.localPlayer!.Object.Position.Y - PlayerController.networkPlayer!.Object.Position.Y > 20);
        Assert.Equal(Rig.FittedToScreen(Field.ViewSize), Rig.Cam.orthographicSize, 0.01f);

        // Thirty units below the floor is far enough to drive both the zoom and the rig's height
        // to their limits.
        Rig.targets.Add(new SceneObject("Far Target") { LocalPosition = new(0, Field.Bottom - 30, 0) });
        game.Run(40);
        var widest = Rig.zoomPadding + Rig.minZoom;
        // Keeps the next check meaningful: if the widest zoom were close to the normal view,
        // equality would not prove any spreading.
        Assert.True(widest > Field.ViewSize + 1);
        Assert.Equal(widest, Rig.Cam.orthographicSize, 0.05f);
        Assert.Equal(Rig.yBounds.X, Rig.Object.Position.Y, 0.01f);
    }

    /// <summary>Waits for the view to come back from the close-up at the start of a level, which it does slowly.</summary>
    static void Settle(GameRun game) =>
        game.Until(() => Rig.Cam.orthographicSize > 0.999f * Rig.FittedToScreen(Field.ViewSize), seconds: 90);

    [Fact]
    public void A_second_target_leaves_the_camera_at_its_depth_and_may_be_destroyed()
    {
        using var game = GameRun.AtWave(0);
        var boss = new SceneObject("Boss") { LocalPosition = new(5, 15, 3) };
        Rig.targets.Add(boss);
        game.Run(1);
        // The boss stands at depth 3, so a rig that took over the depth of its targets' middle
        // would leave the camera's own depth.
        Assert.Equal(Field.CameraDepth, Rig.Object.Position.Z, 0.001f);

        boss.Destroy();
        game.Step(2);
        // The test does not take the boss out of the list; the rig has to drop the destroyed
        // target itself and keep the ship.
        Assert.Single(Rig.targets);
    }

    /// <summary>
    /// Either setting alone must keep the motors still, so the rumble needs both the shake and the
    /// vibration setting.
    /// </summary>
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

    // The picture shows the effects as the cameras last took them in, which is every frame only while the frost comes and goes.
    [Fact]
    public void The_cameras_take_in_their_effects_when_asked_and_every_frame_while_the_frost_animates_them()
    {
        using var game = GameRun.AtWave(1);
        var (effects, overlay) = (Rig.AdditionalCameraDataConfig, Stage.FindAll<IceOverlay>().Single());
        (VolumeUpdateMode, VolumeUpdateMode) Modes() => (Rig.Cam.VolumeUpdateMode, Rig.UICam.VolumeUpdateMode);
        // Reads what the UI camera last took in, which may lag behind the configured values in
        // effects.
        Bloom Seen() => Rig.UICam.VolumeStack!.Bloom;
        game.Step();
        Assert.Equal((VolumeUpdateMode.OnRequest, VolumeUpdateMode.OnRequest), Modes());

        var threshold = Seen().Threshold;
        effects.BloomEffect.Threshold = threshold + 0.25f;
        effects.MotionBlur.Intensity = 0.3f;
        game.Step(3);
        // Three frames after the change the old threshold and a motion blur of 1 are still in use,
        // since nobody has asked for an update.
        Assert.Equal((threshold, 1f), (Seen().Threshold, Rig.UICam.VolumeStack!.MotionBlur.Intensity));
        SaveManager.LoadSettingsData();
        // Loading the settings makes that request, and the new value is there without another
        // frame.
        Assert.Equal(0.3f, Rig.UICam.VolumeStack!.MotionBlur.Intensity);

        // A grenade that ends with nothing animating leaves the count at 0, and the frost still switches both cameras over.
        Rig.DecreasePostProcessingUpdate();
        overlay.ShowIceOverlay();
        // A count that had dropped to -1 would read 0 here, and the cameras would not switch over.
        Assert.Equal(1, Rig.PostProcessingUpdate);
        game.Run(1);
        Assert.Equal((VolumeUpdateMode.EveryFrame, VolumeUpdateMode.EveryFrame), Modes());
        // The UI camera must hold the very value that the frost has reached in this frame, not one
        // from an earlier update.
        Assert.True(Seen().DirtIntensity > 0 && Seen().DirtIntensity == effects.BloomEffect.DirtIntensity);

        overlay.HideIceOverlay();
        game.Run(2.5f);
        Assert.Equal((0, VolumeUpdateMode.OnRequest, VolumeUpdateMode.OnRequest), (Rig.PostProcessingUpdate, Rig.Cam.VolumeUpdateMode, Rig.UICam.VolumeUpdateMode));
        // Neutral values must be taken in before the cameras return to updates on request, or the
        // last trace of frost would stay on the picture.
        Assert.Equal((0f, Color.White), (Seen().DirtIntensity, Seen().Tint));
    }

    [Fact]
    public void The_frost_comes_and_goes_again_without_garbage()
    {
        using var game = GameRun.AtWave(1);
        var overlay = Stage.FindAll<IceOverlay>().Single();
        // Shows and hides the frost once and returns the bytes allocated by those two calls. The
        // frames between them are left out, and each run of 2.5 seconds lets the animation finish.
        long Frost()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            overlay.ShowIceOverlay();
            var made = GC.GetAllocatedBytesForCurrentThread() - before;
            game.Run(2.5f);
            before = GC.GetAllocatedBytesForCurrentThread();
            overlay.HideIceOverlay();
            made += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Run(2.5f);
            return made;
        }
        // Warms up: what is allocated only once goes here, so the second round can be held to 0.
        Frost();

        var made = Frost();

        var seen = Rig.UICam.VolumeStack!.Bloom;
        Assert.Equal((0f, Color.White, 0f), (seen.DirtIntensity, seen.Tint, overlay.overlayGroup.Alpha));
        Assert.Equal(0, made);
    }

    [Fact]
    public void A_grenade_that_ends_in_a_freeze_leaves_no_frost_on_the_cameras_after_it()
    {
        using var game = GameRun.AtWave(1);
        var overlay = Stage.FindAll<IceOverlay>().Single();
        overlay.ShowIceOverlay();
        game.Run(1);

        // Takes away the count that the frost itself had added, so the cameras go back to updates
        // on request while frost is still on the picture.
        Rig.DecreasePostProcessingUpdate();
        game.Step();
        overlay.HideIceOverlay();
        game.Run(2.5f);

        var seen = Rig.UICam.VolumeStack!.Bloom;
        // Hiding has to clear the dirt and tint from the camera even though the count was already
        // used up when it began.
        Assert.Equal((0f, Color.White, VolumeUpdateMode.OnRequest), (seen.DirtIntensity, seen.Tint, Rig.UICam.VolumeUpdateMode));
    }
}
