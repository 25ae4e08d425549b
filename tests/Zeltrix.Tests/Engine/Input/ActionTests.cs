/*
 * Checks how raw control values become action events, and how bindings are changed, saved and
 * loaded. The constructor subscribes one list, heard, to each action of the shared map, and Set
 * feeds a value and runs frames, since events arise as a frame is stepped. Tests then compare the
 * phases, directions or controls collected in heard, in the order they came. Rebinding and
 * override tests work on the same shared map that the reader reads.
 */
using static Zeltrix.Engine.ActionPhase;

namespace Zeltrix.Tests;

public sealed class ActionTests : EngineTest
{
    readonly List<ActionEvent> heard = [];
    readonly ActionReader reader;
    readonly Gamepad pad;

    public ActionTests()
    {
        (reader, pad) = (new ActionReader(Map), InputFeed.Plug());
        foreach (var action in Map.Actions)
            reader[action].Add(heard.Add);
        reader.Enable();
        Step();
    }

    static ActionMap Map => GameActions.Shared.asset;
    static GameActions.PlayerActions Actions => GameActions.Shared.Player;

    [Fact]
    public void Moving_reports_each_change_and_the_control_pushed_furthest_wins()
    {
        // The first press gives two events, Started and Performed, both (0, 100). D turns it to
        // (71, 71), a unit-length diagonal. The stick at -0.525 is weaker than the keys and adds
        // no event, until both keys are up and it is reported as -50. At 0.1 it counts as at rest,
        // which cancels the move.
        Set(Input.Keyboard[Key.W], 1);
        Set(Input.Keyboard[Key.D], 1);
        Set(pad.Find("leftStick/x")!, -0.525f);
        Set(Input.Keyboard[Key.W], 0);
        Set(Input.Keyboard[Key.D], 0);
        Set(pad.Find("leftStick/x")!, 0.1f);

        Assert.Equal([Started, Performed, Performed, Performed, Performed, Cancelled], PhasesOf(Actions.Move));
        Assert.Equal([(0, 100), (0, 100), (71, 71), (100, 0), (-50, 0), (0, 0)], heard.Select(e => InPercent(e.Direction)));
    }

    [Fact]
    public void A_reader_switched_off_and_on_again_reads_on_and_makes_no_garbage()
    {
        // This first round gets one-time allocations over before the count is read, so that the
        // second round is measured alone.
        reader.Disable();
        reader.Enable();
        var before = GC.GetAllocatedBytesForCurrentThread();

        reader.Disable();
        reader.Enable();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        InputFeed.Key(Key.Space, true);
        Step();
        Assert.Equal([Started, Performed], PhasesOf(Actions.Shoot));
    }

