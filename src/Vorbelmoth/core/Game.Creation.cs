using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The block model of the creation built last: placing, turning and removing one block, with the rules that
/// keep a creation on its grid, one block to a cell, and a saved monster's body intact.
/// </summary>
public sealed partial class Game
{
    public const int kEraseTool = 9;
    public const string NewBlockTag = "NewBlock";
    const float kBlockSoundVolume = 0.2f;
    const int kCostPerBlock = 200;
    const int kCostPerHalfBlock = 100;
    const int kMaxBlockCost = 9999999;

    /// <summary>The tutorial's two practice cells and the states in which it asks for them.</summary>
    static readonly Vec3 kTutorialCell0 = new(1, 1, 0), kTutorialCell1 = new(0, 1, 0);
    const int kTutorialFirstBlock = 3, kTutorialSecondBlock = 7, kTutorialFreeBuilding = 8;

    public Vector3 LastBlockPosition;
    public bool ShowedModifyWarning;

    /// <summary>The kind, or null when the set has no such kind or piece (texts from older saves or the server).</summary>
    BuildType? KindOf(int Set, int Type, int Piece = 0)
    {
        if (Set < 0 || Set >= BlockSets.Length) return null;
        var types = BlockSets[Set].Types;
        if (Type < 0 || Type >= types.Length) return null;
        var kind = types[Type];
        return Piece >= 0 && Piece < kind.Pieces.Length ? kind : null;
    }

    bool IsOriented(int Set, int Type) => KindOf(Set, Type)?.Asymmetric ?? false;

    /// <summary>The kind a block object stands for: its name, or -1 for anything else.</summary>
    static int KindOfObject(GameObject o) =>
        int.TryParse(o.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int k) ? k : -1;

    /// <summary>
    /// Places one block into creation <paramref name="Index"/>, or refuses without a word. From a save,
    /// <paramref name="Norm"/> holds the block's turns; from a tap, the normal of the face tapped.
    /// </summary>
    public bool CreateBlock(int Set, int Type, int Piece, Vec3 Pos, Vector3 Norm, bool BuildingFromSave, int Index)
    {
        Norm = new Vector3(RoundHalfEven(Norm.X), RoundHalfEven(Norm.Y), RoundHalfEven(Norm.Z));
        if (!BuildingFromSave && Menus.IsTutorial && !TutorialAllowsCell(Pos)) return false;
        if (!Menus.IsTutorial && !BuildingFromSave && !ShowedModifyWarning && Type == CubeSlot && UsingSaveSlot(HomePosition))
        {
            Menu?.Popup(Loc.L("BuildWarningHeader"), Loc.L("BuildWarningBody"));
            ShowedModifyWarning = true;
        }
        var kind = KindOf(Set, Type, Piece);
        var template = kind?.Pieces[Piece].Obj;
        if (kind == null || template == null || !Creations[Index].Exists()) return false;
        if (!BuildingFromSave && !WithinGrid(Pos, kind.AllowFreePlacement)) return false;
        if (BlockDictionary.ContainsKey(Pos)) return false;
        if (!BuildingFromSave) BlockSound();

        var block = GameObject.Clone(template, Vector3.Zero, Quaternion.Identity);
        block.Name = Type.ToString(CultureInfo.InvariantCulture);
        block.Layer = BlockLayer;
        if (Menus.IsTutorial)
        {
            if (Menus.TutorialState == kTutorialFirstBlock + 1) TutorialBlock0 = block;
            if (Menus.TutorialState == kTutorialSecondBlock + 1) TutorialBlock1 = block;
        }
        block.Transform.SetParent(Creations[Index]!.Transform, keepWorld: false);
        block.Transform.LocalPosition = new Vector3(Pos.x, Pos.y, Pos.z);
        block.Transform.LocalScale = Vector3.One;
        if (kind.Asymmetric)
        {
            if (BuildingFromSave) block.Transform.LocalEulerAngles = Norm;
            else block.Transform.LocalRotation = Euler.LookRotation(Norm, Vector3.UnitY);
        }
        BlockDictionary[Pos] = new ABlock(block, Type, Piece);
        LastBlockPosition = block.Transform.LocalPosition;
        if (!BuildingFromSave)
        {
            CalculateSturdiness(HomePosition);
            block.Tag = NewBlockTag;
            if (Menus.IsTutorial && BlockDictionary.Count > 0) Menu?.Sho("InventoryBack");
        }
        return true;
    }

