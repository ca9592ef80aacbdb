/*
 * Checks which graphic UiQuery finds under a screen point and what it lists for the live canvases.
 * The tests stack overlapping images around one point, change a single condition at a time, and
 * ask again, so the expected answer moves between the images. The last test reads the listing
 * itself: kinds, screen rectangles, alpha and text.
 */
using System.Numerics;

namespace Engine.Tests.UI;

public sealed class HitTestTests
{
    /// <summary>
    /// The middle of a 1280 × 720 screen, where graphics placed at (0, 0) in these tests lie.
    /// </summary>
    private static readonly Vector2 Mid = new(640, 360);

    [Fact]
    public void LaterSiblingsAndHigherCanvasesAreOnTop()
    {
        var canvas = UiTestScreen.Boot();
        var back = canvas.GameObject.Image("Back", (0, 0), (300, 300));
        var front = canvas.GameObject.Image("Front", (0, 0), (100, 100));
        Assert.Same(front, UiQuery.HitTest(Mid));
        // Before canvas scaling, Front reaches 50 units from the centre and Back 150, so 120
        // pixels to the side only Back is hit.
        Assert.Same(back, UiQuery.HitTest(Mid + new Vector2(120, 0)));

        front.Transform.SetAsFirstSibling();
        Assert.Same(back, UiQuery.HitTest(Mid));

        // A canvas that sorts higher wins even though it went live first... and one equal in order loses to the later one.
        var top = UiFactory.Canvas("Popup", sortOrder: 5);
        var cover = top.GameObject.Image("Cover", (0, 0), (50, 50));
        // This canvas is made last but sorts at -1, so it shows up only where Back ends: its
        // half-width is 250 units against Back's 150.
        var under = UiFactory.Canvas("Under", sortOrder: -1).GameObject.Image("UnderImage", (0, 0), (500, 500));
        Assert.Same(cover, UiQuery.HitTest(Mid));
        Assert.Same(back, UiQuery.HitTest(Mid + new Vector2(120, 0)));
        Assert.Same(under, UiQuery.HitTest(Mid + new Vector2(200, 0)));
    }

    [Fact]
    public void InactiveNonTargetsAndLetThroughGroupsDoNotBlock()
    {
        var canvas = UiTestScreen.Boot();
        var back = canvas.GameObject.Image("Back", (0, 0), (300, 300));
        var menu = canvas.GameObject.Node("Menu");
        var blocker = menu.Image("Blocker", (0, 0), (300, 300));
        Assert.Same(blocker, UiQuery.HitTest(Mid));

        // Each way of letting the point through is undone before the next is tried, so one cause
        // alone explains each result.
        menu.SetActive(false);
        Assert.Same(back, UiQuery.HitTest(Mid));
        menu.SetActive(true);

        blocker.RaycastTarget = false;
        Assert.Same(back, UiQuery.HitTest(Mid));
        blocker.RaycastTarget = true;

        menu.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Assert.Same(back, UiQuery.HitTest(Mid));

        // The group above Blocker still lets the point through, so with Back disabled nothing is
        // left to hit.
        back.Enabled = false;
        Assert.Null(UiQuery.HitTest(Mid));
    }

    [Fact]
    public void NestedCanvasSortsOnItsOwnOnlyWhenItOverrides()
    {
        var canvas = UiTestScreen.Boot();
        var badge = canvas.GameObject.Image("Badge", (0, 0), (100, 100));
        var nested = badge.GameObject.AddComponent<Canvas>();
        var over = canvas.GameObject.Image("Over", (0, 0), (100, 100));
        // Without OverrideSorting the nested canvas keeps its place in the tree, so the later
        // sibling Over covers it.
        Assert.Same(over, UiQuery.HitTest(Mid));

        nested.OverrideSorting = true;
        nested.SortOrder = 3;
        Assert.Same(badge, UiQuery.HitTest(Mid));
        Assert.Equal(3, UiQuery.List().Single(i => i.Name == "Badge").Order);

        // Switching a nested canvas off hides what is below it, as a sprite-less image is hidden.
        nested.Enabled = false;
        Assert.DoesNotContain(UiQuery.List(), i => i.Name == "Badge");
    }

    [Fact]
    public void ListingGivesKindsScreenRectsAlphaAndTexts()
    {
        var canvas = UiTestScreen.Boot(960, 640);
        var play = canvas.GameObject.Button("Play", (100, 50), (200, 80), label: "<b>PLAY</b>");
        var arrow = canvas.GameObject.Image("Arrow", (-200, 0), (40, 40), color: new Color(1, 1, 1, 0.5f));
        var name = canvas.GameObject.Text("Name", "Zorp", (0, 200), (300, 50));
        name.RichText = false;

        var items = UiQuery.List();
        var p = items.Single(i => i.Name == "Play");
        Assert.Equal(UiQuery.KindButton, p.Kind);
        Assert.Equal("PLAY", p.Text);
        // At 960 × 640 one unit is one pixel. The centre is (480 + 100, 320 + 50) = (580, 370),
        // and taking off half the size gives the corner (480, 330). TryFindButton returns the
        // centre.
        Assert.Equal(new UiRect(480, 330, 200, 80), p.Rect);
        Assert.Equal(0.5f, items.Single(i => i.Name == "Arrow").Alpha);
        Assert.Equal(UiQuery.KindText, items.Single(i => i.Name == "Name").Kind);
        Assert.True(UiQuery.TryFindButton("Play", out var at));
        Assert.Equal(new Vector2(580, 370), at);

        play.GameObject.SetActive(false);
        Assert.False(UiQuery.TryFindButton("Play", out _));
    }
}
