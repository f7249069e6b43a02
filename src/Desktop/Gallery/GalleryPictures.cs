/*
 * Builds a set of full-size picture pages under their own root and switches between them and the
 * widget gallery. Build makes all pages up front: small icons, items, then as many figure pages as
 * the forms need. The local Show function keeps one page active, and the button handlers share its
 * captured index and page list. The root starts hidden, and opening or leaving it toggles the root
 * and the widget gallery in opposite directions. Page, Picture and Caption do the drawing that the
 * pages have in common.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;
using Game.Data;
using Game.Ui;
using static Desktop.Gallery.GalleryKit;

namespace Desktop.Gallery;

/// <summary>
/// The gallery's picture pages: every monster form as its icon at 64 pixels, then as its figure at
/// 180 pixels, each labelled here with its kind, body plan and element, and every item family.
/// "Next page" steps through them; "Widgets" goes back.
/// </summary>
public static class GalleryPictures
{
    /// <summary>
    /// These three names are put on the buttons' objects in place of the caption-based ones, so the
    /// objects can be told apart whatever their captions say.
    /// </summary>
    public const string OpenButton = "GalleryPictures";
    public const string NextButton = "GalleryNextPage";
    public const string BackButton = "GalleryWidgets";
    /// <summary>
    /// Must match the grid in LargeForms, which has 6 columns and room for two rows on the
    /// backdrop.
    /// </summary>
    public const int LargePerPage = 12;

    private static readonly Dictionary<int, string> ElementNames = new()
    {
        [ElementPalette.Fire] = "fire", [ElementPalette.Water] = "water", [ElementPalette.Land] = "land",
        [ElementPalette.Wind] = "wind", [ElementPalette.Holy] = "light", [ElementPalette.Shadow] = "dark",
    };

    /// <summary>Builds the hidden pages beside the widget gallery, and the button that opens them.</summary>
    public static void Build(World world, SceneObject widgets, float x, float y)
    {
        ArtSetup.RegisterFamilies();
        var root = new SceneObject("Gallery Pictures", world);
        root.AddComponent<Panel>();
        var forms = MonsterForm.All(ArtSetup.Monsters.Rows(), ArtSetup.Monsters.Recipes);
        // Layout units per screen pixel, for a view 600 units high: a screen of 1200 pixels gives
        // 0.5, so a 64 pixel icon is 32 units wide. Max avoids dividing by zero. The value is
        // taken once, so pages keep their sizes if the height changes later.
        var pixel = 600f / Math.Max(1, world.Screen.Height);
        var pages = new List<SceneObject> { SmallForms(root.Transform, forms, pixel), GalleryItems.Build(root.Transform, pixel) };
        // Cuts the forms into runs of twelve, the last one shorter: 30 forms give pages of 12, 12
        // and 6. With no forms, no figure page is added.
        for (var i = 0; i < forms.Count; i += LargePerPage)
        {
            pages.Add(LargeForms(root.Transform, forms.Skip(i).Take(LargePerPage).ToArray(), pixel, pages.Count));
        }

        var shown = 0;
        // Activates the chosen page and deactivates the rest, and records the index that the next
        // button counts from.
        void Show(int page)
        {
            shown = page;
            for (var i = 0; i < pages.Count; i++)
            {
                pages[i].SetActive(i == page);
            }
        }

        var next = Button(root.Transform, "Next page", 380f, -282f, 120, 28);
        next.GameObject.Name = NextButton;
        // The remainder wraps the last page round to the first: with 7 pages, index 6 leads to 0.
        next.Clicked += _ => Show((shown + 1) % pages.Count);
        var back = Button(root.Transform, "Widgets", 500f - 250f, -282f, 110, 28);
        back.GameObject.Name = BackButton;
        back.Clicked += _ =>
        {
            root.SetActive(false);
            widgets.SetActive(true);
        };
        var open = Button(widgets.Transform, "Pictures", x, y, 140, 34);
        open.GameObject.Name = OpenButton;
        open.Clicked += _ =>
        {
            widgets.SetActive(false);
            root.SetActive(true);
            // Opening starts again at the first page, whichever page was showing when the root was
            // last hidden.
            Show(0);
        };
        // Leaves one page active before the root is hidden, since the pages are all created
        // visible on top of each other.
        Show(0);
        root.SetActive(false);
    }

    private static SceneObject SmallForms(Transform parent, IReadOnlyList<MonsterForm> forms, float pixel)
    {
        var page = Page(parent, "Monster icons at 64 px");
        const int columns = 11;
        const float cellW = 90f, cellH = 92f;
        for (var i = 0; i < forms.Count; i++)
        {
            // Centres 11 columns on the page: x runs from -450 to 450, and each row is 92 units
            // lower. Form 12 is in column 1 of row 1, at (-360, 144).
            var (cx, cy) = (-((columns - 1) * cellW / 2f) + ((i % columns) * cellW), 236f - ((i / columns) * cellH));
            var f = forms[i];
            Picture(page.Transform, "Atlas/MonsterIcon atlas", "icon_" + f.SpriteName, cx, cy + 14f, 64f * pixel);
            Caption(page.Transform, f, cx, cy - 22f, 10, 10f);
        }

        return page;
    }

    /// <summary>
    /// The number is the count of pages built so far; two pages come before the figures, so the
    /// first figure page gets 2 and its title shows 1.
    /// </summary>
    private static SceneObject LargeForms(Transform parent, IReadOnlyList<MonsterForm> forms, float pixel, int number)
    {
        var page = Page(parent, $"Monster figures at 180 px ({number - 1} of {(ArtSetup.Monsters.Recipes.Count > 0 ? "5" : "0")})");
        const int columns = 6;
        const float cellW = 168f, cellH = 262f;
        for (var i = 0; i < forms.Count; i++)
        {
            // Six columns run from -420 to 420, and the two rows are centred at 140 and -122.
            var (cx, cy) = (-((columns - 1) * cellW / 2f) + ((i % columns) * cellW), 140f - ((i / columns) * cellH));
            var f = forms[i];
            Picture(page.Transform, "Atlas/MonsterTex atlas", f.SpriteName, cx, cy + 20f, 180f * pixel);
            Caption(page.Transform, f, cx, cy - 86f, 14, 15f);
        }

        return page;
    }

    /// <summary>A page: a dark backdrop and its title.</summary>
    internal static SceneObject Page(Transform parent, string title)
    {
        var page = Child(parent, "Page " + title);
        var backdrop = Sprite(page.Transform, "gallery_page_bg", 0f, 0f, 1060, 600, 0, SpriteType.Sliced);
        backdrop.Color = Color.FromBytes(34, 38, 52);
        Label(page.Transform, title, 0f, 284f, 18).Color = Color.FromBytes(255, 226, 140);
        return page;
    }

    /// <summary>
    /// Sprite assigns the gallery atlas first, so the wanted one is set afterwards. Sizes are whole
    /// units: 64 pixels at 600 / 720 units each is 53.3, which becomes 53.
    /// </summary>
    internal static Sprite Picture(Transform parent, string atlas, string name, float x, float y, float size)
    {
        var sprite = Sprite(parent, name, x, y, (int)MathF.Round(size), (int)MathF.Round(size), 2);
        sprite.Atlas = Atlas.Load(atlas);
        return sprite;
    }

    private static void Caption(Transform parent, MonsterForm f, float x, float y, int size, float gap)
    {
        // An element without an entry in the table is shown by its number, so an unknown one still
        // gets a caption.
        var element = ElementNames.GetValueOrDefault(f.Element, "element " + f.Element.ToString(System.Globalization.CultureInfo.InvariantCulture));
        string[] lines = { f.Name, f.Kind.Plan.ToString().ToLowerInvariant(), element };
        for (var i = 0; i < lines.Length; i++)
        {
            // Lines step down by the gap from y; the name is white and the two below it are
            // dimmer.
            Label(parent, lines[i], x, y - (i * gap), size).Color = i == 0 ? Color.White : Color.FromBytes(170, 180, 200);
        }
    }
}
