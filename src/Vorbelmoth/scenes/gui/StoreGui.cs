using Engine;

namespace Vorbelmoth;

/// <summary>
/// The store: a stamina refill for one diamond and the free prize, on a sheet over a blocker. Starts hidden.
///
/// Names and their readers:
///   Store (menu) ................................. ShowStore, family 3
///   StoreBonusesStamina (button, alpha driven) ..... its label StoreBonusesStaminaText (points a refill adds)
///   StorePrize (button, alpha driven) .............. its label StoreBonusesPrizeText (countdown)
///   StoreBack (button) ............................. family 3
/// </summary>
public static class StoreGui
{
    public static void Build(GameObject gui)
    {
        var store = gui.Menu("Store 0,0", hidden: true, sort: ScreenOrder.Store);
        store.Blocker(ScreenOrder.Store);
        store.Picture("StoreSheet 'PopupBack'", at: (0, -6), size: (760, 540));
        store.Label("StoreTitle", "\"STORE\"", at: (0, 222), box: (520, 58), size: 46);
        store.IconButton("StoreBack", "IconClose", at: (344, 224), size: (80, 80), back: "ButtonRed");

        var stamina = store.Button("StoreBonusesStamina B 'Panel'", at: (-170, -34), size: (300, 380), tint: GuiKit.Tint("#4fd18b")).GameObject;
        stamina.Label("StoreBonusesStaminaText", "999", at: (0, 40), box: (220, 50), size: 44);
        stamina.Picture("StoreStaminaIcon 'IconStamina'", at: (0, 112), size: (100, 100));
        stamina.Label("StoreStaminaCaption", "\"RefillStamina\"", at: (0, -20), box: (260, 56), size: 28, wrap: true);
        stamina.Picture("StoreStaminaPrice 'PanelInset'", at: (0, -128), size: (200, 76));
        stamina.Picture("StoreStaminaGem 'IconDiamond'", at: (-40, -128), size: (52, 52));
        stamina.Label("StoreStaminaCost", "1", at: (28, -128), box: (70, 46), size: 38, color: GuiKit.Ink("#9fe8ff"));

        var prize = store.Button("StorePrize B 'Panel'", at: (170, -34), size: (300, 380), tint: GuiKit.Tint("#ffb347")).GameObject;
        prize.Label("StoreBonusesPrizeText", "\"Free\"", at: (0, -128), box: (220, 56), size: 36);
        prize.Picture("StorePrizeIcon 'IconGift'", at: (0, 100), size: (120, 120));
        prize.Label("StorePrizeCaption", "\"FreePrize\"", at: (0, -20), box: (260, 56), size: 28, wrap: true);
    }
}
