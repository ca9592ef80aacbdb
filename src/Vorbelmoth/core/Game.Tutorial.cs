using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The very first launch: the intro (the title, three shots of the land, the villain and the corridor of
/// doors, the player's name and the first egg), and the helpers the guided script shows its steps with: the
/// blinking button, the blinking ghost block and the bobbing arrow.
/// </summary>
public sealed partial class Game
{
    const float kIntroSway = 0.5f, kIntroMusicVolume = 0.7f, kTitleRamp = 2, kIntroDarkSpeed = 1, kIntroClearSpeed = 0.2f;
    const float kEggViewWait = 1.5f, kIntroOutroSpeed = 0.3f, kMenuMusicBack = 0.5f;
    const float kBlinkStep = 0.25f, kArrowBob = 5, kArrowClearance = 0.15f, kArrowShare = 0.7f, kArrowLeast = 0.1f, kArrowViewShare = 0.08f;
    static readonly Vector3 kNameCamera = new(21, 3, 9), kNameAngles = new(20, 0, 0);
    static readonly Vector3 kEggCamera = new(21, 0.25f, 15.18f), kEggLook = new(35, 0, 0);
    static readonly Color kBlinkBright = new(1, 1, 1, 0.8f), kBlinkDim = new(0.3f, 0.3f, 0.3f, 0.5f);

    /// <summary>The resting tint of the buttons the script makes blink.</summary>
    public static readonly Color TutorialRestTint = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>One shot of the intro: its caption (shown in English only) and its camera pan.</summary>
    readonly record struct IntroShot(string Caption, float Duration, Vector3 From, Vector3 To, Vector3 Angles);

    static readonly IntroShot[] IntroShots =
    [
        new("In a once peaceful land...", 6, new(-0.3f, 3.87f, -3.4f), new(4.8f, 3.6f, -0.5f), new(17, 21, 6)),
        new("The evil duri Rizurerur has seized power...", 5.5f, new(-0.8f, 52.638f, -0.607f), new(0.5f, 52.638f, -0.547f), new(-18.83f, 0, 0)),
        new("...One brave hero must stop him", 6, new(35, 3, 1), new(30, 3, 1.3f), new(7, -21, 8)),
    ];

    public Text? IntroFirstText, IntroFirstText2, IntroText;
    public Image? IntroBarTop, IntroBarBottom;

    partial void StartTutorial(ref bool started)
    {
        StartSequence(nameof(Tutorial));
        started = true;
    }

    void BindIntro()
    {
        if (Menu == null) return;
        IntroFirstText ??= Menu.GetText("IntroFirstText");
        IntroFirstText2 ??= Menu.GetText("IntroFirstText2");
        IntroText ??= Menu.GetText("IntroText");
        IntroBarTop ??= Menu.GetTexture("IntroBarTop");
        IntroBarBottom ??= Menu.GetTexture("IntroBarBottom");
    }

    public IEnumerator Tutorial()
    {
        BindIntro();
        MidTutorial = 1;
        Menu?.Sho("Intro");
        UiSet.Shown(RodavIvud, true);
        UiSet.Shown(Egg, false);
        CameraSwayFactor = kIntroSway;
        UiSet.Shown(IntroBarTop, false);
        UiSet.Shown(IntroBarBottom, false);
        UiSet.Shown(IntroText, false);
        Menu?.StartSequence(Menu.Fade(0.5f, kIntroDarkSpeed), nameof(Menus.Fade));
        UiSet.Alpha(IntroFirstText, 0);
        UiSet.Alpha(IntroFirstText2, 0);
        yield return Wait.Seconds(1);

        yield return TitleRamps();
        UiSet.Shown(IntroFirstText, false);
        UiSet.Shown(IntroFirstText2, false);
        UiSet.Shown(IntroBarTop, true);
        UiSet.Shown(IntroBarBottom, true);
        UiSet.Shown(IntroText, true);
        yield return Wait.Seconds(0.5f);

        if (MenuMusic != null && TutorialSong != null)
        {
            MenuMusic.Clip = TutorialSong;
            MenuMusic.Volume = kIntroMusicVolume;
            MenuMusic.Play();
        }
        foreach (var shot in IntroShots)
        {
            UiSet.Value(IntroText, Settings.Language == "English" ? shot.Caption : "");
            yield return StartSequence(Pan(shot.Duration, shot.From, shot.To, shot.Angles), nameof(Pan));
        }

        UiSet.Shown(IntroText, false);
        // The film is over: its bars would cover the name box's hint and the eggs to choose from.
        UiSet.Shown(IntroBarTop, false);
        UiSet.Shown(IntroBarBottom, false);
        Transform.Position = CameraTargetDestination = kNameCamera;
        Transform.EulerAngles = kNameAngles;
        CameraLookAngle(kNameAngles);
        Menu?.StartSequence(Menu.Fade(0, kIntroClearSpeed), nameof(Menus.Fade));
        Menu?.Login();
        while (Menu != null && UiSet.IsShown(Menu.GetTransform("Login")?.GameObject)) yield return null;

        CameraTargetDestination = kEggCamera;
        CameraLookAngle(kEggLook);
        CameraMoveFactor = 1;
        yield return Wait.Seconds(kEggViewWait);
        Menu?.Sho("TutorialEggs");
        while (Menu != null && UiSet.IsShown(Menu.GetTransform("TutorialEggs")?.GameObject)) yield return null;

        if (MenuMusic != null) Menu?.FadeAudio(MenuMusic, 0, kIntroOutroSpeed);
        if (Menu != null) yield return Menu.StartSequence(Menu.Fade(0.5f, kIntroOutroSpeed), nameof(Menus.Fade));
        UiSet.Value(IntroFirstText, Menus.PlayerName + "...");
        UiSet.Value(IntroFirstText2, Loc.L("IntroLastHope"));
        UiSet.Shown(IntroFirstText, true);
        UiSet.Shown(IntroFirstText2, true);
        yield return TitleRamps();

        if (MenuMusic != null)
        {
            MenuMusic.Stop();
            Menu?.FadeAudio(MenuMusic, kMenuMusicBack, 1);
            MenuMusic.Clip = MenuSong ?? MenuMusic.Clip;
        }
        UiSet.Shown(RodavIvud, false);
        Menu?.Hid("Intro");
        if (Menu != null) Menu.StartSequence(Menu.LoadGame(Menus.ModeHome));
    }

    /// <summary>The first line fades in, hands over to the second, and the second fades out; alpha above 1 reads opaque.</summary>
    IEnumerator TitleRamps()
    {
        float c = 0;
        while (c < kTitleRamp)
        {
            c += Time.DeltaTime;
            UiSet.Alpha(IntroFirstText, Math.Min(1, c));
            yield return null;
        }
        while (c > 0)
        {
            c -= Time.DeltaTime;
            UiSet.Alpha(IntroFirstText, Math.Clamp(c, 0, 1));
            UiSet.Alpha(IntroFirstText2, Math.Clamp(kTitleRamp - c, 0, 1));
            yield return null;
        }
        while (c < kTitleRamp)
        {
            c += Time.DeltaTime;
            UiSet.Alpha(IntroFirstText2, Math.Clamp(kTitleRamp - c, 0, 1));
            yield return null;
        }
    }

    public IEnumerator TutorialFlash(Image Target) => Blink(bright => UiSet.Color(Target, bright ? kBlinkBright : kBlinkDim));

    public IEnumerator TutorialFlashBlock(GameObject Target)
    {
        var r = Target.GetComponentInChildren<MeshRenderer>();
        return Blink(flash =>
        {
            var m = flash ? BlockTutorialFlashMat : BlockTutorialRegularMat;
            if (r != null && m != null) r.Material = m;
        });
    }

    /// <summary>The blinkers' beat: on at once, then toggled each time more than a quarter second has passed.</summary>
    static IEnumerator Blink(Action<bool> show)
    {
        bool on = true;
        float last = Time.Seconds;
        show(true);
        while (true)
        {
            if (Time.Seconds - last > kBlinkStep)
            {
                last = Time.Seconds;
                on = !on;
                show(on);
            }
            yield return null;
        }
    }

    /// <summary>
    /// Bobs the arrow over the target, sized to it: the arrow is about as tall as the target, its tip a little
    /// over the target's top (plus <paramref name="Base"/> arrow lengths) and up to <paramref name="Swing"/>
    /// arrow lengths higher. The egg in its nest and a monster in the arena are of very different sizes.
    /// </summary>
    public IEnumerator TutorialPoint(GameObject Target, float Base, float Swing)
    {
        if (TutorialArrow == null) yield break;
        var (low, high) = HeightOf(Target);
        TutorialArrow.SetActive(true);
        float t = 0;
        while (Target.Exists())
        {
            // As tall as most of the target, but never so small that the camera loses it over a tiny monster;
            // sized every frame, as the camera is often still on its way when the step begins.
            float seen = MainCamera != null ? Vector3.Distance(MainCamera.Transform.Position, Target.Transform.Position) * kArrowViewShare : 0;
            float length = Math.Max(Math.Max(high - low, kArrowLeast) * kArrowShare, seen);
            TutorialArrow.Transform.LocalScale = new Vector3(length / TutorialArrowModel.Length);
            float above = high - Target.Transform.Position.Y + length * (kArrowClearance + Base);
            var p = Target.Transform.Position;
            TutorialArrow.Transform.Position = new Vector3(p.X, p.Y + above + length * Swing * MathF.Abs(MathF.Sin(kArrowBob * t)), p.Z);
            t += Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>The lowest and highest world height of the target's visible meshes (its own height without any).</summary>
    static (float Low, float High) HeightOf(GameObject o)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var r in o.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.Enabled || r.SharedMesh == null) continue;
            var m = r.Transform.LocalToWorld;
            foreach (var v in r.SharedMesh.Vertices)
            {
                float y = Vector3.Transform(v, m).Y;
                low = MathF.Min(low, y);
                high = MathF.Max(high, y);
            }
        }
        float at = o.Transform.Position.Y;
        return low > high ? (at, at) : (low, high);
    }
}
