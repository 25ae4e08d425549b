namespace Zeltrix.Engine;

/// <summary>How much work the picture is worth.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}
