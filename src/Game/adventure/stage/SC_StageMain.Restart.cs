/*
 * Starts the next battle from a finished one: the same stage, its neighbour, or the same stage
 * under automatic adventure. Each start method first passes RestartChecks and SetRestart, then
 * sets the pivots, which are offsets from the running stage to the wanted one. The manual starts
 * open the friend picker and wait there, while the automatic ones go straight on. GoToNextStage
 * turns the pivots into a chapter-table row in sl, and StageStart sends that row's code to the
 * server.
 */
using System.Globalization;

namespace Game.Adventure;

// Restarting: the same stage, the next or previous one, and the same one under automatic adventure.
public sealed partial class SC_StageMain
{
    public const int SubjugationChapter = 6;

    // The checks every restart shares: the team, the monster box, the stone box (same-stage restart only).
    private bool RestartChecks(bool stoneBox, string monsterTitle)
    {
        // The first check that fails opens its popup and ends the method, so the player sees one
        // reason at a time. A box counts as full when its count equals its size, such as 50 of 50.
        var g = G;
        var td = TD.Ins;
        for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
        {
            if (!g.isInventoryMonsterExists(g.battleMonster[g.battleTeam, i]))
            {
                PopupMessage.Open(td.ADVENTURE, td.MESSAGE_NEED_SET_BATTLE_TEAM, PopupButtonOption.ONE_BUTTON);
                return false;
            }
        }

        if (g.monsterCount >= g.invenMonsterSize)
        {
            PopupMessage.Open(monsterTitle, td.M_MONSTER_NEED_MORE_INVENTORY + "\n" + td.INVENTORY_ADD_STORAGE, g.GoToShopExpansion, PopupButtonOption.OKAY_CANCEL);
            return false;
        }

        if (stoneBox && g.itemCount >= g.invenItemSize)
        {
            PopupMessage.Open(td.ELEMENTAL_STONE, td.MESSAGE_STAGE_NEED_MONSTER_ITEM_STORAGE, PopupButtonOption.ONE_BUTTON);
            Menu?.ShopQuickButton_WithIndex(0);
            return false;
        }

        return true;
    }

    private SC_MenuMain? Menu => G.MainMenu as SC_MenuMain;

    /// <summary>
    /// Every caller passes 0 as the level, so a restart stays within the running chapter level.
    /// </summary>
    private void Pivots(int level, int diff, int index) => (stageLevelPivot, stageDiffPivot, stageIndexPivot) = (level, diff, index);

    public void startThisStage()
    {
        if (!RestartChecks(true, TD.Ins.MONSTER) || !SetRestart())
        {
            return;
        }

        Pivots(0, 0, 0);
        resetFriendMonster();
        GoToPickFriendMenu();
    }

    public void startNextStage()
    {
        if (!RestartChecks(false, TD.Ins.MONSTER) || !SetRestart())
        {
            return;
        }

        // SetRestart has tested the running stage's cost by now; SetNext below tests the target's
        // own cost as well.
        G.AutoAdventure_Set(false);
        resetFriendMonster();
        // The picker opens before SetNext because SetNext calls FriendBack when there is no next
        // stage or too few points, and that has to close it again.
        GoToPickFriendMenu();
        SetNext();
    }

    public void startPrevStage()
    {
        if (!RestartChecks(false, TD.Ins.MONSTER) || !SetRestart())
        {
            return;
        }

        resetFriendMonster();
        // This variant leaves the clear panel alone. SetPrev comes after it for the same reason as
        // in startNextStage: a refusal closes the picker through FriendBack.
        GoToPickFriendMenu_Lose();
        SetPrev();
    }

    /// <summary>The automatic adventure's restart: only from the waiting-room page, without the friend panel.</summary>
    public void startThisStage_Just()
    {
        if (!RestartChecks(false, TD.Ins.T_MONSTER_SPAWN))
        {
            return;
        }

        // Without a menu the pattern does not match and the restart goes on; just a menu on
        // another page stops it.
        if (Menu is { } menu && menu.Menu_Type != SC_MenuMain.MENU_TYPE.WAITINGROOM)
        {
            return;
        }

        resetFriendMonster();
        if (!SetRestart())
        {
            return;
        }

        Pivots(0, 0, 0);
        GoToNextStage();
    }

    public void ContinuousAdventure_startThisStage()
    {
        // Switched off until the player agrees, so a cancel or a failed check leaves automatic
        // adventure off.
        G.AutoAdventure_Set(false);
        var td = TD.Ins;
        PopupMessage.Open(td.AUTO_BATTLE, td.BATTLE_AUTOADVENTURE_QUESTION, Start_ContinuousAdventure_startThisStage, PopupButtonOption.OKAY_CANCEL);
    }

    public void Start_ContinuousAdventure_startThisStage(bool chk)
    {
        if (!chk || !RestartChecks(false, TD.Ins.MONSTER) || !SetRestart())
        {
            return;
        }

        G.AutoAdventure_Set(true);
        ToastMessage.Open(TD.Ins.ADVENTURE_AUTO);
        Pivots(0, 0, 0);
        resetFriendMonster();
        GoToNextStage();
    }

