namespace Game.Data;

// The new-monster sale windows; absent until the client-setting reader builds its two entries.
public static partial class Config
{
    public static List<NewMonster>? NewMonsterList = null;
}
