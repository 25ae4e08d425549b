namespace Zeltrix.CameraSystem;

/// <summary>The free camera of photo mode. It runs on real time, since the game is usually frozen.</summary>
public sealed class PhotoModeCameraRig : Component
{
    const int PhotoScale = 2;
    const float PostScreenshotWait = 1;

    public readonly Signal OnPreScreenshot = new();
    public readonly Signal OnPhotoTaken = new();

    /// <summary>Its object is switched on only in photo mode.</summary>
    public required Camera cam;

    public float moveSpeed = 10;
    public float moveSmoothing = 3;

    /// <summary>The least and the greatest value allowed.</summary>
    public Vector2 xBounds = new(-10, 10), yBounds = new(-10, 10), zoomBounds = new(2, 10);

    /// <summary>The change of size in each frame.</summary>
    public float zoomSpeed = 1;

    public float screenshotCooldownRate = 1;

    // The ship ignores its steering during a pause, so the action is read here.
    readonly ActionReader controls = new(GameActions.Shared.asset);
    Vector2 moveInput, targetPoint;
    float nextScreenshotTime;

    public static PhotoModeCameraRig? Instance { get => field.OrNull(); private set; }

    /// <summary>Takes over from the game's camera, with the same view.</summary>
    public void Open()
    {
        if (CameraRig.Instance is not { } game)
            return;

        (Object.Position, cam.orthographicSize) = (game.Object.Position, game.Cam.orthographicSize);
        (targetPoint, moveInput) = (Object.Position.XY(), Vector2.Zero);

        // Enter may have opened photo mode in this very frame, and must not work the shutter too.
        nextScreenshotTime = MathF.Max(nextScreenshotTime, Clock.RealTime);
        SetActive(true);
        controls.Enable();
        PhotoModeUI.Instance?.Show();
    }

    public void Close()
    {
        controls.Disable();
        SetActive(false);
        PhotoModeUI.Instance?.HideImmediate();
        PauseUI.Instance?.ImmediateCooldown();
        PauseUI.Instance?.Show();
    }

    public void TakeScreenshot() => StartRoutine(Photograph());

    public void ZoomIn() => Zoom(-zoomSpeed);

    public void ZoomOut() => Zoom(zoomSpeed);

    /// <summary>Pulls the picture along by so many pixels.</summary>
    public void Drag(Vector2 pixels) => targetPoint -= pixels * (2 * cam.orthographicSize / Screen.Height);

    protected override void OnCreated()
    {
        Instance = this;
        cam.Object.Active = false;
        Listen(controls[GameActions.Shared.Player.Move], input => moveInput = input.Direction);
    }

    protected override void OnUpdate()
    {
        if (PhotoModeUI.Instance is not { AcceptsInput: true })
            return;

        // The right stick is bound to steering too, but here it zooms.
        var zoomStick = Input.Gamepad?.RightStick.Y ?? 0;
        Move(zoomStick == 0 ? moveInput : Input.Gamepad!.LeftStick);
        if (Input.Held(Key.Q) || zoomStick > 0)
            ZoomIn();
        else if (Input.Held(Key.E) || zoomStick < 0)
            ZoomOut();
        if ((Input.Pressed(Key.Enter) || Input.Pressed(PadButton.West)) && Clock.RealTime > nextScreenshotTime)
            TakeScreenshot();
    }

    protected override void OnDestroyed() => controls.Disable();

    void SetActive(bool isActive)
    {
        cam.Object.Active = isActive;
        CameraRig.Instance?.Object.Active = !isActive;
    }

    void Move(Vector2 input)
    {
        var (at, delta) = (Object.Position, Clock.RealDelta);
        targetPoint = Vector2.Clamp(targetPoint + input * (moveSpeed * delta), new(xBounds.X, yBounds.X), new(xBounds.Y, yBounds.Y));
        Object.Position = Vector3.Lerp(at, new(targetPoint, at.Z), Maths.Clamp01(moveSmoothing * delta));
    }

    void Zoom(float change) => cam.orthographicSize = Math.Clamp(cam.orthographicSize + change, zoomBounds.X, zoomBounds.Y);

    IEnumerator<Wait> Photograph()
    {
        OnPreScreenshot.Raise();
        yield return Wait.Frame;
        ScreenshotManager.TakeNewScreenshot(PhotoScale);
        yield return Wait.RealSeconds(PostScreenshotWait);
        OnPhotoTaken.Raise();
        nextScreenshotTime = Clock.RealTime + screenshotCooldownRate;
    }
}
