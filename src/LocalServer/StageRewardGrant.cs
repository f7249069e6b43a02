using System.Globalization;
using System.Text.Json.Nodes;
using Game.Data;
using Game.Net;
using Game.Shell;

namespace LocalServer;

/// <summary>
/// Pays a cleared run into the player's state and writes the reward values of the answer's last
/// element: drops, card 1, experience with level-ups, first-clear gems, progress, the stage kind's
/// counters and a daily dungeon's reward.
/// </summary>
public static class StageRewardGrant
{
    public const int FirstClearGems = 5;
    public const int LevelUpGold = 1000;
    public const int LevelUpGems = 5;
    public const int MonsterMaxLevel = 30;

    // "cst" of each stage kind, by the kind's number.
    private static readonly int[] KindCodes = { 1, 4, 5, 6, 3, 2 };

    public sealed record Grant(JsonObject Values, JsonArray Monsters, JsonArray Eggs);

    public static Grant Pay(LocalGameServer server, PlayerAccount account, StageRun run, long now, bool instant, Random random)
    {
        var p = account.Game;
        // The stage's points are paid onto what has been restored by now.
        PointClock.Regenerate(p, server.ClientSettings, now);
        var s = p.Stage;
        var v = new JsonObject();
        var monsters = new JsonArray();
        var eggs = new JsonArray();
        var kind = (SC_Global.DUNGEON_TYPE)run.DungeonType;
        v["cst"] = KindCodes[Math.Clamp(run.DungeonType, 0, KindCodes.Length - 1)];
        v["sb"] = kind == SC_Global.DUNGEON_TYPE.SUBJUGATION ? 1 : 0;
        v["fb"] = run.Chests;
        v["mk"] = run.Enemies;
        // The collection event runs all the time here: every normal stage cleared brings one item toward its box.
        var eventItems = kind == SC_Global.DUNGEON_TYPE.NORMAL ? 1 : 0;
        p.Events.CollectionItems += eventItems;
        v["dci"] = eventItems;

        var wallet = Wallet.Empty();
        wallet["m"] = run.Gems;
        wallet["us"] = run.UpgradeStone;
        // The stage text names the base amounts; the buffs that ran at generation raise what is booked.
        var cardGold = run.Cards.Count > 0 && run.Cards[0].Code == "GL" ? StageBonus.Boost(run.Cards[0].A, run.GoldRate) : 0;
        var gold = (int)Math.Min((long)StageBonus.Boost(run.Gold, run.GoldRate) + cardGold, int.MaxValue);
        foreach (var egg in run.Eggs)
        {
            AddMonster(server, account, egg[0], egg[1], monsters, eggs);
        }

        (v["ct"], v["cn"]) = (0, 0);
        if (kind == SC_Global.DUNGEON_TYPE.NORMAL && run.Set < StageState.Elements)
        {
            s.Clear[run.Set] = Math.Max(s.Clear[run.Set], StageCatalog.StageNumber(run.Code));
            (v["ct"], v["cn"]) = (run.Set + 1, s.Clear[run.Set]);
        }

        var firstClear = 0;
        if (!s.FirstClears.Contains(run.Code))
        {
            if (s.FirstClears.Count == 0)
            {
                wallet["sg"] += StarterKit.FirstClearSageStones(server, p);
            }

            s.FirstClears.Add(run.Code);
            firstClear = FirstClearGems;
        }

        v["scr"] = firstClear;
        if (kind == SC_Global.DUNGEON_TYPE.DAILY_DUNGEON)
        {
            s.DungeonClears[Math.Clamp(run.Level, 0, StageState.DailyKinds - 1)]++;
            s.DungeonClearTime = now;
            StageDailyReward.Pay(server, account, run, wallet, monsters, eggs, random);
        }
        else if (kind == SC_Global.DUNGEON_TYPE.RELIC && run.Row < StageState.RelicRows)
        {
            s.RelicClearTimes[run.Row] = now;
        }

        LevelUp(p, StageBonus.Boost(run.PlayerExp, run.ExpRate), now, v);
        Wallet.AddGold(p, gold);
        AchievementActions.Count(p, Game.Quests.Achievement.Kind.FindBox, run.Chests);
        AchievementActions.Count(p, Game.Quests.Achievement.Kind.MonsterKill, run.Enemies);
        AchievementActions.Count(p, Game.Quests.Achievement.Kind.GoldCollect, gold);
        p.Gem += wallet["m"] + firstClear;
        Wallet.Pay(p, wallet);
        v["g"] = gold;
        v["gc"] = cardGold;
        foreach (var (key, amount) in wallet)
        {
            v[key] = amount;
        }

        Team(server, account, run, instant, v);
        return new Grant(v, monsters, eggs);
    }

