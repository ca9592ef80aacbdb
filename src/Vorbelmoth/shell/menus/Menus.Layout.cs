using System.Collections;
using System.Numerics;
using Engine;

namespace Vorbelmoth;

/// <summary>
/// Screen adaptation: every image and text goes back to its authored place and size, scaled to the screen
/// and pushed toward the edge its anchor names; images pick their sprite for the art size and language.
/// </summary>
public sealed partial class Menus
{
    /// <summary>The extra pixels a full-screen backdrop reaches past each edge.</summary>
    const int kBackdropOverhang = 20;
    const string kMoreTexture = "MORE";

    int HalfDesignWidth => App.IsPortrait ? ScreenFit.DesignHalfHeight : ScreenFit.DesignHalfWidth;
    int HalfDesignHeight => App.IsPortrait ? ScreenFit.DesignHalfWidth : ScreenFit.DesignHalfHeight;
    int SafeWidth => ScreenFit.RoundEven(ScreenSafeArea.Width);
    int SafeHeight => ScreenFit.RoundEven(ScreenSafeArea.Height);

    public void ResizeTexture(Image image)
    {
        var o = image.GameObject;
        string id = NameCode.Identity(o.Name);
        if (id is NameCode.Exit or NameCode.Dark)
        {
            image.RectTransform.SizeDelta = new Vector2(Screen.Width + kBackdropOverhang, Screen.Height + kBackdropOverhang);
            return;
        }
        bool scroll = NameCode.IsScrollImage(o.Name);
        var (texture, ax, ay) = TextureAndAnchors(o, id);
        if (texture == kMoreTexture) texture = ProcessMoreImage(image);
        if (!scroll) SetSprite(image, texture);

        var p = OriginalTexturePositions[OriginalTextureIndex];
        var size = OriginalTextureSizes[OriginalTextureIndex];
        OriginalTextureIndex++;
        SetGuiPosition(o.Transform, p);
        var scaled = new Vector2(ScreenFit.ScaledSize(size.X, Settings.Scale), ScreenFit.ScaledSize(size.Y, Settings.Scale));
        image.RectTransform.SizeDelta = scaled;
        float x = ScreenFit.ImageAxis(ax, p.X, size.X, Settings.Scale, SafeWidth, HalfDesignWidth);
        float y = ScreenFit.ImageAxis(ay, p.Y, size.Y, Settings.Scale, SafeHeight, HalfDesignHeight);
        SetGuiPosition(o.Transform, new Vector2(x, y));
        if (FirstMenuInitialization) ImagesArray.Add(image);
    }

