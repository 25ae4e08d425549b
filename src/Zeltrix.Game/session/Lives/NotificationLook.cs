namespace Zeltrix.UI;

/// <summary>How one kind of notification looks and, when it has a sound of its own, sounds.</summary>
public sealed record NotificationLook(Sprite Icon, Color Color, AudioClip? Sound = null);
