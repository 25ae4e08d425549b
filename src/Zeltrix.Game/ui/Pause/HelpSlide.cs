using System.Text.RegularExpressions;

namespace Zeltrix.UI;

/// <summary>One page of the help. An action's name in braces, such as {Shoot}, stands for the control that it is bound to.</summary>
public sealed partial record HelpSlide(string title, string description, Sprite slideImage, Sprite? smallIcon = null)
{
    /// <summary>The description for the device in use. On-screen buttons have no names to give.</summary>
    public string DescriptionWithControls => ActionName.Replace(description, static found =>
        SaveManager.Settings.controlWithTouch ? "" : $" [{GameActions.Shared.Hint(GameActions.Shared.asset[found.Groups[1].Value])}]");

    [GeneratedRegex(@" \{(.+?)\}")]
    private static partial Regex ActionName { get; }
}
