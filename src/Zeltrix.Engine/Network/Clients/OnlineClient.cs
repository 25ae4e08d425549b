using System.Buffers;
using MessagePack;
using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>
/// The service over a connection. A call travels as its view's id, its method's number and its arguments;
/// a new object as its template's name, its serial and its pose.
/// </summary>
sealed partial class OnlineClient(RoomClient connection) : IRoomClient
{
    readonly ArrayBufferWriter<byte> message = new();

    public RoomClient Connection => connection;
    public RoomInfo? Room => connection.Room;
    public int? LocalPlayer => Room?.LocalPlayer;
    public bool IsReady => connection.IsReady;

    public bool CreateRoom(string name, RoomOptions options) => connection.CreateRoom(name, options);

    public bool JoinRoom(string? name) => connection.JoinRoom(name);

    public void LeaveRoom()
    {
        SharedObjects.DestroyMadeBy(maker => maker != LocalPlayer);
        connection.LeaveRoom();
    }

    public void Call(NetworkView view, RemoteMethod method, To target, ReadOnlySpan<Argument> arguments)
    {
        if (Room is null)
            return;

        var writer = new MessagePackWriter(message);
        writer.Write(view.Id.Maker);
        writer.Write(view.Id.Serial);
        writer.Write(view.Id.Slot);
        writer.Write(method.Number);
        method.Write(ref writer, arguments);
        Send(ref writer, target == To.AllViaServer ? Recipients.All : Recipients.Others);

        // Sent first, so that whatever the handler sends reaches the others after it.
        if (target == To.All)
            method.Run(view.Component, arguments);
    }

    public void Announce(SpawnOrder order)
    {
        var writer = new MessagePackWriter(message);
        writer.Write(order.Template);
        writer.Write(order.Serial);
        ArgumentFormat.WriteVector(ref writer, order.Position.AsVector4(), 3);
        ArgumentFormat.WriteVector(ref writer, order.Rotation.AsVector4(), 4);
        Send(ref writer, Recipients.OthersAndLater);
    }

    void Send(ref MessagePackWriter writer, Recipients recipients)
    {
        writer.Flush();
        var bytes = message.WrittenSpan;
        message.ResetWrittenCount();
        connection.Send(recipients, bytes);
    }
}
