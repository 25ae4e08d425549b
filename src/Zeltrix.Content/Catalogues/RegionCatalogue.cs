namespace Zeltrix.Content;

/// <summary>The regions that the program was started with.</summary>
static class RegionCatalogue
{
    public static RegionData Current()
    {
        string[] names = [.. Servers.Regions.Select(region => region.Name)];
        return new(names, names, [.. Servers.Regions.Select(region => region == Servers.Local ? Icons.Computer : Icons.Globe)]);
    }
}
