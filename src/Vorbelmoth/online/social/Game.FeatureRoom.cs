using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The featured-monster room: the monster of the week, fetched from the server and built from its creation
/// string, stands on a little stage with its name, its maker and the week's date. Dragging turns it (it
/// turns on a little after the finger lifts) and pinching brings the camera nearer or farther. A reply that
/// is no monster is a failed fetch: the player stays on the main menu with the error popup.
/// </summary>
public sealed partial class Game
{
    public GameObject? FeatureMenu, FeatureStage;
    public Text? FeatureBannerText, FeatureName, FeatureCreator;

    const string kFeaturedScript = "FeaturedMonster.php";
    static readonly Vector3 kFeatureCamera = new(75, 2.35f, -19.5f);
    static readonly Vector3 kFeatureLight = new(40, 13, 263);
    public const float kFeatureMonsterZ = -16.5f;
    const float kFeatureSway = 0.2f, kFeatureGlide = 2.5f, kFeatureScale = 8;
    const float kFeatureTurnGain = 150, kFeatureDragGain = 0.15f, kFeaturePinchGain = 2;
    const float kFeatureNearest = -17, kFeatureFarthest = -22;

    Vector2 featureInertia;

    /// <summary>Set when the reply arrived and the room is up; the scenario tests and the failure path read it.</summary>
    public FeaturedReply? Featured;

    public IEnumerator MoveToFeature()
    {
        Menu?.LoadingExit(Loc.L("Fetching Monster"));
        var request = WebRequest.Get(Server.Address + "/System/" + App.SystemName + "/" + kFeaturedScript);
        bool bailed = false;
        while (!request.IsDone)
        {
            if (bailed)
            {
                Menu?.Hid(Menus.LoadingName);
                yield break;
            }
            if (Menus.SelectedButton == NameCode.Exit) bailed = true;
            yield return null;
        }
        var reply = string.IsNullOrEmpty(request.Error) ? FeaturedReply.Parse(request.Text) : null;
        if (reply == null)
        {
            Menu?.Hid(Menus.LoadingName);
            Menu?.Popup(Loc.L("Error"), Loc.L("TryLater"));
            yield break;
        }
        Featured = reply;
        MainMenu?.SetActive(false);
        Ticker?.SetActive(false);
        TickerCurrency?.SetActive(false);
        Menu?.Hid(Menus.LoadingName);
        if (Menu != null) yield return Menu.StartSequence(Menu.Fade(0.5f), nameof(Menus.Fade));
        SetUpFeatureRoom(reply);
        if (Menu != null) Menu.StartSequence(Menu.Fade(0), nameof(Menus.Fade));
        StopSequence(nameof(FeatureRoom));
        StartSequence(nameof(FeatureRoom));
        Input.TwoFingerGestures = true;
        Menu?.Hid(Menus.LoadingName);
    }

    void SetUpFeatureRoom(FeaturedReply reply)
    {
        FeatureStage ??= FeatureRoomScene.Build(kFeatureCamera with { Z = kFeatureMonsterZ });
        FeatureStage.SetActive(true);
        Transform.Position = kFeatureCamera;
        CameraTargetDestination = kFeatureCamera;
        CameraSwayFactor = kFeatureSway;
        CameraMoveFactor = kFeatureGlide;
        if (DirectionalLight != null) DirectionalLight.Transform.EulerAngles = kFeatureLight;

        FindFeatureTexts();
        UiSet.Shown(FeatureMenu, true);
        UiSet.Value(FeatureBannerText, Loc.L("FeatureBanner") + ": " + FeaturedReply.BannerDate(Clock.Now));
        UiSet.Value(FeatureName, reply.Name);
        UiSet.Value(FeatureCreator, Loc.L("Creator") + ": " + reply.Creator);

        BuildFromSave(reply.Set, reply.Data, 0, false);
        if (CreationHolders[0] is { } holder)
        {
            holder.Transform.LocalScale = new Vector3(kFeatureScale);
            holder.Transform.Position = new Vector3(kFeatureCamera.X, kFeatureCamera.Y, kFeatureMonsterZ);
            holder.Transform.EulerAngles = new Vector3(0, 180, 0);
            MoveMonster(0, holder.Transform.Position, CreationMoveState.Frozen, 0);
            CameraLookAt(holder);
        }

        if (Settings.Language == kEnglish && !Saver.GetBoolean("ViewedFeatureTip"))
        {
            Menu?.Popup(Loc.L("Featured Monsters"), "Every week a new monster gets featured! Pinch to zoom. Touch and drag to rotate the monster");
            Saver.Set("ViewedFeatureTip", true);
            Saver.Save();
        }
    }

    void FindFeatureTexts()
    {
        if (Menu == null) return;
        FeatureMenu ??= Menu.GetTransform("FeatureMenu")?.GameObject;
        FeatureBannerText ??= Menu.GetText("FeatureBannerText");
        FeatureName ??= Menu.GetText("FeatureName");
        FeatureCreator ??= Menu.GetText("FeatureCreator");
    }

    /// <summary>The room's touch control; it runs until the mode changes.</summary>
    public IEnumerator FeatureRoom()
    {
        featureInertia = Vector2.Zero;
        yield return null;
        CreationShadows[0]?.SetActive(false);
        while (true)
        {
            FeatureRoomStep(Time.DeltaTime);
            yield return null;
        }
    }

    /// <summary>One frame: a sliding finger spins the monster, a pinch moves the camera along z.</summary>
    public void FeatureRoomStep(float dt)
    {
        float dpi = Settings.DPI > 0 ? Settings.DPI : Screen.Dpi;
        if (SlideAndPinch(ref featureInertia, kFeatureDragGain, dt) is float spread)
            CameraTargetDestination = CameraTargetDestination with
            {
                Z = Math.Clamp(CameraTargetDestination.Z + spread / dpi * kFeaturePinchGain, kFeatureFarthest, kFeatureNearest),
            };
        if (CreationHolders[0] is { } holder)
        {
            // About the world's axes, so a sideways drag always spins it about the vertical.
            var turn = Euler.ToQuaternion(new Vector3(-kFeatureTurnGain * featureInertia.Y, kFeatureTurnGain * featureInertia.X, 0));
            holder.Transform.Rotation = Quaternion.Concatenate(holder.Transform.Rotation, turn);
        }
    }
}
