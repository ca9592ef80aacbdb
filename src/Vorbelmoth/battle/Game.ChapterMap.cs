using System.Collections;
using System.Globalization;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The chapter map: one chapter's header in its theme colour, a button per open dungeon with its boss and
/// stamina cost, the next dungeon greyed, arrows to the neighbours. It also themes the chapter's caves. Open
/// and locked live in the buttons' alphas: exactly 0.5 is open.
/// </summary>
public sealed partial class Game
{
    public Color DungeonColor = Color.White;
    public int DungeonTextureIndex;

    public AudioClip? Chimes, Gong;

    /// <summary>The map shows at most this many dungeons, the most a chapter holds.</summary>
    const int kMapDungeons = 5;
    public const float OpenAlpha = 0.5f;
    const float kLockedAlpha = 0.2f, kDimmedArrowAlpha = 0.1f, kHeaderAlpha = 0.5f;
    const float kChimesVolume = 0.3f, kGongVolume = 0.4f;
    const float kBonusCountPerSecond = 40;
    static readonly Color kShortOfStamina = new(0.85f, 0.2f, 0.2f, 1);

    public static int DungeonsInChapter(int Chapter) => Math.Clamp(Chapter, 3, 5);

    /// <summary>The campaign dungeons before this one (dungeons counted from 0), over all earlier chapters.</summary>
    public static int TotalPreviousDungeons(int Chapter, int Dungeon)
    {
        int count = 0;
        for (int k = 1; k < Chapter; k++) count += DungeonsInChapter(k);
        return count + Math.Clamp(Dungeon, 0, DungeonsInChapter(Math.Max(Chapter, 1)));
    }

    /// <summary>The gold of a chapter's completion screen.</summary>
    public static int ChapterBonus(int Chapter) => 2 * (20 * Chapter + 80);

    /// <summary>The look of a chapter's caves: the theme colour, the atlas and the chapter's name.</summary>
    public readonly record struct ChapterTheme(Color Color, int TextureIndex, string Name);

    /// <summary>
    /// Chapters one to three follow the element of the player's first monster; without one stored, set 0
    /// themes them. Four and five are sets 3 and 4; later chapters take their colours from triangle waves.
    /// </summary>
    public ChapterTheme ThemeOfChapter(int Chapter)
    {
        if (Chapter <= 5)
        {
            int s = ThemeSet(Chapter, Saver.GetInt("InitialType"));
            var c = s < BlockSets.Length ? BlockSets[s].ElementalColor0 : Color.White;
            var tinted = new Color(c.R + (1 - c.R) * 0.3f, c.G + (1 - c.G) * 0.3f, c.B + (1 - c.B) * 0.3f, c.A + (1 - c.A) * 0.3f);
            return new ChapterTheme(tinted, s, GetBuiltInName(ChapterNameSet, s));
        }
        float red = 0.85f * TriangleWave(1.3f * Chapter) + 0.15f;
        float green = 0.85f * TriangleWave(0.76f * Chapter) + 0.15f;
        float blue = Math.Clamp(0.85f * TriangleWave(1.88f * Chapter) + 0.15f, 1 - red - green, 999);
        int texture = (int)MathF.Floor(TriangleWave(1.65f * Chapter) * 0.999f * Math.Max(DungeonTextures.Length, 1));
        return new ChapterTheme(new Color(red, green, blue, DungeonColor.A), texture, GetBuiltInName(ChapterNameSet, Chapter - 1));
    }

    /// <summary>The element set that themes chapters one to five, from the stored first-monster value.</summary>
    public static int ThemeSet(int Chapter, int InitialType)
    {
        int t = InitialType;
        if (Chapter > 3) return Chapter - 1;
        if (t is < 1 or > 6) return 0;
        return Chapter switch
        {
            1 => t <= 3 ? (t + 1) % 3 : t == 5 ? 1 : 0,
            2 => t - 1,
            _ => t <= 3 ? t % 3 : t == 4 ? 4 : 5,
        };
    }

    /// <summary>Shows the map of <paramref name="Chapter"/> and makes it the current chapter.</summary>
    public void ShowDungeon(int Chapter)
    {
        IsCrew = false;
        int n = DungeonsInChapter(Chapter);
        int done = Saver.GetInt("DungeonProgress" + Chapter);
        if (done >= n && !Saver.GetBoolean("SeenComplete" + Chapter))
        {
            // The bonus is paid together with the flag, so leaving during the count loses nothing.
            Saver.Set("SeenComplete" + Chapter, true);
            AddCurrency(Curr.Gold, ChapterBonus(Chapter));
            Saver.Save();
            StopSequence(nameof(ShowCompleteChapter));
            StartSequence(ShowCompleteChapter(Chapter), nameof(ShowCompleteChapter));
        }
        if (Chapter == 2) OfferSecondMonster();
        UiSet.Shown(Dungeon, true);
        CurrentChapter = Chapter;

        UiSet.Shown(DungeonArrowLeft, Chapter > 1);
        UiSet.Alpha(DungeonArrowLeft, OpenAlpha);
        UiSet.Alpha(DungeonArrowRight, done >= n ? OpenAlpha : kDimmedArrowAlpha);
        string chapterText = Loc.L("Chapter") + " " + Chapter + ":";
        UiSet.Value(DungeonHeaderChapter, chapterText);
        UiSet.Value(DungeonHeaderChapterShadow, chapterText);

        var theme = ThemeOfChapter(Chapter);
        DungeonColor = theme.Color;
        DungeonTextureIndex = theme.TextureIndex;
        UiSet.Value(DungeonHeaderName, theme.Name);
        UiSet.Value(DungeonHeaderNameShadow, theme.Name);
        var header = DungeonColor with { A = kHeaderAlpha };
        UiSet.Color(DungeonHeader, header);

        int stamina = Saver.GetInt(StaminaKey);
        for (int i = 0; i < DungeonButtons.Length; i++) ShowDungeonButton(Chapter, i, n, done, stamina, header);
    }