    /// <summary>The gate of every restart: enough action points for the running stage, and a subjugation ticket where one is needed.</summary>
    public bool SetRestart()
    {
        var g = G;
        var td = TD.Ins;
        sl = StageRow(stageChapterDiff, stageIndex);
        // A row missing from the table costs 0 and passes this gate; StageStart refuses it later,
        // when sl is null.
        var cost = sl?.actionPoint ?? 0;
        if (g.activePoint < cost)
        {
            NotEnoughPoints(td.RETRY, cost);
            return false;
        }

        if (stageChapter == SubjugationChapter && stageChapterLevel == 0 && g.getSubjugationTicket() <= 0)
        {
            if (g.Timer(g.DailyResetSec) != null)
            {
                PopupMessage.Open(td.SUBJUGATION, td.SUBJUGATION_NEED_TICKET, g.DailyResetSec, PopupButtonOption.COUNTDOWN);
            }
            else
            {
                // Here no popup opens: the reset time moves on by a day's seconds and the restart
                // is still refused.
                g.DailyResetSec += g.ONE_DAY_SECOND;
            }

            return false;
        }

        return true;
    }

    private void NotEnoughPoints(string title, int cost)
    {
        var td = TD.Ins;
        PopupMessage.Open(title, td.ACTION_POINT_NOT_ENOUGH + "!\n" + cost.ToString(CultureInfo.InvariantCulture) + " " + td.ACTION_POINT_NEED, PopupButtonOption.ONE_BUTTON);
        Menu?.ShopQuickActionPoint();
        // Closes the friend picker when the shortage is found after it was opened, as in
        // CheckTargetPoints.
        FriendBack();
    }

    public void SetNext()
    {
        // With 5 stages, index 3 goes on to 4 by a pivot of 1. Index 4 fails this test and goes to
        // the next difficulty with pivots 1 and -4, which lands on stage 0. A raid does not move
        // up a difficulty.
        if (stageIndex + 1 < StageCount(stageChapterDiff))
        {
            Pivots(0, 0, 1);
        }
        else if (StageCount(stageChapterDiff + 1) == 0 || G.nowDungeonType == SC_Global.DUNGEON_TYPE.RAID)
        {
            ToastMessage.Open(TD.Ins.STAGE_CLEAR_ALL_THIS_ELEMENTAL);
            FriendBack();
            return;
        }
        else
        {
            Pivots(0, 1, -stageIndex);
        }

        CheckTargetPoints(TD.Ins.STAGE_NEXT);
    }

    public void SetPrev()
    {
        var td = TD.Ins;
        // From stage 0 of difficulty 2, where difficulty 1 has 7 stages, the pivots become -1 and
        // 6, which lands on index 6 of difficulty 1. Stage 0 of difficulty 0 has nothing before
        // it.
        if (stageIndex >= 1)
        {
            Pivots(0, 0, -1);
        }
        else if (stageChapterDiff > 0)
        {
            // The previous difficulty's own last stage, whatever the size of the running one.
            Pivots(0, -1, StageCount(stageChapterDiff - 1) - 1);
        }
        else
        {
            var text = stageChapter == 2 && stageChapterLevel == 0 ? td.STAGE_FIRST_STAGE_FAIL : td.STAGE_NOT_PREVIOUS;
            PopupMessage.Open(td.STAGE_PREVIOUS, text, PopupButtonOption.ONE_BUTTON);
            FriendBack();
            return;
        }

        CheckTargetPoints(td.STAGE_PREVIOUS);
    }

    private void CheckTargetPoints(string title)
    {
        // From here sl is the target's row, no longer the running stage's. On a shortage the
        // pivots stay set; the same-stage starts put them back to 0 themselves.
        sl = StageRow(stageChapterDiff + stageDiffPivot, stageIndex + stageIndexPivot);
        var cost = sl?.actionPoint ?? 0;
        if (G.activePoint < cost)
        {
            NotEnoughPoints(title, cost);
        }
    }

    public void GoToNextStage()
    {
        // The shared state gets the running stage, not the target, because the pivots sent to the
        // server are counted from it.
        var g = G;
        (g.chapter, g.chapterLevel, g.chapterDiff, g.stageIndex) = (stageChapter, stageChapterLevel, stageChapterDiff, stageIndex);
        sl = StageRow(stageChapterDiff + stageDiffPivot, stageIndex + stageIndexPivot);
        StageStart();
    }

    public void StageStart()
    {
        var g = G;
        if (sl == null)
        {
            Log.Warning("[SC_StageMain] -> StageStart : the stage to start is not in the chapter table; nothing requested");
            return;
        }

        // -1 stands for no friend, and also covers an index that no longer fits the friend list.
        var friend = selectFriendIndex >= 0 && selectFriendIndex < g.friend.Count ? g.friend[selectFriendIndex].userNo : -1L;
        g.ServerFacade()?.BattleStart(sl.stageCode, friend, stageLevelPivot, stageDiffPivot, stageIndexPivot, g.challengeDungeonType);
    }
}
