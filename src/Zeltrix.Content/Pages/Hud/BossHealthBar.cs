/*
 * Builds the boss's bar from two layers in one area, a trail and the health gauge over it, with
 * the same segment count and height so that their divisions line up. Root starts inactive, so the
 * bar stays hidden until other code activates it.
 */
namespace Zeltrix.Content;

/// <summary>The boss's health, along the foot of the field, with a word on what to shoot.</summary>
sealed class BossHealthBar
{
    const int Segments = 40;
    const float Height = 16;

    readonly Label advice;

    public BossHealthBar(HudSlots hud)
    {
        Root = hud.OverField.Column(6).Named("Boss Health").Sized(780, 0).At(Anchor.Bottom, 0, 14).Inactive();
        var heading = Root.Row();
        heading.Heading("The Face", 26).Glowing(Palette.Pink);
        heading.Spacer();
        advice = heading.Caption(size: 25);

        var bars = Root.Area().Sized(0, Height);
        Trail = bars.ProgressBar(Palette.Text, Segments, Height).Filling();
        var gauge = bars.Gauge(Palette.Pink, Segments, Height).Filling();
        // A filled track would cover the trail that lies beneath the gauge.
        gauge.Track = Color.Clear;
        Health = gauge.Rect.Add(Slider.Display(gauge));
    }

    public UIRect Root { get; }
    public Slider Health { get; }
    public Slider Trail { get; }

    public void ShowShield(bool isUp) =>
        (advice.Text, advice.Color) = isUp ? ("Shielded: break the nodes", Palette.Aqua) : ("Shield down: fire!", Palette.Reward);
}
