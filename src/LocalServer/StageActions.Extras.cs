using System.Text.Json.Nodes;

namespace LocalServer;

/// <summary>
/// The small stage actions: the gem card (card 2 of the run), a resurrection, the event stages'
/// closing times and the end of the daily-dungeon waiting time.
/// </summary>
public static partial class StageActions
{
    public const string GemCardName = "stage_get_reward_gem_card";
    public const string ResurrectionName = "stage_use_resurrection";
    public const string EventOpenName = "stage_get_event_open";
    public const string CooltimeResetName = "stage_dungeon_cooltime_reset";

    public static void RegisterExtras(LocalGameServer server)
    {
        server.Actions.Register(GemCardName, ReplayedAnswers.Of(server, GemCard));
        server.Actions.Register(ResurrectionName, ReplayedAnswers.Of(server, Resurrection));
        server.Actions.Register(EventOpenName, request =>
        {
            var answer = ActionAnswer.Ok();
            var times = new JsonObject();
            StageRules.FillEventStages(times, server.Clock());
            answer.Sections.Add(times);
            return answer;
        });
        server.Actions.Register(CooltimeResetName, ReplayedAnswers.Of(server, CooltimeReset));
    }

    // The card bought is card 2 of the run just played; gold waits on the card, a monster comes as a record.
    private static ActionAnswer GemCard(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var run = p.Stage.Run;
        if (run is null || run.GemCardBought || run.Cards.Count < 2)
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        if (p.Gem < StageRules.GemCardPrice)
        {
            return ActionAnswer.Refuse(StageRules.NotEnoughGem);
        }

        run.GemCardBought = true;
        p.Gem -= StageRules.GemCardPrice;
        var card = run.Cards[1];
        // A gold card takes the gold bonus of the run, as its face shows it.
        var count = card.Code == "GL" ? StageBonus.Boost(card.A, run.GoldRate) : card.A;
        var monsters = new JsonArray();
        if (card.Code == "MO")
        {
            StageRewardGrant.AddMonster(server, account, card.A, card.B, monsters, null);
        }
        else if (card.Code == "GL")
        {
            Wallet.AddGold(p, count);
        }
        else
        {
            Wallet.PayCode(p, card.Code, card.A);
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Sections.Add(monsters);
        answer.Sections.Add(new JsonArray());
        answer.Result["rt"] = card.Code;
        answer.Result["rc"] = card.Code == "MO" ? 0 : count;
        answer.Result["sg"] = StageRules.GemCardPrice;
        return answer;
    }

    // The check covers the run's try value and the resurrections bought before this one.
    private static ActionAnswer Resurrection(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var run = p.Stage.Run;
        if (run is null || run.Claimed)
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        if (p.Gem < StageRules.ResurrectionPrice)
        {
            return ActionAnswer.Refuse(StageRules.NotEnoughGem);
        }

        var answer = ActionAnswer.Ok();
        answer.Result["chk"] = server.Signer(N(run.Try) + N(run.Resurrections));
        answer.Result["g"] = StageRules.ResurrectionPrice;
        run.Resurrections++;
        p.Gem -= StageRules.ResurrectionPrice;
        server.Players.Save();
        return answer;
    }

    private static ActionAnswer CooltimeReset(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        var price = server.ClientSettings.Price("dungeonDelayGem");
        if (!StageRules.DungeonCooling(p.Stage, server.ClientSettings, server.Clock()))
        {
            return ActionAnswer.Refuse(StageRules.Refused);
        }

        if (p.Gem < price)
        {
            return ActionAnswer.Refuse(StageRules.NotEnoughGem);
        }

        p.Gem -= price;
        p.Stage.DungeonClearTime = 0;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["sg"] = price;
        return answer;
    }
}
