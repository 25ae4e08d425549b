using System.Text.Json.Nodes;

namespace Zeltrix.Engine;

public sealed partial class DebugServer
{
    static void Find(string tag, JsonObject answer) => answer["positions"] = ArrayOf(
        Physics.FindColliders(tag.Length > 0 ? tag : throw Usage("find TAG")),
        collider => DebugValues.Numbers(collider.Object.Position.X, collider.Object.Position.Y));

    static void Click(string text) => throw new DebugCommandException($"No visible control is called \"{text}\".");

    static void DescribeUI(JsonObject answer) => answer["pages"] = DebugValues.ToJson(DebugHooks.OpenPages?.Invoke() ?? []);

    static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode?> describe) => new([.. items.Select(describe)]);
}
