namespace Zeltrix.Engine;

/// <summary>Special looks for meshes and sprites. Each effect object costs a draw call of its own.</summary>
public sealed class SurfaceEffect
{
    public Vector3 PlanePosition { get; set; }

    /// <summary>Everything on this side of the plane is cut away; zero cuts nothing.</summary>
    public Vector3 PlaneNormal { get; set; }

    public Vector3 FadeCenter { get; set; }

    /// <summary>The surface dissolves within this distance of the centre.</summary>
    public float FadeRadius { get; set; }

    /// <summary>How far rows of the texture slip sideways, as a share of its width.</summary>
    public float Noise { get; set; }

    /// <summary>The game time at which the surface was last set trembling.</summary>
    public float? ShakeTime { get; set; }

    /// <summary>How far a mesh is blown up along its normals and turned inside out, which outlines the mesh within.</summary>
    public float OutlineWidth { get; set; }
}
