using System.Text.Json;

namespace Game.Net;

// The answer of a stage cleared at once with a clear ticket: eggs, mail, costs, the swept
// stage's text, then the stage reward applied as a stage reward of type 1.
public partial class CS_ServerAction
{
    public const int InstantClearRewardType = 1;

    private Action ReadInstantClear(JsonElement answer, SC_Global.DUNGEON_TYPE dungeonType)
    {
        var held = answer.Clone();
        var eggs = RewardSection(answer, 2).Select(e => new StageAnswerValues(e)).ToArray();
        var mail = answer.GetArrayLength() > 3 ? answer[3].Clone() : default;
        var costs = StageAnswerValues.Of(answer, 4);
        return () =>
        {
            var g = SC_Global.Ins;
            AudioManager.ins?.playSound(StageStartSound);
            g.nowDungeonType = dungeonType;
            if (mail.ValueKind == JsonValueKind.Array && mail.GetArrayLength() > 0)
            {
                insertMessageToGameList(mail, false);
            }

            g.EggCount = eggs.Length;
            g.EggGrade = eggs.Select(e => e.I("g")).ToArray();
            g.EggIndex = eggs.Select(e => e.I("i")).ToArray();
            Config.adventure_bonusCard = costs.I("ic_gcg");
            g.addUserBurningGauge(costs.I("ic_bg"));
            g.subUserActionPoint(costs.I("ic_a"));
            g.subSubjugationTicket(costs.I("ic_sb"));
            SetActionPointsWhenStamped(g, costs.L("ic_apd"), costs.I("ic_ap"));

            // The swept stage keeps its map number in front; only its cards and tail are read.
            var swept = costs.T("ic_d");
            g.storeStageState(swept.Length > 4 ? swept.Substring(4) : string.Empty);

            // The server spent the ticket, whatever the reward records below turn out to be.
            g.ImmediatleyClear_Ticket_Set = g.ImmediatleyClear_Ticket_Get - 1;
            if (g.MainMenu is IInstantClearMenu menu && g.MainMenu is Component live && live != null)
            {
                menu.RefreshImmediatelyInfo();
                menu.show_Clear_Immediately_Obj();
            }

            StartRoutine(stage_get_reward_data_process(held, InstantClearRewardType));
            g.RefreshStageStartDisplays();
        };
    }
}
