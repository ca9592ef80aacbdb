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

    const string kButtonA = "Button 0";
    const string kButtonB = "Button 1";

    /// <summary>Each button as read in the last frame it was sampled and in the sample before, so that every
    /// call within one frame answers alike and a press counts as begun only in the frame it went down.</summary>
    readonly Dictionary<string, (long Frame, bool Before, bool Now)> buttonSamples = [];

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
            SampleButton(kButtonA);
            SampleButton(kButtonB);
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
            case Xbox.A: return Button(kButtonA);
            case Xbox.B: return Button(kButtonB);
            case Xbox.TriggerRight: return Trigger(ControllerAxis(Choice), ref TriggerRightReleased);
            case Xbox.TriggerLeft: return Trigger(ControllerAxis(Choice), ref TriggerLeftReleased);
            default: return Controller.Up;
        }
    }

    Controller Button(string name)
    {
        var (_, was, held) = SampleButton(name);
        if (!held) return was ? Controller.Ended : Controller.Up;
        return was ? Controller.Down : Controller.Began;
    }

    /// <summary>Reads the button once per frame; the poll samples it every frame, so no edge is missed.</summary>
    (long Frame, bool Before, bool Now) SampleButton(string name)
    {
        var last = buttonSamples.GetValueOrDefault(name, (-1, false, false));
        if (last.Frame == Time.FrameCount) return last;
        var sample = (Time.FrameCount, last.Now, Device.Controller.Button(name));
        buttonSamples[name] = sample;
        return sample;
    }

    static Controller Trigger(float axis, ref bool armed)
    {
        if (axis <= kTriggerPressed) return Controller.Up;
        if (!armed) return Controller.Down;
        armed = false;
        return Controller.Began;
    }
}
