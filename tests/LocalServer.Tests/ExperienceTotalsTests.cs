/*
 * Checks that a monster's experience is kept as a running total, with the level following from it,
 * whether it comes from sage stones, a direct grant or a stage clear. The first class compares the
 * server's records with the client's state or with the answer sent to it. The second writes a
 * database in the older form, sets its schema version back and opens it twice to see the totals
 * converted a single time.
 */
using Game.Data;
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>A monster's experience is its total on both sides, whatever raised it.</summary>
[Collection(ClientLoginCollection.Name)]
public sealed class ExperienceTotalsTests
{
    /// <summary>
    /// A worth of 0 keeps the default from Config; 300 with 4 stones must add 1200.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(300, 4)]
    public void Sage_stones_add_their_worth_to_the_total_on_both_sides(int worth, int stones)
    {
        long no = 0;
        using var w = new FixturePlayer((p, next) =>
        {
            p.Monsters.Add(StarterKit.NewMonster(no = next(), 2, 1));
            p.Stage.SageStone = 10;
        });
        if (worth > 0)
        {
            // The worth is changed by editing the settings as JSON and parsing them again, after
            // the login and before the request that uses it.
            var settings = w.Kit.Server.ClientSettings.Section();
            settings["SSsageStoneExp1"] = worth;
            w.Kit.Server.ClientSettings = ServerClientSettings.Parse(settings.ToJsonString());
        }

        w.Run(w.Kit.Client.monster_use_sage_stone(no, 1, stones));

        var gained = stones * (worth > 0 ? worth : Config.sage_stone_exp_1);
        var server = w.State.Monsters.Single(m => m.MonsterNo == no);
        var client = w.G.invenMonster.Single(m => m.pid == no);
        Assert.Equal(gained, server.Exp);
        Assert.True(server.Level > 1);
        Assert.Equal((server.Level, server.Exp), (client.LV, client.exp));
        // Subtracts the total needed for the current level, which leaves the progress inside it.
        // That must be at least 0 and below what the level needs, or the level does not match the
        // total.
        var inLevel = MonsterInstance.GetNowEXP(2, client.LV - 1, client.exp);
        Assert.InRange(inLevel, 0, client.GetMaxExp() - 1);
        w.AssertAgree();
    }

    [Fact]
    public void A_monster_that_reaches_level_30_keeps_the_total_of_level_30()
    {
        var monster = StarterKit.NewMonster(1, 1, 1);
        // Far more than level 30 needs. The surplus is dropped, and the total stops where level 30
        // starts, which is the correction for 29.
        MonsterExp.Grant(monster, 10_000_000);
        Assert.Equal((30, SC_DataBase.GetExpCorrection(29, 1)), (monster.Level, monster.Exp));
        MonsterExp.Grant(monster, 1000);
        Assert.Equal(SC_DataBase.GetExpCorrection(29, 1), monster.Exp);
    }

    [Fact]
    public void A_stage_clear_levels_the_team_by_totals_and_the_first_clear_brings_sage_stones_for_the_team()
    {
        using var w = new StageLoopback();
        var leader = w.State.Monsters.Single(m => m.MonsterNo == w.State.TeamMonster(1, 1));
        // One point short of the total for level 2, so any gain from the stage has to raise the
        // level.
        var start = SC_DataBase.GetExpCorrection(1, leader.Grade) - 1;
        leader.Exp = start;
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();

        Assert.Equal(1, w.Requests.Post(w.Generate("FIRE_1")).Code);
        // Read between generating the stage and claiming it, to give the expected gain
        // independently of the claim's answer.
        var gain = w.State.Stage.Run!.MonsterExp;
        var (code, answer) = w.Requests.Post(w.Claim());

        Assert.Equal(1, code);
        var values = StageLoopback.Last(answer);
        // Looked up again so that the checks read the record as it stands after the claim, not the
        // object edited above.
        leader = w.State.Monsters.Single(m => m.MonsterNo == leader.MonsterNo);
        Assert.Equal(start + gain, leader.Exp);
        // A total belongs to a level from that level's start up to one point before the next
        // level's start.
        Assert.InRange(leader.Exp, MonsterExp.LevelStart(leader.Level, leader.Grade), MonsterExp.LevelStart(leader.Level + 1, leader.Grade) - 1);
        Assert.True(leader.Level >= 2);
        Assert.Equal(leader.Exp, (int)JsonText.Long(values, "m1ex"));
        // IndexOf gives -1 for a monster in no team, and the upper bound keeps to the first team's
        // slots. The highest grade found there sets the sage stones, with grade 1 reading entry 0
        // of the table.
        var grade = w.State.Monsters.Where(m => Array.IndexOf(w.State.Teams, m.MonsterNo) is >= 0 and < PlayerState.TeamSlots).Max(m => m.Grade);
        Assert.Equal(Config.monster_sageStoneCost[grade - 1], (int)JsonText.Long(values, "sg"));
        Assert.Equal(Config.monster_sageStoneCost[grade - 1], w.State.Stage.SageStone);
    }

