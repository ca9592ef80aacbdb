namespace Engine;

/// <summary>
/// Places rectangles on a fixed page in rows ("shelves"), the tallest-so-far setting each row's height.
/// Good enough for glyphs and icons that come in a few heights; nothing is ever moved once placed, so
/// texture coordinates handed out stay valid.
/// </summary>
internal sealed class ShelfPacker(int width, int height, int padding)
{
    private int shelfY, shelfHeight, cursorX;

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The top-left corner for a w × h rectangle, or false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        int pw = w + padding, ph = h + padding;
        if (pw > Width || ph > Height) return false;
        if (cursorX + pw > Width)
        {
            shelfY += shelfHeight;
            shelfHeight = 0;
            cursorX = 0;
        }
        if (shelfY + ph > Height) return false;
        x = cursorX + padding / 2;
        y = shelfY + padding / 2;
        cursorX += pw;
        shelfHeight = Math.Max(shelfHeight, ph);
        return true;
    }
}
