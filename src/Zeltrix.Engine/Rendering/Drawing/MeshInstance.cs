namespace Zeltrix.Engine;

/// <summary>The place and the material values of one copy of a mesh, packed as the renderer reads them.</summary>
public readonly struct MeshInstance(in Matrix4x4 world, Material material)
{
    public readonly Vector4 X = new(world.M11, world.M21, world.M31, world.M41);
    public readonly Vector4 Y = new(world.M12, world.M22, world.M32, world.M42);
    public readonly Vector4 Z = new(world.M13, world.M23, world.M33, world.M43);
    public readonly Color Color = material.Tint;
    public readonly Vector4 EmissionAndGloss = (material.Emission * material.Intensity).ToVector() with { W = material.Gloss };
    public readonly Vector4 RimAndPower = material.Rim.ToVector() with { W = material.RimPower };
    public readonly Vector4 TilingAndOffset = new(material.Tiling, material.Offset.X, material.Offset.Y);
}
