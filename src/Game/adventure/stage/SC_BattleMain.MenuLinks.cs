namespace Game.Battle;

// The travel menu reads the fighters and the chosen targets of a battle lying under it through its
// own link interface; the battle keeps them as its working arrays.
public partial class SC_BattleMain
{
    IReadOnlyList<int> ISC_BattleMainUi.targetMonsterIndex => targetMonsterIndex;

    IReadOnlyList<IBattleFighter?> ISC_BattleMainUi.monster => monster;
}

/// <summary>A fighter as the scene behaviours and the travel menu see it.</summary>
public partial class Monster : IBattleFighter
{
}
