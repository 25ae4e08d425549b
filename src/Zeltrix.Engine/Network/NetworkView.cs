using Zeltrix.Rooms;

namespace Zeltrix.Engine;

/// <summary>Names a view on every peer. A scene view has maker 0; any other sits on an object that its maker numbered.</summary>
public readonly record struct ViewId(int Maker, int Serial, int Slot)
{
    public override string ToString() => $"{Maker}.{Serial}.{Slot}";
}

/// <summary>
/// A component's identity in the room, and its way to call its copies on the other peers. It belongs to the master client,
/// unless its object was made through <see cref="Network.Spawn"/>: then it belongs to the maker.
/// </summary>
public sealed class NetworkView
{
    readonly Dictionary<string, RemoteMethod> methodsByName;
    bool wasMadeHere;

    internal NetworkView(NetworkComponent component)
    {
        Component = component;
        Methods = RemoteMethod.AllOf(component.GetType());
        methodsByName = Methods.ToDictionary(method => method.Name);
        foreach (var method in Methods)
            method.ReadyFor(component);
        if (Methods.Length > 0)
            Id = ViewDirectory.AddToScene(this);
    }

    public ViewId Id { get; private set; }

    public bool IsMine => Id.Maker == 0 ? Network.IsMasterClient : wasMadeHere;

    internal NetworkComponent Component { get; }
    internal RemoteMethod[] Methods { get; }
    internal int Owner => Id.Maker == 0 ? Protocol.MasterClient : Id.Maker;

    /// <summary>Calls a marked method. Nothing happens without a connection, or when this peer may not call it.</summary>
    public void Send(string method, To target, params ReadOnlySpan<Argument> arguments)
    {
        if (!methodsByName.TryGetValue(method, out var remote))
            throw new ArgumentException($"{Component.GetType().Name}.{method} is not marked [Rpc].", nameof(method));

        remote.RequireTypes(arguments);
        if (Network.Client is not { } client || !(IsMine || remote.AnyPeer))
            return;

        // Said offline too, so that a range drawn too tightly shows before anybody plays online.
        if (remote.FindOutOfRange(Component, arguments) is { } parameter)
            Log.Warning($"Other peers will refuse {Component.GetType().Name}.{method}: {parameter} is out of range.");
        client.Call(this, remote, target, arguments);
    }

    internal void HandTo(ViewId id, bool madeHere)
    {
        ViewDirectory.Move(this, id);
        (Id, wasMadeHere) = (id, madeHere);
    }
}
