using Engine;

namespace Vorbelmoth;

/// <summary>
/// The campaign's authored parts, all waiting hidden until a fight needs them: the loot and the boosts, the
/// attack and battle effects, the cave generator with its atlases and torch, and the attacks' sounds.
/// </summary>
public static class BattleSceneWiring
{
    /// <summary>A piece at a time, so that a scene load spreads them over frames; yields the load's progress,
    /// from <paramref name="from"/> on.</summary>
    public static IEnumerable<float> Apply(Game game, float from)
    {
        var root = new GameObject("Battle").Transform;
        BattleProps.Build(root, game);
        yield return from;
        foreach (var _ in BattleEffects.Pieces(BattleEffects.Root(root), game)) yield return from;
        yield return from;
        // Painted on a worker while the sets loaded; a load that did not start that paints one a frame.
        var textures = CaveScene.PaintedAhead();
        if (textures == null)
        {
            textures = new Texture[CaveLooks.All.Length];
            for (int i = 0; i < textures.Length; i++)
            {
                textures[i] = CaveScene.PaintLook(CaveLooks.All[i]);
                yield return from;
            }
        }
        var cave = CaveScene.Build(root, game, textures);
        game.DungeonTextures = cave.DungeonTextures;
        game.Torch = cave.Torch;
        // The fight's labels, sources and tap target.
        FightProps.Build(root, game);
        for (int n = 0; n < game.BlockSets.Length && n < GameSounds.AttackSounds.Length; n++)
        {
            var attacks = game.BlockSets[n].ElementalAttacks;
            for (int k = 0; k < attacks.Length && k < GameSounds.AttackSounds[n].Length; k++)
                attacks[k].Sound = Sfx.Get(GameSounds.AttackSounds[n][k]);
        }
        TacticsSounds(game);
    }

    /// <summary>The loot's pickup sound and the boosts' till, on the game's camera.</summary>
    static void TacticsSounds(Game game)
    {
        game.CoinAudio = new GameObject("CoinAudio", game.Transform).AddComponent<AudioSource>();
        game.CoinAudio.Clip = Sfx.Get(GameSounds.Pickup);
        game.CashRegister = Sfx.Get(GameSounds.CashRegister);
    }
}
