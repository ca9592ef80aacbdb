/*
 * Runs the menu framework over a scene built with UiFactory under "UI", where widgets are found by
 * plain name. Each test builds its widgets first, then adds Menus to a "Main" object, with a
 * Presses component beside it where reports matter. Touches are queued and take effect in the
 * frame that follows. The constructor collects log lines, because calls this kind of UI does not
 * support are recognised by their message. Dispose undoes the static state, which would otherwise
 * reach the next test.
 */
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The framework serving a scene whose UI hangs under "UI" and is made of standard widgets.</summary>
public sealed class NewUiTests : IDisposable
{
    readonly List<(LogLevel, string)> lines = [];
    readonly Action<LogLevel, string> listen;
    /// <summary>
    /// Read by the field initialiser, before the constructor body runs, so Dispose can put back the
    /// text that one test replaces.
    /// </summary>
    readonly string? designation = Resources.LoadText(Menus.AndroidStorefrontPath);

    public NewUiTests()
    {
        FreshGame.Boot(5, "newui-");
        listen = (level, text) => lines.Add((level, text));
        Log.Line += listen;
    }

    public void Dispose()
    {
        Resources.ProvideText(Menus.AndroidStorefrontPath, designation);
        // The flag is static; clearing it makes the next reader look at the restored text and not
        // at a remembered store.
        Menus.RetrievedAndroidStorefrontThisSession = false;
        Log.Line -= listen;
        Menus.ResetForTests();
        Saver.ResetForTests();
    }

    /// <summary>
    /// Records what Menus reports to its own object. All three kinds share one list, with a prefix
    /// for sliders and fields, so a single assertion checks both the kind and the order.
    /// </summary>
    sealed class Presses : Component
    {
        public readonly List<string> Names = [];
        public void ButtonWasPressed(string name) => Names.Add(name);
        public void SliderChanged(string name) => Names.Add("slider " + name);
        public void InputFieldChanged(string name) => Names.Add("field " + name);
    }

