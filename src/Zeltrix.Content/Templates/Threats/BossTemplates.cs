namespace Zeltrix.Content;

/// <summary>The face boss, and its cameo at the first wave.</summary>
static class BossTemplates
{
    public static readonly Template<BossFaceDemo> Cameo = new("Boss Cameo", root => root.Add(new BossFaceDemo
    {
        anim = new FacePuppet(root, SortOrder.Field + 1).Animator,
        laughSound = root.AddSound(Sounds.BossLaugh),
        laughPitchRange = new(0.9f, 1),
        verticalOffset = 14.6f,
        scaleUp = new(0.56f),
        scaleUpTime = 0.5f,
        scaleUpEase = Ease.OutBack,
        scaleDownDelay = 2.2f,
        scaleDownTime = 0.6f,
        scaleDownEase = Ease.InBack,
    }));

    const float HoverHeight = 11;
    const float EntryHeight = 29;
    const float BeamLength = 44;

    static readonly Color ExposedGlow = new(0.1f, 0.03f, 0.06f);

    public static Template<Boss> Face(BossHealthBar bar) => new("Boss Face", root =>
    {
        var head = root.Child("Head", new(0, EntryHeight, 0));
        (head.Tag, head.Layer) = (Tags.Boss, Layers.Boss);
        head.AddSound(Sounds.BossArrival, playOnEnable: true);
        var pivot = head.Child("Face");
        // Behind the ships, or one that respawns where it struck the face could not be seen.
        var puppet = new FacePuppet(pivot, SortOrder.Ships - 10);
        var mouth = head.Child("Mouth", new(0, -3.7f, 0));
        var boss = root.Add(new BossFace
        {
            startingHealth = 850,
            healthBar = bar.Root,
            healthSlider = bar.Health,
            healthSlider_Smoothed = bar.Trail,
            head = head,
            headCollider = head.Add(new CapsuleCollider { radius = 3.9f, height = 11.4f, center = new(0, -0.4f) }),
            facePivot = pivot,
            faceRenderer = puppet.Renderer,
            headAnimator = puppet.Animator,
            initialPoint = root.Child("Entry", new(0, EntryHeight, 0)),
            startPoint = root.Child("Start", new(0, HoverHeight, 0)),
            startMoveEase = Ease.InOutSine,
            hoverHeight = HoverHeight,
            headMoveBounds = new(8, 0.6f),
            moveHeadDelayRange = new(1.2f, 2.6f),
            moveHeadTimeRange = new(1.4f, 2.2f),
            laughSound = head.AddSound(Sounds.BossLaugh),
            hurtSound = head.AddSound(Sounds.BossHurt),
            deathSound = head.AddSound(Sounds.BossDeath),
            wireColorByHealth = new(Color.Hex(0xFF2A4A), Palette.Pink, Palette.Purple),
            faceColor = FacePuppet.SkinGlow,
            stunDelay = 0.05f,
            stunJolt = (5, 7),
            shieldEffects = BossShield.Bubble(head),
            nodes = [BossShield.Node(root), BossShield.Node(root), BossShield.Node(root)],
            nodesArea = new(12.5f, 2),
            nodesOffset = 0.5f,
            makeVulnerableTime = new(22, 32),
            callHazardsProbability = 0.15f,
            shootProbability = 0.65f,
            laserProbability = 0.4f,
            shootAmountRange = (10, 20),
            shootTimeRange = new(0.05f, 0.12f),
            bulletSpawnPoint = mouth,
            shootWarning = mouth.Gathering(3),
            laserTimeRange = new(0.9f, 1.5f),
            lasers = [Laser(head, side: 0), Laser(head, side: 1)],
            numExplosions = 44,
            endDelay = 2.2f,
        });
        head.Add(new BossCollision
        {
            boss = boss,
            damageByVerticalBeamPerParticle = 2,
            stunSound = head.AddSound(Sounds.BossStun),
            awardAbilityTime = true,
        });
        Array.ForEach(boss.nodes, node => node.boss = boss);
        boss.lasers[0].bossFace = boss;
        ShowWindows(boss, puppet, bar);
        return boss;
    });

    static void ShowWindows(BossFace boss, FacePuppet puppet, BossHealthBar bar)
    {
        var (shatter, shieldUp) = (BossShield.Shatter(boss.head), boss.head.AddSound(Sounds.BossShieldUp));
        bar.ShowShield(isUp: true);
        boss.OnBecameVulnerable.Add(() =>
        {
            shatter.Play(boss.head.Position);
            puppet.Renderer.Material.Emission = ExposedGlow;
            puppet.Animator.SetSwitch(FaceMotions.Dazed, true);
            bar.ShowShield(isUp: false);
        });
        boss.OnBecameInvulnerable.Add(() =>
        {
            shieldUp.Play();
            puppet.Animator.SetSwitch(FaceMotions.Dazed, false);
            bar.ShowShield(isUp: true);
        });
    }

    static BossLaser Laser(SceneObject head, int side)
    {
        const float Width = 0.8f;
        var eye = head.Child("Laser", FacePuppet.OnSide(FaceSculpt.EyeCenter with { Z = 0 }, side));
        var warning = eye.Child("Warning");
        warning.Active = false;
        warning.Gathering(2, playOnEnable: true);
        warning.Ahead("Line", BeamLength / 2).Strip(ThreatArt.Hatching, Palette.Danger.WithAlpha(0.7f), BeamLength, Width, repeats: 50);
        var beam = eye.Ahead("Beam", BeamLength / 2).AsBeam(BeamLength, Width);
        beam.Halo(Glows.Soft, ThreatArt.Hot * 1.4f, new(4.5f), SortOrder.Threats + 2).Object.LocalPosition = new(-BeamLength / 2, 0, 0);
        return eye.Add(new BossLaser
        {
            warningLine = warning,
            beam = beam,
            particles = [eye.Spray()],
            laserSound = eye.AddSound(Sounds.BossLaser),
            laserStartEndTime = Sounds.BossLaserEndTime,
        });
    }
}
