using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Scene;
using Game.Data;
using Game.Net;
using Game.Shell;
using Game.Tests.Data;
using Game.Tests.Shell;

namespace Game.Tests.Net.Api;

/// <summary>
/// A logged-in server object (user 5), a global object with a small monster catalogue, the main
/// menu fakes (monster screen, summon screen and its production panel) and scripted answers.
/// </summary>
public sealed class MonsterEndpointKit : IDisposable
{
    public const int User = 5;

    private readonly Engine.Storage.KeyValueStore previousStore = Engine.Storage.KeyValueStore.Device;
    private readonly CatalogueScope catalogue = CatalogueScope.WithMonsters(PlayerStateShell.Rows());

    public MonsterEndpointKit()
    {
        CS_ServerAction.isLogined = true;
        Kit.Server.UserNo.set(User.ToString(CultureInfo.InvariantCulture));
        Kit.Server.LoginKey.set("key");
        Kit.World.Http.UseHandler(Http);
        G = new SceneObject("G", Kit.World).AddComponent<SC_Global>();
        G.stageType = SC_Global.STAGE_TYPE.MAIN;
        Engine.Storage.KeyValueStore.Device = Engine.Storage.KeyValueStore.InMemory();
        G.dailyQuestUserNo = "5";
        G.popup = true; // dialogs queue behind a held one, where the tests read them
        Menu = new SceneObject("Menu", Kit.World).AddComponent<FakeMenuState>();
        SC_Global.MenuMainFind = () => Menu;

        NetHooks.Ui = Kit.Ui;
    }

    public NetTestKit Kit { get; } = new();

    public ScriptedHandler Http { get; } = new();

    public FakeStateUi StateUi { get; } = new();

    public SC_Global G { get; }

    public FakeMenuState Menu { get; }

    public FakeMonsterMenu Screen => Menu.Monster;

    public FakeProduction Production => Menu.Rooting.Production;

    public CS_ServerAction Server => Kit.Server;

    public RecordSigner Signer => Server.SignText;

    /// <summary>The data-processing error as the recording interface notes it.</summary>
    public static string DataError => $"dialog|{CS_ServerAction.DataProcessingTitle}|{NetTexts.Get(NetTexts.ERROR_SERVER_DATA_PROCESSING)}";

    public int DataErrors => Kit.Ui.Calls.Count(c => c == DataError);

    /// <summary>Queues the answer the next post gets.</summary>
    public void Answer(JsonNode json) => Answer(json.ToJsonString());

    public void Answer(string json) =>
        Http.Answers.Enqueue(_ => ScriptedHandler.Ok("D:::abc" + Kit.Server.crypto.encrypt(json) + "def"));

    /// <summary>An answer of these elements followed by a granted result with <paramref name="result"/>'s members.</summary>
    public static JsonArray Granted(JsonObject result, params JsonNode[] elements)
    {
        var answer = new JsonArray();
        foreach (var element in elements)
        {
            answer.Add(element);
        }

        result["RESULT"] = true;
        answer.Add(result);
        return answer;
    }

    public static JsonArray Refused(string code) => new() { new JsonObject { ["RESULT"] = false, ["MESSAGE"] = code } };

    public List<PopupMessageQueue> Popups => G.popupQueue.ToList();

    /// <summary>A daily quest counter of the player.</summary>
    public int Quest(string code) => G.dailyQuestCounters.Get(Engine.Storage.KeyValueStore.Device, "5", code);

    public void Run(System.Collections.IEnumerator routine) => Kit.RunToEnd(Kit.Server.StartRoutine(routine), 0.25);

    /// <summary>Runs a fixed-argument starter (which starts its own routine) until the server object is idle.</summary>
    public void RunStarter(Action start)
    {
        start();
        for (var i = 0; i < 200 && (CS_ServerAction.isServerConnect || Http.Requests.Count == 0); i++)
        {
            Thread.Sleep(2);
            Kit.Frames(1, 0.25);
        }

        Kit.Frames(8, 0.25);
    }

    public string Sign(string text) => Server.SignText(text);

    /// <summary>The envelope a request posted: the "d" field unwrapped and deciphered.</summary>
    public JsonElement Sent(int request) => Http.Sent(Server, request);

    /// <summary>The keys a request sent after "sum" (and "lc"), up to "chk".</summary>
    public string[] OwnKeys(int request) => Sent(request).EnumerateObject().Select(p => p.Name)
        .SkipWhile(k => k != "sum").Skip(1).Where(k => k != "lc" && k != "chk").ToArray();

    public static MonsterRecord Monster(long no, int grade, int code, int level = 1) =>
        new() { MonsterNo = no, Grade = grade, Index = code, Level = level, Power = 10, Defense = 11, Intelligence = 12 };

    public JsonObject MonsterJson(long no, int grade, int code, bool tampered = false)
    {
        var json = Monster(no, grade, code).ToJson(User, Signer);
        if (tampered)
        {
            json["lv"] = 29;
        }

        return json;
    }

    public static StoneRecord Stone(long no, int grade = 3, int upgrade = 0) => new()
    {
        StoneNo = no, Grade = grade, ItemCode = 2, Elemental = 2, Upgrade = upgrade, StatPower = 7,
        Abilities = new[] { 52, 11, 0, 0, 0 }, Values = new[] { 4, 3, 0, 0, 0 },
    };

    public JsonObject StoneJson(long no, int grade = 3, bool tampered = false, int upgrade = 0)
    {
        var json = Stone(no, grade, upgrade).ToJson(User, Signer);
        if (tampered)
        {
            json["up"] = 9;
        }

        return json;
    }

    /// <summary>Puts a monster (and fitted stones, stored first as the login does) into the client's storage.</summary>
    public void Hold(MonsterRecord monster, params StoneRecord[] fitted)
    {
        foreach (var stone in fitted)
        {
            HoldStone(stone);
        }

        G.addMonsterToStorage(SC_Global.MONSTER_ADD_TYPE.LOGIN, monster.MonsterNo, monster.Grade, monster.Index, monster.Level, 0, 0, 0,
            monster.Power, monster.Defense, monster.Intelligence, monster.Item1, monster.Item2, monster.Item3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
    }

    public void HoldStone(StoneRecord s) => G.addMonsterItemToStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.LOGIN, s.StoneNo, 0, s.Grade, s.ItemCode, s.Elemental,
        s.Upgrade, s.Percent, s.StatPower, s.StatDefense, s.StatIntelligence, 0,
        s.Abilities[0], s.Abilities[1], s.Abilities[2], s.Abilities[3], s.Abilities[4],
        s.Values[0], s.Values[1], s.Values[2], s.Values[3], s.Values[4], 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    public long[] MonsterNumbers() => G.invenMonster.Where(m => m.pid > 0).Select(m => m.pid).ToArray();

    public long[] StoneNumbers() => G.invenItem.Where(s => s.itemNo > 0).Select(s => s.itemNo).ToArray();

    public void Dispose()
    {
        SC_Global.MenuMainFind = null;
        SC_Global._G = null;
        Engine.Storage.KeyValueStore.Device = previousStore;
        catalogue.Dispose();
        Kit.Dispose();
    }
}
