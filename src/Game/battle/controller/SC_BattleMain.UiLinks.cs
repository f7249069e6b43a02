using Game.Ui;

namespace Game.Battle;

// What the interface behaviours and binders read of the battle, as read-only views of the
// controller's own fields.
public partial class SC_BattleMain
{
    IReadOnlyList<int> ISC_BattleMainUi.targetMonsterIndex => targetMonsterIndex;

    IReadOnlyList<IBattleFighter?> ISC_BattleMainUi.monster => monster;

    bool ISC_BattleMainUi.showSkillInfo => showSkillInfo;
}
