using Engine;

namespace Vorbelmoth;

/// <summary>
/// The material lists of the target blocks: per kind (and for the present) four materials, intact and three
/// stages of cracks. Unlit, so that the shading the blocks bake into their vertex colours is all the light
/// they get, as in the rest of the home base.
/// </summary>
internal static class TargetLooks
{
    public const int Kinds = 14;
    public const int PresentKind = -1;

    /// <summary>How many kinds' faces a piece of a scene load paints.</summary>
    private const int kKindsPerPiece = 5;

    public static void Build(Game game)
    {
        foreach (var _ in Pieces(game)) { }
    }

    /// <summary>The same a few kinds at a time, so that a scene load spreads the painting over frames.</summary>
    public static IEnumerable<int> Pieces(Game game)
    {
        game.TargetMats = new Game.TargetMat[Kinds];
        for (int k = 0; k < Kinds; k++)
        {
            if (k > 0 && k % kKindsPerPiece == 0) yield return k;
            game.TargetMats[k] = Stages(k, ((Game.TargetType)k).ToString());
        }
        game.PrizeMats = Stages(PresentKind, "Present");
    }

    private static Game.TargetMat Stages(int kind, string name)
    {
        var textures = TargetCracks.Stages0To3(TargetSkins.Paint(kind), kind + 1);
        var mats = new Material[textures.Length];
        for (int s = 0; s < mats.Length; s++)
            mats[s] = new Material("Target" + name + s) { Lit = false, MainTexture = textures[s] };
        return new Game.TargetMat { Materials = mats };
    }
}
