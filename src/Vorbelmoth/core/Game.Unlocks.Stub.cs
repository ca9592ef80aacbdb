namespace Vorbelmoth;

// Stand-in for the unlock panel until it lands; delete on merge.
public sealed partial class Game
{
    public void VerifyUnlock(int Currency, int Amount, string Unlockable) => CurrentUnlockable = Unlockable;
}
