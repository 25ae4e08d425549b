/*
 * Builds the boss's head from the sculpt's meshes and moves it. The animator runs the motions of
 * FaceMotions, blends them into one array of channels and hands that to Pose, which writes it to
 * the transforms and to the materials that the parts share. The gaze is the one state kept between
 * frames; it follows the local player's ship and is mixed into the head's yaw and the pupils.
 * Positions inside the sculpt are in its own units, and OnHead converts them for objects outside
 * it.
 */
using static Zeltrix.Content.FaceMotions;

namespace Zeltrix.Content;

/// <summary>Puts the boss's head together, and poses its skull, jaw, brows and eyes from the animator's channels.</summary>
sealed class FacePuppet
{
    public static readonly Color SkinGlow = new(0.015f, 0, 0.05f);

    /// <summary>
    /// The sculpt's scale. At its height the head must leave its horns and its shield under the top of the view of a wide screen,
    /// which is also where a tall screen's view shades the field's entrance away.
    /// </summary>
    public const float Size = 0.43f;

    /// <summary>
    /// Index 0 keeps a point's X and index 1 mirrors it. The sculpt's brow and eye meshes are
    /// looked up by the same index, so the order must agree with theirs.
    /// </summary>
    static readonly float[] Sides = [1, -1];
    static readonly Gradient FireByHeat = new(Palette.Aqua, Color.Hex(0xFF3C8C), Color.Hex(0xFF8A3C));

    readonly Material skin = new() { IsLit = true, Gloss = 0.9f, Rim = Palette.Purple, RimPower = 3.5f, Emission = SkinGlow };
    readonly Material wires = Material.Unlit(Palette.Purple);
    readonly Material bone = Material.Lit();
    readonly Material fire = Material.Unlit();
    readonly int sortOrder;
    readonly SceneObject skull, jaw;
    readonly SceneObject[] brows = new SceneObject[2], eyes = new SceneObject[2], pupils = new SceneObject[2];
    readonly SpriteRenderer[] glares = new SpriteRenderer[2];
    Vector2 gaze;

    public FacePuppet(SceneObject parent, int sortOrder)
    {
        this.sortOrder = sortOrder;
        // The parts get these same material objects, so one change to fire or wires in Pose shows
        // on all of them. A mesh picks its materials by position, so keep this order.
        Material[] materials = [skin, wires, bone, fire];
        var sculpt = parent.Child("Sculpt");
        sculpt.LocalScale = new(Size);
        sculpt.Halo(Glows.Soft, Palette.Purple.WithAlpha(0.45f), new(24), SortOrder.Field);
        skull = Part(sculpt, "Skull", FaceSculpt.Skull, materials);
        jaw = Part(skull, "Jaw", FaceSculpt.Jaw, materials);
        for (var i = 0; i < Sides.Length; i++)
        {
            brows[i] = Part(skull, "Brow", FaceSculpt.Brows[i], materials);
            eyes[i] = Part(skull, "Eye", FaceSculpt.Eyes[i], fire);
            eyes[i].LocalPosition = OnSide(FaceSculpt.EyeCenter, i);
            // The pupil and the glare are children of the eye, so a blink, which flattens the eye,
            // flattens them with it.
            pupils[i] = Part(eyes[i], "Pupil", FaceSculpt.Pupil, bone);
            glares[i] = eyes[i].Halo(Glows.Soft, Color.Clear, new(5.5f, 3.2f), sortOrder + 1);
        }
        Renderer = skull.Get<MeshRenderer>()!;
        Renderer.smoothEdges = true;
        // Real time keeps the face lively when the game is slowed. The channel count must cover
        // the highest index that Pose reads, which is Ruin at 8.
        Animator = parent.Add(
            new Animator { channelCount = ChannelCount, motions = All, show = Pose, blendTime = 0.12f, timeBase = TimeBase.Real });
    }

    public MeshRenderer Renderer { get; }
    public Animator Animator { get; }

    public static Vector3 OnSide(Vector3 point, int side) => point with { X = point.X * Sides[side] };

    /// <summary>Where a point of the sculpt lies on the head.</summary>
    public static Vector3 OnHead(Vector3 point) => point * Size;

    SceneObject Part(SceneObject parent, string name, Mesh mesh, params Material[] materials) =>
        parent.Child(name).Add(new MeshRenderer { mesh = mesh, materials = materials, sortOrder = sortOrder }).Object;

    void Pose(float[] pose)
    {
        // Goes first, since both the yaw and the pupils below use the gaze.
        FollowShip();
        var ruin = pose[Ruin];
        skull.LocalPosition = new(0, pose[Lift], 0);
        skull.LocalEuler = new(pose[Pitch], pose[Yaw] - 22 * gaze.X, pose[Roll]);
        // Opening drops the jaw and tips it as well; ruin drops it further and twists it by up to
        // 16 degrees, so it seems to hang loose.
        jaw.LocalPosition = FaceSculpt.JawHinge - Vector3.UnitY * (0.85f * pose[Jaw] + 1.6f * ruin);
        jaw.LocalEuler = new(-11 * pose[Jaw], 0, 16 * ruin);
        // Heat runs from -1 to 1 and is mapped to the gradient's 0 to 1: -1 is aqua, 0 the middle
        // pink, 1 orange. Full ruin makes the fire 2.5 times as bright. The glares below read this
        // colour, so it must be set before them.
        fire.Color = FireByHeat.Evaluate((pose[Heat] + 1) / 2) * (1 + 1.5f * ruin);
        wires.Boost = 1.15f + 2 * ruin;
        for (var i = 0; i < Sides.Length; i++)
        {
            brows[i].LocalPosition = OnSide(FaceSculpt.BrowCenter + new Vector3(ruin, 1.2f * ruin - 0.22f * pose[Frown], 0), i);
            // A raised brow turns about three times as far as a lowered one: a frown of -1 gives
            // 22 degrees, 1 gives 7. Both are 0 at a frown of 0, so the brow does not jump between
            // them.
            brows[i].LocalEuler = new(0, 0, Sides[i] * (pose[Frown] < 0 ? 22 : 7) * pose[Frown]);
            // A squint of 0.9 leaves a tenth of the eye's height, and one below 0 opens it wider
            // than normal.
            eyes[i].LocalScale = new(1, 1 - pose[Squint], 1);
            pupils[i].LocalPosition = new(0.45f * gaze.X, 0.05f + 0.08f * gaze.Y, -0.3f);
            glares[i].color = fire.Color.WithAlpha(0.3f + 0.15f * pose[Heat]);
        }
    }

    void FollowShip()
    {
        // Moves the gaze a share of the way to the ship's direction each frame, about 8% at 60
        // frames a second. The clamp stops it overshooting on frames longer than 0.2 seconds.
        // Without a local ship the gaze keeps its last value.
        if (PlayerController.localPlayer is { } ship)
            gaze = Vector2.Lerp(gaze, (ship.Object.Position - skull.Position).XY().Normalized(), Maths.Clamp01(5 * Clock.RealDelta));
    }
}
