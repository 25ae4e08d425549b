/*
 * Plays matches on a handheld by simulated fingers and tilt, and checks that steering, buttons,
 * pause and resume work in both touch modes. Launched brings a game to a quiet first wave with
 * chosen settings, FlyTo steers the ship with one finger until a condition holds, and FlyIntoOrb
 * uses it to reach the next wave. Settings are changed and saved before the match is entered.
 */
namespace Zeltrix.Tests;

public sealed class TouchControlsTests
{
    /// <summary>
    /// Finger ids. They differ so that one finger can be lifted while the other stays down.
    /// </summary>
    const int Steering = 5, Pressing = 6;

    static PlayerController Ship => PlayerController.localPlayer!;

    /// <summary>
    /// Worked out at each use, so it follows the display size a test sets: (256, 504) at 1280 by
    /// 720, (144, 896) at 720 by 1280.
    /// </summary>
    static Vector2 StickRest => Screen.Size * new Vector2(0.2f, 0.7f);

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    [InlineData(720, 1280, false)]
    public void A_whole_game_is_played_by_touch_alone(int width, int height, bool followsFinger)
    {
        using var game = new GameRun(handheld: true, files: ("Player.dat", """{"displayName":"Pilot","askShowTutorial":false}"""));
        SaveManager.Settings.useRelativeTouchPostion = followsFinger;
        SaveManager.SaveSettingsData();
        (game.Display.Width, game.Display.Height) = (width, height);
        game.UntilOpen<StartMenuUI>();
        InputFeed.Click(Screen.Size / 2);
        game.ClickThrough("Play", "Solo", "Confirm", "Start", "Launch");

        FlyIntoOrb(game);
        game.ClickThrough("Pause");
        game.WaitOutPauseToggle().ClickThrough("Resume");
        // Opposite corners make the finger steer both ways on both axes; coming within 0.7 of each
        // counts as arrival.
        foreach (var corner in (Vector2[])[new(13.5f, 8), new(-13.5f, -8)])
            FlyTo(game, () => corner, () => Vector2.Distance(Ship.Object.Position.XY(), corner) < 0.7f);

        // Nothing can harm the ship in the first wave.
        if (Match.Wave == 1)
            FlyIntoOrb(game);
        // Hits the ship again each time it has recovered, until the match is over.
        game.Until(() =>
        {
            if (!Ship.IsImpacted)
                Ship.ImpactPlayer();
            return Match.IsOver;
        }, seconds: 240);
        game.UntilScene(SceneNames.Menu).UntilOpen<CarnageReportPage>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ship_launched_long_after_the_controls_appeared_is_steered_by_them(bool followsFinger)
    {
        using var game = new GameRun(development: true, handheld: true);
        SaveManager.Settings.useRelativeTouchPostion = followsFinger;
        SaveManager.SaveSettingsData();
        // Lets the controls stand for three seconds without a ship before the launch.
        game.EnterGame().Run(3);
        game.Click("Launch");

        FlyIntoOrb(game);
    }

    [Fact]
    public void The_buttons_fire_charge_throw_and_set_off_the_ability_without_steering()
    {
        // With autofire on, ShootInput could be true without the button being touched.
        using var game = Launched(settings => settings.autofire = false);
        // Ends the grenade's wait and fills the ability, so both buttons can act as soon as they
        // are pressed.
        Ship.AllowAltFire();
        Ship.AutoChargeAbility();

        Hold("Shoot", () => Ship.ShootInput);
        Hold("Charge", () => TouchControls.Instance!.chargeButton.Amount.Text == "x2");
        Hold("Grenade", () => TouchControls.Instance!.nadeButton.Amount.Text == "2");
        Hold("Ability", () => Ship.CurrentAbilityState == AbilityManager.AbilityState.Active);
        Assert.False(Ship.ShootInput || Ship.ChargeShotInput);

        // A grenade picked up shows on its button too, without garbage.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ship.PlayerUI!.ShootingUI.AddNade();
        // A tuple is evaluated from left to right, so the byte count is taken before the text is
        // read. The earlier throw left 2 grenades, and the pickup makes 3.
        Assert.Equal((0, "3"), (GC.GetAllocatedBytesForCurrentThread() - before, TouchControls.Instance!.nadeButton.Amount.Text));

        void Hold(string button, Func<bool> acted)
        {
            InputFeed.Touch(Pressing, Middle(button));
            game.Until(acted, seconds: 5, what: button);
            // Checked while the finger is still down, since a press on a button must not count as
            // steering.
            Assert.Equal(Vector2.Zero, Ship.MoveInput);
            InputFeed.Lift(Pressing);
            game.Run(2);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lifting_the_steering_finger_stops_the_ship_even_while_another_holds_a_button(bool followsFinger)
    {
        using var game = Launched(settings => settings.useRelativeTouchPostion = followsFinger);
        InputFeed.Touch(Pressing, Middle("Charge"));
        // Ends once the ship is pushed to the left, well before the goal, and FlyTo then lifts
        // only the steering finger. The one on Charge stays down.
        FlyTo(game, () => new(-12, 0), () => Ship.MoveInput.X < -0.5f);

        Assert.Equal(Vector2.Zero, Ship.MoveInput);
    }

    [Fact]
    public void Tilt_steers_once_it_is_chosen_and_fingers_then_do_not()
    {
        using var game = Launched(settings => settings.controlWithGyro = true);
        InputFeed.Touch(Steering, StickRest);
        game.Run(0.5f);
        // Launched has laid the device flat, so any movement here could only come from the finger.
        Assert.Equal(Vector2.Zero, Ship.MoveInput);

        var start = Ship.Object.Position.X;
        // A tilt of about 17 degrees to the right, as the arctangent of 0.3 / 0.95 gives.
        InputFeed.Gravity(new(0.3f, 0, -0.95f));
        game.Run(0.5f);
        Assert.True(Ship.Object.Position.X > start + 3, $"{Ship.Object.Position} from {start}");

        // Changed in mid-game; the gyroscope has to be off once the resume is through.
        SaveManager.Settings.controlWithGyro = false;
        game.ClickThrough("Pause");
        game.WaitOutPauseToggle().ClickThrough("Resume");
        Assert.False(Input.Gyroscope!.Enabled);
    }

    [Fact]
    public void A_resume_takes_the_stick_away_for_a_second()
    {
        using var game = Launched(settings => settings.useRelativeTouchPostion = false);
        var stick = TouchControls.Instance!.joystick.Object;
        game.Until(() => stick.Active);

        game.ClickThrough("Pause");
        game.WaitOutPauseToggle().ClickThrough("Resume");
        Assert.False(stick.Active);
        // Until returns the seconds it waited. The lower bound sits under one second because part
        // of it may have passed since the resume.
        Assert.InRange(game.Until(() => stick.Active), 0.8f, 1.05f);
    }

    [Fact]
    public void The_drag_hint_stays_and_the_grenade_button_lights_when_its_wait_is_over_even_with_none_left()
    {
        using var game = Launched(settings => settings.useRelativeTouchPostion = true);
        var controls = TouchControls.Instance!;
        FlyTo(game, () => new(-6, 0), () => Ship.Object.Position.X < -5);
        var weapon = Ship.PlayerUI!.ShootingUI!;
        // Uses up the grenades, so the highlight can only come from the wait being over and not
        // from the count.
        while (weapon.NadesRemaining > 0)
            weapon.UseNade();
        Ship.AllowAltFire();
        // One step lets the button take on its new colour before it is read.
        game.Step();

        Assert.Equal((1f, controls.highlightedNadeColor), (controls.relativeTouchGroup.Alpha, controls.nadeButton.Icon.Color));
    }

    [Fact]
    public void Without_touch_controls_only_the_pause_button_is_on_screen()
    {
        using var game = GameRun.OnEmptyField();
        game.Run(2);

        Assert.Equal(["Pause"], UIQuery.Controls().Select(control => control.Object.Name));
    }

    /// <summary>
    /// Control areas and touches count Y in opposite directions, hence the flip.
    /// </summary>
    static Vector2 Middle(string button) => Screen.Flip(UIQuery.AreaOf(UIQuery.Find(button)!).Center);

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The settings are saved before the
    /// match is entered, and the spawner is stopped once wave 1 has begun, so no new blocks get in
    /// the way of a test.
    /// </summary>
    static GameRun Launched(Action<SettingsData> choose)
    {
        var game = new GameRun(development: true, handheld: true);
        choose(SaveManager.Settings);
        SaveManager.SaveSettingsData();
        game.EnterGame().Click("Launch");
        InputFeed.Gravity(-Vector3.UnitZ);
        game.Run(1);
        game.SkipToWave(1);
        BlockSpawner.Instance!.StopAllRoutines();
        game.Run(1);
        return game;
    }

    static void FlyIntoOrb(GameRun game)
    {
        // The wave is noted before the flight, since its increase is the sign that the orb was
        // reached.
        var (wave, orb) = (Match.Wave, default(NextLevelOrb));
        game.Until(() => (orb = Stage.FindAll<NextLevelOrb>().Find(found => found.IsRunning)) is not null, seconds: 180);
        FlyTo(game, () => orb!.Object.Position.XY(), () => Match.Wave > wave);
    }

    /// <summary>Steers with one finger, as the settings have it, and lifts it at the end.</summary>
    static void FlyTo(GameRun game, Func<Vector2> goal, Func<bool> isDone)
    {
        // Puts the finger down on the stick's resting place first; later touches with the same id
        // move it from there.
        InputFeed.Touch(Steering, StickRest);
        game.Until(() =>
        {
            // The goal is asked for again at each poll, so a moving orb is followed. In relative
            // mode the finger goes to the goal's place on screen, shifted by the controls' own
            // offset.
            var underShip = Camera.Main!.WorldToScreen(goal().WithZ() + TouchControls.Instance!.relativeTouchMovementOffset).XY();
            // Four tenths of the stick's width from its middle: past the dead zone, short of the rim.
            var reach = TouchControls.Instance.joystickRect.ScreenBounds.Size.X * 0.4f;
            // Only the direction counts, not the distance: with a stick 200 wide the reach is 80,
            // and a goal straight above gives (0, -80), as touches count Y downwards.
            var push = (goal() - Ship.Object.Position.XY()).Normalized() * new Vector2(reach, -reach);
            InputFeed.Touch(Steering, SaveManager.Settings.useRelativeTouchPostion ? Screen.Flip(underShip) : StickRest + push);
            return isDone();
        }, seconds: 15, what: $"flying to {goal()}");
        InputFeed.Lift(Steering);
        // Gives the game a few steps to notice the lifted finger before the caller reads
        // MoveInput.
        game.Step(3);
    }
}
