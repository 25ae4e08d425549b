namespace Zeltrix.Engine;

/// <summary>Shows a mesh with one material for each of its slots. Slots beyond the materials take the last one.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh mesh;
    public Material[] materials = [Material.Lit()];

    /// <summary>Keeps its edges smooth even with anti-aliasing off. For the few things that the eye rests on, such as hulls.</summary>
    public bool smoothEdges;

    /// <summary>The first slot's.</summary>
    public override Material Material { get => materials[0]; set => materials[0] = value; }

    protected override float Radius => mesh.Radius;

    protected internal override void Draw(DrawList list)
    {
        if (!IsInView(list.View))
            return;

        for (var slot = 0; slot < mesh.Parts.Length; slot++)
            list.AddMesh(mesh, slot, materials[Math.Min(slot, materials.Length - 1)], sortOrder, Object.WorldMatrix);
        if (smoothEdges)
            list.SmoothAreas.Add(list.View.AreaOf(Object.WorldMatrix.Translation, WorldRadius));
    }
}
