using SkiaSharp;
using Kind = Zeltrix.NotificationUI.NotificationType;

namespace Zeltrix.Content;

/// <summary>The HUD's lives, speed and notifications.</summary>
static class SessionWidgets
{
    const int MostLives = 8;
    const float LifeSize = 48;

    static readonly Color Alarm = Color.Hex(0xFF2E55);
    static readonly IconSheet Sheet = new(4, inColour: true);
    static readonly Sprite Life = Sheet.Add(PaintLife);
    static readonly Sprite Heart = Sheet.Add(solid: "M12 21C4 15 2 11.5 2 8.5a5.2 5.2 0 0 1 10-2a5.2 5.2 0 0 1 10 2c0 3-2 6.5-10 12.5z");

    static readonly Texture Vignette = Texture.FromFunction(128, 72, at =>
    {
        var fromMiddle = Vector2.Abs(at * 2 - Vector2.One);
        return Color.White.WithAlpha(Maths.Clamp01(MathF.Pow(fromMiddle.X, 4) + 0.6f * MathF.Pow(fromMiddle.Y, 8)));
    });

    static readonly Dictionary<Kind, NotificationLook> Looks = new()
    {
        [Kind.LifeAdded] = new(Heart, Palette.Pickup),
        [Kind.LastLife] = new(Icons.Warning, Alarm),
        [Kind.WaveBonus] = new(Icons.Star, Palette.Aqua),
        [Kind.GameOver] = new(Icons.Timer, Alarm),
        [Kind.SecondChance] = new(Icons.Restart, Palette.Pickup),
        [Kind.BossDefeated] = new(Icons.Trophy, Palette.Pink),
        [Kind.RiskBonus] = new(Icons.Bolt, Palette.Reward),
    };

    public static void Build(HudSlots hud)
    {
        Lives(hud.Lives, hud.Screen);
        Speed(hud.Speed);

        // Off the HUD, which can be switched off while a notification still has to sound.
        var root = new SceneObject("Notifications");
        root.Add(new NotificationUI
        {
            notificationSound = root.AddSound(null),
            defaultNotificationSound = Sounds.Notification,
            notificationParent = hud.Notifications,
            notificationItemTemplate = new(parent => Notification((UIRect)parent!)),
            looks = Looks,
        });
    }

    static void Lives(UIRect slot, UIRect screen)
    {
        var widget = slot.Column(12, padding: new(6, 0)).Named("Lives");
        widget.Caption("Lives");
        var row = widget.Row(1);
        row.Add(new CameraShakeFollower { rect = row });
        widget.Add(new LivesUI
        {
            livesIcons = [.. Enumerable.Range(0, MostLives).Select(_ => LifeIcon(row))],
            lifeHighColor = Color.White,
            lifeLowColor = Color.Lerp(Palette.Reward, Color.White, 0.25f),
            lifeCriticalColor = Color.Lerp(Alarm, Color.White, 0.25f),
            lastLifeVignette = screen.Area("Last Life").Filling().Add(new Image { Texture = Vignette, Color = Alarm, Enabled = false }),
            lastLifeFadeCurve = new((0, 0.1f), (0.2f, 0.36f), (1, 0.1f)),
        });
    }

    static Image LifeIcon(UIRect row)
    {
        var icon = row.Icon(Life, LifeSize);
        icon.Object.LocalScale = Vector3.Zero;
        return icon;
    }

    static void Speed(UIRect slot)
    {
        var widget = slot.Column(4).Named("Speed").Filling();
        widget.Caption("Speed").Aligned(Anchor.Right);
        var figure = widget.Figure("100 %").Tinted(Palette.Aqua).Aligned(Anchor.Right);
        widget.Add(new TimeUI { timeMultiplierText = figure });
    }

    static NotificationItem Notification(UIRect parent)
    {
        var row = parent.Plate().Rect.Named("Notification").Sized(0, 90).AsRow(18, padding: new(24, 0));
        var frame = row.Hexagon(Color.White, 54);
        var lines = row.Column(0).Flexible();
        return row.Add(new NotificationItem
        {
            group = row.Add(new CanvasGroup()),
            iconFrame = frame,
            icon = frame.Rect.Icon(null, 28),
            titleText = lines.Line(size: 27),
            subtitleText = lines.Line(size: 22),
        });
    }

    static void PaintLife(SKCanvas canvas)
    {
        canvas.Fill("M12 10L2.5 18v3L12 18.5z", Color.Hex(0xB9C0E0));
        canvas.Fill("M12 10l9.5 8v3L12 18.5z", Color.Hex(0x7D82AC));
        canvas.Fill("M12 1.5L8.6 15.5L12 21z", Color.White);
        canvas.Fill("M12 1.5l3.4 14L12 21z", Color.Hex(0xA9B0D4));
        canvas.Fill("M12 7.5l1.3 5.5L12 15.5L10.7 13z", Palette.Aqua);
        canvas.Stroke("M3.2 13.5L1.8 21M20.8 13.5L22.2 21", Palette.Pink, 1.2f);
    }
}
