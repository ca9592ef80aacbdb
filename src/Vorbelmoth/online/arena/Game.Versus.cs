using System.Collections;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The versus card: a second into the flight both names and both teams fade in, stay a moment and fade out.
/// A side with fewer than three members hides its empty rows.
/// </summary>
public sealed partial class Game
{
    const float kVersusDelay = 1, kVersusFade = 1, kVersusHold = 1.5f;
    const string kVersus = "Versus";

    /// <summary>Every picture and text of the card with the alpha it was authored at.</summary>
    (Graphic g, float alpha)[] versusParts = [];

    public IEnumerator ShowVersus()
    {
        yield return Wait.Seconds(kVersusDelay);
        if (Menu == null) yield break;
        Menu.Sho(kVersus);
        var card = UiObject(kVersus);
        if (card == null) yield break;
        if (versusParts.Length == 0)
            versusParts = [.. card.GetComponentsInChildren<Graphic>(true).Select(g => (g, g.Color.A))];
        UiSet.Value(Menu.GetText("VersusNameLeft"), Menus.PlayerName);
        UiSet.Value(Menu.GetText("VersusNameRight"), Menus.OpponentName);
        VersusSide("You", MonstersYou);
        VersusSide("Opp", MonstersOpp);

        for (float t = 0; t < kVersusFade; t += Time.DeltaTime)
        {
            VersusAlpha(t / kVersusFade);
            yield return null;
        }
        VersusAlpha(1);
        yield return Wait.Seconds(kVersusHold);
        for (float t = kVersusFade; t > 0; t -= Time.DeltaTime)
        {
            VersusAlpha(t / kVersusFade);
            yield return null;
        }
        Menu.Hid(kVersus);
    }

    void VersusSide(string who, BattleMonster[] team)
    {
        for (int n = 0; n < TeamSize; n++)
        {
            var box = Menu!.GetTexture("VersusBox" + who + n);
            bool member = n < team.Length;
            UiSet.Shown(box, member);
            if (!member) continue;
            var m = team[n];
            UiSet.Color(box, SetToImageColor(m.Set));
            UiSet.Value(Menu.GetText("VersusMonster" + who + n), m.Name);
            if (m.Set >= 0 && m.Set < SetsIcons.Length) UiSet.Sprite(Menu.GetTexture("VersusIcon" + who + n), SetsIcons[m.Set]);
        }
    }

    void VersusAlpha(float share)
    {
        foreach (var (g, alpha) in versusParts) UiSet.Alpha(g, alpha * share);
    }
}
