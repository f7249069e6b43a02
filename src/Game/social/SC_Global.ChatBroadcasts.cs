using System.Globalization;
using Engine.Ui.Text;

namespace Game.Shell;

// The server's announcements of a strong monster or stone someone obtained: each names the
// player, the grade with its star and the object in its grade's colour. They skip the saved-line
// queue and the block list and appear after their own delay.
public partial class SC_Global
{
    public const float CHAT_SPAWN_DELAY = 15f;
    public const float CHAT_RAID_DELAY = 30f;
    public const string CHAT_WHITE = "[ffffff]";
    public const string CHAT_STAR = "[ffff55]★";

    /// <summary>The colour code of a grade's object name; grades without one get none.</summary>
    public static string ChatGradeColor(int grade) => grade switch
    {
        4 => "[ffdd55]",
        5 => "[f573d9]",
        6 => "[ffaa77]",
        7 => "[ff6655]",
        _ => string.Empty,
    };

    public void putChatMessageMonsterSpawn(string line) =>
        MonsterBroadcast("putChatMessageMonsterSpawn", line, TD.Ins.MONSTER_GET_FROM_SPAWN, CHAT_SPAWN_DELAY);

    /// <summary>Type 2 is a rebirth fusion; every other type an evolution.</summary>
    public void putChatMessageMonsterFusion(int type, string line) =>
        MonsterBroadcast("putChatMessageMonsterFusion", line, type == 2 ? TD.Ins.FUSION_REBIRTH_EVOLUTION : TD.Ins.MONSTER_GET_FROM_EVOLUTION, 0f);

    public void putChatMessageMonsterItemSpawn(string line) =>
        StoneBroadcast("putChatMessageMonsterItemSpawn", line, 3, TD.Ins.M_SPAWN_MONSTER_ITEM, CHAT_SPAWN_DELAY);

    public void putChatMessageMonsterItemRaid(string line) =>
        StoneBroadcast("putChatMessageMonsterItemRaid", line, 3, TD.Ins.M_GET_FROM_PERSONAL_RAID, CHAT_RAID_DELAY);

    /// <summary>The fusion line carries a further field before the nickname, which is not shown.</summary>
    public void putChatMessageMonsterItemFusion(string line) =>
        StoneBroadcast("putChatMessageMonsterItemFusion", line, 4, TD.Ins.M_GET_FROM_FUSION, 0f);

    public void putChatMessageMonsterTranscendenceSuper(string line)
    {
        if (!TrySplitBroadcast("putChatMessageMonsterTranscendenceSuper", line, 3, out var grade, out var index, out var who)
            || MonsterNameOrNone("putChatMessageMonsterTranscendenceSuper", grade, index) is not { } name)
        {
            return;
        }

        var text = CHAT_GREEN + who + CHAT_WHITE + " " + CHAT_STAR + Grade(grade) + " " + TD.Ins.MONSTER_TRANSCENDENCE_SUPER_CHAT_2
            + " (" + ChatGradeColor(grade) + name + CHAT_WHITE + ")";
        ShowBroadcast(text, 0f);
    }

    private void MonsterBroadcast(string caller, string line, string ending, float delay)
    {
        if (!TrySplitBroadcast(caller, line, 3, out var grade, out var index, out var who)
            || MonsterNameOrNone(caller, grade, index) is not { } name)
        {
            return;
        }

        var text = CHAT_GREEN + who + CHAT_WHITE + TD.Ins.M_WHO_DO + CHAT_STAR + Grade(grade) + " " + ChatGradeColor(grade) + NameWithParticle(name) + ending;
        ShowBroadcast(text, delay);
    }

    private void StoneBroadcast(string caller, string line, int fields, string ending, float delay)
    {
        if (!TrySplitBroadcast(caller, line, fields, out var grade, out var index, out var who))
        {
            return;
        }

        var name = new ItemInstance(-1, grade, index).GetItemName();
        if (name.Length == 0)
        {
            Log.Warning($"[SC_Global] -> {caller} : no stone of grade {grade} and index {index}; line dropped");
            return;
        }

        var td = TD.Ins;
        var text = CHAT_GREEN + who + CHAT_WHITE + td.M_WHO_DO + td.M_X_MONSTER_ITEM + CHAT_STAR + Grade(grade) + " " + ChatGradeColor(grade)
            + NameWithParticle(name) + ending;
        ShowBroadcast(text, delay);
    }

    // The particle function puts the colour before the word outside Korean, which would paint the
    // name white at once; the name keeps its grade colour and the white follows it in every language.
    private string NameWithParticle(string name) =>
        CS_OS_Support.LANGUAGE == CS_OS_Support.LANGUAGE_TYPE.KOR ? Add_ul_lel(name, CHAT_WHITE) : name + CHAT_WHITE;

    private string? MonsterNameOrNone(string caller, int grade, int index)
    {
        var name = getMonsterName(grade, index, 0);
        if (name.Length == 0)
        {
            Log.Warning($"[SC_Global] -> {caller} : no monster of grade {grade} and index {index}; line dropped");
            return null;
        }

        return name;
    }

    /// <summary>
    /// Grade and index from the first two fields, the nickname from the last, which keeps its colons;
    /// with four fields the third is skipped. A missing field or a field that is not a number drops the line.
    /// </summary>
    internal static bool TrySplitBroadcast(string caller, string line, int fields, out int grade, out int index, out string nickname)
    {
        (grade, index, nickname) = (0, 0, string.Empty);
        var parts = (line ?? string.Empty).Split(':', fields);
        if (parts.Length < fields
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out grade)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out index)
            || (fields == 4 && !int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out _)))
        {
            Log.Warning($"[SC_Global] -> {caller} : broadcast '{line}' does not read as {fields} fields; line dropped");
            return false;
        }

        nickname = Markup.Escape(parts[fields - 1]);
        return true;
    }

    private static string Grade(int grade) => grade.ToString(CultureInfo.InvariantCulture);

    private void ShowBroadcast(string text, float delay)
    {
        var window = ChatWindow;
        if (window == null)
        {
            return;
        }

        window.ShowLine(string.Empty, 0, text, SC_ChattingInterface.CHAT_TYPE.SYSTEM, delay);
        window.MakeLabel();
    }
}
