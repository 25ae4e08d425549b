namespace Zeltrix.Content;

/// <summary>The scenes that show the sample components at work. Only a development build opens them, and only by name.</summary>
public static class ExampleScenes
{
    public static readonly Scene[] All =
    [
        new("crusher", CrusherExamples.OnSource),
        new("crusher-pair", CrusherExamples.OnTwoSources),
        new("crusher-keys", CrusherExamples.OnKeys),
        new("crusher-mix", CrusherExamples.OnListener),
        new("surfaces", SurfacesExample.Build),
        new("road", RoadExample.Build),
        new("tour", TourExample.Build),
        new("props", PropsExample.Build),
        new("widgets", WidgetsExample.Build),
    ];

    public static IEnumerable<string> Names => All.Select(scene => scene.Name);
}
