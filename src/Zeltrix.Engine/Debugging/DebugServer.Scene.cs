/*
 * Answers the commands that look into the running game (find, ui and tuning) and carries out
 * click, which goes through the input feed at the control's centre. The describing methods fill in
 * the answer that Execute made or return JSON for it, with ArrayOf and Rectangle giving lists and
 * areas one form. What the game alone knows comes through DebugHooks; a hook that is not set gives
 * an empty array or null, so the answer to ui keeps its keys.
 */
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
        // UI areas measure y upwards and the input feed measures it from the top, hence the flip.
        InputFeed.Click(Screen.Flip(UIQuery.AreaOf(control).Center));
    }

    static void DescribeUI(JsonObject answer)
    {
        answer["pages"] = DebugValues.ToJson(DebugHooks.OpenPages?.Invoke() ?? []);
        answer["focus"] = UIFocus.Current?.Object.Name;
        answer["controls"] = ArrayOf(UIQuery.Controls(), Describe);
        answer["texts"] = DebugValues.ToJson(UIQuery.Texts());
        // An unset hook and a scene without a playfield both come out as null.
        answer["field"] = DebugHooks.Field?.Invoke() is { } field ? Rectangle(field) : null;
        answer["panels"] = ArrayOf(DebugHooks.Panels?.Invoke() ?? [], panel => new JsonObject
        {
            ["name"] = panel.Name,
            ["rect"] = Rectangle(panel.Area),
        });
        answer["objects"] = ArrayOf(DebugHooks.Objects?.Invoke() ?? [], thing => new JsonObject
        {
            ["name"] = thing.Name,
            ["rect"] = Rectangle(thing.Area),
            ["shown"] = thing.Shown,
        });
        answer["labels"] = ArrayOf(UIQuery.Labels(), label => new JsonObject
        {
            ["text"] = label.Text,
            ["rect"] = Rectangle(label.Area),
            ["size"] = MathF.Round(label.Pixels, 1),
        });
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

    static JsonObject Describe(Control control) => new()
    {
        ["name"] = control.Object.Name,
        ["text"] = UIQuery.TextOf(control),
        ["rect"] = Rectangle(UIQuery.AreaOf(control)),
        ["enabled"] = control.IsInteractable,
    };

    /// <summary>[x, y, w, h] in whole pixels from the window's top left. Adding zero turns a rounded -0 into 0.</summary>
    static JsonArray Rectangle(Box area)
    {
        // The top edge is Max.Y, as y points up until the flip. Position and size are rounded
        // apart, so their sum may miss the rounded far edge by a pixel: from 0.4 to 1.6 gives x 0
        // and width 1, though 1.6 rounds to 2.
        var topLeft = Vector2.Round(Screen.Flip(new Vector2(area.Min.X, area.Max.Y))) + Vector2.Zero;
        var size = Vector2.Round(area.Size);
        return DebugValues.Numbers(topLeft.X, topLeft.Y, size.X, size.Y);
    }

    /// <summary>
    /// The spread runs the query at once, so the array shows the moment of the command. The
    /// describe function must return a fresh node for each item, because a JsonNode can have only
    /// one parent.
    /// </summary>
    static JsonArray ArrayOf<T>(IEnumerable<T> items, Func<T, JsonNode?> describe) => new([.. items.Select(describe)]);
}
