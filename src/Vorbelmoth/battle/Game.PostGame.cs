using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The screen after each beaten opponent: which fight of the dungeon it was, and per team member the monster
/// experience collected so far in this visit, its text counting and its bar segment growing from where the
/// previous screen left them. The collected values wait on the game until the game over pays them.
/// </summary>
public sealed partial class Game
{

    /// <summary>Width of a row's experience bar at a UI scale of 1.</summary>
    public const float PostGameBarWidth = 237;
    static readonly Color kSegmentColor = new(0.79f, 0.72f, 0.09f, 0.3f);
    const float kExitDelay = 0.3f;

    public IEnumerator ShowPostGame()
    {
        Menu?.Sho("PostGame");
        UiSet.Shown(PostGameExit, false);
        ShowHelpIcon();
        PlayChimesAndGong();
        string result = PostGameResultText();
        UiSet.Value(PostGameResult, result);
        UiSet.Value(PostGameResultS, result);
        for (int i = 0; i < TeamSize; i++)
        {
            bool shown = i < MonstersYou.Length;
            foreach (var g in PostGameRowParts(i)) UiSet.Shown(g, shown);
        }
        StopSequence(nameof(StretchLevelFill));
        yield return StartSequence(StretchLevelFill(), nameof(StretchLevelFill));
        yield return Wait.Seconds(kExitDelay);
        UiSet.Shown(PostGameExit, true);
    }

    /// <summary>"Battle 2/3", "Boss Kill", or the arena's "Battle 1/1".</summary>
    public string PostGameResultText()
    {
        if (Menus.GameMode != Menus.ModeDungeon) return Loc.L("Battle") + " 1/1";
        if (IsCrew) return Loc.L("Battle") + " " + (CurrentEnemy + 1) + "/" + MonstersInCrewDungeon;
        int n = MonstersInDungeon(CurrentChapter, CurrentDungeon);
        return CurrentEnemy + 1 == n ? Loc.L("Boss Kill") : Loc.L("Battle") + " " + (CurrentEnemy + 1) + "/" + n;
    }

    Graphic?[] PostGameRowParts(int i) =>
    [
        At(PostGameXPs, i), At(PostGameXPFills, i), At(PostGameXPFillsCollected, i), At(PostGameBars, i),
        At(PostGameLevelNames, i), At(PostGameLevels, i), At(PostGameNames, i),
    ];

    /// <summary>The width a member's collected segment ends at: its collected experience over what its level
    /// needs. A monster at the top level needs nothing more, and its segment stays empty.</summary>
    public float CollectedSegmentWidth(int member)
    {
        int need = MonsterExperienceToNextLevel(MonsterLevel(TeamIDToSlot(member)));
        if (need <= 0) return 0;
        return CollectedMonsterXP[member] / (float)need * PostGameBarWidth * Settings.Scale;
    }

    /// <summary>Counts every member's text and grows its segment, one member a frame, for about a second at a
    /// UI scale of 1; every text ends on its full collected amount.</summary>
    public IEnumerator StretchLevelFill()
    {
        int n = Math.Min(MonstersYou.Length, TeamSize);
        var previous = new int[n];
        var initial = new float[n];
        var final = new float[n];
        for (int i = 0; i < n; i++)
        {
            previous[i] = ShownAmount(At(PostGameXPs, i));
            var seg = At(PostGameXPFillsCollected, i);
            initial[i] = seg.Exists() ? seg!.RectTransform.SizeDelta.X : 0;
            final[i] = CollectedSegmentWidth(i);
        }
        float t = 0;
        while (t < 1)
        {
            for (int m = 0; m < n; m++)
            {
                float k = Math.Clamp(t, 0, 1);
                float value = previous[m] + k * (CollectedMonsterXP[m] - previous[m]);
                UiSet.Value(At(PostGameXPs, m), "+" + MathF.Round(value, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture));
                var seg = At(PostGameXPFillsCollected, m);
                UiSet.Width(seg, initial[m] + (final[m] - initial[m]) * k);
                float flash = Math.Clamp(1 - MathF.Abs(2 * t - 1), 0, 1);
                UiSet.Color(seg, Color.Lerp(kSegmentColor, Color.White, flash));
                yield return null;
            }
            if (n == 0) yield return null;
            t += Time.DeltaTime * Settings.Scale;
        }
        for (int m = 0; m < n; m++)
        {
            var seg = At(PostGameXPFillsCollected, m);
            UiSet.Width(seg, final[m]);
            UiSet.Color(seg, kSegmentColor);
            UiSet.Value(At(PostGameXPs, m), "+" + CollectedMonsterXP[m].ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The whole number a "+n" text shows; anything else reads as nothing collected yet.</summary>
    static int ShownAmount(Text? t) =>
        t.Exists() && t!.Value.Length > 1 && int.TryParse(t.Value.AsSpan(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

    /// <summary>Forgets what this visit collected: the screen will grow from zero next time.</summary>
    public void ResetCollectedValues()
    {
        Array.Clear(CollectedMonsterXP);
        CollectedGold = 0;
        CollectedXP = 0;
        UiSet.Value(Menu?.GetText("BattleGoldText"), "0");
        for (int i = 0; i < TeamSize; i++)
        {
            UiSet.Value(At(PostGameXPs, i), "+0");
            UiSet.Width(At(PostGameXPFillsCollected, i), 0);
        }
    }

    /// <summary>A member's row: its name, level, progress within its level, and the segment placed after it.</summary>
    void PostGameRow(int i, int slot, BattleMonster m)
    {
        var fill = At(PostGameXPFills, i);
        float width = MonsterExperienceProgress(slot) * PostGameBarWidth * Settings.Scale;
        UiSet.Width(fill, width);
        if (fill.Exists() && At(PostGameXPFillsCollected, i) is { } seg && seg.Exists())
            CustomExtensions.anchoredPositionX(seg.RectTransform, fill!.RectTransform.AnchoredPosition.X + width);
        UiSet.Value(At(PostGameNames, i), m.Name);
        UiSet.Value(At(PostGameLevels, i), m.Level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shows the battle's help button and closes its panel (both screens of the end of a fight do).</summary>
    void ShowHelpIcon()
    {
        UiSet.Shown(Menu?.GetTransform("BattleHelpIcon")?.GameObject, true);
        UiSet.Shown(Menu?.GetTransform("BattleHelp")?.GameObject, false);
    }


}
