namespace Zeltrix.Customization;

/// <summary>What can be done with a picker's entries as a list. An entry's place in it is its id.</summary>
public static class PickerRow
{
    /// <summary>The first entry that is chosen, or else the first of all.</summary>
    public static PickerEntry Current(this PickerEntry[] row) => Array.Find(row, static entry => entry.IsChosen) ?? row[0];

    /// <summary>Chooses a neighbour of the current entry, and stays at either end.</summary>
    public static void Step(this PickerEntry[] row, int direction) =>
        row[Math.Clamp(row.Current().id + direction, 0, row.Length - 1)].Choose();

    public static int RandomUnlockedId(this PickerEntry[] row) =>
        Array.FindAll(row, static entry => !entry.IsLocked) is { Length: > 0 } open ? open[Rng.Range(0, open.Length)].id : row.Current().id;
}
