namespace Zeltrix.Content;

/// <summary>The powerup and ability widgets of a player's HUD panel.</summary>
static class PowerWidgets
{
    const float IconSize = 40;
    const float GaugeHeight = 14;

    public static readonly Template<PowerupUIItem> PowerupIcon = new(parent =>
    {
        var root = new UIRect("Powerup", parent).Sized(IconSize * 0.9f, IconSize).Inactive();
        var frame = root.Hexagon(Palette.Pickup, IconSize);
        return root.Add(new PowerupUIItem { frame = frame, powerupImage = frame.Rect.Icon(null, IconSize * 0.58f) });
    });

    public static string IconPoolName(int panelNumber) => $"Powerup Icons {panelNumber + 1}";

    public static (PowerupTimer Timer, PowerupList List) Powerups(UIRect slot, int panelNumber)
    {
        var (heading, bar) = Meter(slot, IconSize);
        var caption = heading.Caption("Powerups");
        heading.Spacer();
        var icons = heading.Row(0);
        var running = heading.Area("Seconds").Sized(50, IconSize);
        var timer = slot.Add(new PowerupTimer
        {
            panelNumber = panelNumber,
            canvasGroup = running.Add(new CanvasGroup()),
            secondsText = running.Figure(size: 22).At(Anchor.Right),
            powerupTimeFill = bar.Gauge(Palette.Pickup, height: GaugeHeight),
            powerupGradient = new((0.1f, Palette.Pink), (0.25f, Palette.Reward), (0.45f, Palette.Pickup)),
            powerupFillColor_Off = Color.White,
            powerupTimerIndicators = [caption],
            powerupInactiveColor = Palette.QuietText,
            powerupActiveColor = Palette.Pickup,
            powerupRunningOutSound = slot.AddSound(Sounds.PowerupRunningOut),
            powerupEmptySound = slot.AddSound(Sounds.PowerupEmpty),
        });
        var list = new PowerupList { timer = timer, powerupItemPoolName = IconPoolName(panelNumber), powerupListParent = icons };
        return (timer, slot.Add(list));
    }

    public static AbilityUI AbilityMeter(UIRect slot)
    {
        var (heading, bar) = Meter(slot, 28);
        var icon = heading.Icon(null, 28);
        var name = heading.Caption().WhenTooLong(TextOverflow.Ellipsis).Flexible();
        var meter = bar.ProgressBar(Palette.Blue, height: GaugeHeight);
        return slot.Add(new AbilityUI
        {
            abilityInfos = [.. AbilityCatalogue.All.Select(entry => entry.Info)],
            abilitySprites = [.. AbilityCatalogue.All.Select(entry => entry.abilitySprite)],
            abilityImage = icon,
            abilityNameText = name,
            slider = meter,
            fillImages = [meter.Fill!],
            chargingGradient = new(Palette.Blue * 0.8f, Palette.Blue),
            activeGradient = new(Palette.Pink, Palette.Reward, Palette.Reward),
            readyColor = Palette.Aqua,
            sparks = new SceneObject("Ability Sparks").Emitter(Glows.Spark, new()
            {
                looping = true,
                rate = 30,
                shape = EmitterShape.Ring(1.2f),
                lifetime = (0.2f, 0.45f),
                speed = (1, 4),
                size = 0.14f,
                stretch = 0.05f,
            }),
            sparkSound = slot.AddSound(Sounds.AbilitySparks),
            activateAbilitySound = slot.AddSound(Sounds.AbilityOn),
            deactivateAbilitySound = slot.AddSound(Sounds.AbilityOff),
        });
    }

    static (UIRect Heading, UIRect Bar) Meter(UIRect slot, float headingHeight)
    {
        var meter = slot.Column(7);
        return (meter.Row(8).Sized(0, headingHeight), meter);
    }
}
