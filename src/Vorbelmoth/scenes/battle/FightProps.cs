using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The fight's own scene parts: the floating number and the critical-hit label (each with a dark shadow
/// copy behind it), the attack and growl sources, the fight and boss songs with the source they loop on,
/// and the tap target around the opponent.
/// All wait hidden until a fight uses them.
/// </summary>
public static class FightProps
{
    /// <summary>Text sizes for the battle's label scales. A floating number starts small and swells as it
    /// rises and fades, so it is sized to stand about a third of a unit tall over the opponent a third of a
    /// second in; the pulsing critical-hit label stands about as tall.</summary>
    const float kNumberFont = 64, kNumberCharacter = 0.25f;
    const float kCriticalFont = 48, kCriticalCharacter = 0.12f;
    const float kNumberOutline = 0.12f;
    /// <summary>The shadow's offset in each label's own units: the two labels are drawn at very different scales.</summary>
    static readonly Vector3 kNumberShadow = new(0.8f, -0.8f, 0.5f), kCriticalShadow = new(0.5f, -0.5f, 0.3f);
    static readonly Color kShadow = new(0.1f, 0.05f, 0.1f, 1);

    public static void Build(Transform root, Game g)
    {
        var parent = new GameObject("Fight", root).Transform;
        (g.Tex1, g.Tex2) = Label(parent, "Tex1", kNumberFont, kNumberCharacter, "0", kNumberShadow);
        (g.CriticalHitText, g.CriticalHitTextS) = Label(parent, "CriticalHitText", kCriticalFont, kCriticalCharacter, Loc.L("CriticalHit"), kCriticalShadow);
        g.AttackAudio = new GameObject("AttackAudio", g.Transform).AddComponent<AudioSource>();
        g.MonsterAudio = new GameObject("MonsterAudio", g.Transform).AddComponent<AudioSource>();
        g.MonsterAudio.Clip = Sfx.Get(GameSounds.BossGrowl);
        g.Swish = Sfx.Get(GameSounds.Swish);
        g.BattleSongs = GameSounds.PreparedTunes(GameSounds.BattleSongs);
        g.BossSongs = GameSounds.PreparedTunes(GameSounds.BossSongs);
        // The fights' tunes loop on their own source, silent until a mode change brings it up.
        g.BattleMusic = new GameObject("BattleMusic", g.Transform).AddComponent<AudioSource>();
        g.BattleMusic.Loop = true;
        g.BattleMusic.Volume = 0;
        var cube = new GameObject("StrikeCube", parent) { Layer = Game.kStrikeCubeLayer };
        g.StrikeCube = cube.AddComponent<BoxCollider>();
        g.StrikeCube.Size = Vector3.One;
    }

    static (TextMesh Label, TextMesh Shadow) Label(Transform parent, string name, float font, float character, string text, Vector3 shadowOffset)
    {
        var label = new GameObject(name, parent).AddComponent<TextMesh>();
        label.FontSize = font;
        label.CharacterSize = character;
        label.FaceCamera = false;
        label.Value = text;
        label.OutlineWidth = kNumberOutline;
        var shadow = new GameObject(name + "S", label.Transform).AddComponent<TextMesh>();
        shadow.FontSize = font;
        shadow.CharacterSize = character;
        shadow.FaceCamera = false;
        shadow.Value = text;
        shadow.Color = kShadow;
        shadow.Transform.LocalPosition = shadowOffset;
        label.GameObject.SetActive(false);
        return (label, shadow);
    }
}
