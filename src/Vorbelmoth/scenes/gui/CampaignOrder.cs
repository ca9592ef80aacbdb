namespace Vorbelmoth;

/// <summary>
/// Draw and touch orders of the campaign's screens, between the home base's screens and the tickers (100):
/// the currency ticker stays readable over the suitcase and the game over, and every modal screen keeps
/// its blocker one below itself.
/// </summary>
public static class CampaignOrder
{
    public const int Boosts = 40;
    public const int Boss = 50;
    public const int Swap = 60;
    public const int PostGame = 70;
    public const int GameOver = 80;
    public const int VideoGold = 90;
    public const int CompleteChapter = 96;
}
