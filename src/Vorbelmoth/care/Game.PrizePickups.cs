using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The prize room's pickups and what a shot does to a block: the prize falls behind the wall, bounces once and
/// spins; a hit pickup is gathered with those lying close to it and flies at the camera while it is paid; a hit
/// block flashes white for two frames, and a broken one bursts into fragments.
/// </summary>
public sealed partial class Game
{
    const float kDiamondRestZ = 15.5f, kDiamondFlight = 0.3f, kDiamondFlightRate = 2.4f, kDiamondWait = 0.3f;
    const float kDiamondRise = 0.4f, kDiamondRiseTime = 3, kDiamondLook = 4;
    const float kAngelsVolume = 0.5f, kShatterVolume = 0.4f, kLastCoinWait = 0.5f;
    const float kPrizeSpreadX = 2.5f, kPrizeUpLow = 6, kPrizeUpHigh = 9, kPrizeBackMost = -4;
    const float kPrizeScaleLow = 2, kPrizeScaleHigh = 2.6f;
    const float kFragmentSpread = 10, kFragmentDestroyLow = 1, kFragmentDestroyHigh = 1.5f;

    /// <summary>Blocks whose flash is running: a second hit then leaves their own colours alone.</summary>
    readonly HashSet<GameObject> flashingBlocks = [];

    public IEnumerator SetColors(GameObject Block)
    {
        var mesh = Block.GetComponent<MeshRenderer>()?.Mesh;
        if (mesh == null || !flashingBlocks.Add(Block)) yield break;
        var own = (Color[])mesh.Colors.Clone();
        var white = new Color[own.Length];
        Array.Fill(white, Color.White);
        mesh.Colors = white;
        mesh.Changed();
        yield return null;
        yield return null;
        flashingBlocks.Remove(Block);
        // A neighbour's break may have relit the block meanwhile; its new colours stand.
        if (!Block.Exists() || !ReferenceEquals(mesh.Colors, white)) yield break;
        mesh.Colors = own;
        mesh.Changed();
    }

    public void ShowFragments(bool WasYou, Vector3 Location, int Type)
    {
        GameObject? group;
        float referenceX;
        var camX = Transform.Position.X;
        if (WasYou)
        {
            group = CurrentFragmentYou == 1 ? FragmentsYou1 : FragmentsYou0;
            CurrentFragmentYou = 1 - CurrentFragmentYou;
            referenceX = camX;
        }
        else
        {
            group = CurrentFragmentOpp == 1 ? FragmentsOpp1 : FragmentsOpp0;
            CurrentFragmentOpp = 1 - CurrentFragmentOpp;
            referenceX = -40 - camX;
        }
        if (group == null) return;
        group.SetActive(true);
        var texture = TargetMats.ElementAtOrDefault(Type)?.Materials.FirstOrDefault();
        foreach (var piece in group.Transform.Children)
        {
            var r = piece.GameObject.GetComponent<MeshRenderer>();
            if (r != null && texture != null) r.Material = FragmentLook(r.Material, texture);
            piece.Position = Location;
            var body = piece.GameObject.GetComponent<Rigidbody>();
            var spin = new Vector3(Rng.Range(-20, 20), Rng.Range(-20, 20), Rng.Range(8, 14));
            float dx = Location.X - referenceX;
            var push = new Vector3(Rng.Range(dx - kFragmentSpread, dx + kFragmentSpread), Rng.Range(0, 10), Rng.Range(-10, 10));
            if (body == null) continue;
            body.AngularVelocity = spin;
            body.Velocity = push;
        }
    }

    /// <summary>A fragment takes the block kind's intact face; each fragment keeps a material of its own so
    /// that pieces of different blocks in the air at once keep their colours.</summary>
    static Material FragmentLook(Material current, Material kind)
    {
        if (current.MainTexture == kind.MainTexture && current.Color == kind.Color) return current;
        return new Material(kind.Name + "Fragment") { MainTexture = kind.MainTexture, Color = kind.Color, TextureScale = kind.TextureScale, TextureOffset = kind.TextureOffset };
    }

    public IEnumerator DestroyFragment(GameObject Fragment)
    {
        yield return Wait.Seconds(Rng.Range(kFragmentDestroyLow, kFragmentDestroyHigh));
        GameObject.Destroy(Fragment);
    }

    public IEnumerator PickupPrize(GameObject Obj) => GatherPickups(Obj, CountPrizePickup);

    public IEnumerator CountPrizePickup(GameObject Obj)
    {
        // However often and however fast a pickup is shot, it is paid once.
        if (!Obj.Exists() || !collectedPickups.Add(Obj)) yield break;
        int kind = int.TryParse(Obj.Name, out int k) ? k : -1;
        UiSet.Enabled(Obj.GetComponent<Collider>(), false);
        if (kind == kPrizeDiamond)
        {
            yield return StartSequence(CollectDiamond(Obj));
            collectedPickups.Remove(Obj);
            yield break;
        }
        var offset = Vector2.Zero;
        if (kind == kPrizeGold)
        {
            CoinAudio?.Play();
            AddCurrency(Curr.Gold, 1);
            offset = new Vector2(-3, 3);
        }
        PickupsInPlay--;
        yield return StartSequence(FlyPickupAway(Obj, offset));
        if (PickupsInPlay != 0) yield break;
        yield return Wait.Seconds(kLastCoinWait);
        StartLoadGame(Menus.ModeHome);
    }

    /// <summary>The diamond: a fanfare, the camera follows it as it flies at the lens, and the game goes home.</summary>
    IEnumerator CollectDiamond(GameObject Obj)
    {
        AddCurrency(Curr.Diamonds, 1);
        CoinAudio?.Play();
        PlayOnce(DoorSource, Angels, kAngelsVolume);
        PlayOnce(DoorSource, IceShatter, kShatterVolume);
        CameraLookAt(Obj);
        CameraLookFactor = kDiamondLook;
        float t = 0;
        var start = Obj.Transform.Position;
        while (t < kDiamondFlight)
        {
            t = Math.Clamp(t + Time.DeltaTime, 0, kDiamondFlight);
            if (Obj.Exists()) Obj.Transform.Position = start + (Transform.Position - start) * Math.Min(1, t * kDiamondFlightRate);
            yield return null;
        }
        yield return Wait.Seconds(kDiamondWait);
        StartLoadGame(Menus.ModeHome);
        for (float risen = 0; risen < kDiamondRiseTime && Obj.Exists(); risen += Time.DeltaTime)
        {
            Obj.Transform.Position += new Vector3(0, kDiamondRise * Time.DeltaTime, 0);
            yield return null;
        }
    }

    public IEnumerator DropPickupPrize(Transform Target)
    {
        int spin = Rng.Range(0, 2) == 0 ? -1 : 1;
        var v = new Vector3(Rng.Range(-kPrizeSpreadX, kPrizeSpreadX), Rng.Range(kPrizeUpLow, kPrizeUpHigh), Rng.Range(kPrizeBackMost, 0f));
        if (!Target.Exists()) yield break;
        Target.LocalScale = new Vector3(Rng.Range(kPrizeScaleLow, kPrizeScaleHigh));
        yield return StartSequence(FallAndSpin(Target, new PickupFall(v, spin), DiamondToPodium));
    }

    /// <summary>The diamond always comes to rest in the middle of the podium; coins stay where they land.</summary>
    void DiamondToPodium(Transform pickup)
    {
        if (pickup.GameObject.Name == "1") pickup.Position = new Vector3(kPrizeDropAt.X, FloorPosition + kRestHeight, kDiamondRestZ);
    }
}
