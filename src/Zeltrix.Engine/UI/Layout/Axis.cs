namespace Zeltrix.Engine;

/// <summary>A direction on the screen. Its number is the index of that coordinate in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
