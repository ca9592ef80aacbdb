using Engine;

namespace Vorbelmoth;

/// <summary>One breakable block of the prize room's target set: its kind and the damage it has taken.</summary>
public sealed class Target : Component
{
    public Game.TargetType Type;

    /// <summary>Damage that breaks the block; 0 takes the kind's own.</summary>
    public float Life;

    /// <summary>The block's worth; 0 takes the kind's own.</summary>
    public float Value;

    public float DamageDealt;

    /// <summary>The gift-wrapped block: its looks come from the present's materials instead of its kind's.</summary>
    public bool IsPresent;

    protected override void Start()
    {
        if (Life == 0) Life = Game.TargetLife[(int)Type];
        if (Value == 0) Value = Game.TargetValue[(int)Type];
    }

    public void Hit(float Damage) => DamageDealt += Damage;
}
