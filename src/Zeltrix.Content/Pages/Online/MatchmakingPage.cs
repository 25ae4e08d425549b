/*
 * Builds the page for finding, creating or privately hosting an online room. The column holds
 * three parts from top to bottom: the choice cards, a row for the state of the search, and a panel
 * about the server. MatchmakingUI receives the pieces that change, such as the status line, the
 * spinner and the player count.
 */
namespace Zeltrix.Content;

/// <summary>The online page: the ways into a room on the left, with the server under them, and the menu's ship left in view.</summary>
static class MatchmakingPage
{
    const float Width = 820;

    public static void Build()
    {
        var page = Kit.Page("Matchmaking", CanvasOrder.Page);
        // The width is set once, to the column plus a margin on either side. Unlike the pages made
        // with MenuKit.Page, this one registers no change of size for when the window is turned.
        page.Canvas.ReferenceSize = new(Width + 2 * Kit.Margin, 1080);
        page.Root.Scrim(0.35f);
        var sheet = page.Root.Sheet("Online Co-op");
        var column = sheet.Body.Column().Sized(Width, 0).At(Anchor.TopLeft, y: -16);

        // The cards have a column of their own so that one CanvasGroup, added below, can act on
        // the three together without touching the search row or the server panel.
        var options = column.Column();
        var find = options.ChoiceCard("Find Match", "Join a pilot who is waiting in a room.", Icons.Target, Palette.Focus);
        var create = options.ChoiceCard("Create Room", "Host the mode you chose and wait for a wingmate.", Icons.People, Palette.Pink);
        var invite = options.ChoiceCard("Private Game", "Host a room that no search can find.", Icons.Lock, Palette.Reward);

        // The row has a fixed height, so the server panel under it doesn't move when the status
        // text changes.
        var search = column.Row(20, padding: new(32, 0)).Sized(0, 76);
        var spinner = search.Spinner(44);
        var status = search.Line(size: 30).Glowing(Palette.Blue);

        var server = column.Panel();
        var heading = server.Row();
        var regionImage = heading.Emblem(Icons.Globe, Palette.Blue, 84);
        var names = heading.Column(4).Flexible();
        names.Caption("Region");
        var region = names.Line(size: 30);
        heading.Dot(12).Tinted(Palette.Pickup);
        var players = heading.Line(size: 24).Tinted(Palette.QuietText);
        server.Divider();
        server.Paragraph(
            "One of you creates a room and the other finds the match. To play across a network, "
            + "start one game with --host and the other with --server and the host's address.",
            22);

        page.Root.Add(new MatchmakingUI
        {
            canvas = page.Canvas,
            canvasGroup = page.Group,
            animators = Kit.Entrances(find, create, server),
            findRoomsButton = find,
            createRoomButton = create,
            privateGameButton = invite,
            matchmakingOptionsGroup = options.Add(new CanvasGroup()),
            backButton = sheet.BackButton,
            settingsButton = sheet.Foot.Button("Settings", Icons.Sliders),
            statusText = status,
            searchIndicator = spinner.Object,
            ccuText = players,
            regionText = region,
            regionImage = regionImage,
        });
    }
}
