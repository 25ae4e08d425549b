namespace Zeltrix.Content;

/// <summary>A drone that circles some exhibits, what its camera sees, and a label that repeats cheat words.</summary>
static class TourExample
{
    const int Stops = 6;
    const int DroneLayer = LayerMask.LayerCount - 1;

    static readonly Mesh Drone = new MeshBuilder()
        .Paint(Palette.Text).SymmetricSolid(new(0, 0, 0.6f), new(0.45f, 0, -0.35f), new(0, 0.18f, -0.25f), new(0, -0.1f, -0.25f))
        .Paint(Palette.Reward, glow: 2).Sphere(new(0, 0.02f, -0.35f), 0.1f)
        .Build();

    public static void Build()
    {
        var overview = Studio.BuildStage().Object;
        overview.Position = new(2.4f, 6, -12);
        overview.LookAt(new(2.4f, -0.4f, 0));
        foreach (var (index, color) in Studio.Colors.Index())
        {
            var (sin, cos) = MathF.SinCos((index + 0.3f) * MathF.Tau / Studio.Colors.Length);
            var prop = Studio.Exhibit("Prop", color, sin * 2, cos * 2);
            prop.Show(index % 2 == 0 ? Studio.Crate : Studio.Gem, Material.Lit(color));
            prop.Add(new rotateCube { speed = new(0, 0.5f, 0) });
        }

        var page = Studio.Page("Waypoint tour", "A drone goes round its waypoints, and its camera draws into the picture.",
            ("`", "Open the cheat console"));
        var side = page.Column().Sized(560, 0).At(Anchor.Right, -Kit.Margin);
        var monitor = side.Panel(padding: 24);
        monitor.Caption("Drone camera");
        var picture = monitor.Picture().Sized(512, 288);
        page.Add(new UIRenderTexture { UICamera = BuildDrone(), UIImage = picture, useScreenSize = false, size = new(768, 432) });

        var echo = side.Panel(padding: 24);
        echo.Caption("Last cheat word");
        page.Add(new RuntimeCheatsDemo { cheatLabel = echo.Line().Sized(0, 40).Tinted(Palette.Reward) });
        Consoles.BuildCheats(new SceneObject("Consoles"));
    }

    static Camera BuildDrone()
    {
        var turns = Enumerable.Range(0, Stops).Select(stop => new Vector3(stop % 2 == 0 ? 8 : 24, stop * 360f / Stops, 0)).ToArray();
        var points = Array.ConvertAll(turns, turn => Vector3.Transform(new Vector3(0, 0, -5.5f), Maths.Euler(turn)));
        var drone = new SceneObject("Drone") { Position = points[0], Layer = DroneLayer };
        drone.Show(Drone, Material.Lit());
        drone.Add(new Move1 { points = points, orients = turns, accuracy = 1.5f });

        var camera = drone.AddCamera(fieldOfView: 55);
        camera.cullingMask = ~LayerMask.Of(DroneLayer);
        return camera;
    }
}
