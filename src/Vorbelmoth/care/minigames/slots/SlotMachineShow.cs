/*
 * Drives the machine's lights and boards around a play. LateUpdate calls ShowLights each frame,
 * which turns and blinks the parts according to flags, while the sequences set those flags and
 * wait out the times. Luck starts WinBoard with a play and Jackpot or NoLuck at its end;
 * ShowLights itself restarts BackColorBlend whenever driftRuns is false. machineRuns comes from
 * the play, and _jackPot ends the board's walk.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The machine's show: the prize-table board, the flash light, the arrow board and the back panel's drift.</summary>
public sealed partial class SlotMachineProgram
{
    const float kBoardStep = 0.3f, kJackpotSeconds = 4.5f, kFreeGameSeconds = 2.5f, kLoseGap = 0.3f, kFlashTurn = 600;

    public GameObject? nrBoard, nr1, nr2, nr3, nr4, fLight, arrowBoard, backG;
    public bool winBoardRuns, flashLightTurning, useBackBlendColor = true;
    public Color secFadeColor = new(1, 0, 1, 1), backRefCol = Color.White, backMainCol = Color.White;
    public float colorBlendSpeed = 1;
    public Color back_Col1 = Color.White, back_Col2 = new(0.5f, 0.5f, 0.5f, 1);
    bool driftRuns;

    IEnumerator WinBoard()
    {
        // Tested once per round of four rows, 4 * 0.3 = 1.2 seconds, so a round that has begun is
        // finished even if the play ends. winBoardRuns then keeps Luck from starting a second walk
        // beside it.
        while (machineRuns && !_jackPot)
        {
            winBoardRuns = true;
            foreach (var row in new[] { nr4, nr3, nr2, nr1 })
            {
                BoardOn(row);
                yield return Wait.Seconds(kBoardStep);
            }
            winBoardRuns = false;
        }
        winBoardRuns = false;
    }

    void BoardOn(GameObject? row)
    {
        if (nrBoard.Exists() && row.Exists()) nrBoard!.Transform.Position = row!.Transform.Position;
    }

    IEnumerator Jackpot()
    {
        _jackPot = flashLightTurning = true;
        FlashColor(Color.White);
        // The walk would otherwise carry the board off the winning row. Stopped midway, it does
        // not reach its own reset, so the flag is cleared here; left true, it would keep Luck from
        // starting the board in the next play.
        StopSequence(nameof(WinBoard));
        winBoardRuns = false;
        Play(winClip);
        var won = mat1?.MainTexture;
        // The prize table lists the pictures in another order than the wheels.
        if (icons.Length > 0 && won == icons[0]) BoardOn(nr2);
        else if (icons.Length > 1 && won == icons[1]) BoardOn(nr4);
        else if (icons.Length > 2 && won == icons[2]) BoardOn(nr1);
        yield return Wait.Seconds(kJackpotSeconds);
        FlashColor(Color.Black);
        flashLightTurning = _jackPot = false;
    }

    IEnumerator NoLuck()
    {
        // The clock picks the clip: 6.5 % 2 = 0.5 plays the first, 7.5 % 2 = 1.5 the second. If
        // either is missing, neither plays.
        if (lose1Clip != null && lose2Clip != null) Play(Time.Seconds % 2 < 1 ? lose1Clip : lose2Clip);
        yield return Wait.Seconds(kLoseGap);
    }

    /// <summary>A bonus display the machine can show; the game does not use it.</summary>
    public IEnumerator FreeGame()
    {
        // Jackpot uses the same light and flag, so this gives way to it.
        if (_jackPot) yield break;
        FlashColor(Color.White);
        flashLightTurning = true;
        Play(freeGameClip);
        yield return Wait.Seconds(kFreeGameSeconds);
        FlashColor(Color.Black);
        flashLightTurning = false;
    }

    void FlashColor(Color c)
    {
        var r = fLight.Exists() ? fLight!.GetComponent<MeshRenderer>() : null;
        if (r != null) r.Material.Color = c;
    }

    void ShowLights()
    {
        float clock = Time.Seconds, dt = Time.DeltaTime;
        if (flashLightTurning && fLight.Exists())
        {
            fLight!.Transform.Rotate(new Vector3(0, kFlashTurn * dt, 0));
            if (_jackPot)
            {
                UiSet.Shown(nrBoard, clock % 2 < 1);
                bool on = clock % 1.7f >= 1;
                UiSet.Shown(button1, on);
                UiSet.Shown(button2, on);
                UiSet.Shown(button3, on);
            }
        }
        // Blinks one second on, one off, and only between plays.
        UiSet.Shown(arrowBoard, clock % 2 < 1 && !machineRuns);
        if (!useBackBlendColor) return;
        if (!driftRuns) StartSequence(BackColorBlend(), nameof(BackColorBlend));
        // Moves a share of the remaining way: at 0.02 seconds and speed 1, 2 percent per frame.
        // The clamp keeps a long frame from overshooting the target.
        backMainCol = Color.Lerp(backMainCol, backRefCol, Math.Clamp(dt * colorBlendSpeed, 0, 1));
        var back = backG.Exists() ? backG!.GetComponent<MeshRenderer>() : null;
        if (back != null) back.Material.Color = backMainCol;
    }

    IEnumerator BackColorBlend()
    {
        driftRuns = true;
        back_Col2 = secFadeColor;
        // Only the target is chosen here; ShowLights moves the colour toward it. With back_Col1 at
        // its default white, the first target lies between white and secFadeColor and the second
        // is white again, a round of 3 to 5 seconds.
        backRefCol = Color.Lerp(back_Col1, back_Col2, Rng.Value);
        yield return Wait.Seconds(Rng.Range(1.5f, 2.5f));
        back_Col2 = Color.White;
        backRefCol = Color.Lerp(back_Col1, Color.White, Rng.Value);
        yield return Wait.Seconds(Rng.Range(1.5f, 2.5f));
        driftRuns = false;
    }
}
