using System.Collections;

namespace Vorbelmoth;

// Stand-ins until the home screen and team concern lands; removed then.
public sealed partial class Game
{
    public void ShowHome() { }

    public IEnumerator HomeCounter()
    {
        yield break;
    }

    public int NumberInTeam() => 0;

    public int TeamIDToSlot(int id) => id;
}
