namespace Zeltrix.BossSystem;

// The nodes, and the windows in which the shield is down.
public sealed partial class BossFace
{
    const int NodeCount = 3;
    const float DramaticTimeScale = 0.1f;

    public required ParticleSystem[] shieldEffects;
    public required BossNode[] nodes;

    /// <summary>How far the nodes stray to either side, and above and below <see cref="nodesOffset"/>.</summary>
    public required Vector2 nodesArea;

    public float nodesOffset = -5;
    public float nodeMoveTime = 2;
    public Ease nodeMoveEase = Ease.InOutSine;
    public int maxNodesToDestroy = NodeCount;

    /// <summary>The least and the greatest wait before the shield fails by itself.</summary>
    public Vector2 makeVulnerableTime = new(4, 20);

    int nodesDestroyed;
    Routine? window;

    public void OnNodeDestroyed()
    {
        if (++nodesDestroyed == maxNodesToDestroy)
            MakeVulnerable();
    }

    public void MakeVulnerable()
    {
        if (!IsVulnerable && !isDefeated && !Match.IsOver)
            window = StartRoutine(BecomeVulnerable());
    }

    protected override void OnVulnerableStart()
    {
        base.OnVulnerableStart();
        SlowTimeFor(1);
        StopShield();
        VisualEffects.Instance?.RocketExplosionEffect.Play(head.Position);
        headAnimator.Trigger(Stunned);
        Array.ForEach(lasers, static laser => laser.ClearParticles());
        HideNodes();
    }

    protected override void OnVulnerableComplete()
    {
        base.OnVulnerableComplete();
        HideNodes();
        ShowNodes();
        MoveHead();
        Laugh();
        PlayShield();
        faceRenderer.Material.Emission = faceColor;
    }

    static void SlowTimeFor(float seconds) => TimescaleController.Instance?.OverrideTimeScaleFor(DramaticTimeScale, seconds);

    void PlayShield() => Array.ForEach(shieldEffects, static effect => effect.Play());

    void StopShield() => Array.ForEach(shieldEffects, static effect => effect.StopAndClear());

    IEnumerator<Wait> ShieldTimer()
    {
        while (!isDefeated)
        {
            yield return Wait.Seconds(Rng.Within(makeVulnerableTime));
            MakeVulnerable();
        }
    }

    void HideNodes() => Array.ForEach(nodes, static node => node.Object.Active = false);

    void ShowNodes()
    {
        nodesDestroyed = 0;
        foreach (var node in nodes)
        {
            node.Object.StopTweens();
            node.Object.Position = head.Position;
            node.Object.Active = true;
        }
    }

    void CheckActiveNodes() => View.Send(nameof(RpcSetupNodes), To.All, GetRandomNodePositions(NodeCount));

    Vector2[] GetRandomNodePositions(int size) => [.. Enumerable.Range(0, size).Select(_ => RandomPoint(nodesArea, nodesOffset))];

    [Rpc]
    void RpcSetupNodes([Length(NodeCount, NodeCount), Between(-FarthestMove, FarthestMove)] Vector2[] nodePositions)
    {
        // The owner's first move may reach a guest whose own fly-in is not quite over.
        BeginFight();
        for (var i = 0; i < NodeCount; i++)
        {
            nodes[i].Object.StopTweens();
            nodes[i].Object.TweenPosition(nodePositions[i].WithZ(), nodeMoveTime).Eased(nodeMoveEase).InGameTime();
        }
    }
}
