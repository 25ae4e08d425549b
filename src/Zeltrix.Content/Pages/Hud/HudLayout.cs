namespace Zeltrix.Content;

/// <summary>Keeps the HUD clear of the field: in two columns beside it, or on a tall screen in bands above and below it.</summary>
sealed class HudLayout : UIComponent
{
    /// <summary>The shorter side of the screen in canvas units, and the height of the field's rectangle.</summary>
    public const float ShortSide = 1080;

    public const float FieldWidth = ShortSide * Field.HalfWidth / Field.ViewSize;

    const float WidestMargin = 54;
    const float NarrowestMargin = 12;
    const float TopMargin = 48;
    const float BandMargin = 18;
    const float TallestPanel = 370;
    const float SmallestScale = 0.35f;

    public required HudSlots slots;
    public required PlayerPanel[] players;
    public required UIRect score;
    public required UIRect status;
    public required UIRect hints;
    public required UIRect left, right, top, bottom;

    (Vector2 Screen, bool IsPair) arrangedFor;

    /// <summary>Each panel that the HUD arranges, and the slots that hold what other parts show, named as a player would.</summary>
    public IEnumerable<(string Name, UIRect Rect)> Panels()
    {
        for (var index = 0; index < players.Length; index++)
        {
            yield return ($"Player {index + 1} card", players[index].Card);
            yield return ($"Player {index + 1} weapon", players[index].Weapon);
        }
        (string, UIRect)[] others =
        [
            ("Score", score), ("Status", status), ("Hints", hints), ("Lives", slots.Lives), ("Countdown", slots.Countdown),
            ("Notifications", slots.Notifications), ("Challenge toasts", slots.ChallengeToasts),
        ];
        foreach (var other in others)
            yield return other;
    }

    protected override void OnLateUpdate()
    {
        var canvas = Screen.Size * (ShortSide / MathF.Min(Screen.Width, Screen.Height));
        FollowTheField(canvas.Y);

        var wanted = (Screen.Size, !Match.IsSolo);
        if (wanted == arrangedFor)
            return;

        arrangedFor = wanted;
        var viewSize = CameraRig.Instance?.FittedToScreen(Field.ViewSize) ?? Field.ViewSize;
        var fieldScale = canvas.Y / ShortSide * Field.ViewSize / viewSize;

        // The game camera follows the ships across a little, and the columns keep clear of the field wherever it has moved to.
        var reach = Field.HalfWidth + (CameraRig.Instance?.xBounds.Y ?? 0);
        var room = (canvas - new Vector2(ShortSide * reach / Field.ViewSize, ShortSide) * fieldScale) / 2;
        if (Screen.IsPortrait)
            ArrangeInBands(canvas.X, room.Y);
        else
            ArrangeInColumns(room.X);
    }

    /// <summary>
    /// Sizes and moves what is shown over the field as the camera frames the ships and follows them across, so that it stays between
    /// the walls. It goes by the framing alone: a close-up neither swells it nor throws it off the screen.
    /// </summary>
    void FollowTheField(float canvasHeight)
    {
        if (CameraRig.Instance is not { } rig)
            return;

        var framing = rig.Framing();
        slots.OverField.LocalScale = new(canvasHeight / ShortSide * Field.ViewSize / framing);
        slots.OverField.AnchoredPosition = new(-rig.Object.Position.X * canvasHeight / (2 * framing), 0);
    }

    static void Fill(UIRect column, params ReadOnlySpan<UIRect> items)
    {
        foreach (var item in items)
        {
            item.SetParent(column);
            item.SiblingIndex = column.Children.Count;
        }
    }

    static void Pin(UIRect block, Vector2 anchor, Vector2 inset, float scale) =>
        block.Place(anchor, (Vector2.One - 2 * anchor) * inset, block.Size).LocalScale = new(scale);

    void ArrangeInColumns(float side)
    {
        var scale = Math.Clamp((side - 2 * NarrowestMargin) / HudSlots.Width, SmallestScale, 1);
        var spare = MathF.Max(side - HudSlots.Width * scale, 0);
        PinAll(new(MathF.Max(spare / 2, spare - WidestMargin), TopMargin * scale), scale);

        // The second player's panel takes the room that the notices have in a solo game.
        Fill(left, slots.Lives);
        Fill(right, slots.Pause, score, status, hints);
        Fill(Match.IsSolo ? right : left, slots.Countdown, slots.Notifications);
        Fill(left, slots.ChallengeToasts);
    }

    void ArrangeInBands(float width, float band)
    {
        var fitting = MathF.Min((width - 4 * BandMargin) / 3 / HudSlots.Width, (band - BandMargin) / TallestPanel);
        PinAll(new(BandMargin), MathF.Max(fitting, SmallestScale));
        Fill(left, slots.Lives);
        // Under the score the hints would reach down into the field; the band below it has the room.
        // Over the score the pause button would push the score's room for its gain down into the field.
        Fill(right, score);
        Fill(top, status, slots.Pause, slots.Countdown);
        Fill(bottom, hints, slots.Notifications, slots.ChallengeToasts);
    }

    void PinAll(Vector2 inset, float scale)
    {
        var belowCard = inset + new Vector2(0, (PlayerPanel.CardHeight + Kit.Gap) * scale);
        Pin(players[0].Card, Anchor.TopLeft, inset, scale);
        Pin(players[0].Weapon, Anchor.BottomLeft, inset, scale);
        Pin(players[1].Card, Anchor.TopRight, inset, scale);
        Pin(players[1].Weapon, Anchor.BottomRight, inset, scale);
        Pin(left, Anchor.TopLeft, belowCard, scale);
        Pin(right, Anchor.TopRight, Match.IsSolo ? inset : belowCard, scale);
        Pin(top, Anchor.Top, inset, scale);
        Pin(bottom, Anchor.Bottom, inset, scale);
    }
}
