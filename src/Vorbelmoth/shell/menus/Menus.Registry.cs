/*
 * Builds the menu registry at start-up, then shows, hides and fetches menu objects by name.
 * InitializeMenus takes NewUI as root if there is one, else GUI; for GUI a first pass stores the
 * authored layout and a second adapts the objects and sorts them into lists. Names become identity
 * words only after that, since the second pass reads each object's code from its full name.
 * Lookups in the old UI read the arrays copied from the lists, so they depend on InitializeMenus
 * having run. With NewUI, showing and hiding search the live tree instead, and the Get methods log
 * an error and return null.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// The registry: one walk over the "GUI" tree records every menu parent, image, text, button and scroll
/// area, adapts each to the screen, and renames it to its identity word, by which all code finds it.
/// </summary>
public sealed partial class Menus
{
    /// <summary>
    /// True while the walk may add to the lists. InitializeMenus clears it for the old UI, so a
    /// later walk adapts objects again without registering them twice.
    /// </summary>
    public bool FirstMenuInitialization = true;

    /// <summary>
    /// Shares its index with OriginalState and OriginalMenuNames, which hold each object's active
    /// flag and full name from before the renaming.
    /// </summary>
    public GameObject[] MenusObjects = [];
    public bool[] OriginalState = [];
    public string[] OriginalMenuNames = [];
    public GameObject[] Parents = [];
    public GameObject[] Children = [];
    public GameObject[] Buttons = [];
    /// <summary>
    /// Slot i belongs to Buttons[i]; the touch code passes the button's index to find its zone, so
    /// the two must keep the same order and length.
    /// </summary>
    public Vector2[] ButtonsTouchZones = [];
    public GameObject[] Scrolls = [];
    public bool[] ScrollsDirection = [];
    /// <summary>
    /// Runs parallel to Scrolls. X is the rest coordinate along the scroll's own axis, Y the travel
    /// as a fraction of the screen: rest 100 and extent -0.5 on an 800 wide screen let the area
    /// move between -300 and 100.
    /// </summary>
    public List<Vector2> ScrollsLimitArray = [];
    public Image[]? ImagesArrayBuiltin;
    public Canvas?[]? ImageCanvasesArray;

    /// <summary>
    /// Grows in step with OriginalTextureSizes, one entry in each per recorded image, so one index
    /// serves both; the two text lists pair up the same way.
    /// </summary>
    public List<Vector2> OriginalTexturePositions = [];
    public List<Vector2> OriginalTextureSizes = [];
    public List<Vector2> OriginalTextPositions = [];
    public List<int> OriginalTextSizes = [];
    public int OriginalTextureIndex;
    public int OriginalTextIndex;

    readonly List<GameObject> MenusArray = [];
    readonly List<GameObject> ParentsArray = [];
    readonly List<GameObject> ChildrenArray = [];
    readonly List<GameObject> ButtonsArray = [];
    readonly List<Vector2> ButtonsTouchZonesArray = [];
    readonly List<GameObject> ScrollsArray = [];
    readonly List<bool> ScrollsDirectionArray = [];
    readonly List<Image> ImagesArray = [];

    const string kFadeName = "Fade";
    const string kAll = "ALL";

    public void InitializeMenus()
    {
        Loc.LoadResource();
        ScreenSafeArea = SafeArea.GetSafeArea();
        LocalizeMaterials();
        GameObject root;
        if (NewUI != null)
        {
            MainCanvas = NewUI.GetComponent<Canvas>();
            MainCanvasRect = MainCanvas?.RectTransform;
            root = NewUI;
        }
        else
        {
            root = GUI!;
            GUICamera = GUI!.GetComponent<Canvas>()?.TargetCamera;
            // Has to come before the adapting walk, which resizes images and texts; afterwards the
            // authored values could no longer be read from the objects.
            TraverseMenuHierarchy0(root);
        }
        TraverseMenuHierarchy(root);

        MenusObjects = [.. MenusArray];
        OriginalMenuNames = new string[MenusObjects.Length];
        OriginalState = new bool[MenusObjects.Length];
        for (int i = 0; i < MenusObjects.Length; i++)
        {
            var o = MenusObjects[i];
            OriginalMenuNames[i] = o.Name;
            // The full name is kept one line earlier because the identity word replaces it on the
            // object itself, and lookups from here on compare against that word.
            o.Name = NameCode.Identity(o.Name);
            OriginalState[i] = o.ActiveSelf;
        }
        if (NewUI == null)
        {
            Parents = [.. ParentsArray];
            Children = [.. ChildrenArray];
            Buttons = [.. ButtonsArray];
            ButtonsTouchZones = [.. ButtonsTouchZonesArray];
            Scrolls = [.. ScrollsArray];
            ScrollsDirection = [.. ScrollsDirectionArray];
            ImagesArrayBuiltin = [.. ImagesArray];
            // Keeps a null where an image has no Canvas of its own, so that slot i still matches
            // ImagesArrayBuiltin[i].
            ImageCanvasesArray = [.. ImagesArray.Select(i => i.GetComponent<Canvas>())];
            FirstMenuInitialization = false;
            // A set makes the button test a single hash lookup instead of a scan of the array for
            // each object asked about.
            var registered = Buttons.ToHashSet();
            UiQuery.IsButton = o => registered.Contains(o) || o.GetComponent<Button>() != null;
        }
        ToggleMusic(Saver.GetBoolean("MuteMusic"));
        ToggleSounds(Saver.GetBoolean("MuteSounds"));
    }

    /// <summary>
    /// Swaps each material's texture for the one of the same name in the current language's folder.
    /// Where none is found the material keeps the texture it has.
    /// </summary>
    void LocalizeMaterials()
    {
        foreach (var m in LocalizedMaterials)
        {
            if (m.MainTexture == null) continue;
            var local = Resources.Load<Texture>(Loc.Folder + Settings.Language + "/" + m.MainTexture.Name);
            if (local != null) m.MainTexture = local;
        }
    }

    static bool SkippedByRecordWalk(GameObject o)
    {
        // The record walk runs before the renaming, so the identity has to be worked out from the
        // full name here.
        string id = NameCode.Identity(o.Name);
        return o.Name == NameCode.CameraName || id == NameCode.Dark || id == NameCode.Exit;
    }

    /// <summary>Records the authored layout of every image and text, before anything is adapted.</summary>
    public void TraverseMenuHierarchy0(GameObject root)
    {
        // Iterates over a copy of the child list, so a change to the hierarchy during the walk
        // cannot upset the loop.
        foreach (var child in root.Transform.Children.ToArray())
        {
            var o = child.GameObject;
            if (SkippedByRecordWalk(o)) continue;
            if (o.GetComponent<Image>() is { } image)
            {
                OriginalTexturePositions.Add(GuiPosition(o.Transform));
                OriginalTextureSizes.Add(image.RectTransform.SizeDelta);
            }
            else if (o.GetComponent<Text>() is { } text)
            {
                OriginalTextPositions.Add(GuiPosition(o.Transform));
                // Rounds to the nearest whole size, with halves going to the even neighbour: 22.5
                // is stored as 22 and 23.5 as 24.
                OriginalTextSizes.Add((int)MathF.Round(text.FontSize));
            }
            TraverseMenuHierarchy0(o);
        }
    }

    /// <summary>Registers and adapts the tree below <paramref name="root"/>; the re-layout runs it again.</summary>
    public void TraverseMenuHierarchy(GameObject root)
    {
        foreach (var child in root.Transform.Children.ToArray())
        {
            var o = child.GameObject;
            if (o.Name == NameCode.CameraName) continue;
            if (NewUI != null) RegisterNewUI(o);
            else if (!RegisterOld(o)) continue;
            // Added before its children are visited, so a parent stands ahead of everything below
            // it in MenusObjects.
            if (FirstMenuInitialization) MenusArray.Add(o);
            TraverseMenuHierarchy(o);
        }
    }

    /// <summary>False when the object is to be skipped with everything below it.</summary>
    bool RegisterOld(GameObject o)
    {
        bool first = FirstMenuInitialization;
        if (o.GetComponent<Image>() is { } image)
        {
            // On a repeated walk the fade image keeps its present layout, and its subtree is
            // passed over too.
            if (!first && o.Name == kFadeName) return false;
            ResizeTexture(image);
            if (first) ChildrenArray.Add(o);
            string? code = NameCode.Code(o.Name);
            if (first && code != null && code.StartsWith('B'))
            {
                ButtonsArray.Add(o);
                var zone = NameCode.TouchZone(code);
                ButtonsTouchZonesArray.Add(new Vector2(zone.X, zone.Y));
                // Takes in direct children of whatever kind. The walk then visits them as well, so
                // an image or text under a button stands in the list twice, and a plain object
                // stands in both Children and Parents.
                foreach (var c in o.Transform.Children) ChildrenArray.Add(c.GameObject);
            }
            else if (first && code != null && code.StartsWith('S'))
            {
                ScrollsArray.Add(o);
                var (horizontal, extent) = NameCode.Scroll(code);
                ScrollsDirectionArray.Add(horizontal);
                // Read after ResizeTexture, so the rest place is the adapted position and not the
                // authored one.
                var at = GuiPosition(o.Transform);
                ScrollsLimitArray.Add(new Vector2(horizontal ? at.X : at.Y, extent));
            }
        }
        else if (o.GetComponent<Text>() is { } text)
        {
            ResizeText(text);
            if (first) ChildrenArray.Add(o);
        }
        else if (first) ParentsArray.Add(o);
        return true;
    }

    /// <summary>Whether <paramref name="o"/> bears the name (its present name, compared exactly).</summary>
    static bool Bears(GameObject o, string name) => o.Exists() && string.Equals(o.Name, name, StringComparison.Ordinal);

    public bool MenuParentExists(string name) =>
        NewUI != null ? NewUI.Transform.Children.Any(c => Bears(c.GameObject, name)) : Parents.Any(p => Bears(p, name));

    public void Sho(string name) => SetShown(name, true);

    public void Hid(string name) => SetShown(name, false);

    void SetShown(string name, bool active)
    {
        if (NewUI != null)
        {
            FindActiveOrInactive(NewUI, name)?.SetActive(active);
            return;
        }
        // The word for all menus works only for hiding. It switches off the parents and leaves the
        // children's own flags alone, so they come back as they were when a parent is shown again.
        if (!active && name == kAll)
        {
            foreach (var p in Parents) if (p.Exists()) p.SetActive(false);
            return;
        }
        // Changes at most one parent and one child: the first bearer in each list. A name borne by
        // both switches both, and an unknown name does nothing.
        Parents.FirstOrDefault(p => Bears(p, name))?.SetActive(active);
        Children.FirstOrDefault(c => Bears(c, name))?.SetActive(active);
    }

    public void ShoRec(string name) => SetShownRecursively(name, true, "ShoRec() not supported in new UI");

    public void HidRec(string name) => SetShownRecursively(name, false, "HidRec() not supported in New UI");

    void SetShownRecursively(string name, bool active, string newUiError)
    {
        if (NewUI != null)
        {
            Log.Error(newUiError);
            return;
        }
        // Unlike SetShown, this goes on past the first match and treats each parent of that name.
        foreach (var p in Parents)
        {
            if (!Bears(p, name)) continue;
            p.SetActive(active);
            TraverseChildren(p, active);
        }
    }

    /// <summary>Every object below that has children of its own takes the state; leaves keep theirs.</summary>
    public static void TraverseChildren(GameObject o, bool MakeActive)
    {
        foreach (var c in o.Transform.Children)
        {
            if (c.ChildCount > 0) c.GameObject.SetActive(MakeActive);
            TraverseChildren(c.GameObject, MakeActive);
        }
    }

    public void RestartMenus()
    {
        string? last = null;
        for (int i = 0; i < MenusObjects.Length; i++)
        {
            var o = MenusObjects[i];
            if (!o.Exists())
            {
                // Names the last object found alive, which stands just before the gap in walk
                // order, as a hint to where the missing one was. The loop then carries on with the
                // rest.
                Log.Error("Missing menu item. Last one was: " + last);
                continue;
            }
            o.SetActive(OriginalState[i]);
            last = o.Name;
        }
    }

    /// <summary>The registered children by name, in their order, while <see cref="Binding"/> runs.</summary>
    Dictionary<string, List<GameObject>>? childrenByName;

    /// <summary>
    /// Runs <paramref name="bind"/>, whose hundreds of lookups each find their name's few children at once
    /// rather than walking every child. No name may change meanwhile: the lookups see the names as they were.
    /// </summary>
    public void Binding(Action bind)
    {
        var byName = new Dictionary<string, List<GameObject>>(StringComparer.Ordinal);
        foreach (var c in Children)
        {
            if (!c.Exists()) continue;
            // Keeps registration order within each name, so a lookup picks the same object as a
            // scan of Children would.
            if (!byName.TryGetValue(c.Name, out var list)) byName[c.Name] = list = [];
            list.Add(c);
        }
        childrenByName = byName;
        try { bind(); }
        finally { childrenByName = null; }
    }

    /// <summary>The children that may bear the name, in their order.</summary>
    IEnumerable<GameObject> ChildrenNamed(string name) =>
        childrenByName == null ? Children : childrenByName.TryGetValue(name, out var list) ? list : [];

    public Image? GetTexture(string name) => Lookup<Image>(name);

    public Text? GetText(string name) => Lookup<Text>(name);

    public Transform? GetTransform(string name)
    {
        if (NotInNewUI(name)) return null;
        var named = ChildrenNamed(name);
        // Prefers a child visible now, then any child, then a parent. With a hidden "Title"
        // registered before a visible one, the visible one is returned.
        var o = named.FirstOrDefault(c => Bears(c, name) && c.ActiveInHierarchy)
                ?? named.FirstOrDefault(c => Bears(c, name))
                ?? Parents.FirstOrDefault(p => Bears(p, name));
        if (o == null) Log.Info(name + " not found");
        return o?.Transform;
    }

    /// <summary>
    /// Searches as GetTransform does, but passes over namesakes lacking the component and does not
    /// fall back to Parents.
    /// </summary>
    T? Lookup<T>(string name) where T : Component
    {
        if (NotInNewUI(name)) return null;
        var named = ChildrenNamed(name);
        var o = named.FirstOrDefault(c => Bears(c, name) && c.ActiveInHierarchy && c.GetComponent<T>() != null)
                ?? named.FirstOrDefault(c => Bears(c, name) && c.GetComponent<T>() != null);
        if (o == null) Log.Info(name + " not found");
        return o?.GetComponent<T>();
    }

    /// <summary>
    /// True tells the caller to give up and return null, with the error already logged.
    /// </summary>
    bool NotInNewUI(string name)
    {
        if (NewUI == null) return false;
        Log.Error("Get() isn't supported by our new UI");
        Log.Info(name + " not found");
        return true;
    }

    /// <summary>Depth-first, each child compared before its own subtree is searched, inactive ones included.</summary>
    public static GameObject? FindActiveOrInactive(GameObject root, string name)
    {
        foreach (var c in root.Transform.Children)
        {
            if (Bears(c.GameObject, name)) return c.GameObject;
            if (FindActiveOrInactive(c.GameObject, name) is { } found) return found;
        }
        return null;
    }

    public void HideRootParents()
    {
        foreach (var p in RootParents ?? []) if (p.Exists()) p.SetActive(false);
    }

    /// <summary>An image without a sprite is never drawn; one that gets a sprite shows from the next frame.</summary>
    public void UpdateOldUIVisibility()
    {
        if (NewUI != null || ImagesArrayBuiltin == null || ImageCanvasesArray == null) return;
        for (int i = 0; i < ImagesArrayBuiltin.Length; i++)
        {
            var canvas = ImageCanvasesArray[i];
            var image = ImagesArrayBuiltin[i];
            if (!canvas.Exists() || !image.Exists()) continue;
            bool hasSprite = image.Sprite != null;
            // Writes the flag only when it differs from what the sprite calls for, so an unchanged
            // image costs two reads a frame.
            if (!hasSprite && canvas!.Enabled) canvas.Enabled = false;
            else if (hasSprite && !canvas!.Enabled) canvas.Enabled = true;
        }
    }
}
