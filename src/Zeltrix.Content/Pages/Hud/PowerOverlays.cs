namespace Zeltrix.Content;

/// <summary>What is shown over the field for a moment: the freeze, the powerup banner and the warning of a threat.</summary>
static class PowerOverlays
{
    public static void Build(HudSlots hud)
    {
        Freeze(hud);
        Banner(hud.OverField);
        Incoming(hud.OverField);
    }

    public static PageLayer LayerOver(UIRect overField, string name)
    {
        var page = Kit.Page(name, CanvasOrder.Overlay, overField);
        page.Root.Filling();
        return page;
    }

    static void Freeze(HudSlots hud)
    {
        var ice = PowerupCatalogue.Ice;
        var frost = hud.Screen.Area("Frost").Filling().With(new Image { Texture = PowerArt.Frost, Color = ice });
        var bar = hud.OverField.Row(14).Named("Freeze").Sized(420, 36).At(Anchor.Top, y: -100);
        var icon = bar.Icon(PowerIcons.Freeze);
        var gauge = bar.Gauge(ice, segments: 25).Flexible();
        bar.Add(new FreezeTimer
        {
            iceOverlay = frost.Add(new IceOverlay
            {
                iceOverlayTexture = PowerArt.Frost,
                overlayGroup = frost.Add(new CanvasGroup()),
                freezeBloomTint = new(0.55f, 0.85f, 1.25f),
            }),
            freezeTimerGroup = bar.Add(new CanvasGroup()),
            freezeFillImage = gauge,
            freezeGraphics = [gauge, icon],
            freezeOnColor = ice,
            freezeOffColor = Palette.Blue,
            freezeTimerSource = bar.AddSound(Sounds.Freeze),
        });
    }

    // Low on the field and without a plate, so that it hides nothing that can kill.
    static void Banner(UIRect overField)
    {
        var page = LayerOver(overField, "Powerup Banner");
        var row = page.Root.Row(16).At(Anchor.Bottom);
        var icon = row.Icon(null, 44);
        var words = row.Column(0);
        page.Root.Add(new PowerupNotification
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            hideDelay = 1.6f,
            rect = row,
            powerupImage = icon,
            powerupText = words.Headline(size: 32),
            playerText = words.Caption(size: 17),
            startPosY = 110,
            endPosY = 172,
        });
    }

    // It flashes whole, so that nothing of it stays over what it warns of, and in the colour of that.
    static void Incoming(UIRect overField)
    {
        var page = LayerOver(overField, "Incoming");
        var banner = page.Root.Column(8, Anchor.Center).Sized(520, 0).At(Anchor.Center, y: 350);
        Rule();
        var row = banner.Row(22);
        Sign();
        row.Heading("Incoming", 46).Tinted(Palette.Danger).Glowing(Palette.Danger);
        Sign();
        Rule();
        page.Root.Add(new IncomingUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            openSound = page.Root.AddSound(Sounds.Incoming),
            banner = banner,
            incomingTexts = [.. banner.GetAllInChildren<Graphic>()],
        });

        void Rule() => banner.Gauge(Palette.Danger.WithAlpha(0.6f), segments: 26, height: 7).Sized(460, 7).Gap = 9;

        void Sign() => row.Icon(Icons.Warning, 44).Tinted(Palette.Danger);
    }
}
