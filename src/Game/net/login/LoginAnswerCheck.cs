using System.Text.Json;

namespace Game.Net;

/// <summary>
/// A login answer whose every signed section passed its check: the user record's "DATA", then
/// every stone, monster and avatar record, signed for the answer's own "userNo" (the identity is
/// set only once all of them pass). Nothing of the answer is applied before this check.
/// </summary>
public sealed class LoginAnswerCheck
{
    public const int Passed = 0;
    public const int FailAccount = 1;
    public const int FailMonster = 2;
    public const int FailStone = 3;
    public const int FailAvatar = 4;

    private LoginAnswerCheck(JsonElement answer, int userNo)
    {
        Answer = answer;
        UserNo = userNo;
    }

    public JsonElement Answer { get; }

    public int UserNo { get; }

    public JsonElement Settings => Answer[LoginAnswerLayout.ClientSettings];

    public JsonElement User => Answer[LoginAnswerLayout.UserRecord];

    public JsonElement Last => Answer[Answer.GetArrayLength() - 1];

    public JsonElement Mail => Answer[LoginAnswerLayout.Mail];

    public JsonElement Friends => Answer[LoginAnswerLayout.Friends];

    public List<StoneRecord> Stones { get; } = new();

    public List<MonsterRecord> Monsters { get; } = new();

    public List<AvatarRecord> Avatars { get; } = new();

    /// <summary>Checks the answer; <paramref name="checkedAnswer"/> is set only when the result is <see cref="Passed"/>.</summary>
    public static int Check(JsonElement answer, RecordSigner sign, out LoginAnswerCheck? checkedAnswer)
    {
        checkedAnswer = null;

        // An answer without its sections cannot be the account's: it fails like a bad record.
        if (answer.ValueKind != JsonValueKind.Array || answer.GetArrayLength() < LoginAnswerLayout.Count)
        {
            return FailAccount;
        }

        var user = answer[LoginAnswerLayout.UserRecord];
        if (!UserRecordChecksum.Verify(user, sign))
        {
            return FailAccount;
        }

        var result = new LoginAnswerCheck(answer, RecordChecksum.Int(user, "userNo"));
        var failed = ReadAll(answer[LoginAnswerLayout.Stones], StoneRecord.Read, r => r.Verify(result.UserNo, sign), result.Stones, FailStone)
            ?? ReadAll(answer[LoginAnswerLayout.Monsters], MonsterRecord.Read, r => r.Verify(result.UserNo, sign), result.Monsters, FailMonster)
            ?? ReadAll(answer[LoginAnswerLayout.Avatars], AvatarRecord.Read, r => r.Verify(result.UserNo, sign), result.Avatars, FailAvatar);
        if (failed is { } code)
        {
            return code;
        }

        checkedAnswer = result;
        return Passed;
    }

    private static int? ReadAll<T>(JsonElement list, Func<JsonElement, T> read, Func<T, bool> verify, List<T> into, int failure)
    {
        if (list.ValueKind != JsonValueKind.Array)
        {
            return failure;
        }

        foreach (var element in list.EnumerateArray())
        {
            var record = read(element);
            if (!verify(record))
            {
                return failure;
            }

            into.Add(record);
        }

        return null;
    }
}
