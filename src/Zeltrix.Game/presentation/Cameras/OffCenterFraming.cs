namespace Zeltrix.CameraSystem.MainMenu;

/// <summary>Keeps what the camera's parent looks at beside the menus, and whole, at any shape of window.</summary>
public sealed class OffCenterFraming : Component
{
    const float WideAspect = 16f / 9;

    public required Camera cam;

    /// <summary>Where the subject stands, from -1 to 1 across the screen and up it.</summary>
    public Vector2 landscapeSpot;
    public Vector2 portraitSpot;

    float aside = 1;
    (float From, float To) glide;

    // Kept and played again, as the framing glides at every showing of the main menu and at every launch.
    Tween? gliding;

    /// <summary>Glides the subject to its spot, or to the middle.</summary>
    public void MoveAside(bool isAside, float seconds)
    {
        this.StopTweens();
        glide.To = isAside ? 1 : 0;
        (gliding ??= Glide()).Lasting(seconds).Restart();
    }

    protected override void OnCreated() => gliding ??= Glide();

    // Reads where it starts once it begins, as a tween made at the call would.
    Tween Glide() => Tween.Over(this, 0, share => aside = share == 1 ? glide.To : float.Lerp(glide.From, glide.To, share))
        .OnStart(() => glide.From = aside).Kept();

    protected override void OnLateUpdate()
    {
        // Pages shrink with a narrow window and stop spreading in a very wide one, and the subject does the same.
        var (spot, fullAspect) = Screen.IsPortrait ? (portraitSpot, 0.8f) : (landscapeSpot, WideAspect);
        var retreat = MathF.Max(fullAspect / cam.Aspect, 1) - 1;
        var halfView = MathF.Tan(cam.fieldOfView * Maths.ToRadians / 2) * new Vector2(MathF.Min(cam.Aspect, 2), 1);
        var offset = spot * halfView * aside;

        Object.LocalPosition = new(0, 0, -Object.Parent!.LocalPosition.Length() * retreat * aside);
        Object.LocalEuler = new Vector3(MathF.Atan(offset.Y), -MathF.Atan(offset.X), 0) * Maths.ToDegrees;
    }
}
