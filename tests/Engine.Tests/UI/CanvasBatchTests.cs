/*
 * Checks the vertices, colours and runs a canvas writes into a QuadBatch. Each test boots a screen
 * through UiTestScreen.Boot, adds graphics under the canvas object, then builds and looks at the
 * batch, either through UiTestScreen.Built or by calling Canvas.Build on a batch of its own. Many
 * checks read the batch by position, so they depend on which graphic is drawn first.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class CanvasBatchTests
{
    /// <summary>
    /// Vertex 0 belongs to the first graphic drawn, so the graphic under test must be the first one
    /// visible.
    /// </summary>
    private static Color FirstColour(Canvas canvas) => UiTestScreen.Built(canvas).Vertices[0].Color;

    [Fact]
    public void ImagesBelowGuiDrawWithTheirColourDoubledAndTextsDoNot()
    {
        var canvas = UiTestScreen.Boot();
        var gui = canvas.GameObject.Node("GUI");
        var image = gui.Image("Icon", (0, 0), (50, 50), color: new Color(0.5f, 0.5f, 0.5f, 0.5f));
        Assert.Equal(new Color(1, 1, 1, 1), FirstColour(canvas));

        // Doubling applies to alpha as well and isn't clamped: blue 1 becomes 2, and alpha 0.2
        // becomes 0.4.
        image.Color = new Color(0.5f, 0.25f, 1f, 0.2f);
        Assert.Equal(new Color(1f, 0.5f, 2f, 0.4f), FirstColour(canvas));

        image.DoubledTint = false;
        Assert.Equal(new Color(0.5f, 0.25f, 1f, 0.2f), FirstColour(canvas));

        // With the image off, the label supplies vertex 0. Outline 0 keeps outline quads from
        // coming before the fill.
        image.Enabled = false;
        var text = gui.Text("Label", "HI", (0, 0), (100, 50), color: new Color(0.5f, 0.5f, 0.5f, 0.5f), outline: 0);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), FirstColour(canvas));
        Assert.False(text.TintIsDoubled);

        var outside = UiTestScreen.Boot().GameObject.Image("Plain", (0, 0), (50, 50), color: new Color(0.5f, 0.5f, 0.5f, 0.5f));
        Assert.False(outside.TintIsDoubled);
    }

    [Fact]
    public void GroupAlphaMultipliesDownTheTree()
    {
        var canvas = UiTestScreen.Boot();
        var outer = canvas.GameObject.Node("Outer");
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = outer.Node("Inner");
        inner.AddComponent<CanvasGroup>().Alpha = 0.5f;
        inner.Image("Icon", (0, 0), (50, 50), color: new Color(1, 1, 1, 0.8f));
        // 0.5 × 0.5 from the two groups times the image's own 0.8 gives 0.2, in the vertices and
        // in the query listing alike.
        Assert.Equal(0.2f, FirstColour(canvas).A, 4);
        Assert.Equal(0.2f, UiQuery.List().Single().Alpha, 4);
    }

    [Fact]
    public void RebuildsOnlyOnChangeAndAnIdleFrameAllocatesNothing()
    {
        var canvas = UiTestScreen.Boot();
        var image = canvas.GameObject.Image("Icon", (0, 0), (50, 50));
        canvas.GameObject.Text("Label", "Monsters 12", (0, 100), (300, 50), outline: 3);
        var into = new QuadBatch();
        // Building a few times first lets the reused batch reach its full size, so that growth
        // isn't counted below.
        for (int i = 0; i < 3; i++) { Runtime.Frame(1 / 60f); into.Clear(); canvas.Build(into); }
        var firstX = into.Vertices[0].Position.X;

        // The counter covers this thread alone, so tests running in parallel don't disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) { into.Clear(); canvas.Build(into); }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A move through the plain transform shows, though no UI property changed.
        image.Transform.Position += new Vector3(10, 0, 0);
        into.Clear();
        canvas.Build(into);
        Assert.Equal(firstX + 10, into.Vertices[0].Position.X, 3);

        // Deactivating a parent with no graphic of its own hides what is below it.
        var menu = canvas.GameObject.Node("Menu");
        menu.Image("Inside", (0, 0), (10, 10));
        // The image inside the menu is one quad, so hiding the menu must take away exactly 4
        // vertices.
        int withMenu = UiTestScreen.Built(canvas).Vertices.Count;
        menu.SetActive(false);
        Assert.Equal(withMenu - 4, UiTestScreen.Built(canvas).Vertices.Count);
    }

    [Fact]
    public void CopiesIntoABatchThatAlreadyHoldsTriangles()
    {
        var canvas = UiTestScreen.Boot();
        canvas.GameObject.Image("Icon", (0, 0), (50, 50));
        var into = new QuadBatch();
        into.Quad(Texture.White, BlendMode.Opaque, default, default, default, default);
        canvas.Build(into);
        // The quad already present holds 4 vertices and 6 indices. The canvas's indices must
        // therefore be shifted by 4, and its run must start at index 6.
        Assert.Equal(8, into.Vertices.Count);
        Assert.Equal(4, into.Indices[6]);
        Assert.Equal(6, into.Runs[^1].FirstIndex);
    }

    [Fact]
    public void ClonedCanvasesAndButtonsKeepTheirOwnState()
    {
        var canvas = UiTestScreen.Boot();
        var button = canvas.GameObject.Button("Play", (0, 0), (100, 50), label: "GO");
        int clicks = 0;
        button.OnClick.Add(() => clicks++);
        // The clone is taken after the first handler was added and carries it along. Its click
        // adds 1 + 10 to the earlier 1, giving 12, while the handler added later stays off the
        // source button.
        var copy = GameObject.Clone(canvas.GameObject);
        var copyButton = copy.GetComponentInChildren<Button>()!;
        copyButton.OnClick.Add(() => clicks += 10);
        button.Click();
        Assert.Equal(1, clicks);
        copyButton.Click();
        Assert.Equal(12, clicks);
        Assert.NotEmpty(UiTestScreen.Built(copy.GetComponent<Canvas>()!).Vertices);
        UiTestScreen.Built(canvas);
        Assert.Same(button.GetComponent<Image>(), canvas.Drawn.OfType<Image>().Single());
    }
}
