using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>A hatched monster in slot 0 standing in front of a still camera, a floor to aim throws at, and
/// an item model per training item (a box with a body that counts its first touch of the monster).</summary>
public abstract class TrainingFixture : CareFixture
{
    protected readonly GameObject monster;

    protected TrainingFixture()
    {
        game.GameObject.AddComponent<Camera>();
        game.CameraLookAngle(Vector3.Zero);
        game.CameraHeldForTests = true;
        Hatched(0);
        game.HomePosition = 0;
        var holder = new GameObject("Holder");
        holder.Transform.Position = new Vector3(0, 0, 4);
        monster = new GameObject("Monster") { Layer = Game.BlockLayer };
        monster.Transform.SetParent(holder.Transform, false);
        monster.AddComponent<BoxCollider>();
        game.CreationHolders[0] = holder;
        game.Creations[0] = monster;
        var floor = new GameObject("Floor") { Layer = Game.kAimLayer };
        floor.AddComponent<BoxCollider>().Size = new Vector3(20, 0.1f, 20);
        floor.Transform.Position = new Vector3(0, -1, 6);
        game.TrainTypes = [.. Enumerable.Range(0, Game.kTrainItemCount).Select(i => new Game.TrainType { Name = "Item" + i, Pieces = [.. Enumerable.Range(0, 5).Select(_ => new Game.TrainPiece { Obj = Model(i) })] })];
    }

    static GameObject Model(int item)
    {
        var model = new GameObject("Model" + item);
        model.AddComponent<BoxCollider>().Size = new Vector3(0.1f, 0.1f, 0.1f);
        model.AddComponent<Rigidbody>().IsKinematic = true;
        model.AddComponent<TrainingItem>();
        model.SetActive(false);
        return model;
    }

    protected static Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>Centre of the screen hits the monster; the bottom of the screen hits only the floor.</summary>
    protected static Vector2 Floor => new(Screen.Width / 2f, 20);

    protected static void Tap(Vector2 at)
    {
        Menus.Touches = [new CustomTouch { fingerId = 1, phase = TouchPhase.Began, position = at }];
        Frames(1);
        Menus.Touches = [];
        Frames(1);
    }

    protected void Select(int item, int piece = 0)
    {
        game.StartSequence(game.SwitchTrain(item, piece), nameof(Game.SwitchTrain));
        // The held model is lowered and raised again before the item's loop begins.
        Frames(90);
    }

    protected int Gold
    {
        get => game.GetCurrency(Game.Curr.Gold);
        set => Saver.Set(Game.GoldKey, value);
    }

    protected float Category(int c) => game.GetHappinessCategory(0, c);
}
