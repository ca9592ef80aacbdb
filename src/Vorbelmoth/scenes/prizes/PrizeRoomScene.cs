using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The prize room west of the home base, around x −50: a small bright vault with the camera's end at z 4.8,
/// a wall of breakable toy blocks at z 8 and the prizes landing on a podium behind it at z 15 to 16. The
/// room itself stays in place; the game copies the hidden target set and pickups into it for each prize.
/// </summary>
public static class PrizeRoomScene
{
    public const float RoomX = -50f;
    public const float FloorY = 3.5f;
    public const int BlockLayer = 10;
    public const int PickupLayer = BattleProps.kPickupLayer;

    /// <summary>Builds the room and the templates under <paramref name="root"/> and hands them to
    /// <paramref name="game"/>: <see cref="Game.PrizeTarget"/>, <see cref="Game.Diamond"/> (and
    /// <see cref="Game.Gold"/> when the battle props have not made it), <see cref="Game.TargetMats"/>,
    /// <see cref="Game.PrizeMats"/>, <see cref="Game.StaticBlockShadow"/>, <see cref="Game.Ding"/>,
    /// <see cref="Game.BulletSource"/> and <see cref="Game.GunModels"/>.</summary>
    public static GameObject Build(Transform root, Game game)
    {
        var room = Room(root);
        foreach (var _ in Templates(root, game)) { }
        return room;
    }

    /// <summary>The room itself, open at the front.</summary>
    public static GameObject Room(Transform root)
    {
        var room = Scenery.Group("PrizeRoom", root, new Vector3(RoomX, 0, 0));
        PrizeRoomShell.Build(room.Transform);
        return room;
    }

    /// <summary>The templates, the targets' looks and the gun's art, a piece at a time, so that a scene load
    /// spreads them over frames.</summary>
    public static IEnumerable<int> Templates(Transform root, Game game)
    {
        var templates = Scenery.Group("PrizeTemplates", root);
        foreach (int kind in TargetLooks.Pieces(game)) yield return kind;
        game.StaticBlockShadow = TargetWall.Shadow(templates.Transform);
        game.PrizeTarget = TargetWall.Build(templates.Transform, game);
        game.Diamond = PrizeModels.Diamond(templates.Transform);
        game.Gold ??= PrizeModels.Coin(templates.Transform);
        yield return TargetLooks.Kinds;
        game.GunModels = GunRigArt.Build(templates.Transform);
        foreach (var t in new[] { game.StaticBlockShadow, game.PrizeTarget, game.Diamond, game.GunModels.Bullet, game.GunModels.Spark, game.GunModels.BulletDecal, game.GunModels.Weapon })
            t.SetActive(false);

        game.BulletSource = new GameObject("BulletSource", game.Transform).AddComponent<AudioSource>();
        game.Ding = Sfx.Get(GameSounds.Ding);
    }
}
