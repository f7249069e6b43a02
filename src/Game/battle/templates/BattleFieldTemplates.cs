using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The templates the field links: the status widget, the buff icon and the turn-owner marker,
/// and plain named placeholders for the labels, effects and balloons that other screens build.
/// </summary>
public static class BattleFieldTemplates
{
    public const string Folder = "Prefab/Battle/";
    public const string MonsterStatePath = Folder + "MonsterState";
    public const string BuffIconPath = Folder + "BuffIcon";
    public const string TurnOwnerPath = Folder + "TurnOwner";

    /// <summary>The placeholder templates by the field they fill; each builds one empty named object.</summary>
    public static readonly string[] PlaceholderNames =
    {
        "prefabHit", "pref_targetSelect", "pref_effectTarget",
    };

    public static void Link(World world, SC_BattleMain battle)
    {
        var resources = world.Resources;
        battle.prefabMonsterState = Registered(resources, MonsterStatePath, MonsterStateTemplate.Build);
        battle.prefabBuffIcon = Registered(resources, BuffIconPath, BattleLabelTemplates.BuildBuffIcon);
        Registered(resources, SC_BattleMain.ComboLabelPath, BattleLabelTemplates.BuildComboLabel);
        battle.prefabTurnOwner = Registered(resources, TurnOwnerPath, BuildTurnOwner);
        battle.prefabSkillIcon = SkillWidgetTemplates.SkillIcon();
        battle.prefabSkillName = SkillWidgetTemplates.SkillName();
        battle.prefabBuffName = BattleLabelTemplates.BuffName();
        battle.prefabHit = Placeholder("prefabHit");
        battle.prefabDmgLabel = BattleLabelTemplates.DmgLabel();
        battle.prefabHealLabel = BattleLabelTemplates.HealLabel();
        battle.prefab_monsterTalk = MonsterTalkTemplate.Get(resources);
        battle.pref_targetSelect = Placeholder("pref_targetSelect");
        battle.pref_effectTarget = Placeholder("pref_effectTarget");
    }

    private static Template Registered(ResourceRegistry resources, string path, Action<SceneObject> build) =>
        resources.Exists(path) ? resources.Load(path)! : resources.Register(path, build);

    /// <summary>A template that builds one empty object named after the field it fills.</summary>
    public static Template Placeholder(string name) => new(name, _ => { });

    private static void BuildTurnOwner(SceneObject root)
    {
        var marker = WidgetKit.Box(root.Transform, "Marker", "icon_turn_owner", 0, 90, 36, 36, Color.FromBytes(250, 220, 90), 30);
        marker.Type = SpriteType.Simple;
        marker.Transform.LocalPosition = new Vector3(0, 90, 0);
    }
}
