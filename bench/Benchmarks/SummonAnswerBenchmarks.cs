/*
 * Times how a summon answer is applied to a filled player state. Setup stores 200 monsters and 200
 * stones, then builds one signed answer of ten records for each kind and keeps it as a parsed
 * document. Each benchmark applies its answer, reads the count and deletes the drawn numbers
 * again, so the next run starts from the same state. The deletion is therefore part of the
 * measured time.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Storage;
using Game.Net;
using Game.Shell;

namespace Benchmarks;

/// <summary>
/// Checking and applying a ten-monster and a ten-stone summon answer to a player state that
/// holds 200 monsters and 200 stones (the drawn ones are taken out again after each run).
/// </summary>
[MemoryDiagnoser]
public class SummonAnswerBenchmarks
{
    private const int UserNo = 4242;
    private const int Held = 200;

    private World world = null!;
    private SC_Global global = null!;
    private CS_ServerAction server = null!;
    private JsonDocument monsters = null!;
    private JsonDocument stones = null!;
    private long[] drawnMonsters = null!;
    private long[] drawnStones = null!;

    [GlobalSetup]
    public void Setup()
    {
        KeyValueStore.Device = KeyValueStore.InMemory();
        FirstScene.StartScreen = null;
        world = World.CreateCurrent();
        global = FirstScene.Build(world).Global;
        NetHooks.Ui = null;
        server = world.FindObjectOfType<CS_ServerAction>(includeInactive: true)!;
        server.UserNo.set(UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Repeats UserNo as literal text, so a change to that constant does not reach this line.
        global.dailyQuestUserNo = "4242";
        // The records below are signed by the server object that later receives them, and for the
        // user number it was given above.
        RecordSigner sign = server.SignText;
        for (var n = 1; n <= Held; n++)
        {
            global.addMonsterToStorage(SC_Global.MONSTER_ADD_TYPE.LOGIN, n, 1, 1, 1, 0, 0, 0, 5, 5, 5, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
            global.addMonsterItemToStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.LOGIN, 10_000 + n, 0, 3, 1, 1, 0, 0, 5, 0, 0, 0,
                51, 11, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        }

        // The drawn numbers, 50,001 to 50,010 and 60,001 to 60,010, lie outside the held ones, 1
        // to 200 and 10,001 to 10,200, so deleting them leaves the held records in place.
        drawnMonsters = Enumerable.Range(1, 10).Select(n => 50_000L + n).ToArray();
        drawnStones = Enumerable.Range(1, 10).Select(n => 60_000L + n).ToArray();
        var monsterAnswer = new JsonArray();
        var stoneAnswer = new JsonArray();
        foreach (var no in drawnMonsters)
        {
            // The remainder spreads the grades over 1 to 3: 50,001 gives 1, 50,002 gives 2, 50,003
            // gives 3.
            monsterAnswer.Add(new MonsterRecord { MonsterNo = no, Grade = 1 + (int)(no % 3), Index = 1, Level = 1, Power = 9, Defense = 8, Intelligence = 7 }.ToJson(UserNo, sign));
        }

        foreach (var no in drawnStones)
        {
            stoneAnswer.Add(new StoneRecord { StoneNo = no, Grade = 4, ItemCode = 2, Elemental = 2, StatDefense = 14, Abilities = new[] { 52, 21, 0, 0, 0 }, Values = new[] { 6, 5, 0, 0, 0 } }
                .ToJson(UserNo, sign));
        }

        // The summary object goes in after the ten records, as the eleventh and last element.
        monsterAnswer.Add(new JsonObject { ["spt"] = "GEM", ["spc"] = 0, ["nmbrs"] = 0, ["efi"] = 2, ["ewa"] = 0, ["ela"] = 0, ["ewi"] = 0, ["eli"] = 0, ["eda"] = 0, ["RESULT"] = true });
        stoneAnswer.Add(new JsonObject { ["spt"] = "GEM", ["spc"] = 0, ["RESULT"] = true });
        monsters = JsonDocument.Parse(monsterAnswer.ToJsonString());
        stones = JsonDocument.Parse(stoneAnswer.ToJsonString());
    }

    /// <summary>
    /// The count is taken before the deletion, so it is 210 when all ten monsters were stored.
    /// Returning it keeps the work from being optimised away.
    /// </summary>
    [Benchmark]
    public int TenMonsters()
    {
        server.applyMonsterSpawnAnswer(monsters.RootElement, "P10");
        var count = global.monsterCount;
        global.deleteMonsterFromStorage(drawnMonsters);
        return count;
    }

    [Benchmark]
    public int TenStones()
    {
        server.applyStoneSpawnAnswer(stones.RootElement, "P10");
        var count = global.itemCount;
        global.deleteMonsterItemFromStorage(drawnStones);
        return count;
    }

    /// <summary>
    /// The root elements are only valid while their documents are undisposed, so this has to wait
    /// until the last run.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        monsters.Dispose();
        stones.Dispose();
        World.Current = null;
    }
}
