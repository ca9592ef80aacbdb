/*
 * Runs the egg on the home chamber from first showing to hatching. ActivateEgg dresses and shows
 * the egg and starts MoveEgg, a coroutine that wobbles it each frame and reads the touches. A tap
 * on an egg without a monster ends the loop and leads to build mode; otherwise TapEgg counts taps
 * in EggTaps until Hatch resets the slot's saved state and shows the chamber. The loop ends itself
 * in both cases, so the egg reacts again only after another ActivateEgg.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The egg wobbles in its nest. Tapped before a monster is built in it, it takes the player to build mode;
/// with a monster inside, it hatches on the eighth tap.
/// </summary>
public sealed partial class Game
{
    public const int kEggLayer = 20;
    public const int kTapsToHatch = 8;
    const float kTapPitch = 0.6f, kTapPitchStep = 0.125f;
    const float kEggRayLength = 300;
    const float kEggLabelAlpha = 0.76f;
    static readonly Vector3 kBirthOffset = new(0, 0.15f, -0.01f);

    public Texture?[] EggTextures = new Texture?[6];
    public Material? EggTutorial, EggNormal;
    public ParticleSystem? EggHit, BirthParticles;
    public int ChamberEggAdvance;

    /// <summary>Taps on the egg since it was last shown.</summary>
    public int EggTaps { get; private set; }

    public void ActivateEgg()
    {
        SetEggTexture(GetSet(HomePosition));
        UiSet.Shown(Egg, true);
        // The running loop has to stop first: two loops would both move the egg and both count the
        // same tap.
        StopSequence(nameof(MoveEgg));
        StartSequence(MoveEgg(), nameof(MoveEgg));
    }

    void SetEggTexture(int set)
    {
        if (!Egg.Exists() || Egg!.GetComponent<MeshRenderer>() is not { } r) return;
        // A set outside the texture array leaves the current texture in place.
        if (set >= 0 && set < EggTextures.Length) r.Material.MainTexture = EggTextures[set];
    }

    /// <summary>The egg's wobble: small random moves toward targets drawn again every 0.1 to 0.5 s.</summary>
    sealed class Wobble
    {
        /// <summary>
        /// Each value eases toward its Target in Step. Jerk has no target: a tap raises it and it
        /// decays to zero.
        /// </summary>
        public Vector3 Offset, OffsetTarget;
        public float Tilt, TiltTarget, Turn, TurnTarget, Swell, SwellTarget, Speed, WaitTime, Counter, Jerk;

        /// <summary>
        /// Only targets, speed and timer change here; the current values stay, so the egg never
        /// jumps when a new draw comes.
        /// </summary>
        public void Draw(float tiltRange, float speedMin, float speedMax)
        {
            OffsetTarget = new Vector3(Rng.Range(-0.1f, 0.1f), 0, Rng.Range(-0.1f, 0.1f));
            TiltTarget = Rng.Range(-tiltRange, tiltRange);
            TurnTarget = Rng.Range(-10, 10);
            SwellTarget = Rng.Range(0, 10.5f);
            Speed = Rng.Range(speedMin, speedMax);
            WaitTime = Rng.Range(0.1f, 0.5f);
            Counter = 0;
        }

        public void Step(float dt)
        {
            // The clamp keeps a long frame from overshooting: a dt of 0.8 would give 1.6, and 1
            // lands exactly on the target.
            float k = Math.Clamp(2 * dt, 0, 1);
            Tilt += (TiltTarget - Tilt) * k;
            Turn += (TurnTarget - Turn) * k;
            Offset += (OffsetTarget - Offset) * Math.Clamp(Speed * dt, 0, 1);
            Swell += (SwellTarget - Swell) * Math.Clamp(dt, 0, 1);
            // At 60 frames a second this removes a third per frame, so a jerk of 30 goes to 20,
            // then about 13.
            Jerk += (0 - Jerk) * Math.Clamp(20 * dt, 0, 1);
        }
    }

    public IEnumerator MoveEgg()
    {
        if (!Egg.Exists()) yield break;
        int s = HomePosition;
        // Read once, so a slot filled while this loop runs is noticed only when MoveEgg starts
        // again.
        bool monsterInEgg = UsingSaveSlot(s);
        EggTaps = 0;
        var w = new Wobble();
        w.Draw(8, 0, 10.5f);
        var egg = Egg!.Transform;
        var start = egg.Position;
        float shadowHeight = EggShadow.Exists() ? EggShadow!.Transform.Position.Y : 0;
        float shadowScale = EggShadow.Exists() ? EggShadow!.Transform.LocalScale.X : 1;
        if (Menus.IsTutorial) StartSequence(TutorialFlashEgg(), nameof(TutorialFlashEgg));
        if (EggText.Exists()) EggText!.Color = new Color(1, 1, 1, kEggLabelAlpha);
        while (true)
        {
            float dt = Time.DeltaTime;
            w.Counter += dt;
            if (w.Counter > w.WaitTime) w.Draw(5, 5, 20);
            w.Step(dt);
            // Always measured from start, not from the last position, so the wobble cannot drift.
            // The largest shift on an axis is 0.1 * 10.5 * 0.005, about 0.005 units.
            egg.Position = start + w.Offset * w.Swell * 0.005f;
            if (monsterInEgg) egg.EulerAngles = new Vector3(w.Jerk, 0, w.Tilt);
            if (EggShadow.Exists())
            {
                // Done after the egg has moved, so the shadow ends the frame level and at its
                // remembered height.
                var shadow = EggShadow!.Transform;
                shadow.EulerAngles = Vector3.Zero;
                CustomExtensions.positionY(shadow, shadowHeight);
                shadow.LocalScale = new Vector3(shadowScale + (egg.Position.Y - start.Y) * 5);
            }
            foreach (var touch in Menus.Touches)
            {
                if (!TouchHitsEgg(touch) || !Menus.Began(touch)) continue;
                if (!monsterInEgg)
                {
                    // Leaving at once keeps a second finger in the same frame from starting the
                    // move to build mode twice.
                    EggWithoutMonsterTapped();
                    yield break;
                }
                TapEgg(w);
                // TapEgg has already counted this tap, so the eighth one arrives here as 8. Two
                // fingers landing in one frame count as two taps.
                if (EggTaps >= kTapsToHatch)
                {
                    Hatch(s);
                    yield break;
                }
            }
            yield return null;
        }
    }

    bool TouchHitsEgg(CustomTouch touch)
    {
        if (touch.phase != TouchPhase.Began || touch.fingerId < 0) return false;
        var camera = GetComponent<Camera>() ?? Camera.Main;
        if (camera == null) return false;
        // The mask holds only the egg layer, so colliders on other layers in front of the egg do
        // not block the tap.
        return Physics.Raycast(camera.ScreenPointToRay(touch.position), out var hit, kEggRayLength, 1 << kEggLayer)
               && hit.Collider != null && IsEggPart(hit.Collider.GameObject);
    }

    bool IsEggPart(GameObject o)
    {
        // Climbs the parents, so a collider on any child of the egg counts as the egg.
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.GameObject == Egg) return true;
        return false;
    }

    /// <summary>An egg that holds nothing yet: the monster still has to be built.</summary>
    void EggWithoutMonsterTapped()
    {
        if (Menus.IsTutorial)
        {
            Menus.TutorialState++;
            StopSequence(nameof(TutorialFlashEgg));
            if (EggNormal != null && Egg!.GetComponent<MeshRenderer>() is { } r) r.Material = EggNormal;
        }
        Menu?.Hid("Chamber");
        UiSet.Shown(TickerCurrency, false);
        StartSequence(MoveToBuild(), nameof(MoveToBuild));
    }

    void TapEgg(Wobble w)
    {
        // The pitch uses the count before this tap: 0.6 for the first, 0.6 + 7 * 0.125 = 1.475 for
        // the eighth.
        PlayOnce(EggSource, EggTapSound(EggTaps), 1, kTapPitch + EggTaps * kTapPitchStep);
        EggTaps++;
        w.Jerk = Rng.Range(20f, 30f);
        Restart(EggHit);
    }

    /// <summary>The monster comes out clean and well, whatever the slot's last monster left behind, and
    /// joins the team when there is room.</summary>
    public void Hatch(int s)
    {
        // Both stamps restart at the hatching. GetPoops adds a poop for each interval since
        // LastPoop, so an old stamp could fill the new monster's floor at once.
        var now = Clock.Now;
        Saver.Set(LastPoopKey(s), now);
        Saver.Set(LastSicknessKey(s), now);
        Saver.Set(PoopsKey(s), "");
        Saver.Set(SicknessKey(s), false);
        PlayOnce(CashRegisterSource, Named(ref Angels, GameSounds.Angels), 0.75f);
        PlayOnce(CashRegisterSource, Named(ref IceShatter, GameSounds.IceShatter), 0.6f);
        Saver.Set("EggHatched" + s, true);
        Saver.Save();
        ShowChamber();
        if (BirthParticles.Exists() && Egg.Exists()) BirthParticles!.Transform.Position = Egg!.Transform.Position + kBirthOffset;
        Restart(BirthParticles);
        // The membership test keeps a slot from entering the team twice.
        if (NumberInTeam() < TeamSize && !InTeam(s)) AddToTeam(s);
        Menus.TutorialState++;
    }

    static void Restart(ParticleSystem? fx)
    {
        if (!fx.Exists()) return;
        // Cleared before playing, so quick taps restart the burst instead of piling particles up.
        fx!.Clear();
        fx.Play();
    }

    /// <summary>The tutorial's egg blinker; it stops before its first blink, so the egg keeps its look.</summary>
    public IEnumerator TutorialFlashEgg()
    {
        yield break;
    }
}
