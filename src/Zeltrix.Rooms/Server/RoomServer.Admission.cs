using System.Net;
using LiteNetLib;

namespace Zeltrix.Rooms;

/// <summary>
/// Who may connect. Each address and each network may hold only so many connections, and open new ones only so fast; newcomers
/// leave a share of the server to addresses that already play. All of it is counted as it goes, so that a crowd knocking costs the
/// players nothing.
/// </summary>
public sealed partial class RoomServer
{
    readonly HashSet<(UInt128, int)> admitted = [];
    readonly Tally connectionsByAddress = new();
    readonly Tally connectionsByNetwork = new();
    readonly Dictionary<UInt128, Allowance> newByAddress = [];
    readonly Dictionary<UInt128, Allowance> newByNetwork = [];

    void OnConnectionRequest(LiteConnectionRequest request)
    {
        var sender = request.RemoteEndPoint;
        DisconnectCause? refusal;
        lock (gate)
            refusal = TryAdmit(sender, request.Data.GetRemainingBytesSpan());

        // Accepting takes the transport's own lock, which must never be waited for while ours is held.
        if (refusal is { } cause)
            request.RejectForce([(byte)cause]);
        else if (request.Accept() is null)
        {
            lock (gate)
                Release(sender);
        }
    }

    /// <summary>Counts the sender in, or says why not.</summary>
    DisconnectCause? TryAdmit(IPEndPoint sender, ReadOnlySpan<byte> greeting)
    {
        var cause = RefusalOf(sender.Address, greeting);
        if (cause is { } refused)
        {
            if (refusals.IsNews($"refused: {refused}", sender.Address))
                log.Refused(sender, refused);
            return cause;
        }

        if (admitted.Add(Neighbourhood.SenderOf(sender)))
        {
            connectionsByAddress.Add(Neighbourhood.AddressOf(sender.Address));
            connectionsByNetwork.Add(Neighbourhood.NetworkOf(sender.Address));
        }

        doorman.Admit(sender);
        return null;
    }

    DisconnectCause? RefusalOf(IPAddress address, ReadOnlySpan<byte> greeting)
    {
        if (!greeting.SequenceEqual(Protocol.Greeting))
            return DisconnectCause.WrongVersion;

        var (place, network) = (Neighbourhood.AddressOf(address), Neighbourhood.NetworkOf(address));
        var room = lobby.Playing[place] > 0 ? limits.Connections : (int)(limits.Connections * (1 - limits.ReservedForPlayers));
        if (admitted.Count >= room || connectionsByAddress[place] >= limits.ConnectionsPerAddress ||
            connectionsByNetwork[network] >= limits.ConnectionsPerNetwork)
            return DisconnectCause.ServerFull;

        var (byAddress, byNetwork) = (AllowanceOf(newByAddress, place, 1), AllowanceOf(newByNetwork, network, 4));
        return byAddress.TrySpend(1) && byNetwork.TrySpend(1) ? null : DisconnectCause.ServerFull;
    }

    Allowance AllowanceOf(Dictionary<UInt128, Allowance> allowances, UInt128 place, int share)
    {
        if (!allowances.TryGetValue(place, out var allowance))
        {
            var perSecond = share == 1 ? limits.NewConnectionsPerAddress : limits.NewConnectionsPerNetwork;
            allowances[place] = allowance = new(perSecond, share * limits.NewConnectionsBurst / perSecond);
        }
        return allowance;
    }

    void Release(IPEndPoint sender)
    {
        doorman.Forget(sender);
        if (!admitted.Remove(Neighbourhood.SenderOf(sender)))
            return;

        connectionsByAddress.Remove(Neighbourhood.AddressOf(sender.Address));
        connectionsByNetwork.Remove(Neighbourhood.NetworkOf(sender.Address));
    }

    /// <summary>Forgets the places that have been quiet long enough to have their whole allowance back.</summary>
    void ForgetQuietPlaces()
    {
        foreach (var allowances in (Dictionary<UInt128, Allowance>[])[newByAddress, newByNetwork])
            foreach (var (place, allowance) in allowances)
                if (allowance.IsFull)
                    allowances.Remove(place);
    }
}