    /// <summary>
    /// Climbs from the object through its ancestors: a texture word or anchor word on each level counts, and
    /// the climb ends after the first level that names anchors.
    /// </summary>
    static (string Texture, int Ax, int Ay) TextureAndAnchors(GameObject o, string id)
    {
        string texture = id;
        int ax = int.MinValue, ay = int.MinValue;
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            bool anchored = false;
            var words = NameCode.Words(t.Name);
            for (int i = 1; i < words.Length; i++)
            {
                if (NameCode.Texture(words[i]) is { } tex) texture = tex;
                else if (NameCode.TryAnchors(words[i], out int x, out int y))
                {
                    (ax, ay) = (x, y);
                    anchored = true;
                }
            }
            if (anchored) break;
        }
        return (texture, ax, ay);
    }

    void SetSprite(Image image, string x)
    {
        if (x.Length == 0) return;
        var sprite = LoadArt(x, LanguageArtFolder);
        if (sprite == null) Log.Error("Couldn't find texture with name: " + x);
        image.Sprite = sprite;
        image.Type = sprite != null && sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
    }

    static string? LanguageArtFolder => Settings.Language != "English" ? Loc.Folder + Settings.Language + "/" : null;

    /// <summary>
    /// Loads the sprites that the first layout of the screens under <paramref name="root"/> gives their
    /// images, <paramref name="perStep"/> different ones a step, so that a scene load spreads the files over its
    /// frames; the layout then finds them kept.
    /// </summary>
    public static IEnumerable<int> LoadArtAhead(GameObject root, int perStep)
    {
        var images = root.GetComponentsInChildren<Image>(includeInactive: true);
        string? languageFolder = LanguageArtFolder;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var image in images)
        {
            var o = image.GameObject;
            string id = NameCode.Identity(o.Name);
            if (id is NameCode.Exit or NameCode.Dark || NameCode.IsScrollImage(o.Name)) continue;
            var (texture, _, _) = TextureAndAnchors(o, id);
            if (texture == kMoreTexture) texture = MoreAppOf(id) is { } app ? MoreArt(app) : "";
            if (texture.Length == 0 || !seen.Add(texture)) continue;
            LoadArt(texture, languageFolder);
            if (seen.Count % perStep == 0) yield return seen.Count;
        }
    }

    /// <summary>
    /// Has the art of a screen that shows soon drawn on workers now, so that its first picture only packs it into
    /// a page: a popup's sheet alone takes some twenty milliseconds to draw.
    /// </summary>
    public void DrawArtAhead(string screen)
    {
        if (GetTransform(screen) is not { } root) return;
        foreach (var image in root.GameObject.GetComponentsInChildren<Image>(includeInactive: true)) image.Sprite?.Prepare();
    }

    /// <summary>The sprite for the art size, the language's own version first; "@2x" stands in for the largest.</summary>
    static Sprite? LoadArt(string x, string? languageFolder)
    {
        string suffix = Settings.Suffix;
        Sprite? Try(string prefix) =>
            Resources.Load<Sprite>(prefix + x + suffix) ?? (suffix == "@2x~ipad" ? Resources.Load<Sprite>(prefix + x + "@2x") : null);
        return (languageFolder != null ? Try(languageFolder) : null) ?? Try("");
    }

    public void ResizeText(Text text)
    {
        var o = text.GameObject;
        var (ax, ay) = TextAnchors(o);
        text.Value = TextTools.ReplaceQuotedKeys(text.Value, Loc.L);

        var p = OriginalTextPositions[OriginalTextIndex];
        int n = OriginalTextSizes[OriginalTextIndex];
        OriginalTextIndex++;
        SetGuiPosition(o.Transform, p);
        text.FontSize = ScreenFit.FontSize(n, Settings.Scale);
        ScaleTextBox(text);
        float x = ScreenFit.TextAxis(ax, p.X, Settings.Scale, SafeWidth, HalfDesignWidth);
        float y = ay == -2 ? p.Y : ScreenFit.TextAxis(ay, p.Y, Settings.Scale, SafeHeight, HalfDesignHeight);
        SetGuiPosition(o.Transform, new Vector2(x, y));
    }

    /// <summary>
    /// A text's box grows with its type, so wrapping and shrink-to-fit behave the same on every screen. The
    /// authored box is kept on the text, as its font size is kept in the recorded layout.
    /// </summary>
    static void ScaleTextBox(Text text)
    {
        var box = text.GetComponent<AuthoredBox>() ?? text.AddComponent<AuthoredBox>();
        if (box.Size == null) box.Size = text.RectTransform.SizeDelta;
        text.RectTransform.SizeDelta = box.Size.Value * (Settings.Scale * 0.5f);
        if (text.BestFit) text.MaxSize = text.FontSize;
    }

    /// <summary>Texts read anchors from their second word only, else from the nearest ancestor that has them.</summary>
    static (int Ax, int Ay) TextAnchors(GameObject o)
    {
        var words = NameCode.Words(o.Name);
        if (words.Length > 1)
        {
            int? ax = null, ay = null;
            foreach (var piece in words[1].Split(','))
            {
                if (!int.TryParse(piece, System.Globalization.NumberStyles.Integer,
                        System.Globalization.CultureInfo.InvariantCulture, out int v)) continue;
                if (ax == null) ax = v;
                else ay = v;
            }
            if (ax != null) return (ax.Value, ay ?? -2);
        }
        for (var t = o.Transform.Parent; t != null; t = t.Parent)
        {
            var w = NameCode.Words(t.Name);
            if (w.Length > 1 && NameCode.TryAnchors(w[1], out int x, out int y)) return (x, y);
        }
        return (int.MinValue, int.MinValue);
    }

    /// <summary>A more-apps picture: dimmed, with its notice shown, where this store does not carry the app.</summary>
    public string ProcessMoreImage(Image image)
    {
        string id = NameCode.Identity(image.GameObject.Name);
        if (MoreAppOf(id) is not { } app) return "";
        if (!InThisStore(app))
        {
            image.Color = new Color(0.2f, 0.2f, 0.2f, 0.5f);
            foreach (var c in image.Transform.Children)
            {
                if (c.GameObject.GetComponent<Text>() is { } t) t.Color = t.Color with { A = 0.9f };
                c.GameObject.SetActive(true);
            }
        }
        return MoreArt(app);
    }

    /// <summary>The app that a more-apps image shows: the last digit of its name numbers it.</summary>
    static MoreApp? MoreAppOf(string id)
    {
        int n = id[^1] - '0';
        return n >= 0 && n < App.MoreApps.Length ? App.MoreApps[n] : null;
    }

    static string MoreArt(MoreApp app) => "More" + app.ImageName;

    static bool InThisStore(MoreApp app) => AndroidStorefront() == AndroidStorefronts.Google
        ? app.BundleIDGoogle.Length > 0
        : app.BundleIDAmazon.Length > 0;

    public readonly List<GameObject> MoreCheckmarks = [];

    /// <summary>The newer interface's more-apps list: one button per app, in order.</summary>
    public void ProcessMoreImages(GameObject list)
    {
        var buttons = list.Transform.Children.Where(c => c.Name == "MoreButton").ToList();
        for (int i = 0; i < buttons.Count; i++)
        {
            if (App.MoreApps.Length < i + 1)
            {
                Log.Error($"Expecting {buttons.Count} App.MoreApps entries. Only {App.MoreApps.Length} present");
                return;
            }
            var b = buttons[i].GameObject;
            var app = App.MoreApps[i];
            if (b.GetComponent<Image>() is { } img) img.Sprite = Resources.Load<Sprite>(MoreArt(app));
            var soon = b.Transform.Find("MoreComingSoon");
            var check = b.Transform.Find("MoreCheckmark");
            if (check != null) MoreCheckmarks.Add(check.GameObject);
            if (soon?.GameObject.GetComponent<Text>() == null)
            {
                Log.Error("Missing MoreComingSoon text on " + app.ImageName);
                return;
            }
            bool offered = InThisStore(app);
            soon.GameObject.SetActive(!offered);
            if (b.GetComponent<Button>() is { } button)
            {
                button.Interactable = offered;
                int index = i;
                button.OnClick.Add(() => MoreLinkOpen(index));
            }
        }
    }

    partial void MoreLinkOpenHook(int index);

    public void MoreLinkOpen(int index) => MoreLinkOpenHook(index);

    /// <summary>Watches the screen size; nothing starts it, so the UI is laid out once, at creation.</summary>
    public IEnumerator DetectResolutionChanges()
    {
        if (NewUI != null) yield break;
        int w = Screen.Width, h = Screen.Height;
        while (true)
        {
            if (Screen.Width != w || Screen.Height != h) GameObject.SendMessage("ResolutionChanged");
            w = Screen.Width;
            h = Screen.Height;
            yield return null;
        }
    }

    /// <summary>Lays the UI out again for the new screen, measured afresh, edges and all.</summary>
    public void ResolutionChanged()
    {
        Settings.GetScale();
        ScreenSafeArea = SafeArea.GetSafeArea();
        OriginalTextureIndex = 0;
        OriginalTextIndex = 0;
        for (int i = 0; i < MenusObjects.Length; i++)
            if (MenusObjects[i].Exists()) MenusObjects[i].Name = OriginalMenuNames[i];
        if (GUI != null) TraverseMenuHierarchy(GUI);
        foreach (var o in MenusObjects)
            if (o.Exists()) o.Name = NameCode.Identity(o.Name);
    }
}

/// <summary>The size a text's box was authored at, before the screen adaptation scaled it.</summary>
public sealed class AuthoredBox : Component
{
    public Vector2? Size;
}
