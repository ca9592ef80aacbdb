/*
 * Renders a scene, calls Graphics.DrawAhead with a material that no object uses, and renders again
 * to prove that the picture did not change.
 */
using System.Numerics;

namespace Engine.Tests.Drawing;

/// <summary>A material drawn ahead pays for its first draw without showing anything.</summary>
public sealed class DrawAheadTests : DrawingTest
{
    [Fact]
    public void A_material_drawn_ahead_puts_its_texture_on_the_card_and_leaves_the_picture_as_it_was()
    {
        Shapes.Camera(background: Blue);
        Shapes.Block("cube", new Vector3(0, 0, 5), Red, lit: true);
        var before = TestGl.Render();
        var texture = new Texture(8, 4, "ahead") { MipMaps = true };
        texture.Fill(Green);
        Graphics.DrawAhead(new Material("ahead") { MainTexture = texture, Blend = BlendMode.Cutout, DoubleSided = true });

        var after = TestGl.Render();
        // The texture has given up its pixels although nothing in the scene shows it, so DrawAhead
        // must have caused the upload.
        Assert.False(texture.HoldsPixels);
        Assert.Equal(0, Picture.Changed(before, after, step: 1, tolerance: 0));
    }
}
