/*
 * Prints the course of one seeded battle, four monsters against four, to the test output so that
 * the turn flow can be followed by eye. It plays 600 frames and asserts nothing about them, so it
 * fails only when something throws.
 */
using Game.Battle;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Battle;

public sealed class DebugProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 7,
            new[] { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) },
            new[] { BattleKit.Simple(4), BattleKit.Simple(5), BattleKit.Simple(6), BattleKit.Simple(7) });
        for (var f = 0; f < 600; f++)
        {
            kit.Step();
            var b = kit.Battle;
            if (f % 10 == 0)
            {
                // There may be no turn owner, so the values read through it print as empty.
                var o = b.TurnOwnerFighter;
                var m = o?.monsterAnimation;
                output.WriteLine($"{f} start={b.battleStart} ts={b.turnStart} turn={b.turn} owner={b.TURN_OWNER} skill={b.usingActiveSkillIndex} tsel={b.targetSelect} tic={b.turnIntegrityCheck} end={b.isTurnEnd} busy={m?.isDoingAction} stb={m?.isAnimationStandby} back={m?.isAnimationBack} rs={m?.resetStanby} pr={m?.positionReset} mt={m?.moveTime} clip={(o?.imageAnimation?.States.Where(s => s.Enabled).Select(s => s.Name + ":" + s.Frame.ToString("F0") + "@" + s.Speed).FirstOrDefault())} tgt=[{string.Join(",", b.targetMonsterIndex)}] hp={b.allMonsterHP[0]}/{b.allMonsterHP[1]} names=[{string.Join(",", m?.animationName ?? Array.Empty<string?>())}] dmg={b.SC_GiveDmg_Cnt}");
            }
        }
    }
}
