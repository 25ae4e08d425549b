/*
 * Checks the list of quads that a frame is drawn from: how they are grouped into batches, and that
 * collecting them allocates nothing once warmed up. Each test changes controls, steps a frame so
 * that the changes settle, and then calls Collect, which fills the one list that the class keeps.
 */
namespace Zeltrix.Tests;

public sealed class UIDrawListTests : UITest
{
    readonly UIDrawList list = new();

    [Fact]
    public void Quads_share_batches_unless_that_would_change_what_is_on_top()
    {
        // Rows lie 130 apart and are 90 high, so they do not overlap. All shapes can be drawn
        // first and all text after them, in two batches.
        for (var row = -3; row <= 3; row++)
            Put(new Shape { Form = ShapeForm.Hexagon }, Page, y: row * 130).Rect.Add(new Label { Text = "Row", Alignment = Anchor.Center });
        Assert.Equal([UIBrush.Shape, UIBrush.Glyph], Brushes());

        // This circle covers the text of the middle row, so it cannot join the first batch and
        // needs one of its own after the glyphs.
        Put(new Shape { Form = ShapeForm.Circle }, Page);
        Assert.Equal([UIBrush.Shape, UIBrush.Glyph, UIBrush.Shape], Brushes());

        Page.Canvas!.Enabled = false;
        Assert.Empty(Brushes());
    }

    [Fact]
    public void A_changing_display_makes_no_garbage()
    {
        Page.Add(new StackLayout());
        var score = Put(new Label(), Page);
        var timer = Put(new Label { ReadsTags = true, Overflow = TextOverflow.Shrink }, Page);
        var gauge = Put(new Gauge(), Page);
        Put(new Button(), Page).Select();
        // Runs the very same contents as the measured round, so each buffer and glyph is ready by
        // then.
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                score.SetText(frame * 1234, "N0");
                timer.Format($"<mspace=0.6em>{frame / 60:#}:{frame % 60:00}</mspace>");
                gauge.FillAmount = frame / 100f;
                Step();
                list.Collect();
            }
        }
    }

    [Fact]
    public void A_screen_busier_than_any_before_makes_no_garbage()
    {
        const string Text = "Every block on the field!";
        Label[] rows = [.. Enumerable.Range(0, 60).Select(row => Put(new Label { Style = new(12) }, Page, y: row * 16 - 480))];
        rows[0].Text = Text;
        Step();
        list.Collect();

        foreach (var row in rows[1..])
        {
            row.Text = Text;
            // Reading this lays the text out now, which keeps that work out of the measured part.
            _ = row.IsCut;
        }
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Only collecting is measured, with sixty times the text of the collection before. At 21
        // visible letters a row, that makes 1260 quads.
        list.Collect();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(list.Quads.Length > 1200, $"{list.Quads.Length} quads");
    }

    IEnumerable<UIBrush> Brushes()
    {
        Step();
        list.Collect();
        // Copied to an array, so a later Collect does not change what was returned.
        return list.Batches.ToArray().Select(batch => batch.Brush);
    }
}
