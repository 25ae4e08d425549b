using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>
/// Writes what we refused another peer, at most one line a second for each kind of refusal and each peer, with the number
/// refused since the line before. A peer that sends the same bad thing in a flood must not fill the disk through our log.
/// </summary>
public static class Refusals
{
    const float Quiet = 1;

    static readonly Dictionary<(string Kind, int Peer), Tally> Tallies = [];

    /// <summary>Every refusal so far, written or not.</summary>
    public static int Count { get; private set; }

    /// <param name="kind">The same text for every refusal of its kind, so that they are counted together.</param>
    /// <param name="detail">Turned into text only when a line is written.</param>
    public static void Note<T>(int peer, string kind, T detail)
    {
        Count++;
        ref var tally = ref CollectionsMarshal.GetValueRefOrAddDefault(Tallies, (kind, peer), out var known);
        tally.Unwritten++;
        if (known && Clock.RealTime >= tally.WrittenAt && Clock.RealTime < tally.WrittenAt + Quiet)
            return;

        Log.Warning($"Refused player {peer} {tally.Unwritten} time(s) since the last such line: {kind} {detail}");
        (tally.WrittenAt, tally.Unwritten) = (Clock.RealTime, 0);
    }

    public static void Note(int peer, string kind) => Note(peer, kind, string.Empty);

    struct Tally
    {
        public float WrittenAt;
        public int Unwritten;
    }
}
