using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The inventory icons of the block pieces, drawn from the pieces' own models the first time the
/// inventory shows them: "Inventory" + n + "," + k + "," + p for the sets' kinds and "Inventory" + name +
/// p for the shared ones, at whatever art suffix the screen asks for.
/// </summary>
public static class BlockIcons
{
    /// <summary>An icon's size in design units; the suffix's density turns it into pixels.</summary>
    public const float kDesignSize = 112;

    /// <summary>Pieces that stand on a face are shown standing up, their +z turned to the sky.</summary>
    static readonly Quaternion Upright = Euler.ToQuaternion(-90, 0, 0);

    /// <summary>Ears are flat across x: shown upright and turned to show their broad side.</summary>
    static readonly Quaternion UprightSideways = Euler.ToQuaternion(-90, 90, 0);

    /// <summary>Eyes and tattoos are shown looking at the player, seen almost straight on.</summary>
    static readonly Quaternion FacingViewer = Euler.ToQuaternion(0, 180, 0);
    static readonly Quaternion NearlyFrontal = Euler.ToQuaternion(12, -18, 0);

    public static void Register()
    {
        for (int n = 0; n < BlockPieces.Sets; n++)
            for (int k = 0; k < BlockPieces.SetKinds; k++)
                for (int p = 0; p < BlockPieces.PiecesPerSetKind; p++)
                    Provide("Inventory" + n + "," + k + "," + p, BlockPieces.SetPath(n, k, p), k switch { 0 => Quaternion.Identity, BlockPieces.Ears => UprightSideways, _ => Upright }, MeshIcon.ThreeQuarter);
        foreach (var (name, pieces) in BlockPieces.SharedKinds)
            for (int p = 0; p < pieces; p++)
                Provide("Inventory" + name + p, BlockPieces.SharedPath(name, p), name == "Hats" ? Upright : FacingViewer, name == "Hats" ? MeshIcon.ThreeQuarter : NearlyFrontal);
    }

    static void Provide(string stem, string template, Quaternion turn, Quaternion view)
    {
        var made = new Dictionary<float, Sprite?>();
        GameSprites.Provide(stem, density =>
        {
            if (made.TryGetValue(density, out var s)) return s;
            var obj = Resources.LoadObject(template);
            s = obj == null ? null : MeshIcon.Render(obj, Math.Max(8, (int)MathF.Round(kDesignSize * density)), turn, view, stem, kDesignSize);
            made[density] = s;
            return s;
        });
    }
}
