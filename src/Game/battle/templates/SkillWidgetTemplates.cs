using System.Numerics;
using Engine.Drawing;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;

namespace Game.Battle;

/// <summary>The skill bar's icon, the skill description panel and the skill-name banner.</summary>
public static class SkillWidgetTemplates
{
    public const string SkillIconAtlas = "Atlas/Battle/SkillIcon";
    public const int IconSize = 64;
    public const string PipSprite = "icon_mana";
    public const int TargetMarkSize = 20;

    /// <summary>The centre of the description's text right of its icon (the icon at -230, the text 430 wide).</summary>
    public const float InfoTextX = 40f;

    public static Template SkillIcon() => new("prefabSkillIcon", BuildSkillIcon);

    /// <summary>The skill-name banner's depth in the battle's interface panel.</summary>
    public const int SkillNameDepth = 62;

    public static Template SkillName() => new("prefabSkillName", BuildSkillName);

    /// <summary>One skill icon: the picture, the cool-down pie over it, the target kind, the name and the mana pips.</summary>
    public static void BuildSkillIcon(SceneObject root)
    {
        RegisterTargetSprites();
        var skill = root.AddComponent<SC_SkillIcon>();
        root.AddComponent<BoxCollider>().Size = new Vector2(IconSize + 16, IconSize + 24);
        skill.icon = IconSprite(root.Transform, "Icon", SkillIconAtlas, 0, 6, IconSize, 40);
        skill.icon.Type = SpriteType.Sliced;

        var cool = IconSprite(root.Transform, "Cool Time", MonsterStateTemplate.AtlasPath, 0, 6, IconSize, 42);
        cool.SpriteName = "bg_cooltime";
        cool.Color = new Color(0f, 0f, 0f, 0.6f);
        cool.Type = SpriteType.Filled;
        cool.FillDirection = FillMethod.Radial360;
        cool.FillAmount = 0f;
        skill.coolTime = cool;

        skill.skillTarget = IconSprite(root.Transform, "Target", MonsterStateTemplate.AtlasPath, IconSize / 2 - 6, IconSize / 2, 18, 44);
        skill.skillName = WidgetKit.Label(root.Transform, "Name", string.Empty, 0, -36, 14, Pivot.Center, 45);
        skill.skillName.Overflow = Overflow.ShrinkContent;
        skill.skillName.Width = IconSize + 30;
        skill.skillName.Height = 18;

        var pips = WidgetKit.Child(root.Transform, "Cost", -IconSize / 2 + 6, -IconSize / 2 + 12).AddComponent<Grid>();
        pips.CellWidth = 11;
        pips.CellHeight = 11;
        skill.skillCost = pips;
        skill.prefab_skillCost = new Template("Mana Pip", BuildPip);

        skill.passiveIcon = WidgetKit.Label(root.Transform, "Passive", "P", -IconSize / 2 + 8, IconSize / 2 - 4, 14, Pivot.Center, 46).GameObject;
        skill.passiveIcon.SetActive(false);
        var cover = WidgetKit.Box(root.Transform, "Disable", "bg_disable", 0, 6, IconSize, IconSize, new Color(0.1f, 0.1f, 0.1f, 0.65f), 47);
        skill.disableCover = cover.GameObject;
        skill.disableCover.SetActive(false);
    }

    /// <summary>The description panel: the skill's icon beside its text in a clipped, scrolling panel.</summary>
    public static SC_SkillInfo_Battle BuildSkillInfo(SceneObject holder)
    {
        var info = holder.AddComponent<SC_SkillInfo_Battle>();
        // The description opens where the back row's status widgets may reach: it draws under them.
        var plate = holder.AddComponent<Panel>();
        plate.SortingOrder = BattleFieldTemplate.SkillInfoSortingOrder;
        plate.Depth = BattleFieldTemplate.SkillInfoDepth;
        WidgetKit.Box(holder.Transform, "Background", "bg_skill_info", 0, 0, 560, 96, Color.FromBytes(30, 34, 48, 230), 30);
        var iconHolder = WidgetKit.Child(holder.Transform, "Icon", -230, 4);
        BuildSkillIcon(iconHolder);
        iconHolder.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        info.icon = iconHolder.GetComponent<SC_SkillIcon>();

        // The scrolling panel rests at the description's centre, where showing a skill puts it back
        // (scrolled to the top); its window and text lie right of the icon.
        var clip = WidgetKit.Child(holder.Transform, "Text Panel", 0, 0);
        var panel = clip.AddComponent<Panel>();
        panel.Clipping = true;
        panel.SetClipRegion(new Vector2(InfoTextX, 0), new Vector2(440, 84));
        // It sorts with the description it lies in, just over its background.
        panel.SortingOrder = BattleFieldTemplate.SkillInfoSortingOrder;
        panel.Depth = BattleFieldTemplate.SkillInfoDepth + 1;
        info.panel = panel;
        info.springPanel = clip.AddComponent<SpringPanel>();
        info.springPanel.Enabled = false;
        info.info = WidgetKit.Block(clip.Transform, "Info", string.Empty, InfoTextX, 0, 430, 80, 15, 32);
        info.info.Alignment = TextAlignment.Left;
        info.info.Color = Color.White;
        return info;
    }

    // The target-kind marks are sized to their pictures, so their pictures are given a size.
    private static void RegisterTargetSprites()
    {
        var atlas = Atlas.Load(MonsterStateTemplate.AtlasPath);
        foreach (var name in new[] { SC_SkillIcon.TargetEnemySprite, SC_SkillIcon.TargetPartySprite, SC_SkillIcon.TargetSelfSprite })
        {
            if (!atlas.IsRegistered(name))
            {
                atlas.Register(name, TargetMarkSize, TargetMarkSize);
            }
        }
    }

    private static void BuildSkillName(SceneObject root)
    {
        var banner = root.AddComponent<SC_SkillName>();
        // Above a speech balloon (its plate 60, its text 61) that stands where the banner slides in.
        var label = WidgetKit.Label(root.Transform, "Label", string.Empty, 0, 0, 26, Pivot.Center, SkillNameDepth);
        label.ApplyGradient = true;
        label.OutlineColor = WidgetKit.Outline;
        banner.label = label;
    }

    private static void BuildPip(SceneObject root)
    {
        var pip = root.AddComponent<Sprite>();
        pip.Atlas = Atlas.Load(MonsterStateTemplate.AtlasPath);
        pip.SpriteName = PipSprite;
        pip.Width = pip.Height = 10;
        pip.Depth = 48;
    }

    private static Sprite IconSprite(Transform parent, string name, string atlas, float x, float y, int size, int depth)
    {
        var s = WidgetKit.Child(parent, name, x, y).AddComponent<Sprite>();
        s.Atlas = Atlas.Load(atlas);
        s.Width = s.Height = size;
        s.Depth = depth;
        return s;
    }
}
