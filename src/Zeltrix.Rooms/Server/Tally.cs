namespace Zeltrix.Rooms;

/// <summary>How many of something each place has. A place with none takes no memory.</summary>
sealed class Tally
{
    readonly Dictionary<UInt128, int> counts = [];

    public int this[UInt128 place] => counts.GetValueOrDefault(place);

    public void Add(UInt128 place) => counts[place] = this[place] + 1;

    public void Remove(UInt128 place)
    {
        if (this[place] <= 1)
            counts.Remove(place);
        else
            counts[place]--;
    }
}
