namespace Game.Battle;

// What the tamers watch of the battle. The critical counter is raised by the hits that land
// critically and read back to 0 by the tamers each frame.
public partial class SC_BattleMain : Game.Shop.ITamerBattle
{
    public int critical { get; set; }

    double[] Game.Shop.ITamerBattle.allMonsterHP => allMonsterHP;

    double[] Game.Shop.ITamerBattle.allMonsterMAXHP => allMonsterMAXHP;

    bool Game.Shop.ITamerBattle.defeatStart => defeatStart;

    Transform? Game.Shop.ITamerBattle.effectPannel => effectPannel;

    Template? Game.Shop.ITamerBattle.prefab_monsterTalk => prefab_monsterTalk;
}
