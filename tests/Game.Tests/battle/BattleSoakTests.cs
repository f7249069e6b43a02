using Game.Battle;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle;

public sealed class BattleSoakTests
{
    [Fact]
    public void One_adventure_battle_plays_to_its_end()
    {
        using var kit = BattleKit.Start(KitMode.Adventure, 7,
            new[] { BattleKit.Simple(0), BattleKit.Simple(1), BattleKit.Simple(2), BattleKit.Simple(3) },
            new[] { BattleKit.Simple(4), BattleKit.Simple(5), BattleKit.Simple(6), BattleKit.Simple(7) });
        var ended = kit.RunUntil(() => kit.HandOvers > 0, 60 * 600);
        Assert.True(ended, $"turn {kit.Battle.turn}, frames {kit.Frames}, hp {kit.Battle.allMonsterHP[0]} / {kit.Battle.allMonsterHP[1]}");
        Assert.Equal(1, kit.HandOvers);
    }
}
