namespace Zeltrix.Content;

/// <summary>The tunnel of light that the camera follows the ship into when a game starts.</summary>
static class Hyperspace
{
    const float Depth = 70;

    /// <summary>The ship leaps away in these last seconds of the launch.</summary>
    const float JumpSeconds = 0.8f;

    /// <summary>Streaks a second at the start of the launch and at its end.</summary>
    const float FirstRate = 320, LastRate = 800;

    public static void Build(SceneObject root, Backdrop sky, SceneObject showroom, ConfirmationUI launch)
    {
        var mouth = root.Child("Hyperspace", new(0, 0, Depth));
        mouth.LocalEuler = new(-90, 0, 0);
        var streaks = mouth.Add(new ParticleSystem
        {
            material = Material.Additive(Glows.Spark),
            sortOrder = SortOrder.Field,
            looping = true,
            shape = EmitterShape.Box(44, Depth, 30),
            lifetime = 1.6f,
            speed = (35, 60),
            size = (0.05f, 0.13f),
            color = new Gradient(Palette.Aqua, Palette.Blue, Palette.Text, Palette.Purple, Palette.Pink),
            colorOverLife = new(Color.White.WithAlpha(0), Color.White, Color.White, Color.White),
        });

        // The tunnel thickens through the launch; room for the thickest is made now, so that a launch grows no buffer.
        var restingRate = streaks.rate;
        streaks.rate = LastRate;
        streaks.ReserveFor(plays: 1);
        streaks.rate = restingRate;

        // Made with the tunnel and played again, so that a launch makes no tween.
        var restingZoom = sky.zoom;
        var jump = showroom.TweenLocalPosition(mouth.LocalPosition * 3, JumpSeconds).After(launch.endDelayTime - JumpSeconds)
            .Eased(Ease.InQuart).Kept();
        var thickening = Tween.Over(streaks, launch.endDelayTime, progress =>
        {
            streaks.rate = float.Lerp(FirstRate, LastRate, progress);
            streaks.stretch = float.Lerp(0.02f, 0.3f, progress);
            streaks.simulationSpeed = float.Lerp(1, 2.4f, progress);
            sky.zoom = restingZoom * float.Lerp(1, 2.6f, progress);
        }).Eased(Ease.InQuad).Kept();
        launch.OnStartingGame.Add(() =>
        {
            streaks.Play();
            jump.Restart();
            thickening.Restart();
        });
        launch.OnStartCalledOff.Add(() =>
        {
            showroom.StopTweens();
            showroom.LocalPosition = Vector3.Zero;
            streaks.StopTweens();
            streaks.Stop();
            Tween.To(streaks, () => sky.zoom, zoom => sky.zoom = zoom, restingZoom, 0.6f);
        });
    }
}
