using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The home panel in front of each door: the monster's name, level and bar with the price of an early
/// level-up, its stats, set and happiness, whether it fights in the team, and whether the door is locked.
/// </summary>
public sealed partial class Game
{
    public const float kDoorSpacing = 5;
    public const float kFirstDoorX = 20.5f;
    const float kLevelBarWidth = 343;
    const float kHappinessBarWidth = 203;
    const float kPricePerPoint = 1.8f;
    const int kDoorNeedingRank = 3;
    const int kRankForDoor = 7;
    const float kHomeSway = 0.2f;
    const float kFlashSeconds = 0.3f;
    static readonly Color kButtonBright = new(0.5f, 0.5f, 0.5f, 0.5f);
    static readonly Color kButtonDark = new(0.1f, 0.1f, 0.1f, 0.5f);

    public bool LevelingUp;

    public GameObject?[] DoorLocks = [];
    public GameObject?[] DoorNumbers = [];

    public GameObject? HomeMenu, Team, StatsMenu;
    public Image? TeamBox, TeamCheck, StatsLevelFill, StatsLevelUp, StatsIcon, StatsBox, StatsHappinessIcon, StatsHappinessFill;
    public Text? TeamText, StatsName, StatsLevel, StatsHealth, StatsAttack, StatsDefense, StatsLevelUpCost;

    /// <summary>Finds the home panel's widgets by name, keeping any already assigned; the scene set-up calls
    /// it once the menus are registered.</summary>
    public void BindHomeScreen()
    {
        if (Menu == null) return;
        HomeMenu ??= UiObject("HomeMenu");
        Team ??= UiObject("Team");
        StatsMenu ??= UiObject("StatsMenu");
        TeamBox ??= Menu.GetTexture("TeamBox");
        TeamCheck ??= Menu.GetTexture("TeamCheck");
        TeamText ??= Menu.GetText("TeamText");
        StatsLevelFill ??= Menu.GetTexture("StatsLevelFill");
        StatsLevelUp ??= Menu.GetTexture("StatsLevelUp");
        StatsIcon ??= Menu.GetTexture("StatsIcon");
        StatsBox ??= Menu.GetTexture("StatsBox");
        StatsHappinessIcon ??= Menu.GetTexture("StatsHappinessIcon");
        StatsHappinessFill ??= Menu.GetTexture("StatsHappinessFill");
        StatsName ??= Menu.GetText("StatsName");
        StatsLevel ??= Menu.GetText("StatsLevel");
        StatsHealth ??= Menu.GetText("StatsHealth");
        StatsAttack ??= Menu.GetText("StatsAttack");
        StatsDefense ??= Menu.GetText("StatsDefense");
        StatsLevelUpCost ??= Menu.GetText("StatsLevelUpCost");
    }

    static GameObject? UiObject(string name) => Menu?.GetTransform(name)?.GameObject;

    /// <summary>Door n's x, where the camera stands in front of it.</summary>
    public static float DoorX(int slot) => kFirstDoorX + kDoorSpacing * slot;

    /// <summary>The door nearest to a camera x (halves to the even one).</summary>
    public static int NearestDoor(float x) => (int)MathF.Round((x - kFirstDoorX) / kDoorSpacing, MidpointRounding.ToEven);

    /// <summary>Doors from the fifth on are bought; the fourth opens at rank 8.</summary>
    public bool DoorIsOpen(int slot)
    {
        if (slot >= NumberOfFreeDoors) return Saver.GetBoolean("UnlockDoor" + slot);
        if (slot == kDoorNeedingRank) return (Menu?.Level() ?? 0) > kRankForDoor;
        return true;
    }

    /// <summary>The price of skipping the rest of the bar: 1.8 gold a missing point, nothing when it is full.</summary>
    public int LevelUpPrice(int Slot) =>
        MonsterReadyToLevel(Slot) ? 0 : (int)MathF.Round(kPricePerPoint * MonsterExperienceToNextLevelFromWhereYouAre(Slot), MidpointRounding.ToEven);

    /// <summary>The team box shows for every hatched monster that could join, and for a member when there
    /// is another monster to take its place.</summary>
    public bool TeamBoxShown(int Slot) =>
        EggHatched(Slot) && (!InTeam(Slot) || SaveSlotsBeingUsed() >= 2);

    public bool OnlyTeamMember(int Slot) => NumberInTeam() <= 1 && InTeam(Slot);

