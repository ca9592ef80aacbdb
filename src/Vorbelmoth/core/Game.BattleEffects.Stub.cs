/*
 * Gives battle code plain answers: the particle setters do nothing and the bounds are one unit for
 * any index, while SetToImageColor works out a real tint.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

// Stand-in for the battle's effect operations until they land; delete on merge.
public sealed partial class Game
{
    public void SetParticleColors(ParticleSystem? Particles, int Set) { }
    public void SetParticleSizes(Transform? Parent, ParticleSizes? FinalSizes, float SizeScale) { }
    public Vector3 GetMonsterBounds(int Index) => Vector3.One;

    public Color SetToImageColor(int Set)
    {
        var c = BlockSets.Length > Set ? BlockSets[Set].ElementalColor0 : Color.White;
        // Lifts dark channels: 0 gives 0.4, 1 gives 0.7.
        static float Mix(float v) => v / 2 + (1 - v / 2) * 0.4f;
        return new Color(Mix(c.R), Mix(c.G), Mix(c.B), 0.5f);
    }
}
