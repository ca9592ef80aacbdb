/*
 * Brings an opponent onto the field while the camera and the fog move with it. OpponentEntrance
 * sets the camera's goal, starts the hop as a separate sequence and runs a timed loop beside it,
 * so both play at once. For a boss it then awaits BossIntroduction, which slides in the banner,
 * changes the song, flashes the light and fills in the boss's details. Both steer by changing
 * CameraTargetDestination and CameraTargetZoom, and the entrance ends by starting ReturnFog.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// An opponent's entrance: it hops in from the dark while the camera creeps forward and the fog draws back;
/// a dungeon's boss hops in slower, growls, and gets its banner, its own song and a flash of light.
/// </summary>
public sealed partial class Game
{
    /// <summary>The fog's depth behind its start during a fight.</summary>
    const float kFogDepth = 15;

    const float kEntranceSeconds = 2, kEntranceCreep = 0.3f, kBossZoomRise = 18;
    const float kBossHop = 2.5f, kOpponentHop = 1.5f;
    const float kGrowlAfter = 0.25f;
    const float kBannerSlide = 0.5f, kBannerCreep = 0.4f, kBannerZoomRise = 24;
    const float kBossSongVolume = 0.85f;
    const float kBossShowSeconds = 2;

    /// <summary>The source a boss growls on (its clip is the growl).</summary>
    public AudioSource? MonsterAudio;

    public AudioClip[] BossSongs = [];

    /// <summary>A dungeon's last opponent, outside crew stages, is its boss.</summary>
    bool OpponentIsBoss => !IsCrew && InDungeon && LastOpponentOfDungeon;

    IEnumerator OpponentEntrance(BattleMonster monster, Transform holder, Vector3 bounds, Vector3 target)
    {
        bool boss = OpponentIsBoss;
        float startZ = Transform.Position.Z;
        // The goal lies just above the monster's head and in front of its near face. With target.Z
        // at 4 and a depth of 1, a boss gives a Z of 2.2 and another opponent 2.
        CameraTargetDestination = new Vector3(0, FloorPosition + bounds.Y + 0.15f, target.Z - 0.5f * bounds.Z - (boss ? 1.3f : 1.5f));
        PlaceBannerWord(BossBoss, BossBossShadow, -700);
        PlaceBannerWord(BossBattle, BossBattleShadow, 500);
        if (boss && BattleMusic.Exists()) Menu?.FadeAudio(BattleMusic!, 0, 2);
        if (BattleDebug) holder.Position = target;
        else StartSequence(MonsterHop(holder, target, boss ? kBossHop : kOpponentHop));

        bool growled = false;
        for (float t = 0; t < kEntranceSeconds && !BattleDebug; t += Time.DeltaTime)
        {
            CameraTargetDestination += new Vector3(0, 0, kEntranceCreep * Time.DeltaTime);
            if (boss) CameraTargetZoom += kBossZoomRise * Time.DeltaTime;
            // Fog follows the distance the rig has really covered, not its goal. After 4 units the
            // start is at -2 and the end at 11, so the rig's Z plus the fog's end stays at startZ
            // + 15.
            float moved = Transform.Position.Z - startZ;
            RenderSettings.FogStart = -0.5f * moved;
            RenderSettings.FogEnd = kFogDepth - moved;
            // The flag is needed because t stays past the mark on later frames, which would start
            // the growl again each time.
            if (boss && !growled && t > kGrowlAfter)
            {
                growled = true;
                if (MonsterAudio.Exists()) MonsterAudio!.Play();
            }
            yield return null;
        }
        CameraSwayFactor = 2;
        CameraSwaySpeed = 3;
        // Awaited, so the boss menu is hidden only after the introduction has finished.
        if (boss && !BattleDebug) yield return BossIntroduction(monster, holder, bounds, target);
        ShowMenu("BossMenu", false);
        StartSequence(ReturnFog(), nameof(ReturnFog));
    }

    /// <summary>
    /// Takes x in unscaled UI units and leaves the height as it is; word and shadow get the same x,
    /// and a missing one is skipped.
    /// </summary>
    void PlaceBannerWord(Text? word, Text? shadow, float x)
    {
        foreach (var t in new[] { word, shadow })
            if (t.Exists()) t!.RectTransform.AnchoredPosition = t.RectTransform.AnchoredPosition with { X = x * Settings.Scale };
    }

    IEnumerator BossIntroduction(BattleMonster monster, Transform holder, Vector3 bounds, Vector3 target)
    {
        ShowMenu("BossMenu", true);
        ShowMenu("BossRest", false);
        AttackSound(Sfx.Get(GameSounds.BossEntrance));
        for (float counter = 0; counter < kBannerSlide;)
        {
            yield return Wait.Frames(2);
            // Adds one frame's time for every two frames waited, so the slide lasts about twice
            // kBannerSlide in real time.
            counter += Time.DeltaTime;
            // The factor 2 matches kBannerSlide of 0.5, so t reaches 1 as the loop ends; the clamp
            // stops the last step from overshooting. At a counter of 0.25 the words stand at
            // -195.5 and 100.
            float t = Math.Clamp(2 * counter, 0, 1);
            PlaceBannerWord(BossBoss, BossBossShadow, -350 + (-41 + 350) * t);
            PlaceBannerWord(BossBattle, BossBattleShadow, 250 + (-50 - 250) * t);
            CameraTargetDestination += new Vector3(0, 0, kBannerCreep * Time.DeltaTime);
            CameraTargetZoom += kBannerZoomRise * Time.DeltaTime;
        }
        // The entrance has already faded the battle music toward silence, so the new song starts
        // quiet and rises. Without boss songs the clip is left as it was.
        if (BattleMusic.Exists() && BossSongs.Length > 0)
        {
            BattleMusic!.Clip = GetSong(BossSongs, TotalPreviousDungeons(CurrentChapter, CurrentDungeon));
            BattleMusic.Play();
            Menu?.FadeAudio(BattleMusic, kBossSongVolume, 5);
        }
        CameraTargetDestination = CameraTargetDestination with { Y = target.Y + 0.5f * bounds.Y };
        if (Menu != null)
        {
            // Only the brightening is awaited; the dimming runs on while the rest of the banner
            // appears in the flash.
            yield return Menu.StartSequence(Menu.FadeLight(0.5f, 7));
            Menu.StartSequence(Menu.FadeLight(0, 2));
        }
        ShowMenu("BossRest", true);
        if (monster.Set >= 0 && monster.Set < SetsIcons.Length) UiSet.Sprite(BossIcon, SetsIcons[monster.Set]);
        var banner = BannerColor(BlockSets[monster.Set].ElementalColor0);
        UiSet.Color(BossBox, banner);
        UiSet.Color(BossBanner, banner);
        UiSet.Value(BossName, CurrentDungeon < DungeonNames.Length && DungeonNames[CurrentDungeon].Exists() ? DungeonNames[CurrentDungeon]!.Value : "");
        UiSet.Value(BossLevel, monster.Level.ToString(CultureInfo.InvariantCulture));
        // Moves the goal in close, to 0.2 in front of the monster's near face.
        CameraTargetDestination = CameraTargetDestination with { Z = holder.Position.Z - 0.5f * bounds.Z - 0.2f };
        yield return Wait.Seconds(kBossShowSeconds);
    }

    /// <summary>The banner takes the set's first colour, paled toward a dark grey, alpha too.</summary>
    static Color BannerColor(Color c)
    {
        // Works out to 0.3 + 0.35 × v, so 0 becomes 0.3 and 1 becomes 0.65; a fully opaque colour
        // therefore ends with an alpha of 0.65.
        static float Mix(float v) => v * 0.5f + (1 - v * 0.5f) * 0.3f;
        return new Color(Mix(c.R), Mix(c.G), Mix(c.B), Mix(c.A));
    }
}
