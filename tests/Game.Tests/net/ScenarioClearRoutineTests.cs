using Engine.Scene;
using Game.Net;
using Game.Shell;
using Game.Story;

namespace Game.Tests.Net;

[Collection(NetCollection.Name)]
public sealed class ScenarioClearRoutineTests : IDisposable
{
    private readonly NetTestKit kit = new();
    private readonly ScriptedHandler http = new();
    private readonly SC_Global g;
    private readonly SceneObject back;

    public ScenarioClearRoutineTests()
    {
        CS_ServerAction.isLogined = true;
        kit.Server.UserNo.set("5");
        kit.Server.LoginKey.set("key");
        kit.World.Http.UseHandler(http);
        g = new SceneObject("G", kit.World).AddComponent<SC_Global>();
        NetHooks.Ui = kit.Ui; // the global object links its own dialogs; these tests record them
        back = new SceneObject("Obj_Clear_Btn_Back", kit.World);
        back.SetActive(false);
        var screen = new SceneObject(SC_ScenarioMain.ObjectName, kit.World).AddComponent<SC_ScenarioMain>();
        screen.Obj_Clear_Btn_Back = back;
        g.ScM = screen;
    }

    public void Dispose()
    {
        SC_Global._G = null;
        kit.Dispose();
    }

    private void Run(string json)
    {
        http.Answers.Enqueue(_ => ScriptedHandler.Ok("D:::abc" + kit.Server.crypto.encrypt(json) + "def"));
        kit.RunToEnd(kit.Server.StartRoutine(kit.Server.stage_get_reward_scenario_clear(3)), 0.25);
    }

    public static TheoryData<string, int, int[]> Answers => new()
    {
        // Wallet values above 0 are added, the rest skipped; essences are added whatever their value.
        {
            "[[],[],{\"RESULT\":true,\"scn\":3,\"gl\":100,\"gm\":0,\"us\":-4,\"ss\":2,\"moh\":1,\"mop\":0,\"mig\":0,\"mip\":0,\"esFire\":-2,\"esWater\":0,\"esLand\":0,\"esWind\":0,\"esLight\":0,\"esDark\":7}]",
            3, [100, 0, 0, 2, 1, -2, 7]
        },
        // "scn" 0 records nothing and applies none of the values.
        { "[[],[],{\"RESULT\":true,\"scn\":0,\"gl\":100,\"esDark\":7}]", 0, [0, 0, 0, 0, 0, 0, 0] },
        // An answer that does not read applies nothing.
        { "[[],[],{\"RESULT\":true,\"scn\":3,\"gl\":\"lots\"}]", 0, [0, 0, 0, 0, 0, 0, 0] },
        { "[[],[],{\"RESULT\":true,\"gl\":100}]", 0, [0, 0, 0, 0, 0, 0, 0] },
        // A refusal leaves the progress as it was.
        { "[{\"RESULT\":false,\"MESSAGE\":\"Something_Wrong\"}]", 0, [0, 0, 0, 0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_answer_records_the_story_and_adds_the_rewards_by_its_rules(string json, int cleared, int[] wallet)
    {
        Run(json);

        Assert.Equal((cleared, cleared), (g.scenarioClear, g.getStageClearScenario()));
        Assert.Equal(wallet, new[]
        {
            g.getUserGold(), g.getUserGem(), g.getUserUpgradeStone(), g.sageStone, g.getUserTicketMonsterHonor(),
            g.getUserEssenceFire, g.getUserEssenceDark,
        });

        // Recorded or not, the clear screen can be left afterwards.
        Assert.True(back.ActiveSelf);

        // The reward runs outside the request lock: no lock, no overlay shown, one post.
        Assert.False(CS_ServerAction.isServerConnect);
        Assert.DoesNotContain("overlay+", kit.Ui.Calls);
        Assert.Single(http.Requests);
    }

    [Fact]
    public void A_monster_whose_checksum_differs_is_dropped_and_the_rest_still_applies()
    {
        Run("[{\"m\":77,\"g\":1,\"i\":1,\"lv\":1,\"tr\":0,\"x\":0,\"p\":1,\"d\":1,\"t\":1,\"mi1\":0,\"mi2\":0,\"mi3\":0,\"c\":\"00\"},[],{\"RESULT\":true,\"scn\":3,\"gl\":5}]");

        Assert.Contains(kit.Ui.Calls, c => c.StartsWith("popup|T_MONSTER|MESSAGE_MONSTER_ERROR_177MESSAGE_MONSTER_ERROR_2", StringComparison.Ordinal));
        Assert.Equal((3, 5), (g.scenarioClear, g.getUserGold()));
        Assert.Empty(g.invenMonster);
    }
}
