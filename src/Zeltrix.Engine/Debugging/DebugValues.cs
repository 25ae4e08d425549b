/*
 * Maps a value to JSON by its run-time type, going through sequences item by item; a destroyed
 * scene member reads as null, and a type without an arm of its own as its ToString text.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Zeltrix.Engine;

/// <summary>Turns a value of the running game into the plain JSON that the debug server answers with.</summary>
static class DebugValues
{
    /// <summary>
    /// The string arm must precede IEnumerable, or "ab" would become ["a","b"]. NaN and infinity go
    /// out as text, because JSON has no number for them.
    /// </summary>
    public static JsonNode? ToJson(object? value) => value switch
    {
        null or ISceneMember { IsDestroyed: true } => null,
        bool truth => truth,
        string text => text,
        float number => float.IsFinite(number) ? JsonValue.Create(number) : number.ToString(),
        double number => double.IsFinite(number) ? JsonValue.Create(number) : number.ToString(),
        sbyte or byte or short or ushort or int or uint or long or ulong or decimal => Convert.ToDecimal(value),
        Vector2 vector => Numbers(vector.X, vector.Y, 0),
        Vector3 vector => Numbers(vector.X, vector.Y, vector.Z),
        Quaternion rotation => ToJson(rotation.ToEuler()),
        Color color => Numbers(color.R, color.G, color.B, color.A),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(ToJson)]),
        _ => value.ToString(),
    };

    public static JsonArray Numbers(params float[] numbers) => new([.. numbers.Select(number => ToJson(number))]);
}
