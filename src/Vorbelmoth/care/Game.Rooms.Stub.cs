using System.Collections;
using Engine;

namespace Vorbelmoth;

// Stand-in for the training room, its items and mini-games, the share room and the farm until they land;
// delete on merge.
public sealed partial class Game
{
    public int LastTrainingItem = -1, TrainSelectedItem, TrainSelectedPiece;
    public int[] TrainLastPieces = new int[9];
    public TrainType[] TrainTypes = [];
    public Image?[] TrainItems = [];
    public GameObject? TrainMenu, HappinessMenu, TrainHelpIcon;

    public void TrainingItemCollectAll() { }
    public void TrainingItemDestroyAll() { }
    public void ShowTrain() { }
    public IEnumerator SwitchTrain(int Item, int Piece) { TrainSelectedItem = Item; TrainSelectedPiece = Piece; yield break; }
    public void TrainingTooltip() { }
    public void DestroyPillow() { }
    public IEnumerator PutAwayTrainingItem() { yield break; }
    public IEnumerator ShareRoom() { yield break; }
    public IEnumerator TakeScreen() { yield break; }
    public void ZoomCamera(float Target, float Speed) => CameraTargetZoom = Target;
}
