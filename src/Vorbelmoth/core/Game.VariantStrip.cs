using Engine;

namespace Vorbelmoth;

/// <summary>Lays out a variant strip (the training room's or the build inventory's) beside the item pressed.</summary>
public sealed partial class Game
{
    /// <summary>One strip as the scene holds it: the group, its entry images, background and cap.</summary>
    public sealed class StripParts
    {
        public GameObject? Group;
        public Image?[] Items = [];
        public Image? Background, Cap;

        public bool Shown => UiSet.IsShown(Group);
    }

    public StripParts TrainStrip = new(), InventoryStrip = new();

    /// <summary>A kind has at most eight variants, and a strip lists all but the one in hand.</summary>
    const int kMostStripEntries = 7;

    /// <summary>Finds the strips' parts by name ("TrainStrip", "TrainExtension", "TrainExtension0"…,
    /// "TrainExtensionCap", and the same for "Inventory"), keeping any already assigned.</summary>
    public void BindVariantStrips()
    {
        BindStrip(TrainStrip, "TrainExtension");
        BindStrip(InventoryStrip, "InventoryExtension");
    }

    static void BindStrip(StripParts strip, string name)
    {
        if (Menu == null) return;
        strip.Group ??= UiObject(name + "s");
        strip.Background ??= Menu.GetTexture(name);
        strip.Cap ??= Menu.GetTexture(name + "Cap");
        if (strip.Items.Length > 0) return;
        var items = new List<Image?>();
        for (int j = 0; j < kMostStripEntries && Menu.GetTexture(name + j) is { } item; j++) items.Add(item);
        strip.Items = [.. items];
    }

    static void LayOutVariants(StripParts strip, Image? pressed, Sprite?[] pictures, int inHand)
    {
        int variants = pictures.Length;
        float x = pressed.Exists() ? pressed!.RectTransform.AnchoredPosition.X : 0;
        for (int j = 0; j < strip.Items.Length; j++)
        {
            var item = strip.Items[j];
            bool shown = j < variants - 1;
            UiSet.Shown(item, shown);
            if (!shown || !item.Exists()) continue;
            CustomExtensions.anchoredPositionX(item!.RectTransform, x);
            item.Sprite = pictures[VariantStrip.VariantShownAt(j, inHand)];
        }
        if (!strip.Background.Exists()) return;
        var back = strip.Background!.RectTransform;
        CustomExtensions.sizeDeltaY(back, VariantStrip.Height(variants, Settings.Scale));
        CustomExtensions.anchoredPositionX(back, x - VariantStrip.kInset * Settings.Scale);
        if (!strip.Cap.Exists()) return;
        var cap = strip.Cap!.RectTransform;
        CustomExtensions.anchoredPositionX(cap, back.AnchoredPosition.X);
        CustomExtensions.anchoredPositionY(cap, back.AnchoredPosition.Y + back.SizeDelta.Y);
    }
}
