/*
 * Builds the challenges in two forms: a page that lists them, and toasts that slide in during a
 * game. Both get their contents from Face, which adjusts its sizes and leaves the description out
 * of a toast. BuildList makes a face for each challenge in the catalogue, while BuildToasts makes
 * only the ChallengeProgressUI, with the pool's name and the place in the HUD where toasts belong.
 */
namespace Zeltrix.Content;

/// <summary>The list of challenges, and the toasts that tell of them in a game.</summary>
static class ChallengePages
{
    /// <summary>
    /// ChallengeProgressUI is given this name for its pool, so the pool that serves Toast has to be
    /// registered under the same one.
    /// </summary>
    public const string ToastPool = "Challenge Progress Item";

    const float ToastHeight = 96;

    /// <summary>How far left of its place a hidden card waits: past the screen's edge even where a 21:9 screen sets the column in.</summary>
    const float HiddenReach = 2.5f * HudSlots.Width;

    /// <summary>
    /// The toast is two rectangles: the root holds its place among the other toasts, and the card
    /// inside it can slide sideways to closeXPos without disturbing them.
    /// </summary>
    public static readonly Template<ChallengeProgressItem> Toast = new(parent =>
    {
        var root = new UIRect("Challenge toast", parent).Sized(0, ToastHeight);
        var card = root.Plate(chamfer: 15).Filling().Rect;
        var face = Face(card, isToast: true);
        return root.Add(new ChallengeProgressItem { container = card, face = face, closeXPos = -HiddenReach });
    });

    public static void BuildList(SceneObject root)
    {
        var list = ListSheet.Build(root, "Challenges");
        var grid = list.Cards(height: 142, portraitHeight: 170);
        list.Finish(new ChallengesUI
        {
            canvas = list.Page.Canvas,
            canvasGroup = list.Page.Group,
            backButton = list.Sheet.BackButton,
            scrollbar = list.List.Scrollbar!,
            challenges = ChallengeCatalogue.All,
            challengeListUrl = ChallengeCatalogue.ListAddress,
            challengeItems = [.. ChallengeCatalogue.All.Select(_ => Face(grid.Plate().Rect, isToast: false))],
            challengesCompleteText = list.Counter("Begun"),
        });
    }

    public static void BuildToasts(HudSlots hud)
    {
        var root = new SceneObject("Challenge toasts");
        root.Add(new ChallengeProgressUI
        {
            progressItemPoolName = ToastPool,
            progressParent = hud.ChallengeToasts,
            challengeCompletedSound = root.AddSound(Sounds.ChallengeComplete),
        });
    }

    /// <summary>
    /// Turns the given card into a column and fills it, so the card must come in empty.
    /// </summary>
    static ChallengeItem Face(UIRect card, bool isToast)
    {
        var (large, small) = isToast ? (23, 18) : (29, 21);
        card.AsColumn(isToast ? 10 : 8, padding: isToast ? new(20, 16) : new(30, 18));
        // The first challenge's background only fills the image until another is set, but it means
        // the catalogue can't be empty when a face is built.
        var background = card.Area("Wash").Filling(new(2)).Add(new Image { Sprite = ChallengeCatalogue.All[0].Background });
        var top = card.Row(10);
        var check = top.Icon(Icons.Check, large).Tinted(Palette.Pickup).Inactive();
        var title = top.Line("Challenge", large).WhenTooLong(TextOverflow.Shrink).Flexible();
        var reward = top.Line(size: small).Tinted(Palette.Reward);
        // A toast has no description, so ChallengeItem has to accept null for it.
        var description = isToast ? null : card.Line(size: small).Tinted(Palette.QuietText).Wrapping();
        var bottom = card.Row(16);

        // The progress text's width grows with its size: 18 gives 115.2 on a toast and 21 gives
        // 134.4 on the page. The bar takes the rest of the row, and a longer text shrinks instead
        // of pushing into it.
        return card.Add(new ChallengeItem
        {
            challengeTitleText = title,
            challengeDescriptionText = description,
            rewardText = reward,
            background = background,
            check = check.Object,
            progressSlider = bottom.ProgressBar(Palette.Aqua, segments: isToast ? 20 : 40, height: 12).Flexible(),
            progressText = bottom.Line(size: small).Sized(small * 6.4f, 0).Aligned(Anchor.Right).WhenTooLong(TextOverflow.Shrink),
            progressColor = Palette.Aqua,
            completedColor = Palette.Pickup,
        });
    }
}
