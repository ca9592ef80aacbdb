using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The swap menu: one row per team place with the member's set, name, level, mood and health, from which the
/// player sends a monster out. A team of one goes straight in; a beaten member cannot be picked, and the player
/// cannot back out while the monster on the field is beaten.
/// </summary>
public sealed partial class Game
{
    const int kSwapRows = 3;
    const float kSwapHealthWidth = 235, kLiveAlpha = 0.5f, kBeatenAlpha = 0.2f;
    static readonly Color kEmptyRow = new(0.5f, 0.5f, 0.5f, 0.2f);


    /// <summary>True while the swap menu is open: taps on the opponent do not strike then.</summary>
    public bool SwapMenuOpen => UiSet.IsShown(UiObject("Swap"));

    public void ShowSwap()
    {
        if (MonstersYou.Length == 1)
        {
            StartSequence(DeployMonster(true, 0));
            return;
        }
        Menu?.Sho("Swap");
        UiSet.Shown(BattleMenu, false);
        UiSet.Shown(SwapBack, OnField(true) is { Health: >= 1 });
        int members = NumberInTeam();
        for (int id = 0; id < kSwapRows; id++)
        {
            if (id < members && id < MonstersYou.Length) SwapRow(id, MonstersYou[id]);
            else EmptySwapRow(id);
        }
    }

    void SwapRow(int id, BattleMonster m)
    {
        UiSet.Color(SwapBoxes[id], SetToImageColor(m.Set));
        if (m.Set >= 0 && m.Set < SetsIcons.Length) UiSet.Sprite(SwapIcons[id], SetsIcons[m.Set]);
        UiSet.Value(SwapNames[id], m.Name);
        UiSet.Value(SwapLevels[id], m.Level.ToString(CultureInfo.InvariantCulture));
        int mood = GetHappinessIndex(TeamIDToSlot(id));
        if (mood >= 0 && mood < HappinessIcons.Length) UiSet.Sprite(SwapHappinessIcons[id], HappinessIcons[mood]);
        UiSet.Width(SwapHealthFills[id], m.MaxHealth > 0 ? m.Health / (float)m.MaxHealth * kSwapHealthWidth * Settings.Scale : 0);
        bool standing = m.Health >= 1;
        float images = standing ? kLiveAlpha : kBeatenAlpha, texts = standing ? 1 : kBeatenAlpha;
        foreach (var g in new Graphic?[] { SwapBoxes[id], SwapIcons[id], SwapHappinessIcons[id], SwapHealthFills[id], SwapHearts[id], SwapHealthBars[id] })
            UiSet.Alpha(g, images);
        foreach (var t in new Graphic?[] { SwapNames[id], SwapLevels[id], SwapLevelNames[id] }) UiSet.Alpha(t, texts);
    }

    void EmptySwapRow(int id)
    {
        UiSet.Color(SwapBoxes[id], kEmptyRow);
        foreach (var g in new Graphic?[] { SwapIcons[id], SwapHappinessIcons[id], SwapHealthFills[id], SwapHearts[id], SwapHealthBars[id],
            SwapNames[id], SwapLevels[id], SwapLevelNames[id] })
            UiSet.Alpha(g, 0);
    }

    /// <summary>A row pressed: a standing member other than the one on the field goes in; anything else closes the menu.</summary>
    void SwapBoxPressed(int n)
    {
        if (n < 0 || n >= NumberInTeam() || n >= MonstersYou.Length || MonstersYou[n].Health < 1) return;
        if (n == CurrentYou)
        {
            SwapBackPressed();
            return;
        }
        StartSequence(DeployMonster(true, n));
        Menu?.Hid("Swap");
    }

    void SwapBackPressed()
    {
        Menu?.Hid("Swap");
        UiSet.Shown(BattleMenu, true);
    }
}
