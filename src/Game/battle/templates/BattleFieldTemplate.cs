using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>
/// The battle field that the owner screens' templates compose: the controller with its fighter
/// slots, panels, labels, skill bar, lose-panel buttons, templates and the status widget.
/// </summary>
public static class BattleFieldTemplate
{
    public const string ControllerObjectName = "Battle";
    public const string ObjectPanelName = "Object Panel";
    public const string EffectPanelName = "Effect Panel";
    public const string GuiPanelName = "GUI Panel";
    public const string EffectTextPanelName = "Effect Text Panel";
    public const string FadePanelName = "Fade Panel";

    // Figures sort by their own order 0; the field lies under them and the interface over them.
    public const int FieldSortingOrder = -1;
    public const int ObjectSortingOrder = 0;
    public const int EffectSortingOrder = 1;
    public const int GuiSortingOrder = 2;
    public const int EffectTextSortingOrder = 3;
    /// <summary>
    /// The pressed skill's description sorts with the interface, under its widgets (<see cref="SkillInfoDepth"/>):
    /// a tall back-row fighter's status widget that reaches into it stays seen, HP and mana pips with it.
    /// </summary>
    public const int SkillInfoSortingOrder = GuiSortingOrder;

    /// <summary>The description's panel depth, under the interface panel's own (0); its text panel lies one above it.</summary>
    public const int SkillInfoDepth = -2;
    public const int FadeSortingOrder = 4;

    /// <summary>The target prompt: above an owner screen's top bar (5), below its banners and result panels (7 and up).</summary>
    public const int PromptSortingOrder = 6;

    /// <summary>
    /// Home positions of the player's seats 0-4 (the fifth is the guest seat): a front row of three
    /// and a back row of two, far enough apart that no team mate's figure or status widget lies over
    /// another's figure, the front row clear of the auto button at the narrowest field. The back row's
    /// seats stand further apart than its status widgets' overlap test reaches, so neither widget
    /// climbs into the skill description's place; a tall figure's widget that still reaches it draws over it.
    /// </summary>
    public static readonly Vector3[] LeftHomes =
    {
        new(-140, -160, 0), new(-265, -160, -1), new(-80, 15, -2), new(-258, 15, -3), new(-15, -160, -4),
    };

    /// <summary>Builds the field under <paramref name="parent"/>; a raid field has four seats and the boss at index 4.</summary>
    public static SC_BattleMain Build(Transform parent, bool raid)
    {
        var root = WidgetKit.Child(parent, ControllerObjectName);
        var battle = root.AddComponent<SC_BattleMain>();
        root.AddComponent<FighterFrameFallback>().battle = battle;
        BattleFieldPanels.Build(root.Transform, battle);
        battle.monster = BuildSlots(battle.objectPannel!, raid);
        BattleFieldTemplates.Link(root.World, battle);
        BattleFieldInterface.Build(battle.GUIPanel!.Transform, battle);
        return battle;
    }

    private static Monster[] BuildSlots(Transform objects, bool raid)
    {
        var slots = new List<Monster>();
        var left = raid ? Config.BATTLE_TEAM_MONSTER_COUNT : LeftHomes.Length;
        for (var s = 0; s < left; s++)
        {
            slots.Add(FighterSlotTemplate.Build(objects, Team.LEFT, s, LeftHomes[s]));
        }

        var right = raid ? 1 : SC_BattleMain.MAX_TEAM;
        for (var s = 0; s < right; s++)
        {
            slots.Add(FighterSlotTemplate.Build(objects, Team.RIGHT, s, SpawnGrids.Off));
        }

        return slots.ToArray();
    }

    /// <summary>A panel object under the field's root.</summary>
    internal static SceneObject PanelObject(Transform parent, string name, int sortingOrder)
    {
        var o = WidgetKit.Child(parent, name);
        o.AddComponent<Panel>().SortingOrder = sortingOrder;
        return o;
    }
}
