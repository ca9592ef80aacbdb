using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// A creation's scene objects built from its text: on the selected grid for editing, or centred on a holder,
/// turned to look along the holder's +z, and alive (wobbling and moving) for display.
/// </summary>
public sealed partial class Game
{
    /// <summary>One cell of a shown creation in units of its holder.</summary>
    public const float kDisplayCellSize = 0.0115f;
    static readonly Vec3 kDefaultCell = new(0, 1, 0);
    const int kBodyKinds = 4;

    /// <summary>Builds creation <paramref name="Index"/> of element set <paramref name="Set"/> from its text.</summary>
    public void BuildFromSave(int Set, string Data, int Index, bool BuildForEdit)
    {
        DestroyCreation(Index);
        var creation = new GameObject("Creation");
        Creations[Index] = creation;
        if (BuildForEdit && SelectedGridTransform is { } grid)
        {
            creation.Transform.SetParent(grid, keepWorld: false);
            creation.Transform.LocalPosition = Vector3.Zero;
            creation.Transform.LocalScale = Vector3.One;
        }

        bool any = false;
        foreach (var b in CreationString.Read(Data))
        {
            // A block of a kind or piece this set lacks is skipped like a malformed one.
            if (KindOf(Set, b.Kind, b.Piece) == null) continue;
            CreateBlock(Set, b.Kind, b.Piece, b.Cell, b.Angles, true, Index);
            any = true;
        }
        if (!any && !BuildForEdit) CreateBlock(Set, CubeSlot, 0, kDefaultCell, Vector3.Zero, true, Index);
        if (BuildForEdit) return;

        var holder = new GameObject("CreationHolder");
        CreationHolders[Index] = holder;
        creation.Transform.SetParent(holder.Transform, keepWorld: false);
        creation.Transform.LocalPosition = Vector3.Zero;
        creation.Transform.LocalRotation = Quaternion.Identity;
        creation.Transform.LocalScale = new Vector3(kDisplayCellSize);

        var (min, max) = BodyExtent(creation.Transform);
        var centre = (min + max) / 2;
        float yaw = CentreAndFace(creation.Transform, centre);
        CreationDimensions[Index] = max - min + Vector3.One;
        creation.Transform.LocalPosition += new Vector3(0, (centre.Y - 0.5f) * kDisplayCellSize, 0);
        creation.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);

        StartSequence(Wiggle(Index), nameof(Wiggle));
        StartSequence(nameof(MoveMonsterExecute), Index);
        MoveMonster(Index, holder.Transform.Position, CreationMoveState.Idle, 0);
    }

    /// <summary>
    /// The whole cells the body blocks (kinds 0 to 3) span. A creation without a body is measured by all its
    /// blocks, and one without any blocks counts as one cell at its origin.
    /// </summary>
    static (Vector3 Min, Vector3 Max) BodyExtent(Transform creation)
    {
        if (Extent(creation, bodyOnly: true) is { } body) return body;
        return Extent(creation, bodyOnly: false) ?? (Vector3.Zero, Vector3.Zero);
    }

    static (Vector3, Vector3)? Extent(Transform creation, bool bodyOnly)
    {
        var min = new Vector3(10);
        var max = new Vector3(-10);
        bool any = false;
        foreach (var child in creation.Children)
        {
            int k = KindOfObject(child.GameObject);
            if (bodyOnly && (k < 0 || k >= kBodyKinds)) continue;
            var p = child.LocalPosition;
            var cell = new Vector3(MathF.Truncate(p.X), MathF.Truncate(p.Y), MathF.Truncate(p.Z));
            min = Vector3.Min(min, cell);
            max = Vector3.Max(max, cell);
            any = true;
        }
        return any ? (min, max) : null;
    }

    /// <summary>
    /// Shifts every block by minus the centre, and gives the turn that makes the eyes look along +z: the way
    /// most eyes face, or, when they cancel out, the side of the body they sit on.
    /// </summary>
    float CentreAndFace(Transform creation, Vector3 centre)
    {
        float fx = 0, fz = 0, zx = 0, xz = 0;
        bool xFacing = false, zFacing = false;
        foreach (var child in creation.Children)
        {
            if (KindOfObject(child.GameObject) == EyeSlot)
            {
                var f = Vector3.Transform(Vector3.UnitZ, child.LocalRotation);
                fx += f.X;
                fz += f.Z;
                if (RoundHalfEven(f.X) != 0)
                {
                    xFacing = true;
                    zx += child.LocalPosition.Z - centre.Z;
                }
                else if (RoundHalfEven(f.Z) != 0)
                {
                    zFacing = true;
                    xz += child.LocalPosition.X - centre.X;
                }
            }
            child.LocalPosition -= centre;
        }
        return FacingYaw(RoundHalfEven(fx), RoundHalfEven(fz), xFacing, zFacing, xz, zx);
    }

    /// <summary>The turn about the vertical, in degrees, for the summed eye directions.</summary>
    public static float FacingYaw(float o, float r, bool xFacing, bool zFacing, float xz, float zx)
    {
        int u, t;
        if (MathF.Abs(o) > MathF.Abs(r)) (u, t) = (Sign(o), 0);
        else if (MathF.Abs(r) > MathF.Abs(o)) (u, t) = (0, Sign(r));
        else if (!xFacing && !zFacing) (u, t) = (0, 1);
        else if (!xFacing) (u, t) = (Sign(xz), 0);
        else (u, t) = (0, Sign(zx));
        return t == 1 ? 0 : t == -1 ? 180 : u == 1 ? 270 : 90;

        static int Sign(float v) => v >= 0 ? 1 : -1;
    }
}
