/*
 * Plays one round on three wheels and reports what they show. StartMachine starts Luck, which ends
 * the wheels in order 1, 2, 3, each after a random time or when StopWheel has set stop. Meanwhile
 * LateUpdate puts a new picture on each wheel whose running flag is still set, so clearing a flag
 * is what freezes a wheel. When the third is done, Luck compares the pictures, sends the result
 * and starts Jackpot or NoLuck. The parts must have been found by SetUp, which runs on the first
 * enabling.
 */
using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The three-wheel machine of the chamber. It knows nothing of the game: "StartMachine" begins a play,
/// "StopWheel" is a tap, and the result goes back as "SlotMachineFinished" to the main camera object.
/// The lights and boards are in <c>SlotMachineShow</c>.
/// </summary>
public sealed partial class SlotMachineProgram : Component
{
    /// <summary>The name the machine reports when the wheels do not match.</summary>
    public const string NoMatch = "-1";
    const float kStopPause = 0.4f, kFavouredAbove = 0.25f, kSlotSpeedWrap = 1000, kSlotSpeedRestart = 100;

    public Texture[] icons = [];
    public float slotSpeed = 12, minSpinSeconds = 1.5f, maxSpinSeconds = 4;
    public int index;
    public Material? mat1, mat2, mat3;
    public GameObject? r1, r2, r3, speed1, speed2, speed3, button1, button2, button3;
    /// <summary>
    /// Set by a tap to end the wait in Luck, and cleared by StopWheelNow so that it does not end
    /// the next wheel too.
    /// </summary>
    public bool stop;
    public bool running1, running2, running3, machineRuns, _jackPot;
    /// <summary>
    /// Index of the picture favoured in this play, 0 to 2, so icons needs at least three entries.
    /// </summary>
    public int SlotChance;
    public bool GuaranteeWin;
    public AudioClip? leverPullClip, buttonPress1Clip, buttonPress2Clip, rollStopClip, lose1Clip, lose2Clip, freeGameClip, winClip, resetMachineClip;

    AudioSource? source;
    bool setUp;

    protected override void OnEnable()
    {
        // The machine is switched off and on between visits; the guard keeps a later enabling from
        // searching again and resetting the lights.
        if (setUp) return;
        setUp = true;
        SetUp();
    }

    /// <summary>Finds the machine's parts among its direct children by their names.</summary>
    void SetUp()
    {
        foreach (var child in Transform.Children.ToArray()) Keep(child.GameObject);
        mat1 = r1.Exists() ? r1!.GetComponent<MeshRenderer>()?.Material : null;
        mat2 = r2.Exists() ? r2!.GetComponent<MeshRenderer>()?.Material : null;
        mat3 = r3.Exists() ? r3!.GetComponent<MeshRenderer>()?.Material : null;
        index = 0;
        UiSet.Shown(nrBoard, false);
        FlashColor(Color.Black);
        UiSet.Shown(speed1, false);
        UiSet.Shown(speed2, false);
        UiSet.Shown(speed3, false);
        source = GetComponent<AudioSource>();
    }

    void Keep(GameObject o)
    {
        // A child with another name is ignored, and a part that is not found leaves its field
        // null.
        switch (o.Name)
        {
            case "arrow_board": arrowBoard = o; break;
            case "button_1": button1 = o; break;
            case "button_2": button2 = o; break;
            case "button_3": button3 = o; break;
            case "flashLight": fLight = o; break;
            case "nr_1": nr1 = o; break;
            case "nr_2": nr2 = o; break;
            case "nr_3": nr3 = o; break;
            case "nr_4": nr4 = o; break;
            case "nr_board": nrBoard = o; break;
            case "roll_1": r1 = o; break;
            case "roll_2": r2 = o; break;
            case "roll_3": r3 = o; break;
            case "slotM_back": backG = o; break;
            case "speed_1": speed1 = o; break;
            case "speed_2": speed2 = o; break;
            case "speed_3": speed3 = o; break;
        }
    }

    /// <summary>Begins a play; a guaranteed one shows the first picture on every wheel.</summary>
    public void StartMachine(bool Guarantee)
    {
        GuaranteeWin = Guarantee;
        StartSequence(Luck(), nameof(Luck));
        // Drawing this after Luck has started does no harm, since only LateUpdate reads it.
        SlotChance = Rng.Range(0, 3);
        GetComponent<Animation>()?.Play();
    }

    /// <summary>A tap stops the first wheel still spinning.</summary>
    public void StopWheel()
    {
        if (!machineRuns) return;
        if (running1) StopByTap(ref running1, speed1, button1, buttonPress1Clip);
        else if (running2) StopByTap(ref running2, speed2, button2, buttonPress2Clip);
        else if (running3)
        {
            StopByTap(ref running3, speed3, button3, buttonPress1Clip);
            UiSet.Shown(nrBoard, false);
        }
    }

