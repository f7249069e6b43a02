/*
 * Builds the main-screen sync request from the player state, sends it and hands an accepted answer
 * to MainCheckApply. The routine posts the pairs that MainCheckFields yields, waits for the
 * transfer, then branches on the code from refineData. A return from the background passes in the
 * play segment that just ended, while game_main_check_all_doing starts the same sync without one.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// The main-screen sync: a plain form post (no envelope, no lock, no overlay, no retry) that pulls
// what changed on the server and reports the previous play segment.
public partial class CS_ServerAction : ICS_ServerAction
{
    /// <summary>The sync routine; the caller starts it. A play time below 1 reports nothing.</summary>
    public IEnumerator game_main_check_all(long PLAYTIME_DATETIME_SEC, int PLAYTIME_SEC)
    {
        var g = SC_Global._G;
        if (g is null || !UserNo.HasValue)
        {
            Log.Warning("[CS_ServerAction] -> game_main_check_all : no logged-in player to sync");
            yield break;
        }

        var post = new DKHttpPost(World.Http);
        post.setURL(getURL_SERVER() + getURL_GameMainCheckAll());
        foreach (var (key, value) in MainCheckFields(g, PLAYTIME_DATETIME_SEC, PLAYTIME_SEC))
        {
            post.addField(key, value);
        }

        yield return post.connectToServer_IE();
        // getJsonData takes no argument, so it is read straight after refineData, with no yield
        // between them in which another routine could run.
        var code = refineData(post.getResult(), true, false);
        var answer = getJsonData();
        // A refusal only shows its error; with a code other than 0 or 1, or with no answer, the
        // routine ends and applies nothing.
        if (code == 0 && answer is { } refused)
        {
            showErrorLog(refused);
        }
        else if (code == 1 && answer is { } accepted)
        {
            MainCheckApply.Apply(g, this, accepted);
        }
    }

    public void game_main_check_all_doing() => StartRoutine(game_main_check_all(0, 0));

    /// <summary>The request fields in their order.</summary>
    public IEnumerable<(string Key, string Value)> MainCheckFields(SC_Global g, long playDateTime, int playSeconds)
    {
        string N(long n) => n.ToString(CultureInfo.InvariantCulture);
        yield return ("version", getGameVersion());
        yield return ("userNo", UserNo.get());
        yield return ("lc", CS_OS_Support.LANGUAGE.ToString());
        yield return ("publish", CS_OS_Support.publisherType.ToString());
        // These three go together or not at all: a segment of 45 seconds sends lv, ptdate and pt,
        // while the 0 passed by game_main_check_all_doing leaves them out.
        if (playSeconds >= 1)
        {
            yield return ("lv", N(g.getUserLevel()));
            yield return ("ptdate", N(playDateTime));
            yield return ("pt", N(playSeconds));
        }

        yield return ("ntID1", g.getNoticeId(1, false));
        yield return ("ntID2", g.getNoticeId(2, false));
        yield return ("niID1", g.getNoticeId(3, false));
        yield return ("niID2", g.getNoticeId(4, false));
        yield return ("mcnt", N(g.getMessageCnt()));
        yield return ("mfn", N(g.getUserFinalMessageNumber()));
        yield return ("fid", g.getFriendInvited_userNos());
        yield return ("fig", g.getFriendInviting_userNos());
        yield return ("fgc", g.getFriendGame_userNos());
        yield return ("csv", getClientSettingVersion());
        // A player without guild info sends -1.
        yield return ("gn", N(g.getGuild_Info?.guildNo ?? -1));
        yield return ("qc", N(g.getDailyQuestCount()));
        yield return ("cup", N(getChanceUpData()));
        // Yields ep1 to ep4, asking getEventPackageOrder with the same number as in the key.
        for (var order = 1; order <= 4; order++)
        {
            yield return ("ep" + N(order), N(getEventPackageOrder(order)));
        }
    }
}
