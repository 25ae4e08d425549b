namespace Zeltrix.Content;

/// <summary>Where the field and the HUD's panels are on screen, so that a script can tell that they keep apart.</summary>
static class HudSurvey
{
    /// <summary>The field as the game camera shows it, from wall to wall and from the bottom of the view to its top.</summary>
    public static Box? Field()
    {
        if (Playfield.Instance is null || CameraRig.Instance?.Cam is not { } camera)
            return null;

        var corner = camera.WorldToScreen(new(-Content.Field.HalfWidth, Content.Field.ViewBottom, 0)).XY();
        var opposite = camera.WorldToScreen(new(Content.Field.HalfWidth, Content.Field.ViewTop, 0)).XY();
        return new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
    }

    public static IEnumerable<(string Name, Box Area)> Panels() =>
        from layout in Stage.FindAll<HudLayout>()
        from panel in layout.Panels()
        where panel.Rect.IsShown
        let area = panel.Rect.ScreenBounds
        where !area.IsEmpty
        select (panel.Name, area);
}
