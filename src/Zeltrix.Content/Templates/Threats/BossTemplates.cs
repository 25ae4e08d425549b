/*
 * Puts together the face boss and its cameo. Face builds the head, the puppet on it, the shield,
 * nodes and lasers, passes them to a BossFace on the root, and then sets the links back to the
 * boss that could not exist earlier. ShowWindows finally hooks the boss's two vulnerability events
 * to the shield bar, the dazed mood, the burst and the sound.
 */
namespace Zeltrix.Content;

/// <summary>The face boss, and its cameo at the first wave.</summary>
static class BossTemplates
{
    public static readonly Template<BossFaceDemo> Cameo = new("Boss Cameo", root => root.Add(new BossFaceDemo
    {
        anim = new FacePuppet(root, SortOrder.Field + 1).Animator,
        laughSound = root.AddSound(Sounds.BossLaugh),
        laughPitchRange = new(0.9f, 1),
    }));

    /// <summary>
    /// The head, its shield and what goes off on it sit behind the ships, or one that respawns where it struck the face could not be
    /// seen. Only the lasers and shots, which can kill, come in front.
    /// </summary>
    public const int Order = SortOrder.Ships - 10;

    /// <summary>Where the fly-in ends: the height that the head then drifts about.</summary>
    const float HoverHeight = 15;

    /// <summary>
    /// The head is created at this height, the same as the entry point, so it is in place for the
    /// fly-in down to HoverHeight, 14 units lower.
    /// </summary>
    const float EntryHeight = 29;
    const float BeamLength = 44;

    static readonly Color ExposedGlow = new(0.1f, 0.03f, 0.06f);

    /// <summary>
    /// The bar is captured by the builder, so every boss built from one such template drives that
    /// same bar.
    /// </summary>
    public static Template<Boss> Face(BossHealthBar bar) => new("Boss Face", root =>
    {
        var head = root.Child("Head", new(0, EntryHeight, 0));
        (head.Tag, head.Layer) = (Tags.Boss, Layers.Boss);
        var pivot = head.Child("Face");
        // The puppet is no component and is not stored on the boss. It lives on through the
        // animator, which calls its pose method.
        var puppet = new FacePuppet(pivot, Order);
        // The mouth hangs on the head and not in the scaled sculpt, so its sculpt position has to
        // go through OnHead; the collider's centre does too.
        var mouth = head.Child("Mouth", FacePuppet.OnHead(new(0, -3.7f, 0)));
        var boss = root.Add(new BossFace
        {
            startingHealth = 850,
            healthBar = bar.Root,
            healthSlider = bar.Health,
            healthSlider_Smoothed = bar.Trail,
            head = head,
            headCollider = head.Add(new CapsuleCollider
            {
                radius = 3.9f * FacePuppet.Size,
                height = 11.4f * FacePuppet.Size,
                center = FacePuppet.OnHead(new(0, -0.4f, 0)).XY(),
            }),
            facePivot = pivot,
            faceRenderer = puppet.Renderer,
            headAnimator = puppet.Animator,
            initialPoint = root.Child("Entry", new(0, EntryHeight, 0)),
            startPoint = root.Child("Start", new(0, HoverHeight, 0)),
            startMoveEase = Ease.InOutSine,
            headMoveBounds = new(8, 0.3f),
            laughSound = head.AddSound(Sounds.BossLaugh),
            hurtSound = head.AddSound(Sounds.BossHurt),
            deathSound = head.AddSound(Sounds.BossDeath),
            wireColorByHealth = new(Color.Hex(0xFF2A4A), Palette.Pink, Palette.Purple),
            faceColor = new(0, 0, 1),
            shieldEffects = BossShield.Bubble(head),
            nodes = [BossShield.Node(root), BossShield.Node(root), BossShield.Node(root)],
            nodesArea = new(12.5f, 2),
            bulletSpawnPoint = mouth,
            lasers = [Laser(head, side: 0), Laser(head, side: 1)],
        });
        // Sits on the head because the collider is there, and is handed the boss, which is on the
        // root.
        head.Add(new BossCollision
        {
            boss = boss,
            stunSound = head.AddSound(Sounds.BossStun),
            awardAbilityTime = true,
        });
        // Nodes and lasers are made inside the boss's own initializer, before there is a boss to
        // refer to, so their links are set afterwards. Of the two lasers, the first is given one.
        Array.ForEach(boss.nodes, node => node.boss = boss);
        boss.lasers[0].bossFace = boss;
        ShowWindows(boss, puppet, bar);
        return boss;
    });

    static void ShowWindows(BossFace boss, FacePuppet puppet, BossHealthBar bar)
    {
        // Made once and kept by the handlers, so each opening of the shield reuses the same burst
        // and sound.
        var (shatter, shieldUp) = (BossShield.Shatter(boss.head), boss.head.AddSound(Sounds.BossShieldUp));
        // The events report changes and not the state at the start, so the bar is first set by
        // hand to match a boss that begins shielded.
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
        // The depth is dropped so that the laser starts in the plane of the head's own origin.
        // Side 0 keeps the eye's X and side 1 mirrors it, before the scale is applied.
        var eye = head.Child("Laser", FacePuppet.OnHead(FacePuppet.OnSide(FaceSculpt.EyeCenter with { Z = 0 }, side)));
        // The beam is placed by its middle, half its length ahead, so that its near end meets the
        // eye.
        var beam = eye.Ahead("Beam", BeamLength / 2).AsBeam(BeamLength, Width);
        // Moves the glow back along the beam by the same 22 units, from the middle to the eye.
        beam.Halo(Glows.Soft, ThreatArt.Hot * 1.4f, new(4.5f), SortOrder.Threats + 2).Object.LocalPosition = new(-BeamLength / 2, 0, 0);
        return eye.Add(new BossLaser
        {
            beam = beam,
            particles = [eye.Spray()],
            laserSound = eye.AddSound(Sounds.BossLaser),
            laserStartEndTime = Sounds.BossLaserEndTime,
        });
    }
}
