namespace Zeltrix.UI;

/// <summary>One page of the help.</summary>
public sealed record HelpSlide(string title, string description, Sprite slideImage, Sprite? smallIcon = null);
