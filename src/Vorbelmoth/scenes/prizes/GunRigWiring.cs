/*
 * Gathers the hidden gun templates and the sound clips into one Guns component, adds it to the
 * main object and stores it on the game. It must run after PrizeRoomScene.Templates has been
 * stepped past its last yield, since GunModels is set only there.
 */
using Engine;

namespace Vorbelmoth;

/// <summary>Puts the gun rig on the main object with its models, its one blaster and the impact sounds.</summary>
public static class GunRigWiring
{
    const int kBlasterMagazine = 12;
    const float kBlasterAccuracy = 0.8f, kBlasterReloadSpeed = 0.1f, kBlasterDamage = 1;

    public static Guns Attach(GameObject main, Game game)
    {
        // Checked before anything is added, so a call made too early leaves the main object and
        // the game unchanged.
        var models = game.GunModels ?? throw new InvalidOperationException("the prize room builds the gun rig's models first");
        // OfType drops nulls, so a name that yields no clip shortens the array, at worst to an
        // empty one.
        static AudioClip[] Clips(string[] names) => [.. names.Select(Sfx.Get).OfType<AudioClip>()];
        // Two fields of the rig share this array, as two others share sand, so an element replaced
        // through one changes for both.
        var metal = Clips(GameSounds.MetalImpacts);
        var sand = Clips(GameSounds.SandImpacts);
        var rig = new Guns
        {
            Bullet = models.Bullet,
            Spark = models.Spark,
            BulletDecal = models.BulletDecal,
            NoAmmo = Sfx.Get(GameSounds.NoAmmo),
            GlassSounds = Clips(GameSounds.GlassImpacts),
            WoodSounds = Clips(GameSounds.WoodImpacts),
            MetalSounds = metal,
            SmallMetalSounds = metal,
            HitSounds = Clips(GameSounds.BodyImpacts),
            SplatSounds = Clips(GameSounds.SplatImpacts),
            SandSounds = sand,
            WallSounds = sand,
            Weapons =
            [
                new Guns.Gun("Blaster", models.Weapon, kBlasterMagazine, kBlasterAccuracy, kBlasterReloadSpeed, kBlasterDamage, 0,
                    Sfx.Get(GameSounds.Shot), Sfx.Get(GameSounds.Reload)),
            ],
        };
        main.AddComponent(rig);
        game.GunScript = rig;
        return rig;
    }
}
