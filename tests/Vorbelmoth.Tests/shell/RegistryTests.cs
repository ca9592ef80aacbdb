/*
 * Tests how Menus registers a tree under "GUI" whose object names carry codes, and how it finds
 * those objects again. Each test builds the tree, adds Menus and runs a frame, after which names
 * are cut to their first word and the codes live on in the registry. Lookups, showing, hiding,
 * restarting and a new layout are then checked against that registry. Log lines are collected
 * because a missing item is reported there.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The menu registry over a small "GUI" tree.</summary>
public sealed class RegistryTests : IDisposable
{
    readonly List<string> lines = [];
    readonly Action<LogLevel, string> listen;

    public RegistryTests()
    {
        FreshGame.Boot(4, "registry-");
        listen = (_, text) => lines.Add(text);
        Log.Line += listen;
    }

    public void Dispose()
    {
        Log.Line -= listen;
        Menus.ResetForTests();
        Saver.ResetForTests();
    }

    [Fact]
    public void Names_codes_lookups_and_restarts()
    {
        var gui = Gui.Root();
        var shop = gui.Menu("Shop 0,0");
        var play = shop.Button("Play B,1.2,1.4 0,-1 'Button'", at: (0, 0), size: (100, 60), label: "\"OK\"");
        var icon = shop.Picture("Icon 0,0 'Dot'", at: (50, 0), size: (20, 20), hidden: true);
        var sub = shop.Menu("Sub", hidden: true);
        sub.Label("Note 0,0", "late", at: (0, 0), box: (50, 20));
        shop.Label("Note 0,0", "early", at: (0, 0), box: (50, 20), hidden: true);
        // A second, empty menu of the same name. Lookups of "Shop" further down must still reach
        // the first one.
        gui.Menu("Shop 0,0");
        var scroll = gui.Picture("List S,H,-2 B", at: (0, 0), size: (100, 100));
        // What lies under "-GUICamera" is not registered, so this label is expected to keep its
        // full name, code included.
        gui.Menu("-GUICamera").Label("Hidden 0,0", "x", at: (0, 0), box: (10, 10));
        var main = new GameObject("Main");
        var menus = main.AddComponent<Menus>();
        Runtime.Frame(1 / 60f);

        Assert.Equal("Play", play.GameObject.Name);
        Assert.Contains("Play B,1.2,1.4 0,-1 'Button'", menus.OriginalMenuNames);
        // ButtonsTouchZones runs parallel to Buttons: the zone of a button is found at the
        // button's own index.
        Assert.Equal(new System.Numerics.Vector2(1.2f, 1.4f), menus.ButtonsTouchZones[Array.IndexOf(menus.Buttons, play.GameObject)]);
        Assert.Contains(scroll.GameObject, menus.Scrolls);
        // The scroll code decides here, although the name also ends in a "B".
        Assert.DoesNotContain(scroll.GameObject, menus.Buttons);
        Assert.Contains("Hidden 0,0", gui.Transform.Descendants().Select(t => t.Name));

        sub.SetActive(true);
        Assert.Equal("late", menus.GetText("Note")!.Value);
        sub.SetActive(false);
        // With both "Note" labels hidden again, the one inside "Sub" is still the one found.
        Assert.Equal("late", menus.GetText("Note")!.Value);

        menus.Hid("ALL");
        Assert.False(shop.ActiveSelf);
        // Hiding everything switches off the menu and leaves its children's own flags alone, so
        // they return as they were.
        Assert.True(play.GameObject.ActiveSelf);
        menus.ShoRec("Shop");
        Assert.True(shop.ActiveSelf && sub.ActiveSelf);
        // ShoRec opens nested menus, but a picture that was hidden stays hidden.
        Assert.False(icon.GameObject.ActiveSelf);

        GameObject.Destroy(icon.GameObject);
        // The frame carries out the destruction, so that RestartMenus meets an object that is
        // gone.
        Runtime.Frame(1 / 60f);
        menus.RestartMenus();
        // The message names the last item met before the missing one. The icon follows the play
        // button's label, hence "PlayText". The restart also hides "Sub" again, as it was built.
        Assert.Contains("Missing menu item. Last one was: PlayText", lines);
        Assert.False(sub.ActiveSelf);

        Assert.Null(menus.GetTexture("Nothing"));
        Assert.Contains("Nothing not found", lines);
    }

    [Fact]
    public void Lookups_while_binding_find_what_they_find_otherwise()
    {
        var gui = Gui.Root();
        var shop = gui.Menu("Shop 0,0");
        shop.Button("Play B 0,-1 'Button'", at: (0, 0), size: (100, 60), label: "\"OK\"");
        var sub = shop.Menu("Sub", hidden: true);
        sub.Label("Note 0,0", "late", at: (0, 0), box: (50, 20));
        var early = shop.Label("Note 0,0", "early", at: (0, 0), box: (50, 20), hidden: true);
        var main = new GameObject("Main");
        var menus = main.AddComponent<Menus>();
        Runtime.Frame(1 / 60f);

        // Gathers six lookups in a fixed order, so the answers given inside and outside Binding
        // can be compared as lists. A failed lookup adds null and does not throw.
        string?[] Answers() =>
        [
            menus.GetText("Note")?.Value, menus.GetTexture("Play")?.GameObject.Name, menus.GetText("PlayText")?.Value,
            menus.GetTransform("Sub")?.Name, menus.GetTransform("Note")?.GameObject.GetComponent<Text>()?.Value, menus.GetTexture("Note")?.Name,
        ];
        foreach (var (subShown, earlyShown) in new[] { (false, false), (true, false), (false, true), (true, true) })
        {
            sub.SetActive(subShown);
            early.GameObject.SetActive(earlyShown);
            var plain = Answers();
            // Starts empty, so the comparison fails if Binding never runs the action.
            string?[] bound = [];
            menus.Binding(() => bound = Answers());
            Assert.Equal(plain, bound);
            // A shown label wins over a hidden one. When both are shown or both hidden, the one in
            // "Sub" is found, so "early" needs itself shown and "Sub" hidden.
            Assert.Equal(earlyShown && !subShown ? "early" : "late", plain[0]);
        }
    }

    [Fact]
    public void A_new_screen_size_lays_every_image_and_text_out_again()
    {
        try { LaysOutAgain(); }
        // Other tests take the screen as the host starts it.
        finally { Screen.Set(1280, 720, 0); }
    }

    void LaysOutAgain()
    {
        Screen.Set(960, 640, 0);
        var gui = Gui.Root();
        var bar = gui.Menu("Bar 1,1");
        // The name has no anchors of its own; the picture follows the right edge through its
        // parent "Bar 1,1".
        var corner = bar.Picture("Corner", at: (400, 280), size: (100, 60));
        var title = bar.Label("Title", "x", at: (400, 280), box: (100, 40), size: 30);
        var menus = new GameObject("Main").AddComponent<Menus>();
        menus.StartSequence(menus.DetectResolutionChanges());
        Runtime.Frame(1 / 60f);
        int registered = menus.MenusObjects.Length;
        Assert.Equal(400, menus.GuiPosition(corner.Transform).X, 2);

        // Scale 2 as before, a wider screen: both keep their distance to the right edge.
        Screen.Set(1136, 640, 0);
        Runtime.Frame(1 / 60f);
        Assert.Equal(488, menus.GuiPosition(corner.Transform).X, 2);
        Assert.Equal(488, menus.GuiPosition(title.Transform).X, 2);

        Screen.Set(1920, 1080, 0);
        Runtime.Frame(1 / 60f);
        Assert.Equal(3.375f, Settings.Scale);
        // The scale of 3.375 enlarges authored sizes by 3.375 / 2 = 1.6875. The centre lies 30 +
        // 50 = 80 units from the right edge, which makes 135 pixels, and 960 - 135 = 825.
        Assert.Equal(825, menus.GuiPosition(corner.Transform).X, 2);
        Assert.Equal(168.75f, corner.RectTransform.SizeDelta.X, 2);
        Assert.Equal(825, menus.GuiPosition(title.Transform).X, 2);
        // 30 × 1.6875 = 50.625, rounded to 51.
        Assert.Equal(51, title.FontSize);
        // The names lost their codes at the first registration, so a new layout has to use the
        // remembered anchors. The unchanged count shows that nothing was registered twice.
        Assert.Equal(["Bar", "Corner", "Title"], new[] { bar.Name, corner.GameObject.Name, title.GameObject.Name });
        Assert.Equal(registered, menus.MenusObjects.Length);
    }
}
