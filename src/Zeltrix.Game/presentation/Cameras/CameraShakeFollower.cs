namespace Zeltrix.CameraSystem;

/// <summary>Makes a piece of the HUD tremble with the camera, or by chance against it.</summary>
public sealed class CameraShakeFollower : Component
{
    public required UIRect rect;

    /// <summary>The game camera's first shaker when none is given.</summary>
    public SceneObject? shaker;

    public float shakeAmountMultiplier = 20;

    Vector2 startPos;
    bool reverse;

    protected override void OnFirstFrame()
    {
        shaker ??= CameraRig.Instance?.Shakers[0].Object;
        startPos = rect.AnchoredPosition;
        reverse = Rng.Value > 0.5f;
    }

    protected override void OnUpdate()
    {
        if (shaker is not null && !Match.IsPaused)
            rect.AnchoredPosition = startPos + shaker.LocalPosition.XY() * (reverse ? -shakeAmountMultiplier : shakeAmountMultiplier);
    }
}
