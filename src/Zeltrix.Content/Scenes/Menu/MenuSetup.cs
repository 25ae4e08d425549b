namespace Zeltrix.Content;

/// <summary>The menu's controller, camera, music and scenery, and the pages that lead into a game.</summary>
static class MenuSetup
{
    const float Pitch = 44;
    const float Distance = 9.2f;

    /// <summary>
    /// How much farther than the orbit the customisation view stands, on the orbit's own line of sight: the camera keeps the orbit's
    /// pitch there, so any other line would move the ship on the screen, towards the bottom edge if it looked down more steeply.
    /// </summary>
    const float CustomizeReach = 1.1f;

    /// <summary>The orbit begins behind the ship, with its nose towards the upper right.</summary>
    static readonly Vector3 FirstTurn = new(0, -34, 0);

    public static void Prepare()
    {
        MenuBackdrop.Sky.Picture.Texture.Prepare();
        ShipCatalogue.Portraits.Prepare();
        ModeCatalogue.Prepare();
    }

    /// <summary>Gives the spot at the origin that the camera circles, where the preview ship stands with its nose along +z.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Menu");
        var effects = new PostEffects();
        var (sky, dust) = MenuBackdrop.Build();
        var view = BuildCamera(root, effects, dust);
        Camera[] cameras = [view.MainCam, view.UICam];
        root.Add(new MenuController { mixers = [MixerGroups.Soundtrack], volume = effects, additionalCameraDatas = cameras });
        root.Add(new MenuSoundtrackManager { source = root.AddMusic(loop: true), clips = Tracks.Menu });
        Texture[] menuOnly = [MenuBackdrop.Sky.Picture.Texture, ShipCatalogue.Portraits, .. ModeCatalogue.Looks.Select(look => look.Picture.Texture)];
        root.Add(new SceneArt { pictures = menuOnly });

        TitlePage.Build();
        MainMenuPage.Build();
        PlayPage.Build();
        StatisticsPage.Build();
        ModePage.Build();
        CustomRulesPage.Build();
        var launch = ConfirmationPage.Build(view.MainCam);
        InvitationPage.Build();
        var showroom = root.Child("Showroom");
        Hyperspace.Build(root, sky, showroom, launch);
        BuildShade(launch);
        return showroom;
    }

    static MainMenuCamera BuildCamera(SceneObject root, PostEffects effects, SceneObject starEffects)
    {
        var rig = new SceneObject("Camera Rig", root) { LocalEuler = FirstTurn };

        // The shaker turns about the ship, so that however far the view sways the ship stays in its place.
        var shaker = rig.Child("Shaker").Add(new CameraShaker { easeInTime = 2, maxDisplacement = 0.15f });
        var mount = new SceneObject("Mount", shaker.Object) { LocalPosition = Behind(Distance), LocalEuler = new(Pitch, 0, 0) };
        var cam = mount.Child("Camera").Add(new Camera { orthographic = false, fieldOfView = 35, background = Palette.Space });
        cam.lighting.Key = cam.lighting.Key with { From = new(-0.6f, 0.75f, -0.25f) };
        var last = root.Child("Effects Camera").Add(new Camera { Depth = 1, cullingMask = LayerMask.None, effects = effects });
        last.Object.Add(new AdditionalCameraDataConfig { additionalCameraDatas = [cam, last], mainProfile = effects });

        var camera = rig.Add(new MainMenuCamera
        {
            rig = rig,
            shake = shaker,
            mount = mount,
            mainCam = cam,
            uiCam = last,
            framing = cam.Object.Add(new OffCenterFraming { cam = cam, landscapeSpot = new(0.45f, 0.1f), portraitSpot = new(0, -0.42f) }),
            starEffects = starEffects,
            manualPivot = new("Manual Pivot", root) { LocalEuler = FirstTurn },

            // Degrees a second: at one, a second of holding a key turns the ship by a single degree.
            manualSensitivity = 120,
        });
        camera.customizeCamOffset = camera.mainCamStartLocalPos * CustomizeReach;
        return camera;
    }

    /// <summary>Darkens the side of the screen on which the pages stand, so that nothing drifting past upsets their text.</summary>
    static void BuildShade(ConfirmationUI launch)
    {
        var page = Kit.Page("Shade", CanvasOrder.Overlay);
        var shade = page.Root.Area().Filling().Add(new Image());
        page.Root.WhenTurned(isPortrait =>
        {
            shade.Ramp = new(Palette.Space.WithAlpha(0.8f), Color.Clear, isPortrait ? -Vector2.UnitY : Vector2.UnitX);
            (shade.Rect.AnchorMin, shade.Rect.AnchorMax) = isPortrait ? (new(0, 0.4f), Vector2.One) : (Vector2.Zero, new Vector2(0.58f, 1));
        });
        var (hiding, showing) = (page.Group.TweenAlpha(0, 0.5f).Kept(), page.Group.TweenAlpha(1, 0.5f).Kept());
        launch.OnStartingGame.Add(() => Play(hiding));
        launch.OnStartCalledOff.Add(() => Play(showing));

        void Play(Tween fade)
        {
            page.Group.StopTweens();
            fade.Restart();
        }
    }

    static Vector3 Behind(float distance) => Vector3.Transform(-Vector3.UnitZ * distance, Maths.Euler(Pitch, 0, 0));
}
