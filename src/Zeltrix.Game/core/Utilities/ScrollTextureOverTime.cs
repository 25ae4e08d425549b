/*
 * Adds up the distance travelled each frame and writes it as the texture offset of whichever
 * targets the object has; each axis runs forwards, backwards or not at all by its mode.
 */
namespace Zeltrix;

/// <summary>While enabled, scrolls the texture of the renderer, or of the image, on its object.</summary>
public sealed class ScrollTextureOverTime : Component
{
    public Vector2 ScrollSpeed = new(0.5f);
    public ScrollType HorizontalScrollMode;
    public ScrollType VerticalScrollMode;
    public bool ignoreTimescale;

    Renderer? rend;
    Image? im;
    Vector2 offset;

    /// <summary>Which way an axis runs.</summary>
    public enum ScrollType
    {
        None,
        Positive,
        Negative,
    }

    protected override void OnCreated() => (rend, im) = (Object.Get<Renderer>(), Object.Get<Image>());

    protected override void OnUpdate()
    {
        // Both axes add up even under None, so a mode switched on later starts from the whole
        // distance.
        offset += ScrollSpeed * (ignoreTimescale ? Clock.RealDelta : Clock.Delta);
        rend?.Material.Offset = Scrolled(rend.Material.Offset);
        im?.UVOffset = Scrolled(im.UVOffset);
    }

    /// <summary>
    /// At speed 0.5, two seconds make travelled 1: Positive returns 1, Negative -1, and None hands
    /// back resting, so that axis keeps its present offset.
    /// </summary>
    static float Along(ScrollType mode, float travelled, float resting) => mode switch
    {
        ScrollType.Positive => travelled,
        ScrollType.Negative => -travelled,
        _ => resting,
    };

    Vector2 Scrolled(Vector2 from) => new(Along(HorizontalScrollMode, offset.X, from.X), Along(VerticalScrollMode, offset.Y, from.Y));
}
