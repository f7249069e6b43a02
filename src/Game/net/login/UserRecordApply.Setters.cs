/*
 * Builds the table that maps a record member's name to the code storing its value in the player
 * state, in Config or on the server object. BuildSetters fills it once, with ChanceUp and
 * Achievements adding their groups to the same dictionary. UserRecordApply.Apply looks members up
 * here when their row has no step, and SetMember uses single entries for the sync. The order of
 * the entries does not set the order of applying, which follows UserRecordMembers.All.
 */
namespace Game.Net;

// One setter per member whose value goes to one place of the player state.
public static partial class UserRecordApply
{
    /// <summary>
    /// Filled during the static initialisation of the class, before any player state is passed in,
    /// so each setter takes the global object as an argument instead of holding one. An exception
    /// while building would make the whole class unusable.
    /// </summary>
    private static readonly Dictionary<string, MemberSetter> Setters = BuildSetters();

    private static Dictionary<string, MemberSetter> BuildSetters()
    {
        // Names match by exact case, as the JSON members do.
        var s = new Dictionary<string, MemberSetter>(StringComparer.Ordinal);
        // The value is read when the setter runs, not when the table is built: the parameterless
        // read uses the name that Apply or SetMember put into the values. Assigning by index means
        // a second entry of the same name silently replaces the first.
        void I(string name, Action<SC_Global, int> set) => s[name] = (g, v) => set(g, v.Int());
        // For values read as 64-bit numbers. A missing or malformed member reads as 0 and is still
        // written, so it overwrites what the state held.
        void L(string name, Action<SC_Global, long> set) => s[name] = (g, v) => set(g, v.Long());
        // A missing member arrives as empty text, and the setter is still called with it.
        void T(string name, Action<SC_Global, string> set) => s[name] = (g, v) => set(g, v.Text());

        L("serverTime", (g, v) => g.setDiffServerClientTimeSec(v));
        // Applied once the main menu is up and the login request is over; the guild is fetched afresh.
        I("guildNo", (g, v) =>
        {
            // The sync starts the same routine on the server object and passes false here.
            // Guild_GAC_Init is called as soon as StartRoutine returns.
            g.StartRoutine(g.Guild_Info_Set_Guild_No(v, true));
            g.Guild_GAC_Init();
        });
        L("drs", (g, v) => g.DailyResetSec = v);
        L("wrs", (g, v) => g.WeeklyResetSec = v);
        I("cc", (g, v) => g.setChatChannel(v));
        I("ct", (g, v) => g.setChatCount(v));
        // The login sets the day without a condition, while the sync does so only when "atGift" is
        // 1.
        I("atCnt", (g, v) => g.setAttendanceDay(v));
        // Written as an assignment because the target is a property in spite of its name; the
        // relic coin and the sealed stone below are the same.
        I("monthlyPlatinumRestDays", (g, v) => g.setPlatinumCard = v);
        I("eventAtOpen", (g, v) => g.setEventAttendance_Open(v));
        I("eventAtNo", (g, v) => g.setEventAttendance_No(v));
        I("eventAtPurchased", (g, v) => g.setEventAttendance_Purchased(v));
        I("eventAtCnt", (g, v) => g.setEventAttendance_GetReward_DayNo(v));
        L("eventAtDateFinish", (g, v) => g.setEventAttendance_DurationDate(v));
        // The sync carries this value as "sjt" and the next one as "sct", so a change to either
        // target concerns both paths.
        I("subjugationTicket", (g, v) => g.setSubjugationTicket(v));
        I("stageClearTicket", (g, v) => g.ImmediatleyClear_Ticket_Set = v);
        L("ibDate", (g, v) => g.setInfinityBoxTime(v));
        L("rbDate", (g, v) => g.setRainbowEggTime(v));
        I("buyGemDouble27", (g, v) => g.setShopBuyGemDouble_27(v));
        I("buyGemDouble45", (g, v) => g.setShopBuyGemDouble_45(v));
        I("buyGemDouble90", (g, v) => g.setShopBuyGemDouble_90(v));
        I("buyGemDouble270", (g, v) => g.setShopBuyGemDouble_270(v));
        I("buyGemDouble450", (g, v) => g.setShopBuyGemDouble_450(v));
        I("buyGemDouble900", (g, v) => g.setShopBuyGemDouble_900(v));
        for (var n = 1; n <= 6; n++)
        {
            // The loop variable is shared by all passes, so a setter that captured it would see 7
            // once the loop has ended. This copy is new in each pass and also turns the number
            // into an index: "buyPackage1" writes index 0.
            var at = n - 1;
            // There is no length test as in the daily reset, so the array needs at least 6
            // entries.
            I("buyPackage" + Num(n), (g, v) => g.dailyQuestBuyPackage[at] = v);
        }

        for (var n = 1; n <= 7; n++)
        {
            var at = n - 1;
            // Runs from "relicClearDatetime1" at index 0 to "relicClearDatetime7" at index 6, so
            // the array needs at least 7 entries.
            I("relicClearDatetime" + Num(n), (g, v) => g.relicClearDatetime[at] = v);
        }

        // The member and its target have different names. ServerObjectSetup gives DKServerConnect
        // a function that reads this target, so the count is looked up when asked for and not
        // copied at install time.
        I("eventDurationCollectionItem", (g, v) => g.QuestEventCount = v);
        // Read from the record here, while the daily reset takes a member of the same name from
        // the answer's last element.
        L("eventDC", (g, v) => g.QuestEventEndSec = v);
        L("newMonsterBuffDatetime", (g, v) => g.NewMonsterEventBuffTime = v);
        I("newbieRewardLv", (g, v) => g.newbieRewardLv = v);
        I("adVideoCnt1", (g, v) => g.setAD_VideoWatchingCnt_1(v));
        I("adVideoCnt2", (g, v) => g.setAD_VideoWatchingCnt_2(v));
        I("adVideoCnt3", (g, v) => g.setAD_VideoWatchingCnt_3(v));
        I("adVideoCnt4", (g, v) => g.setAD_VideoWatchingCnt_4(v));
        for (var n = 1; n <= 4; n++)
        {
            var at = n - 1;
            // Index 0 holds order 1, and the array needs at least 4 entries.
            I("eventPackageOrder" + Num(n), (g, v) => g.userEventPackageOrder[at] = v);
        }

        T("nickname", (g, v) => g.setUserNickname(v));
        I("vipPoint", (g, v) => g.setUserVipPoint(v));
        I("vipGrade", (g, v) => g.setUserVipGrade(v));
        I("level", (g, v) => g.setLoginUserLevel(v));
        I("exp", (g, v) => g.setUserExp(v));
        I("gold", (g, v) => g.setUserGold(v));
        I("gem", (g, v) => g.setUserGem(v));
        I("honorPoint", (g, v) => g.setUserHonorPoint(v));
        I("elementalSoul", (g, v) => g.setUserElementalSoul(v));
        I("maxActionPoint", (g, v) => g.setUserMaxActionPoint(v));
        I("actionPoint", (g, v) => g.setUserActionPoint(v));
        L("apDate", (g, v) => g.setUserActionPointDate(v));
        I("maxLeaguePoint", (g, v) => g.setUserMaxLeaguePoint(v));
        I("leaguePoint", (g, v) => g.setUserLeaguePoint(v));
        L("lpDate", (g, v) => g.setUserLeaguePointDate(v));
        I("burningGauge", (g, v) => g.setUserBurningGauge(v));
        I("monsterStorage", (g, v) => g.setUserMonsterStorage(v));
        I("monsterItemStorage", (g, v) => g.setUserMonsterItemStorage(v));
        I("upgradeStone", (g, v) => g.setUserUpgradeStone(v));
        I("sageStone", (g, v) => g.setUserSageStone(v));
        I("tkMonsterHonor", (g, v) => g.setUserTicketMonsterHonor(v));
        I("tkMonsterPremium", (g, v) => g.setUserTicketMonsterPremium(v));
        // The plain item ticket goes to the gold counter; the premium ticket has its own member
        // and setter on the next line.
        I("tkMonsterItem", (g, v) => g.setUserTicketMonsterItemGold(v));
        I("tkMonsterItemPremium", (g, v) => g.setUserTicketMonsterItemPremium(v));
        I("ePiece3", (g, v) => g.setUserElementalStonePiece3(v));
        I("ePiece4", (g, v) => g.setUserElementalStonePiece4(v));
        I("ePiece5", (g, v) => g.setUserElementalStonePiece5(v));
        I("ePiece6", (g, v) => g.setUserElementalStonePiece6(v));
        I("esFire", (g, v) => g.setUserEssenceFire(v));
        I("esWater", (g, v) => g.setUserEssenceWater(v));
        I("esLand", (g, v) => g.setUserEssenceLand(v));
        I("esWind", (g, v) => g.setUserEssenceWind(v));
        I("esLight", (g, v) => g.setUserEssenceLight(v));
        I("esDark", (g, v) => g.setUserEssenceDark(v));
        I("relicCoin", (g, v) => g.setRelicCoin = v);
        I("friendNominationDo", (g, v) => g.setFriendNominationDo(v));
        I("friendNominationCnt", (g, v) => g.setFriendNominationCnt(v));
        I("avaType", (g, v) => g.setAvatarType(v));
        // The key must keep this spelling, since it has to match the member name in the record.
        // The sync sends the value for the same setter as "ro".
        I("rade_global_open", (g, v) => g.setRaidGlobalOpen(v));
        I("lo", (g, v) => g.setLeagueOpen(v));
        I("league_my_rank", (g, v) => g.setLeagueRank(v));
        I("league_final_rank", (g, v) => g.setLeagueFinalRank(v));
        I("clearSealRock", (g, v) => g.setSealedStone = v);
        I("clearScenario", (g, v) => g.setStageClearScenario(v));
        I("clearFire", (g, v) => g.setStageClearFire(v));
        I("clearWater", (g, v) => g.setStageClearWater(v));
        I("clearLand", (g, v) => g.setStageClearLand(v));
        I("clearWind", (g, v) => g.setStageClearWind(v));
        I("clearLight", (g, v) => g.setStageClearLight(v));
        I("clearDark", (g, v) => g.setStageClearDark(v));
        for (var n = 1; n <= 10; n++)
        {
            // Copied for the same reason as the indexes above, since a captured loop variable
            // would read 11. The number stays as it is because setEventStageOpen counts stages
            // from 1.
            var stage = n;
            L("es" + Num(n), (g, v) => g.setEventStageOpen(stage, v));
        }

        // Runs for 0 as well, whereas the sync calls setChanceUpData only from 1 upwards.
        I("cup", (_, v) => CS_ServerAction.setChanceUpData(v));
        // Must fill this same dictionary, because the sync fetches the entries one by one through
        // SetMember.
        ChanceUp(s);
        T("monCollection1", (g, v) => g.setMonsterCollectionGrade1(v));
        T("monCollection2", (g, v) => g.setMonsterCollectionGrade2(v));
        T("monCollection3", (g, v) => g.setMonsterCollectionGrade3(v));
        T("monCollection4", (g, v) => g.setMonsterCollectionGrade4(v));
        T("monCollection5", (g, v) => g.setMonsterCollectionGrade5(v));
        T("monCollection6", (g, v) => g.setMonsterCollectionGrade6(v));
        T("monCollection7", (g, v) => g.setMonsterCollectionGrade7(v));
        T("monCollection8", (g, v) => g.setMonsterCollectionGrade8(v));
        Achievements(s);
        // The buff ends live in the static Config, so the global object is not used.
        L("buffExpUp", (_, v) => Config.buff_exp_end_sec = v);
        L("buffGoldUp", (_, v) => Config.buff_gold_end_sec = v);
        L("buffMonsterGetUp", (_, v) => Config.buff_monster_get_end_sec = v);
        L("buffGameSpeedUp", (_, v) => Config.buff_game_speed_end_sec = v);
        I("worldBossAttackDatetime", (g, v) => g.worldBossAttackDatetime = v);
        T("profileImageUrl", (g, v) => g.profilePictureURL = v);
        return s;
    }

