using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Logging;

namespace Zeltrix.Rooms;

/// <summary>
/// Says each kind of refusal to each address at most once a second, and how many more there were, so that a crowd cannot fill
/// the log. The first of a quiet spell is said at once.
/// </summary>
sealed class RefusalLog(ILogger log)
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    readonly Dictionary<(string Kind, UInt128 Place), Spell> spells = [];

    /// <summary>Whether to say this refusal now. If not, it is counted for the next line.</summary>
    public bool IsNews(string kind, IPAddress address)
    {
        var key = (kind, Neighbourhood.AddressOf(address));
        if (spells.TryGetValue(key, out var spell))
        {
            spell.Unsaid++;
            return false;
        }

        spells[key] = new(address, Stopwatch.GetTimestamp());
        return true;
    }

    /// <summary>Says what was counted over each second that has passed, and forgets the addresses that went quiet.</summary>
    public void Sweep()
    {
        List<(string, UInt128)>? quiet = null;
        foreach (var ((kind, place), spell) in spells)
        {
            if (Stopwatch.GetElapsedTime(spell.Since) < Interval)
                continue;
            if (spell.Unsaid == 0)
            {
                (quiet ??= []).Add((kind, place));
                continue;
            }

            log.Repeated(spell.Address, kind, spell.Unsaid);
            (spell.Unsaid, spell.Since) = (0, Stopwatch.GetTimestamp());
        }

        quiet?.ForEach(key => spells.Remove(key));
    }

    sealed class Spell(IPAddress address, long since)
    {
        public IPAddress Address => address;
        public long Since { get; set; } = since;
        public int Unsaid { get; set; }
    }
}
