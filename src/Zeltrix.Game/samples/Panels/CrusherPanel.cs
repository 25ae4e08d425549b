/*
 * Immediate-mode controls: each call draws them from the crusher's present values and writes the
 * result straight back, so derived panels call these methods every frame and no copy of a setting
 * is kept here. The boxes are drawn after the sliders and so show the values just chosen.
 */
namespace Zeltrix;

/// <summary>The controls that the bit-crusher's examples are made from.</summary>
public abstract class CrusherPanel : Component
{
    const string Whole = "F0";
    const string Fraction = "F2";

    /// <summary>The size of the screen in the units of the areas below.</summary>
    public static readonly Vector2 Units = new(800, 700);

    public required ImmediatePanel gui;

    protected void ShowAllSettings(Bitcrusher crusher)
    {
        // The ends are swapped, 30 first and 1 last, so that each of the upper two sliders runs
        // from clean to coarse. The cast drops any fraction: 7.9 becomes 7.
        crusher.bitdepth = (int)gui.HorizontalSlider(Row(157), crusher.bitdepth, Bitcrusher.FullDepth, 1);
        crusher.sampleRateReduction = (int)gui.HorizontalSlider(Row(224), crusher.sampleRateReduction, 1, Bitcrusher.GreatestReduction);
        crusher.volume = gui.HorizontalSlider(Row(291), crusher.volume, 0, 1);
        crusher.dryWet = gui.HorizontalSlider(Row(357), crusher.dryWet, 0, 1);

        gui.ValueBox(Box(506, 152), crusher.bitdepth, Whole);
        gui.ValueBox(Box(506, 221), crusher.sampleRateReduction, Whole);
        gui.ValueBox(Box(506, 289), crusher.volume, Fraction);
        gui.ValueBox(Box(506, 358), crusher.dryWet, Fraction);
    }

    protected void ShowLeftReduction(Bitcrusher crusher) => ShowReduction(crusher, sliderX: 190, boxX: 178, Bitcrusher.GreatestReduction);

    protected void ShowReduction(Bitcrusher crusher, float sliderX, float boxX, int most)
    {
        crusher.sampleRateReduction = (int)gui.VerticalSlider(new(sliderX, 208, 40, 150), crusher.sampleRateReduction, 1, most);
        gui.ValueBox(Box(boxX, 418), crusher.sampleRateReduction, Whole);
    }

    static PanelArea Row(float y) => new(346, y, 140, 30);

    /// <summary>
    /// Rows end at 346 + 140 = 486, so boxes placed at 506 stand 20 units clear of them.
    /// </summary>
    static PanelArea Box(float x, float y) => new(x, y, 35, 24);
}
