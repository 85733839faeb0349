/*
 * Looks for a device on the first Vibrate, keeps the first that opens and accepts rumble, and
 * plays one short pulse on it per call.
 */
using SDL;
using static SDL.SDL3;

namespace Posy.Desktop.Devices;

/// <summary>Vibration through the first device that can rumble, if there is one.</summary>
internal sealed unsafe class Rumble : IVibration, IDisposable
{
    private const float Strength = 0.4f;
    private const uint Milliseconds = 40;

    private SDL_Haptic* device;
    private bool hasLooked;

    public void Vibrate()
    {
        if (!hasLooked)
            device = Find();
        // Set even where Find gave null, so the search is not repeated.
        hasLooked = true;
        if (device is not null)
            SDL_PlayHapticRumble(device, Strength, Milliseconds);
    }

    public void Dispose()
    {
        if (device is not null)
            SDL_CloseHaptic(device);
    }

    private static SDL_Haptic* Find()
    {
        using var found = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC) ? SDL_GetHaptics() : null;
        // Where found is null the comparison is false, and the loop is skipped.
        for (var i = 0; i < found?.Count; i++)
        {
            var candidate = SDL_OpenHaptic(found[i]);
            if (candidate is null)
                continue;
            if (SDL_InitHapticRumble(candidate))
                return candidate;
            // Closed here, since Dispose only knows the device that is returned.
            SDL_CloseHaptic(candidate);
        }
        return null;
    }
}
