/*
 * Paints one still scene for each public method onto the canvas that it is given, with ships,
 * blocks, bursts and labels from Sketch and extra paths written out here. No state passes between
 * the scenes, so they can be drawn in any order. Within a scene the order matters, because later
 * shapes cover earlier ones: glows go down first, and bright cores and icons on top. Positions are
 * fixed numbers in canvas units, with y growing downwards and most scenes built round x = 100.
 */
using SkiaSharp;
using static Zeltrix.Content.Sketch;
using Id = Zeltrix.Powerups.PowerupInfo.PowerupId;

namespace Zeltrix.Content;

/// <summary>A scene for each slide of the help.</summary>
static class HelpPictures
{
    /// <summary>
    /// Paths that run the full height, such as the beam in Threats, spell out 128 themselves and
    /// must change along with this.
    /// </summary>
    public const float Height = 128;

    public static void Flying(SKCanvas canvas)
    {
        Blocks(canvas, 12,
            "kkk ppppp   bbbbb   ppppp kkk",
            "kk   ppp    bbbbb    ppp   kk",
            " k    p      a a      p    k ",
            "  a         a   a         a  ",
            "        b           b        ");
        Burst(canvas, new(100, 27), Palette.Aqua);
        Ship(canvas, 100, 96, shots: 6, scale: 1.3f);
        Neon(canvas, "M78 98H62m4-4l-4 4 4 4M122 98h16m-4-4l4 4-4 4", Palette.QuietText, 0.8f);
        // The blurred dot goes first, so that the white core and the ring stay crisp over it.
        canvas.Dot(new(168, 78), 9, Palette.Aqua.WithAlpha(0.7f), blur: 5);
        canvas.Dot(new(168, 78), 4.5f, Color.White);
        Neon(canvas, Ink.Circle(168, 78, 9), Palette.Aqua, 0.6f);
        Note(canvas, "NEXT WAVE", 168, 97, Palette.Aqua);
    }

    /// <summary>
    /// Higher on the canvas means faster: y falls from 100 to 30 as the streaks grow from 2 to 26.
    /// </summary>
    public static void Pace(SKCanvas canvas)
    {
        (float X, float Y, float Streak, string Note, Color Color)[] heights =
            [(52, 100, 2, "SLOW", Palette.Blue), (106, 68, 11, "NORMAL", Palette.Aqua), (160, 30, 26, "FAST", Palette.Pink)];
        foreach (var (x, y, streak, note, color) in heights)
        {
            canvas.Stroke($"M14 {y}H{x - 16}", color.WithAlpha(0.35f), 0.4f);
            canvas.Dot(new(14, y), 1.8f, color);
            foreach (var at in (Vector2[])[new(x - 19, y - 20), new(x + 19, y - 12), new(x + 24, y + 12)])
            {
                // The streak runs up from the block's middle, as a trail behind something falling,
                // and the block then covers its lower end.
                canvas.Stroke($"M{at.X} {at.Y}v{-streak}", color.WithAlpha(0.35f), 2.6f, blur: 0.8f);
                Block(canvas, at, 'p');
            }
            Ship(canvas, x, y, shots: 0);
            Note(canvas, note, x, y + 19, color);
        }
        Neon(canvas, "M14 116V12m-4 5l4-5 4 5", Palette.QuietText, 0.7f);
    }

    public static void Chain(SKCanvas canvas)
    {
        Vector2[] hits = [new(28, 82), new(60, 64), new(94, 56), new(128, 44), new(162, 38)];
        Neon(canvas, "M" + string.Join('L', hits.Select(hit => $"{hit.X} {hit.Y}")), Palette.Reward.WithAlpha(0.5f), 0.5f);
        foreach (var (index, hit) in hits.Index())
        {
            // Each hit takes its colour from the letter at its index, so a sixth hit would need a
            // sixth letter. The numbers above grow with the chain, from size 6 to 14.8.
            Burst(canvas, hit, ColorOf("abpka"[index]));
            Note(canvas, $"{index + 1}", hit.X, hit.Y - 11, Palette.Reward, size: 6 + 2.2f * index);
        }
        Blocks(canvas, 12, "ppp bbb aaa                  ", " p   b   a                   ");
        Ship(canvas, 162, 104, shots: 6, scale: 1.2f);
        Note(canvas, "KEEP THE CHAIN GOING", 74, 112, Palette.QuietText);
    }

    public static void Charge(SKCanvas canvas)
    {
        Blocks(canvas, 12,
            "ggggggggggggg   ggggggggggggg",
            " ggggggggggg     ggggggggggg ",
            "   sssssssss     sssssssss   ",
            "     sssssss     sssssss     ",
            "        ssss     ssss        ");
        // A wide coloured stroke under a narrow white one makes a beam with a hot core.
        Neon(canvas, "M100 84V8", Palette.Reward, 3.5f);
        canvas.Stroke("M100 84V8", Color.White, 1.4f);
        foreach (var y in (float[])[14, 28, 42])
            Burst(canvas, new(100, y), Palette.Reward);
        // An arc of radius 19 round the ship at (100, 102), clockwise from the top through about
        // 300 degrees, which leaves the charge ring one sixth open.
        Neon(canvas, "M100 83A19 19 0 1 1 83.5 92.5", Palette.Reward, 0.9f);
        Ship(canvas, 100, 102, shots: 0, scale: 1.2f);
        Note(canvas, "HOLD", 56, 104, Palette.QuietText);
        Note(canvas, "LET GO", 146, 104, Palette.Reward);
    }

