/*
 * Builds four demonstration scenes for the Bitcrusher. Each public method first calls Build for
 * the stage and the immediate panel, then makes its sound and props, and adds a SetUpExample
 * component that ties the panel to the crusher. CrushedMusic puts crusher and loudness tester on
 * one source, and Dancer makes a prop that follows such a tester, or the listener when it gets
 * none. The cards are fixed backgrounds and labels, placed in the panel's own units.
 */
namespace Zeltrix.Content;

/// <summary>The bit-crusher on one source, on two, on single sounds and on everything that is heard.</summary>
static class CrusherExamples
{
    const float Side = 4.5f;
    const float RestingScale = 0.9f;

    static readonly (string, string) Drag = ("Drag", "Move a slider");

    public static void OnSource()
    {
        var gui = Build("Bit-crusher", "Music through a crusher on its source. The props swell with what comes out of it.", Drag);
        var (crusher, tester) = CrushedMusic(Tracks.Game[0].clip);
        Dancer(Studio.Crate, Palette.Aqua, -Side, tester);
        Dancer(Studio.Gem, Palette.Pink, Side, tester);
        SettingsCard(gui);
        gui.Object.Add(new SetUpExample1 { gui = gui, scene1Bitcrusher = crusher });
    }

    public static void OnTwoSources()
    {
        var gui =
            Build("Two crushers", "One song on two sources. The first wavers in pitch, and the second is kept in step with it.", Drag);
        var song = Music.GlassHorizon.Compose();
        // The same song is split by pitch: 54 goes to the first clip and 55 to the second. Each
        // note is in just one of them, so the two sources together play the whole song.
        var (first, firstTester) = CrushedMusic(song.ToClip(IsLow));
        var (second, secondTester) = CrushedMusic(song.ToClip(note => !IsLow(note)));
        var (master, slave) = (firstTester.audioSource, secondTester.audioSource);
        Dancer(Studio.Crate, Palette.Aqua, -1.2f, firstTester);
        Dancer(Studio.Gem, Palette.Pink, 1.4f, secondTester);
        ReductionCard(gui, 152, "Rhythm");
        ReductionCard(gui, 568, "Melody");

        // Only the master's pitch is tweened. PitchSync and AudioSync below are given both sources
        // to keep the second with it.
        master.TweenPitch(0.94f, 6).Eased(Ease.InOutSine).Looped(backAndForth: true);
        gui.Object.Add(new AudioSync { master = master, slave = slave });
        gui.Object.Add(new PitchSync { master = master, slave = slave });
        gui.Object.Add(new BitcrusherGroup { bitcrushers = [first, second] });
        gui.Object.Add(new SetUpExample2A { gui = gui, scene2ABitcrusher = first });
        gui.Object.Add(new SetUpExample2B { gui = gui, scene2BBitcrusher = second });

        static bool IsLow(Note note) => note.Pitch < 55;
    }

    public static void OnKeys()
    {
        var gui = Build("Crushed sounds", "The higher the key, the coarser the sound and the cube.", ("1 – 5", "Play the sound"), Drag);
        ReductionCard(gui, 152, "Sound");

        var cube = Studio.Exhibit("Cube", Palette.Purple, 0);
        cube.LocalScale = new(1.9f);
        // As many cells as the texture has pixels across, so this is the finest pattern. It is
        // both what the cube first shows and the CubePattern handed over; A, B, C and X grow
        // coarser.
        var smooth = Rings(256);
        cube.Add(new SetUpExample3
        {
            gui = gui,
            source = cube.AddSound(),
            scene3Bitcrusher = cube.Add(new Bitcrusher()),
            OneShotExample = Sounds.LevelUp,
            Cube = cube.Show(Mesh.Cube, smooth),
            CubePattern = smooth,
            CubePatternA = Rings(32),
            CubePatternB = Rings(17),
            CubePatternC = Rings(9),
            CubePatternX = Rings(5),
        });
    }

