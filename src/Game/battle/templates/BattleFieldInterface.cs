using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

/// <summary>The battle's interface on its panel: turn, timer and target labels, the skill bar, the skill description and the lose-panel buttons.</summary>
public static class BattleFieldInterface
{
    public const string SkillBarSprite = "bg_skill_bar";
    public const string LosePanelName = "Lose Panel";

    public static void Build(Transform gui, SC_BattleMain battle)
    {
        battle.turnCount = WidgetKit.Label(gui, "Turn Count", string.Empty, -470, 270, 20, Pivot.Left);
        battle.timeLabel = WidgetKit.Label(gui, "Time", string.Empty, 470, 270, 20, Pivot.Right);
        // The prompt draws in front of the stage's top bar, its progress bar and the skill description under it.
        var prompt = BattleFieldTemplate.PanelObject(gui, "Target Prompt", BattleFieldTemplate.PromptSortingOrder);
        battle.targetLabel = WidgetKit.Label(prompt.Transform, "Target Label", string.Empty, 0, 200, 24);
        battle.targetLabel.OutlineColor = WidgetKit.Outline;

        var bar = WidgetKit.Box(gui, "Skill BG", SkillBarSprite, 0, -2000, 520, 90, Color.FromBytes(40, 44, 60, 220), 1);
        battle.skillIconBG = bar.Transform;
        var grid = WidgetKit.Child(bar.Transform, "Skill Icon Grid").AddComponent<Grid>();
        grid.CellWidth = 100;
        grid.CellHeight = 80;
        battle.skillIconGrid = grid;
        battle.skillInfo = BattleButtonTemplates.SkillInfo(gui, battle);

        battle.autoFightButtonObject = BattleButtonTemplates.AutoBattle(gui);
        battle.autoFightButtonObject.SetActive(false);
        BattleButtonTemplates.GameSpeed(gui);

        var lose = WidgetKit.Child(gui, LosePanelName, 0, -60);
        battle.btPrev = LosePanelButton(lose.Transform, "Bt Prev", -160);
        battle.btRestart = LosePanelButton(lose.Transform, "Bt Restart", 0);
        battle.btRevive = LosePanelButton(lose.Transform, "Bt Revive", 160);
        lose.SetActive(false);
    }

    // The buttons' captions and actions belong to the adventure's defeat; here they are named places.
    private static SceneObject LosePanelButton(Transform parent, string name, float x)
    {
        var o = WidgetKit.Child(parent, name, x, 0);
        o.Transform.LocalScale = Vector3.One;
        return o;
    }
}
