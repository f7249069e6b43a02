/*
 * Answers what the battle, the stage progress and the drops code ask of the stage through four
 * interfaces, largely by explicit members that hand on the stage's own fields and methods.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

// What the battle, the stage progress and the shell ask of the stage.
public sealed partial class SC_StageMain : IBattleStageOwner, IBattleStageDefeat, IStageProgressHost, IStageDrops
{
    int IBattleStageOwner.eventIndex => (int)eventIndex;

    IBattleCharacter? IBattleStageOwner.character => character as IBattleCharacter;

    IReadOnlyList<SceneObject?> IBattleStageDefeat.sealRock_LoseBtnCtrl => sealRock_LoseBtnCtrl;

    int IStageDrops.getMoney => getMoney;

    IReadOnlyList<MonsterSimple> IStageDrops.getEgg => getEgg;

    /// <summary>
    /// The pattern has already matched a real reference, so e == null can be true just through
    /// EngineObject's own equality. Such a card is handed out as a plain null, which callers can
    /// test through the interface.
    /// </summary>
    public IScoreCard? ScoreCard => scoreCard is EngineObject e && e == null ? null : scoreCard;

    /// <summary>The enemies of the step the walk has reached, from the stage text.</summary>
    public MonsterSimple[] GetEnemyState() => G.GetEnemyState();

    public void SetEndScore(int userLevel, long userNowExp, long userMaxExp)
    {
        // Applies the same test as ScoreCard; without a usable panel the values are dropped.
        if (endScore_adventure is { } score && (score is not EngineObject e || e != null))
        {
            score.userLevel = userLevel;
            score.userNowExp = userNowExp;
            score.userMaxExp = userMaxExp;
        }
    }

    void IBattleStageOwner.DropEgg(MonsterSimple monster, Vector3 position, float disp) => DropEgg(monster, position, disp);

    void IBattleStageOwner.DropEventItem(Vector3 position, float disp) => DropEventItem(position, disp);

    Grid? IBattleStageDefeat.loseGrid => loseGrid;
}
