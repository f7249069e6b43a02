/*
 * Settles what a fighter's death means for the rest of the battle. Dead credits the kill, runs the
 * fighter's own death add-ons, tells the battle, removes the back effect and only then sets
 * disable. Drop is a separate step that reads the monster's drop fields and asks the stage to
 * scatter the items, with smoke and a sound for eggs and event items.
 */
using System.Numerics;

namespace Game.Battle;

// The death handling: kill counters, the death triggers and, in the adventure, the drops.
public partial class Monster
{
    public const string EggSound = "UI/Battle/Rpg_A5_05160";
    public const string EventItemSound = "UI/Battle/Action_A1_17268";

    /// <summary>How far drops scatter from the fallen fighter.</summary>
    public const float DropScatter = 200f;

    public void Dead()
    {
        BattleLog.Write("[Monster.cs] 죽었습니다!! -> Dead() \n Monster : " + Num(indexPosition));
        var g = G;
        if (team == Team.RIGHT && ins is { } record)
        {
            /// <summary>
            /// The sum feeds the stage or league total only in those two modes, while the daily
            /// quest below counts the kill in any mode.
            /// </summary>
            var stats = record.POWER + record.VITAL + record.INT;
            if (StageType == SC_Global.STAGE_TYPE.NORMAL)
            {
                g.addStageMonsterTotalStats(stats);
            }
            else if (StageType == SC_Global.STAGE_TYPE.PVP)
            {
                g.addLeagueMatchConfirmAllMonsterStats(stats);
            }

            g.addDailyQuest_MK(1);
        }

        // The fighter's own death triggers finish before the battle hears of the death through
        // OtherDied.
        ExcuteAADT(EVENT_DEATH, 0);
        BM?.OtherDied(indexPosition);
        if (backEff != null)
        {
            World.Destroy(backEff);
            backEff = null;
        }

        disable = true;
    }

    // Coins, eggs and event items fall from enemies of the adventure only.
    private void Drop()
    {
        // The stage owner is needed because it creates the drops.
        if (StageType != SC_Global.STAGE_TYPE.NORMAL || team != Team.RIGHT || ms == null || SM is not { } stage)
        {
            return;
        }

        var at = Transform.Position;
        if (ms.dropMoney > 0)
        {
            stage.DropCoin(ms.dropMoney, new Vector2(at.X, at.Y), DropScatter);
        }

        if (ms.dropEgg)
        {
            Smoke(stage);
            stage.DropEgg(ms, at, DropScatter);
            AudioManager.ins?.playSound(EggSound);
        }

        if (ms.dropEventItem)
        {
            Smoke(stage);
            stage.DropEventItem(at, DropScatter);
            AudioManager.ins?.playSound(EventItemSound);
        }
    }

    private void Smoke(IBattleStageOwner stage)
    {
        // Without a smoke template the smoke is left out and the drop goes on.
        var smoke = MV_ResourceLoader.GetTemplate(stage.prefabEffectSmokePath);
        smoke?.Instantiate(Transform.Position, BM?.effectPannel);
    }
}
