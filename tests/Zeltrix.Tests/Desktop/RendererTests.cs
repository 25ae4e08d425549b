/*
 * Tests the renderer by the pixels it gives back, and in places by what it asks of the driver.
 * Most tests place a few squares of known colour and read single points with ColorAt, or compare
 * whole pictures from Look through Differences. Each such reading steps the engine, so the order
 * of changes and readings matters, above all for motion blur and for cached textures. Tests of the
 * rehearsal and of the resolution call Renderer.Draw themselves, since they depend on which frame
 * does the preparing. The last helpers count the driver's programs and read the sizes of its
 * textures.
 */
using OpenGl = Silk.NET.OpenGL;

namespace Zeltrix.Tests;

public sealed class RendererTests : PictureTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Pink = Color.Hex(0xFF4FB8);

    [WindowFact]
    public void Sort_order_beats_depth_and_depth_decides_within_one_order()
    {
        // The camera looks from z = -10 towards larger z, so the green square at 0 is nearer than
        // the red one at 1.
        Square(Green, new(-2, 2, 0));
        Square(Red, new(-2, 2, 1));
        // Far behind the red square, yet it must cover it by its order. The negative scale mirrors
        // it, which turns its winding round, and it must be drawn all the same.
        Square(Green, new(2, 2, 50), SortOrder.Threats).Object.LocalScale = new Vector3(-1, 1, 1);
        Square(Red, new(2, 2, -5));
        // The nearest of the three, but of an order below Threats. Added on top of the green it
        // would make white, so a pure green reading shows that it was covered.
        Square(Color.White, new(2, 2, -6), SortOrder.Shots).Material.Blend = Blend.Additive;

        Assert.Equal((Green, Green, Color.Black), (ColorAt(-2, 2), ColorAt(2, 2), ColorAt(2, -2)));
    }

    [WindowFact]
    public void Rehearsing_every_look_behind_a_cover_ends_and_leaves_the_next_picture_as_it_was()
    {
        Square(Green, new(-2, 2, 0));
        Square(Pink, new(2, 2, 0), SortOrder.Shots).Material.Blend = Blend.Additive;
        var before = Look();

        // The first draw leaves the rehearsal open. It ends in the next draw only because the
        // cover is set in between.
        Renderer.Draw(Screen.Width, Screen.Height);
        Assert.True(Graphics.IsRehearsing);
        Graphics.IsCovered = true;
        Renderer.Draw(Screen.Width, Screen.Height);

        Assert.False(Graphics.IsRehearsing);
        Assert.Equal(0, Differences(before, Look()));
    }

    [WindowFact]
    public void The_rehearsal_draws_each_look_of_the_game_and_no_other()
    {
        // Covered from the start, so that the first draw does the whole rehearsal and LooksDrawn
        // can be compared at once.
        Graphics.IsCovered = true;
        Renderer.Draw(Screen.Width, Screen.Height);

        Assert.False(Graphics.IsRehearsing);
        Assert.Empty(Desktop.Look.Listed.Except(Renderer.LooksDrawn));
        Assert.Empty(Renderer.Unrehearsed);
    }

    [WindowFact]
    public void Frost_on_the_screen_in_the_middle_of_play_gives_the_driver_no_new_program()
    {
        Effects.Bloom.Intensity = 1;
        // A colour above 1 gives the bloom something to spread.
        Square(Pink * 2).Object.LocalScale = new Vector3(12, 6, 1);
        Square(Green, new(3, 0, -1)).smoothEdges = true;
        new SceneObject("Sky").Add(new Backdrop { Material = Material.Transparent(Texture.FromFunction(8, 8, uv => new(uv.X, uv.Y, 0))) });
        WindowsFirstFrame();
        Graphics.IsCovered = true;
        Renderer.Draw(Screen.Width, Screen.Height);
        Graphics.IsCovered = false;
        // Counted after the covered draw has rehearsed, so a program built from here on shows up
        // as a difference at the end.
        var built = Desktop.Shader.Built;

        (Effects.Bloom.DirtTexture, Effects.Bloom.DirtIntensity) = (Content.PowerArt.Frost, 0.25f);
        Renderer.Draw(Screen.Width, Screen.Height);
        // Draws the frost a second time with the world at three quarters of its size, which must
        // not need a program either.
        Graphics.DynamicScale = new Vector2(0.75f);
        Renderer.Draw(Screen.Width, Screen.Height);

        // Ties the frost picture to the kind that the composite pass expects; a picture of another
        // kind could ask for another program.
        Assert.Equal(Desktop.CompositePass.DirtKind, Desktop.PictureKind.Of(Content.PowerArt.Frost));
        Assert.Equal(built, Desktop.Shader.Built);
    }

    [WindowFact]
    public void A_picture_drawn_far_below_its_size_is_the_average_of_its_pixels()
    {
        // Pixel-sized squares of black and white, on sides of either kind, which shrunk to a few pixels leave a plain grey.
        foreach (var (x, width, height) in (ReadOnlySpan<(float, int, int)>)[(-3, 64, 64), (3, 63, 65)])
        {
            // The sum of column and row decides the colour: column 2 in row 3 gives 5, which is
            // odd and so black.
            var checks = Texture.FromFunction(width, height, at => ((int)(at.X * width) + (int)(at.Y * height)) % 2 == 0 ? Color.White : Color.Black);
            checks.HasMipmaps = true;
            var square = Square(Color.White, new(x, 0, 0));
            (square.Material.Texture, square.Object.LocalScale) = (checks, new(0.1f));
        }

        // A reading that took a single pixel of the pattern would be 0 or 1, far outside this
        // range.
        foreach (var x in (ReadOnlySpan<float>)[-3, 3])
            Assert.InRange(ColorAt(x, 0).G, 0.35f, 0.65f);
    }

    [WindowFact]
    public void What_is_cut_off_outside_the_clip_area_is_only_what_lies_in_front()
    {
        // The clip starts at the order Effects, so only the red square is subject to it and must
        // vanish at x = 2. Both green squares, at x = -2, must stay.
        Square(Green, new(-2, 2, 0), SortOrder.Field);
        Square(Red, new(2, 2, 0), SortOrder.Effects);
        Square(Green, new(-2, -2, 0), SortOrder.Threats);
        (Camera.clipArea, Camera.clipFrom) = (new(-3, -3, 0, 3), SortOrder.Effects);

        Assert.Equal((Green, Color.Black, Green), (ColorAt(-2, 2), ColorAt(2, 2), ColorAt(-2, -2)));
    }

    [WindowFact]
    public void Bloom_belongs_to_the_last_camera_and_costs_nothing_when_off()
    {
        Square(Red * 2);
        // Sees no layer and so draws nothing itself. With effects switched off on the first
        // camera, a glow can only come from this one.
        var last = new SceneObject("Last").Add(new Camera { Depth = 1, cullingMask = LayerMask.None, effects = new PostEffects() });
        Camera.postProcessing = false;
        // The square ends at x = 0.5, so red at 0.6 is glow and not the square.
        Assert.InRange(ColorAt(0.6f, 0).R, 0.1f, 0.9f);

        last.postProcessing = false;
        Renderer.Draw(Screen.Width, Screen.Height);
        // With effects off on both cameras the glow is gone, and the whole picture takes two draw
        // calls.
        Assert.Equal((Color.Black, 2), (ColorAt(0.6f, 0), Renderer.DrawCalls));
    }

    [WindowFact]
    public void Every_effect_changes_the_picture_and_leaves_no_trace_when_switched_off()
    {
        // The turn gives the square slanted edges; on upright ones the two kinds of antialiasing
        // would have little to smooth.
        Square(Pink).Object.Rotate(new Vector3(0, 0, 10));
        var ripple = Square(Color.White, new(0.3f, 0, 0));
        (ripple.mesh, ripple.Material.Blend, ripple.Enabled) = (Mesh.Sphere, Blend.Distortion, false);
        // True switches an effect on and false puts back the value from before the test, so each
        // entry starts from the plain picture whatever came before it.
        Action<bool>[] switches =
        [
            on => Camera.antiAliasing = on ? AntiAliasing.FastApproximate : AntiAliasing.None,
            on => Camera.antiAliasing = on ? AntiAliasing.SubpixelMorphological : AntiAliasing.None,
            on => Camera.lens = on ? new GravityLens(new Vector2(0.5f), 1, 0.1f, 1) : null,
            on => Graphics.MultisampleCount = on ? 8 : 1,
            on => Graphics.RenderScale = on ? 0.5f : 1,
            on => Graphics.WorldBlur = on ? 0.5f : 0,
            on => Effects.ColorAdjustments.PostExposure = on ? -1 : 0,
            on => Effects.ColorAdjustments.Contrast = on ? 20 : 0,
            on => Effects.Bleed.Active = on,
            on => Effects.Jitter.Active = on,
            on => Effects.Scanlines.Active = on,
            on => Effects.Tv.Active = on,
            on => Effects.Vhs.Active = on,
            on => Effects.FilmGrain.Active = on,
            on => ripple.Enabled = on,
        ];
        var plain = Look();

        Assert.All(switches, turn =>
        {
            turn(true);
            Assert.InRange(Differences(plain, Look()), 50, int.MaxValue);
            turn(false);
            // Compared byte for byte, since Differences would let small traces of up to 3 pass.
            Assert.True(plain.Pixels.SequenceEqual(Look().Pixels));
        });
    }

    [WindowFact]
    public void Each_colour_filter_is_its_own_and_leaves_white_alone()
    {
        Square(Pink);
        Square(Color.White, new(2, 0, 0));
        var pinks = new HashSet<Color>();

        foreach (var filter in Enum.GetValues<ColorFilter>())
        {
            Graphics.ColorFilter = filter;
            // Add returns false for a colour already in the set, so two filters that turn pink
            // into the same colour fail here.
            Assert.True(pinks.Add(ColorAt(0, 0)));
            Assert.Equal(Color.White, ColorAt(2, 0));
        }
    }

    [WindowFact]
    public void Motion_blur_leaves_a_smear_that_fades()
    {
        var square = Square(Red);
        Effects.MotionBlur.Active = true;
        Assert.Equal(Red, ColorAt(0, 0));

        square.Object.Position = new Vector3(3, 0, 0);
        // The square has moved off the origin, so the red still read there is what remains of
        // earlier frames.
        var smear = ColorAt(0, 0).R;

        Assert.InRange(smear, 0.1f, 0.9f);
        // This reading is a frame later and must be at least a tenth weaker: a smear of 0.5 may
        // leave 0.45 at most.
        Assert.InRange(ColorAt(0, 0).R, 0, smear * 0.9f);
    }

    [WindowFact]
    public void A_capture_drawn_in_tiles_equals_one_drawn_at_once()
    {
        // Bloom reaches across the borders of tiles, so a tile drawn without regard to its
        // neighbours would show a seam.
        Effects.Bloom.Intensity = 1;
        Square(Pink * 2).Object.LocalScale = new Vector3(12, 6, 1);
        new SceneObject("Sky").Add(new Backdrop { Material = Material.Transparent(Texture.FromFunction(8, 8, uv => new(uv.X, uv.Y, 0))) });
        var whole = Look(supersize: 2);

        // Less than the width of the doubled picture, which forces the second capture into tiles.
        Renderer.LargestTile = 900;
        var tiled = Look(supersize: 2);

        Assert.Equal((Screen.Size * 2, 0), (new Vector2(tiled.Width, tiled.Height), Differences(whole, tiled)));
    }

    [WindowFact]
    public void The_sky_highlights_add_their_light_and_nothing_at_no_strength()
    {
        var sky = new SceneObject("Sky").Add(new Backdrop { Material = Material.Transparent(Texture.FromFunction(8, 8, _ => new(0, 0, 0.3f))) });
        // Taken before the overlay is set, as the measure for all three strengths.
        var plain = Look();
        sky.overlay = Texture.FromFunction(8, 8, _ => Green);

        foreach (var (strength, isLit) in (ReadOnlySpan<(Color, bool)>)[(Color.Black, false), (Color.White.WithAlpha(0), false), (Color.White * 0.5f, true)])
        {
            sky.overlayColor = strength;
            // Without light the pictures must match exactly: black, or white with no alpha,
            // expects (false, true). Half white expects (true, false).
            Assert.Equal((isLit, !isLit), (Differences(plain, Look()) > 0, plain.Pixels.SequenceEqual(Look().Pixels)));
        }
    }

    [WindowFact]
    public void Sprites_show_changed_textures_and_other_cameras_the_right_way_up()
    {
        var (painted, filmed) = (Texture.FromFunction(4, 4, _ => Red), new Texture(64, 64));
        // Only the inset camera sees layer 1, so the red reaches the screen through the filmed
        // texture alone. That camera sees 2 units of height and the monitor is 8 high, so 0.5
        // above the centre lands at y = 2; a picture upside down would show it at -2.
        new SceneObject("Subject") { Layer = 1, Position = new(0, 0.5f, 0) }.Add(new SpriteRenderer { sprite = new(painted) });
        new SceneObject("Inset") { Position = new(0, 0, -1) }
            .Add(new Camera { target = filmed, cullingMask = LayerMask.Of(1), orthographicSize = 1 });
        new SceneObject("Monitor").Add(new SpriteRenderer { sprite = new(filmed), size = new(8) });
        Camera.cullingMask = LayerMask.Of(0);
        Assert.Equal((Red, Color.Black), (ColorAt(0, 2), ColorAt(0, -2)));

        // Drawn after the texture has been shown, so the copy on the card has to be renewed.
        // Skia's lime is the full green of the test.
        painted.Draw(canvas => canvas.Clear(SkiaSharp.SKColors.Lime));
        Assert.Equal(Green, ColorAt(0, 2));
    }

    [WindowFact]
    public void A_picture_that_can_be_made_again_is_kept_only_on_the_card()
    {
        var (painted, drawnOver) = (Texture.FromFunction(4, 4, _ => Red), Texture.FromFunction(4, 4, _ => Red));
        // What is painted by hand cannot be had again from the function, so this texture must keep
        // its pixels.
        drawnOver.Draw(canvas => canvas.Clear(SkiaSharp.SKColors.Lime));
        new SceneObject("Painted") { Position = new(-2, 0, 0) }.Add(new SpriteRenderer { sprite = new(painted) });
        new SceneObject("Drawn over") { Position = new(2, 0, 0) }.Add(new SpriteRenderer { sprite = new(drawnOver) });

        // Must come before the check of HasPixels, since drawing is what brings both textures to
        // the card.
        Assert.Equal((Red, Green), (ColorAt(-2, 0), ColorAt(2, 0)));
        Assert.Equal((false, true), (painted.HasPixels, drawnOver.HasPixels));

        // Making it ahead again, as the next scene does for what it shows, would keep a second copy that nothing reads.
        painted.Prepare();
        // Waits half a second for pixels that must not appear, because a check straight after
        // Prepare could pass too early.
        Assert.False(SpinWait.SpinUntil(() => painted.HasPixels, TimeSpan.FromMilliseconds(500)));

        painted.LetGo();
        Assert.False(painted.IsOnCard);
        // With the card's copy gone, the same call must now make the pixels again.
        painted.Prepare();
        SpinWait.SpinUntil(() => painted.HasPixels, TimeSpan.FromSeconds(5));
        Assert.True(painted.HasPixels);
    }

    [WindowFact]
    public void A_picture_that_is_drawn_again_after_the_card_let_it_go_stays_on_the_card()
    {
        var picture = Texture.FromFunction(4, 4, _ => Red);
        var rocket = new SceneObject("Rocket").Add(new SpriteRenderer { sprite = new(picture) });
        Assert.Equal(Red, ColorAt(0, 0));

        // On the first round the unseen picture is let go. The reading at the end of that round
        // draws it again, and after this return it must outlast the same wait.
        foreach (var isKept in (ReadOnlySpan<bool>)[false, true])
        {
            rocket.Object.Active = false;
            // A sweep lets go of what was not drawn since the one before.
            for (var end = Clock.RealTime + 61; Clock.RealTime < end;)
            {
                Step(10);
                Renderer.Draw(Screen.Width, Screen.Height);
            }
            Assert.Equal(isKept, picture.IsOnCard);
            rocket.Object.Active = true;
            Assert.Equal(Red, ColorAt(0, 0));
        }
    }

    [Fact]
    public void The_card_copies_of_the_first_hundreds_of_pictures_are_kept_without_garbage()
    {
        // The cache and the pictures are made before the count starts, so only what the cache
        // allocates while taking in 300 entries is measured.
        var (cache, pictures) = (new Copies(), Enumerable.Range(0, 300).Select(_ => new object()).ToArray());

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var picture in pictures)
            cache.Draw(picture);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The least that an UploadCache needs. Its copies are plain numbers, so Create adds no
    /// allocation of its own to the count.
    /// </summary>
    sealed class Copies : Desktop.UploadCache<object, int>
    {
        public void Draw(object source) => CopyOf(source);

        protected override int Create(object source) => 1;

        protected override void Free(object source, int copy)
        {
        }
    }

    [WindowFact]
    public void World_text_is_centred_and_upright()
    {
        new SceneObject("Text").Add(new WorldText { Style = new(8, FontWeight.Bold), color = Green }).SetText("T");

        // The three points tell the stem of the T, the right arm of its bar and the gap beside the
        // stem. Upside down, the last two would change places.
        Assert.Equal((Green, Green, Color.Black), (ColorAt(0, -2.4f), ColorAt(1.8f, 2.4f), ColorAt(1.8f, -2.4f)));
    }

    [WindowFact]
    public void Surface_effects_cut_dissolve_and_outline()
    {
        var cut = Square(Green);
        cut.Object.LocalScale = new Vector3(4);
        // The plane at x = 1 removes what lies on the side its normal points to: 0.8 stays and 1.2
        // goes. The fade opens a hole of radius 0.5 round the origin, which is why (0, 0) is black
        // too.
        cut.Material.Effect = new() { PlanePosition = Vector3.UnitX, PlaneNormal = Vector3.UnitX, FadeRadius = 0.5f };
        var outline = Square(Red, new(5, 0, 0));
        (outline.mesh, outline.Material.Effect) = (Mesh.Sphere, new() { OutlineWidth = 0.5f });
        Square(Green, new(5, 0, 0));

        Assert.Equal((Green, Color.Black, Color.Black), (ColorAt(0.8f, 1), ColorAt(1.2f, 1), ColorAt(0, 0)));
        // The outline shows 0.8 from the centre, past the square's edge at 0.5, but must not cover
        // the square in the middle.
        Assert.Equal((Green, Red), (ColorAt(5, 0), ColorAt(5.8f, 0)));
    }

    [WindowFact]
    public void A_change_of_the_world_resolution_gives_the_driver_nothing_new_to_build()
    {
        Effects.Bloom.Intensity = 1;
        Square(Pink * 2).smoothEdges = true;
        WindowsFirstFrame();
        // Draws the looks that the first frame left over; without it their programs would be
        // counted as built by the change of scale.
        Look();
        var programs = Programs();

        // The steps that the dynamic resolution takes, of which 0.8 of this screen's width is a power of two.
        foreach (var scale in (ReadOnlySpan<float>)[0.9f, 0.8f, 0.7f, 0.6f, 0.5f])
        {
            Graphics.DynamicScale = new Vector2(scale);
            Look();
            Assert.Equal(programs, Programs());
            // Side 1 is a power of two as well, and is exempt.
            Assert.DoesNotContain(ReadTargetSides(), side => side > 1 && System.Numerics.BitOperations.IsPow2(side));
        }
    }

    [WindowFact]
    public void More_quads_than_ever_before_are_indexed_outside_the_collected_heap()
    {
        var (few, many) = (new Batch<QuadVertex>(), new Batch<QuadVertex>());
        few.Add(4);
        many.Add(4 * 1000);
        // Drawing the single quad first gets the drawer's first-time allocations out of the way
        // before the count starts.
        using var drawer = new Desktop.BatchDrawer(Gl);
        drawer.Draw(few);

        // Their indices take 48 kB, as room is made for twice as many quads as are drawn.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Room for 2000 quads with six indices of four bytes each makes the 48,000 bytes, far
        // above the 256 allowed on the collected heap.
        drawer.Draw(many);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
    }

    /// <summary>The shader programs that the driver holds.</summary>
    /// <summary>The window's first frame, which leaves its looks' twins to the next one so as to show as soon as it can.</summary>
    void WindowsFirstFrame() => Renderer.Draw(Screen.Width, Screen.Height);

    /// <summary>
    /// OpenGL offers no list of its programs, so each name from 1 to 2000 is tried. Programs with
    /// higher names would not be counted.
    /// </summary>
    int Programs()
    {
        var gl = Gl;
        return Enumerable.Range(1, 2000).Count(name => gl.IsProgram((uint)name));
    }

    /// <summary>
    /// Each side of each picture that the world is drawn into at a size other than the screen's. A software renderer builds new code
    /// for every pass that reads a picture whose side becomes or stops being a power of two.
    /// </summary>
    List<int> ReadTargetSides()
    {
        // Textures are bound here on a unit of their own, so that the bindings on the other units
        // stay as they were.
        const int SpareUnit = 15;
        var gl = Gl;
        gl.ActiveTexture(OpenGl.TextureUnit.Texture0 + SpareUnit);
        var sides = new List<int>();
        for (var name = 1u; name < 2000; name++)
        {
            if (!gl.IsTexture(name))
                continue;
            gl.BindTexture(OpenGl.TextureTarget.Texture2D, name);
            gl.GetTexLevelParameter(OpenGl.TextureTarget.Texture2D, 0, OpenGl.GetTextureParameter.TextureInternalFormat, out int format);
            gl.GetTexLevelParameter(OpenGl.TextureTarget.Texture2D, 0, OpenGl.GetTextureParameter.TextureWidth, out int width);
            gl.GetTexLevelParameter(OpenGl.TextureTarget.Texture2D, 0, OpenGl.GetTextureParameter.TextureHeight, out int height);
            // The world's pictures are told from other textures by their half-float formats.
            var isWorld = (OpenGl.InternalFormat)format is OpenGl.InternalFormat.Rgba16f or OpenGl.InternalFormat.RG16f;
            if (isWorld && (width, height) != (Screen.Width, Screen.Height))
                sides.AddRange([width, height]);
        }
        gl.BindTexture(OpenGl.TextureTarget.Texture2D, 0);
        // Goes back to unit 0 once the spare unit is emptied, so that later calls do not act on
        // unit 15.
        gl.ActiveTexture(OpenGl.TextureUnit.Texture0);
        return sides;
    }
}
