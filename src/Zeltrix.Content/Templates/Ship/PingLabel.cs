namespace Zeltrix.Content;

/// <summary>The small read-out of a guest's ping that hangs under their ship.</summary>
static class PingLabel
{
    public static void FitTo(SceneObject ship)
    {
        var label = new SceneObject("Ping", ship) { LocalPosition = new(0, -2.4f, 0) };
        var text = label.Add(new WorldText { Style = new(0.6f, FontWeight.Bold), sortOrder = SortOrder.Markers });
        // The ship is built behind the loading screen, and its label is first set as it comes into play.
        text.MakeRoomFor(PingDisplay.LongestText);
        ship.Add(new PingDisplay { pingText = text });
    }
}
