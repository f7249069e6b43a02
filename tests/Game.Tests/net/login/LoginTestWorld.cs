/*
 * Sets up what the login tests share: a shell world, its server object, a recorder for server
 * messages and a builder for signed login answers. Tests take an answer from LoginAnswer, edit it
 * if needed, and pass it through Parse to the server. The world writes static hooks and flags, so
 * it must be disposed after each test, and its users belong in LoginCollection.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Net;
using Game.Shell;
using Game.Tests.Shell;

namespace Game.Tests.Net.Login;

/// <summary>
/// The static members of NetHooks and CS_ServerAction are shared by the whole process, so this
/// collection must not run beside others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoginCollection
{
    public const string Name = "client login";
}

/// <summary>The first scene with its server object, the server road's messages recorded, and signed answers built for it.</summary>
internal sealed class LoginTestWorld : IDisposable
{
    public const int UserNo = 77;

    public LoginTestWorld()
    {
        Shell = new ShellWorld();
        NetHooks.Ui = Ui;

        // Applying client settings rewrites the process-wide constants; these tests only watch the store.
        CS_ServerAction.ApplyClientSettings = null;
        Server = Shell.World.FindObjectOfType<CS_ServerAction>(includeInactive: true)!;
        // LoginAnswer signs its records for this same number.
        Server.UserNo.set(UserNo.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public ShellWorld Shell { get; }

    public SC_Global G => Shell.Global;

    public CS_ServerAction Server { get; }

    public FakeServerUi Ui { get; } = new();

    /// <summary>
    /// Signing goes through the server object itself, so the tests hold no second copy of the
    /// scheme.
    /// </summary>
    public RecordSigner Sign => Server.SignText;

    public static MonsterRecord Monster(long no, int grade = 1, int index = 1) => new() { MonsterNo = no, Grade = grade, Index = index, Level = 3 };

    public static StoneRecord Stone(long no) => new() { StoneNo = no, Grade = 1, ItemCode = 1, Elemental = 1 };

    /// <summary>A login answer in the server's layout, every record signed for <see cref="UserNo"/>.</summary>
    public JsonArray LoginAnswer(Action<JsonObject>? user = null, int monsters = 1, int stones = 1, int avatars = 1)
    {
        var record = new JsonObject();
        // Adds the members in their listed order, which the checksum depends on; later assignments
        // change values but keep positions.
        foreach (var member in UserRecordMembers.Distinct)
        {
            record[member.Name] = member.Kind == UserRecordKind.Text ? JsonValue.Create(string.Empty) : JsonValue.Create(0);
        }

        // Taken out so that Seal can add it after the other members are final.
        record.Remove(UserRecordChecksum.Key);
        record["userNo"] = UserNo;
        record["loginKey"] = "key-of-the-test";
        record["nickname"] = "Tester";
        record["gold"] = 1234;
        // Runs before sealing, so its changes are covered by the checksum, unlike edits made to
        // the returned array.
        user?.Invoke(record);
        UserRecordChecksum.Seal(record, Sign);
        // The eight sections are read by position, so empty ones must stay. Asking for 3 monsters
        // gives numbers 101 to 103.
        return new JsonArray(
            new JsonArray(Enumerable.Range(1, monsters).Select(n => (JsonNode)Monster(100 + n).ToJson(UserNo, Sign)).ToArray()),
            new JsonArray(Enumerable.Range(1, stones).Select(n => (JsonNode)Stone(200 + n).ToJson(UserNo, Sign)).ToArray()),
            new JsonArray(),
            new JsonArray(),
            new JsonArray(Enumerable.Range(1, avatars).Select(n => (JsonNode)new AvatarRecord { AvatarNo = 300 + n, AvatarType = 1, Part = n, Item = 1 }.ToJson(UserNo, Sign)).ToArray()),
            new JsonObject { ["clientSettingVersion"] = "7", ["assetbundleVersionEmergency"] = 1 },
            new JsonObject(),
            record);
    }

    /// <summary>
    /// Clone lets the element outlive the document it was parsed from.
    /// </summary>
    public static JsonElement Parse(JsonNode node) => JsonDocument.Parse(node.ToJsonString()).RootElement.Clone();

    public void Dispose()
    {
        NetHooks.Ui = null;
        CS_ServerAction.isLogined = false;
        CS_ServerAction.isServerConnect = false;
        Shell.Dispose();
    }
}