    [Fact]
    public void A_tap_within_one_frame_counts_and_a_trigger_must_leave_its_dead_zone()
    {
        // Key is fed without a step, so the press and the release that follows share one frame and
        // must still give all three phases. The trigger at 0.8 then adds nothing; 0.9 and 1
        // together add a single Started and Performed.
        InputFeed.Key(Key.Space, true);
        Set(Input.Keyboard[Key.Space], 0);
        Set(pad[PadButton.RightTrigger], 0.8f);
        Assert.Equal([Started, Performed, Cancelled], PhasesOf(Actions.Shoot));

        Set(pad[PadButton.RightTrigger], 0.9f);
        Set(pad[PadButton.RightTrigger], 1);
        Assert.Equal([Started, Performed, Cancelled, Started, Performed], PhasesOf(Actions.Shoot));
    }

    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(15, 5, false)]
    [InlineData(5, 15, false)]
    public void The_middle_button_charges_and_a_quick_double_click_is_the_ability(int framesDown, int framesUp, bool usesAbility)
    {
        // At 60 frames a second, 5 frames are about 83 ms and 15 are 250 ms. A long hold or a long
        // gap is each enough to spoil the double click.
        for (var click = 0; click < 2; click++)
        {
            Set(Input.Mouse.Middle, 1, framesDown);
            Set(Input.Mouse.Middle, 0, framesUp);
        }

        Assert.Equal(usesAbility, PhasesOf(Actions.Ability).Contains(Performed));
        // The slice leaves out what the second click adds, and throws if fewer than four events
        // came.
        Assert.Equal([Started, Performed, Performed, Cancelled], PhasesOf(Actions.ChargeShot)[..4]);
    }

    [Fact]
    public void What_is_held_when_reading_begins_steers_but_does_not_shoot()
    {
        // Both keys go down while the reader is off, so it finds them already held when it is
        // enabled.
        reader.Disable();
        InputFeed.Key(Key.A, true);
        Set(Input.Keyboard[Key.Space], 1);
        reader.Enable();
        Step();

        Assert.Equal([Actions.Move], heard.Select(e => e.Action).Distinct());
    }

    [Fact]
    public void Rebinding_takes_the_next_fitting_press_and_hides_it_from_the_game()
    {
        // Null tells a callback that has not run from one that reported false.
        bool? changed = null;
        Rebinding.Start(Actions.Shoot.FirstBindings("Keyboard"), result => changed = result);
        // The gamepad press does not fit a keyboard binding, so the rebinding passes it over and
        // waits for K.
        Set(pad[PadButton.South], 1);
        Set(Input.Keyboard[Key.K], 1);

        Assert.Equal((true, "K", false), (changed, Actions.Shoot.DisplayName("Keyboard"), Input.Pressed(Key.K)));
        Assert.Empty(heard);

        // Space has lost its binding and stays silent. K is still down from the rebinding and has
        // to be released before it can shoot; the two events expected are the Started and
        // Performed of its second press.
        Set(Input.Keyboard[Key.Space], 1);
        Set(Input.Keyboard[Key.K], 0);
        Set(Input.Keyboard[Key.K], 1);
        Assert.Equal([Key.K, Key.K], heard.Select(e => Enum.Parse<Key>(e.Control.DisplayName)));
    }

    [Theory]
    [InlineData("I/K/J/L", Key.I, Key.I, Key.K, Key.J, Key.L)]
    [InlineData("W/S/A/D", Key.I, Key.K, Key.Escape, Key.J, Key.L)]
    [InlineData("W/S/A/D", Key.I)]
    public void The_four_move_keys_are_rebound_together_or_not_at_all(string expected, params Key[] presses)
    {
        Rebinding.Start(Actions.Move.FirstBindings("Keyboard"), _ => { });
        foreach (var key in presses)
        {
            InputFeed.Tap(key);
            Step(2);
        }
        // Ten seconds of frames let an unfinished rebinding, as in the third row, run out.
        Step(10 * 60);

        Assert.Equal(expected, Actions.Move.DisplayName("Keyboard"));
        Assert.Null(Rebinding.Current);
    }

    [Fact]
    public void Stored_overrides_replace_those_of_another_launch()
    {
        Actions.Shoot.Bindings[0].OverridePath = "<Keyboard>/k";
        var text = Map.SaveOverrides();
        using var later = new GameActions();
        // This override is not in the text, so loading has to clear it; otherwise saving again
        // would list two bindings instead of one.
        later.Player.Pause.Bindings[0].OverridePath = "<Keyboard>/p";
        later.asset.LoadOverrides(text);

        Assert.Equal(
            """{"bindingList":[{"id":"7e17c1a0-5b3d-4c8e-9f21-000000000301","path":"<Keyboard>/k"}]}""",
            string.Concat(text.Where(letter => !char.IsWhiteSpace(letter))));
        Assert.Equal(text, later.asset.SaveOverrides());
        // Overrides are stored by binding id, so two bindings sharing an id could not be told
        // apart.
        Assert.Distinct(Map.Bindings.Select(binding => binding.Id));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{}")]
    [InlineData("""{"bindingList":[{"id":"12","path":"<Keyboard>/j"}]}""")]
    [InlineData("""{"bindingList":[{"path":"<Keyboard>/j"},{"path":"<Keyboard>/l"}]}""")]
    public void An_empty_or_damaged_text_leaves_the_overrides_alone(string text)
    {
        // With an override already in place, a load that wrongly clears it shows as well as one
        // that applies J or L.
        Actions.Shoot.Bindings[0].OverridePath = "<Keyboard>/k";
        Map.LoadOverrides(text);

        Assert.Equal("K", Actions.Shoot.DisplayName("Keyboard"));
    }

    /// <summary>
    /// Whole percents let a direction such as 0.7071 be compared exactly, as 71.
    /// </summary>
    static (int, int) InPercent(Vector2 value) => (Maths.RoundToInt(value.X * 100), Maths.RoundToInt(value.Y * 100));

    ActionPhase[] PhasesOf(InputAction action) => [.. heard.Where(e => e.Action == action).Select(e => e.Phase)];

    void Set(InputControl control, float value, int frames = 1)
    {
        InputFeed.Set(control, value);
        Step(frames);
    }
}
