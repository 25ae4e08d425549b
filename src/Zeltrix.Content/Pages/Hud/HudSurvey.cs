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

    /// <summary>
    /// The ships, the boss and the orbs, each as the box around its meshes on screen, or in the menu the preview ship. A ship that is
    /// down is not shown.
    /// </summary>
    public static IEnumerable<(string Name, Box Area, bool Shown)> Objects()
    {
        if (MainMenuCamera.Instance?.MainCam is { } menuCamera)
        {
            foreach (var preview in Stage.FindAll<MenuPlayer>())
            {
                if (preview.Object.IsActiveInScene && OnScreen(menuCamera, preview.Object) is { } area)
                    yield return ("Preview ship", area, true);
            }
        }

        if (CameraRig.Instance?.Cam is not { } camera)
            yield break;

        foreach (var (index, ship) in PlayerController.Players.Index())
        {
            if (ship.PlayerMesh is { } hull && OnScreen(camera, hull) is { } area)
                yield return ($"Player {index + 1} ship", area, ship.playerMeshParent.IsActiveInScene);
        }

        // The head alone: the weak points wait hidden far above the field between their moves.
        foreach (var boss in Stage.FindAll<BossFace>())
        {
            if (boss.Object.IsActiveInScene && OnScreen(camera, boss.head) is { } area)
                yield return ("Boss", area, true);
        }

        foreach (var orb in Stage.FindAll<NextLevelOrb>())
        {
            if (orb.Object.IsActiveInScene && OnScreen(camera, orb.Object) is { } area)
                yield return ("Next level orb", area, true);
        }
    }

    /// <summary>The screen box around the corners of every mesh under the object, shown or not.</summary>
    static Box? OnScreen(Camera camera, SceneObject thing)
    {
        var (lowest, highest) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var renderer in thing.GetAllInChildren<MeshRenderer>())
        {
            var (min, max) = (renderer.mesh.Min, renderer.mesh.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var point = camera.WorldToScreen(renderer.Object.ToWorld(local)).XY();
                (lowest, highest) = (Vector2.Min(lowest, point), Vector2.Max(highest, point));
            }
        }
        return lowest.X <= highest.X ? new(lowest, highest) : null;
    }
}
