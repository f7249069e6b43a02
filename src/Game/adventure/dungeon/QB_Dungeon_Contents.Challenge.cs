/*
 * Starts a daily dungeon battle from the chosen type and difficulty, or says why it can't start,
 * and runs the cool-down that follows a clear. Press_Challenge checks the menu, the stage, the
 * action points and the cool-down in that order, and asks for the battle only when all of them
 * pass. The coroutine Dungeon_Delay_Check holds bchallengeDelayCheck true while the timer runs,
 * and the button reads that flag to offer the gem reset instead of a battle. The reset itself only
 * sends a request; the coroutine notices the end of the timer on a later pass.
 */
using System.Collections;
using System.Globalization;

namespace Game.Adventure;

// The challenge button and the cool-down after a clear, which can be ended for gems.
public sealed partial class QB_Dungeon_Contents
{
    public void Press_Challenge()
    {
        var g = G;
        var td = TD.Ins;
        var menu = Menu;
        if (menu == null)
        {
            Log.Error("[QB_Dungeon_Contents] -> Press_Challenge : no travel menu; nothing started");
            return;
        }

        menu.chapterOpen = QB_Travel_Dungeon.DailyChapterSet;
        menu.chapterDiff = 0;
        menu.selectFriendIndex = -1;
        var stage = Stage(menu.chapterLevel, menu.selectStage);
        if (stage == null)
        {
            Log.Warning("[QB_Dungeon_Contents] -> Press_Challenge : the chosen dungeon stage is not in the chapter table");
            return;
        }

        var title = TravelRules.Localised(TravelRules.ChapterAt(Chapters(g), QB_Travel_Dungeon.DailyChapterSet, menu.chapterLevel)?.chapterName);
        // Equal points are enough: 5 points start a stage that costs 5, while 4 open the message
        // and the action point shop. This test comes before the cool-down check, so a player short
        // of points isn't asked about gems.
        if (g.activePoint < stage.actionPoint)
        {
            PopupMessage.Open(title, td.MESSAGE_ACTION_NEED_MORE, PopupButtonOption.ONE_BUTTON);
            (g.MainMenu as SC_MenuMain)?.ShopQuickActionPoint();
            return;
        }

        if (bchallengeDelayCheck)
        {
            Press_Cooltime_Reset();
            return;
        }

        // The selection is stored before the request, so it stands whatever the facade does with it.
        g.challengeDungeonType = SC_Global.DUNGEON_TYPE.DAILY_DUNGEON;
        menu.sl = stage;
        g.chapter = QB_Travel_Dungeon.DailyChapterSet;
        g.chapterLevel = menu.chapterLevel;
        g.chapterDiff = 0;
        g.stageIndex = menu.selectStage;
        g.ServerFacade()?.BattleStart(stage.stageCode, -1L, 0, 0, 0, SC_Global.DUNGEON_TYPE.DAILY_DUNGEON);
    }

    /// <summary>The reset button beside the challenge: asks whether to end the running cool-down for gems.</summary>
    public void Press_Cooltime_Reset()
    {
        var td = TD.Ins;
        var text = td.TRAVEL_DUNGEON_COOLTIMER_RESET_MESSAGE + "\n(" + td.GEM + " : " + Config.daily_quest_dungeon_clear_delay_gem.ToString(CultureInfo.InvariantCulture) + ")";
        PopupMessage.Open(td.TRAVEL_DUNGEON_COOLTIMER_RESET, text, Dungeon_Cooltime_Reset, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The answer of the cool-down question: OK ends the cool-down for gems while it still runs.</summary>
    public void Dungeon_Cooltime_Reset(bool check)
    {
        // The question can stay open while the timer runs out, so the cool-down is checked again
        // here and an expired one sends no request.
        if (!check || !CoolingDown)
        {
            return;
        }

        G.ServerFacade()?.StartEndpoint(s => s.stage_dungeon_cooltime_doring());
    }

    /// <summary>
    /// Computed anew on each read, so a changed clear time reaches the running countdown on its
    /// next pass. A clear at 1000 with a delay of 600 ends at 1600.
    /// </summary>
    private long CoolDownEnd => Config.daily_quest_dungeon_clear_delay + G.dailyDungeonClearTime;

    private bool CoolingDown => G.Timer(CoolDownEnd) != null;

    public IEnumerator Dungeon_Delay_Check()
    {
        var td = TD.Ins;
        bchallengeDelayCheck = true;
        SC_MenuTravel.Show(Obj_Dungeon_Cooltime_Reset_Btn, true);
        SC_MenuTravel.Write(Label_Dungeon_Cooltime_Reset, td.TRAVEL_DUNGEON_COOLTIMER_RESET + "\n      " + Config.daily_quest_dungeon_clear_delay_gem.ToString(CultureInfo.InvariantCulture));
        while (bchallengeDelayCheck)
        {
            if (G.Timer(CoolDownEnd) is { } left)
            {
                SC_MenuTravel.Write(Label_dungeonChallenge, td.RESET_TIME + "\n" + left);
            }
            else
            {
                SC_MenuTravel.Write(Label_dungeonChallenge, td.START);
                bchallengeDelayCheck = false;
                SC_MenuTravel.Show(Obj_Dungeon_Cooltime_Reset_Btn, false);
                yield break;
            }

            yield return new WaitForSeconds(1f);
        }
    }
}
