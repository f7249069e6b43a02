/*
 * Updates the chat state from a poll or send answer, whose last element carries the counter and
 * whose element 0, when it is a separate array, holds the lines. ChatLine.Parse turns each line
 * into a kind with its fields, Dispatch picks the SC_Global method for that kind, and Broadcast
 * splits announcements further by code.
 */
using System.Text.Json;

namespace Game.Net;

// Applying a chat answer: the new message counter, then each line in the order sent.
public partial class CS_ServerAction
{
    /// <summary>Takes the counter of the last element and hands every line of element 0 to the chat state.</summary>
    public void chat_insert_message_to_client(JsonElement answer)
    {
        // An empty or non-array answer leaves the previous counter in place.
        if (answer.ValueKind != JsonValueKind.Array || answer.GetArrayLength() == 0)
        {
            return;
        }

        var g = SC_Global.Ins;
        var count = answer.GetArrayLength();
        Chat_Cnt = RecordChecksum.Int(answer[count - 1], "c");
        g.setChatCount(Chat_Cnt);
        // With a single element, element 0 is the counter element itself, so there are no lines to
        // read.
        if (count < 2 || answer[0].ValueKind != JsonValueKind.Array)
        {
            return;
        }

        var own = g.getUserNickname();
        foreach (var item in answer[0].EnumerateArray())
        {
            Dispatch(g, ChatLine.Parse(JsonText.Text(item), own));
        }
    }

    private static void Dispatch(SC_Global g, ChatLine line)
    {
        // A line of any other kind is dropped without a message.
        switch (line.Kind)
        {
            case ChatLineKind.GameMaster:
                g.putChatMessageGM(line.Nickname, line.Message);
                break;
            case ChatLineKind.Player:
                g.putChatMessage(line.Nickname, line.Message, line.Tier);
                break;
            case ChatLineKind.Broadcast:
                Broadcast(g, line.Code, line.Message);
                break;
        }
    }

    private static void Broadcast(SC_Global g, string code, string rest)
    {
        // The code includes its colon. MSF: and MSR: share one method and differ by its first
        // argument, 1 or 2; an unlisted code shows nothing.
        switch (code)
        {
            case "MSS:": g.putChatMessageMonsterSpawn(rest); break;
            case "MSF:": g.putChatMessageMonsterFusion(1, rest); break;
            case "MSR:": g.putChatMessageMonsterFusion(2, rest); break;
            case "MTS:": g.putChatMessageMonsterTranscendenceSuper(rest); break;
            case "MIS:": g.putChatMessageMonsterItemSpawn(rest); break;
            case "MIR:": g.putChatMessageMonsterItemRaid(rest); break;
            case "MIF:": g.putChatMessageMonsterItemFusion(rest); break;
        }
    }
}
