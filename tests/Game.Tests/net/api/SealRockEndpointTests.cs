/*
 * Runs the sealed stone clear and the scenario try against scripted answers, then checks the
 * fields sent and the progress kept. A granted clear records the stone number that was sent, while
 * a refused one leaves the earlier number. The scenario try writes a static index, so Dispose sets
 * it back to -1 before releasing the kit.
 */
using System.Text.Json.Nodes;
using Game.Shell;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class SealRockEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public void Dispose()
    {
        Game.Story.SC_ScenarioMain.scenarioIndex = -1; // a scenario try chooses the story's first
        k.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sealed_stone_clear_signs_the_language_records_the_stone_and_files_its_mail(bool withMail)
    {
        // An empty mail list is a valid answer: the stone is recorded either way, and only the
        // filed mail differs.
        var mails = new JsonArray();
        if (withMail)
        {
            mails.Add(new JsonObject { ["n"] = 4, ["t"] = 3, ["m"] = "m", ["g"] = "3:0", ["c"] = "c", ["d"] = k.G.getTimeNowSec() + 600 });
        }

        k.Answer(Granted(new JsonObject(), mails));
        k.Run(k.Server.stage_get_reward_sealrock_clear(5));

        // Skipping to sum lets the order be compared from there on: the language code comes
        // between sum and the stone number.
        var names = k.Sent(0).EnumerateObject().Select(p => p.Name).SkipWhile(n => n != "sum").ToArray();
        Assert.Equal(new[] { "sum", "lc", "srcn", "chk" }, names);
        Assert.Equal("5", k.Sent(0).GetProperty("srcn").GetString());
        Assert.Equal(5, k.G.getSealedStone);
        Assert.Equal(withMail ? new long[] { 4 } : Array.Empty<long>(), k.G.message.Select(m => m.id));
    }

    [Fact]
    public void A_refused_sealed_stone_clear_keeps_the_progress()
    {
        k.G.setSealedStone = 2;
        k.Answer(Refused("Something_Wrong"));
        k.Run(k.Server.stage_get_reward_sealrock_clear(3));

        Assert.Equal(2, k.G.getSealedStone);
    }

    [Fact]
    public void The_scenario_try_sends_scenario_1_and_starts_it_as_the_first_scenario()
    {
        // The story's first scenario sits at index 1, after the tutorial entry, which matches the
        // scenario number 1 that is sent.
        Game.Data.SC_DataBase.Current!.scenario = new[] { new Game.Story.Scenario { name = "Tutorial_EssenceCombo" }, new Game.Story.Scenario { name = "S0" } };
        k.Answer(Granted(new JsonObject()));
        k.Run(k.Server.stage_scenario_try());

        Assert.Equal(new[] { "sn" }, k.OwnKeys(0));
        Assert.Equal("1", k.Sent(0).GetProperty("sn").GetString());
        Assert.Equal((1, "First_Scenario"), (Game.Story.SC_ScenarioMain.scenarioIndex, k.G.nextScene)); // "S0" is the story's first
    }
}