    /// <summary>
    /// Gives the widget's middle in screen coordinates, the ones touches use. The cast requires a
    /// widget with a RectTransform and throws on a plain one.
    /// </summary>
    static System.Numerics.Vector2 Centre(Component c)
    {
        var r = ((RectTransform)c.Transform).ScreenRect(null);
        return new(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    /// <summary>
    /// Queues one touch and runs a frame of a sixtieth of a second; without the frame the touch
    /// would still be waiting when the assertions run.
    /// </summary>
    static void Touch(int finger, TouchAction action, Component on)
    {
        Input.QueueTouch(finger, action, Centre(on));
        Runtime.Frame(1 / 60f);
    }

    [Fact]
    public void Widgets_report_presses_and_menus_show_by_name_at_any_depth()
    {
        var ui = UiFactory.Canvas("UI").GameObject;
        var shop = ui.Node("Shop");
        var deep = shop.Node("Shelf").Node("Prices", hidden: true);
        var buy = UiFactory.Button(shop, "ShopBuy", at: (0, 0), size: (200, 80), label: "\"OK\"");
        var popup = ui.Node("Popup", hidden: true);
        popup.AddComponent<Button>();
        var text = popup.Node("PopupImage").Text("PopupText", "", at: (0, 0), size: (300, 100));
        var main = new GameObject("Main");
        var presses = main.AddComponent<Presses>();
        var menus = main.AddComponent<Menus>();
        Runtime.Frame(1 / 60f);

        // "Prices" lies two levels below "Shop" and starts hidden, so this lookup has to search
        // deep and include inactive objects.
        menus.Sho("Prices");
        Assert.True(deep.ActiveSelf);
        buy.Click();
        Assert.Equal(["ShopBuy"], presses.Names);
        Assert.Equal("ShopBuy", Menus.SelectedButton);
        Assert.True(menus.MenuParentExists("Shop"));
        // Only a direct child of "UI" counts as a menu parent: "Shop" is one, "Shelf" inside it is
        // not.
        Assert.False(menus.MenuParentExists("Shelf"));

        menus.ShoRec("Shop");
        Assert.Contains(lines, l => l.Item2 == "ShoRec() not supported in new UI");
        Assert.Null(menus.GetText("PopupText"));
        Assert.Contains(lines, l => l.Item2 == "Get() isn't supported by our new UI");

        bool answered = false;
        menus.Popup("Body", () => answered = true);
        Assert.True(Menus.PopupMenu!.ActiveSelf);
        Assert.Equal("Body", text.Value);
        Runtime.Frame(1 / 60f);
        // One click on the popup does two things: it runs the callback given to Popup and hides
        // the popup again.
        popup.GetComponent<Button>()!.Click();
        Assert.True(answered);
        Assert.False(Menus.PopupMenu.ActiveSelf);

        menus.Popup1("H", "T", "X", "OK");
        Assert.Contains(lines, l => l.Item2 == "Popup1() not supported in new UI system");
    }

    [Fact]
    public void Listeners_hear_fingers_and_widgets_report_their_changes()
    {
        var ui = UiFactory.Canvas("UI").GameObject;
        var shop = ui.Node("Shop");
        var tile = UiFactory.Button(shop, "Tile", at: (0, 0), size: (200, 80));
        var shelf = UiFactory.Image(shop, "Shelf", at: (0, 200), size: (400, 120));
        var volume = UiFactory.Slider(shop, "Volume", at: (0, -200), size: (300, 40));
        var field = UiFactory.InputField(shop, "Name", at: (0, -120), size: (300, 60));
        var main = new GameObject("Main");
        var presses = main.AddComponent<Presses>();
        var menus = main.AddComponent<Menus>();
        menus.StartSequence(menus.Fade(0, 100));
        for (int i = 0; i < 3; i++) Runtime.Frame(1 / 60f);
        // Each listener is handed the number given when it was added (3, 5 or 2), so the lists
        // show which listener ran and how often.
        List<int> downs = [], enters = [], clicks = [];
        Menus.AddOnPointerDownListener(tile.GameObject, downs.Add, 3);
        Menus.AddOnPointerEnterListener(shelf.GameObject, enters.Add, 5);
        Menus.AddButtonListener(tile, clicks.Add, 2);

        Touch(0, TouchAction.Down, tile);
        Assert.Equal([3], downs);
        Touch(0, TouchAction.Move, shelf);
        Assert.Equal([5], enters);
        // The press began on the tile but ends on the shelf, so neither widget counts it as a
        // click.
        Touch(0, TouchAction.Up, shelf);
        Assert.Empty(clicks);
        Touch(1, TouchAction.Down, shelf);
        Touch(1, TouchAction.Up, shelf);
        // A finger landing straight on the shelf counts as entering it, just as one sliding onto
        // it does; hence the second 5.
        Assert.Equal([5, 5], enters);
        Assert.Equal([3], downs);

        Touch(2, TouchAction.Down, tile);
        Touch(2, TouchAction.Up, tile);
        Assert.Equal([3, 3], downs);
        Assert.Equal([2], clicks);
        Assert.Equal(["Tile"], presses.Names);

        // Setting a value from code is reported like a change by the player, and the slider's new
        // value is also left in the static SliderChangedValue.
        volume.Value = 0.25f;
        Assert.Equal(0.25f, Menus.SliderChangedValue);
        field.Value = "Ana";
        Assert.Equal(["Tile", "slider Volume", "field Name"], presses.Names);

        Assert.Equal([shop], Menus.RootParents!);
        menus.HideRootParents();
        Assert.False(shop.ActiveSelf);
    }

    [Fact]
    public void The_more_apps_list_pairs_its_buttons_with_the_apps_and_greys_those_this_store_lacks()
    {
        // The text and the cleared flag must be in place before Menus is added, since the pairing
        // below depends on the store they name.
        Resources.ProvideText(Menus.AndroidStorefrontPath, "Amazon");
        Menus.RetrievedAndroidStorefrontThisSession = false;
        var ui = UiFactory.Canvas("UI").GameObject;
        var list = ui.Node("More").Node("MoreButtons");
        for (int i = 0; i < App.MoreApps.Length; i++)
        {
            var b = UiFactory.Button(list, "MoreButton", at: (0, 0), size: (100, 100));
            // The last button is left without its "MoreComingSoon" text on purpose, to bring about
            // the log line asserted at the end.
            if (i != App.MoreApps.Length - 1) b.GameObject.Text("MoreComingSoon", "Soon", at: (0, 0), size: (100, 30));
            b.GameObject.Node("MoreCheckmark");
        }
        // No frame runs in this test, so the pairing cannot depend on one.
        var menus = new GameObject("Main").AddComponent<Menus>();
        var buttons = list.Transform.Children.Select(c => c.GameObject.GetComponent<Button>()!).ToArray();

        Assert.Equal(App.MoreApps.Length, menus.MoreCheckmarks.Count);
        // Buttons are matched with App.MoreApps by position, as they all have the same name. The
        // last entry is left out because it has no text to look up.
        for (int i = 0; i < App.MoreApps.Length - 1; i++)
        {
            bool offered = App.MoreApps[i].BundleIDAmazon.Length > 0;
            Assert.Equal(offered, buttons[i].Interactable);
            Assert.Equal(!offered, buttons[i].Transform.Find("MoreComingSoon")!.GameObject.ActiveSelf);
        }
        // Makes sure at least one button really is greyed; if every app were offered, the loop
        // would never test that case.
        Assert.Contains(buttons, b => !b.Interactable);
        Assert.Contains(lines, l => l.Item2 == "Missing MoreComingSoon text on " + App.MoreApps[^1].ImageName);
    }
}