    /// <summary>
    /// Each of the four groups has a rate ending in R, read as int, and a start and an end ending
    /// in S and E, read as long. The sync reads the same names from its server-state section, so
    /// renaming a key here means changing its list too.
    /// </summary>
    private static void ChanceUp(Dictionary<string, MemberSetter> s)
    {
        s["cupEggR"] = (_, v) => Config.event_chance_up_egg_rate = v.Int();
        s["cupEggS"] = (_, v) => Config.event_chance_up_egg_start_sec = v.Long();
        s["cupEggE"] = (_, v) => Config.event_chance_up_egg_end_sec = v.Long();
        s["cupGolR"] = (_, v) => Config.event_chance_up_gold_rate = v.Int();
        s["cupGolS"] = (_, v) => Config.event_chance_up_gold_start_sec = v.Long();
        s["cupGolE"] = (_, v) => Config.event_chance_up_gold_end_sec = v.Long();
        s["cupExpR"] = (_, v) => Config.event_chance_up_exp_rate = v.Int();
        s["cupExpS"] = (_, v) => Config.event_chance_up_exp_start_sec = v.Long();
        s["cupExpE"] = (_, v) => Config.event_chance_up_exp_end_sec = v.Long();
        s["cupEquR"] = (_, v) => Config.event_chance_up_equipment_rate = v.Int();
        s["cupEquS"] = (_, v) => Config.event_chance_up_equipment_start_sec = v.Long();
        s["cupEquE"] = (_, v) => Config.event_chance_up_equipment_end_sec = v.Long();
    }