    void StopByTap(ref bool running, GameObject? strip, GameObject? button, AudioClip? clip)
    {
        stop = true;
        // Cleared here and not left to Luck, so LateUpdate leaves the wheel's picture alone from
        // this frame on.
        running = false;
        UiSet.Shown(strip, false);
        UiSet.Shown(button, true);
        Play(clip);
    }

    IEnumerator Luck()
    {
        // Must be set before WinBoard starts, because that sequence loops only while machineRuns
        // is true.
        machineRuns = true;
        Play(leverPullClip);
        if (!winBoardRuns) StartSequence(WinBoard(), nameof(WinBoard));
        running1 = running2 = running3 = true;
        UiSet.Shown(speed1, true);
        UiSet.Shown(speed2, true);
        UiSet.Shown(speed3, true);
        UiSet.Shown(nrBoard, true);

        for (int k = 1; k <= 3; k++)
        {
            // Each wheel draws its own time. With the default 1.5 to 4 seconds, a play without
            // taps takes about 4.5 to 12 seconds.
            float spin = Rng.Range(minSpinSeconds, maxSpinSeconds), elapsed = 0;
            if (stop) yield return Wait.Seconds(kStopPause);
            else
                while (spin > elapsed && !stop)
                {
                    elapsed += Time.DeltaTime;
                    yield return null;
                }
            StopWheelNow(k);
        }

        var main = Camera.Main?.GameObject;
        if (SameNames())
        {
            // SameNames has just shown that the material and its texture are not null. The
            // texture's name is the result the game chooses its pay-out by.
            main?.SendMessage("SlotMachineFinished", mat1!.MainTexture!.Name);
            StartSequence(Jackpot(), nameof(Jackpot));
        }
        else
        {
            main?.SendMessage("SlotMachineFinished", NoMatch);
            StartSequence(NoLuck(), nameof(NoLuck));
        }
        UiSet.Shown(nrBoard, false);
        machineRuns = false;
    }

    void StopWheelNow(int k)
    {
        UiSet.Shown(k == 1 ? speed1 : k == 2 ? speed2 : speed3, false);
        UiSet.Shown(k == 1 ? button1 : k == 2 ? button2 : button3, true);
        // Needed for a wheel that ran out its time; after a tap the flag is already false.
        if (k == 1) running1 = false;
        else if (k == 2) running2 = false;
        else running3 = false;
        stop = false;
        Play(rollStopClip);
    }

    bool SameNames()
    {
        string? a = mat1?.MainTexture?.Name, b = mat2?.MainTexture?.Name, c = mat3?.MainTexture?.Name;
        // Names are compared, not texture objects. The null test matters because three missing
        // pictures would otherwise count as a match.
        return a != null && a == b && b == c;
    }

    /// <summary>The picture of this frame: the machine's sequences have run, so a wheel stopped now keeps the last one.</summary>
    protected override void LateUpdate()
    {
        if (icons.Length == 0) return;
        ShowLights();
        // The wheels stop in order, so the third one standing still means that none is spinning.
        if (!running3) return;
        float r = Rng.Value;
        // About three frames in four show the favoured picture, so wheels stopped on different
        // frames all land on it in at least 0.75 * 0.75 * 0.75, about 42 percent, of plays. The
        // other frames step through icons by slotSpeed: at 12 with five icons, 12 % 5 picks index
        // 2.
        index = GuaranteeWin ? 0 : r > kFavouredAbove ? SlotChance : (int)(Time.DeltaTime + slotSpeed) % icons.Length;
        var picture = icons[index];
        SetPicture(mat3, picture);
        slotSpeed += 1;
        float clock = Time.Seconds;
        // Dark for 1 second, then lit for 0.9. The other buttons use 1.7 and 1.6, so the three
        // blink out of step.
        UiSet.Shown(button3, clock % 1.9f >= 1);
        if (running2)
        {
            UiSet.Shown(button2, clock % 1.7f >= 1);
            SetPicture(mat2, picture);
            if (running1)
            {
                UiSet.Shown(button1, clock % 1.6f >= 1);
                SetPicture(mat1, picture);
            }
        }
        if (slotSpeed > kSlotSpeedWrap) slotSpeed = kSlotSpeedRestart;
    }

    static void SetPicture(Material? m, Texture picture)
    {
        if (m != null) m.MainTexture = picture;
    }

    void Play(AudioClip? clip)
    {
        if (clip == null) return;
        // Looked up again, or added, if SetUp found no source, so a clip can still be heard.
        source ??= GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        source.PlayOneShot(clip);
    }
}
