namespace Zeltrix.UI.PlaceholderSystem;

/// <summary>Lets touches and clicks pass through the transparent parts of some images.</summary>
public sealed class ImageAlphaTestThreshold : Component
{
    public required Image[] images;
    public float minimumAlphaThreshold = 0.004f;

    public void SetAlphaThreshold(float newThreshold)
    {
        foreach (var image in images)
            image.AlphaHitThreshold = newThreshold;
    }

    protected override void OnFirstFrame() => SetAlphaThreshold(minimumAlphaThreshold);
}
