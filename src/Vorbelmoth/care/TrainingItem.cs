using Engine;

namespace Vorbelmoth;

/// <summary>On thrown food, drink and pillows: the first touch of the monster hands the thing to the game.</summary>
public sealed class TrainingItem : Component
{
    public bool HasCounted;

    public void OnCollisionEnter(Collision collision)
    {
        if (HasCounted || collision.GameObject.Layer != Game.BlockLayer) return;
        HasCounted = true;
        var game = Camera.Main?.GameObject.GetComponent<Game>() ?? World.Current.Live<Game>().FirstOrDefault();
        game?.TrainingItemCollect(GameObject);
    }
}
