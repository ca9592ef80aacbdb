using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// A small home base for the creation tests: the game on a camera, four square build grids of floor cells,
/// six element sets whose every piece is a plain unit cube (eyes with a pupil), and a fresh save store.
/// </summary>
public sealed class CreationWorld : IDisposable
{
    public readonly Game Game;
    public readonly Camera Camera;
    public static int VerticesPerPiece = 8;

    /// <summary>Grid g reaches from −(g + 2) to g + 2 on x and z, so grid 0 spans −2 … 2.</summary>
    public static int GridReach(int g) => g + 2;

    public CreationWorld(int seed = 7)
    {
        FreshGame.Boot(seed, "creation-");
        Settings.DPI = 160;
        Settings.Scale = 1;
        WebAccess.Offline = true;
        Game.Menu = null;
        Game.EyePosition = Vector3.Zero;
        RegisterPieces();

        var main = new GameObject("Main") { Tag = "MainCamera" };
        Camera = main.AddComponent<Camera>();
        Game = main.AddComponent<Game>();
        Game.CameraHeldForTests = true;
        Game.BlockSets = [.. Enumerable.Range(0, 6).Select(_ => new Game.BlockSet())];
        for (int n = 0; n < 6; n++) Game.CompleteSetForTests(n);
        BuildGrids();
        Game.SelectedGrid = 0;
        Game.SetupGrid();
    }

    public void Dispose()
    {
        WebAccess.Offline = false;
        Saver.ResetForTests();
        Menus.ResetForTests();
        Settings.ResetForTests();
    }

    static void RegisterPieces()
    {
        for (int n = 0; n < 6; n++)
            for (int k = 0; k < 6; k++)
                for (int p = 0; p < 4; p++)
                    Resources.RegisterObject($"Blocks/SetBased/{n}/{k},{p}", () => Piece("Piece", pupil: false));
        foreach (var (name, count) in new[] { ("Eyes", 4), ("Tattoos", 8), ("Hats", 8) })
            for (int p = 0; p < count; p++)
                Resources.RegisterObject($"Blocks/{name}/{name}{p}", () => Piece(name, pupil: name == "Eyes"));
    }

    static GameObject Piece(string name, bool pupil)
    {
        var o = new GameObject(name);
        o.AddComponent<BoxCollider>().Size = Vector3.One;
        var mesh = new Mesh { Vertices = [.. Enumerable.Range(0, VerticesPerPiece).Select(i => new Vector3(i % 2 - 0.5f, i / 2 % 2 - 0.5f, i / 4 % 2 - 0.5f))] };
        o.AddComponent<MeshRenderer>().SharedMesh = mesh;
        if (pupil) new GameObject("Pupil", o.Transform).AddComponent<Eye>();
        return o;
    }

    void BuildGrids()
    {
        var parent = new GameObject("GridParent");
        Game.GridParent = parent.Transform;
        Game.Grids = new GameObject[4];
        Game.GridReds = new GameObject?[4];
        for (int g = 0; g < 4; g++)
        {
            var grid = new GameObject("Grid" + g, parent.Transform);
            int r = GridReach(g);
            for (int x = -r; x <= r; x++)
                for (int z = -r; z <= r; z++)
                {
                    var cell = new GameObject("Cell", grid.Transform) { Layer = Game.FloorLayer };
                    cell.Transform.LocalPosition = new Vector3(x, 0, z);
                    cell.AddComponent<BoxCollider>().Size = Vector3.One;
                }
            var red = new GameObject("GridRed", grid.Transform) { Layer = Game.NextGridMarkerLayer };
            red.Transform.LocalPosition = new Vector3(r + 3, 0, 0);
            red.AddComponent<BoxCollider>().Size = Vector3.One;
            Game.Grids[g] = grid;
            Game.GridReds[g] = red;
        }
    }

    /// <summary>Edits slot <paramref name="slot"/> of element set <paramref name="set"/>, built from its stored text.</summary>
    public void EditSlot(int slot, int set = 0, string? name = null, string data = "")
    {
        Game.HomePosition = slot;
        Saver.Set("SlotSet" + slot, set);
        if (name != null) Saver.Set("SlotName" + slot, name);
        Saver.Set("SlotData" + slot, data);
        Game.BuildFromSave(set, data, 0, true);
    }

    /// <summary>Places a block as a tap would, on the face with that normal.</summary>
    public bool Place(int kind, int x, int y, int z, Vector3? normal = null, int piece = 0) =>
        Game.CreateBlock(Game.GetSet(Game.HomePosition), kind, piece, new Vec3(x, y, z), normal ?? Vector3.UnitY, false, 0);

    public GameObject BlockAt(int x, int y, int z) => Game.BlockDictionary[new Vec3(x, y, z)].Block;

    public static void Frames(int n, float dt = 1 / 60f)
    {
        for (int i = 0; i < n; i++) Runtime.Frame(dt);
    }
}
