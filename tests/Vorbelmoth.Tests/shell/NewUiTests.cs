using Engine;

namespace Vorbelmoth.Tests;

/// <summary>The framework serving a scene whose UI hangs under "UI" and is made of standard widgets.</summary>
public sealed class NewUiTests : IDisposable
{
    readonly List<(LogLevel, string)> lines = [];
    readonly Action<LogLevel, string> listen;

    public NewUiTests()
    {
        Runtime.Boot(5);
        Device.DataFolder = TestFolders.Fresh("newui-");
        Saver.ResetForTests();
        Menus.ResetForTests();
        listen = (level, text) => lines.Add((level, text));
        Log.Line += listen;
    }

    public void Dispose()
    {
        Log.Line -= listen;
        Menus.ResetForTests();
        Saver.ResetForTests();
    }

    sealed class Presses : Component
    {
        public readonly List<string> Names = [];
        public void ButtonWasPressed(string name) => Names.Add(name);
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

        menus.Sho("Prices");
        Assert.True(deep.ActiveSelf);
        buy.Click();
        Assert.Equal(["ShopBuy"], presses.Names);
        Assert.Equal("ShopBuy", Menus.SelectedButton);
        Assert.True(menus.MenuParentExists("Shop"));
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
        popup.GetComponent<Button>()!.Click();
        Assert.True(answered);
        Assert.False(Menus.PopupMenu.ActiveSelf);

        menus.Popup1("H", "T", "X", "OK");
        Assert.Contains(lines, l => l.Item2 == "Popup1() not supported in new UI system");
    }
}
