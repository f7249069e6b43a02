namespace Game.Shell;

// The world raid: one boss that all players attack. Every value comes from server answers.
public partial class SC_Global
{
    /// <summary>What the raid screen and the raid battle serve.</summary>
    public enum RAID_TYPE
    {
        BASIC_RAID = 0,
        FIRE_GUILD_GUARDIAN = 1,
        WATER_GUILD_GUARDIAN = 2,
        WIND_GUILD_GUARDIAN = 3,
        EARTH_GUILD_GUARDIAN = 4,
        HOLY_GUILD_GUARDIAN = 5,
        DARK_GUILD_GUARDIAN = 6,
        FIRE_GUILD_ENUMYGUARDIAN = 7,
        WATER_GUILD_ENUMYGUARDIAN = 8,
        WIND_GUILD_ENUMYGUARDIAN = 9,
        EARTH_ENUMYGUARDIAN = 10,
        HOLY_GUILD_ENUMYGUARDIAN = 11,
        DARK_GUILD_ENUMYGUARDIAN = 12,
    }

    private const int MENU_TYPE_RAID_MENU = 9;

    public bool raid_infoLoaded;
    public bool raid_open;

    /// <summary>The status as the main menu reads it (0 and 1000 refuse the raid menu).</summary>
    public int rade_openFlag;

    public int rade_tryCount;
    public int raid_grade;
    public int raid_level;
    public int rade_evolution;
    public int raid_transcendence;
    public int raid_index;
    public double global_raid_hpMax;
    public double global_raid_hp;
    public double raid_hp_my_original;
    /// <summary>
    /// The player's damage total against the current boss. 64 bits: the server credits every
    /// player's damage without a per-player cap and its boss has more than 2^31 hit points.
    /// </summary>
    public long rade_dmgAcc;
    public int raid_statAtt;
    public int raid_statDef;
    public int raid_statInt;
    public List<UserInformation> rade_ranker = new();

    /// <summary>0 closed, 1 open, 2 boss dead, 1000 switched off.</summary>
    public int iRaidGlobalOpen;

    public bool setRaidGlobalOpen_FirstCheck;
    public string[] arRadeGlobal_Rewards = Array.Empty<string>();
    public int dkData_raid_global_my_rank;
    public int dkData_raid_global_final_ranker_rank;
    public RAID_TYPE raidType;

    /// <summary>Server second of the player's last attack, start of the attack cool-time.</summary>
    public long worldBossAttackDatetime { get; set; }

    /// <summary>
    /// Applies a raid status. The first change since start is silent; later ones are announced.
    /// An unchanged status is ignored.
    /// </summary>
    public void setRaidGlobalOpen(int STATUS)
    {
        var status = CS_OS_Support.UPDATE_WORLD_RAID_OPEN ? STATUS : FEATURE_SWITCHED_OFF;
        if (status == iRaidGlobalOpen)
        {
            return;
        }

        iRaidGlobalOpen = status;
        var announce = setRaidGlobalOpen_FirstCheck;
        var td = TD.Ins;
        var menu = MainMenu;
        switch (status)
        {
            case 0:
                raid_open = false;
                if (announce && menu is not null)
                {
                    PopupMessage.Open(td.RADE_GLOBAL, td.MESSAGE_RAID_GLOBAL_CLOSE, PopupButtonOption.ONE_BUTTON);
                }

                break;
            case 1:
                raid_open = true;
                if (announce && menu is not null)
                {
                    (menu as IRaidMenuHost)?.SetRaidButtonSprite("icon_panel_black");
                    PopupMessage.Open(td.RADE_GLOBAL, td.MESSAGE_RAID_GLOBAL_OPEN_FIRST, GoToRaid, PopupButtonOption.OKAY_CANCEL);
                }
                else if (announce)
                {
                    PopupMessage.Open(td.RADE_GLOBAL, td.MESSAGE_RAID_GLOBAL_OPEN, PopupButtonOption.ONE_BUTTON);
                }

                break;
            case 2:
                raid_open = false;
                global_raid_hp = 0;
                if (announce)
                {
                    PopupMessage.Open(td.RADE_GLOBAL, td.MESSAGE_RAID_GLOBAL_DIE, PopupButtonOption.ONE_BUTTON);
                }

                break;
        }

        rade_openFlag = status;
        setRaidGlobalOpen_FirstCheck = true;

        // The World Raid button's state label follows every change, not only the raid screen's.
        World.FindObjectOfType<Game.Ui.Scene_Manager_Main>()?.setRaidGlobalLiveStatus();
    }

    public int getRaidGlobalOpen() => iRaidGlobalOpen;

    /// <summary>Answer of the opening dialog: OK opens the raid menu.</summary>
    public void GoToRaid(bool check)
    {
        if (check && MainMenu is IMenuSwitchHost menu)
        {
            menu.ChangeMenu_Enum(MENU_TYPE_RAID_MENU);
        }
    }

    /// <summary>Stores the 16 tier reward strings as they are (no copy).</summary>
    public void setRaidGlobalRewardInfo(string[] rewards) => arRadeGlobal_Rewards = rewards;

    public string[] getRaidGlobalRewardInfo() => arRadeGlobal_Rewards;

    public void setRaidGlobalTryCount(int value) => rade_tryCount = value;

    public int getRaidGlobalTryCount() => rade_tryCount;

    public void addRaidGlobalTryCount(int ADD) => rade_tryCount += ADD;

    public void setRaidGlobalDamageAcc(long value) => rade_dmgAcc = value;

    public long getRaidGlobalDamageAcc() => rade_dmgAcc;

    /// <summary>Adds the reported damage and ends the raid battle.</summary>
    public void addRaidGlobalDamageAcc(int DAMAGE)
    {
        rade_dmgAcc += DAMAGE;
        if (RM is IRaidBattleHost battle)
        {
            battle.StageEnd();
        }
    }

    public void setRaidGlobalUserRank(int value) => dkData_raid_global_my_rank = value;

    public int getRaidGlobalUserRank() => dkData_raid_global_my_rank;

    public void setRaidGlobalFinalRanking(int value) => dkData_raid_global_final_ranker_rank = value;

    public int getRaidGlobalFinalRanking() => dkData_raid_global_final_ranker_rank;

    public void deleteRadeGlobalTopRankerList() => rade_ranker = new List<UserInformation>();

    /// <summary>Appends one ranker in the answer's order; level, avatar parts and monsters are not kept.</summary>
    public void addRadeGlobalTopRankerToList(string profileImageURL, int ranker_userNo, string ranker_nickname, long ranker_rank,
        int ranker_damageAcc, int ranker_level, int ranker_ava_type, int ranker_ava1, int ranker_ava2, int ranker_ava3,
        int ranker_ava4, int ranker_ava5, int ranker_mon1g, int ranker_mon1i, int ranker_mon1lv, int ranker_mon1tr,
        int ranker_mon2g, int ranker_mon2i, int ranker_mon2lv, int ranker_mon2tr, int ranker_mon3g, int ranker_mon3i,
        int ranker_mon3lv, int ranker_mon3tr)
    {
        rade_ranker.Add(new UserInformation
        {
            userNo = ranker_userNo,
            name = ranker_nickname ?? string.Empty,
            raid_rank = ranker_rank,
            raid_score = ranker_damageAcc,
            profileUrl = profileImageURL ?? string.Empty,
            avataType = ranker_ava_type,
        });
        FlagRaidScreen();
    }

    private void FlagRaidScreen()
    {
        if (MainMenu is IRaidMenuHost host && IsLinked(host.MRade))
        {
            host.MRade!.reset = true;
        }
    }
}
