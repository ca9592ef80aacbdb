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

    /// <summary>How many kinds' faces a piece of a scene load paints, when they were not painted ahead.</summary>
    private const int kKindsPerPiece = 5;

    /// <summary>The faces being painted on a worker, a kind each in order and the present's last.</summary>
    private static Task<Texture[][]>? paintingAhead;

    /// <summary>Starts painting every kind's faces on one worker, once <paramref name="after"/> is done, for a scene
    /// load that wants them later; each painting touches nothing but its own textures and generator.</summary>
    public static Task PaintAhead(Task after) => paintingAhead ??= after.ContinueWith(
        _ => Enumerable.Range(0, Kinds + 1).Select(k => Faces(k < Kinds ? k : PresentKind)).ToArray(), TaskScheduler.Default);

    public static void Build(Game game)
    {
        foreach (var _ in Pieces(game)) { }
    }

    /// <summary>The same a few kinds at a time, so that a scene load spreads the painting over frames.</summary>
    public static IEnumerable<int> Pieces(Game game)
    {
        // Each scene load takes its own; a load that did not start them paints a few kinds a frame.
        var ahead = paintingAhead?.GetAwaiter().GetResult();
        paintingAhead = null;
        Texture[] FacesOf(int k, int kind) => ahead != null ? ahead[k] : Faces(kind);
        game.TargetMats = new Game.TargetMat[Kinds];
        for (int k = 0; k < Kinds; k++)
        {
            if (ahead == null && k > 0 && k % kKindsPerPiece == 0) yield return k;
            game.TargetMats[k] = Stages(FacesOf(k, k), ((Game.TargetType)k).ToString());
        }
        game.PrizeMats = Stages(FacesOf(Kinds, PresentKind), "Present");
    }

    /// <summary>A kind's face intact and at each stage of cracking.</summary>
    private static Texture[] Faces(int kind) => TargetCracks.Stages0To3(TargetSkins.Paint(kind), kind + 1);

    private static Game.TargetMat Stages(Texture[] textures, string name)
    {
        var mats = new Material[textures.Length];
        for (int s = 0; s < mats.Length; s++)
            mats[s] = new Material("Target" + name + s) { Lit = false, MainTexture = textures[s] };
        return new Game.TargetMat { Materials = mats };
    }
}
