using Engine;

namespace Vorbelmoth;

/// <summary>The training room's variant strip; <see cref="LayOutStrip"/> lays it out as it does the build inventory's.</summary>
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

    /// <summary>The training room's strip; the build inventory keeps its parts in fields of their own.</summary>
    public StripParts TrainStrip = new();

    /// <summary>A kind has at most eight variants, and a strip lists all but the one in hand.</summary>
    const int kMostStripEntries = 7;

    /// <summary>Finds the training strip's parts by name ("TrainExtensions", "TrainExtension",
    /// "TrainExtension0"…, "TrainExtensionCap"), keeping any already assigned.</summary>
    public void BindVariantStrips() => BindStrip(TrainStrip, "TrainExtension");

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
}
