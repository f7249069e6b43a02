namespace Game.Battle;

// What the scene behaviours read of the battle: the chosen targets and the fighters by slot.
public partial class SC_BattleMain
{
    IReadOnlyList<int> ISC_BattleMainUi.targetMonsterIndex => targetMonsterIndex;

    IReadOnlyList<IBattleFighter?> ISC_BattleMainUi.monster => monster;
}
