/*
 * Tests the claim that a player has cleared a story scenario, first through the client's own
 * facade and then with hand-built requests. The server expects scenarios in order: the next number
 * is recorded, a repeated one is accepted without effect, and others are refused. Claim sends one
 * number, and Last reads the values from the end of the answer array. The second test walks
 * through the story catalogue and checks that the goods shown for each stage are really given.
 */
using Engine.Scene;
using Game.Net;
using Game.Shell;

namespace LocalServer.Tests;

public sealed class ScenarioClearTests : IDisposable
{
    private const string GuestId = "U99887766554433221100";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public ScenarioClearTests()
    {
        requests = new AccountRequests(kit);
    }

    public void Dispose()
    {
        // The global object is held in a static field, so it is cleared here to keep it from
        // outliving this test's world.
        SC_Global._G = null;
        kit.Dispose();
    }

    [Fact]
    public void A_new_player_clears_the_first_scenario_once_and_the_server_keeps_it()
    {
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        var userNo = int.Parse(kit.Client.UserNo.get(), System.Globalization.CultureInfo.InvariantCulture);
        var g = new SceneObject("G", kit.World).AddComponent<SC_Global>();
        NetHooks.Ui = kit.Ui; // the global object links its own dialogs; the test records them
        var facade = kit.Client.GameObject.AddComponent<DKServerConnect>();
        CS_ServerAction.isServerConnect = true; // the reward does not wait for the request lock

        facade.ScenarioClear(1);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // If the answer does not come within 60 seconds the loop simply ends, and the assertions
        // below report the failure.
        while (g.scenarioClear == 0 && DateTime.UtcNow < deadline)
        {
            kit.StepWhileWaiting();
        }

        Assert.Equal((1, 1), (g.scenarioClear, g.getStageClearScenario()));
        Assert.Equal(1, kit.Server.Players.Find(userNo)!.Game.ClearScenario);
        Assert.DoesNotContain(kit.Ui.Calls, c => c.StartsWith("dialog", StringComparison.Ordinal));

        // A second claim records nothing; skipping ahead and bad numbers are refused.
        Assert.Equal((1, "0"), Last(Claim("1")));
        // With scenario 1 cleared, 3 skips one, 0 and x are no valid numbers, and 2 is next. The 2
        // must come last, since after it 3 would be the next number and be accepted.
        foreach (var (scn, expected) in new[] { ("3", 0), ("0", 0), ("x", 0), ("2", 1) })
        {
            var (code, _) = Claim(scn);
            Assert.Equal(expected, code);
        }

        // After the restart the 2 has to come from what the server stored.
        kit.Restart();
        Assert.Equal(2, kit.Server.Players.Find(userNo)!.Game.ClearScenario);
    }

    [Fact]
    public void Every_story_stage_lists_only_goods_that_its_first_clear_gives()
    {
        // The clear screen and the travel menu show one icon per result item; each must stand for
        // an amount the server's answer adds.
        var goods = new Dictionary<string, string> { ["Prefab/Item/Reward_Gold"] = "gl", ["Prefab/Item/Reward_Gem"] = "gm" };
        // The scenario table's reader is registered before the catalogues are loaded, because
        // db.scenario is read from them below.
        Game.Data.SC_DataBase.RegisterTable(Game.Story.ScenarioXml.FileName, Game.Story.ScenarioXml.Read);
        var db = new Game.Data.SC_DataBase();
        db.LoadCatalogues();
        var stories = db.scenario.Where(s => Game.Story.SC_ScenarioMain.ClearNumber(s.name) > 0).ToList();
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(stories);
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        requests.LoginAs(GuestId, AccountRequests.GuestPassword);
        // Ascending order is needed because the server refuses a number that skips ahead.
        foreach (var story in stories.OrderBy(s => Game.Story.SC_ScenarioMain.ClearNumber(s.name)))
        {
            var number = Game.Story.SC_ScenarioMain.ClearNumber(story.name).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var (code, answer) = Claim(number);
            Assert.Equal(1, code);
            var values = answer[answer.GetArrayLength() - 1];
            foreach (var path in story.resultItemPath)
            {
                Assert.True(goods.TryGetValue(path, out var key), $"{story.name} lists {path}, which stands for no good");
                // A good with an amount of zero fails too: an icon has to stand for something
                // received.
                Assert.True(values.GetProperty(key!).GetInt64() > 0, $"{story.name} shows {path} while its clear gives no {key}");
            }
        }
    }

    /// <summary>
    /// The number is passed as text so that a malformed one such as x can be sent as well.
    /// </summary>
    private (int Code, System.Text.Json.JsonElement Answer) Claim(string scn) =>
        requests.Post(kit.Client.generateJSONClassForServer(CS_ServerAction.ScenarioClearAction).Add("scn", scn));

    private static (int Code, string scn) Last((int Code, System.Text.Json.JsonElement Answer) r) =>
        (r.Code, JsonText.Text(r.Answer[r.Answer.GetArrayLength() - 1], "scn"));
}
