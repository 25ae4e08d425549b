namespace Zeltrix.Content;

/// <summary>
/// Gives a long name its line to itself. What stands beside it steps aside before the name would have to shrink past easy
/// reading on the smallest screens.
/// </summary>
sealed class NameRoom : UIComponent
{
    /// <summary>How far the name may shrink while its neighbour keeps its place.</summary>
    const float SmallestShrink = 0.7f;

    public required Label name;
    public required Label neighbour;

    /// <summary>Holds the neighbour in the line, so that stepping aside leaves the neighbour's own switch alone.</summary>
    public required UIRect neighbourPlace;

    string? fittedName, fittedNeighbour;

    protected override void OnLateUpdate()
    {
        var (text, beside) = (name.Text, neighbour.Text);
        var width = Rect.Bounds.Size.X;
        if ((ReferenceEquals(text, fittedName) && ReferenceEquals(beside, fittedNeighbour)) || width <= 0)
            return;

        (fittedName, fittedNeighbour) = (text, beside);
        var room = width - neighbour.Rect.PreferredWidth() - Rect.Get<StackLayout>()!.Spacing;
        neighbourPlace.Active = name.Rect.PreferredWidth() * SmallestShrink <= room;
    }
}
