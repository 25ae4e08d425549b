namespace Zeltrix.Content;

/// <summary>The small read-out of a guest's ping that hangs under their ship.</summary>
static class PingLabel
{
    public static void FitTo(SceneObject ship)
    {
        var label = new SceneObject("Ping", ship) { LocalPosition = new(0, -2.4f, 0) };
        ship.Add(new PingDisplay
        {
            pingText = label.Add(new WorldText { Style = new(0.6f, FontWeight.Bold), sortOrder = SortOrder.Markers }),
        });
    }
}