    void ShowDungeonButton(int chapter, int i, int n, int done, int stamina, Color header)
    {
        var button = DungeonButtons[i];
        var name = At(DungeonNames, i);
        var cost = At(DungeonStaminas, i);
        var icon = At(DungeonStaminaIcons, i);
        UiSet.Color(button, header);
        bool shown = i < n && i <= done + 1;
        foreach (var g in new Graphic?[] { button, name, cost, icon }) UiSet.Shown(g, shown);
        if (!shown) return;

        UiSet.Value(name, DungeonBossName(chapter, i));
        int price = StaminaForDungeon(chapter, i);
        UiSet.Value(cost, price.ToString(CultureInfo.InvariantCulture));
        if (stamina < price)
        {
            UiSet.Color(cost, kShortOfStamina);
            if (!Saver.GetBoolean("SeenStaminaPopup"))
            {
                Saver.Set("SeenStaminaPopup", true);
                Saver.Save();
                if (Settings.Language == "English") Menu?.Popup("Low On Stamina?", "Visit the shop any time to fully restore your stamina!");
            }
        }
        else if (FontColor(31) is { } normal) UiSet.Color(cost, normal);

        if (i == done + 1)
        {
            UiSet.Alpha(button, kLockedAlpha);
            UiSet.Alpha(name, kLockedAlpha);
            UiSet.Alpha(cost, 0);
            UiSet.Alpha(icon, 0);
        }
        else
        {
            UiSet.Alpha(button, OpenAlpha);
            UiSet.Alpha(name, FontColor(0)?.A ?? 1);
            UiSet.Alpha(cost, 1);
            UiSet.Alpha(icon, OpenAlpha);
        }
    }

    static T? At<T>(T?[] list, int i) where T : class => i < list.Length ? list[i] : null;

    static Color? FontColor(int i) => Menu != null && i < Menu.Colors.Length ? Menu.Colors[i].Col : null;

    /// <summary>Chapter two is where a second monster joins: once per install, while the player has only one. A
    /// free slot that already holds a placed egg needs no guiding there (the chamber would wait for an egg
    /// choice that never comes), so then there is none.</summary>
    void OfferSecondMonster()
    {
        if (!Saver.GetBoolean("ViewedChapter2Before") && SaveSlotsBeingUsed() <= 1 && !FreeSlotHoldsEgg())
        {
            Menu?.Popup1(Loc.L("Congratulations!"), Loc.L("TimeForNewMonster"), "AddNewMonster", Loc.L("OK"));
            Menus.IsTutorial = true;
            Menus.TutorialState = 100;
            Menus.TutorialAllow = "Popup1";
        }
        Saver.Set("ViewedChapter2Before", true);
        Saver.Save();
    }

    /// <summary>Whether the slot a second monster would go to (the first free one of the team's three) has an egg placed.</summary>
    bool FreeSlotHoldsEgg()
    {
        for (int s = 0; s < TeamSize; s++)
            if (!UsingSaveSlot(s)) return Saver.GetBoolean("PlacedEgg" + s);
        return false;
    }

    /// <summary>The completion screen: counts the chapter's bonus up. The gold itself was paid when the screen was
    /// decided on; this only shows it.</summary>
    public IEnumerator ShowCompleteChapter(int Chapter) => CountUpCompletion(Loc.L("Chapter") + " " + Chapter, ChapterBonus(Chapter));

    /// <summary>The completion panel, shared by a chapter and a crew stage: the header, then the gold counted up
    /// at 40 a second to the chimes, then the way out.</summary>
    IEnumerator CountUpCompletion(string head, int gold)
    {
        UiSet.Shown(CompleteChapterMenu, true);
        UiSet.Shown(CompleteChapterExit, false);
        PlayChimesAndGong();
        UiSet.Value(CompleteChapterHeaderText, head);
        UiSet.Value(CompleteChapterHeaderTextS, head);
        UiSet.Value(CompleteChapterGoldBonus, "+0");
        IncrementerSource?.Play();
        float x = 0;
        while (x < gold)
        {
            UiSet.Value(CompleteChapterGoldBonus, "+" + MathF.Round(x, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture));
            yield return null;
            x += Time.DeltaTime * kBonusCountPerSecond;
        }
        UiSet.Value(CompleteChapterGoldBonus, "+" + gold);
        IncrementerSource?.Stop();
        CoinAudio?.Play();
        UiSet.Shown(CompleteChapterExit, true);
    }

    void PlayChimesAndGong()
    {
        PlayOnce(DoorSource, Named(ref Chimes, GameSounds.Chimes), kChimesVolume);
        PlayOnce(DoorSource, Named(ref Gong, GameSounds.Gong), kGongVolume);
    }
}
