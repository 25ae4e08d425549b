/*
 * Opens the example scenes by name and drives them through keys, panel clicks or direct changes to
 * their components. Open installs a scene and lets it run three steps, so a test finds its
 * components already started. ClickPanel turns a point in the panel's own units into a place on
 * the screen. After an action the tests step the stage again, since the components react only as
 * frames pass.
 */
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class ExampleSceneTests : EngineTest
{
    /// <summary>
    /// Taken from the content's own list, so a scene added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. ExampleScenes.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_example_opens_and_runs(string name)
    {
        Open(name);
        Step(300);

        Assert.Equal(name, Stage.ActiveScene?.Name);
    }

    [Fact]
    public void The_panel_sets_the_crusher_and_shows_what_others_set()
    {
        Open("crusher");
        var crusher = GameRun.Find<Bitcrusher>();

        // The point is x 451, three quarters along a span of 140 that starts at 346. The volume is
        // then set from outside, so the panel must pick up a value it did not write itself.
        ClickPanel(346 + 140 * 0.75f, 172);
        crusher.volume = 0.25f;
        Step(2);

        Assert.Equal((8, 1, 0.25f), (crusher.bitdepth, crusher.sampleRateReduction, crusher.volume));
        Assert.Contains("0.25", UIQuery.Texts());

        // With its component disabled, the panel must take its controls away within one step.
        GameRun.Find<SetUpExample1>().Enabled = false;
        Step();
        Assert.Empty(UIQuery.Controls());
    }

    [Fact]
    public void A_key_picks_a_crush_and_the_upright_slider_grows_downwards()
    {
        Open("crusher-keys");
        var example = GameRun.Find<SetUpExample3>();

        InputFeed.Tap(Key.Digit4);
        Step(2);
        Assert.Equal((8, 40), (example.scene3Bitcrusher.bitdepth, example.scene3Bitcrusher.sampleRateReduction));
        Assert.Same(example.CubePatternC, example.Cube.Material);

        // Nine tenths of the way down gives 270, nine tenths of the limit of 300, so a larger y
        // means a larger value.
        ClickPanel(210, 208 + 150 * 0.9f);
        Assert.Equal(270, example.scene3Bitcrusher.sampleRateReduction);
    }

    [Fact]
    public void A_follower_takes_the_pitch_and_is_held_back_but_never_pushed_on()
    {
        Open("crusher-pair");
        var sync = GameRun.Find<AudioSync>();

        // Ahead of its master, the follower is pulled back to the same time and takes over the
        // pitch.
        sync.slave.Time = 30;
        Step(120);
        Assert.Equal(sync.master.Time, sync.slave.Time, 0.001f);
        Assert.Equal(sync.master.Pitch, sync.slave.Pitch);

        // Behind its master, it must be left to play on from where it is; a jump forward would
        // take it past 0.1.
        sync.slave.Time = 0;
        Step();
        Assert.True(sync.slave.Time < 0.1f);
    }

    [Fact]
    public void A_prop_swells_with_its_source_and_rests_when_that_stops()
    {
        Open("crusher");
        var prop = Stage.FindAll<ScaleByLoudness>()[0];

        // The channels count by size without their signs: 20 and -30 make a loudness of 50, which
        // is multiplied and added to the minimum scale.
        prop.sourceLoudnessTester!.Process([20, -30], 2);
        Step(120);
        Assert.Equal(prop.minimumScale + 50 * prop.scaleMultipler, prop.Object.LocalScale.X, 0.001f);

        prop.sourceLoudnessTester.audioSource.Stop();
        Step(120);
        Assert.Equal(prop.minimumScale, prop.Object.LocalScale.X, 0.001f);
    }

    [Fact]
    public void The_road_has_no_gaps_and_no_two_tiles_alike_in_a_row()
    {
        Open("road");
        var rider = GameRun.Find<Move>().Object;

        for (var look = 0; look < 60; look++)
        {
            Step(60);
            // Tiles that are not running are left out, and the order along Z makes each zipped
            // pair two neighbours on the road.
            var tiles = Stage.FindAll<MeshRenderer>().Where(tile => tile.IsRunning).OrderBy(tile => tile.Object.Position.Z).ToList();
            // The rearmost tile has to stay near the rider, or the even spacing below could hold
            // for a road that was left behind.
            Assert.InRange(tiles[0].Object.Position.Z - rider.Position.Z, -26, 25);
            Assert.All(tiles.Zip(tiles.Skip(1)), pair =>
            {
                Assert.Equal(Move.TileLength, pair.Second.Object.Position.Z - pair.First.Object.Position.Z);
                Assert.NotSame(pair.First.mesh, pair.Second.mesh);
            });
        }
    }

    [Fact]
    public void The_resolution_steps_stop_at_their_limits()
    {
        Open("road");

        // The first key lowers the scale and the second raises it again, so the order matters: the
        // climb to 1 starts from 0.5. Seven taps each way must end exactly on the limit.
        foreach (var (key, limit) in new[] { (Key.LeftCtrl, 0.5f), (Key.LeftAlt, 1) })
        {
            for (var press = 0; press < 7; press++)
            {
                InputFeed.Tap(key);
                Step(2);
            }

            Assert.Equal(new Vector2(limit), Graphics.DynamicScale);
        }
    }

    [Fact]
    public void The_drone_goes_round_its_points_again()
    {
        Open("tour");
        var drone = GameRun.Find<Move1>();

        // The list is walked twice so that the way from the last point back to the first is
        // covered too. The limit of 600 steps for a point turns a stuck drone into a failure
        // instead of an endless loop.
        foreach (var point in drone.points.Concat(drone.points))
        {
            for (var frame = 0; !drone.V3Equal(drone.Object.Position, point); frame++)
            {
                Assert.True(frame < 600, $"{point} was not reached.");
                Step();
            }
        }
    }

    [Fact]
    public void A_picture_of_another_size_replaces_and_releases_the_old_one()
    {
        Open("tour");
        var monitor = GameRun.Find<UIRenderTexture>();
        var first = monitor.UIImage!.Texture;
        List<Texture?> released = [];
        // Collects what the graphics side lets go, so that the test can tell a released texture
        // from one merely replaced.
        Graphics.Releaser = released.Add;
        Step();
        Assert.Same(first, monitor.UICamera!.target);

        // Until now the size was unchanged and the same texture stayed in use. The new size must
        // give camera and image one shared new texture and release just the old one.
        monitor.useScreenSize = true;
        Step();

        Assert.Equal(Screen.Size, monitor.UICamera.PixelSize);
        Assert.Same(monitor.UICamera.target, monitor.UIImage.Texture);
        Assert.Same(first, Assert.Single(released));
    }

    void Open(string name)
    {
        GameContent.Install(name);
        Step(3);
    }

    void ClickPanel(float x, float y)
    {
        // Dividing by the panel's units gives a share of the screen, which makes the click
        // independent of the resolution. The steps after it let the panel take the click in.
        InputFeed.Click(new Vector2(x, y) / CrusherPanel.Units * Screen.Size);
        Step(3);
    }
}
