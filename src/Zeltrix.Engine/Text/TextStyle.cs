namespace Zeltrix.Engine;

/// <summary>The weights of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>How letters are set. The size is in canvas units; spacing and line height are fractions of it.</summary>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular)
{
    public bool Slanted { get; init; }
    public bool UpperCase { get; init; }

    /// <summary>Gives every digit the same width, so that a running counter stands still.</summary>
    public bool EvenDigits { get; init; }

    public float Spacing { get; init; }
    public float LineHeight { get; init; } = 1.25f;
}
