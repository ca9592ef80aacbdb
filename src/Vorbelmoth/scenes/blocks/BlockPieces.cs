using Engine;

namespace Vorbelmoth;

/// <summary>
/// Every block piece of the six element sets, registered as templates under the names the build table
/// loads them by: "Blocks/SetBased/n/k,p" for the set's own kinds (cube, slant, pyramid, half, claw, ear)
/// and "Blocks/Eyes/Eyes0" and so on for the eyes, tattoos and hats all sets share. Each piece fills one
/// cell, a unit cube about its origin; an oriented one stands on the cell's −z face and faces +z.
/// </summary>
public static class BlockPieces
{
    public const int Sets = 6;
    public const int SetKinds = 6;
    public const int PiecesPerSetKind = 4;
    public const int Claws = 4, Ears = 5;

    /// <summary>The kinds all sets share, with their piece counts, in kind order from 6.</summary>
    public static readonly (string Name, int Pieces)[] SharedKinds = [("Eyes", 4), ("Tattoos", 8), ("Hats", 8)];

    public static string SetPath(int set, int kind, int piece) => "Blocks/SetBased/" + set + "/" + kind + "," + piece;

    public static string SharedPath(string name, int piece) => "Blocks/" + name + "/" + name + piece;

    public static void Register()
    {
        for (int n = 0; n < Sets; n++)
            for (int k = 0; k < SetKinds; k++)
                for (int p = 0; p < PiecesPerSetKind; p++)
                {
                    int set = n, kind = k, look = p;
                    Resources.RegisterObject(SetPath(n, k, p), () => SetPiece(set, kind, look));
                }
        for (int p = 0; p < 4; p++)
        {
            int look = p;
            Resources.RegisterObject(SharedPath("Eyes", p), () => PieceTemplates.FitCollider(EyePieces.Build(look)));
        }
        for (int p = 0; p < 8; p++)
        {
            int look = p;
            Resources.RegisterObject(SharedPath("Tattoos", p), () => PieceTemplates.FitCollider(PieceTemplates.Single("Tattoos" + look, PieceTemplates.Mesh("Tattoo" + look, () => TattooPieces.Build(look)), PieceTemplates.SharedMaterial)));
            Resources.RegisterObject(SharedPath("Hats", p), () => PieceTemplates.FitCollider(PieceTemplates.Single("Hats" + look, PieceTemplates.Mesh("Hat" + look, () => HatPieces.Build(look)), PieceTemplates.SharedMaterial)));
        }
        BlockIcons.Register();
    }

    static GameObject SetPiece(int set, int kind, int look)
    {
        var mesh = PieceTemplates.Mesh("Set" + kind + "," + look, () => kind switch
        {
            Claws => ClawPieces.Build(look),
            Ears => EarPieces.Build(look),
            _ => BodyPieces.Build(kind, look),
        });
        var piece = PieceTemplates.Single(set + "/" + kind + "," + look, mesh, SetSurface.Material(set));
        return kind is Claws or Ears ? PieceTemplates.FitCollider(piece) : piece;
    }
}
