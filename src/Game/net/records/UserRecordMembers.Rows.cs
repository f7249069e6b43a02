/*
 * Builds the table of reads behind the login user record: each entry pairs a step number with a
 * member name and the kind it is read as. The list is written top to bottom in application order,
 * and names that differ only by a number come from Numbered or Journeys. All caches the result on
 * first use, and Distinct then keeps the first entry for each name. Moving an entry can therefore
 * change the order of application and also which row and kind a repeated name resolves to.
 */
using K = Game.Net.UserRecordKind;

namespace Game.Net;

public static partial class UserRecordMembers
{
    private static IEnumerable<UserRecordMember> Build()
    {
        // The capacity only avoids regrowth: the calls below add 399 entries, and a longer list
        // would still work.
        var rows = new List<UserRecordMember>(420);
        // Gives each name its own entry with the same row and kind, in argument order. A row of
        // mixed kinds needs several calls with the same number, as row 25 does.
        void Add(int row, UserRecordKind kind, params string[] names) =>
            rows.AddRange(names.Select(n => new UserRecordMember(row, n, kind)));
        void AddAll(int row, UserRecordKind kind, IEnumerable<string> names) => Add(row, kind, names.ToArray());

        Add(1, K.Long, "serverTime");
        // Grouped by prefix, not by number: ntID1 to ntID4 come first, then ntt1 to ntt4.
        foreach (var prefix in new[] { "ntID", "ntt", "ntm", "ntl", "niID", "nii", "nil" })
        {
            AddAll(2, K.Text, Numbered(prefix, 1, 4));
        }

        Add(3, K.Int, "atCnt");
        Add(4, K.Int, "cc");
        Add(5, K.Int, "ct");
        Add(6, K.Int, "monthlyGemCnt", "monthlyGemRestDays");
        Add(7, K.Int, "monthlyPlatinumRestDays");
        Add(8, K.Int, "eventAtOpen");
        Add(9, K.Int, "eventAtNo");
        Add(10, K.Int, "eventAtPurchased");
        Add(11, K.Int, "eventAtCnt");
        Add(12, K.Long, "eventAtDateFinish");
        Add(13, K.Int, "dayBuyMonster", "dayBuyMonsterItem");
        Add(14, K.Int, "subjugationTicket");
        Add(15, K.Int, "stageClearTicket");
        Add(16, K.Long, "ibDate");
        Add(17, K.Long, "rbDate");
        Add(18, K.Int, "buyGemDouble27", "buyGemDouble45", "buyGemDouble90", "buyGemDouble270", "buyGemDouble450", "buyGemDouble900");
        Add(19, K.Long, "drs");
        AddAll(20, K.Text, Numbered("fixedQuest", 1, 11).Concat(Numbered("dailyQuest", 1, 5)));
        Add(21, K.Int, "questCnt", "weeklyQuestCnt");
        AddAll(22, K.Int, Numbered("buyPackage", 1, 6));
        Add(23, K.Long, "wrs");
        AddAll(24, K.Text, Numbered("weeklyQuest", 1, 20));
        Add(25, K.WidenedInt, "dungeonClearDatetime");
        Add(25, K.Int, "dailyBuyAPCnt");
        AddAll(26, K.Int, Numbered("dungeonClear", 1, 6));
        Add(27, K.Int, "userNo");
        AddAll(28, K.WidenedInt, Numbered("relicClearDatetime", 1, 7));
        AddAll(29, K.Int, Numbered("adVideoCnt", 1, 4));
        AddAll(30, K.Int, Numbered("eventPackageOrder", 1, 4));
        Add(31, K.Int, "eventDurationCollectionItem");
        Add(32, K.Int, "userNo");
        Add(33, K.Text, "nickname");
        Add(34, K.Int, "vipPoint", "vipGrade");
        Add(35, K.Int, "level", "exp");
        Add(36, K.Int, "gold", "gem", "honorPoint", "elementalSoul");
        Add(37, K.Int, "maxActionPoint", "actionPoint");
        Add(37, K.Long, "apDate");
        Add(38, K.Int, "maxLeaguePoint", "leaguePoint");
        Add(38, K.Long, "lpDate");
        Add(39, K.Int, "burningGauge");
        Add(40, K.Int, "monsterStorage", "monsterItemStorage");
        Add(41, K.Int, "upgradeStone", "sageStone");
        Add(42, K.Int, "tkMonsterHonor", "tkMonsterPremium", "tkMonsterItem", "tkMonsterItemPremium");
        AddAll(43, K.Int, Numbered("ePiece", 3, 6));
        Add(44, K.Int, "esFire", "esWater", "esLand", "esWind", "esLight", "esDark");
        Add(45, K.Int, "relicCoin");
        Add(46, K.Int, "friendNominationDo", "friendNominationCnt");
        Add(47, K.Int, "avaType");
        // Twelve names, team11 to team14, then team21 and so on. The array lets row 49 take the
        // first four again.
        var teams = Numbered("team1", 1, 4).Concat(Numbered("team2", 1, 4)).Concat(Numbered("team3", 1, 4)).ToArray();
        AddAll(48, K.Long, teams);
        AddAll(49, K.Long, teams.Take(4));
        Add(50, K.Int, "rade_global_open");
        Add(51, K.Int, "lo");
        Add(52, K.Int, "league_my_rank", "league_final_rank");
        Add(53, K.Int, "clearSealRock");
        Add(54, K.Int, "clearScenario", "clearFire", "clearWater", "clearLand", "clearWind", "clearLight", "clearDark");
        AddAll(55, K.Long, Numbered("es", 1, 10));
        Add(56, K.Int, "cup");
        // The four kinds take rows 57 to 60, Egg first. A fifth would land on 61, which the
        // packages use.
        var row = 57;
        foreach (var kind in new[] { "Egg", "Gol", "Exp", "Equ" })
        {
            Add(row, K.Int, "cup" + kind + "R");
            Add(row, K.Long, "cup" + kind + "S", "cup" + kind + "E");
            row++;
        }

        // All four packages share row 61, so its entries run package by package, five to each.
        for (var n = 1; n <= 4; n++)
        {
            var p = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Add(61, K.Text, "packageCodeName" + p);
            Add(61, K.Int, "packageOrder" + p, "packageNeedGem" + p);
            Add(61, K.Text, "packageReward" + p);
            Add(61, K.Long, "packageEnd" + p);
        }

        AddAll(62, K.Text, Numbered("monCollection", 1, 8));
        Add(63, K.Int, "stageTry", "stageTryReward", "findBox", "findBoxReward", "radeGlobalTry", "radeGlobalTryReward",
            "monsterKill", "monsterKillReward", "monsterSpawn", "monsterSpawnReward", "monsterItem", "monsterItemReward",
            "leagueTry", "leagueTryReward", "friendGift", "friendGiftReward", "goldCollect", "goldCollectReward",
            "friendLike", "friendLikeReward");
        Add(64, K.Long, "newMonsterBuffDatetime");
        Add(65, K.Long, "eventDC");
        Add(66, K.Long, "buffExpUp", "buffGoldUp", "buffMonsterGetUp", "buffGameSpeedUp");
        // Because these three precede row 68, Distinct lists them under row 67, ahead of relic1.
        Add(67, K.Int, "relic4", "relic10", "relic16");
        AddAll(68, K.Int, Numbered("relic", 1, 18));
        Add(69, K.WidenedInt, "worldBossAttackDatetime");
        Add(70, K.Int, "guildNo");
        // This position is not the one in the JSON: UserRecordChecksum.Seal removes the member and
        // appends it last.
        Add(71, K.Text, UserRecordChecksum.Key);
        // Adds 104 entries to row 72, eight per journey, one at a time because the kinds
        // alternate.
        foreach (var (name, kind) in Journeys())
        {
            Add(72, kind, name);
        }

        Add(73, K.Int, "newbieRewardLv");
        Add(74, K.Text, "profileImageUrl");
        // Here userNo is read as text, yet TryGetKind still answers Int, since row 27 comes first.
        Add(75, K.Text, "userNo", "loginKey");
        return rows;
    }
}
