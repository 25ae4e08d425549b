namespace Zeltrix;

/// <summary>Balls of lightning that circle a ship and destroy what they touch. When their time is up they are flung away.</summary>
public sealed class ElectricOrbitals : Component
{
    public required AutoMoveAndRotate rotatorScript;
    public required Body[] orbitals;
    public required AudioSource sound;
    /// <summary>The turn of the formation when it appears and when it breaks up, in degrees.</summary>
    public float startAngle = 45, endAngle = 45;
    /// <summary>Degrees a second.</summary>
    public float defaultSpinSpeed = -320, runningOutSpinSpeed = -610;
    public float endSpeedMultiplier = 4;
    /// <summary>The game seconds for which flung orbs fly.</summary>
    public float runOutDelayTime = 4;

    Vector3[] initialLocalPositions = [];
    Routine? flinging;

    // Made with the copy, which is made with the field: made as it first comes on or is flung, it would be garbage in play.
    readonly Action<bool> pausing;
    readonly Flight flight;

    public ElectricOrbitals()
    {
        (pausing, flight, flinging) = (PauseSound, new(this), EndedRoutine());
        MakeRoomToListen(1);
    }

    /// <summary>The ship that is being circled, which passes on the news of its timer; none once the orbs have been flung.</summary>
    public PlayerController? TargetPlayer { get; private set; }

    public void Initialize(PlayerController player)
    {
        TargetPlayer = player;
        Object.Position = player.PlayerChild.Position;
    }

    public void OnPowerupTimeAdded() => Spin(defaultSpinSpeed);

    public void OnPowerupTimeRunningOut() => Spin(runningOutSpinSpeed);

    public void OnPowerupTimeRunOut()
    {
        (TargetPlayer, rotatorScript.Enabled) = (null, false);
        rotatorScript.Object.LocalEuler = new(0, 0, endAngle);
        StartRoutine(ref flinging, flight.FromStart());
    }

    protected override void OnBuilt() => initialLocalPositions = [.. orbitals.Select(orb => orb.Object.LocalPosition)];

    protected override void OnCreated() => Listen(PauseUI.OnPauseStateChanged, pausing);

    void PauseSound(bool paused) => sound.SetPaused(paused);

    protected override void OnEnabled()
    {
        rotatorScript.Object.LocalEuler = new(0, 0, startAngle);
        rotatorScript.Enabled = true;
        Spin(defaultSpinSpeed);
        for (var i = 0; i < orbitals.Length; i++)
            (orbitals[i].Object.LocalPosition, orbitals[i].Velocity) = (initialLocalPositions[i], Vector3.Zero);
    }

    protected override void OnLateUpdate()
    {
        if (Match.IsOver)
            Object.Active = false;
        else if (TargetPlayer is { IsDestroyed: true })
            OnPowerupTimeRunOut();
        else if (TargetPlayer is not null)
            Object.Position = TargetPlayer.PlayerChild.Position;
    }

    void Spin(float degreesPerSecond) => rotatorScript.rotateDegreesPerSecond = new(new(0, 0, degreesPerSecond));

    /// <summary>The orbs thrown outwards, and put away once they have flown.</summary>
    sealed class Flight(ElectricOrbitals set) : Steps
    {
        public override bool MoveNext()
        {
            if (Step > 0)
            {
                set.Object.Active = false;
                return false;
            }
            foreach (var orb in set.orbitals)
                orb.Velocity = orb.Object.Right * set.endSpeedMultiplier;
            return Then(Wait.Seconds(set.runOutDelayTime), 1);
        }
    }
}
