/*
 * Builds the static meshes of the boss's head once, when the class is first used. Skull and jaw
 * are chains of extension methods that each add pieces to one MeshBuilder, while brows and eyes
 * are modelled for the right side and made into two meshes by a flip in x. A slot and a paint,
 * once set on the builder, hold for the shapes that follow, so each helper sets its own before
 * adding anything. Jaw and brows are moved to their own origins, and whoever draws them has to put
 * them back at the matching public point.
 */
namespace Zeltrix.Content;

/// <summary>The boss's head, cut from armour plates. Everything is in the head's own space, and it looks along −z.</summary>
static class FaceSculpt
{
    /// <summary>The material slots of the head's meshes.</summary>
    public const int Skin = 0, Wires = 1, Bone = 2, Fire = 3;

    /// <summary>
    /// In the head's space, whereas the eye meshes are modelled about the origin, so an eye has to
    /// be moved here to sit in its hollow; the left one needs x negated.
    /// </summary>
    public static readonly Vector3 EyeCenter = new(1.9f, 0.35f, -2.5f);
    /// <summary>
    /// Taken off every corner of a brow before it is built, so that the mesh turns about its own
    /// middle. Drawn at this point, the right brow is back where its corners were written.
    /// </summary>
    public static readonly Vector3 BrowCenter = new(2, 1.3f, -2.8f);
    /// <summary>
    /// The jaw's corners are written in the head's space and then shifted by the negative of this.
    /// The chin's (0, -3.9, -3.3) is stored as (0, -2.5, -3.3), so a rotation about the mesh's
    /// origin swings it on the hinge.
    /// </summary>
    public static readonly Vector3 JawHinge = new(0, -1.4f, 0);

    const float WireRadius = 0.04f;

    /// <summary>
    /// The colours must stay above the meshes: static fields are set from top to bottom, and a mesh
    /// built before its colour was set would be painted with the default value.
    /// </summary>
    static readonly Color Armor = Color.Hex(0x5A4A9C);
    static readonly Color PaleArmor = Color.Hex(0x9184D0);
    static readonly Color DarkArmor = Color.Hex(0x2E2560);
    static readonly Color Hollow = Color.Hex(0x05020C);
    static readonly Color Ivory = Color.Hex(0xF2ECFF);

    /// <summary>
    /// Horns, frill and teeth are written for the side of positive x only and mirrored as a group;
    /// the cranium, muzzle and hollows take care of both sides themselves.
    /// </summary>
    public static readonly Mesh Skull =
        new MeshBuilder().Cranium().Muzzle().Mirrored(side => side.Horn().Frill().UpperTeeth()).Hollows().Build();

    /// <summary>About its hinge.</summary>
    public static readonly Mesh Jaw = new MeshBuilder().At(-JawHinge, jaw => jaw.Chin().Mirrored(side => side.Mandible())).Build();

    /// <summary>The right brow, then the left, each about its middle.</summary>
    public static readonly Mesh[] Brows = Pair(brow => brow.At(-BrowCenter, ridge => ridge.Plate(
        PaleArmor,
        new(0.2f, 0.3f, -3.6f), new(0.3f, 1.3f, -3.4f), new(2.2f, 2.2f, -3), new(2.1f, 1.3f, -3.7f), new(4.7f, 3, -1.6f),
        new(3.6f, 1.45f, -2.7f), new(2, 1.05f, -2.6f), new(0.4f, 0.6f, -2.6f))));

    /// <summary>
    /// The paint depends on the distance from the middle in x and y: white at 0, fully reddish from
    /// 1 on. The corner at (-1.2, -0.4) is 1.26 away and is clamped to the full tint.
    /// </summary>
    public static readonly Mesh[] Eyes = Pair(eye => eye
        .Paint(at => Color.Lerp(Color.White, new(0.75f, 0.3f, 0.3f), Maths.Clamp01(at.XY().Length())), glow: 1.7f)
        .Solid(new(-1.2f, -0.4f, 0), new(-0.4f, 0.6f, 0), new(1.3f, 0.95f, 0), new(0.9f, -0.15f, 0), new(0, -0.55f, 0), new(0, 0, -0.25f)));

    /// <summary>
    /// The outline is the same on both sides of x = 0, so one mesh serves either eye.
    /// </summary>
    public static readonly Mesh Pupil =
        new MeshBuilder().Paint(Hollow, glow: 1).Flat(Outline.Symmetric(new(0, 0.62f), new(0.17f, 0.05f), new(0, -0.5f))).Build();

    /// <summary>
    /// Index 0 is the shape as written, index 1 the same shape scaled by -1 in x.
    /// </summary>
    static Mesh[] Pair(Action<MeshBuilder> right) =>
        [.. new[] { 1, -1 }.Select(side => new MeshBuilder().Placed(Matrix4x4.CreateScale(side, 1, 1), right).Build())];

    /// <summary>
    /// Gives the corners of a single solid that spans the middle, with no seam at x = 0. A point on
    /// the middle plane comes out twice in the same place.
    /// </summary>
    static Vector3[] BothSides(params Vector3[] half) => [.. half, .. half.Select(point => point with { X = -point.X })];

