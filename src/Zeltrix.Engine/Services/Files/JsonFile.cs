using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zeltrix.Engine;

/// <summary>One record kept as JSON in one file.</summary>
public readonly struct JsonFile<T>(string path, JsonTypeInfo<T> format) where T : class
{
    public string Path => path;

    public bool Exists => File.Exists(path);

    /// <summary>The stored record, or null when the file is missing, unreadable or damaged.</summary>
    public T? Read() => SafeFile.ReadBytes(path, Json.FileLimit) is { } text ? Json.Parse<T>(text, format) : null;

    /// <summary>The stored record, or else a new one; a damaged file is set aside.</summary>
    public T ReadOr(Func<T> create)
    {
        if (Read() is { } record)
            return record;
        if (Exists)
        {
            Log.Warning($"{path} is damaged and has been set aside.");
            SetAside();
        }
        return create();
    }

    public bool Write(T record) => SafeFile.Write(path, Json.Write(record, format));

    /// <summary>Stores the record as <paramref name="write"/> writes it, which must give the serializer's own text.</summary>
    public bool Write(T record, Action<Utf8JsonWriter, T, JsonSerializerOptions> write) =>
        SafeFile.Write(path, Json.Write(record, format.Options, write));

    public void SetAside() => SafeFile.SetAside(path);

    public void Delete() => SafeFile.Delete(path);
}
