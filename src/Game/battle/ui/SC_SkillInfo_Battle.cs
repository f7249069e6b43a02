using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Battle;

/// <summary>The battle's skill description panel: the chosen skill's icon over its scrolling description.</summary>
public sealed class SC_SkillInfo_Battle : Component, ISkillInfoPanel
{
    public Panel? panel;
    public SpringPanel? springPanel;
    public SC_SkillIcon? icon;
    public Label? info;

    /// <summary>Shows active skill <paramref name="skillInnerIndex"/> of the instance, its text scrolled back to the top.</summary>
    public void Reset(MonsterInstance ins, int skillInnerIndex)
    {
        if (panel != null)
        {
            panel.Transform.LocalPosition = Vector3.Zero;
            panel.ClipOffset = Vector2.Zero;
        }

        if (springPanel != null)
        {
            springPanel.Target = Vector3.Zero;
        }

        if (icon != null)
        {
            icon.ResetBattleSkill(ins, skillInnerIndex);
        }

        if (info != null)
        {
            var rows = SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>();
            var row = ins.INVEN_INDEX >= 0 && ins.INVEN_INDEX < rows.Length ? rows[ins.INVEN_INDEX] : null;
            // The instance's current form describes every skill position up to its own skills.
            info.Text = row is { rev.Length: > 0 } ? row.rev[Math.Clamp(ins.EVOLUTION, 0, row.rev.Length - 1)].getSkillInfo(skillInnerIndex) : string.Empty;
        }
    }
}