    /// <summary>A convex piece of armour with a wire of light along each crease.</summary>
    static MeshBuilder Plate(this MeshBuilder mesh, Color color, params Vector3[] corners) => mesh
        .InSlot(Skin).Paint(color).Solid(corners)
        .InSlot(Wires).Paint(Color.White, glow: 1).Wires(new MeshBuilder().Solid(corners).Build(), WireRadius);

    /// <summary>
    /// Armour without wires, for broad surfaces and for the horn, which draws its own. It leaves
    /// the builder in the Skin slot, so whatever glows afterwards has to choose its slot again.
    /// </summary>
    static MeshBuilder Facets(this MeshBuilder mesh, Color color, params Vector3[] corners) =>
        mesh.InSlot(Skin).Paint(color).Solid(corners);

    /// <summary>
    /// Four root points form a cross that reaches width to each side, and the fifth is the tip. A
    /// negative length points down, for the upper teeth. The upper fang at (1.6, -2.1, -2.9) with
    /// width 0.38, length -1.75 and lean -0.12 ends at (1.48, -3.85, -3.09).
    /// </summary>
    static MeshBuilder Tooth(this MeshBuilder mesh, Vector3 root, float width, float length, float lean = 0) => mesh
        .InSlot(Bone).Paint(Ivory, glow: 0.3f)
        .Solid(root + new Vector3(-width, 0, 0), root + new Vector3(width, 0, 0), root + new Vector3(0, 0, -width),
            root + new Vector3(0, 0, width), root + new Vector3(lean, length, -width / 2));

    /// <summary>
    /// The last solid, in the Fire slot, reaches z = -3.8 and so stands out in front of the dark
    /// crest, whose foremost corner is at -3.5.
    /// </summary>
    static MeshBuilder Cranium(this MeshBuilder mesh) => mesh
        .Facets(Armor, BothSides(
            new(0, 5.2f, -0.8f), new(1.9f, 4.9f, -0.6f), new(3.3f, 3.6f, -0.3f), new(3.9f, 1.8f, 0), new(3.5f, 1.1f, -1.3f),
            new(0, 3.9f, -2.7f), new(1.7f, 3.7f, -2.3f), new(2.9f, 2.5f, -1.9f), new(0, 1.1f, -3), new(1.6f, 1.5f, -2.7f),
            new(2.5f, 3.5f, 2.5f), new(2.5f, 0, 2.5f)))
        .Plate(DarkArmor, BothSides(new(0, 6.6f, -1.6f), new(0.95f, 3.7f, -2.6f), new(0, 4.3f, -3.2f), new(0, 1, -3.5f), new(0, 4, 0)))
        .Mirrored(side => side.Plate(
            DarkArmor, new(1.9f, 5.9f, -1.2f), new(1.1f, 4.2f, -2.2f), new(2.3f, 3.7f, -1.9f), new(1.2f, 2.5f, -2.8f),
            new(1.7f, 4.1f, -2.7f)))
        .InSlot(Fire).Paint(Color.White, glow: 1.4f)
        .SymmetricSolid(new(0, 3.9f, -3.3f), new(0.42f, 3.15f, -3.2f), new(0, 2.2f, -3.45f), new(0, 3.1f, -3.8f));

    /// <summary>
    /// The second piece carries the upper teeth: their roots follow its lower front corners, such
    /// as (1.45, -2.3, -3.1), so the two have to be moved together.
    /// </summary>
    static MeshBuilder Muzzle(this MeshBuilder mesh) => mesh
        .Facets(PaleArmor, BothSides(
            new(0.3f, 0.9f, -3.1f), new(0, 0.6f, -3.5f), new(0, -0.9f, -4.3f), new(0.85f, -1.2f, -3.2f), new(0, -1.7f, -3.7f),
            new(0.5f, -1, -2)))
        .Facets(Armor, BothSides(
            new(0, -1.1f, -3.3f), new(1.3f, -1, -2.9f), new(2.8f, -1, -2.2f), new(2.9f, -1.7f, -2.1f), new(1.45f, -2.3f, -3.1f),
            new(0, -2.5f, -3.5f), new(2, -2, 0)))
        .Mirrored(side => side.Plate(
            Armor,
            new(0.65f, -0.45f, -3), new(2.3f, -0.5f, -3.3f), new(3.4f, 0.6f, -2.3f), new(4.8f, 0.7f, -0.9f), new(3.7f, -1.2f, -1.9f),
            new(2.4f, -1.45f, -2.9f), new(3, -1, 0)));

