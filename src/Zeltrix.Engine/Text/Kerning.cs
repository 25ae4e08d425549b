using System.Buffers.Binary;
using SkiaSharp;

namespace Zeltrix.Engine;

/// <summary>Reads how far a font pulls pairs of glyphs together. Inter says so only in its GPOS table, which Skia does not read.</summary>
sealed class Kerning
{
    const uint GposTag = 0x47504F53;
    const int PairLookup = 2, ExtensionLookup = 9;
    const int ListedFormat = 1;
    const int AdvanceOnly = 4;

    // Room for the pairs of every text that the game shows, so that a text first shown in play grows no table.
    const int PairsKnownAhead = 1024;

    readonly byte[] table;
    readonly float unitsPerEm;
    readonly List<int> pairTables = [];
    readonly Dictionary<(int, int), float> known = new(PairsKnownAhead);

    public Kerning(SKTypeface typeface)
    {
        (table, unitsPerEm) = (typeface.GetTableData(GposTag), typeface.UnitsPerEm);
        var lookups = Word(0, 4);
        for (var index = 0; index < Word(lookups, 0); index++)
            AddPairTables(Link(lookups, 1 + index));
    }

    /// <summary>What to add to the first glyph's advance, as a fraction of the text size.</summary>
    public float Between(int first, int second)
    {
        if (!known.TryGetValue((first, second), out var amount))
            known[(first, second)] = amount = Search(first, second) / unitsPerEm;
        return amount;
    }

    /// <summary>The font's records are rows of 16-bit words, and each names another by the distance from its own start.</summary>
    int Word(int record, int index) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(record + index * sizeof(ushort)));

    int Link(int record, int index) => record + Word(record, index);

    void AddPairTables(int lookup)
    {
        for (var index = 0; index < Word(lookup, 2); index++)
        {
            var (kind, pairs) = (Word(lookup, 0), Link(lookup, 3 + index));
            if (kind == ExtensionLookup)
                (kind, pairs) = (Word(pairs, 1), pairs + (Word(pairs, 2) << 16 | Word(pairs, 3)));
            if (kind == PairLookup && Word(pairs, 2) == AdvanceOnly && Word(pairs, 3) == 0)
                pairTables.Add(pairs);
        }
    }

    short Search(int first, int second)
    {
        foreach (var pairs in pairTables)
        {
            if (CoverageIndex(Link(pairs, 1), first) is not { } covered)
                continue;
            if (Word(pairs, 0) != ListedFormat)
                return (short)Word(pairs, 8 + ClassOf(Link(pairs, 4), first) * Word(pairs, 7) + ClassOf(Link(pairs, 5), second));

            var partners = Link(pairs, 5 + covered);
            for (var index = 0; index < Word(partners, 0); index++)
                if (Word(partners, 1 + index * 2) == second)
                    return (short)Word(partners, 2 + index * 2);
        }
        return 0;
    }

    int? CoverageIndex(int coverage, int glyph)
    {
        if (Word(coverage, 0) != ListedFormat)
            return RangeWith(coverage, glyph) is { } range ? range.Value + glyph - range.First : null;

        for (var index = 0; index < Word(coverage, 1); index++)
            if (Word(coverage, 2 + index) == glyph)
                return index;
        return null;
    }

    int ClassOf(int classes, int glyph)
    {
        if (Word(classes, 0) != ListedFormat)
            return RangeWith(classes, glyph)?.Value ?? 0;

        var index = glyph - Word(classes, 1);
        return index >= 0 && index < Word(classes, 2) ? Word(classes, 3 + index) : 0;
    }

    (int First, int Value)? RangeWith(int ranges, int glyph)
    {
        for (var index = 0; index < Word(ranges, 1); index++)
        {
            var (first, last, value) = (Word(ranges, 2 + index * 3), Word(ranges, 3 + index * 3), Word(ranges, 4 + index * 3));
            if (glyph >= first && glyph <= last)
                return (first, value);
        }
        return null;
    }
}