    private static void LevelUp(PlayerState p, int exp, long now, JsonObject v)
    {
        var before = p.Level;
        p.Exp += exp;
        while (p.Exp >= SC_DataBase.GetUserMaxExpAcc(p.Level) && p.Level < 99)
        {
            p.Level++;
            p.MaxActionPoint++;
        }

        var gained = p.Level - before;
        // The experience goes out with every reward, so the client's level panel follows it without a level-up too.
        (v["ulv"], v["uexp"], v["umap"], v["lvrgl"], v["lvrgm"], v["lvrtm"], v["lvrtmp"]) = (0, p.Exp, 0, 0, 0, 0, 0);
        if (gained <= 0)
        {
            return;
        }

        Wallet.AddGold(p, (long)gained * LevelUpGold);
        p.Gem += gained * LevelUpGems;
        (p.ActionPoint, p.ActionPointDate) = (Math.Max(p.ActionPoint, p.MaxActionPoint), now);
        (v["ulv"], v["uexp"], v["umap"], v["lvrgl"], v["lvrgm"]) = (p.Level, p.Exp, p.MaxActionPoint, gained * LevelUpGold, gained * LevelUpGems);
    }

    // The team that fought gains the run's monster experience; after an instant clear the team gains
    // it as the client's result screen counts it into the client's records.
    private static void Team(LocalGameServer server, PlayerAccount account, StageRun run, bool instant, JsonObject v)
    {
        var p = account.Game;
        for (var slot = 1; slot <= PlayerState.TeamSlots; slot++)
        {
            var prefix = "m" + N(slot);
            var monster = p.Monsters.FirstOrDefault(m => m.MonsterNo != 0 && m.MonsterNo == p.TeamMonster(run.Team, slot));
            if (monster is null)
            {
                foreach (var key in new[] { "n", "tr", "lv", "ex", "p", "d", "i" })
                {
                    v[prefix + key] = 0;
                }

                v[prefix + "c"] = string.Empty;
                continue;
            }

            if (instant)
            {
                // The result screen adds the bonus part at once, then counts the base it shows.
                MonsterExp.GrantAtOnce(monster, StageBonus.Boost(run.MonsterExp, run.ExpRate) - run.MonsterExp);
                MonsterExp.GrantCounted(monster, run.MonsterExp);
            }
            else
            {
                MonsterExp.Grant(monster, StageBonus.Boost(run.MonsterExp, run.ExpRate));
            }

            MonsterRules.MarkRaisedInBook(p, monster);
            v[prefix + "n"] = monster.MonsterNo;
            v[prefix + "tr"] = monster.Transcendence;
            v[prefix + "lv"] = monster.Level;
            v[prefix + "ex"] = monster.Exp;
            v[prefix + "p"] = monster.Power;
            v[prefix + "d"] = monster.Defense;
            v[prefix + "i"] = monster.Intelligence;
            v[prefix + "c"] = server.Signer(RecordChecksum.CheckText(account.UserNo, monster.MonsterNo, monster.Transcendence, monster.Level,
                monster.Exp, monster.Power, monster.Defense, monster.Intelligence));
        }
    }

    /// <summary>Adds a won monster of that kind to the player's box and to the answer's records and eggs.</summary>
    public static void AddMonster(LocalGameServer server, PlayerAccount account, int grade, int code, JsonArray records, JsonArray? eggs)
    {
        var monster = StarterKit.NewMonster(server.Players.NextObjectNo(), grade, code);
        account.Game.Monsters.Add(monster);
        records.Add(monster.ToJson(account.UserNo, server.Signer));
        eggs?.Add(new JsonObject { ["g"] = grade, ["i"] = code });
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
