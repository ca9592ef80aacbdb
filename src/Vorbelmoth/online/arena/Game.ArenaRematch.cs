using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The rematch offered on the arena's game over. The computer-played opponent thinks it over (growing dots),
/// then wants another go (more often after it has won) or declines. A rematch meets the same opponent with
/// the team as it stood at the start of the first match: health refilled, and nothing raised or lowered in
/// that match carried over. The winner plays again for free; the loser pays one diamond as it starts.
/// </summary>
public sealed partial class Game
{
    const float kLeastThought = 1, kMostThought = 3.5f, kLongThoughtChance = 0.8f, kLongThought = 4, kDotEvery = 0.4f;
    const float kWinnerRematchDraw = 0.75f, kLoserRematchDraw = 0.15f;
    const float kOfferBlink = 0.3f, kRematchStartPause = 0.5f;
    const float kOfferDim = 0.2f, kOfferButton = 0.5f, kOfferShadow = 0.8f;

    /// <summary>The arena opponent's team as it was built for the first match of a run of rematches.</summary>
    BattleMonster[] arenaTeamAsBuilt = [];

    /// <summary>The opponent's team for this match: new from home, as first built for a rematch.</summary>
    void BuildArenaTeam()
    {
        if (IsRematch && arenaTeamAsBuilt.Length > 0) MonstersOpp = [.. arenaTeamAsBuilt.Select(Fresh)];
        GenerateMonstersOppAsync();
        if (!IsRematch || arenaTeamAsBuilt.Length == 0) arenaTeamAsBuilt = [.. MonstersOpp.Select(Fresh)];
    }

    static BattleMonster Fresh(BattleMonster m) => new()
    {
        Name = m.Name,
        Level = m.Level,
        Set = m.Set,
        Data = m.Data,
        Speed = m.Speed,
        MaxHealth = m.MaxHealth,
        Health = m.MaxHealth,
        Attack = m.Attack,
        Defense = m.Defense,
    };

    public IEnumerator RematchProcess(bool Won)
    {
        float pause = Rng.Range(kLeastThought, kMostThought);
        if (Rng.Value > kLongThoughtChance) pause += kLongThought;
        float nextDot = 0;
        UiSet.Shown(GameOverSpeech, true);
        for (float t = 0; t < pause; t += Time.DeltaTime)
        {
            while (t >= nextDot)
            {
                if (GameOverSpeech.Exists()) GameOverSpeech!.Value += ".";
                nextDot += kDotEvery;
            }
            yield return null;
        }
        if (!Menus.IsSim) yield break;
        if (Rng.Value > (Won ? kWinnerRematchDraw : kLoserRematchDraw)) StartSequence(RematchOpponentRequested(), nameof(RematchOpponentRequested));
        else RematchOpponentDenied();
    }

    public IEnumerator RematchOpponentRequested()
    {
        UiSet.Value(GameOverSpeech, Loc.L("GO_PlayAgain"));
        GameOverRematchState = 1;
        while (!YouRequestedRematch)
        {
            yield return Wait.Seconds(kOfferBlink);
            if (YouRequestedRematch) break;
            OfferAlphas(kOfferDim, kOfferDim, kOfferDim);
            yield return Wait.Seconds(kOfferBlink);
            OfferAlphas(kOfferButton, 1, kOfferShadow);
        }
    }

    public void RematchOpponentDenied()
    {
        OfferAlphas(kOfferDim, kOfferDim, kOfferDim);
        UiSet.Value(GameOverSpeech, Loc.L("GO_GiveUp"));
        GameOverRematchState = -1;
    }

    /// <summary>The player asked first: the request waits for the opponent's answer.</summary>
    public IEnumerator RematchRequested()
    {
        OfferAlphas(kOfferDim, kOfferDim, kOfferDim);
        YouRequestedRematch = true;
        if (!Menus.IsSim) GameCenterSend("Camera", "OpponentRematchRequested", "true");
        while (GameOverRematchState == 0) yield return null;
        if (GameOverRematchState == -1) yield break;
        yield return Wait.Seconds(kRematchStartPause);
        if (!MoreMonstersAvailable(MonstersYou)) AddCurrency(Curr.Diamonds, -1);
        if (Menus.IsSim) StartLoadGame(Menus.ModeArena);
        else StartSequence(GameCenterMatchmakerFoundMatch(""));
    }

    /// <summary>Giving up takes back a request still waiting for the opponent, so no rematch (and no diamond)
    /// follows the player out.</summary>
    public void WithdrawRematchRequest()
    {
        StopSequence(nameof(RematchRequested));
        StopSequence(nameof(RematchOpponentRequested));
        YouRequestedRematch = false;
    }

    /// <summary>The answer of a real opponent, by peer message.</summary>
    public void OpponentRematchRequested(string message)
    {
        if (!bool.TryParse(message, out bool yes)) return;
        if (yes) StartSequence(RematchOpponentRequested(), nameof(RematchOpponentRequested));
        else RematchOpponentDenied();
    }

    void OfferAlphas(float button, float texts, float shadow)
    {
        UiSet.Alpha(GameOverContinue, button);
        UiSet.Alpha(GameOverContinueText, texts);
        UiSet.Alpha(GameOverContinueCost, texts);
        UiSet.Alpha(GameOverContinueCostShadow, shadow);
    }
}
