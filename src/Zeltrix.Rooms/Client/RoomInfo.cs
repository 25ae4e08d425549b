namespace Zeltrix.Rooms;

/// <summary>What a client knows of the room that it is in.</summary>
public sealed class RoomInfo(string name, int localPlayer = Protocol.MasterClient)
{
    public string Name => name;
    public int LocalPlayer => localPlayer;
    public int PlayerCount { get; internal set; } = 1;
    public bool IsOpen { get; internal set; } = true;

    /// <summary>The scene that the master client last loaded for the room, or an empty text.</summary>
    public string Scene { get; internal set; } = "";
}
