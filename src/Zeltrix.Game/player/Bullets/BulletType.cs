namespace Zeltrix;

/// <summary>The fire rate, heat and recoil of one kind of shot.</summary>
public sealed class BulletType
{
    public string bulletName = "";

    /// <summary>Real seconds between two volleys.</summary>
    public float fireRate;

    public float overheatAmount;
    public float overheatCooldownSpeed;
    public float recoilAmount = 0.1f;
    public float recoilDuration = 0.05f;
    public int recoilVibrato = 1;
    public float recoilElasticity = 1;
}
