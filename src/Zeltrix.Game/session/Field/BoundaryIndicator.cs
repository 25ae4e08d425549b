namespace Zeltrix;

/// <summary>A marker that follows one ship along an edge of the field and fades as the ship draws away.</summary>
public sealed class BoundaryIndicator : Component
{
    const float OpaqueWithin = 4;

    public required SpriteRenderer imageRect;
    public bool findSecondPlayer;
    public bool followX;
    public bool followY;

    SceneObject? target;

    protected override void OnCreated() => imageRect.Enabled = false;

    // Joining after the first frame puts this behind the handler that decides which ship is the local one. The ships join later
    // still, in play, so the room for them is made here.
    protected override void OnFirstFrame()
    {
        Listen(PlayerController.OnPlayerAdded, OnPlayerAdded);
        PlayerController.OnPlayerAdded.MakeRoom(PlayerUI.Instances.Length);
    }

    protected override void OnLateUpdate()
    {
        if (target is null)
            return;
        if (target.IsDestroyed)
        {
            target = null;
            imageRect.Enabled = false;
            return;
        }

        var ship = target.Position;
        if (followX)
            Object.Position = Object.Position with { X = ship.X };
        else if (followY)
            Object.Position = Object.Position with { Y = ship.Y };
        imageRect.color = imageRect.color.WithAlpha(Maths.Clamp01(OpaqueWithin / MathF.Abs(Object.Position.Y - ship.Y)));
    }

    void OnPlayerAdded(PlayerController _)
    {
        target ??= (findSecondPlayer ? PlayerController.networkPlayer : PlayerController.localPlayer)?.Object;
        imageRect.Enabled = target is not null;
    }
}
