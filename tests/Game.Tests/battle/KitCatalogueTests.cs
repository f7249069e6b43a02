/*
 * Checks who shares the monster and skill catalogues and who gets a private reading. Battle kits
 * are started one after another, each disposed before the next, and rows are compared by
 * reference, so a second reading shows even when its contents are equal. The last test builds the
 * first scene without the kit and expects separate rows of the same shape.
 */
using Engine.Scene;
using Engine.Storage;
using Game.Battle;
using Game.Data;
using Game.Shell;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>The battle kit reads the catalogues once a process; a kit that changes them keeps its change to itself.</summary>
public sealed class KitCatalogueTests
{
    private static BattleKit Kit(bool own = false) =>
        BattleKit.Start(KitMode.Adventure, 3, new[] { BattleKit.Simple(0) }, new[] { BattleKit.Simple(1) }, ownCatalogues: own);

    private static MonsterInformation Row(BattleKit kit) => kit.G.dataBase!.monsterInformation[0];

    [Fact]
    public void Kits_share_one_reading_and_a_kit_with_its_own_changes_nothing_for_the_next()
    {
        MonsterInformation first;
        int[] cost;
        List<ActiveSkillInfo> skills;
        using (var kit = Kit())
        {
            first = Row(kit);
            cost = first.rev[0].manaCost;
            skills = ScriptDataBase.activeSkillInfo;
            Assert.Same(AADT_Data.Ins, kit.G.dataBase!.GetComponent<AADT_Data>());
            Assert.NotEmpty(AADT_Data.Ins!.skillActive);
        }

        using (var own = Kit(own: true))
        {
            Assert.NotSame(first, Row(own));
            // Replaces the whole array in the private row; the next kit must still show the cost
            // noted from the first one.
            Row(own).rev[0].manaCost = new[] { 99 };
        }

        using var next = Kit();
        Assert.Same(first, Row(next));
        Assert.Same(skills, ScriptDataBase.activeSkillInfo);
        Assert.Equal(cost, Row(next).rev[0].manaCost);
    }

    [Fact]
    public void A_scene_built_outside_the_kit_reads_its_own_catalogues()
    {
        MonsterInformation shared;
        using (var kit = Kit())
        {
            shared = Row(kit);
        }

        // The in-memory store is put in place before the scene is built, so the build runs against
        // an empty device.
        KeyValueStore.Device = KeyValueStore.InMemory();
        var world = World.CreateCurrent();
        var scene = FirstScene.Build(world, _ => { });
        try
        {
            Assert.Null(SC_DataBase.Shared);
            Assert.NotSame(shared, scene.DataBase.monsterInformation[0]);
            Assert.Equal(shared.rev.Length, scene.DataBase.monsterInformation[0].rev.Length);
        }
        finally
        {
            // The global is static and outlives this world, so it is cleared even when an
            // assertion fails.
            SC_Global._G = null;
        }
    }
}
