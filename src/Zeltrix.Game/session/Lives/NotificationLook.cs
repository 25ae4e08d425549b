namespace Zeltrix.UI;

/// <summary>How one kind of notification looks.</summary>
public sealed record NotificationLook(Sprite Icon, Color Color);
