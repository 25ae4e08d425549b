namespace Zeltrix.Engine;

/// <summary>The kinds of colour blindness that the picture can be corrected for.</summary>
public enum ColorFilter
{
    Off,
    Protanopia,
    Protanomaly,
    Deuteranopia,
    Deuteranomaly,
    Tritanopia,
    Tritanomaly,
    Achromatopsia,
    Achromatomaly,
}
