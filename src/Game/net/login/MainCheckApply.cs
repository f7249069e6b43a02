/*
 * Writes a sync answer, a JSON array read by position, into the shared player state, the server
 * object's static data and the open guild panels. Apply checks the array's shape first, then works
 * straight down from server state through mail, friends and client settings to the daily values,
 * and ends by letting the state object run its own check on what was just written. The chance-up
 * members and the notices go through UserRecordApply, so the sync and the login share one table of
 * setters. FriendChange handles one element of the friends section.
 */
using System.Text.Json;

namespace Game.Net;

/// <summary>Applies a main-screen sync answer section by section, in the fixed order.</summary>
public static class MainCheckApply
{
    public static void Apply(SC_Global g, CS_ServerAction server, JsonElement answer)
    {
        // The kind is tested first because GetArrayLength throws on anything but an array. The
        // length test makes every fixed index below valid; a short answer changes nothing, and a
        // longer one is accepted.
        if (answer.ValueKind != JsonValueKind.Array || answer.GetArrayLength() < MainCheckLayout.Count)
        {
            Log.Warning("[MainCheckApply] -> Apply : the sync answer lacks its sections");
            return;
        }

        var state = answer[MainCheckLayout.ServerState];
        var daily = answer[MainCheckLayout.Daily];
        // Taken from the actual length: with exactly 7 sections this is index 6, and with 9 it is
        // index 8.
        var last = answer[answer.GetArrayLength() - 1];
        int I(JsonElement e, string key) => RecordChecksum.Int(e, key);

        var maintenance = I(state, "scm");
        if (maintenance > 0)
        {
            NetHooks.WithUi("showDialogServerMaintenance", ui => ui.showDialogServerMaintenance(
                NetTexts.Get(NetTexts.TITLE_SERVER_MAINTAINANCE),
                MaintenanceText.Format(NetTexts.Get(NetTexts.SERVER_MAINTAINANCE_REST_OF_TIME), maintenance)));
        }

        // Any difference in the text counts, newer or older alike, and the rest of the answer is
        // still applied afterwards.
        if (JsonText.Text(state, "gv") != server.getGameVersion())
        {
            g.needGameUpdateFromStore();
        }

        g.setRaidGlobalOpen(I(state, "ro"));
        g.setLeagueOpen(I(state, "lo"));
        for (var n = 1; n <= 10; n++)
        {
            g.setEventStageOpen(n, RecordChecksum.Long(state, "es" + Num(n)));
        }

        var chanceUp = I(state, "cup");
        if (chanceUp >= 1)
        {
            CS_ServerAction.setChanceUpData(chanceUp);
            // Each name is both the JSON member and the key in the setter table. SetMember passes
            // over a name without a setter silently, so a misspelt entry here raises no error.
            foreach (var name in new[] { "cupEggR", "cupEggS", "cupEggE", "cupGolR", "cupGolS", "cupGolE", "cupExpR", "cupExpS", "cupExpE", "cupEquR", "cupEquS", "cupEquE" })
            {
                UserRecordApply.SetMember(g, name, state);
            }
        }

        CS_ServerAction.initEventPackageItems(state);
        CS_ServerAction.insertMessageToGameList(answer[MainCheckLayout.Mail], false);
        // EnumerateArray throws on other kinds, so a null section simply means no changes.
        if (answer[MainCheckLayout.Friends].ValueKind == JsonValueKind.Array)
        {
            foreach (var change in answer[MainCheckLayout.Friends].EnumerateArray())
            {
                FriendChange(g, change);
            }
        }

        var settings = answer[MainCheckLayout.ClientSettings];
        CS_ServerAction.setClientSetting(JsonText.Text(settings, LoginAnswerLayout.ClientSettingVersionKey), settings, false);
        if (I(daily, "atGift") == 1)
        {
            g.setAttendanceDay(I(daily, "atCnt"));
        }

        if (I(daily, "dc") == 1)
        {
            MainCheckDaily.Reset(g, daily, last);
        }

        // The daily section stands in for the user record, so the notice members are read from it
        // under their login names.
        UserRecordApply.Notices(g, new UserRecordValues(daily, last));
        g.GAC_Set(I(daily, "GAC"), true);
        g.GAC_Set_Board(I(daily, "GAC_B"), true);
        g.GAC_Set_Member(I(daily, "GAC_M"), true);
        g.GAC_Set_Champs(I(daily, "GAC_C"), true);
        g.GAC_Set_TerritoryWar(I(daily, "GAC_T"), true);
        server.StartRoutine(g.Guild_Info_Set_Guild_No(I(daily, "guildNo"), false));
        if (I(daily, "guildDC") == 1 && g.getGuild_Info_Init_Full())
        {
            g.Guild_Set_Attendance(false);
            var guild = g.getGuild_Info;
            // Today's count must move to yesterday before it is cleared: 12 today and 9 yesterday
            // become 0 and 12.
            guild.attendance_yesterday = guild.attendance_today;
            guild.attendance_today = 0;
            GuildLinks.Home?.Refresh_Attendance_Count();
            GuildLinks.Personnel?.Refresh_Attendance_Count();
        }

        g.start_game_main_check_all();
    }

    // A change of kind 0 files into, or removes from, exactly one list.
    private static void FriendChange(SC_Global g, JsonElement f)
    {
        // A missing "ft" reads as 0 and is therefore handled as kind 0.
        if (RecordChecksum.Int(f, "ft") != 0)
        {
            return;
        }

        var no = RecordChecksum.Int(f, "fn");
        // Only a value of exactly 1 removes. Among removals "invited" is tested first, so an entry
        // with both flags set leaves the invited list only.
        if (RecordChecksum.Int(f, "rm") != 1)
        {
            CS_ServerAction.FileFriend(g, f);
        }
        else if (RecordChecksum.Int(f, "invited") == 1)
        {
            g.removeFriendToInvitedList(no);
        }
        else if (RecordChecksum.Int(f, "inviting") == 1)
        {
            g.removeFriendToInvitingList(no);
        }
        else
        {
            g.removeFriendToGameFriendList(no);
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
