/*
 * Reads the stored player into the same named fields, in the same order, as Client does from its
 * mirror. The guild's number and diamonds are not taken from the player but passed in by the
 * caller. Stones are first rebuilt as ItemInstance objects so that both sides go through the one
 * Stone helper. The method is an iterator, so the player must not change while the caller
 * enumerates.
 */
using Game.Data;
using LocalServer;

namespace Desktop.Scripting;

public static partial class ServerStateFields
{
    /// <summary>The fields as the server stored them.</summary>
    public static IEnumerable<Field> Server(PlayerState p, int guildNo, int? guildDiamonds, Periods periods, Instants at)
    {
        yield return Whole("gold", p.Gold);
        yield return Whole("gems", p.Gem);
        yield return Whole("honour", p.HonorPoint);
        // Null leaves the field out altogether, while 0 is a real amount and yields one. Client
        // leaves its own out without a full guild record, so the caller has to pass null in the
        // same case.
        if (guildDiamonds is { } diamonds)
        {
            yield return Whole("guild diamonds", diamonds);
        }

        foreach (var field in Points("action", p.ActionPoint, p.MaxActionPoint, p.ActionPointDate, periods.Action, at.Action))
        {
            yield return field;
        }

        foreach (var field in Points("league", p.LeaguePoint, p.MaxLeaguePoint, p.LeaguePointDate, periods.League, at.League))
        {
            yield return field;
        }

        yield return Whole("level", p.Level);
        yield return Whole("experience", p.Exp);
        foreach (var m in p.Monsters.OrderBy(m => m.MonsterNo))
        {
            // Defense fills the place that the client's VITAL takes in the stats text, and the
            // three items stand in socket order.
            foreach (var field in Monster(m.MonsterNo, m.Grade, m.Index, m.Level, m.Exp, m.Transcendence, m.TranscendenceRateUp, (m.Power, m.Defense, m.Intelligence),
                new[] { m.Item1, m.Item2, m.Item3 }))
            {
                yield return field;
            }
        }

        yield return Text("monsters", string.Join(",", p.Monsters.Select(m => m.MonsterNo).Order()));
        for (var team = 1; team <= PlayerState.TeamCount; team++)
        {
            for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
            {
                yield return Whole($"team {N(team)} place {N(slot)}", p.TeamMonster(team, slot));
            }
        }

        foreach (var s in p.Stones.OrderBy(s => s.StoneNo))
        {
            // Read as the client reads a record, so both sides' options are in the same terms.
            var read = new ItemInstance(s.StoneNo, s.Grade, s.ItemCode, s.Upgrade, s.Percent) { ELEMENTAL = s.Elemental };
            // A short array reads as 0 past its end, so two stored abilities 7 and 9 are passed as
            // 7, 9, 0, 0, 0.
            int A(int[] values, int i) => i < values.Length ? values[i] : 0;
            read.Item_Stats_Init(s.StatPower, s.StatDefense, s.StatIntelligence, s.StatSuccess,
                A(s.Abilities, 0), A(s.Abilities, 1), A(s.Abilities, 2), A(s.Abilities, 3), A(s.Abilities, 4),
                A(s.Values, 0), A(s.Values, 1), A(s.Values, 2), A(s.Values, 3), A(s.Values, 4),
                A(s.ResetCounts, 0), A(s.ResetCounts, 1), A(s.ResetCounts, 2), A(s.ResetCounts, 3), A(s.ResetCounts, 4),
                A(s.Successes, 0), A(s.Successes, 1), A(s.Successes, 2), A(s.Successes, 3), A(s.Successes, 4));
            foreach (var field in Stone(read))
            {
                yield return field;
            }
        }

        yield return Text("stones", string.Join(",", p.Stones.Select(s => s.StoneNo).Order()));
        var t = p.Stage;
        // The order must follow the names in Materials: Pieces 0 to 3 are the grade-3 to grade-6
        // pieces, and Essences 0 to 5 run from fire to dark. Both arrays are indexed directly, so
        // a shorter one throws.
        int[] materials =
        {
            t.UpgradeStone, t.SageStone, t.TicketMonsterHonor, t.TicketMonsterPremium, t.TicketItemGold, t.TicketItemPremium,
            t.Pieces[0], t.Pieces[1], t.Pieces[2], t.Pieces[3], t.Essences[0], t.Essences[1], t.Essences[2], t.Essences[3], t.Essences[4], t.Essences[5],
            t.RelicCoin, t.SubjugationTicket, t.ClearTicket,
        };
        foreach (var field in Materials(materials))
        {
            yield return field;
        }

        for (var kind = 0; kind < Relic.COUNT; kind++)
        {
            // Kinds past the end of the stored array read as level 0, matching the client's value
            // for a relic it does not list.
            yield return Whole($"relic {N(kind + 1)} level", kind < p.Shop.RelicLevels.Length ? p.Shop.RelicLevels[kind] : 0);
        }

        foreach (var field in Buffs(p.Shop.BuffEnds, at.Now))
        {
            yield return field;
        }

        for (var e = 0; e < Essences.Length; e++)
        {
            yield return Whole($"{Essences[e]} stages cleared", t.Clear[e]);
        }

        // Mail expiring exactly at the instant still counts: at 1000, an expiry of 1000 is live
        // and 999 is not. Buffs treats an end equal to the instant as over.
        yield return Whole("mail count", p.Shop.Mails.Count(m => m.Expiry >= at.Now));
        yield return Whole("refills today", p.DailyBuyActionPointCount);
        yield return Whole("guild", guildNo);
        // Profile trims trailing zeros, so a stored "12" equals a client's padded "1200", and a
        // null text reads as empty.
        var book = Enumerable.Range(1, MonsterRules.BookGrades).Select(grade => MonsterRules.BookText(p, grade));
        foreach (var field in Profile((p.MonsterStorage, p.MonsterItemStorage), (p.VipPoint, p.VipGrade), p.ElementalSoul, p.ClearScenario, p.Avatars.Select(a => a.AvatarNo), book))
        {
            yield return field;
        }
    }
}
