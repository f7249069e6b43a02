namespace Game.Shell;

public partial class SC_Global
{
    public string nickname = string.Empty;
    public string profilePictureURL = string.Empty;
    public string userEmail = string.Empty;

    /// <summary>The user number as text.</summary>
    public string dkDataUserNo = string.Empty;

    public int userLevel = -1;

    /// <summary>The number of cleared story scenarios; 0 for a new player.</summary>
    public int scenarioClear;

    public int chapter = -1;
    public int[] stageClear = new int[6];
    public float stageEnemyHpScale = 1.0f;
    public string stageState = string.Empty;
    public int iSelectedTeamNo = 1;
    public bool[] characterBuy = new bool[5];
    public float[] adventure_boss_hp_increase_multi = Array.Empty<float>();

    /// <summary>The monster book, one string per grade; empty until the login answer sets them.</summary>
    public string?[] monsterDictionary = new string?[8];

    /// <summary>The monsters chosen for fusion; 0 is none.</summary>
    public long[] FusionSynthesisSelect_Monster = new long[3];

    public int Auto_Select_monster_index = -1;

    // Display copies of the summon tickets (their wallet counters arrive with the wallet).
    public int ticket_monster_honor;
    public int tk_monster_premium;
    public int tk_item_gold;
    public int tk_item_premium;

    /// <summary>Monster numbers of the three teams: row t − 1 is team t, column p − 1 position p; 0 is empty.</summary>
    public long[,] battleMonster = new long[3, 5];
}
