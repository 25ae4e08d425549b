using System.Runtime.InteropServices;

namespace Zeltrix.Engine;

/// <summary>Something that remembers its place in a <see cref="Roster{T}"/>.</summary>
interface IRosterMember
{
    int RosterIndex { get; set; }
}

/// <summary>An unordered list that members join and leave at no cost. The last member fills a leaver's place.</summary>
sealed class Roster<T> where T : class, IRosterMember
{
    readonly List<T> members = [];

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    public void Add(T member)
    {
        if (Contains(member))
            return;

        member.RosterIndex = members.Count;
        members.Add(member);
    }

    public void Remove(T member)
    {
        if (!Contains(member))
            return;

        members[member.RosterIndex] = members[^1];
        members[^1].RosterIndex = member.RosterIndex;
        members.RemoveAt(members.Count - 1);
    }

    public void Clear() => members.Clear();

    bool Contains(T member) => member.RosterIndex < members.Count && members[member.RosterIndex] == member;
}
