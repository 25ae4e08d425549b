namespace Zeltrix.Content;

/// <summary>The player's ship as the menu shows it: nose along +z, riding a slow swell.</summary>
static class PreviewShip
{
    /// <summary>Small enough that the ship stands whole beside the menus, its engines and their exhaust too, at every shape of window.</summary>
    const float Scale = 0.5f;

    public static void Build(SceneObject showroom)
    {
        var ship = showroom.Child("Preview Ship");
        var swell = ship.Child("Swell");
        swell.LocalScale = new(Scale);
        swell.Add(new Swell());
        var mount = swell.Child("Mount");
        mount.LocalEuler = new(90, 0, 0);

        var wake = ship.Child("Wake", new(0, 0, 14));
        wake.LocalEuler = new(-90, 0, 0);
        ship.Add(new MenuPlayer
        {
            spawnParent = mount,
            moveHeight = 0.6f,
            waveTransitionSound = ship.AddSound(Sounds.Warp),
            waveTransitionParticles = wake.Add(new ParticleSystem
            {
                material = Material.Additive(Glows.Spark),
                duration = 1,
                rate = 320,
                shape = EmitterShape.Box(16, 0, 10),
                lifetime = (0.6f, 1.2f),
                speed = (25, 50),
                size = (0.02f, 0.05f),
                stretch = 0.08f,
                color = (Palette.Aqua, Palette.Blue),
                colorOverLife = new(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)),
            }),
        });
    }

    sealed class Swell : Component
    {
        protected override void OnUpdate()
        {
            Object.LocalPosition = new(0, 0.05f * Scale * MathF.Sin(Clock.Time * 1.1f), 0);
            Object.LocalEuler = new(1.5f * MathF.Sin(Clock.Time * 0.8f), 0, 4 * MathF.Sin(Clock.Time * 0.55f));
        }
    }
}
