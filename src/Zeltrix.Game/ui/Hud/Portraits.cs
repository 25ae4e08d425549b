namespace Zeltrix.UI;

/// <summary>What every image that holds a player's picture can do.</summary>
public static class Portraits
{
    /// <summary>Without a picture the image is hidden.</summary>
    public static void ShowPicture(this Image portrait, Texture? picture) =>
        (portrait.Texture, portrait.Enabled) = (picture, picture is not null);

    public static void SetFlipped(this Image portrait, bool flipped) => portrait.Rect.LocalScale = new(1, flipped ? -1 : 1, 1);
}
