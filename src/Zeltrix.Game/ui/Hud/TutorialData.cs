namespace Zeltrix.UI;

/// <summary>One entry of a tutorial.</summary>
public sealed record TutorialData(string tutorialId, string title, string description, VideoClip? clip);
