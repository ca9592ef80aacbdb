using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Builds the places of the home base in the current world: the yard with its view up the path, the
/// build table, the house with its corridor of doors and the chamber behind them, and the hidden models
/// the game copies. Returns the objects the game's code names.
/// </summary>
public static class HomeScenery
{
    public static readonly Color SkyTop = Color.Hex("#5fa8ff");
    public static readonly Color SkyHorizon = Color.Hex("#dff1ff");
    public static readonly Color SkyBottom = Color.Hex("#9fd7a0");

    /// <summary>The sun's angles: high, from behind the camera and to its left, as the paint assumes.</summary>
    public static readonly Vector3 SunAngles = new(50, 30, 0);

    /// <summary>Builds everything under one root, "MenuObjects"; the sun, if given, is turned and tinted to match.</summary>
    public static HomeSceneRefs Build(Light? sun = null)
    {
        var refs = new HomeSceneRefs();
        foreach (var _ in Pieces(refs, sun)) { }
        return refs;
    }

    /// <summary>The same a place or two at a time, into <paramref name="refs"/>, so that a scene load spreads
    /// it over frames.</summary>
    public static IEnumerable<int> Pieces(HomeSceneRefs refs, Light? sun = null)
    {
        RenderSettings.SkyTop = SkyTop;
        RenderSettings.SkyHorizon = SkyHorizon;
        RenderSettings.SkyBottom = SkyBottom;
        RenderSettings.Multisample = 4;
        if (sun != null)
        {
            sun.Transform.EulerAngles = SunAngles;
            sun.Color = Color.Hex("#fff4e0");
        }
        refs.MenuObjects = new GameObject("MenuObjects");
        var home = refs.MenuObjects.Transform;
        foreach (var _ in HomeYard.Pieces(home)) yield return 1;
        yield return 1;
        HomeDistance.Build(home, refs);
        yield return 2;
        House.Build(home);
        yield return 3;
        BuildTable.Build(home, refs);
        yield return 4;
        Corridor.Build(home, refs);
        yield return 5;
        ChamberRoom.Build(home, refs);
        Templates.Build(home, refs);
        yield return 6;
        HomeEffects.Build(home, refs.Chamber, refs);
    }
}
