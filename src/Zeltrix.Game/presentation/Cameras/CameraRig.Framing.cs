namespace Zeltrix.CameraSystem;

// Where the rig stands and how much it shows. All of it runs on real time, so slow motion does not slow the camera.
public sealed partial class CameraRig
{
    /// <summary>Where the rig stands relative to a lone target, and where it starts.</summary>
    public Vector3 offset;

    /// <summary>Holds that axis at 0, close-ups included.</summary>
    public bool lockX, lockY;

    /// <summary>The share of the way that the position, and the size, cover in a second.</summary>
    public float smoothTime = 0.5f, zoomSmoothTime = 1;

    public Vector2 xBounds, yBounds;
    public float portraitBoundsMultiplier = 3;
    public float portraitYBound = 9;
    public float portraitZoomMultiplier = 1.5f;

    /// <summary>The size when the targets are furthest apart, and when they are together.</summary>
    public float minZoom, maxZoom;

    /// <summary>The spread of the targets at which the size reaches <see cref="minZoom"/>.</summary>
    public float zoomLimiter = 1;

    public float zoomPadding = 5;

    /// <summary>The size of the close-up.</summary>
    public float impactedZoom = 5;

    public float startZoomOutTime = 2;

    /// <summary>Half the width that stays in view however narrow the screen is.</summary>
    public float narrowestView;

    /// <summary>Half the width of the field, which a landscape screen shows with <see cref="hudRoom"/> free on either side.</summary>
    public float fieldHalfWidth;

    /// <summary>The width that the HUD needs beside the field on each side, as a share of the screen's height.</summary>
    public float hudRoom;

    float startTime;

    bool IsOpening => Match.Wave == 0 && Clock.Time - startTime < startZoomOutTime;

    bool IsCloseUp => IsOpening || (PlayerController.Players.Count == 1 && (IsDownWithLivesLeft || (forceZoomIn && !FreezeTimer.IsFrozen)));

    static bool IsDownWithLivesLeft => LivesManager.Instance is { Lives: > 0 } && PlayerController.localPlayer is { IsImpacted: true };

    void StartCameraPos()
    {
        startTime = Clock.Time;
        cam.orthographicSize = CloseUpOnScreen();
        Object.Position = offset;
    }

    (Vector2 Lowest, Vector2 Highest) TargetBounds()
    {
        var (lowest, highest) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var target in targets)
            (lowest, highest) = (Vector2.Min(lowest, target.Position.XY()), Vector2.Max(highest, target.Position.XY()));
        return (lowest, highest);
    }

    Vector2 GetCenterPoint()
    {
        var (lowest, highest) = TargetBounds();
        return targets.Count == 1 ? lowest + offset.XY() : (lowest + highest) / 2;
    }

    float GetGreatestDistance()
    {
        var (lowest, highest) = TargetBounds();
        return highest.Y - lowest.Y;
    }

    /// <summary>The size that the view heads for.</summary>
    public float GetNewZoom() => IsCloseUp ? CloseUpOnScreen() : Framing();

    /// <summary>The size that the view heads for between close-ups, which frames the targets.</summary>
    public float Framing() => FittedToScreen(zoomPadding + Maths.Lerp(maxZoom, minZoom, GetGreatestDistance() / zoomLimiter));

    /// <summary>The size that shows a framing of the field, and never less of its width than <see cref="narrowestView"/>.</summary>
    public float FittedToScreen(float size) => MathF.Max(MathF.Max(InPortrait(size), narrowestView / cam.Aspect), BesideHud());

    // A screen not much wider than high shows more around the field, so that the HUD keeps a readable size beside it.
    float BesideHud() => Screen.IsPortrait || cam.Aspect <= 2 * hudRoom ? 0 : fieldHalfWidth / (cam.Aspect - 2 * hudRoom);

    // A close-up is meant to lose the field's edges, so only the framing keeps them.
    float CloseUpOnScreen() => InPortrait(impactedZoom);

    float InPortrait(float size) => Screen.IsPortrait ? size * portraitZoomMultiplier : size;

    // The depth stays the offset's, with any number of targets, or a second target at the camera's own depth would be cut away.
    void Move()
    {
        var center = GetCenterPoint();
        var goal = new Vector3(lockX ? 0 : center.X, lockY ? 0 : center.Y, offset.Z);
        Object.Position = Vector3.Lerp(Object.Position, goal, Maths.Clamp01(smoothTime * Clock.RealDelta));
    }

    void Zoom() => cam.orthographicSize = Maths.Lerp(cam.orthographicSize, GetNewZoom(), zoomSmoothTime * Clock.RealDelta);

    void Clamp() => Object.Position = Bounded(Object.Position);

    Vector3 Bounded(Vector3 position)
    {
        var (across, top) = Screen.IsPortrait ? (xBounds * portraitBoundsMultiplier, portraitYBound) : (xBounds, yBounds.Y);
        return new(Math.Clamp(position.X, across.X, across.Y), Math.Clamp(position.Y, yBounds.X, top), position.Z);
    }
}
