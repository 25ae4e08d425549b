namespace Zeltrix.Engine;

/// <summary>Cloud save, which on a desktop is a key-value file in the data folder.</summary>
public static class CloudSave
{
    static JsonFile<Dictionary<string, string>> Store =>
        new(Path.Combine(App.DataFolder, "cloud-save.json"), ServiceJson.Formats.KeyValues);

    static Dictionary<string, string> Values => Store.ReadOr(() => []);

    public static IReadOnlyCollection<string> Keys => Values.Keys;

    /// <summary>The file belongs to whoever plays here, so any code will do.</summary>
    public static bool SignIn(string authorizationCode) => authorizationCode.Length > 0;

    public static string? Load(string key) => Values.GetValueOrDefault(key);

    public static void Save(string key, string value)
    {
        var values = Values;
        values[key] = value;
        Store.Write(values);
    }

    public static void Delete(string key)
    {
        var values = Values;
        if (values.Remove(key))
            Store.Write(values);
    }
}
