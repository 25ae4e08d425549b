namespace Zeltrix;

// From the owner's devices to the one move input that every peer steers by.
public sealed partial class PlayerController
{
    /// <summary>Mouse travel is measured over this long whatever the frame rate, and smoothed over as long again.</summary>
    const float MouseSampleTime = 1f / 60;

    const float SlowestMouseSteering = 0.01f;

    [Wired] public PlayerControls playerInput = null!;
    public float touchXSensitivity = 2;
    public float touchYSensitivity = 2;
    public float mouseSensitivity = 0.1f;

    /// <summary>Gravity is measured in g, so this reaches full speed at a tilt of about 24 degrees.</summary>
    public float gyroSensitivity = 2.5f;

    Vector2 keySteering, gyroSteering, mouseSteering, mouseTravel;
    bool isInputBound;

    public PlayerControls PlayerInput => playerInput;
    public Vector2 MoveInput { get; private set; }

    /// <summary>The ship is out of the game, or its player's attention is elsewhere.</summary>
    bool IsUnattended => IsImpacted || gameOverStarted || !App.HasFocus;

    static bool IsPlayHalted => Match.IsPaused || Clock.Scale == 0 || CheatsController.IsOpen;

    bool TakesInput => !IsUnattended && !IsPlayHalted;

    Vector2 TouchSteering => (SaveManager.Settings, TouchControls.Instance) switch
    {
        (_, null) => Vector2.Zero,
        ({ controlWithGyro: true }, _) => gyroSteering,
        ({ useRelativeTouchPostion: true }, var touch) => touch.RelativeTouchDirection,
        (_, var touch) => touch.StickInput * new Vector2(touchXSensitivity, touchYSensitivity),
    };

    public void TryPause() => PauseUI.Instance?.SetPauseState(true);

    /// <summary>Mouse buttons count only while the player steers with the mouse.</summary>
    static bool IsStrayMouse(ActionEvent input) => input.Device is Mouse && !SaveManager.Settings.controlWithMouse;

    static Vector2 AtMostFull(Vector2 input) => input.LengthSquared() > 1 ? input.Normalized() : input;

    /// <summary>
    /// Binds the controls of a ship that is still waiting, behind the loading screen; none of them acts before it joins. It makes
    /// room, too, for the signals that it listens to as it joins: its controls', its panel's, the cheats' and the game's.
    /// </summary>
    internal void BindInputAhead()
    {
        const int SignalsListenedTo = 16;
        BindInput();
        MakeRoomToListen(SignalsListenedTo);
    }

    void BindInput()
    {
        if (isInputBound)
            return;
        isInputBound = true;
        var actions = GameActions.Shared.Player;
        playerInput.On(actions.Move, Move);
        playerInput.On(actions.MoveGyro, MoveGyro);
        playerInput.On(actions.MoveMouse, MoveMouse);
        playerInput.On(actions.Pause, Pause);
        playerInput.On(actions.Shoot, Shoot);
        playerInput.On(actions.ChargeShot, ChargeShot);
        playerInput.On(actions.AltFire, AltFire);
        playerInput.On(actions.Ability, Ability);
        playerInput.On(actions.NextAbility, NextAbility);
        playerInput.On(actions.PreviousAbility, PreviousAbility);
        Listen(playerInput.OnDeviceLost, _ => OnDeviceLost());
        Listen(playerInput.OnDeviceRegained, _ => OnDeviceRegainedEvent());
    }

    void OnDeviceLost() => TryPause();

    void OnDeviceRegainedEvent() => TryPause();

    // Sent at once, so that the press reaches this frame's physics step.
    void Move(ActionEvent input)
    {
        keySteering = input.Direction;
        SendSteering();
    }

    void MoveGyro(ActionEvent input) => gyroSteering = input.Direction * gyroSensitivity;

    void MoveMouse(ActionEvent input) => mouseTravel = input.Direction;

    void Pause(ActionEvent input)
    {
        var isSlowMotion = TimescaleController.Instance is { OverrideTimeScale: true } && !Match.IsPaused;
        if (input.Performed && App.HasFocus && !gameOverStarted && !isSlowMotion && PhotoModeUI.Instance is not { IsOpen: true })
            PauseUI.Instance?.OnPauseKey();
    }

    void UpdateMoveInput()
    {
        FollowMouse();
        SendSteering();
    }

    void FollowMouse()
    {
        if (Clock.RealDelta == 0)
            return;
        var pull = SaveManager.Settings.controlWithMouse ? mouseTravel * (mouseSensitivity * MouseSampleTime / Clock.RealDelta) : default;
        mouseSteering = Vector2.Lerp(pull, mouseSteering, MathF.Exp(-Clock.RealDelta / MouseSampleTime));
        if (pull == Vector2.Zero && mouseSteering.Length() < SlowestMouseSteering)
            mouseSteering = Vector2.Zero;
    }

    // Devices are remembered while they are ignored, so a key held through a pause or a respawn steers again by itself.
    void SendSteering()
    {
        var steering = SaveManager.Settings.controlWithTouch ? TouchSteering : keySteering;
        var input = TakesInput ? AtMostFull(steering + mouseSteering) : Vector2.Zero;
        if (!input.IsNear(MoveInput))
            View.Send(mouseSteering == Vector2.Zero ? nameof(RpcMoveInput) : nameof(RpcMoveInputMouse), To.All, input);
    }

    void UpdatePointerCapture()
    {
        var captures = SaveManager.Settings.controlWithMouse
            && App.HasFocus && !IsPlayHalted && !gameOverStarted && !MessageManager.MessageVisible;
        if (Screen.PointerCaptured != captures)
            Screen.PointerCaptured = captures;
    }

    [Rpc]
    void RpcMoveInput([Between(-2, 2)] Vector2 input) => MoveInput = AtMostFull(input);

    [Rpc]
    void RpcMoveInputMouse([Between(-2, 2)] Vector2 input) => RpcMoveInput(input);
}