    /// <summary>In the tutorial a block goes only where the lesson asks; an accepted one moves the lesson on.</summary>
    static bool TutorialAllowsCell(Vec3 Pos)
    {
        switch (Menus.TutorialState)
        {
            case kTutorialFirstBlock when Pos == kTutorialCell0:
            case kTutorialSecondBlock when Pos == kTutorialCell1:
                Menus.TutorialState++;
                return true;
            case kTutorialFreeBuilding:
                return true;
            default:
                return false;
        }
    }

    /// <summary>Not above the grid's height; kinds that may stand on the floor stay over it, the others may
    /// hang one cell beyond its edge.</summary>
    bool WithinGrid(Vec3 Pos, bool freePlacement)
    {
        int height = SelectedGrid >= 0 && SelectedGrid < GridHeights.Length ? GridHeights[SelectedGrid] : GridHeights[^1];
        if (Pos.y > height) return false;
        int margin = freePlacement ? 0 : 1;
        return Pos.x >= LimLeft - margin && Pos.x <= LimRight + margin && Pos.z >= LimDown - margin && Pos.z <= LimUp + margin;
    }

    /// <summary>Spins the block at the cell a quarter turn about the way it faces.</summary>
    public void RotateBlock(Vec3 Pos)
    {
        if (BlockDictionary.TryGetValue(Pos, out var b) && b.Block.Exists()) b.Block.Transform.Rotate(new Vector3(0, 0, 90));
    }

    /// <summary>
    /// Removes a block from the edited creation, with the oriented blocks that hang on it. A saved monster
    /// keeps its saved body: only blocks placed in this stay, and oriented blocks of any age, come off.
    /// </summary>
    public bool RemoveBlock(int Set, GameObject TheBlock, Vec3 Pos)
    {
        int k = KindOfObject(TheBlock);
        int storedKind = BlockDictionary.TryGetValue(Pos, out var stored) ? stored.Type : k;
        if (UsingSaveSlot(HomePosition) && !IsOriented(Set, storedKind) && TheBlock.Tag != NewBlockTag)
        {
            Menu?.Popup(Loc.L("RemoveFailureHeader"), Loc.L("RemoveFailureBody"));
            return false;
        }
        BlockSound();
        if (k >= 0 && k < InventoryAmounts.Length) CountRemoved(k);
        LastBlockPosition = TheBlock.Transform.LocalPosition;
        foreach (var d in Directions)
        {
            var n = Pos + d;
            if (!BlockDictionary.TryGetValue(n, out var next) || !IsOriented(Set, next.Type)) continue;
            if (Settings.IsPro && !HangsOn(next, n, Pos)) continue;
            Destroy(next.Block);
            BlockDictionary.Remove(n);
        }
        Destroy(TheBlock);
        BlockDictionary.Remove(Pos);
        CalculateSturdiness(HomePosition);
        if (Menus.IsTutorial && BlockDictionary.Count == 0) Menu?.Hid("InventoryBack");
        return true;
    }

    /// <summary>An oriented block faces away from the block it was placed on.</summary>
    static bool HangsOn(ABlock b, Vec3 cell, Vec3 Pos)
    {
        var f = Vector3.Transform(Vector3.UnitZ, b.Block.Transform.LocalRotation);
        return new Vec3(new Vector3(cell.x - f.X, cell.y - f.Y, cell.z - f.Z)) == Pos;
    }

    /// <summary>The inventory counts the blocks the player took off, per kind; placing never lowers it.</summary>
    void CountRemoved(int k)
    {
        InventoryAmounts[k]++;
        if (InventoryAmountText(k) is { } label)
        {
            label.Value = InventoryAmounts[k].ToString(CultureInfo.InvariantCulture);
            if (Menu != null && Menu.Colors.Length > 0) label.SetAlpha(Menu.Colors[0].Col.A);
        }
        if (InventoryItemImage(k) is { } item) item.Color = kButtonNormal;
    }

    public void BlockSound()
    {
        if (SandSounds.Length == 0 || !Audio.Exists()) return;
        Audio!.PlayOneShot(SandSounds[Rng.Range(0, SandSounds.Length)], kBlockSoundVolume);
    }

    /// <summary>What a block would cost: half blocks grow dearer the more of them there are.</summary>
    public int CalculateBlockCost(int Type, int Piece, bool Deleting)
    {
        if (Type != HalfSlot) return kCostPerBlock;
        int halves = BlockDictionary.Values.Count(b => b.Type == HalfSlot) - (Deleting ? 1 : 0);
        return (int)Math.Clamp((long)kCostPerHalfBlock * halves, 0, kMaxBlockCost);
    }

    static float RoundHalfEven(float v) => MathF.Round(v, MidpointRounding.ToEven);
}
