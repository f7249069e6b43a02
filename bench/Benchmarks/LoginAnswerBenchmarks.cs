/*
 * Makes one signed login answer in Setup and feeds it repeatedly to the client's own login code in
 * a headless first scene. The answer is parsed once, so neither benchmark includes JSON parsing.
 * CheckAndApply changes the shared global state and therefore resets it first; CheckOnly runs the
 * check alone on the same element.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Storage;
using Game.Net;
using Game.Shell;

namespace Benchmarks;

/// <summary>Checking and applying a login answer of 2,000 monsters and 2,000 stones to a fresh player state.</summary>
[MemoryDiagnoser]
public class LoginAnswerBenchmarks
{
    private const int UserNo = 4242;
    private const int Count = 2000;

    private World world = null!;
    private SC_Global global = null!;
    private CS_ServerAction server = null!;
    private JsonDocument answer = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Replaced before the scene is built, so values stored during the run stay in memory.
        KeyValueStore.Device = KeyValueStore.InMemory();
        FirstScene.StartScreen = null;
        world = World.CreateCurrent();
        global = FirstScene.Build(world).Global;
        NetHooks.Ui = null;
        server = world.FindObjectOfType<CS_ServerAction>(includeInactive: true)!;
        // The same function signs the records here and is handed to the check in CheckOnly, so the
        // two agree.
        RecordSigner sign = server.SignText;

        var record = new JsonObject();
        // Gives each known member an empty text or a zero by its kind; the few that matter are
        // overwritten below.
        foreach (var member in UserRecordMembers.Distinct)
        {
            record[member.Name] = member.Kind == UserRecordKind.Text ? JsonValue.Create(string.Empty) : JsonValue.Create(0);
        }

        record.Remove(UserRecordChecksum.Key);
        record["userNo"] = UserNo;
        record["loginKey"] = "benchmark-key";
        record["nickname"] = "Bench";
        record["clearScenario"] = 1;
        // Sealed after the last member is set, as the checksum is made from the record's contents.
        UserRecordChecksum.Seal(record, sign);
        var monsters = new JsonArray();
        var stones = new JsonArray();
        // Values cycle with n: monster 5 has grade 3 and level 6, stone 100005 has grade 1 and
        // elemental 6. Stones are numbered from 100001, clear of the monsters' 1 to 2000.
        for (var n = 1; n <= Count; n++)
        {
            monsters.Add(new MonsterRecord { MonsterNo = n, Grade = 1 + (n % 3), Index = 1, Level = 1 + (n % 40), Power = n }.ToJson(UserNo, sign));
            stones.Add(new StoneRecord { StoneNo = 100_000 + n, Grade = 1 + (n % 5), ItemCode = 1, Elemental = 1 + (n % 6), StatPower = n }.ToJson(UserNo, sign));
        }

        var text = new JsonArray(monsters, stones, new JsonArray(), new JsonArray(), new JsonArray(),
            new JsonObject { ["clientSettingVersion"] = "1", ["assetbundleVersionEmergency"] = 1 }, new JsonObject(), record).ToJsonString();
        answer = JsonDocument.Parse(text);
    }

    /// <summary>Each run starts from an emptied player state, as a login after a logout does.</summary>
    [Benchmark]
    public int CheckAndApply()
    {
        global.setLogined(false);
        CS_ServerAction.isLogined = false;
        global.loginProcessStart();
        var code = server.completeLogin(global, answer.RootElement, "bench");
        // A non-zero code comes back negated in place of the count, so a failed login shows in the
        // returned value.
        return code == 0 ? global.monsterCount + global.itemCount : -code;
    }

    [Benchmark]
    public int CheckOnly() => LoginAnswerCheck.Check(answer.RootElement, server.SignText, out _);

    /// <summary>
    /// The document is disposed only after the runs, since both benchmarks read its root element.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup()
    {
        answer.Dispose();
        World.Current = null;
    }
}
