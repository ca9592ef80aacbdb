using System.Numerics;
using Engine;
using SDL;

namespace Desktop.Window;

/// <summary>
/// The first gamepad, if one is plugged in: its axes and buttons by SDL's names ("leftx", "a", ...), its
/// rumble as the phone's vibration and its gyro as the phone's. With none, every answer is a still device.
/// </summary>
public sealed unsafe class SdlGamepad : IController, IVibration, IGyro, IDisposable
{
    /// <summary>One vibration: about as long as a phone's short buzz.</summary>
    private const uint VibrateMilliseconds = 200;
    private const ushort FullRumble = ushort.MaxValue;

    private SDL_Gamepad* pad;
    private bool gyroEnabled;
    private Quaternion attitude = Quaternion.Identity;

    public bool Present => pad != null && SDL3.SDL_GamepadHasSensor(pad, SDL_SensorType.SDL_SENSOR_GYRO);

    public bool Enabled
    {
        get => gyroEnabled;
        set
        {
            gyroEnabled = value && Present;
            if (pad != null && Present) SDL3.SDL_SetGamepadSensorEnabled(pad, SDL_SensorType.SDL_SENSOR_GYRO, gyroEnabled);
            if (!gyroEnabled) attitude = Quaternion.Identity;
        }
    }

    public Quaternion Attitude => attitude;

    public bool CanVibrate => pad != null;

    public void Added(SDL_JoystickID id)
    {
        if (pad != null) return;
        pad = SDL3.SDL_OpenGamepad(id);
        if (pad != null) Log.Info("controller connected: " + SDL3.SDL_GetGamepadName(pad));
    }

    public void Removed(SDL_JoystickID id)
    {
        if (pad == null || SDL3.SDL_GetGamepadID(pad) != id) return;
        SDL3.SDL_CloseGamepad(pad);
        pad = null;
        gyroEnabled = false;
        attitude = Quaternion.Identity;
    }

    /// <summary>Turns this frame's rate of turn into the attitude, as a phone's fused sensor would.</summary>
    public void Step(float seconds)
    {
        if (!gyroEnabled || pad == null) return;
        float* rate = stackalloc float[3];
        if (!SDL3.SDL_GetGamepadSensorData(pad, SDL_SensorType.SDL_SENSOR_GYRO, rate, 3)) return;
        var turn = Quaternion.CreateFromYawPitchRoll(rate[1] * seconds, rate[0] * seconds, rate[2] * seconds);
        attitude = Quaternion.Normalize(attitude * turn);
    }

    public float Axis(string name)
    {
        if (pad == null) return 0;
        var axis = SDL3.SDL_GetGamepadAxisFromString(name);
        return axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_INVALID ? 0 : SDL3.SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue;
    }

    public bool Button(string name)
    {
        if (pad == null) return false;
        var button = SDL3.SDL_GetGamepadButtonFromString(name);
        return button != SDL_GamepadButton.SDL_GAMEPAD_BUTTON_INVALID && SDL3.SDL_GetGamepadButton(pad, button);
    }

    public void Vibrate()
    {
        if (pad != null) SDL3.SDL_RumbleGamepad(pad, FullRumble, FullRumble, VibrateMilliseconds);
    }

    public void Dispose()
    {
        if (pad != null) SDL3.SDL_CloseGamepad(pad);
        pad = null;
    }
}
