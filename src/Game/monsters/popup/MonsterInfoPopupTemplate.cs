/*
 * Builds the popup's widget tree and stores its widgets in the fields of two components,
 * SC_MonsterShowInfo for the card and SC_MonsterSkillInfo for the skills. Register files Build
 * under Path, Load fetches it from there, and Create instantiates it and returns the card. Build
 * makes the card first, because the skill list is then attached to it as MSIS2 and the close
 * button calls its Exit. The widgets start with placeholder sprites and empty texts.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;

namespace Game.Monsters;

/// <summary>
/// The monster detail popup every screen loads by path: the card on the left, the skill list with
/// the tapped skill's text on the right, a close button, and a shade that holds presses meant
/// for the screen underneath. It is built hidden; a card's reset shows it.
/// </summary>
public static class MonsterInfoPopupTemplate
{
    public const string Path = "Prefab/Pref_MonsterShowInfo";
    /// <summary>
    /// Shared by the popup's root panel, its clipped text panel and the materials panel, so a
    /// change moves all three.
    /// </summary>
    public const int SortingOrder = 30;
    /// <summary>
    /// Pitch of the icon grid: five columns from x -150 end at -150 + 4 × 62 = 98, inside the
    /// frame's half width of 190.
    /// </summary>
    public const float IconCell = 62f;
    public const float IconScale = 0.8f;

    public static void Register(World world) => world.Resources.Register(Path, Build);

    /// <summary>
    /// Falls back to a template with the same Build when nothing is registered under the path, so
    /// Create also works in a world where Register was not called.
    /// </summary>
    public static Template Load(World world) => world.Resources.Load(Path) ?? new Template("Pref_MonsterShowInfo", Build);

    /// <summary>A hidden popup under <paramref name="parent"/>; its card carries the skill list as <see cref="SC_MonsterShowInfo.MSIS2"/>.</summary>
    public static SC_MonsterShowInfo Create(Transform parent)
    {
        var o = Load(parent.GameObject.World).Instantiate(parent);
        // Build adds the card to the root, which is what makes the null override hold; another
        // template registered under Path must do the same.
        return o.GetComponent<SC_MonsterShowInfo>()!;
    }

    public static void Build(SceneObject root)
    {
        var panel = root.AddComponent<Panel>();
        panel.SortingOrder = SortingOrder;
        WidgetKit.Shade(root.Transform, "Shade", 0);
        var card = root.AddComponent<SC_MonsterShowInfo>();
        BuildCard(root.Transform, card);
        card.MSIS2 = BuildSkillList(root.Transform);
        WidgetKit.Button(root.Transform, "Button_Close", "X", 330f, 165f, 40, 36, WidgetKit.Warn, card.Exit, depth: 8, size: 18);
        root.SetActive(false);
    }

    private static void BuildCard(Transform root, SC_MonsterShowInfo card)
    {
        var o = WidgetKit.Child(root, "Card", -170f, 0f);
        WidgetKit.Box(o.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, 260, 360, Color.FromBytes(44, 50, 74), 1);
        card.backGround = WidgetKit.Box(o.Transform, "BackGround", "card_back_fire", 0f, 0f, 240, 340, Color.White, 2);
        var picture = WidgetKit.Child(o.Transform, "Monster", 0f, 0f);
        card.monsterSpr = WidgetKit.Box(picture.Transform, "MonsterSpr", SC_MonsterIcon.NullSprite, 0f, 0f, 180, 180, Color.White, 3);
        card.monsterGrade = WidgetKit.Box(o.Transform, "Grade", "instar_1", 0f, -135f, 64, 24, Color.White, 4);
        card.monsterName = WidgetKit.Label(o.Transform, "Name", string.Empty, 0f, 148f, 20, Pivot.Center, 5);
        // Hangs below the card: the frame ends at y -180 and the 40 high banner covers -185 to
        // -225. It starts hidden and is handed to the card, which can then show it.
        var banner = WidgetKit.Child(o.Transform, "NewMonster_Title", 0f, -205f);
        WidgetKit.Box(banner.Transform, "Back", WidgetKit.PanelSprite, 0f, 0f, 420, 40, Color.FromBytes(120, 40, 60), 4);
        card.Label_NewMonster_Title_Timer = WidgetKit.Block(banner.Transform, "Timer", string.Empty, 0f, 0f, 410, 36, 13, 5);
        banner.SetActive(false);
        card.Obj_NewMonster_Title = banner;
    }

    private static SC_MonsterSkillInfo BuildSkillList(Transform root)
    {
        var o = WidgetKit.Child(root, "SkillList", 150f, 0f);
        var list = o.AddComponent<SC_MonsterSkillInfo>();
        WidgetKit.Box(o.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, 380, 360, Color.FromBytes(44, 50, 74), 1);
        var grid = WidgetKit.Child(o.Transform, "Icons", -150f, 125f).AddComponent<Grid>();
        grid.CellWidth = IconCell;
        grid.CellHeight = IconCell;
        grid.MaxPerLine = 5;
        list.iconGrid = grid;
        // The template is made anew for each popup because its click handler captures this popup's
        // list.
        list.prefSkillIcon = new Template("prefSkillIcon", icon =>
        {
            SkillWidgetTemplates.BuildSkillIcon(icon);
            icon.Transform.LocalScale = new Vector3(IconScale, IconScale, 1f);
            icon.AddComponent<Indexer>();
            icon.AddComponent<Button>().Clicked += list.ShowSkillInfo;
        });

        // A panel of its own is needed to clip long text without cutting the icons. Depth 1 with
        // the same sorting order places it over the root panel.
        var clip = WidgetKit.Child(o.Transform, "Text", 0f, -70f).AddComponent<Panel>();
        clip.SortingOrder = SortingOrder;
        clip.Depth = 1;
        clip.Clipping = true;
        clip.SetClipRegion(Vector2.Zero, new Vector2(350f, 200f));
        var scroll = clip.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        var text = WidgetKit.Label(clip.Transform, "InfoText", string.Empty, -165f, 95f, 15, Pivot.TopLeft, 3);
        // The height follows the text at a fixed width of 330, so a long description grows past
        // the 200 high clip region and gives the scroll view something to move.
        text.Overflow = Overflow.ResizeHeight;
        text.Width = 330;
        text.Alignment = TextAlignment.Left;
        BoxCollider.AddTo(text);
        list.infoText = text;

        // Stands at x 182, between the clip region's edge at 175 and the frame's at 190, level
        // with the text area.
        list.skillScroll = MonsterMenuKit.VerticalScrollBar(o.Transform, 182f, -70f, 200, 40, scroll);
        return list;
    }
}
