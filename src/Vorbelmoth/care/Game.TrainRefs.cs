using Engine;

namespace Vorbelmoth;

/// <summary>
/// The training room as the game keeps it: the item strip with its price and help button, and the happiness
/// panel. Found by name the first time the room opens; any already assigned is kept, and a part the screen
/// does not have stays empty.
/// </summary>
public sealed partial class Game
{
    public const int kTrainItemCount = 9;

    public int LastTrainingItem = -1, TrainSelectedItem = -1, TrainSelectedPiece = -1;
    public int[] TrainLastPieces = new int[kTrainItemCount];
    public Image?[] TrainItems = new Image?[kTrainItemCount];
    public GameObject? TrainMenu, HappinessMenu, HappinessMiniMenu;
    public Image? TrainHelpIcon, TrainSelector, TrainCoin, TrainExtensionReveal;
    public Text? TrainCost, TrainCostS, TrainScissorsRecord, TrainScissorsRecordS;
    public Image? HappinessBar, HappinessFace, HappinessFill, HappinessMiniBar, HappinessMiniFill, HappinessMiniIcon;

    /// <summary>The piece strip of the room: its group, background, cap and piece buttons ("TrainExtension0"…).</summary>
    public GameObject? TrainExtensions => TrainStrip.Group;
    public Image? TrainExtension => TrainStrip.Background;
    public Image? TrainExtensionCap => TrainStrip.Cap;
    public Image?[] TrainExtensionItems => TrainStrip.Items;

    public void BindTrainingRoom()
    {
        if (Menu is not { } m) return;
        TrainMenu ??= Group(m, "TrainMenu");
        HappinessMenu ??= Group(m, "HappinessMenu");
        HappinessMiniMenu ??= Group(m, "HappinessMiniMenu");
        TrainHelpIcon ??= m.GetTexture("TrainHelpIcon");
        TrainSelector ??= m.GetTexture("TrainSelector");
        TrainCoin ??= m.GetTexture("TrainCoin");
        TrainExtensionReveal ??= m.GetTexture("TrainExtensionReveal");
        TrainCost ??= m.GetText("TrainCost");
        TrainCostS ??= m.GetText("TrainCostS");
        TrainScissorsRecord ??= m.GetText("TrainScissorsRecord");
        TrainScissorsRecordS ??= m.GetText("TrainScissorsRecordS");
        HappinessBar ??= m.GetTexture("HappinessBar");
        HappinessFace ??= m.GetTexture("HappinessFace");
        HappinessFill ??= m.GetTexture("HappinessFill");
        HappinessMiniBar ??= m.GetTexture("HappinessMiniBar");
        HappinessMiniFill ??= m.GetTexture("HappinessMiniFill");
        HappinessMiniIcon ??= m.GetTexture("HappinessMiniIcon");
        if (TrainItems.Length < kTrainItemCount) Array.Resize(ref TrainItems, kTrainItemCount);
        Fill(TrainItems, m.GetTexture, "TrainItem");
        BindVariantStrips();
    }
}
