namespace Game.Social;

/// <summary>
/// Another player as the server describes him: a game friend, an invitation either way, a
/// recommended player, a league or world-raid ranker, or the player of the information panel.
/// Each list fills only some fields; the others keep these defaults. Lists and rows share the
/// record by reference, so a flag changed in place shows on the row's next redraw.
/// </summary>
public class UserInformation
{
    public const int AVATAR_PART_COUNT = 5;
    public const int ACHIEVEMENT_COUNT = 10;

    public int userNo;

    /// <summary>Friend type sent when a gift from this friend is collected; no builder sets it (game friend).</summary>
    public int type;

    public string name = string.Empty;
    public string guildName = string.Empty;

    /// <summary>Photo address; empty, "null" or "0" means no photo (the avatar face is shown).</summary>
    public string profileUrl = string.Empty;

    /// <summary>Last access, server seconds since 1970.</summary>
    public long accessDate;

    public int friendChatChannel;
    public int level;

    /// <summary>League ranking position; the sort key of the league ranking list.</summary>
    public long rank;

    public int rankLevel;

    /// <summary>League points of a ranker or of the information panel's player (shown divided by 100).</summary>
    public int ladder;

    /// <summary>The player has just invited this recommended player.</summary>
    public bool invited;

    public bool receiveGift;
    public bool possibleGift;
    public bool possibleAssist;

    /// <summary>Avatar type counted from 1.</summary>
    public int avataType;

    public int[] avata = new int[AVATAR_PART_COUNT];

    /// <summary>The team, one compact monster per slot; an empty slot has index -1.</summary>
    public MonsterSimple[] monster;

    public long league_rank = -1;
    public int league_score;
    public long raid_rank = -1;
    public int raid_score;

    /// <summary>Monsters in the player's collection.</summary>
    public int dictionary;

    /// <summary>Achievement grades; slots 0 to 8 are filled by the information panel, slot 9 stays 0.</summary>
    public int[] achievement = new int[ACHIEVEMENT_COUNT];

    public int vipGrade;

    public UserInformation()
    {
        monster = new MonsterSimple[Config.BATTLE_TEAM_MONSTER_COUNT];
        for (var i = 0; i < monster.Length; i++)
        {
            monster[i] = new MonsterSimple();
        }
    }

    /// <summary>Fills a team slot from a summary entry: the catalogue kind of (grade, code), level and transcendence.</summary>
    public void SetTeamSlot(int slot, int grade, int gradeCode, int level, int transcendence)
    {
        var target = monster[slot];
        target.index = MonsterInformation.GetMonsterIndex(grade, gradeCode);
        target.level = level;
        target.transcendence = transcendence;
    }

    /// <summary>Copies the five avatar dress parts.</summary>
    public void SetAvatarParts(int ava1, int ava2, int ava3, int ava4, int ava5)
    {
        avata[0] = ava1;
        avata[1] = ava2;
        avata[2] = ava3;
        avata[3] = ava4;
        avata[4] = ava5;
    }
}
