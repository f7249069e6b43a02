namespace Game.Data;

// The new-monster sale windows; none until the client-setting reader builds its two entries.
public static partial class Config
{
    public static List<NewMonster>? NewMonsterList = null;
}
