/*
 * Runs the instant clear in two steps: Press_Immediatley_Start checks the conditions and asks for
 * confirmation, and the popup's answer reaches Immediatley_Start, which stores the selection and
 * calls the server. It also claims the burning-gauge reward and supplies the countdown routine
 * that runs while the menu is enabled.
 */
using System.Collections;

namespace Game.Adventure;

// The instant clear of a cleared element stage, the burning-gauge bonus and the daily-dungeon countdown.
public sealed partial class SC_MenuTravel
{
    public void Press_Immediatley_Start()
    {
        var g = G;
        if (g.popup || ImmediateResultOpen)
        {
            return;
        }

        var td = TD.Ins;
        if (selectStage == -1 || sl == null)
        {
            PopupMessage.Open(OpenChapterName, td.MESSAGE_STAGE_NEED_SELECT_STAGE, PopupButtonOption.ONE_BUTTON);
            return;
        }

        var code = sl.stageCode.Split('_');
        var number = TravelRules.StageNumber(sl.stageCode);
        // A stage code that yields a negative number is treated like a stage not yet cleared.
        if (number < 0 || !StageCheck(code, number))
        {
            g.showToast(td.IMMEDIATLEYCLEAR_TICKET_NOT_CLEAR);
            return;
        }

        if (g.ImmediatleyClear_Ticket_Get < 1)
        {
            PopupMessage.Open(td.IMMEDIATLEYCLEAR, td.IMMEDIATLEYCLEAR_TICKET_NOT_ENOUGH, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // TeamComplete opens its own popup, so nothing more is reported here.
        if (!TeamComplete())
        {
            return;
        }

        if (g.activePoint < sl.actionPoint)
        {
            PopupMessage.Open(OpenChapterName, td.MESSAGE_ACTION_NEED_MORE, PopupButtonOption.ONE_BUTTON);
            Menu?.ShopQuickActionPoint();
            return;
        }

        if (g.monsterCount >= g.invenMonsterSize || g.itemCount >= g.invenItemSize)
        {
            // When both storages are full, the monster message wins.
            var full = g.monsterCount >= g.invenMonsterSize ? td.MESSAGE_STAGE_NEED_MONSTER_STORAGE : td.MESSAGE_STAGE_NEED_MONSTER_ITEM_STORAGE;
            PopupMessage.Open(OpenChapterName, full, PopupButtonOption.ONE_BUTTON);
            Menu?.ShopQuickButton_WithIndex(0);
            return;
        }

        PopupMessage.Open(td.IMMEDIATLEYCLEAR_TICKET, td.IMMEDIATLEYCLEAR_TICKET_MESSAGE, Immediatley_Start, PopupButtonOption.OKAY_CANCEL);
    }

    public void Immediatley_Start(bool check)
    {
        // Tested again because a result may have appeared while the confirmation was open.
        if (!check || ImmediateResultOpen)
        {
            return;
        }

        // Must come before the lookup, which reads the chapter, level, difficulty and stage from
        // the global fields written here.
        StoreSelection();
        var g = G;
        if (TravelRules.StageAt(Chapters, g.chapter, g.chapterLevel, g.chapterDiff, g.stageIndex) is not { } stage)
        {
            Log.Warning($"[SC_MenuTravel] -> Immediatley_Start : no stage at {g.chapter}/{g.chapterLevel}/{g.chapterDiff}/{g.stageIndex}");
            return;
        }

        // battleTeam indexes the team table from zero; the server call receives it plus one, so
        // team 0 is sent as 1.
        G.ServerFacade()?.StartEndpoint(s => s.stage_Immediatley_Clear(stage.stageCode, g.battleTeam + 1));
    }

    /// <summary>A full gauge claims its reward; a press below the maximum does nothing, even while the flash fades.</summary>
    public void GetBurningBonus()
    {
        if (G.getUserBurningGauge() < Config.maxBurningGauge)
        {
            return;
        }

        // The flash starts only when the request was accepted for sending, not on every press.
        if (G.ServerFacade()?.StartEndpoint(s => s.daily_quest_get_burning_gauge_reward()) == true && Menu is { } mm)
        {
            mm.flashAlpha = 1f;
        }
    }

    public IEnumerator Dungeon_Timer()
    {
        bdungeonTimer = true;
        // Rewrites the label once per real second until OnDisable clears the flag; a null from
        // Timer means no time is left, and the start text is shown.
        while (bdungeonTimer)
        {
            var g = G;
            Write(Label_Dungeon_Timer, g.Timer(g.dailyDungeonClearTime + Config.daily_quest_dungeon_clear_delay) ?? TD.Ins.START);
            yield return new WaitForSecondsRealtime(1f);
        }
    }
}
