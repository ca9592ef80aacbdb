namespace Vorbelmoth;

/// <summary>
/// The presses and popup answers that belong to the online screens, handed on to each area in turn: the arena,
/// the crews, the social screens (friends, boards, more apps, the feature room) and the ads. An area answers
/// true when the press was its own.
/// </summary>
public sealed partial class Game
{
    partial void OtherFamilyHook(string family, string name)
    {
        if (ArenaFamily(family, name)) return;
        if (CrewFamily(family, name)) return;
        if (SocialFamily(family, name)) return;
        AdsFamily(family, name);
    }

    partial void OtherPopupHook(string name, string? instance)
    {
        if (ArenaPopup(name, instance)) return;
        if (CrewPopup(name, instance)) return;
        if (SocialPopup(name, instance)) return;
        AdsPopup(name, instance);
    }
}
