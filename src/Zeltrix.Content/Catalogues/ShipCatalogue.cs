namespace Zeltrix.Content;

/// <summary>The looks and sounds that a player can give their ship. A saved id is a position in one of these.</summary>
static class ShipCatalogue
{
    /// <summary>A hull lies in the xy plane around the origin, with its nose along +y and its top towards -z.</summary>
    public static readonly PlayerVisualsList Hulls = StandIns(8, () => new PlayerVisualColorSetter()); // PENDING

    public static readonly PlayerVisualsList Propulsions = StandIns(6, () => new PropulsionColorSetter()); // PENDING
    public static readonly ShipSecondaryColors HullColors = new([.. Enumerable.Range(0, 16).Select(i => Color.FromHsv(i / 16f, 0.8f, 1))]); // PENDING
    public static readonly PropulsionParticleGradients Gradients = new([.. HullColors.SecondaryColors.Select(c => new Gradient(Color.White, c))]); // PENDING
    public static readonly (string Name, AudioClip Clip)[] ShotSounds = [.. Sounds.Shots.Select(clip => ("Pulse", (AudioClip)clip))]; // PENDING

    // PENDING
    static PlayerVisualsList StandIns(int count, Func<PlayerVisual> make) => new()
    {
        visualNames = [.. Enumerable.Repeat("Dart", count)],
        icons = [.. Enumerable.Repeat(Icons.Ship, count)],
        playerVisuals = [.. Enumerable.Repeat(new Template<PlayerVisual>("Visual", root => root.Add(make())), count)],
    };
}
