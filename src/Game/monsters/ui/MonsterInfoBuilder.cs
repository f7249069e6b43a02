using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Text;

namespace Game.Monsters;

/// <summary>
/// The information panel's parts on the monster side: grade stars, grade name and element icon,
/// level and experience gauge, the six skill icons, the stat values under their captions and the
/// sage-stone cost, and the links of the upgrade buttons in the action row.
/// </summary>
internal static class MonsterInfoBuilder
{
    public const float PortraitScale = 0.7f;
    public const int GaugeWidth = 200;
    public const float SkillY = -56f;
    public const float SkillStep = 52f;
    public const float SkillScale = 0.75f;

    public static float StatX(int i) => -105f + (i * 70f);

    public static void Build(Transform side, Transform stats, SC_MenuMonster menu)
    {
        // Low enough to leave the name above it clear.
        menu.monsterGrade = MonsterMenuKit.Box(side, "MonsterGrade", -30f, 120f, 64, 64, Color.White, 6);
        menu.gradeStarImg = MonsterMenuKit.Box(side, "GradeStar", -118f, 100f, 64, 64, Color.White, 6);
        menu.gradeImg = MonsterMenuKit.Box(side, "Elemental", 118f, 100f, 36, 36, Color.White, 6);
        menu.gradeLabel = MonsterMenuKit.Label(side, "GradeLabel", string.Empty, 100f, 124f, 16);
        RegisterLooks(menu);

        // The level row crosses the portrait's lower edge: a panel of its own, drawn after the side's,
        // keeps the gauge and its texts over a bone figure as over a sprite.
        var level = MonsterMenuKit.Panel(side, "Level", MonsterSideBuilder.RingDepth + 2, 0f, -14f);
        MonsterMenuKit.Label(level.Transform, "Caption", "Lv", -128f, 0f, 16);
        menu.monsterLevel = MonsterMenuKit.Label(level.Transform, "MonsterLevel", string.Empty, -105f, 0f, 18);
        MonsterMenuKit.Box(level.Transform, "GaugeBack", 10f, 0f, GaugeWidth, 14, Color.FromBytes(30, 30, 40), 5);
        var front = MonsterMenuKit.Box(level.Transform, "Gauge", 10f - (GaugeWidth / 2f), 0f, GaugeWidth, 14, Color.FromBytes(110, 200, 255), 6);
        front.Pivot = Pivot.Left;
        var gauge = front.AddComponent<WFUI_ScaleSlide>();
        gauge.maxScale = GaugeWidth;
        menu.monsterExp = gauge;
        menu.monsterExpLabel = MonsterMenuKit.Label(level.Transform, "MonsterExp", string.Empty, 10f, 0f, 13, depth: 7);

        BuildSkills(side, menu);

        menu.monsterState = new Label?[4];
        for (var i = 0; i < menu.monsterState.Length; i++)
        {
            menu.monsterState[i] = MonsterMenuKit.Label(stats, "Value_" + i.ToString(CultureInfo.InvariantCulture), string.Empty, StatX(i), -20f, 14);
        }

        // The sage-stone cost stays on the book tab, beside the entry it belongs to.
        Game.Text.TableCaptions.On(side.GameObject).Follow(MonsterMenuKit.Label(side, "SageStoneCaption", string.Empty, 108f, 64f, 12), td => td.SAGE_STONE);
        menu.sageStoneNeedLabel = MonsterMenuKit.Label(side, "SageStoneNeed", string.Empty, 108f, 46f, 18);
    }

    // Child 2 is the plain upgrade of grades 1-6 and child 1 the super upgrade of grade 7.
    public static void LinkUpgradeButtons(SceneObject row, SC_MenuMonster menu)
    {
        var children = row.Transform.Children.Select(t => t.GameObject).ToList();
        var plain = children[2];
        var super = children[1];
        menu.btnTranscendence = plain;
        menu.btnTranscendenceSprite = plain.GetComponent<Sprite>();
        menu.btnTranscendenceSuper = super;
        menu.btnTranscendenceSuperLabel = super.GetComponentInChildren<Label>(includeInactive: true);
        var shine = MonsterMenuKit.Box(super.Transform, "Shine", 0f, 0f, 64, 42, Color.FromBytes(255, 230, 120, 150), 3);
        shine.GameObject.SetActive(false);
        menu.btnTranscendenceShinning = shine.GameObject;
    }

    // Each icon sits in its own slot, whose place the tooltip opens beside.
    private static void BuildSkills(Transform side, SC_MenuMonster menu)
    {
        var holder = MonsterMenuKit.Child(side, "Skills", 0f, SkillY);
        menu.monsterSkill = new SC_SkillIcon?[SC_MenuMonster.MAX_SKILL_ICONS];
        for (var i = 0; i < menu.monsterSkill.Length; i++)
        {
            var slot = MonsterMenuKit.Child(holder.Transform, "SkillSlot_" + i.ToString(CultureInfo.InvariantCulture), -130f + (i * SkillStep), 0f);
            var o = MonsterMenuKit.Child(slot.Transform, "SkillIcon");
            SkillWidgetTemplates.BuildSkillIcon(o);
            o.Transform.LocalScale = new Vector3(SkillScale, SkillScale, 1f);
            o.AddComponent<Indexer>().index = i;
            o.AddComponent<Button>().Clicked += menu.SkillInfo;
            var icon = o.GetComponent<SC_SkillIcon>()!;
            icon.Reset();
            menu.monsterSkill[i] = icon;
        }

        MonsterDetailBuilder.BuildSkillTooltip(holder.Transform, menu);
    }

    // Generated looks: stars as wide as their grade, and upgrade buttons that keep their caption in a corner.
    private static void RegisterLooks(SC_MenuMonster menu)
    {
        var atlas = menu.monsterGrade!.Atlas!;
        for (var grade = 1; grade <= 7; grade++)
        {
            var name = "instar_" + grade.ToString(CultureInfo.InvariantCulture);
            Register(atlas, name, 40 * grade, 40);
            Register(atlas, name + " f", 16 * grade, 16);
        }

        Register(atlas, SC_MenuMonster.UPGRADE_SPRITE, 58, 36, 6);
        Register(atlas, SC_MenuMonster.UPGRADE_MAX_SPRITE, 58, 36, 6);
    }

    private static void Register(Atlas atlas, string name, int width, int height, int border = 0)
    {
        if (!atlas.IsRegistered(name))
        {
            atlas.Register(name, width, height, border);
        }
    }
}
