namespace Zeltrix.Content;

/// <summary>The root of a page, with what a page's component needs to show and hide it.</summary>
public sealed record PageLayer(UIRect Root, Canvas Canvas, CanvasGroup Group);

/// <summary>The parts of the usual page. Buttons added to the foot stand at its right.</summary>
public sealed record Sheet(Label Title, UIRect Body, UIRect Foot, Button BackButton);
