using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>The blur strip over a spinning wheel: its picture scrolls while the strip is shown.</summary>
public sealed class SlotSpeedFlow : Component
{
    public Vector2 uvAnim = new(0, 10);
    public string tex = "_MainTex";
    public Vector2 uvCurrent;
    MeshRenderer? strip;

    protected override void OnEnable() => strip = GetComponent<MeshRenderer>();

    protected override void Update()
    {
        uvCurrent += uvAnim * Time.DeltaTime;
        if (strip.Exists()) strip!.Material.TextureOffset = uvCurrent;
    }
}
