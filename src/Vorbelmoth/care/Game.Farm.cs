/*
 * Keeps the farm's plants in FarmDictionary, keyed by ground cell, and mirrors them as text in the
 * save data. MoveToFarm starts three coroutines that work side by side: FarmHovering finds the
 * cube under the screen centre, FarmTouch plants a seed on it, and FarmGrowPlants updates each
 * plant's look from its age. They share LastFarmCubeHit and the saved seed count. FillFarmStages
 * has to run before GrowPlant can change a look, as it supplies the meshes.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The farm: seeds planted on ground cells grow in real time through four looks and a ripe plant is worth 20
/// gold. Only the restore at scene start is reached in this game; the farm screen, its planting and its
/// harvest are complete but no screen leads to them.
/// </summary>
public sealed partial class Game
{
    public const string kSeedsKey = "Seeds", kFarmDataKey = "FarmData";
    public const int kFarmCubeLayer = 15, kRipePlantLayer = 16, kGrowingPlantLayer = 17;
    const float kRipeAge = 600, kBushAge = 100, kSproutAge = 5;
    const float kRipeColliderHeight = 54, kBushColliderHeight = 30;
    const int kHarvestGold = 20, kHoverEveryFrames = 3;
    const float kHarvestStep = 0.3f, kFarmRay = 300;
    /// <summary>
    /// One fixed culture writes and reads the planting times, so a device with another date order
    /// still reads them correctly. Its default format has no comma, which the entry format relies
    /// on.
    /// </summary>
    static readonly CultureInfo kFarmDates = CultureInfo.GetCultureInfo("en-US");
    static readonly Vector3 kFarmCamera = new(29, 3, -24.5f), kFarmLookOffset = new(0, 0, 2);
    static readonly Color kToolOn = new(1, 1, 1, 0.5f), kToolOff = new(0.5f, 0.5f, 0.5f, 0.5f), kToolEmpty = new(0.4f, 0.4f, 0.4f, 0.2f);

    public GameObject?[] PlantPrefabs = [];
    public Mesh?[] PlantPrefabMeshes = [];
    public Transform? FarmGroundParent;
    public GameObject?[] FarmCubes = [];
    /// <summary>
    /// Set by FarmHovering and read by FarmTouch as the place to plant; null means no cube is aimed
    /// at.
    /// </summary>
    public GameObject? LastFarmCubeHit;
    public TextMesh? FarmHoverText;
    public Image? FarmSeed, FarmGun, FarmCrosshairSeed;
    public Text? FarmSeedAmount;
    public Camera? CameraGuns;

    /// <summary>
    /// Rebuilds the stored plants. An entry that does not read as two numbers and a date is skipped, and the
    /// stored list is left as it is: a restore never writes back a list it has only half read.
    /// </summary>
    public void FarmBuildFromPlantArray()
    {
        string data = Saver.Get(kFarmDataKey);
        if (string.IsNullOrEmpty(data)) return;
        foreach (var entry in data.Split('~'))
        {
            if (TryReadPlant(entry, out var cell, out var birthday)) FarmPlant(cell, birthday, save: false);
        }
    }

    /// <summary>One stored entry: cell x, cell z (halves to the even neighbour) and the planting time.</summary>
    public static bool TryReadPlant(string entry, out Vector2 cell, out DateTime birthday)
    {
        // Set first because the early returns must leave both out values assigned.
        cell = default;
        birthday = default;
        var f = entry.Split(',');
        if (f.Length < 3) return false;
        if (!double.TryParse(f[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double x) ||
            !double.TryParse(f[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double z) ||
            !DateTime.TryParse(f[2], kFarmDates, DateTimeStyles.None, out birthday))
            return false;
        // Whole numbers make the cell a reliable dictionary key. Stored values 3.5 and 2.5 give
        // the cell (4, 2).
        cell = new Vector2((float)Math.Round(x, MidpointRounding.ToEven), (float)Math.Round(z, MidpointRounding.ToEven));
        return true;
    }

    public void FarmPlant(Vector2 Location, DateTime Birthday) => FarmPlant(Location, Birthday, save: true);

    void FarmPlant(Vector2 Location, DateTime Birthday, bool save)
    {
        // A cell holds one plant: the old object goes before its entry is replaced, or it would
        // stay in the scene with nothing tracking it.
        if (FarmDictionary.TryGetValue(Location, out var old)) GameObject.Destroy(old.Obj);
        var plant = new Plant { Birthday = Birthday };
        // Entered even when there is no prefab to clone, so the plant still counts and is saved;
        // GrowPlant passes over it because its Filter is null.
        FarmDictionary[Location] = plant;
        if (PlantPrefabs.Length > 0 && PlantPrefabs[0].Exists())
        {
            var obj = GameObject.Clone(PlantPrefabs[0]!, FarmGroundParent);
            obj.SetActive(true);
            obj.Transform.LocalPosition = new Vector3(Location.X, 0.5f, Location.Y);
            // Size and facing come from the planting second, so a plant looks the same after a
            // restore. Second 37 gives 0.15 - 7 / 250 = 0.122 and no turn; 36 gives 0.126 and a
            // half turn.
            int seconds = Birthday.Second;
            obj.Transform.LocalScale = Vector3.One * PlantScale(seconds);
            obj.Transform.LocalEulerAngles = new Vector3(0, seconds % 2 == 1 ? 0 : 180, 0);
            // World angles, set after the parent's turn, so the children face the same way on
            // turned and unturned plants.
            foreach (var child in obj.Transform.Children) child.EulerAngles = new Vector3(0, -5, 0);
            plant.Obj = obj;
            plant.Filter = obj.GetComponent<MeshRenderer>();
        }
        if (save) FarmUpdateSaveData();
    }

    /// <summary>A plant's size from the last digit of its planting second: 0.15 down to 0.114.</summary>
    public static float PlantScale(int seconds) => 0.15f - seconds % 10 / 250f;

    public void FarmUpdateSaveData()
    {
        // Rewrites the whole list, each plant as "x,z,time" with "~" between plants. The
        // separators must match those in FarmBuildFromPlantArray and TryReadPlant.
        var entries = FarmDictionary.Select(p => string.Join(",",
            p.Key.X.ToString("F0", CultureInfo.InvariantCulture), p.Key.Y.ToString("F0", CultureInfo.InvariantCulture),
            p.Value.Birthday.ToString(kFarmDates)));
        // No plants leave no key behind.
        Saver.Set(kFarmDataKey, string.Join("~", entries));
        Saver.Save();
    }

    /// <summary>The growth looks' meshes, taken from the templates once the scene is built.</summary>
    void FillFarmStages() =>
        PlantPrefabMeshes = [.. PlantPrefabs.Select(t => t.Exists() ? t!.GetComponent<MeshRenderer>()?.SharedMesh : null)];

    public IEnumerator MoveToFarm()
    {
        HideTicker();
        // Waits for the fade to end, so the camera jump and screen change below happen after it.
        if (Menu != null) yield return Menu.StartSequence(Menu.Fade(0.5f), nameof(Menus.Fade));
        // Without seeds the farm opens in mode 1, otherwise in mode 0, ready to plant.
        StartSequence(FarmEquip(Saver.GetInt(kSeedsKey) == 0 ? 1 : 0), nameof(FarmEquip));
        StartSequence(nameof(FarmGrowPlants));
        Menu?.Sho("Farm");
        StartSequence(nameof(FarmHovering));
        Menu?.StartSequence(Menu.Fade(0), nameof(Menus.Fade));
        CameraTargetZoom = 60;
        // The camera rig would carry the camera back to its old place: it is told where it now stands.
        Transform.Position = CameraTargetDestination = kFarmCamera;
        if (FarmGroundParent != null) CameraLookAt(FarmGroundParent.Position + kFarmLookOffset);
    }

    /// <summary>
    /// Mode 0 is planting and mode 1 the gun. Any other value just switches planting off, hides the
    /// cubes and refreshes the seed count.
    /// </summary>
    public IEnumerator FarmEquip(int Mode)
    {
        // Stopped for every mode, so planting ends when the gun is taken and mode 0 never has two
        // touch loops spending seeds.
        StopSequence(nameof(FarmTouch));
        foreach (var cube in FarmCubes) ShowCube(cube, false);
        LastFarmCubeHit = null;
        int seeds = Saver.GetInt(kSeedsKey);
        UiSet.Value(FarmSeedAmount, seeds.ToString(CultureInfo.InvariantCulture));
        if (Mode is not (0 or 1)) yield break;
        yield return null;
        if (Mode == 0)
        {
            UiSet.Color(FarmSeed, kToolOn);
            UiSet.Color(FarmGun, kToolOff);
            UiSet.Shown(FarmCrosshairSeed, seeds > 0);
            StartSequence(nameof(FarmTouch));
        }
        else
        {
            UiSet.Color(FarmGun, kToolOn);
            UiSet.Color(FarmSeed, seeds > 0 ? kToolOff : kToolEmpty);
            UiSet.Shown(FarmCrosshairSeed, false);
        }
    }

    static void ShowCube(GameObject? cube, bool shown)
    {
        if (cube.Exists() && cube!.GetComponent<MeshRenderer>() is { } r) r.Enabled = shown;
    }

    public IEnumerator FarmHovering()
    {
        var camera = GetComponent<Camera>() ?? Camera.Main;
        while (true)
        {
            GameObject? hitObject = null;
            if (camera != null)
            {
                var centre = new Vector2(MathF.Floor(Screen.Width / 2f), MathF.Floor(Screen.Height / 2f));
                if (Physics.Raycast(camera.ScreenPointToRay(centre), out var hit, kFarmRay) && hit.Collider != null) hitObject = hit.Collider.GameObject;
            }
            bool gunsOn = CameraGuns != null && CameraGuns.Enabled;
            // A cube is offered only with the gun camera off and a seed in hand. The layer pattern
            // also fails on null, which covers a ray that hit nothing.
            var cube = !gunsOn && hitObject is { Layer: kFarmCubeLayer } && Saver.GetInt(kSeedsKey) > 0 ? hitObject : null;
            // The old cube is hidden only if the aim has left it, so a cube still aimed at stays
            // lit.
            if (LastFarmCubeHit != null && LastFarmCubeHit != cube) ShowCube(LastFarmCubeHit, false);
            ShowCube(cube, true);
            LastFarmCubeHit = cube;
            ShowHoverTime(hitObject);
            // Three waits mean one ray every third frame, so FarmTouch may see a target up to that
            // old.
            for (int i = 0; i < kHoverEveryFrames; i++) yield return null;
        }
    }

    void ShowHoverTime(GameObject? hitObject)
    {
        if (FarmHoverText == null) return;
        // A ripe plant moves to another layer in GrowPlant, so its countdown disappears by itself.
        if (hitObject is { Layer: kGrowingPlantLayer } && FarmDictionary.TryGetValue(Cell(hitObject.Transform), out var plant))
        {
            FarmHoverText.GameObject.SetActive(true);
            var at = hitObject.Transform.Position;
            FarmHoverText.Transform.Position = new Vector3(at.X, FarmHoverText.Transform.Position.Y, at.Z);
            FarmHoverText.Value = SecondsUntilRipe(plant.Birthday, Clock.Now).ToString(CultureInfo.InvariantCulture);
        }
        else FarmHoverText.GameObject.SetActive(false);
    }

    /// <summary>
    /// An age of 450.4 s leaves 149.6, shown as 150. Ripe plants give 0, and a planting time far in
    /// the future stops at 9999.
    /// </summary>
    public static int SecondsUntilRipe(DateTime birthday, DateTime now) =>
        (int)Math.Clamp(Math.Round(kRipeAge - (now - birthday).TotalSeconds, MidpointRounding.ToEven), 0, 9999);

    /// <summary>
    /// Rounding removes small position errors; without it a lookup in FarmDictionary could miss the
    /// plant standing there.
    /// </summary>
    static Vector2 Cell(Transform t) =>
        new((float)Math.Round(t.LocalPosition.X, MidpointRounding.ToEven), (float)Math.Round(t.LocalPosition.Z, MidpointRounding.ToEven));

    public IEnumerator FarmTouch()
    {
        while (true)
        {
            foreach (var touch in Menus.Touches)
            {
                // Only touches in the right half and below the scaled 150-pixel strip can plant.
                if (touch.position.X <= MathF.Floor(Screen.Width / 2f) || touch.position.Y >= Screen.Height - 150 * Settings.Scale) continue;
                if (!Menus.Began(touch) || Saver.GetInt(kSeedsKey) <= 0 || LastFarmCubeHit == null) continue;
                var cell = Cell(LastFarmCubeHit.Transform);
                // Checked before the seed is spent, so a tap on an occupied cell costs nothing.
                if (FarmDictionary.ContainsKey(cell)) continue;
                int seeds = Saver.GetInt(kSeedsKey) - 1;
                // Set before FarmPlant, whose save then stores the spent seed and the new plant
                // together.
                Saver.Set(kSeedsKey, seeds);
                UiSet.Value(FarmSeedAmount, seeds.ToString(CultureInfo.InvariantCulture));
                FarmPlant(cell, Clock.Now);
                if (seeds <= 0) UiSet.Shown(FarmCrosshairSeed, false);
            }
            yield return null;
        }
    }

    public IEnumerator FarmGrowPlants()
    {
        while (true)
        {
            // Age comes from the clock and not from counted frames, so a plant also ages while the
            // farm is closed.
            foreach (var plant in FarmDictionary.Values) GrowPlant(plant, (Clock.Now - plant.Birthday).TotalSeconds);
            yield return null;
        }
    }

    /// <summary>Gives a plant the look of its age: sprout after 5 s, bush after 100 s, ripe after 600 s.</summary>
    public void GrowPlant(Plant plant, double age)
    {
        if (plant.Filter == null) return;
        // The limits are exclusive: an age of 250 gives stage 2, and exactly 600 is still 2.
        int stage = age > kRipeAge ? 3 : age > kBushAge ? 2 : age > kSproutAge ? 1 : 0;
        // Stage 0 keeps the prefab's own mesh. A mesh already in place means the stage was
        // handled, so the work below runs once per stage, and a restored plant may jump straight
        // to ripe.
        if (stage == 0 || stage >= PlantPrefabMeshes.Length || PlantPrefabMeshes[stage] is not { } mesh || plant.Filter.SharedMesh == mesh) return;
        plant.Filter.SharedMesh = mesh;
        var box = plant.Obj?.GetComponent<BoxCollider>();
        if (stage >= 2 && box != null) box.Size = box.Size with { Y = stage == 3 ? kRipeColliderHeight : kBushColliderHeight };
        if (stage == 3 && plant.Obj != null)
        {
            plant.Obj.Layer = kRipePlantLayer;
            plant.Obj.Tag = "Glass";
            if (box != null) box.Enabled = true;
        }
    }

    public IEnumerator FarmDestroyPlant(GameObject HitObject)
    {
        // The cell is read from the object's position, so the entry is removed before the object
        // is destroyed. The save further down then keeps a harvested plant from returning at the
        // next restore.
        FarmDictionary.Remove(Cell(HitObject.Transform));
        GameObject.Destroy(HitObject);
        ShowTicker(0);
        FarmUpdateSaveData();
        Audio?.PlayOneShot(Ding, 1);
        // Read before the payment, which is made in full at once; the loop only animates the
        // ticker. With 100 gold held it counts from 100 to 120 over 20 * 0.3 = 6 seconds.
        int held = GetCurrency(Curr.Gold);
        AddCurrency(Curr.Gold, kHarvestGold);
        UiSet.Value(TickerText, held.ToString(CultureInfo.InvariantCulture));
        for (int i = 1; i <= kHarvestGold; i++)
        {
            yield return Wait.Seconds(kHarvestStep);
            CoinAudio?.Play();
            UiSet.Value(TickerText, (held + i).ToString(CultureInfo.InvariantCulture));
        }
    }
}