    /// <summary>The dark behind the eyes, and the furnace behind the teeth.</summary>
    static MeshBuilder Hollows(this MeshBuilder mesh) => mesh
        .InSlot(Bone).Paint(Hollow, glow: 1)
        .SymmetricSolid(new(3.4f, 1.6f, -1.5f), new(3.3f, -1.3f, -1.5f), new(1, 1.6f, -2.2f), new(1, -1.3f, -2.2f), new(2, 0, 2))
        .InSlot(Fire).Paint(at => at.X == 0 && at.Z < -1 ? Color.White * 1.3f : new Color(0.1f, 0, 0.04f), glow: 1)
        .SymmetricSolid(new(0, -3.4f, -1.4f), new(3, -1.3f, -0.6f), new(2.8f, -3.6f, -0.6f), new(1.2f, -5.2f, -0.6f), new(0, -2, 1));

    static MeshBuilder UpperTeeth(this MeshBuilder mesh) => mesh
        .Tooth(new(0.32f, -2.35f, -3.2f), 0.31f, -0.85f).Tooth(new(0.93f, -2.27f, -3.05f), 0.3f, -0.8f)
        .Tooth(new(1.6f, -2.1f, -2.9f), 0.38f, -1.75f, lean: -0.12f)
        .Tooth(new(2.2f, -1.85f, -2.4f), 0.27f, -0.8f).Tooth(new(2.65f, -1.65f, -2.1f), 0.22f, -0.65f);

    /// <summary>
    /// Skins a pentagonal tube over five joints, from the thick base to a point.
    /// </summary>
    static MeshBuilder Horn(this MeshBuilder mesh)
    {
        (Vector3 At, float Radius, float Turn)[] joints =
        [
            (new(2.7f, 3.1f, -0.4f), 1.25f, -60), (new(4.5f, 3.8f, -0.5f), 1.05f, -60), (new(5.8f, 4.9f, -0.9f), 0.78f, -28),
            (new(6, 6.2f, -1.3f), 0.48f, 10), (new(5.1f, 7.7f, -1.7f), 0, 35),
        ];
        // Each ring starts flat in x and z and is then turned about z to lie across the horn,
        // which runs outwards first and curls back in at the tip.
        var rings = Array.ConvertAll(joints, joint => Outline.Regular(5, joint.Radius)
            .Select(point => joint.At + Vector3.Transform(new(point.X, 0, -point.Y), Maths.Euler(0, 0, joint.Turn))).ToArray());
        for (var i = 1; i < rings.Length; i++)
        {
            // The divisor is the number of segments, so the last is pure Ivory. The power holds
            // the pale colour back: the four segments are blended by about 0.11, 0.33, 0.63 and 1.
            mesh.Facets(Color.Lerp(DarkArmor, Ivory, MathF.Pow(i / 4f, 1.6f)), [.. rings[i - 1], .. rings[i]]);
            mesh.InSlot(Wires).Paint(Color.White, glow: 1.3f);
            // The last joint has radius 0, so its ring is a single point and gets no rods. The
            // remainder joins the last corner to the first.
            for (var corner = 0; corner < rings[i].Length && joints[i].Radius > 0; corner++)
                mesh.Rod(rings[i][corner], rings[i][(corner + 1) % rings[i].Length], WireRadius * 1.6f, sides: 3);
        }
        return mesh;
    }

    static MeshBuilder Frill(this MeshBuilder mesh) => mesh
        .Plate(DarkArmor, new(3.4f, 1.8f, 0), new(3.4f, -0.4f, 0), new(3.9f, 0.9f, -0.8f), new(6.2f, 1.9f, 0.6f))
        .Plate(DarkArmor, new(3.3f, 0, 0.3f), new(3, -2, 0.3f), new(3.7f, -1, -0.5f), new(5.7f, -1.3f, 0.8f));

    /// <summary>
    /// Its outer corners near x = 1.2 to 1.4 nearly coincide with the first two of the mandible;
    /// moving one without the other opens a gap in the jaw.
    /// </summary>
    static MeshBuilder Chin(this MeshBuilder mesh) => mesh.Plate(PaleArmor, BothSides(
        new(0, -3.9f, -3.3f), new(1.4f, -3.75f, -2.9f), new(0, -4.8f, -3.7f), new(1.2f, -5, -2.8f), new(0, -6.4f, -2.9f),
        new(1.2f, -4.2f, -1.5f)));

    /// <summary>
    /// The long tooth's tip is at (2.85, -1.7, -2.78) before the shift to the hinge, which is
    /// outside the upper fang, so the two pass each other when the jaw is shut.
    /// </summary>
    static MeshBuilder Mandible(this MeshBuilder mesh) => mesh
        .Plate(
            Armor,
            new(1.35f, -3.75f, -2.9f), new(1.2f, -5, -2.8f), new(2.9f, -2.8f, -2.1f), new(3.3f, -3.9f, -1.4f), new(3.8f, -0.9f, -0.9f),
            new(3.1f, -0.9f, -1.3f), new(2.5f, -3.5f, 0.3f))
        .Tooth(new(0, -3.95f, -3), 0.28f, 0.75f).Tooth(new(0.62f, -3.9f, -2.9f), 0.28f, 0.75f).Tooth(new(1.2f, -3.85f, -2.7f), 0.25f, 0.7f)
        .Tooth(new(2.3f, -3.4f, -2.6f), 0.36f, 1.7f, lean: 0.55f);
}
