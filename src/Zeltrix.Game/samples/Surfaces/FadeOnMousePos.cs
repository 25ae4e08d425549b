namespace Zeltrix;

/// <summary>Dissolves surfaces round the pointer.</summary>
public sealed class FadeOnMousePos : Component
{
    /// <summary>How far in front of the camera the pointer is taken to be.</summary>
    public const float Depth = 10;

    public required Renderer[] Materials;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var newPos = camera.ScreenToWorld(Input.Mouse.Position.WithZ(Depth));
        foreach (var renderer in Materials)
            renderer.Material.Effect?.FadeCenter = newPos;
    }
}
