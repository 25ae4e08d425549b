namespace Zeltrix;

/// <summary>Converts positions to a canvas's own, which count from its middle.</summary>
public static class CanvasPositioningExtensions
{
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        ((viewportPosition.XY() - Anchor.Center) * canvas.Rect.Bounds.Size).WithZ();

    /// <param name="camera">The main camera when left out.</param>
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        (camera ?? Camera.Main) is { } eye ? canvas.ViewportToCanvasPosition(eye.WorldToViewport(worldPosition)) : Vector3.Zero;

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition((screenPosition.XY() / Screen.Size).WithZ());
}
