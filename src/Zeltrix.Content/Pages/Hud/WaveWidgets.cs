namespace Zeltrix.Content;

/// <summary>What the screen shows of the waves: the banner, the number and the countdown.</summary>
static class WaveWidgets
{
    const float BandWidth = 900;
    const float BandHeight = 230;
    const float BandLift = 190;

    public static void Banner()
    {
        var layer = Kit.Page("Wave Layer", CanvasOrder.Overlay);
        layer.Root.Add(new HudFader { group = layer.Group });
        var page = Kit.Page("Wave Banner", CanvasOrder.Overlay, layer.Root);
        page.Root.Filling();
        page.Canvas.TakesPointer = false;
        var band = page.Root.Area("Band").At(Anchor.Center, 0, BandLift).Sized(BandWidth, BandHeight);
        Fading(band, Anchor.Center, BandHeight, Palette.Space.WithAlpha(0.6f));
        Fading(band, Anchor.Top, 3, Palette.Focus);
        Fading(band, Anchor.Bottom, 3, Palette.Pink);

        // The sounds and the timer must go on while the canvas is off, so they live beside it.
        var root = new SceneObject("Wave Transition");
        root.Add(new WaveTransitionUI
        {
            canvas = page.Canvas,
            waveTransitionCanvasGroup = page.Group,
            band = band,
            waveTransitionText = page.Root.Headline(size: 120).WithTags().Centered().At(Anchor.Center, 0, BandLift + 28),
            getReadyText = page.Root.Heading(size: 40).WithTags().Centered().At(Anchor.Center, 0, BandLift - 68),
            newWaveSound = root.AddSound(Sounds.WaveStart),
            warpSound = root.AddSound(Sounds.Warp),
            tenWaveSound = root.AddSound(Sounds.TenthWave),
            bonusWaveSound = root.AddSound(Sounds.BonusWave),
        });
    }

    public static void Number(UIRect slot)
    {
        var column = slot.Column(spacing: 4).Filling();
        column.Caption("Wave");
        column.Add(new WaveUI { mainCanvasGroup = column.Add(new CanvasGroup()), waveText = column.Figure("0") });
    }

    public static (CanvasGroup Group, Label Text) Countdown(UIRect slot)
    {
        var panel = slot.Panel(padding: 20);
        var row = panel.Row(padding: new(12, 0));
        row.Caption("Time left").Flexible();
        return (panel.Add(new CanvasGroup()), row.Figure().WithTags());
    }

    /// <summary>A strip that is strongest in the middle and fades out to both sides.</summary>
    static void Fading(UIRect band, Vector2 anchor, float height, Color color)
    {
        foreach (var side in (int[])[-1, 1])
        {
            band.Area("Strip").At(anchor, side * BandWidth / 4).Sized(BandWidth / 2, height)
                .Add(new Image { Ramp = new(color, color.WithAlpha(0), new(side, 0)) });
        }
    }
}