    public static void Grenade(SKCanvas canvas)
    {
        var blast = new Vector2(100, 50);
        for (var i = 0; i < 130; i++)
        {
            // Places snap to a grid of 6, and the fixed seed gives the same scatter each time the
            // scene is drawn.
            var at = new Vector2(10 + (int)(Noise.Hash(i, 0, seed: 3) * 31) * 6, 8 + (int)(Noise.Hash(i, 1, seed: 3) * 14) * 6);
            // Blocks survive beyond 45 from the blast. Between 22 and 45 one try in four becomes a
            // burst, and nearer than that the space is left for the icon. Bursts happen only where
            // i is a multiple of 4, so i % 4 would give them all one colour; dividing by 4 first
            // moves through the letters, with i = 4 giving b and i = 8 giving p.
            if (Vector2.Distance(at, blast) > 45)
                Block(canvas, at, "abpk"[i % 4]);
            else if (i % 4 == 0 && Vector2.Distance(at, blast) > 22)
                Burst(canvas, at, ColorOf("abpk"[i / 4 % 4]));
        }
        canvas.Dot(blast, 22, Palette.Pink.WithAlpha(0.45f), blur: 10);
        Neon(canvas, Ink.Circle(blast.X, blast.Y, 40), Palette.Pink, 1.4f);
        Neon(canvas, Ink.Circle(blast.X, blast.Y, 17), Palette.Pink, 0.5f);
        Icon(canvas, PowerIcons.Grenade, blast, 18, Color.White);
        Ship(canvas, 100, 110, shots: 0, scale: 1.1f);
    }

    public static void Powerups(SKCanvas canvas)
    {
        Id[] shown = [Id.TripleShot, Id.Homing, Id.Ricochet, Id.DoublePoints, Id.FreezeTime];
        foreach (var (index, info) in shown.Select(PowerupCatalogue.Of).Index())
        {
            // Five emblems form an arch about x = 100: x runs 26, 63, 100, 137, 174 and y runs 38,
            // 31, 24, 31, 38. A different number of them would sit off centre.
            var at = new Vector2(26 + index * 37, 24 + 7 * Math.Abs(index - 2));
            Emblem(canvas, info.SpriteSet.Icon, at, info.SpriteSet.Tint);
            Note(canvas, info.PowerupName.ToUpperInvariant(), at.X, at.Y + 19, info.SpriteSet.Tint, size: 3.8f);
        }
        // Pairs of shots fan out as they climb, from 7 either side of the middle at y = 92 to 16
        // either side at y = 68.
        for (var shot = 0; shot < 4; shot++)
            foreach (var side in (int[])[-1, 1])
                Neon(canvas, $"M{100 + side * (7 + shot * 3)} {92 - shot * 8}l{side * 1.2f} -3", Palette.Aqua, 1);
        Ship(canvas, 100, 108, shots: 5, scale: 1.3f);
    }

    public static void Ability(SKCanvas canvas)
    {
        // The spacing is fixed at 30, so the row is centred on x = 100 only with six abilities,
        // the last at 175.
        foreach (var (index, ability) in AbilityCatalogue.All.Index())
            Emblem(canvas, ability.abilitySprite, new(25 + index * 30, 20), ability.Info.abilityColor);
        Blocks(canvas, 50, " pp  bbb             bbb  pp ", "  p   aaaa         aaaa   p  ", "       kk           kk       ");
        canvas.Dot(new(100, 82), 24, Palette.Aqua.WithAlpha(0.14f));
        Neon(canvas, Ink.Circle(100, 82, 24), Palette.Aqua, 1.1f);
        Burst(canvas, new(82, 64), Palette.Pink);
        Burst(canvas, new(113, 60), Palette.Purple);
        Ship(canvas, 100, 83, shots: 0, scale: 1.4f);
        // Twenty slanted segments, 4 apart, make a full bar from x = 60 to 140, centred under the
        // ship.
        for (var segment = 0; segment < 20; segment++)
            canvas.Fill($"M{61 + segment * 4} 115h3l-1 4h-3z", Palette.Aqua);
    }

    public static void Threats(SKCanvas canvas)
    {
        Face(canvas);
        Neon(canvas, Ink.Circle(100, 26, 31), Palette.Aqua.WithAlpha(0.5f), 0.5f);
        Neon(canvas, "M180 0V128", Palette.Danger, 2.6f);
        canvas.Stroke("M180 0V128", Color.White, 0.9f);
        Icon(canvas, Icons.Warning, new(22, 14), 12, Palette.Danger);
        canvas.Stroke("M22 32v34", Palette.Danger.WithAlpha(0.5f), 2.5f, blur: 1.4f);
        Neon(canvas, "M19.5 66h5v9L22 80l-2.5-5zM19.5 70l-2.5-5M24.5 70l2.5-5", Palette.Danger, 0.9f);
        // The shots lie on a lopsided curve: the one at 0 is lowest, at y = 84, and the one at 4
        // has risen to 63.2.
        for (var shot = -2; shot <= 4; shot++)
        {
            var at = new Vector2(100 + shot * 13, 84 - shot * shot * 1.3f);
            canvas.Dot(at, 3, Palette.Danger, blur: 1.6f);
            canvas.Dot(at, 1.3f, Color.White);
        }
        Ship(canvas, 58, 104, shots: 11);
        Note(canvas, "NODE", 58, 7, Palette.Aqua);
    }

    /// <summary>
    /// The panel is filled first, so that the outline and the icon stand out from whatever the
    /// scene has already drawn there.
    /// </summary>
    static void Emblem(SKCanvas canvas, Sprite icon, Vector2 at, Color color)
    {
        canvas.Fill(Ink.Polygon(at.X, at.Y, 6, 11), Palette.Panel);
        Neon(canvas, Ink.Polygon(at.X, at.Y, 6, 11), color, 0.7f);
        Icon(canvas, icon, at, 12, color);
    }
}
