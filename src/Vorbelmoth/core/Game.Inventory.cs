using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Build mode's inventory bar: one button per block kind showing the piece in hand, the erase tool, and the
/// strip that offers a kind's other pieces.
/// </summary>
public sealed partial class Game
{
    const int kKinds = 9;
    static readonly Color kButtonNormal = new(0.5f, 0.5f, 0.5f, 0.5f);
    static readonly Color kEraseSelected = new(0.57f, 0.09f, 0.09f, 0.5f);
    const float kEraseFrameX = 189;
    static readonly Vector2 kEraseFrameSize = new(47, 50), kKindFrameSize = new(56, 57);
    const float kFrameNudge = -VariantStrip.kInset;

    public Image?[] InventoryBaseGUIs = [];
    public Text?[] InventoryAmountsText = [];
    public Image? InventorySelector;
    public GameObject? InventoryExtensions;
    public Image? InventoryExtension, InventoryExtensionCap;
    public Image?[] InventoryExtensionItems = [];

    Image? InventoryItemImage(int k) =>
        k < InventoryBaseGUIs.Length && InventoryBaseGUIs[k].Exists() ? InventoryBaseGUIs[k] : Menu?.GetTexture("InventoryItem" + k);

    Text? InventoryAmountText(int k) =>
        k < InventoryAmountsText.Length && InventoryAmountsText[k].Exists() ? InventoryAmountsText[k] : Menu?.GetText("InventoryAmount" + k);

    Image? EraseButton => Menu?.GetTexture("InventoryX");
    Image? Selector => InventorySelector.Exists() ? InventorySelector : InventorySelector = Menu?.GetTexture("InventorySelector");

    GameObject? Strip => InventoryExtensions.Exists() ? InventoryExtensions
        : InventoryExtensions = Menu?.GetTransform("InventoryExtensions")?.GameObject;

    /// <summary>The strip's entries; found by name the first time when the scene set-up did not give them.</summary>
    Image?[] StripEntries()
    {
        if (InventoryExtensionItems.Length > 0 || Menu == null) return InventoryExtensionItems;
        var found = new List<Image?>();
        for (int n = 0; n < kMostStripEntries; n++) found.Add(Menu.GetTexture("InventoryExtension" + n));
        return InventoryExtensionItems = [.. found];
    }

    /// <summary>Opens the inventory bar with every kind's first piece and nothing in hand.</summary>
    public void ShowInventory()
    {
        Menu?.RestartMenus();
        Menu?.Sho("Inventory");
        InventoryLastPieces = new int[kKinds];
        for (int k = 0; k < kKinds && k < InventoryGUI.Length; k++)
        {
            Menu?.Sho("InventoryItem" + k);
            if (InventoryItemImage(k) is { } item && InventoryGUI[k].Length > 0) item.Sprite = InventoryGUI[k][0];
        }
        StartSequence(SwitchInventory(-1, 0), nameof(SwitchInventory));
        CalculateSturdiness(HomePosition);
    }

    /// <summary>Takes kind <paramref name="Type"/> (−1 nothing, 9 the erase tool) with piece <paramref name="Piece"/> in hand.</summary>
    public IEnumerator SwitchInventory(int Type, int Piece)
    {
        Strip?.SetActive(false);
        var frame = Selector;
        if (Type == -1)
        {
            if (frame != null) frame.Enabled = false;
            if (EraseButton is { } x) x.Color = kButtonNormal;
            SelectedType = -1;
            yield break;
        }
        if (frame != null) frame.Enabled = true;
        if (Type == SelectedType && Piece == SelectedPiece) yield break;
        if (Type == kEraseTool)
        {
            SelectedType = kEraseTool;
            SelectedPiece = 0;
        }
        else
        {
            SelectedPiece = Piece;
            if (Type >= 0 && Type < kKinds) InventoryLastPieces[Type] = Piece;
            SelectedType = Type;
            if (InventoryItemImage(Type) is { } item && Type < InventoryGUI.Length && Piece >= 0 && Piece < InventoryGUI[Type].Length)
                item.Sprite = InventoryGUI[Type][Piece];
        }
        if (Audio.Exists() && Click != null) Audio!.PlayOneShot(Click);
        if (EraseButton is { } erase) erase.Color = kButtonNormal;
        yield return null;
        PlaceSelector(Type);
    }

    void PlaceSelector(int Type)
    {
        if (Selector is not { } frame) return;
        float scale = Settings.Scale;
        var rect = frame.RectTransform;
        if (Type == kEraseTool)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = kEraseFrameX * scale };
            rect.SizeDelta = kEraseFrameSize * scale;
            if (EraseButton is { } erase) erase.Color = kEraseSelected;
        }
        else if (InventoryItemImage(Type) is { } item)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { X = item.RectTransform.AnchoredPosition.X + kFrameNudge * scale };
            rect.SizeDelta = kKindFrameSize * scale;
        }
    }

    /// <summary>The kind in hand pressed again: the strip of its other pieces opens, or closes.</summary>
    void ToggleStrip(int t)
    {
        var strip = Strip;
        if (strip == null) return;
        if (strip.ActiveSelf)
        {
            strip.SetActive(false);
            return;
        }
        strip.SetActive(true);
        var pictures = t < InventoryGUI.Length ? InventoryGUI[t] : [];
        LayOutStrip(StripEntries(), InventoryExtension ??= Menu?.GetTexture("InventoryExtension"),
            InventoryExtensionCap ??= Menu?.GetTexture("InventoryExtensionCap"), InventoryItemImage(t), pictures, SelectedPiece);
    }

    /// <summary>
    /// Lays a variant strip out above the pressed item: one entry per variant but the one in hand, which is
    /// skipped. The training room lays its strip out the same way.
    /// </summary>
    public static void LayOutStrip(Image?[] entries, Image? background, Image? cap, Image? pressed, Sprite?[] variants, int inHand)
    {
        float scale = Settings.Scale;
        int v = variants.Length;
        float x = pressed.Exists() ? pressed!.RectTransform.AnchoredPosition.X : 0;
        for (int j = 0; j < entries.Length; j++)
        {
            if (!entries[j].Exists()) continue;
            var e = entries[j]!;
            e.GameObject.SetActive(j < v - 1);
            if (j >= v - 1) continue;
            e.RectTransform.AnchoredPosition = e.RectTransform.AnchoredPosition with { X = x };
            e.Sprite = variants[VariantStrip.VariantShownAt(j, inHand)];
        }
        if (!background.Exists()) return;
        var bg = background!.RectTransform;
        bg.SizeDelta = bg.SizeDelta with { Y = VariantStrip.Height(v, scale) };
        bg.AnchoredPosition = bg.AnchoredPosition with { X = x + kFrameNudge * scale };
        if (cap.Exists())
            cap!.RectTransform.AnchoredPosition = new Vector2(bg.AnchoredPosition.X, bg.AnchoredPosition.Y + bg.SizeDelta.Y);
    }

    /// <summary>A strip entry stands for the variant after it once the variant in hand has been skipped.</summary>
    public static int StripEntryToPiece(int n, int lastPiece) => VariantStrip.VariantPressed(n, lastPiece);

    static bool TryNumberAfter(string name, string prefix, out int n)
    {
        n = 0;
        return name.Length > prefix.Length && name.StartsWith(prefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out n);
    }
}
