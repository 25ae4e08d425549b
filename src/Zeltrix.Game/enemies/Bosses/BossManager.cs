namespace Zeltrix.BossSystem;

/// <summary>Brings the bosses on in rotation.</summary>
public sealed class BossManager : NetworkComponent
{
    public required SceneObject bossSpawn;

    /// <summary>Peers ask each other for a boss by its name.</summary>
    public required (string Name, Template<Boss> Template)[] bossTemplates;

    int bossIndex;

    public static BossManager? Instance { get => field.OrNull(); private set; }

    public void SpawnNextBoss() => View.Send(nameof(SpawnBoss), To.All);

    protected override void OnCreated()
    {
        Instance = this;
        foreach (var (name, template) in bossTemplates)
            Network.Register(name, template, MadeBy.MasterClient);
        // Behind the loading screen, so that the first boss of the game comes in without building.
        Network.BuildAhead(bossTemplates[bossIndex].Name);
        this.AnswerCheat("SpawnBoss", SpawnNextBoss);
    }

    protected override void OnDestroyed()
    {
        foreach (var (name, _) in bossTemplates)
            Network.DropAhead(name);
    }

    [Rpc]
    void SpawnBoss()
    {
        if (!View.IsMine || Network.Spawn(bossTemplates[bossIndex].Name, bossSpawn.Position, Quaternion.Identity) is null)
            return;
        IncomingUI.Instance?.Show();
        bossIndex = (bossIndex + 1) % bossTemplates.Length;
    }
}
