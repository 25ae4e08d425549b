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

    // Made with the boss, with their steps: the shield fails again and again in a fight.
    Routine? window, shieldRoutine;
    VulnerableWindow? windowSteps;
    ShieldTimer? shieldSteps;

    public void OnNodeDestroyed()
    {
        if (++nodesDestroyed == maxNodesToDestroy)
            MakeVulnerable();
    }

    public void MakeVulnerable()
    {
        if (!IsVulnerable && !isDefeated && !Match.IsOver)
            StartRoutine(ref window, windowSteps!.FromStart());
    }

    protected override void OnVulnerableStart()
    {
        base.OnVulnerableStart();
        SlowTimeFor(1);
        StopShield();
        VisualEffects.Instance?.RocketExplosionEffect.Play(head.Position);
        headAnimator.Trigger(Stunned);
        foreach (var laser in lasers)
            laser.ClearParticles();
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

    void PlayShield()
    {
        foreach (var effect in shieldEffects)
            effect.Play();
    }

    void StopShield()
    {
        foreach (var effect in shieldEffects)
            effect.StopAndClear();
    }

    /// <summary>A window in which the boss can be hurt, from its start to its end.</summary>
    sealed class VulnerableWindow(BossFace boss) : Steps
    {
        public override bool MoveNext()
        {
            if (Step == 1)
            {
                boss.OnVulnerableComplete();
                return false;
            }
            boss.OnVulnerableStart();
            return Then(Wait.Seconds(boss.maxVulnerableTime), 1);
        }
    }

    /// <summary>Now and then the shield fails by itself, until the boss is defeated.</summary>
    sealed class ShieldTimer(BossFace boss) : Steps
    {
        public override bool MoveNext()
        {
            if (Step == 1)
                boss.MakeVulnerable();
            return !boss.isDefeated && Then(Wait.Seconds(Rng.Within(boss.makeVulnerableTime)), 1);
        }
    }

    void HideNodes()
    {
        foreach (var node in nodes)
            node.Object.Active = false;
    }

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
