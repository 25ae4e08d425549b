namespace Zeltrix.BossSystem;

/// <summary>What every boss has: health, and windows of time in which it can be hurt.</summary>
public abstract class Boss : NetworkComponent
{
    public static bool BossActive { get; protected set; }
}
