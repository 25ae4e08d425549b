using Zeltrix.UI.PlaceholderSystem;

namespace Zeltrix.Content;

/// <summary>A grid of the interface components that the game's own pages have no use for.</summary>
static class WidgetsExample
{
    const float Travel = 34;

    public static void Build()
    {
        Studio.BuildStage();
        var page = Studio.Page("Widgets", "Small components that a page can hang on anything.", ("Mouse", "Try them"));
        var grid = page.Area("Grid").Filling(new(Kit.Margin, 200, Kit.Margin, 140));
        grid.Add(new FlexibleGridLayout { fitType = FlexibleGridLayout.FitType.Height, spacing = new(Kit.Gap) });

        Switch(Tile(grid, "Sliding switch"));
        Star(Tile(grid, "Colour changer, clicked only where it is solid"));
        Address(Tile(grid, "This machine's address"));
        Tile(grid, "Only in a development build")
            .With(new DebugBuildChecker { destroyIfNotDebugBuild = true })
            .Emblem(Icons.Warning, Palette.Reward, 140);

        var cover = Kit.Page("Cover", CanvasOrder.SceneFade);
        cover.Root.Scrim(opacity: 1);
        cover.Root.Add(new BeginUI { canvas = cover.Canvas, group = cover.Group });
    }

    static UIRect Tile(UIRect grid, string caption)
    {
        var tile = grid.Panel(spacing: 32, align: Anchor.Center).With(new AnimateUIScale());
        tile.Caption(caption);
        return tile;
    }

    static void Switch(UIRect tile)
    {
        var track = tile.Card("Switch", Sounds.Toggle, chamfer: 15).Sized(160, 84);
        var knob = track.Rect.Dot(48).At(Anchor.Center);
        track.Rect.Add(new SliderControl
        {
            slider = tile.Add(new Slider { WholeNumbers = true, TakesPointer = false, Navigation = Navigation.None }),
            toggler = track,
            handle = knob.Rect,
            handleGraphic = knob,
            handlePositions = [track.Rect.Area("Off").At(Anchor.Center, -Travel), track.Rect.Area("On").At(Anchor.Center, Travel)],
            scales = [new(0.7f), Vector3.One],
            colors = [Palette.QuietText, Palette.Focus],
        });
    }

    static void Star(UIRect tile)
    {
        var drawing = Texture.FromDrawing(256, 256, canvas => canvas.Fill(Ink.Polygon(128, 136, 10, 124, 52), Color.White));
        var star = tile.Icon(new(drawing), 180).Named("Star");
        star.Rect.Add(new GraphicColorChanger { graphic = star, colors = Palette.NeonCycle, changeRate = 0, colorSpeed = 0.2f });
        star.Rect.Add(new ImageAlphaTestThreshold { images = [star] });
        star.Rect.Add(new Button()).OnClick.Add(star.Rect.Add(new AnimateUIScale()).Play);
    }

    static void Address(UIRect tile)
    {
        tile.With(new UILobby()).With(new UIPlayer());
        tile.Add(new AutoHostClient { myIpAddressText = tile.Figure(), hostButton = tile.Button("Host", Icons.Computer) });
        tile.Add(new InputGlyph { image = tile.Icon(null) });
    }
}
