namespace Zeltrix.Customization;

/// <summary>Gives an exhaust its player's two gradients.</summary>
public sealed class PropulsionColorSetter : PlayerVisual
{
    const int FadeStops = 7;

    // The fading form of each catalogue gradient, made once: every ship that comes in paints its exhaust again.
    static readonly Dictionary<Gradient, Gradient> Fadings = new(ReferenceEqualityComparer.Instance);

    public required PropulsionParticleGradients particleGradients;
    public required ParticleSystem[] primaryParticles;
    public required ParticleSystem[] secondaryParticles;

    // Made with the exhaust, which for a ship is built behind the loading screen: made as it comes in, it would be garbage in play.
    readonly Action<int, int> updateColors;

    public PropulsionColorSetter() => updateColors = UpdateParticleColors;

    public void TryUpdateParticleColors() => UpdateParticleColors(
        player?.PropulsionPrimaryColorId ?? SaveManager.Player.propulsionVisualPrimaryId,
        player?.PropulsionSecondaryColorId ?? SaveManager.Player.propulsionVisualSecondaryId);

    public void UpdateParticleColors(int propulsionPrimaryColorId, int propulsionSecondaryColorId)
    {
        Paint(primaryParticles, propulsionPrimaryColorId);
        Paint(secondaryParticles, propulsionSecondaryColorId);
    }

    protected override void FollowColors()
    {
        TryUpdateParticleColors();
        Listen(player?.OnPropulsionColorsUpdated ?? PropulsionColorsUI.OnPropulsionColorsUpdated, updateColors);
    }

    // The catalogue's gradients are opaque, as their swatches show them; exhaust has to fade as well.
    void Paint(ParticleSystem[] systems, int gradientId)
    {
        var colors = particleGradients.PropulsionGradients[gradientId];
        if (!Fadings.TryGetValue(colors, out var fading))
            Fadings[colors] = fading = Fading(colors);
        foreach (var system in systems)
            system.colorOverLife = fading;
    }

    static Gradient Fading(Gradient colors)
    {
        var ages = Enumerable.Range(0, FadeStops).Select(stop => stop / (FadeStops - 1f));
        return new Gradient([.. ages.Select(age => colors.Evaluate(age).WithAlpha(1 - age * age))]);
    }
}
