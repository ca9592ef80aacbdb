/*
 * Polls the save slot at HomePosition and dresses the chamber to match. ShowChamber restarts the
 * endless ShowChamberExecute sequence, which calls PollChamber; that picks one of three views and
 * calls its Show method only if ChamberView differs. Each view sets both what is visible and where
 * the camera goes, so it has to undo whatever the other views left on. The monster view builds
 * into creation 0, the one ChamberExit destroys.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// What the chamber shows, read from the slot once a second: an empty nest with the egg shop, an egg, or
/// the hatched monster with its poops and the chamber menu. A view is rebuilt only when it changes.
/// </summary>
public sealed partial class Game
{
    /// <summary>
    /// kViewNone matches no result of PollChamber, so resetting ChamberView to it forces a rebuild
    /// at the next poll.
    /// </summary>
    public const int kViewNone = -1, kViewNest = 0, kViewMonster = 1, kViewEgg = 2;
    const float kPollSeconds = 1;
    const float kPoopScaleDivisor = 150;
    const float kPoopChildHeight = -0.495f;
    static readonly Vector3 kEggLookOffset = new(0, 0.05f, 0);

    public GameObject? Egg, EggShadow, Nest, ChamberHatched;
    public TextMesh? EggText;

    /// <summary>The view the chamber shows now (see the kView numbers).</summary>
    public int ChamberView { get; private set; } = kViewNone;

    /// <summary>
    /// An object the scene has already assigned is kept; only an empty field is looked up by name.
    /// </summary>
    public void BindChamberScreen()
    {
        ChamberHatched ??= UiObject("ChamberHatched");
        BindEggShop();
    }

    public void ShowChamber()
    {
        // Stopping first keeps a second poll from running beside the old one when the chamber is
        // shown again.
        StopSequence(nameof(ShowChamberExecute));
        StartSequence(ShowChamberExecute(), nameof(ShowChamberExecute));
    }

    public IEnumerator ShowChamberExecute()
    {
        ChamberView = kViewNone;
        // Starts at a full period so that the first pass polls at once instead of leaving the room
        // undressed for a second.
        float counter = kPollSeconds;
        CameraMoveFactor = kChamberGlide;
        // Only X changes here; the view chosen by the poll supplies the height and depth.
        CameraTargetDestination = CameraTargetDestination with { X = HomeLocation().X };
        Menu?.RestartMenus();
        ShowTicker(1);
        UiSet.Shown(SlotMachine, false);
        while (true)
        {
            if (counter >= kPollSeconds)
            {
                // Restarts from 0 without carrying the excess over, so polls lie at least one
                // second apart.
                counter = 0;
                PollChamber();
            }
            yield return null;
            counter += Time.DeltaTime;
        }
    }

    void PollChamber()
    {
        int s = HomePosition;
        bool inUse = UsingSaveSlot(s) || Saver.GetBoolean("PlacedEgg" + s);
        // A placed egg counts as use even before the slot itself does: with PlacedEgg set and
        // nothing hatched, the result is the egg, not the nest.
        int view = !inUse ? kViewNest : EggHatched(s) ? kViewMonster : kViewEgg;
        if (view == ChamberView) return;
        ChamberView = view;
        if (view == kViewNest) ShowNest();
        else if (view == kViewEgg) ShowUnhatchedEgg();
        else ShowHatchedMonster(s);
    }

    void ShowNest()
    {
        UiSet.Shown(Egg, false);
        UiSet.Shown(EggText, false);
        UiSet.Shown(Nest, true);
        UiSet.Shown(ChamberHatched, false);
        LookAtEgg();
        // At this tutorial step the tutorial's own egg menu takes the place of the normal shop.
        if (Menus.IsTutorial && Menus.TutorialState == kTutorialSecondDoorStep)
        {
            Menu?.Sho("TutorialEggs");
            Menus.TutorialAllow = "";
        }
        else ShowEggs(-1);
    }

    void ShowUnhatchedEgg()
    {
        ShowChamberMenu();
        UiSet.Shown(ChamberHatched, false);
        UiSet.Shown(Nest, true);
        ActivateEgg();
        LookAtEgg();
    }

    void LookAtEgg()
    {
        // The egg's position anchors the camera even in the nest view, where the egg itself is
        // hidden.
        if (!Egg.Exists()) return;
        var egg = Egg!.Transform.Position;
        // An egg at height 1 and depth 16 puts the camera at 1.5 and 15.5, a little above it and
        // on the corridor side.
        CameraTargetDestination = CameraTargetDestination with { Y = egg.Y + 0.5f, Z = egg.Z - 0.5f };
        CameraLookAt(egg + kEggLookOffset);
    }

    /// <summary>The chamber menu; the Amazon storefront has no share button.</summary>
    void ShowChamberMenu()
    {
        Menu?.Sho("Chamber");
        if (Menus.AndroidStorefront() == AndroidStorefronts.Amazon) Menu?.Hid("ChamberShare");
    }

    void ShowHatchedMonster(int s)
    {
        // During a level-up the menu is left as it is.
        if (!LevelingUp) ShowChamberMenu();
        UiSet.Shown(Egg, false);
        UiSet.Shown(Nest, false);
        UiSet.Shown(EggText, false);
        BuildFromSave(GetSet(s), Saver.Get("SlotData" + s), 0, false);
        float chamberX = Chamber.Exists() ? Chamber!.Position.X : HomeLocation().X;
        var holder = CreationHolders[0];
        float size = LevelToScale(MonsterLevel(s));
        if (holder.Exists())
        {
            holder!.Transform.LocalScale = new Vector3(size);
            holder.Transform.Position = new Vector3(chamberX, kChamberFloor, kMonsterZ);
            // A sick monster is sent to this object's own X and Z at floor height and frozen; a
            // healthy one starts wandering from where it was placed.
            if (GetSickness(s)) MoveMonster(0, new Vector3(Transform.Position.X, kChamberFloor, Transform.Position.Z), CreationMoveState.Frozen, 1);
            else MoveMonster(0, holder.Transform.Position, CreationMoveState.Wander, 1);
        }
        CameraTargetDestination = ChamberLocation();
        // Falls back to the holder when no creation was built, and leaves the camera's aim alone
        // when both are missing.
        if ((Creations[0].Exists() ? Creations[0] : holder) is { } shown) CameraLookAt(shown);
        UiSet.Shown(ChamberHatched, true);
        PlacePoops(s, chamberX, size);
    }

    void PlacePoops(int s, float chamberX, float monsterSize)
    {
        var poops = GetPoops(s);
        for (int b = 0; b < PoopArray.Length; b++)
        {
            var poop = PoopArray[b];
            if (!poop.Exists()) continue;
            // The array is a fixed pool: spare objects are switched off, and poops beyond its
            // length are not drawn.
            if (b >= poops.Length)
            {
                poop!.SetActive(false);
                continue;
            }
            poop!.SetActive(true);
            // The name is the index into GetPoops, which ties the object to its saved entry.
            poop.Name = b.ToString();
            // Size and turn are drawn anew at each rebuild: a monster size of 150 gives 0.8 to
            // 1.2.
            float scale = monsterSize / kPoopScaleDivisor * Rng.Range(0.8f, 1.2f);
            poop.Transform.LocalScale = new Vector3(scale);
            poop.Transform.EulerAngles = new Vector3(0, Rng.Range(0, 360), 0);
            // Half the scale lifts the centre off the floor, so a scale of 1 puts it at height 0
            // over the floor at -0.5. The saved Y is a depth, counted from kMonsterZ.
            poop.Transform.Position = new Vector3(chamberX + poops[b].X, scale / 2 + kChamberFloor, poops[b].Y + kMonsterZ);
            foreach (var child in poop.Transform.Children) CustomExtensions.positionY(child, kPoopChildHeight);
        }
    }
}
