/*
 * Checks that the mesh builder's solids are closed and face outwards, by comparing the volume
 * their triangles enclose with the known one, and that slot and paint stay within the transform
 * they were chosen in.
 */
namespace Zeltrix.Tests;

public sealed class MeshBuilderTests
{
    static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from plain geometry. The frame is 4 × 4 less its 2 × 2 hole; the four-sided rod
    /// has a cross-section of 2 and a length of 5; the solid is a tetrahedron of 1/6, whose inner
    /// point must be ignored.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Vector3.Zero, new Vector3(2), bevel: 0.5f), 17 / 3f),
        ["solid with a point inside"] = (m => m.Solid(default, Vector3.UnitX, new(0.1f), Vector3.UnitY, Vector3.UnitZ), 1 / 6f),
        ["frame"] = (m => m.Frame(Outline.Rectangle(4, 4), 1, 1), 12),
        ["mirrored"] = (m => m.Mirrored(side => side.Box(Vector3.UnitX, Vector3.One)), 2),
        ["rod"] = (m => m.Rod(Vector3.One, new Vector3(1, 4, 5), 1, sides: 4), 10),
        ["smooth sphere"] = (m => m.Sphere(Vector3.One, 1, 64, smooth: true), 4 * MathF.PI / 3),
        ["torus"] = (m => m.Torus(2, 0.5f, 64, 64), MathF.PI * MathF.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A face that is missing, doubled or inside out changes the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);
        var mesh = builder.Build();

        var volume = 0f;
        foreach (var corners in mesh.Parts[0].Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // Corners run clockwise seen from outside, hence the third before the second. Each
            // triangle adds the signed volume of its tetrahedron with the origin, and in a closed
            // solid these sum to the whole.
            var outwards = Vector3.Cross(corners[2].Position - corners[0].Position, corners[1].Position - corners[0].Position);
            Assert.True(Vector3.Dot(outwards, corners[0].Normal) >= 0);
            volume += Vector3.Dot(outwards, corners[0].Position) / 6;
        }
        Assert.Equal(1, volume / Solids[name].Volume, 0.01f);
    }

    [Fact]
    public void Paint_and_slot_chosen_under_a_transform_end_with_it()
    {
        var mesh = new MeshBuilder()
            .Mirrored(side => side.InSlot(1).Paint(Color.Black, glow: 2).Flat(ClockwiseL))
            .Flat(Outline.Regular(3, 1))
            .Build();

        // The L has six corners and so four triangles, doubled by the mirror to 8 in slot 1. The
        // triangle added afterwards falls back to slot 0, white and without glow.
        Assert.Equal([1, 8], mesh.Parts.Select(part => part.Length / 3));
        Assert.Equal((Color.White, 0), (mesh.Vertices[^1].Color, mesh.Vertices[^1].Glow));
    }
}
