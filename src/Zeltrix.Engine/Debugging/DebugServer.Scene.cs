using System.Text.Json.Nodes;

namespace Zeltrix.Engine;

public sealed partial class DebugServer
{
    static void Find(string tag, JsonObject answer) => answer["positions"] = ArrayOf(
        Physics.FindColliders(tag.Length > 0 ? tag : throw Usage("find TAG")),
        collider => DebugValues.Numbers(collider.Object.Position.X, collider.Object.Position.Y));

    static void Click(string text)
    {
        var control = UIQuery.Find(text.Length > 0 ? text : throw Usage("click TEXT"))
            ?? throw new DebugCommandException($"No visible control is called \"{text}\".");
        InputFeed.Click(Screen.Flip(UIQuery.AreaOf(control).Center));
    }

    static void DescribeUI(JsonObject answer)
    {
        answer["pages"] = DebugValues.ToJson(DebugHooks.OpenPages?.Invoke() ?? []);
        answer["focus"] = UIFocus.Current?.Object.Name;
        answer["controls"] = ArrayOf(UIQuery.Controls(), Describe);
        answer["texts"] = DebugValues.ToJson(UIQuery.Texts());
    }

    /// <summary>What the open scenes, and the copies that their pools hold, set differently from their components' defaults.</summary>
    static JsonArray DescribeTuning() => ArrayOf(TuningSurvey.Of([.. Stage.Roots]), field => new JsonObject
    {
        ["path"] = field.Path,
        ["component"] = field.Component,
        ["field"] = field.Field,
        ["default"] = TuningSurvey.Describe(field.Default),
        ["value"] = TuningSurvey.Describe(field.Value),
    });

    static JsonObject Describe(Control control)
    {
        var area = UIQuery.AreaOf(control);
        var topLeft = Vector2.Round(Screen.Flip(new Vector2(area.Min.X, area.Max.Y)));
        var size = Vector2.Round(area.Size);
        return new JsonObject
        {
            ["name"] = control.Object.Name,
            ["text"] = UIQuery.TextOf(control),
            ["rect"] = DebugValues.Numbers(topLeft.X, topLeft.Y, size.X, size.Y),
            ["enabled"] = control.IsInteractable,
        };
    }

    static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode?> describe) => new([.. items.Select(describe)]);
}