    public static void OnListener()
    {
        var gui = Build("Crushed mix", "A crusher on the listener takes the whole mix, and the props swell with its mean level.", Drag);
        var listener = new SceneObject("Listener");
        var crusher = listener.Add(new Bitcrusher());
        listener.Add(new AudioListenerLoudnessTester());
        // The music plays from an object of its own, while crusher, tester and spectrum sit on the
        // listener.
        listener.Add(new SpectrumData { getListenerSpectrumData = true, source = Play(Tracks.Game[2].clip) });
        listener.Add(new SimpleBeatListener());
        Dancer(Studio.Gem, Palette.Purple, -Side, null);
        Dancer(Studio.Crate, Palette.Blue, Side, null);
        SettingsCard(gui);
        gui.Object.Add(new SetUpExample4 { gui = gui, scene4Bitcrusher = crusher });
    }

    static ImmediatePanel Build(string title, string about, params ReadOnlySpan<(string, string)> keys)
    {
        Studio.BuildStage();
        return Studio.Page(title, about, keys).Add(new ImmediatePanel
        {
            Units = CrusherPanel.Units,
            MakeSlider = area => area.Slider("Slider"),
            MakeBox = area => area.Plate(chamfer: 8).Filling().Rect.Figure(size: 24).Centered().Filling(),
        });
    }

    static void SettingsCard(ImmediatePanel gui)
    {
        // Place takes x, y, width and height. The card spans y 132 to 406, and its last caption
        // ends at 387; the captions are 66 or 67 apart, so a moved row must move its caption too.
        gui.Place(new(240, 132, 320, 274)).Plate().Filling();
        foreach (var (name, y) in new[] { ("Bit depth", 157), ("Rate reduction", 224), ("Volume", 291), ("Dry / wet", 357) })
            gui.Place(new(256, y, 86, 30)).Caption(name, 17).WhenTooLong(TextOverflow.Shrink).Filling();
    }

    static void ReductionCard(ImmediatePanel gui, float x, string name)
    {
        gui.Place(new(x, 152, 102, 308)).Plate().Filling();
        gui.Place(new(x, 166, 102, 26)).Heading(name, 26).Centered().WhenTooLong(TextOverflow.Shrink).Filling();
        gui.Place(new(x, 386, 102, 24)).Caption("Rate reduction", 17).Centered().WhenTooLong(TextOverflow.Shrink).Filling();
    }

    static AudioSource Play(AudioClip? clip)
    {
        var source = new SceneObject("Music").AddMusic(loop: true);
        (source.Clip, source.PlayOnEnable) = (clip, true);
        return source;
    }

    static (Bitcrusher, AudioSourceLoudnessTester) CrushedMusic(AudioClip? clip)
    {
        var source = Play(clip);
        // Tuple elements are evaluated left to right, so the crusher is on the object before the
        // tester that measures its output.
        return (source.Object.Add(new Bitcrusher()), source.Object.Add(new AudioSourceLoudnessTester { audioSource = source }));
    }

    /// <summary>
    /// A null tester means the listener's loudness. Its multiplier is 6 because 500 samples times
    /// 0.012 is also 6, which makes both kinds of prop swell about alike.
    /// </summary>
    static void Dancer(Mesh mesh, Color color, float x, AudioSourceLoudnessTester? tester)
    {
        var prop = Studio.Exhibit("Dancer", color, x);
        prop.Show(mesh, Material.Lit(color));
        prop.Add(new SpinCube());

        // A source's tester sums some five hundred samples, where the listener's takes their mean.
        prop.Add(new ScaleByLoudness
        {
            sourceLoudnessTester = tester,
            scaleMultipler = tester == null ? 6 : 0.012f,
            minimumScale = RestingScale,
        });
    }

    /// <summary>Rings of colour, as coarse as a picture of so many cells across can show them.</summary>
    static Material Rings(int cells) => Material.Emissive(Color.White, 0.8f, Texture.FromFunction(256, 256, at =>
    {
        // Every point of a cell takes the distance from the cell's middle to the picture's. With 5
        // cells, (0.35, 0.45) falls in the cell with middle (0.3, 0.5), which is 0.2 away.
        var distance = Vector2.Distance((Vector2.Truncate(at * cells) + new Vector2(0.5f)) / cells, new(0.5f));
        // Brightness swings between 0.2 and 1, one ring to about 0.185 of the width. Five cells
        // are 0.2 wide each, so the rings break up there.
        return Color.Lerp(Palette.Aqua, Palette.Pink, distance * 1.7f) * (0.6f + 0.4f * MathF.Cos(distance * 34));
    }));
}
