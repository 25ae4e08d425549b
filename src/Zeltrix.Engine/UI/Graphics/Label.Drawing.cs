/*
 * Draws a label's text as one atlas quad for each letter that is not blank. Draw fits the text
 * first, because the later steps read fittedSize and layout, then makes a glow pass, if there is
 * one, and a face pass that lands on top of it. Each pass hands one template quad to DrawLines,
 * which places the lines, and on to DrawLine, which overwrites only its transform, area and form.
 */
namespace Zeltrix.Engine;

public sealed partial class Label
{
    const float FieldRange = DistanceField.Outside + DistanceField.Inside;

    // Light letters on a dark ground look thinner than they are; this many pixels of extra weight make up for it.
    const float Thickening = 0.06f;

    internal override void Draw(UIDrawList list)
    {
        if (characters.Count == 0 || Color.A <= 0 || Style.Size <= 0)
            return;

        FitInto(Rect.LaidOutBounds.Size);
        if (Glow.A > 0)
        {
            var glow = NewQuad(Glow.WithAlpha(Glow.A * Color.A));
            glow.Edge = new Vector4(FieldRange / DistanceField.Outside, 0, 1, 0);
            DrawLines(list, ref glow, DistanceField.Outside);
        }

        var pixels = fittedSize * Rect.Appearance.Scale;
        var face = NewQuad(Color);
        // A sample of Outside / FieldRange gives a coverage of 0.5 + Thickening = 0.56 at every
        // text size; the glow's Edge gives 1 there.
        face.Edge = new Vector4(FieldRange * pixels, 0.5f + Thickening - DistanceField.Outside * pixels, 0, 0);
        DrawLines(list, ref face, MathF.Min(1 / pixels, DistanceField.Outside));
    }

    void DrawLines(UIDrawList list, ref UIQuad quad, float margin)
    {
        var (bounds, appearance) = (Rect.LaidOutBounds, Rect.Appearance);
        var lineHeight = Style.LineHeight * fittedSize;
        var top = bounds.Max.Y - (bounds.Size.Y - layout.Height * fittedSize) * (1 - Alignment.Y);
        // Centres the capitals in the line: with a line height of 30 and capitals 14 high, the
        // baseline lies 22 below the top.
        var baseline = top - (lineHeight + Font.CapHeight * fittedSize) / 2;
        foreach (var line in layout.Lines)
        {
            var left = bounds.Min.X + (bounds.Size.X - line.Width * fittedSize) * Alignment.X;
            var toScreen = (Matrix3x2.CreateScale(fittedSize) with { Translation = new Vector2(left, baseline) }) * appearance.ToScreen;
            if (appearance.IsUpright)
                toScreen.M32 = MathF.Round(toScreen.M32);

            // Measured in font sizes, with one to spare on each side for what overhangs the line.
            var reach = new Box(Vector2.Zero, new Vector2(line.Width, 1)).Grown(1).Transformed(toScreen);
            if (!reach.Intersection(appearance.Clip).IsEmpty)
                DrawLine(list, ref quad, margin, line, toScreen);
            baseline -= lineHeight;
        }
    }

    void DrawLine(UIDrawList list, ref UIQuad quad, float margin, TextLayout.Line line, in Matrix3x2 toScreen)
    {
        // Leaning about the middle of a capital keeps slanted text where upright text would be.
        var slant = Style.Slanted ? Font.Slant : 0;
        var pen = new Vector2(-slant * Font.CapHeight / 2, 0);
        var pixels = fittedSize * Rect.Appearance.Scale;
        // A cut line takes one extra turn, at line.End, which draws the ellipsis instead of
        // reading Letters.
        for (var index = line.Start; index < (line.IsCut ? line.End + 1 : line.End); index++)
        {
            var letter = index < line.End ? layout.Letters[index] : default(TextLayout.Letter) with { Glyph = layout.Ellipsis };
            var place = pen + new Vector2(letter.Inset, 0) + letter.Markup.Offset(index, Clock.RealTime);
            // Comes before the blank check so that spaces keep their width. The markup's offset
            // stays out of the pen, so it moves no later letter.
            pen.X += letter.Advance;
            if (letter.Glyph.IsBlank)
                continue;

            var cell = list.Atlas.Find(letter.Glyph, pixels);
            quad.ToScreen = new Matrix3x2(1, 0, slant, 1, place.X, place.Y) * toScreen;
            quad.Area = letter.Glyph.Bounds.Grown(margin);
            quad.Form = new Vector4(cell.Origin, cell.Scale.X, cell.Scale.Y);
            list.Add(quad, UIBrush.Glyph);
        }
    }
}
