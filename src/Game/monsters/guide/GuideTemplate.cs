/*
 * Builds the guide window as a scene tree and wires it to its Manual_Encyclopedia_All component.
 * Build makes the frame, title and close button, then the topic list, then the pages. The
 * component has to be added before these, because the later steps fill its labels, arBtnSelect,
 * arMenuals and menualScrollBar. The two arrays are indexed by ManualType, so PageGroups must keep
 * the order of that enum. Texts are created empty; the object names of their labels are the keys
 * by which the component finds them when it starts.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;
using static Game.Monsters.Manual_Encyclopedia_All;

namespace Game.Monsters;

/// <summary>
/// The game guide's window: the topic list on the left (a clipped list with its scroll bar, one
/// button per topic and its selected mark), the pages on the right (a generated illustration and
/// the page's texts), the title and the close button.
/// </summary>
public static class GuideTemplate
{
    public const string Path = "Prefab/Main_Menu/Pref_Manual_Encyclopedia_All";
    /// <summary>
    /// Used by the window's panel and by the clipped topic panel, so both carry the same order.
    /// </summary>
    public const int SortingOrder = 32;
    /// <summary>
    /// Distance between the centres of neighbouring topic buttons; they are 38 high, which leaves a
    /// gap of 6.
    /// </summary>
    public const float ButtonStep = 44f;

    /// <summary>The page group of each page, in page order.</summary>
    public static readonly string[] PageGroups = { "M1", "M2", "M3", "M12", "M6", "M4", "M5", "M7", "M8", "M9", "M10", "M11", "M13", "M14", "M15", "M16", "M17", "M18" };

    // The topic buttons in list order with the page each opens; the myth evolution opens the advanced page.
    private static readonly (string Label, ManualType Page)[] Topics =
    {
        ("label_Btn_Newbie_Play_Order", ManualType.NEWBIE), ("label_Btn_What_Is_Adventure", ManualType.ADVENTURE),
        ("label_Btn_Boy_Charactor", ManualType.AVATAR), ("label_Btn_Monster_Max_Level", ManualType.MONSTER_LEVEL),
        ("label_Btn_Monster_Upgrade", ManualType.MONSTER_UPGRADE), ("label_Btn_Gem_Gathering", ManualType.GEM),
        ("label_Btn_Elementals", ManualType.MONSTER_ELEMENT), ("label_Btn_Evolution_Tier_1_And_2", ManualType.MONSTER_FUSION_NORMAL),
        ("label_Btn_Evolution_Tier_2_To_3", ManualType.MONSTER_FUSION_HIGH), ("label_Btn_Evolution_Myth", ManualType.MONSTER_FUSION_HIGH),
        ("label_Btn_Elemental_Essence", ManualType.ESSENCE), ("label_Btn_Raid", ManualType.RAID),
        ("label_Btn_New_Pogling", ManualType.NEW_POGLING), ("label_Btn_GameSpeed", ManualType.GAMESPEED),
        ("label_Btn_AutoBattle_Focus", ManualType.AUTOBATTLE), ("label_Btn_ElementalSeal_System", ManualType.ELEMENTALSEAL_SYSTEM),
        ("label_Btn_Subjugation", ManualType.SUBJUGATION), ("label_Btn_MockBattle", ManualType.MOCKBATTLE),
        ("label_Btn_Relic", ManualType.RELIC),
    };

    public static void Register(World world) => world.Resources.Register(Path, Build);

    /// <summary>The registered guide, or one built from this builder where the scene registered none.</summary>
    public static Template Load(World world) => world.Resources.Load(Path) ?? new Template("Pref_Manual_Encyclopedia_All", Build);

    public static void Build(SceneObject root)
    {
        var panel = root.AddComponent<Panel>();
        panel.SortingOrder = SortingOrder;
        WidgetKit.Shade(root.Transform, "Shade", 0);
        var guide = root.AddComponent<Manual_Encyclopedia_All>();
        WidgetKit.Box(root.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, 960, 540, MonsterMenuKit.Frame, 1);
        Bind(guide, WidgetKit.Label(root.Transform, "label_Encyclopedia", string.Empty, 0f, 240f, 24, Pivot.Center, 3));
        var close = WidgetKit.Button(root.Transform, "Button_CloseGuide", string.Empty, 420f, 240f, 90, 40, WidgetKit.Warn, out var closeLabel, depth: 3, size: 16);
        close.Clicked += _ => guide.disableManual();
        // Bind takes the object's name as the key, so the rename has to come first for the caption
        // to be found under this name.
        closeLabel.GameObject.Name = "label_Btn_BACK";
        Bind(guide, closeLabel);
        BuildTopics(root.Transform, guide);
        BuildPages(root.Transform, guide);
    }

    /// <summary>
    /// Makes the topic buttons inside a clipped panel and ties its scroll view to the bar beside
    /// it. There are 19 topics for 18 pages, so from the myth evolution on, row and page number
    /// differ: the essence button is row 10 and opens page 9.
    /// </summary>
    private static void BuildTopics(Transform root, Manual_Encyclopedia_All guide)
    {
        var holder = WidgetKit.Child(root, "Topics", -340f, -20f);
        var clip = WidgetKit.Child(holder.Transform, "TopicList").AddComponent<Panel>();
        clip.SortingOrder = SortingOrder;
        clip.Depth = 1;
        clip.Clipping = true;
        clip.SetClipRegion(Vector2.Zero, new Vector2(230f, 460f));
        var scroll = clip.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        // Sized by page, not by button, because showManual compares these positions with the page
        // number.
        guide.arBtnSelect = new SceneObject?[PageGroups.Length];
        for (var i = 0; i < Topics.Length; i++)
        {
            var (name, page) = Topics[i];
            // Row 0 sits at 205 and row 18 at 205 - 18 * 44 = -587, far below the 460-high clip
            // region, so the lower rows are reached by scrolling.
            var b = WidgetKit.Button(clip.Transform, "Topic_" + i.ToString("00", CultureInfo.InvariantCulture), string.Empty, 0f, 205f - (i * ButtonStep), 210, 38, WidgetKit.Neutral, out var caption, depth: 3, size: 14);
            caption.GameObject.Name = name;
            Bind(guide, caption);
            // Passing false leaves the list where it is, since the pressed button is already in
            // view.
            b.Clicked += _ => guide.StartRoutine(guide.showManual(page, false));
            // Two buttons open the advanced evolution page but it has one mark slot. The first
            // button takes it, so choosing the myth topic highlights the button above it.
            if (guide.arBtnSelect[(int)page] == null)
            {
                var mark = WidgetKit.Box(b.Transform, "Select", "frame_select", 0f, 0f, 216, 44, Color.FromBytes(255, 230, 120, 170), 2);
                mark.GameObject.SetActive(false);
                guide.arBtnSelect[(int)page] = mark.GameObject;
            }
        }

        guide.menualScrollBar = MonsterMenuKit.VerticalScrollBar(holder.Transform, 122f, 0f, 460, 80, scroll);
    }

    // Each page: a generated picture of its topic above its texts, one under another.
    private static void BuildPages(Transform root, Manual_Encyclopedia_All guide)
    {
        guide.arMenuals = new SceneObject?[PageGroups.Length];
        for (var i = 0; i < PageGroups.Length; i++)
        {
            var page = WidgetKit.Child(root, "Page_" + ((ManualType)i).ToString(), 120f, -20f);
            var textTop = 80f;
            if (i == (int)ManualType.MOCKBATTLE)
            {
                // The mock-battle page carries the team choice and its start in place of a picture.
                MockBattlePage(page.Transform, guide);
                // Moves the texts below the mock-battle block, leaving them 100 units of height
                // instead of 290.
                textTop = -110f;
            }
            else
            {
                // The picture's name is the enum name in lower case, so RAID asks for guide_raid;
                // renaming a ManualType member changes the sprite and the page object's name.
                var picture = WidgetKit.Box(page.Transform, "Illustration", "guide_" + ((ManualType)i).ToString().ToLowerInvariant(), 0f, 150f, 560, 130, Color.White, 2);

                // The banner is painted at its own shape, not a square stretched to it.
                if (picture.Atlas is { } atlas && !atlas.IsRegistered(picture.SpriteName))
                {
                    atlas.Register(picture.SpriteName, 560, 130);
                }
            }

            // The order of the bindings within a group is the order of the texts from top to
            // bottom.
            var texts = GuideTexts.Bindings.Where(b => b.Group == PageGroups[i]).Select(b => b.Label).ToList();
            if (i == (int)ManualType.SUBJUGATION)
            {
                // Added last, so the countdown is the lowest block; binding it lets
                // Daily_Duration_Sec find it by name.
                texts.Add(GuideTexts.COUNTDOWN_LABEL);
            }

            if (i == (int)ManualType.ELEMENTALSEAL_SYSTEM)
            {
                var start = WidgetKit.Button(page.Transform, "Button_EssenceCombo", string.Empty, 200f, 150f, 150, 40, WidgetKit.Primary, out var caption, depth: 4, size: 13);
                caption.GameObject.Name = "label_M15_EssenceCombo_ActionTutorial";
                Bind(guide, caption);
                start.Clicked += _ => guide.EssenceCombo_ActionTutorial();
                // The button already carries this caption. A text block of the same name would
                // replace it in the label table, and the button would stay blank.
                texts.Remove(caption.GameObject.Name);
            }

            // Shares the space from textTop down to -210 evenly, with at most 56 per text. From 80
            // there are 290 units: five texts would get 58 and are held to 56, six get about 48.3.
            var height = Math.Min(56f, (textTop + 210f) / Math.Max(1, texts.Count));
            for (var k = 0; k < texts.Count; k++)
            {
                // Blocks are placed by their centre, hence the half height; with a height of 56
                // the first two sit at 52 and -4. The block is made 2 shorter than its slot to
                // keep a gap.
                Bind(guide, WidgetKit.Block(page.Transform, texts[k], string.Empty, 0f, textTop - (height / 2f) - (k * height), 560, (int)height - 2, 15, 3));
            }

            // Pages start hidden; showManual turns on the requested one.
            page.SetActive(false);
            guide.arMenuals[i] = page;
        }
    }

    /// <summary>
    /// Puts the mock-battle panel on the page at 0.6 of its size and gives it the guide as its
    /// encyclopedia reference.
    /// </summary>
    private static void MockBattlePage(Transform page, Manual_Encyclopedia_All guide)
    {
        var mock = MockBattleTemplate.Build(page, 3);
        mock.Transform.LocalPosition = new System.Numerics.Vector3(0f, 40f, 0f);
        mock.Transform.LocalScale = new System.Numerics.Vector3(0.6f, 0.6f, 1f);
        mock.encyclopedia = guide;
    }

    /// <summary>
    /// A second label with the same name replaces the first, so names must be unique across the
    /// whole window, not just within a page.
    /// </summary>
    private static void Bind(Manual_Encyclopedia_All guide, Label label) => guide.labels[label.GameObject.Name] = label;
}
