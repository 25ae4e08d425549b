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
    int expected;

    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(members);

    /// <summary>How many members there may be at most, counting those built that have not joined.</summary>
    public int Expected => expected;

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

    /// <summary>Makes room for one more member to come while things are built, so that joining in play grows nothing.</summary>
    public void Expect() => members.EnsureCapacity(++expected);

    /// <summary>One that was expected is gone for good.</summary>
    public void Forget() => expected = Math.Max(expected - 1, 0);

    public void Clear()
    {
        members.Clear();
        expected = 0;
    }

    bool Contains(T member) => member.RosterIndex < members.Count && members[member.RosterIndex] == member;
}