    public void ShowHome()
    {
        int s = HomePosition;
        CameraSwayFactor = kHomeSway;
        UiSet.Shown(HomeMenu, true);
        ShowDoorLock(s);
        if (!UsingSaveSlot(s))
        {
            UiSet.Shown(Team, false);
            UiSet.Shown(StatsMenu, false);
        }
        else FillStats(s);
        StopSequence(nameof(FlashLevelUp));
        UiSet.Color(StatsLevelUp, kButtonBright);
        UiSet.Alpha(StatsLevelUpCost, 1);
        if (MonsterReadyToLevel(s)) StartSequence(FlashLevelUp(), nameof(FlashLevelUp));
        else StartSequence(MakeSureLevelUpButtonNotDarkAfterPress(), nameof(MakeSureLevelUpButtonNotDarkAfterPress));
    }

    void ShowDoorLock(int s)
    {
        if (s < kDoorNeedingRank) return;
        bool open = DoorIsOpen(s);
        if (s < DoorLocks.Length) UiSet.Shown(DoorLocks[s], !open);
        if (s < DoorNumbers.Length) UiSet.Shown(DoorNumbers[s], open);
    }

    void FillStats(int s)
    {
        bool hatched = EggHatched(s);
        UiSet.Shown(Team, TeamBoxShown(s));
        bool dim = OnlyTeamMember(s);
        UiSet.Alpha(TeamBox, dim ? 0.25f : 0.5f);
        UiSet.Alpha(TeamText, dim ? 0.25f : 1f);
        UiSet.Alpha(TeamCheck, dim ? 0.08f : 0.5f);
        UiSet.Shown(TeamCheck, InTeam(s));

        UiSet.Shown(StatsMenu, hatched);
        UiSet.Value(StatsName, Saver.Get("SlotName" + s));
        UiSet.Value(StatsLevel, Number(MonsterLevel(s)));
        float scale = Settings.Scale;
        if (MonsterReadyToLevel(s))
        {
            UiSet.Value(StatsLevelUpCost, "0");
            UiSet.Width(StatsLevelFill, kLevelBarWidth * scale);
            SetFontSize(StatsLevelUpCost, 11 * scale);
        }
        else
        {
            UiSet.Width(StatsLevelFill, MonsterExperienceProgress(s) * kLevelBarWidth * scale);
            int price = LevelUpPrice(s);
            UiSet.Value(StatsLevelUpCost, Number(price));
            SetFontSize(StatsLevelUpCost, (price < 100 ? 11 : price < 200 ? 10 : 9) * scale);
        }
        UiSet.Value(StatsHealth, Number(GetHealth(s)));
        UiSet.Value(StatsAttack, Number(GetAttack(s)));
        UiSet.Value(StatsDefense, Number(GetDefense(s)));
        int set = GetSet(s);
        if (set >= 0 && set < SetsIcons.Length) UiSet.Sprite(StatsIcon, SetsIcons[set]);
        UiSet.Color(StatsBox, SetToImageColor(set) with { A = 0.5f });
        int i = GetHappinessIndex(s);
        if (i < HappinessIcons.Length) UiSet.Sprite(StatsHappinessIcon, HappinessIcons[i]);
        UiSet.Width(StatsHappinessFill, GetHappiness(s) * kHappinessBarWidth * scale);
        UiSet.Color(StatsHappinessFill, HappinessColors[i]);
    }

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    static void SetFontSize(Text? t, float size)
    {
        if (t.Exists()) t!.FontSize = (int)size;
    }

    public IEnumerator FlashLevelUp()
    {
        while (true)
        {
            UiSet.Color(StatsLevelUp, kButtonBright);
            UiSet.Alpha(StatsLevelUpCost, 1);
            yield return Wait.Seconds(kFlashSeconds);
            UiSet.Color(StatsLevelUp, kButtonDark);
            UiSet.Alpha(StatsLevelUpCost, 0.2f);
            yield return Wait.Seconds(kFlashSeconds);
        }
    }

    /// <summary>A press darkens the button for its frame; one frame later it is put back.</summary>
    public IEnumerator MakeSureLevelUpButtonNotDarkAfterPress()
    {
        yield return null;
        UiSet.Color(StatsLevelUp, kButtonBright);
        UiSet.Alpha(StatsLevelUpCost, 1);
    }
}