    /// <summary>
    /// Entries come in pairs, a count and the matching "Reward" member, each with its own setter.
    /// Adding an achievement takes both lines.
    /// </summary>
    private static void Achievements(Dictionary<string, MemberSetter> s)
    {
        // Does the same as the int helper in BuildSetters, which is local to that method and
        // cannot be reached from here.
        void A(string name, Action<SC_Global, int> set) => s[name] = (g, v) => set(g, v.Int());
        A("stageTry", (g, v) => g.setAchievementStageTry(v));
        A("stageTryReward", (g, v) => g.setAchievementStageTryReward(v));
        A("findBox", (g, v) => g.setAchievementFindBox(v));
        A("findBoxReward", (g, v) => g.setAchievementFindBoxReward(v));
        // The spelling of this key and the next is part of the record's member name, though the
        // setters spell it differently.
        A("radeGlobalTry", (g, v) => g.setAchievementRaidGlobalTry(v));
        A("radeGlobalTryReward", (g, v) => g.setAchievementRaidGlobalTryReward(v));
        A("monsterKill", (g, v) => g.setAchievementMonsterKill(v));
        A("monsterKillReward", (g, v) => g.setAchievementMonsterKillReward(v));
        A("monsterSpawn", (g, v) => g.setAchievementMonsterSpawn(v));
        A("monsterSpawnReward", (g, v) => g.setAchievementMonsterSpawnReward(v));
        A("monsterItem", (g, v) => g.setAchievementMonsterItemSpawn(v));
        A("monsterItemReward", (g, v) => g.setAchievementMonsterItemSpawnReward(v));
        A("leagueTry", (g, v) => g.setAchievementLeagueTry(v));
        A("leagueTryReward", (g, v) => g.setAchievementLeagueTryReward(v));
        A("friendGift", (g, v) => g.setAchievementFriendGift(v));
        A("friendGiftReward", (g, v) => g.setAchievementFriendGiftReward(v));
        A("goldCollect", (g, v) => g.setAchievementGoldCollect(v));
        A("goldCollectReward", (g, v) => g.setAchievementGoldCollectReward(v));
        A("friendLike", (g, v) => g.setAchievementFriendLike(v));
        A("friendLikeReward", (g, v) => g.setAchievementFriendLikeReward(v));
    }

    /// <summary>
    /// Shared by the other parts of this class to build numbered member names, so a change in its
    /// format, such as zero padding, would make those reads miss their members. The invariant
    /// culture keeps the keys independent of the device's language.
    /// </summary>
    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
