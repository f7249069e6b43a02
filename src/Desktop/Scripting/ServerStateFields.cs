using System.Globalization;
using Game.Data;
using Game.Net;
using Game.Shell;
using LocalServer;

namespace Desktop.Scripting;

/// <summary>
/// The fields the state check compares, read from the client's mirror and from the server's
/// stored player under the same names and in the same order. What is left out, and why:
/// <list type="bullet">
/// <item>Gold: the gold of the first reward card is paid by the server with the clear and waits on
/// the client until the card is picked, so the client's gold counts that waiting amount.</item>
/// <item>Action points are compared as both sides stand now: the client counts regeneration on
/// its own timer and the server only when a request comes, so each side is brought to the
/// current second with the server's period before comparing. Their restore date is compared only
/// below the maximum (at the maximum the client parks it at its "infinity" time) and within
/// <see cref="TimeSlack"/> seconds.</item>
/// <item>Buff ends are compared within <see cref="TimeSlack"/> seconds: the client adds the bought
/// days to its own clock, the server to its own; an ended buff on both sides is not compared.</item>
/// <item>Guild diamonds live on the client's copy of the guild record, which a guild screen
/// fetches; they are compared only once the client holds that record.</item>
/// <item>The mail count is compared with the server's live mail: the client drops expired mail
/// when it arrives, the server when it reads the mailbox.</item>
/// <item>A stone's options are compared as the client reads them from a record (its ability list),
/// so the kind codes need no second table here.</item>
/// <item>The monster's form and the battle's stat modifiers are the client's own; the server keeps neither.</item>
/// </list>
/// </summary>
public static class ServerStateFields
{
    public const long TimeSlack = 5;

    private static readonly string[] Essences = { "fire", "water", "land", "wind", "light", "dark" };

    public static IEnumerable<Field> Client(SC_Global g, long period, long now)
    {
        yield return Whole("gold", (long)g.getUserGold() + Math.Max(0, g.tsDataInt_Gemcard_1_Gold));
        yield return Whole("gems", g.getUserGem());
        yield return Whole("honour", g.getUserHonorPoint());
        if (g.getGuild_Info.guildNo > 0 && g.getGuild_Info_Init_Full())
        {
            yield return Whole("guild diamonds", g.guild_diamond);
        }

        // The display count goes with the restore date: the display tick moves the date along with
        // the points it adds, while the authoritative count waits for the next answer that sets it.
        foreach (var field in Points(g.activePoint, g.getUserMaxActionPoint(), g.getUserActionPointDate(), period, now))
        {
            yield return field;
        }

        yield return Whole("level", g.getUserLevel());
        yield return Whole("experience", g.userExp);
        var fitted = new List<ItemInstance>();
        foreach (var m in g.invenMonster.Where(m => m.pid > 0).OrderBy(m => m.pid))
        {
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
            yield return Whole($"relic {N(kind + 1)} level", g.myRelic_List.FirstOrDefault(r => r.relicIndex == kind)?.relicLevel ?? 0);
        }

        long[] buffs = { Config.buff_exp_end_sec, Config.buff_gold_end_sec, Config.buff_monster_get_end_sec, Config.buff_game_speed_end_sec };
        foreach (var field in Buffs(buffs, now))
        {
            yield return field;
        }

        int[] clears = { g.getStageClearFire(), g.getStageClearWater(), g.getStageClearLand(), g.getStageClearWind(), g.getStageClearLight(), g.getStageClearDark() };
        for (var e = 0; e < clears.Length; e++)
        {
            yield return Whole($"{Essences[e]} stages cleared", clears[e]);
        }

        yield return Whole("mail count", g.getMessageCnt());
        yield return Whole("guild", Math.Max(0, g.getGuild_Info.guildNo));
    }

