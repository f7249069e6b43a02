/*
 * Fetches achievement progress, claims achievement grades and claims video rewards, each as one
 * runEndpoint call. Read copies what it needs from the JSON answer into locals and returns a
 * closure; the writes to SC_Global, the popups and the sounds sit in that closure, so an answer
 * that throws while being read changes no game state here. Both claims send their reward text
 * through SingleReward, whose null means nothing is paid, though the rest of the closure still
 * runs. An achievement is identified by its position in Achievement.Codes, which has to agree with
 * the Achievement.Kind values and with the case numbers in ApplyAchievementReward.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Game.Platform;
using Game.Quests;

namespace Game.Net;

// The achievement requests (their counters and claimed grades, one grade's reward) and the reward
// of a watched video advertisement.
public partial class CS_ServerAction
{
    public const string SoundAchievementComplete = "sound_achievement_complete";
    public const string SoundAdReward = "sound_level_complete";
    public const float AdRewardToastSeconds = 3f;

    /// <summary>The answer keys of each achievement's counter and claimed grade, by achievement index.</summary>
    public static readonly (string Counter, string Reward)[] AchievementKeys =
    {
        ("stageTry", "stageTryReward"), ("findBox", "findBoxReward"), ("radeGlobalTry", "radeGlobalTryReward"),
        ("monsterKill", "monsterKillReward"), ("monsterSpawn", "monsterSpawnReward"), ("monsterItem", "monsterItemReward"),
        ("leagueTry", "leagueTryReward"), ("friendGift", "friendGiftReward"), ("goldCollect", "goldCollectReward"),
        ("friendLike", "friendLikeReward"),
    };

    /// <summary>Every achievement's counter and claimed grade, and the monster book by grade.</summary>
    public IEnumerator achievement_get_achievement() => runEndpoint(new EndpointCall("achievement_info")
    {
        WithLanguage = false,
        Read = answer =>
        {
            var state = Element(answer, 0);
            // Pairs come out in AchievementKeys order, Item1 the counter and Item2 the claimed
            // grade, so an index here is the same index in the SC_Global arrays filled below.
            // Reordering the table would move every value to another achievement.
            var pairs = AchievementKeys.Select(k => (RecordChecksum.Int(state, k.Counter), RecordChecksum.Int(state, k.Reward))).ToArray();
            // The keys run from monCollection1 to monCollection8 while the array starts at 0, so
            // book[0] holds monCollection1.
            var book = Enumerable.Range(1, 8).Select(n => JsonText.Text(state, "monCollection" + Dec(n))).ToArray();
            return () =>
            {
                var g = SC_Global.Ins;
                var log = new StringBuilder("---ACHIEVEMENT---");
                // Both SC_Global arrays need at least as many entries as AchievementKeys, ten at
                // present, or this loop runs out of range.
                for (var i = 0; i < pairs.Length; i++)
                {
                    g.achievementCounter[i] = pairs[i].Item1;
                    g.achievementReward[i] = pairs[i].Item2;
                    log.Append('\n').Append(AchievementKeys[i].Counter).Append(" : ").Append(Dec(pairs[i].Item1))
                        .Append('\n').Append(AchievementKeys[i].Reward).Append(" : ").Append(Dec(pairs[i].Item2));
                }

                // The setters stand in grade order because the loop below pairs them with book by
                // position: grades[2] is setMonsterCollectionGrade3 and receives monCollection3. A
                // ninth setter would also need the range that fills book extended.
                Action<string>[] grades =
                {
                    g.setMonsterCollectionGrade1, g.setMonsterCollectionGrade2, g.setMonsterCollectionGrade3, g.setMonsterCollectionGrade4,
                    g.setMonsterCollectionGrade5, g.setMonsterCollectionGrade6, g.setMonsterCollectionGrade7, g.setMonsterCollectionGrade8,
                };
                for (var n = 0; n < grades.Length; n++)
                {
                    grades[n](book[n]);
                }

                NetLog.Info(NetLog.Server, log.ToString());
            };
        },
    });

    public void achievement_get_achievement_test() => StartRoutine(achievement_get_achievement());

    /// <summary>
    /// The reward of the next grade of one achievement. The friend-like reward waits in the
    /// mailbox; the others pay gems or gold now and say so in a toast.
    /// </summary>
    public IEnumerator achievement_get_reward(string ACHIEVEMENT_REWARD_TYPE, int REWARD_GRADE) => runEndpoint(new EndpointCall("achievement_get_reward")
    {
        WithLanguage = false,
        Members = e => e.Add("at", ACHIEVEMENT_REWARD_TYPE).Add("r", Dec(REWARD_GRADE)),
        Read = answer =>
        {
            // IndexOf gives -1 for a code that is not in the table. Such a kind matches no row in
            // ApplyAchievementReward, so no grade is raised and the title stays empty.
            var kind = Array.IndexOf(Achievement.Codes, ACHIEVEMENT_REWARD_TYPE);
            // Friend-like is split off before the reward text is read, since its closure adds
            // nothing to the wallet: it opens the popup and raises the claimed grade by one. That
            // is also why ApplyAchievementReward has no row for it.
            if (kind == (int)Achievement.Kind.FriendLike)
            {
                return () =>
                {
                    PopupMessage.Open(TD.Ins.ACHIEVEMENT_TYPE_FRIEND_LIKE, TD.Ins.ACHIEVEMENT_TYPE_FRIEND_LIKE_MESSAGE, PopupButtonOption.ONE_BUTTON);
                    SC_Global.Ins.addAchievementFriendLikeReward(1);
                };
            }

            var reward = SingleReward(JsonText.Text(Last(answer), "r"), "achievement_get_reward");
            // The request carries the grade passed in, while the message names the one after it: a
            // call with REWARD_GRADE 2 sends "r" as 2 and shows grade 3.
            var grade = REWARD_GRADE + 1;
            return () => ApplyAchievementReward(kind, grade, reward);
        },
    });

    public void achievement_get_reward_stage_try_test() => AchievementRewardTest(Achievement.Kind.StageTry);

    public void achievement_get_reward_find_box_test() => AchievementRewardTest(Achievement.Kind.FindBox);

    public void achievement_get_reward_raid_global_try_test() => AchievementRewardTest(Achievement.Kind.RaidGlobalTry);

    public void achievement_get_reward_monster_kill_test() => AchievementRewardTest(Achievement.Kind.MonsterKill);

    public void achievement_get_reward_monster_spawn_test() => AchievementRewardTest(Achievement.Kind.MonsterSpawn);

    public void achievement_get_reward_monster_item_test() => AchievementRewardTest(Achievement.Kind.MonsterItemSpawn);

    public void achievement_get_reward_league_try_test() => AchievementRewardTest(Achievement.Kind.LeagueTry);

    public void achievement_get_reward_friend_gift_test() => AchievementRewardTest(Achievement.Kind.FriendGift);

    public void achievement_get_reward_gold_collect_test() => AchievementRewardTest(Achievement.Kind.GoldCollect);

    public void achievement_get_reward_friend_like_test() => AchievementRewardTest(Achievement.Kind.FriendLike);

    /// <summary>The reward of a watched video for slot <paramref name="AD_ORDER"/>, granted to the wallet.</summary>
    public IEnumerator ad_watch_and_reward(int AD_ORDER) => runEndpoint(new EndpointCall("ad/ad_watch_and_reward")
    {
        Members = e => e.Add("lv", Dec(SC_Global.Ins.getUserLevel())).Add("ado", Dec(AD_ORDER)),
        Read = answer =>
        {
            var reward = SingleReward(JsonText.Text(Last(answer), "rw"), "ad_watch_and_reward");
            return () =>
            {
                // A reward that could not be read skips only the gift; the toast and the sound
                // below still come.
                if (reward is { } r)
                {
                    SC_Global.Ins.addGift(r.Code, r.Amount, SC_Global.addGift_State.AD);
                }

                ToastMessage.Open(TD.Ins.ADVERTISEMENT_WATCH_AND_GET_REWARD, AdRewardToastSeconds);
                AudioManager.ins?.playSound(SoundAdReward);
            };
        },
    });

    public void ad_watch_and_reward_doing(int AD_ORDER) => StartRoutine(ad_watch_and_reward(AD_ORDER));

    /// <summary>
    /// A single reward item: the code is characters 0-2, the amount the whole number from character
    /// 4 on. A text too short or whose amount is not a whole number gives none, logged.
    /// </summary>
    public static (string Code, int Amount)? SingleReward(string text, string caller)
    {
        // Five characters are the shortest text that leaves one for the amount after a
        // three-character code and a separator. "GEM:100" gives ("GEM", 100); "GEM:" is too short,
        // and "GEM:1.5" fails the whole-number parse. The character at index 3 is skipped without
        // being compared to anything.
        if (text.Length >= 5 && int.TryParse(text.AsSpan(4), NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            return (text[..3], amount);
        }

        Log.Warning($"[CS_ServerAction] -> {caller} : the reward '{text}' is not a code and a whole amount; skipped");
        return null;
    }

    /// <summary>
    /// Uses the kind as an index into Achievement.Codes and takes the grade to send from
    /// Achievement.GetReward, so a starter claims from the current state and not from a fixed
    /// grade.
    /// </summary>
    private void AchievementRewardTest(Achievement.Kind kind) =>
        StartRoutine(achievement_get_reward(Achievement.Codes[(int)kind], Achievement.GetReward((int)kind)));

    /// <summary>
    /// Applies a claim in a fixed sequence: raise the claimed grade, pay the wallet, open the
    /// dialog, reset the achievement stand, play the sound. The grade parameter is used only in the
    /// message; the stored grade moves through the row's Add.
    /// </summary>
    private static void ApplyAchievementReward(int kind, int grade, (string Code, int Amount)? reward)
    {
        var g = SC_Global.Ins;
        var td = TD.Ins;
        (string Title, Action<int> Add)? row = kind switch
        {
            0 => (td.ACHIEVEMENT_TYPE_STAGE_TRY, g.addAchievementStageTryReward),
            1 => (td.ACHIEVEMENT_TYPE_FIND_BOX, g.addAchievementFindBoxReward),
            2 => (td.ACHIEVEMENT_TYPE_RAID_GLOBAL_TRY, g.addAchievementRaidGlobalTryReward),
            3 => (td.ACHIEVEMENT_TYPE_MONSTER_KILL, g.addAchievementMonsterKillReward),
            4 => (td.ACHIEVEMENT_TYPE_MONSTER_SPAWN, g.addAchievementMonsterSpawnReward),
            5 => (td.ACHIEVEMENT_TYPE_MONSTER_ITEM_CREATE, g.addAchievementMonsterItemSpawnReward),
            6 => (td.ACHIEVEMENT_TYPE_LEAGUE_TRY, g.addAchievementLeagueTryReward),
            7 => (td.ACHIEVEMENT_TYPE_FRIEND_GIFT, g.addAchievementFriendGiftReward),
            8 => (td.ACHIEVEMENT_TYPE_GOLD_COLLECT, g.addAchievementGoldCollectReward),
            _ => null,
        };
        var title = row?.Title ?? string.Empty;
        // The claimed grade goes up by one even when reward is null, because it does not depend on
        // the payment below.
        row?.Add(1);

        var message = string.Empty;
        // Only GEM and GOL are paid and described. With a null reward or another code the wallet
        // is untouched and the dialog opens with an empty message.
        if (reward is { Code: "GEM" or "GOL" } r)
        {
            var gem = r.Code == "GEM";
            if (gem)
            {
                g.addUserGem(r.Amount);
            }
            else
            {
                g.addUserGold(r.Amount, false, false);
            }

            // The text is joined from translated pieces around the numbers. For grade 3 and 100
            // gems it reads: title, first gem phrase, "(GRADE : 3)", second gem phrase, "(GEM :
            // 100)", with GRADE and GEM standing for their TD texts.
            message = title + " " + (gem ? td.MESSAGE_ACHIEVEMENT_REWARD_1_GEM : td.MESSAGE_ACHIEVEMENT_REWARD_1_GOLD)
                + " (" + td.GRADE + " : " + Dec(grade) + ")" + (gem ? td.MESSAGE_ACHIEVEMENT_REWARD_2_GEM : td.MESSAGE_ACHIEVEMENT_REWARD_2_GOLD)
                + " (" + (gem ? td.GEM : td.GOLD) + " : " + Dec(r.Amount) + ")";
        }

        g.showDialogAchievement(td.TITLE_ACHIEVEMENT_REWARD, message);
        // The type patterns already rule out null references, so the added != null tests count
        // only where a type overloads that operator. A stand that is not a Component skips the
        // second test.
        if (g.MainMenu is Ui.SC_MenuMain mm && mm != null && mm.MStan is { } stand && (stand is not Component c || c != null))
        {
            stand.AchievementReset();
        }

        AudioManager.ins?.playSound(SoundAchievementComplete);
    }
}
