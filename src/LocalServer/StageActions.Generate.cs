/*
 * Starts a stage run or, with a clear ticket, settles it at once. Generate does the checking first
 * and charges only when nothing has refused, then has the stage text and run built and passes them
 * to Started or InstantClear. Started stores the run in the player's stage state, where the later
 * reward, gem card and resurrection actions look for it. InstantClear pays the reward straight
 * away and does not store the run. Generate saves once, after either path.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Shell;

namespace LocalServer;

/// <summary>
/// "stage_generate": checks that the stage is open to the player, charges it, generates its text
/// and keeps the run for its claim; with "ctu" 1 it clears an element stage already cleared at
/// once for a clear ticket and pays its reward in the same answer.
/// </summary>
public static partial class StageActions
{
    public const string GenerateName = "stage_generate";

    /// <summary>The draws of stage generation; tests replace it with a seeded one.</summary>
    public static Random Random { get; set; } = Random.Shared;

    public static void RegisterGenerate(LocalGameServer server) =>
        server.Actions.Register(GenerateName, ReplayedAnswers.Of(server, Generate));

    private static ActionAnswer Generate(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        // Read once, so the day roll, opening check, regeneration and bonus rates share the same
        // moment.
        var now = server.Clock();
        var p = account.Game;
        var s = p.Stage;
        // Rolled before the checks below, which read this stage state.
        s.RollDay(ServerDays.Day(now));
        var row = StageCatalog.Shared.Find(request.Text("sn"));
        var instant = request.Text("ctu") == "1";
        if (row is null || !int.TryParse(request.Text("tn"), NumberStyles.None, CultureInfo.InvariantCulture, out var team)
            || team is < 1 or > PlayerState.TeamCount || request.Text("ctu") is not ("0" or "1"))
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        // The server's own team decides who fights, whatever numbers the client sent.
        if (!Enumerable.Range(1, PlayerState.TeamSlots).Any(slot => p.TeamMonster(team, slot) is var no && no != 0 && p.Monsters.Any(m => m.MonsterNo == no)))
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        // At least one free slot is required before anything is charged: 50 monsters in 50 slots
        // are refused, 49 pass. The same holds for stones below.
        if (p.Monsters.Count >= p.MonsterStorage)
        {
            return ActionAnswer.Refuse(StageRules.NeedMonsterStorage);
        }

        if (p.Stones.Count >= p.MonsterItemStorage)
        {
            return ActionAnswer.Refuse(StageRules.NeedStoneStorage);
        }

        // A null result means the stage is open; the cost handed out with it drives the charges
        // below.
        if (StageRules.CheckOpen(s, row, server.ClientSettings, now, out var cost) is { } refusal)
        {
            return ActionAnswer.Refuse(refusal);
        }

        var kind = StageRules.KindOf(row);
        // The stage number may not exceed the clear mark of its set: with a mark of 12, FIRE_12
        // passes and FIRE_13 is refused. The kind is tested first, so the mark is looked up only
        // for a normal stage.
        if (instant && (kind != SC_Global.DUNGEON_TYPE.NORMAL || StageCatalog.StageNumber(row.Stage.stageCode) > s.Clear[row.Set] || s.ClearTicket < 1))
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        // Points earned by waiting count towards the cost, so they are added before the
        // comparison. This is the last refusal; from here on the player is charged.
        PointClock.Regenerate(p, server.ClientSettings, now);
        if (p.ActionPoint < cost.ActionPoints)
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        p.ActionPoint -= cost.ActionPoints;
        s.SubjugationTicket -= cost.Tickets;
        // A negative element means the stage costs no essence and must not be used as an index.
        if (cost.EssenceElement >= 0)
        {
            s.Essences[cost.EssenceElement] -= cost.Essence;
        }

        // The gain really booked, which the answer reports. With the gauge 5 below its maximum and
        // a cost of 8 points, it is 5; at the maximum it is 0.
        var gauge = Math.Min(StageState.MaxBurningGauge, s.BurningGauge + cost.ActionPoints) - s.BurningGauge;
        s.BurningGauge += gauge;
        // The callback fixes the bonus rates on the run now, so buffs are judged at generation,
        // not at the claim.
        var (text, run) = StageTextBuilder.Build(row, StageCatalog.Shared, Random, r => StageBonus.Fix(r, server.ClientSettings, p, now));
        run.Team = team;
        // Assist is evaluated only for a started run, so an instant clear does not use up a
        // friend's loan.
        var answer = instant ? InstantClear(server, account, run, text, cost, gauge, now) : Started(server, s, run, text, row, cost, gauge, p, Assist(server, request, account));
        server.Players.Save();
        return answer;
    }

    // The friend chosen on the assist panel ("friendNo", -1 for none) lends his leading monster;
    // one who is no friend or has lent today leaves the run without an assist.
    private static JsonObject Assist(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        // Lend comes last in the chain, so it is tried only for someone on the player's friend
        // list.
        if (Friends.FriendActions.Other(server, request, "friendNo") is { } friend && account.Game.Friends.Friends.Contains(friend.UserNo)
            && Friends.FriendTeamActions.Lend(server, account, friend) is ({ } record, _))
        {
            return record;
        }

        return new JsonObject { ["fn"] = 0 };
    }

    private static ActionAnswer Started(LocalGameServer server, StageState s, StageRun run, string text, StageRow row, StageCost cost, int gauge, PlayerState p, JsonObject assist)
    {
        // Replaces any earlier run, which can then no longer be claimed.
        s.Run = run;
        AchievementActions.Count(p, Game.Quests.Achievement.Kind.StageTry, 1);
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(assist);
        // Built after the charge, so "ap" is the balance left. "c" signs the exact text sent in
        // "d", and "ehs" grows by 10 per difficulty index: index 2 gives 120.
        answer.Sections.Add(new JsonObject
        {
            ["d"] = text,
            ["c"] = server.Signer(text),
            ["ehs"] = 100 + (10 * row.Diff),
            ["s"] = run.Try,
            ["gcg"] = StageRules.GemCardPrice,
            ["rng"] = StageRules.ResurrectionPrice,
            ["mt"] = run.Map,
            ["bg"] = gauge,
            ["a"] = cost.ActionPoints,
            ["apd"] = p.ActionPointDate,
            ["ap"] = p.ActionPoint,
        });
        return answer;
    }

    private static ActionAnswer InstantClear(LocalGameServer server, PlayerAccount account, StageRun run, string text, StageCost cost, int gauge, long now)
    {
        var p = account.Game;
        // Generate has already made sure there is at least one ticket.
        p.Stage.ClearTicket--;
        var grant = StageRewardGrant.Pay(server, account, run, now, instant: true, Random);
        var answer = ActionAnswer.Ok();
        // Order matters: the two empty arrays keep the eggs third and the figures fifth.
        answer.Sections.Add(grant.Monsters);
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(grant.Eggs);
        answer.Sections.Add(new JsonArray());
        answer.Sections.Add(new JsonObject
        {
            ["ic_gcg"] = StageRules.GemCardPrice,
            ["ic_bg"] = gauge,
            ["ic_a"] = cost.ActionPoints,
            ["ic_sb"] = cost.Tickets,
            ["ic_apd"] = p.ActionPointDate,
            ["ic_ap"] = p.ActionPoint,
            ["ic_d"] = text,
        });
        foreach (var (key, value) in grant.Values)
        {
            // A JsonNode can have only one parent, so a copy is attached to the answer.
            answer.Result[key] = value?.DeepClone();
        }

        return answer;
    }
}
