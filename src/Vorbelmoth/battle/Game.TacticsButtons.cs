using Engine;

namespace Vorbelmoth;

/// <summary>
/// The battle panel's presses that choose what the player does: the elemental attacks and their help cards,
/// the swap menu and the suitcase of boosts. Nothing here starts while the turn is not the player's, while a
/// hurting boost is in the air, or once the opponent is beaten.
/// </summary>
public sealed partial class Game
{
    const float kBoostsViewLift = 0.7f, kBoostsViewBack = 0.3f;

    /// <summary>The player may begin something new: an attack, a swap or the suitcase.</summary>
    public bool PlayerMayAct => AllowAttack && DamagingBoostsInFlight == 0 && Standing(true) && Standing(false);

    /// <summary>Answers a press of the families "Battle", "Boosts" and "Swap"; false when the name is not one of them.</summary>
    public bool TacticsButtonWasPressed(string name)
    {
        if (name.StartsWith("BattleElementalAttack", StringComparison.Ordinal)) ElementalAttackPressed(TrailingNumber(name));
        else if (name == "BattleSwap") { if (PlayerMayAct) ShowSwap(); }
        else if (name == "BattleBoosts") { if (PlayerMayAct) OpenBoosts(); }
        else if (name == "BattleHelpIcon") ShowBattleHelp();
        else if (name == "BattleHelpExit") HideBattleHelp();
        else if (name == "BoostsBack") HideBoosts();
        else if (name == "BoostsHelpIcon") BoostsHelp(BoostsLastItem);
        else if (name.StartsWith("Boosts", StringComparison.Ordinal))
        {
            StopSequence(nameof(BoostsItem));
            StartSequence(nameof(BoostsItem), TrailingNumber(name));
        }
        else if (name.StartsWith("SwapBox", StringComparison.Ordinal)) SwapBoxPressed(TrailingNumber(name));
        else if (name == "SwapBack") SwapBackPressed();
        else return false;
        return true;
    }

    static int TrailingNumber(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return i < name.Length && int.TryParse(name.AsSpan(i), out int n) ? n : -1;
    }

    void ElementalAttackPressed(int k)
    {
        if (k < 0 || k >= kElementalAttackButtons) return;
        if (!ElementalAttackUnlocked(true, k)) ShowBattleHelp();
        else if (ElementalAttackReady(true, k) && PlayerMayAct) StartSequence(ExecuteAttack(true, k));
    }

    /// <summary>Opens the suitcase and draws the camera back and up over the player's monster.</summary>
    void OpenBoosts()
    {
        ShowBoosts();
        var bounds = GetMonsterBounds(0);
        CameraTargetDestination = new System.Numerics.Vector3(bounds.X * 0.5f,
            FloorPosition + Math.Clamp(CameraVerticalOffset * 0.5f, bounds.Y + kBoostsViewLift, 999),
            Transform.Position.Z - kBoostsViewBack);
    }

}
