namespace Zeltrix.Engine;

/// <summary>A component that shows something in the world while it runs.</summary>
public abstract class Renderer : Component, IRosterMember
{
    static readonly Roster<Renderer> Running = new();

    /// <summary>A higher order is in front, whatever the depth; see <see cref="SortOrder"/>.</summary>
    public int sortOrder;

    /// <summary>Shared with whoever else was given it; take a copy to change this renderer alone.</summary>
    public virtual Material Material { get; set; } = Material.Transparent();

    /// <summary>Whether the main camera has it in view.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && IsIn(camera.cullingMask) && IsInView(camera.View);

    int IRosterMember.RosterIndex { get; set; }

    /// <summary>How far it reaches from its object's origin, before scaling.</summary>
    protected virtual float Radius => 0;

    protected float WorldRadius
    {
        get
        {
            ref readonly var world = ref Object.WorldMatrix;
            return Radius * MathF.Sqrt(MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        }
    }

    internal static void Reset() => Running.Clear();

    internal static void DrawAll(DrawList list, LayerMask cullingMask)
    {
        foreach (var renderer in Running.Members)
            if (renderer.IsIn(cullingMask))
                renderer.Draw(list);
    }

    protected internal abstract void Draw(DrawList list);

    protected bool IsInView(in View view) => view.Sees(Object.WorldMatrix.Translation, WorldRadius);

    protected internal override void OnBuilt() => Running.Expect();

    internal override void OnEnded() => Running.Forget();

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);

    bool IsIn(LayerMask cullingMask) => cullingMask.Contains(Object.Layer);
}
