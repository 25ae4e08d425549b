/*
 * Builds the HUD canvas and returns the slots that other setups fill, so Build has to run before
 * any setup that takes a HudSlots. The left and right columns are shared: the slots are cut from
 * them, while HudLayout holds the same columns and arranges them. BuildPages is a separate step
 * that needs nothing from Build.
 */
namespace Zeltrix.Content;

/// <summary>The HUD with its two player panels, the score, and the pages that interrupt a game.</summary>
static class HudSetup
{
    public static HudSlots Build()
    {
        var records = new SceneObject("Statistics");
        // Both managers sit on an object outside the canvas, so the HUD's fading group does not
        // cover them. They come first because the score and status panels are built from them.
        var (scoreManager, stats) = (records.Add(new ScoreManager()), records.Add(new StatsManager()));

        var root = new UIRect("HUD").With(new Canvas { SortOrder = CanvasOrder.Hud, ReferenceSize = new(HudLayout.ShortSide) });
        // The group is on the root, so a fade takes in whatever other setups later put into the
        // slots.
        root.Add(new HudFader { group = root.Add(new CanvasGroup()) });
        var screen = root.Area("Screen").Filling();
        var overField = root.Area("Over Field").Sized(HudLayout.FieldWidth, HudLayout.ShortSide);
        PreWaveOverlays.BuildWaiting(overField);

        var safe = root.Area("Safe Area").Filling().With(new CanvasSafeArea());
        var (left, right) = (Column(safe), Column(safe));
        var score = ScorePanel.Score(right, scoreManager);
        var (status, wave, speed) = ScorePanel.Status(right, stats);
        var slots = new HudSlots
        {
            Root = root,
            Screen = screen,
            OverField = overField,
            Wave = wave,
            Speed = speed,
            Pause = right.Row(0, Anchor.Right).Named("Pause"),
            Countdown = Slot(right, "Countdown"),
            Notifications = Slot(right, "Notifications"),
            Lives = Slot(left, "Lives"),
            ChallengeToasts = Slot(left, "Challenge Toasts"),
        };

        // Both players' panels are made whatever the number of players. The top and bottom columns
        // are known to the layout alone and are not offered as slots.
        root.Add(new HudLayout
        {
            slots = slots,
            players = [PlayerPanel.Build(safe, 0), PlayerPanel.Build(safe, 1)],
            score = score,
            status = status,
            hints = PreWaveOverlays.Hints(right),
            left = left,
            right = right,
            top = Column(safe),
            bottom = Column(safe),
        });
        return slots;
    }

    public static void BuildPages()
    {
        PausePage.Build();
        GameOverPage.Build();
    }

    static UIRect Column(UIRect parent) => parent.Column(12).Sized(HudSlots.Width, 0);

    static UIRect Slot(UIRect column, string name) => column.Column(12).Named(name);
}
