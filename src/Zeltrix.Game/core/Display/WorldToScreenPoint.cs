/*
 * Projects a world object through the camera into the canvas's coordinates and moves the element
 * there, on enabling and in whichever update phases are switched on. A separate routine measures
 * the distance at intervals and writes the label. Pin reads the last measured distance to decide
 * whether the image may be shown again, and both paths hide image and text through HideMarks.
 */
namespace Zeltrix;

/// <summary>Pins an element of the interface over a world object, and can show how far away that is.</summary>
public sealed class WorldToScreenPoint : Component
{
    const float Kilometre = 1000;

    public required UIRect element;
    public Graphic? elementImage;
    public SceneObject? WorldObject;

    /// <summary>While it is out of view, the image and the distance are hidden.</summary>
    public Renderer? worldMeshRend;
    public Vector3 worldOffset;

    /// <summary>When empty, the canvas's camera, or else the main one.</summary>
    public Camera? cam;

    /// <summary>When empty, the nearest canvas above.</summary>
    public UIRect? CanvasRect;
    public Vector2 screenOffset;
    public Vector2 xBounds = new(-960, 960);
    public Vector2 yBounds = new(-540, 540);
    public bool lockX;
    public bool lockY;
    public bool useUpdate;
    public bool useLateUpdate = true;
    public bool useFixedUpdate;

    public bool showDistance;
    public Vector2 distanceRange = new(1, 10000);
    public SceneObject? distanceReferencePos;
    public Label? distanceText;
    public float distanceUpdateTime = 0.5f;
    /// <summary>
    /// MathF.Round takes 0 to 6 digits and throws outside that range.
    /// </summary>
    public int decimalPlaces;

    Vector2 startPosition;
    float currentDistance;
    Routine? measuring;

    public Vector2 ViewportPosition { get; private set; }

    bool IsOutOfView => worldMeshRend is { IsVisible: false };

    /// <summary>
    /// Read before Pin first moves the element, as a locked axis goes back to this value.
    /// </summary>
    protected override void OnCreated() => startPosition = element.AnchoredPosition;

    protected override void OnEnabled()
    {
        // The flag starts the routine only here, so switching it on later waits for the next
        // enabling; switching it off ends the loop at its next turn, which empties the label.
        if (showDistance)
            measuring = StartRoutine(MeasureDistance());
        Pin();
    }

    protected override void OnDisabled() => measuring?.Stop();

    protected override void OnUpdate() => Pin(useUpdate);

    protected override void OnLateUpdate() => Pin(useLateUpdate);

    protected override void OnPhysicsStep() => Pin(useFixedUpdate);

    void Pin(bool isDue = true)
    {
        if (!isDue || WorldObject is null)
            return;
        CanvasRect ??= element.Canvas?.Rect;
        // A camera once found is kept; the search runs again only when OrNull gives nothing.
        cam = cam.OrNull() ?? CanvasRect?.Get<FindCameraForCanvas>()?.Camera ?? Camera.Main;
        if (cam is null || CanvasRect is null)
            return;

        ViewportPosition = cam.WorldToViewport(WorldObject.Position + worldOffset).XY();
        // On a canvas of 1920 by 1080, viewport point (0.75, 0.5) becomes (0.25, 0) from the
        // middle and so (480, 0).
        var free = (ViewportPosition - Anchor.Center) * CanvasRect.Bounds.Size;
        // In each bounds vector X is the lower limit and Y the upper, and Math.Clamp throws if
        // they are swapped. The offset is added after clamping, so it can carry the element past
        // the bounds.
        element.AnchoredPosition = screenOffset + new Vector2(
            lockX ? startPosition.X : Math.Clamp(free.X, xBounds.X, xBounds.Y),
            lockY ? startPosition.Y : Math.Clamp(free.Y, yBounds.X, yBounds.Y));

        if (IsOutOfView)
            HideMarks();
        else if (currentDistance > distanceRange.X && currentDistance < distanceRange.Y)
            elementImage?.Enabled = true;
    }

    IEnumerator<Wait> MeasureDistance()
    {
        while (showDistance)
        {
            ShowDistance();
            yield return Wait.Seconds(distanceUpdateTime);
        }
        distanceText?.Text = "";
    }

    void ShowDistance()
    {
        // Returning early leaves currentDistance as last measured, and Pin goes on using it.
        if (IsOutOfView || WorldObject is null || distanceReferencePos is null)
            return;
        currentDistance = Vector3.Distance(distanceReferencePos.Position, WorldObject.Position);
        // With one decimal place, 1234 is shown as 1.2 km and 999 as 999 m.
        if (currentDistance < distanceRange.X || currentDistance > distanceRange.Y)
            HideMarks();
        else if (currentDistance < Kilometre)
            distanceText?.Format($"{MathF.Round(currentDistance, decimalPlaces)} m");
        else
            distanceText?.Format($"{MathF.Round(currentDistance / Kilometre, decimalPlaces)} km");
    }

    void HideMarks()
    {
        elementImage?.Enabled = false;
        distanceText?.Text = "";
    }
}
