/*
 * Checks the SDL layer with no hardware, using a virtual joystick as the gamepad. Input set on the
 * joystick goes through SDL's event queue into SdlGamepads and shows in Input after an engine
 * step. Rumble goes the other way, from SetMotors through SDL to OnRumble, which leaves it in a
 * static field for the test to read.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zeltrix.Desktop;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Zeltrix.Tests;

public sealed unsafe class SdlDeviceTests : EngineTest
{
    static (ushort, ushort) rumble;

    [Theory]
    [InlineData(SDL_SCANCODE_0, Key.Digit0)]
    [InlineData(SDL_SCANCODE_BACKSLASH, Key.Backslash)]
    [InlineData(SDL_SCANCODE_GRAVE, Key.Backquote)]
    [InlineData(SDL_SCANCODE_UP, Key.UpArrow)]
    [InlineData(SDL_SCANCODE_KP_PERIOD, Key.NumpadPeriod)]
    [InlineData(SDL_SCANCODE_RGUI, Key.RightMeta)]
    [InlineData(SDL_SCANCODE_MUTE, null)]
    public void The_runs_of_keys_stay_in_step_with_the_scan_codes(SDL_Scancode code, Key? key) => Assert.Equal(key, KeyMap.ToKey(code));

    [Fact]
    public void A_system_gamepad_is_read_rumbled_and_survives_being_unplugged()
    {
        SdlGamepads.Start();
        var gamepads = new SdlGamepads();
        // Drains SDL's queue before stepping, so that a change made to the joystick is in Input
        // when this returns.
        void Pump()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
                gamepads.Handle(next);
            Step();
        }

        var id = AttachVirtualGamepad();
        Pump();
        var pad = Input.Gamepad!;
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, true);
        // SDL's vertical axis grows downwards, so its lowest value is a stick pushed fully up,
        // read as +1.
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Pump();
        pad.SetMotors(1, 0.2f);
        Assert.Equal((true, Vector2.UnitY), (Input.Pressed(PadButton.East), pad.LeftStick));
        // Motor strengths span 16 bits: 0.2 * 65535 = 13107.
        Assert.Equal((65535, 13107), rumble);

        SDL_DetachVirtualJoystick(id);
        Pump();
        // Driving the motors of an unplugged pad must not throw, since the game may still hold it.
        pad.SetMotors(1, 1);
        SDL_Quit();
        Assert.Equal((false, Vector2.Zero), (pad.IsConnected, pad.LeftStick));
    }

    static SDL_JoystickID AttachVirtualGamepad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &OnRumble,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    /// <summary>
    /// A native callback has to be static, with no instance to write to.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnRumble(nint userData, ushort low, ushort high)
    {
        rumble = (low, high);
        return true;
    }
}
