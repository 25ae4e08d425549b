using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>A component that can call its copies on other peers and, while it is running, hears what happens in the room service.</summary>
public abstract class NetworkComponent : Component
{
    protected NetworkComponent() => View = new(this);

    public NetworkView View { get; }

    internal static void TellConnected() => TellAll(component => component.OnConnectedToMaster());

    internal static void TellDisconnected(DisconnectCause cause) => TellAll(component => component.OnDisconnected(cause));

    internal static void TellJoinedRoom() => TellAll(component => component.OnJoinedRoom());

    internal static void TellLeftRoom() => TellAll(component => component.OnLeftRoom());

    internal static void TellCreateRoomFailed(RoomError error) => TellAll(component => component.OnCreateRoomFailed(error));

    internal static void TellJoinRoomFailed(RoomError error) => TellAll(component => component.OnJoinRoomFailed(error));

    internal static void TellPlayerEntered() => TellAll(component => component.OnPlayerEnteredRoom());

    internal static void TellPlayerLeft() => TellAll(component => component.OnPlayerLeftRoom());

    /// <summary>A server has answered, so rooms can be made and joined.</summary>
    protected virtual void OnConnectedToMaster() { }

    /// <summary>An online connection is over. When this peer asked for that, it hears of it in the next frame.</summary>
    protected virtual void OnDisconnected(DisconnectCause cause) { }

    protected virtual void OnJoinedRoom() { }

    /// <summary>This peer has left its room.</summary>
    protected virtual void OnLeftRoom() { }

    protected virtual void OnCreateRoomFailed(RoomError error) { }

    protected virtual void OnJoinRoomFailed(RoomError error) { }

    protected virtual void OnPlayerEnteredRoom() { }

    /// <summary>Another player has left. The objects that they made are destroyed at the end of the frame.</summary>
    protected virtual void OnPlayerLeftRoom() { }

    static void TellAll(Action<NetworkComponent> tell)
    {
        foreach (var component in Stage.FindAll<NetworkComponent>())
        {
            try
            {
                if (component.IsRunning)
                    tell(component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