    // The client marks an owned kind raised ('2') whenever a grant's answer names the last level,
    // also for a monster already there; the server's book keeps the same mark.
    [Fact]
    public void A_clear_that_leaves_a_team_monster_at_level_30_marks_its_kind_raised_in_the_book()
    {
        using var w = new StageLoopback();
        var leader = w.State.Monsters.Single(m => m.MonsterNo == w.State.TeamMonster(1, 1));
        MonsterExp.RaiseTo(leader, MonsterExp.MaxLevel);
        // Set to '1' after the raise, so the '2' found at the end must come from the stage
        // requests.
        MonsterRules.SetBookDigit(w.State, leader.Grade, leader.Index, '1');
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();

        Assert.Equal(1, w.Requests.Post(w.Generate("FIRE_1")).Code);
        Assert.Equal(1, w.Requests.Post(w.Claim()).Code);

        Assert.Equal('2', MonsterRules.BookDigit(w.State, leader.Grade, leader.Index));
    }
}

/// <summary>Players stored before totals are converted once when the database opens.</summary>
public sealed class ExperienceTotalsStepTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("players-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_stored_monster_gets_its_total_once()
    {
        var file = Path.Combine(folder, PlayerStore.DefaultFileName);
        int userNo;
        using (var store = new PlayerStore(file))
        {
            var account = store.Create("old@example.test", PasswordHash.Create("pw", 1000), "Old", a =>
            {
                // In the older form Exp counts from the start of the level: 5 points into level 3.
                // The next monster is at level 30 with a surplus that has to go.
                a.Game.Monsters.Add(new MonsterRecord { MonsterNo = 7, Grade = 2, Index = 1, Level = 3, Exp = 5 });
                a.Game.Monsters.Add(new MonsterRecord { MonsterNo = 8, Grade = 1, Index = 1, Level = 30, Exp = 50_000_000 });
            });
            userNo = account.UserNo;
        }

        // As the database stood before the step.
        using (var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False"))
        {
            // Pooling is off so that disposing the connection closes the file, which the later
            // opens and the folder's deletion need.
            connection.Open();
            using var command = connection.CreateCommand();
            // The step's index equals the number of steps before it, so the store takes those as
            // done and this one as still to run.
            command.CommandText = $"PRAGMA user_version = {SchemaSteps.Steps.ToList().FindIndex(s => s.Code == MonsterExpTotals.Convert)}";
            command.ExecuteNonQuery();
        }

        // The first open converts and the second must change nothing; a repeated conversion would
        // add the start of level 3 to the first monster again.
        for (var open = 0; open < 2; open++)
        {
            using var store = new PlayerStore(file);
            var monsters = store.Find(userNo)!.Game.Monsters;
            Assert.Equal(SC_DataBase.GetExpCorrection(2, 2) + 5, monsters[0].Exp);
            Assert.Equal(SC_DataBase.GetExpCorrection(29, 1), monsters[1].Exp);
        }
    }
}
