namespace Zeltrix.Engine;

public sealed partial class UIRect
{
    int shownInPass = -1;

    /// <summary>Whether the last frame had this rectangle on a canvas that is on, outside any fully transparent group.</summary>
    public bool IsShown => shownInPass == UISystem.Pass;

    /// <summary>How the last frame showed this rectangle.</summary>
    internal Appearance Appearance { get; private set; }

    /// <summary>The part of the screen that the last frame gave this rectangle, after clipping.</summary>
    internal Box VisibleBounds => LaidOutBounds.Transformed(Appearance.ToScreen).Intersection(Appearance.Clip);

    /// <summary>Whether every group at or above this rectangle lets its controls react.</summary>
    internal bool GroupsAreInteractable =>
        Group is not { Enabled: true, Interactable: false } && ParentRect?.GroupsAreInteractable != false;

    /// <summary>Whether nothing at or above this rectangle is switched off. A page that is about to fade in counts as on.</summary>
    internal bool IsSwitchedOn => IsActiveInScene && Canvas?.IsOn == true;

    internal bool Covers(Vector2 point) =>
        Appearance.Clip.Contains(point)
        && Matrix3x2.Invert(Appearance.ToScreen, out var toLocal)
        && LaidOutBounds.Contains(Vector2.Transform(point, toLocal));

    /// <summary>Works out how this rectangle looks under its parent, and lists it and what it holds in drawing order.</summary>
    internal void Show(Appearance inherited, List<UIRect> shown)
    {
        inherited.ToScreen = ToParent() * inherited.ToScreen;
        if (Group is { Enabled: true })
        {
            inherited.Alpha *= Group.Alpha;
            inherited.TakesPointer &= Group.BlocksPointer;
        }
        if (Target is { Interactable: false })
            inherited.Alpha *= Target.DisabledAlpha;
        if (inherited.Alpha <= 0)
            return;

        Appearance = inherited;
        shownInPass = UISystem.Pass;
        if (Graphics.Length > 0 || Target is not null)
            shown.Add(this);

        var forChildren = AppearanceForChildren();
        for (var index = 0; index < Children.Count; index++)
            if (Children[index] is UIRect { Active: true, OwnCanvas: null } child)
                child.Show(forChildren, shown);
    }

    internal Appearance AppearanceForChildren() => Clip is { Enabled: true } ? Clip.Narrow(Appearance) : Appearance;

    Matrix3x2 CurrentToScreen() => ParentRect is { } above ? ToParent() * above.CurrentToScreen() : ToParent();

    Matrix3x2 ToParent()
    {
        if (OwnCanvas is not null && ParentRect is null)
            return Matrix3x2.CreateScale(OwnCanvas.Scale) with { Translation = Canvas.ScreenSize * Pivot };

        var (right, up) = (Vector2.UnitX * LocalScale.X, Vector2.UnitY * LocalScale.Y);
        if (!LocalRotation.IsIdentity)
            (right, up) = (Vector2.Transform(right, LocalRotation), Vector2.Transform(up, LocalRotation));
        var origin = pivotInParent + AnchoredPosition;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
    }
}
