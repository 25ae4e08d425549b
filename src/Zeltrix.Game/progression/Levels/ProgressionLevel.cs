namespace Zeltrix.ProgressionSystem;

/// <summary>A level's name and its badge of one or two layers.</summary>
public sealed class ProgressionLevel
{
    public required string levelName;
    public required Sprite levelImage;
    public Color levelColor = Color.White;
    public Sprite? secondaryImage;
    public Color secondaryColor;
}