    public static IEnumerable<Field> Server(PlayerState p, int guildNo, int? guildDiamonds, long period, long now)
    {
        yield return Whole("gold", p.Gold);
        yield return Whole("gems", p.Gem);
        yield return Whole("honour", p.HonorPoint);
        if (guildDiamonds is { } diamonds)
        {
            yield return Whole("guild diamonds", diamonds);
        }

        foreach (var field in Points(p.ActionPoint, p.MaxActionPoint, p.ActionPointDate, period, now))
        {
            yield return field;
        }

        yield return Whole("level", p.Level);
        yield return Whole("experience", p.Exp);
        foreach (var m in p.Monsters.OrderBy(m => m.MonsterNo))
        {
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
            yield return Whole($"relic {N(kind + 1)} level", kind < p.Shop.RelicLevels.Length ? p.Shop.RelicLevels[kind] : 0);
        }

        foreach (var field in Buffs(p.Shop.BuffEnds, now))
        {
            yield return field;
        }

        for (var e = 0; e < Essences.Length; e++)
        {
            yield return Whole($"{Essences[e]} stages cleared", t.Clear[e]);
        }

        yield return Whole("mail count", p.Shop.Mails.Count(m => m.Expiry >= now));
        yield return Whole("guild", guildNo);
    }

    /// <summary>One compared value; <see cref="Slack"/> is how far two whole numbers may lie apart.</summary>
    public readonly record struct Field(string Name, string Value, long? Number = null, long Slack = 0)
    {
        public bool Matches(Field other) =>
            Number is { } a && other.Number is { } b ? Math.Abs(a - b) <= Math.Max(Slack, other.Slack) : Value == other.Value;
    }

    private static IEnumerable<Field> Points(int points, int max, long date, long period, long now)
    {
        var (at, since) = PointClock.Regenerate(points, max, date, period, now);
        yield return Whole("action points", at);
        if (at < max)
        {
            yield return new Field("action point time", N(since), since, TimeSlack);
        }
    }

    private static IEnumerable<Field> Monster(long no, int grade, int kind, int level, int exp, int transcendence, int rateUp, (int P, int D, int I) stats, long[] sockets)
    {
        var name = "monster " + N(no) + " ";
        yield return Text(name + "kind", N(grade) + "/" + N(kind));
        yield return Whole(name + "level", level);
        yield return Whole(name + "experience", exp);
        yield return Whole(name + "transcendence", transcendence);
        yield return Whole(name + "upgrade bonus", rateUp);
        yield return Text(name + "stats", N(stats.P) + "/" + N(stats.D) + "/" + N(stats.I));
        yield return Text(name + "stones", string.Join(",", sockets.Select(N)));
    }

    private static IEnumerable<Field> Stone(ItemInstance s)
    {
        var name = "stone " + N(s.itemNo) + " ";
        yield return Text(name + "kind", N(s.GRADE) + "/" + N(s.INDEX) + "/" + N(s.ELEMENTAL));
        yield return Whole(name + "upgrade", s.UPGRADE);
        yield return Whole(name + "percent", s.PERCENT);
        yield return Text(name + "options", string.Join(",", (s.ability ?? new List<ItemAbility>()).Select(a => $"{a.aadt}:{N(a.defaultValue)}:{N(a.resetCount)}")));
    }

    private static IEnumerable<Field> Materials(int[] counts)
    {
        string[] names =
        {
            "upgrade stones", "sage stones", "honour summon tickets", "premium summon tickets", "gold stone tickets", "premium stone tickets",
            "grade-3 pieces", "grade-4 pieces", "grade-5 pieces", "grade-6 pieces", "fire essence", "water essence", "land essence", "wind essence",
            "light essence", "dark essence", "relic coins", "subjugation tickets", "clear tickets",
        };
        return names.Zip(counts, (name, count) => Whole(name, count));
    }

    private static IEnumerable<Field> Buffs(long[] ends, long now)
    {
        string[] names = { "experience buff end", "gold buff end", "monster buff end", "speed buff end" };
        for (var i = 0; i < names.Length; i++)
        {
            var end = i < ends.Length && ends[i] > now ? ends[i] : 0;
            yield return new Field(names[i], N(end), end, TimeSlack);
        }
    }

    private static Field Whole(string name, long value) => new(name, N(value), value);

    private static Field Text(string name, string value) => new(name, value);

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
