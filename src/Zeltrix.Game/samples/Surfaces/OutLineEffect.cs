namespace Zeltrix;

/// <summary>Outlines the mesh on its object with a copy of it in another material.</summary>
public sealed class OutLineEffect : Component
{
    public required Material mat;
    public bool createChild;

    protected override void OnFirstFrame()
    {
        if (!createChild || Object.Get<MeshRenderer>() is not { } body)
            return;

        Object.Child("Outline").Add(new MeshRenderer { mesh = body.mesh, materials = [mat], sortOrder = body.sortOrder });
    }
}
