/*
 * Checks that icon sheets stored as coverage alone lose no colour by it. AllSheets gathers the
 * sheets by reflection from static fields in the content assembly, so a new sheet held in such a
 * field is tested without being listed here. The test then compares each Alpha sheet's bytes with
 * its picture in colour.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Zeltrix.Content;

namespace Zeltrix.Tests;

public sealed class IconSheetTests
{
    [Fact]
    public void A_sheet_that_keeps_coverage_alone_holds_only_white_icons_and_draws_them_alike()
    {
        var sheets = AllSheets();
        // Also fails if the search finds no sheets at all.
        Assert.Contains(sheets, sheet => sheet.Texture.Format == TextureFormat.Rgba);

        foreach (var sheet in sheets.Where(sheet => sheet.Texture.Format == TextureFormat.Alpha))
        {
            var coverage = sheet.Texture.Pixels;
            var colour = sheet.InColour().Pixels;
            var coloured = 0;
            for (var pixel = 0; pixel < coverage.Length; pixel++)
            {
                // White is premultiplied here: a coverage of 128 must come out as 128 four times,
                // and 255, 255, 255, 128 would count as coloured.
                var rgba = colour.Slice(pixel * 4, 4);
                if (rgba[0] != rgba[3] || rgba[1] != rgba[3] || rgba[2] != rgba[3] || rgba[3] != coverage[pixel])
                    coloured++;
            }
            Assert.True(coloured == 0, $"A sheet of {sheet.Texture.Width}² has {coloured} pixels that are not white.");
        }
    }

    static List<IconSheet> AllSheets()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        List<IconSheet> sheets = [];
        // The static fields of an open generic type cannot be read, so such types are left out.
        foreach (var type in typeof(IconSheet).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            var fields = type.GetFields(Statics).Where(field => field.FieldType == typeof(IconSheet)).ToList();
            if (fields.Count == 0)
                continue;
            // Runs the static initialisers, so that the fields are filled even in a type that
            // nothing has used yet.
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            sheets.AddRange(fields.Select(field => (IconSheet)field.GetValue(null)!));
        }
        return sheets;
    }
}
