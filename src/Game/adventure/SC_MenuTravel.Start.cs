namespace Game.Adventure;

// The ready button's checks, the assist panel and the stage start.
public sealed partial class SC_MenuTravel
{
    /// <summary>The instant-clear result over the main menu; while it exists the start buttons wait.</summary>
    private bool ImmediateResultOpen => Menu is { } mm && mm.Clear_Immediately_Obj != null;

    public void StageSelected()
    {
        var g = G;
        g.pvp_State = SC_Global.PVP_STATE.NON_PVP;
        Show(autoAdventure, true);
        var td = TD.Ins;
        if (selectStage == -1 || sl == null)
        {
            PopupMessage.Open(OpenChapterName, td.MESSAGE_STAGE_NEED_SELECT_STAGE, PopupButtonOption.ONE_BUTTON);
            return;
        }

        if (!TeamComplete())
        {
            return;
        }

        g.challengeDungeonType = TravelRules.DungeonType(chapterOpen, chapterLevel, chapterDiff, g.challengeDungeonType);
        switch (g.challengeDungeonType)
        {
            case SC_Global.DUNGEON_TYPE.RELIC:
                Show(autoAdventure, false);
                var end = RelicCoolDownEnd(selectStage);
                if (g.Timer(end) != null)
                {
                    ToastMessage.Open(td.TIME_REMAINING + " : ", end);
                    return;
                }

                if (RelicEssence(chapterLevel) is { } essence && essence < sl.actionPoint)
                {
                    PopupMessage.Open(OpenChapterName, td.ELEMENTAL_ESSENCE_ENOUGH, PopupButtonOption.ONE_BUTTON);
                    return;
                }

                break;
            case SC_Global.DUNGEON_TYPE.SUBJUGATION:
                if (!HasSubjugationTicket())
                {
                    return;
                }

                break;
            default:
                if (g.activePoint < sl.actionPoint)
                {
                    // The offer comes up, and the assist panel opens behind it all the same.
                    PopupMessage.Open(OpenChapterName, td.MESSAGE_ACTION_NEED_MORE, PopupButtonOption.ONE_BUTTON);
                    Menu?.ShopQuickActionPoint();
                }

                break;
        }

        startTutorial = true;
        SelectFriendMonster();
    }

    /// <summary>Server second at which relic row <paramref name="row"/> may be challenged again.</summary>
    internal long RelicCoolDownEnd(int row) => TravelRules.RelicCoolDownEnd(G.relicClearDatetime, row);

    /// <summary>The essence a relic level is paid with (1 fire … 6 dark); none for another level.</summary>
    internal int? RelicEssence(int level) => level switch
    {
        1 => G.getUserEssenceFire,
        2 => G.getUserEssenceWater,
        3 => G.getUserEssenceLand,
        4 => G.getUserEssenceWind,
        5 => G.getUserEssenceLight,
        6 => G.getUserEssenceDark,
        _ => null,
    };

    /// <summary>Every slot of the battle team holds a monster of the box; otherwise the player is sent to set the team.</summary>
    internal bool TeamComplete()
    {
        var g = G;
        for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
        {
            if (!g.isInventoryMonsterExists(g.battleMonster[g.battleTeam, i]))
            {
                PopupMessage.Open(OpenChapterName, TD.Ins.MESSAGE_NEED_SET_BATTLE_TEAM, GoBack, PopupButtonOption.ONE_BUTTON);
                return false;
            }
        }

        return true;
    }

    public void SelectFriendMonster()
    {
        Show(friendPanel, true);
        Show(friendListObj, G.challengeDungeonType != SC_Global.DUNGEON_TYPE.RELIC);
        ClearGrid(friendGrid);
        var friends = G.friend;
        var shown = 0;
        for (var p = 0; p < G.GetHarrowbyFriendCount; p++)
        {
            if (!friends[p].possibleAssist)
            {
                continue;
            }

            var slot = AddUnder(friendGrid, friendSlotTemplate, shown++);
            if (slot?.GetComponent<TravelFriendMonster>() is { } row)
            {
                row.menu = this;
                row.Reset(p);
            }
        }

        if (friendGrid != null)
        {
            friendGrid.Enabled = true;
            friendGrid.Reposition();
        }

        selectFriendIndex = -1;
    }

    public void SelectFriend(SceneObject target)
    {
        selectFriendIndex = Indexer.GetIndex(target);
        var parent = target.Transform.Parent;
        var icon = parent != null ? parent.GameObject.GetComponent<TravelMonsterIcon>() : null;

        // The icon chosen before goes back to its plain background; only the new one is marked.
        if (icon_ != null && !ReferenceEquals(icon_, icon))
        {
            icon_.Set_Background_On(TravelMonsterIcon.plainColor);
        }

        if (icon != null)
        {
            icon.Set_Background_On(TravelMonsterIcon.teamColor);
            icon_ = icon;
        }
    }

    public void FriendBack()
    {
        if (!ImmediateResultOpen)
        {
            Show(friendPanel, false);
        }
    }

    public void Together()
    {
        if (!ImmediateResultOpen)
        {
            StageStart();
        }
    }

    public void StageStart()
    {
        var g = G;
        StoreSelection();
        var friend = FriendNumber();
        if (sl == null)
        {
            Log.Warning("[SC_MenuTravel] -> StageStart : no stage selected, nothing started");
            return;
        }

        G.ServerFacade()?.BattleStart(sl.stageCode, friend, 0, 0, 0, g.challengeDungeonType);
    }

    /// <summary>The user number of the chosen assisting friend; -1 for none.</summary>
    internal long FriendNumber() =>
        selectFriendIndex >= 0 && selectFriendIndex < G.friend.Count ? G.friend[selectFriendIndex].userNo : -1L;

    public void GoBack(bool check)
    {
        if (check)
        {
            Menu?.ChangeMenu_Int((int)SC_MenuMain.MENU_TYPE.WAITINGROOM);
        }
    }

    private void StoreSelection()
    {
        var g = G;
        g.chapter = chapterOpen;
        g.chapterLevel = chapterLevel;
        g.chapterDiff = chapterDiff;
        g.stageIndex = selectStage;
    }
}
