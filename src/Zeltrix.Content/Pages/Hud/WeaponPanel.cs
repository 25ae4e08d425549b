using static Zeltrix.Powerups.PowerupInfo;

namespace Zeltrix.Content;

/// <summary>The panel with a ship's shot, enhancements, powerups, charge, grenades and ability.</summary>
sealed record WeaponPanel(UIRect Rect, ShootingUI Shooting, AbilityUI Ability, PowerupTimer Timer, PowerupList List)
{
    const float Padding = 30;
    const float Width = HudSlots.Width - 2 * Padding;
    const float ShotSize = 56;
    const float EnhancementSize = 46;
    const float MeterWidth = (Width - 30) / 2;
    const int MeterSegments = 5;

    static readonly PowerupId[] Enhancements =
        [PowerupId.FastBullets, PowerupId.ChainReaction, PowerupId.Homing, PowerupId.Ricochet, PowerupId.Rapidfire, PowerupId.Overdrive];

    static readonly Color[] ChargeSteps = [Palette.Reward, Palette.Reward, Palette.Pickup, Palette.Aqua, Palette.Pink, Color.White];

    static readonly Sprite SingleShot = new IconSheet(capacity: 1).Add("M12 15v6", "M12 2l3 6v4H9V8z");

    public static WeaponPanel Build(UIRect root, int number, HudSide side)
    {
        var panel = side.Shaped(root.Plate()).Rect.Named("Weapon").Sized(HudSlots.Width, 0).AsColumn(14, padding: new(Padding, 26));
        var gun = panel.Column(10).Named("Gun");
        var heading = gun.Area("Heading").Sized(0, 24);
        heading.Caption("Weapon").At(side.Outer);
        var heat = heading.Area("Heat").Sized(Width - 120, 24).At(side.Inner);
        var heatGauge = heat.Gauge(Palette.Aqua, segments: 14).Filling(new(0, 5));
        var lockOut = heat.Area("Lock-out").Filling();
        var warning = lockOut.Area("Warning").Filling(new(-4, -2)).Add(new Shape { Chamfer = 8, Color = Palette.Pink, GlowSize = 12 });
        lockOut.Heading("Overheated", 20).Glowing(Palette.Space);

        var icons = gun.Area("Shots").Sized(0, ShotSize);
        var shot = icons.Emblem(SingleShot, side.Accent, ShotSize);
        side.Pin(shot.Object.Parent!, -4);

        var (timer, list) = PowerWidgets.Powerups(panel.Column(12).Named("Powerups"), number);
        var meters = panel.Area("Meters").Sized(0, 50);
        var (chargeText, charge) = Meter(meters, "Charge", side.Outer);
        var (nadeText, nades) = Meter(meters, "Nades", side.Inner);
        nadeText.Text = "0";

        var shooting = panel.Add(new ShootingUI
        {
            timer = timer,
            sections = [gun, meters],
            shotImage = shot,
            defaultShotSprite = SingleShot,
            enhancementIcons = Enhancements.Index().ToDictionary(
                slot => slot.Item, slot => Enhancement(icons, side, slot.Index, slot.Item)),
            nadeCountText = nadeText,
            nadeFill = nades,
            nadeActiveColor = new(Palette.Pink),
            nadeInactiveColor = new(Color.Lerp(Palette.Unlit, Palette.Pink, 0.4f)),
            chargeSlider = charge,
            chargeMultiplierText = chargeText,
            chargeColors = [.. ChargeSteps.Select(color => new Gradient(color))],
            overheatFill = heatGauge,
            overheatGradient = new(Palette.Aqua, Palette.Reward, Palette.Pink),
            overheatMask = heat,
            overheatIcon = lockOut,
            overheatFlashes = [warning],
        });
        return new(panel, shooting, PowerWidgets.AbilityMeter(panel.Column(12).Named("Ability")), timer, list);
    }

    /// <summary>A dim socket with the enhancement's icon. Its lit twin is returned.</summary>
    static SceneObject Enhancement(UIRect row, HudSide side, int index, PowerupId id)
    {
        var look = PowerupCatalogue.Of(id).SpriteSet;
        var pitch = (Width + 4 - ShotSize - EnhancementSize) / (Enhancements.Length - 1);
        var socket = side.Pin(row.Area($"{id}").Sized(EnhancementSize, EnhancementSize), ShotSize + index * pitch);
        socket.Emblem(look.Icon, Palette.PanelEdge, EnhancementSize);
        return socket.Emblem(look.Icon, look.Tint, EnhancementSize).Object.Parent!;
    }

    static (Label Count, BarFill Fill) Meter(UIRect row, string caption, Vector2 anchor)
    {
        var meter = row.Area(caption).Sized(MeterWidth, 50).At(anchor);
        meter.Caption(caption).At(Anchor.Left, y: 13);
        var count = meter.Figure(size: 26).At(Anchor.Right, y: 13);
        var bar = meter.Row(6).Sized(MeterWidth, 14).At(Anchor.Bottom);
        Image[] segments = [.. Enumerable.Range(0, MeterSegments).Select(
            _ => bar.Area("Segment").Sized(0, 14).Flexible().Add(new Shape { Slant = 0.3f }))];
        return (count, bar.Add(new BarFill { bars = segments, openGradient = new(Palette.Reward), closeGradient = new(Palette.Unlit) }));
    }
}
