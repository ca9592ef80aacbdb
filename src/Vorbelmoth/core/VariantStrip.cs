namespace Vorbelmoth;

/// <summary>
/// The strip that offers the other variants of a training item or block kind: every variant but the one in
/// hand, in order. Entry j shows variant j below the one in hand and j + 1 from there on.
/// </summary>
public static class VariantStrip
{
    public const float kPadding = 5;
    public const float kEntryHeight = 38;
    public const float kInset = 12;

    public static int VariantShownAt(int entry, int inHand) => entry < inHand ? entry : entry + 1;

    /// <summary>The variant a press on strip entry n chooses, given the kind's last chosen variant.</summary>
    public static int VariantPressed(int entry, int lastChosen) => entry >= lastChosen ? entry + 1 : entry;

    public static float Height(int variants, float scale) => scale * kPadding + scale * kEntryHeight * (variants - 1);
}
