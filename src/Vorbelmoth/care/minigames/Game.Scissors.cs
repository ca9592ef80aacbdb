/*
 * Plays a bout in two steps: ShowScissors sets up the screen and raises ScissorsBoutOpen, and
 * FinishScissors lowers it and runs the rest as a sequence. No charge is made here, so the caller
 * must have taken payment before opening. Each ScissorsStageCall restarts the FadeScissors and
 * ScissorsHop sequences and brings the camera target closer. The steps share DoorSource, whose
 * volume and pitch are changed along the way and set back to 1, and wins and losses are kept
 * through Saver.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Rock-paper-scissors with the chamber monster: a paid bout opens the screen, the player's choice starts
/// three called stages while the monster hops, then the monster's pick is revealed and the record kept.
/// One payment buys one bout: a choice counts only while a bout is open, so a second tap does not replay it.
/// </summary>
public sealed partial class Game
{
    /// <summary>
    /// The order matters to ScissorsResult: each value beats the one before it, and rock, at the
    /// start, beats scissors at the end.
    /// </summary>
    public const int ScissorsRock = 0, ScissorsPaper = 1, ScissorsScissors = 2;
    /// <summary>
    /// The dialogue arrays are sized by kScissorsChoices but indexed by stage, so there may not be
    /// more stages than choices.
    /// </summary>
    const int kScissorsCategory = 4, kScissorsStages = 3;
    const float kScissorsWinHappy = 0.3f, kScissorsLossHappy = -0.15f, kStageSeconds = 0.7f, kScissorsBlink = 0.15f;
    const float kHopSpeed = 2.5f, kHopRise = 12, kHopFall = 6, kHopFloor = -0.5f, kStageZoomDrop = 10;
    const float kShown = 0.5f, kDimmed = 0.2f, kNameShown = 0.8f, kBlinkLow = 0.1f;
    const int kBlinks = 8;

    /// <summary>A paid bout waits for the player's choice.</summary>
    public bool ScissorsBoutOpen;

    /// <summary>Opens a bout the player has paid for.</summary>
    public void ShowScissors()
    {
        // Binding comes first because the lines below work on the fields it fills.
        BindScissorsScreen();
        ScissorsBoutOpen = true;
        if (DoorSource.Exists() && DrumRoll != null)
        {
            DoorSource!.Clip = DrumRoll;
            // FinishScissors puts the volume back to 1 when it stops the roll.
            DoorSource.Volume = 0.4f;
            DoorSource.Play();
        }
        UiSet.Shown(ScissorsMenu, true);
        UiSet.Shown(HappinessMenu, false);
        HideTicker();
        UiSet.Shown(TrainMenu, false);
        UiSet.Value(ScissorsName, Menus.PlayerName);
        UiSet.Value(ScissorsMonsterName, Saver.Get("SlotName" + HomePosition));
        UiSet.Shown(ScissorsButton, false);
        foreach (var box in ScissorsDialogueBoxes) UiSet.Shown(box, false);
        UiSet.Alpha(ScissorsName, kNameShown);
        UiSet.Alpha(ScissorsNameBox, kShown);
        foreach (var c in ScissorsChoices) UiSet.Alpha(c, kShown);
        UiSet.Alpha(ScissorsMonsterName, kDimmed);
        UiSet.Alpha(ScissorsMonsterNameBox, kDimmed);
        UiSet.Alpha(ScissorsMonsterBox, kDimmed);
        foreach (var c in ScissorsMonsterChoices) UiSet.Alpha(c, kDimmed);
    }

    /// <summary>1 when the player's choice beats the monster's, −1 when it loses, 0 for a draw.</summary>
    public static int ScissorsResult(int Choice, int Monster) => Choice == Monster ? 0 : (Monster - Choice + 3) % 3 == 1 ? -1 : 1;

    public IEnumerator FinishScissors(int Choice)
    {
        if (!ScissorsBoutOpen) yield break;
        // Cleared before the first wait, so a second call during the stages ends at once.
        ScissorsBoutOpen = false;
        if (DoorSource.Exists())
        {
            DoorSource!.Volume = 1;
            DoorSource.Stop();
        }
        var cam = Transform.Position;
        // The monster starts at kHopFloor, the height at which ScissorsHop ends.
        MoveMonster(0, new Vector3(cam.X, kHopFloor, cam.Z), CreationMoveState.Frozen, 1);
        UiSet.Shown(ScissorsButton, true);

        ScissorsStageCall(0, 1.0f);
        for (int i = 0; i < kScissorsChoices; i++) UiSet.Alpha(ScissorsChoices[i], i == Choice ? kShown : kDimmed);
        yield return Wait.Seconds(kStageSeconds);
        ScissorsStageCall(1, 1.1f);
        yield return Wait.Seconds(kStageSeconds);
        ScissorsStageCall(2, 1.2f);

        // Drawn only after the stages and without looking at Choice. The value indexes the picture
        // array, so it must stay below kScissorsChoices.
        int monster = Rng.Range(0, kScissorsChoices);
        UiSet.Alpha(ScissorsMonsterBox, kShown);
        UiSet.Alpha(ScissorsMonsterName, kNameShown);
        UiSet.Alpha(ScissorsMonsterNameBox, kShown);
        UiSet.Alpha(ScissorsMonsterChoices[monster], kShown);
        // Paper (1) against rock (0) gives (0 − 1 + 3) % 3 = 2, a win; rock against paper gives (1
        // − 0 + 3) % 3 = 1, a loss.
        int result = ScissorsResult(Choice, monster);
        // DoorPitch hands back the pitch already on the source, so the result sounds at the last
        // stage's 1.2 until the reset to 1 below.
        if (result == 0) PlayOnce(DoorSource, ScissorsDraw, 0.8f, DoorPitch());
        else if (result < 0) PlayOnce(DoorSource, ScissorsLoss, 0.75f, DoorPitch());
        else PlayOnce(DoorSource, ScissorsWin, 1, DoorPitch());

        // A choice out of range gives no picture here instead of an index error.
        var mine = Choice is >= 0 and < kScissorsChoices ? ScissorsChoices[Choice] : null;
        // Even steps dim and odd ones light, so eight steps take 1.2 seconds and end with both
        // pictures lit.
        for (int i = 0; i < kBlinks; i++)
        {
            float a = i % 2 == 0 ? kBlinkLow : kShown;
            UiSet.Alpha(mine, a);
            UiSet.Alpha(ScissorsMonsterChoices[monster], a);
            yield return Wait.Seconds(kScissorsBlink);
        }

        // A draw changes neither the record nor the happiness, yet it uses up the bout.
        if (result != 0)
        {
            string key = result > 0 ? "ScissorsWins" : "ScissorsLosses";
            Saver.Set(key, Saver.GetInt(key) + 1);
            TrainingAddHappiness(kScissorsCategory, 0, result > 0 ? kScissorsWinHappy : kScissorsLossHappy);
            UiSet.Value(TrainScissorsRecord, ScissorsRecord());
        }
        if (DoorSource.Exists()) DoorSource!.Pitch = 1;
        UiSet.Shown(HappinessMenu, true);
        // The three stage calls took 30 off the target in all; a fixed value undoes that without
        // adding up over bouts.
        CameraTargetZoom = 60;
        UiSet.Shown(TrainMenu, true);
        ShowTicker(1);
        UiSet.Shown(ScissorsMenu, false);
    }

    public static string ScissorsRecord() => string.Create(CultureInfo.InvariantCulture,
        $"{Saver.GetInt("ScissorsWins")} wins - {Saver.GetInt("ScissorsLosses")} losses");

    float DoorPitch() => DoorSource.Exists() ? DoorSource!.Pitch : 1;

    void ScissorsStageCall(int k, float pitch)
    {
        if (DoorSource.Exists()) DoorSource!.Pitch = pitch;
        PlayOnce(DoorSource, ScissorsStage, 0.5f, pitch);
        for (int i = 0; i < kScissorsStages; i++) UiSet.Shown(ScissorsDialogueBoxes[i], i == k);
        // A fade lasts one second but stages are 0.7 apart, so the previous one is still running
        // and has to be stopped.
        StopSequence(nameof(FadeScissors));
        StartSequence(FadeScissors(k), nameof(FadeScissors));
        StopSequence(nameof(ScissorsHop));
        StartSequence(ScissorsHop(), nameof(ScissorsHop));
        CameraTargetZoom -= kStageZoomDrop;
    }

    public IEnumerator ScissorsHop()
    {
        var holder = CreationHolders[0];
        if (!holder.Exists()) yield break;
        var t = holder!.Transform;
        float speed = kHopSpeed;
        // The loop runs only above kHopFloor, where the monster stands; without this nudge the hop
        // would end before it began.
        SetHeight(t, t.Position.Y + 0.001f);
        while (holder.Exists() && t.Position.Y > kHopFloor)
        {
            float dt = Time.DeltaTime;
            // Clamping to the floor makes the landing exact, which also ends the loop.
            SetHeight(t, Math.Clamp(t.Position.Y + speed * dt, kHopFloor, 999));
            // Rising slows at 12 and falling speeds up at 6. From 2.5 the hop climbs about 0.26
            // and lasts about half a second, so it lands before the next stage.
            speed -= (speed > 0 ? kHopRise : kHopFall) * dt;
            yield return null;
        }
    }

    public IEnumerator FadeScissors(int TheOne)
    {
        // An index outside the stages leaves both parts null, and the sequence merely runs out its
        // second.
        var box = TheOne is >= 0 and < kScissorsStages ? ScissorsDialogueBoxes[TheOne] : null;
        var text = TheOne is >= 0 and < kScissorsStages ? ScissorsDialogueTexts[TheOne] : null;
        float t = 0;
        while (t < 1)
        {
            UiSet.Alpha(box, 0.8f * (1 - t));
            UiSet.Alpha(text, 1 - t);
            yield return null;
            t += Time.DeltaTime;
        }
    }
}
