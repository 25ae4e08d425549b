using SDL;
using static SDL.SDL_Scancode;

namespace Zeltrix.Desktop;

/// <summary>Turns scan codes into keys. Both follow the USB keyboard's order, so whole runs map at once.</summary>
static class KeyMap
{
    public static Key? ToKey(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_BACKSLASH => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_SEMICOLON and <= SDL_SCANCODE_KP_PERIOD => Key.Semicolon + (code - SDL_SCANCODE_SEMICOLON),
        >= SDL_SCANCODE_LCTRL and <= SDL_SCANCODE_RGUI => Key.LeftCtrl + (code - SDL_SCANCODE_LCTRL),
        _ => null,
    };
}
