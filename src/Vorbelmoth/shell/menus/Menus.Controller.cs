using System.Collections;
using Engine;

namespace Vorbelmoth;

public enum Controller { Down = 0, Began = 1, Ended = 2, Up = 3 }

public enum Xbox { StickLeftX = 0, StickLeftY = 1, StickRightX = 2, StickRightY = 3, TriggerRight = 4, TriggerLeft = 5, A = 6, B = 7 }

/// <summary>Game-controller input. Nothing starts the poll, so every control reads as up.</summary>
public sealed partial class Menus
{
    public static bool IsController;

    const float kTriggerRearm = 0.1f;
    const float kTriggerPressed = 0.4f;

    static readonly Dictionary<Xbox, string> AxisNames = new()
    {
        [Xbox.StickLeftX] = "X Axis",
        [Xbox.StickLeftY] = "Y Axis",
        [Xbox.StickRightX] = "4th Axis",
        [Xbox.StickRightY] = "5th Axis",
        [Xbox.TriggerRight] = "10th Axis",
        [Xbox.TriggerLeft] = "9th Axis",
    };

    readonly Dictionary<string, bool> buttonHeld = [];

    public IEnumerator CheckController()
    {
        while (true)
        {
            if (!Device.Controller.Present)
            {
                IsController = false;
                yield break;
            }
            IsController = true;
            if (Device.Controller.Axis(AxisNames[Xbox.TriggerLeft]) < kTriggerRearm) TriggerLeftReleased = true;
            if (Device.Controller.Axis(AxisNames[Xbox.TriggerRight]) < kTriggerRearm) TriggerRightReleased = true;
            yield return null;
        }
    }

    public float ControllerAxis(Xbox Choice) =>
        IsController && AxisNames.TryGetValue(Choice, out var name) ? Device.Controller.Axis(name) : 0;

    public Controller ControllerButton(Xbox Choice)
    {
        if (!IsController) return Controller.Up;
        switch (Choice)
        {
            case Xbox.A: return Button("Button 0");
            case Xbox.B: return Button("Button 1");
            case Xbox.TriggerRight: return Trigger(ControllerAxis(Choice), ref TriggerRightReleased);
            case Xbox.TriggerLeft: return Trigger(ControllerAxis(Choice), ref TriggerLeftReleased);
            default: return Controller.Up;
        }
    }

    Controller Button(string name)
    {
        bool held = Device.Controller.Button(name);
        bool was = buttonHeld.GetValueOrDefault(name);
        buttonHeld[name] = held;
        if (!held) return was ? Controller.Ended : Controller.Up;
        return was ? Controller.Down : Controller.Began;
    }

    static Controller Trigger(float axis, ref bool armed)
    {
        if (axis <= kTriggerPressed) return Controller.Up;
        if (!armed) return Controller.Down;
        armed = false;
        return Controller.Began;
    }
}
