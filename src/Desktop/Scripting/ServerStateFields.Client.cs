/*
 * Reads the client's global state into named fields that can be set against the ones Server yields
 * from the stored player. Names and formats come from shared helpers such as Points, Monster,
 * Stone and Profile, so a field added or moved here needs the same change in Server. The method is
 * an iterator: nothing is read until the caller enumerates, and the state must hold still until it
 * has finished. The monster loop also gathers the stones that the later stone fields need.
 */
using Game.Data;
using Game.Shell;
using LocalServer;

namespace Desktop.Scripting;

public static partial class ServerStateFields
{
    /// <summary>The fields as the client's mirror holds them.</summary>
    public static IEnumerable<Field> Client(SC_Global g, Periods periods, Instants at)
    {
        // Widened to long before the addition so a large balance cannot overflow an int. A
        // negative card amount counts as none: 500 gold with -1 waiting gives 500, with 200
        // waiting 700.
        yield return Whole("gold", (long)g.getUserGold() + Math.Max(0, g.tsDataInt_Gemcard_1_Gold));
        yield return Whole("gems", g.getUserGem());
        yield return Whole("honour", g.getUserHonorPoint());
        if (g.getGuild_Info.guildNo > 0 && g.getGuild_Info_Init_Full())
        {
            yield return Whole("guild diamonds", g.guild_diamond);
        }

        foreach (var field in Points("action", g.activePoint, g.getUserMaxActionPoint(), g.getUserActionPointDate(), periods.Action, at.Action))
        {
            yield return field;
        }

        foreach (var field in Points("league", g.leaguePoint, g.getUserMaxLeaguePoint(), g.getUserLeaguePointDate(), periods.League, at.League))
        {
            yield return field;
        }

        yield return Whole("level", g.getUserLevel());
        yield return Whole("experience", g.userExp);
        // Filled by the monster loop below and joined to invenItem for the stone fields and the
        // stone list, so both must come after that loop.
        var fitted = new List<ItemInstance>();
        foreach (var m in g.invenMonster.Where(m => m.pid > 0).OrderBy(m => m.pid))
        {
            // Empty sockets become 0 to keep each stone's place: a lone stone 41 in the third
            // socket gives 0,0,41.
            var sockets = m.item.Select(s => s is { itemNo: > 0 } ? s.itemNo : 0).ToArray();
            fitted.AddRange(m.item.Where(s => s is { itemNo: > 0 }));
            foreach (var field in Monster(m.pid, m.GetGrade(), m.GetIndex(), m.LV, m.exp, m.TRANSCENDENCE, m.transcendenceRateUp, (m.POWER, m.VITAL, m.INT), sockets))
            {
                yield return field;
            }
        }

        yield return Text("monsters", string.Join(",", g.invenMonster.Where(m => m.pid > 0).Select(m => m.pid).Order()));
        for (var team = 1; team <= PlayerState.TeamCount; team++)
        {
            for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
            {
                yield return Whole($"team {N(team)} place {N(slot)}", g.getTeamMonsterNo(team, slot));
            }
        }

        foreach (var stone in g.invenItem.Where(s => s.itemNo > 0).Concat(fitted).OrderBy(s => s.itemNo))
        {
            foreach (var field in Stone(stone))
            {
                yield return field;
            }
        }

        yield return Text("stones", string.Join(",", g.invenItem.Where(s => s.itemNo > 0).Concat(fitted).Select(s => s.itemNo).Order()));
        // Materials pairs these with its names by position alone, and Zip stops at the shorter
        // list. A swapped entry is mislabelled, and a missing one drops the last name without an
        // error.
        int[] materials =
        {
            g.getUserUpgradeStone(), g.getUserSageStone(), g.getUserTicketMonsterHonor(), g.getUserTicketMonsterPremium(),
            g.getUserTicketMonsterItemGold(), g.getUserTicketMonsterItemPremium(), g.getUserElementalStonePiece3(), g.getUserElementalStonePiece4(),
            g.getUserElementalStonePiece5(), g.getUserElementalStonePiece6(), g.getUserEssenceFire, g.getUserEssenceWater, g.getUserEssenceLand,
            g.getUserEssenceWind, g.getUserEssenceLight, g.getUserEssenceDark, g.getRelicCoin, g.getSubjugationTicket(), g.ImmediatleyClear_Ticket_Get,
        };
        foreach (var field in Materials(materials))
        {
            yield return field;
        }

        for (var kind = 0; kind < Relic.COUNT; kind++)
        {
            // relicIndex counts from 0 and the field name from 1, so index 2 is "relic 3 level". A
            // relic not in the list reads as level 0.
            yield return Whole($"relic {N(kind + 1)} level", g.myRelic_List.FirstOrDefault(r => r.relicIndex == kind)?.relicLevel ?? 0);
        }

        long[] buffs = { Config.buff_exp_end_sec, Config.buff_gold_end_sec, Config.buff_monster_get_end_sec, Config.buff_game_speed_end_sec };
        foreach (var field in Buffs(buffs, at.Now))
        {
            yield return field;
        }

        int[] clears = { g.getStageClearFire(), g.getStageClearWater(), g.getStageClearLand(), g.getStageClearWind(), g.getStageClearLight(), g.getStageClearDark() };
        for (var e = 0; e < clears.Length; e++)
        {
            yield return Whole($"{Essences[e]} stages cleared", clears[e]);
        }

        yield return Whole("mail count", g.getMessageCnt());
        yield return Whole("refills today", g.DQ_Daily_Shop_Buy_ActionPoint_Cnt);
        // A negative guild number reads as 0, the same as no guild.
        yield return Whole("guild", Math.Max(0, g.getGuild_Info.guildNo));
        var owned = g.avataClass.Where(a => a.purchased && a.id > 0).Select(a => a.id);
        // Grades count from 1 and the dictionary from 0. The query is lazy, so the entries are
        // read while Profile runs.
        var book = Enumerable.Range(1, MonsterRules.BookGrades).Select(grade => g.monsterDictionary[grade - 1]);
        foreach (var field in Profile((g.invenMonsterSize, g.invenItemSize), (g.getUserVipPoint(), g.getUserVipGrade()), g.getUserElementalSoul(), g.iStageClearScenario, owned, book))
        {
            yield return field;
        }
    }
}
