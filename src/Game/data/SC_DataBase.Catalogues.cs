namespace Game.Data;

/// <summary>
/// The scene database object: the catalogues every screen and the battle read. The tables of
/// other subsystems (elements, skills, passives, buffs, speech sets, scenarios) are added by
/// those subsystems in their own partial files and filled through <see cref="RegisterTable"/>.
/// </summary>
public partial class SC_DataBase
{
    /// <summary>
    /// The database the records use. The global state object sets it to its database link
    /// (its field <c>dataBase</c>); until then it is absent and lookups answer none.
    /// </summary>
    public static SC_DataBase? Current { get; set; }

    /// <summary>The current database while it is alive (a destroyed component compares equal to null).</summary>
    internal static SC_DataBase? Live
    {
        get
        {
            var db = Current;
            return db == null ? null : db;
        }
    }

    /// <summary>Monster catalogue; a monster record keeps its row position.</summary>
    public MonsterInformation[] monsterInformation = Array.Empty<MonsterInformation>();

    /// <summary>Not read by the code; kept for the editor's value.</summary>
    public int monsterCount = 60;

    public string[] monsterAtlasPath =
    {
        "Atlas/MonsterTex atlas", "Atlas/MonsterTex1 atlas", "Atlas/MonsterTex2 atlas",
        "Atlas/MonsterTex3 atlas", "Atlas/MonsterTex4 atlas",
    };

    /// <summary>Entry 0 is the atlas of the monster icons.</summary>
    public string[] monsterIconAtlasPath = { "Atlas/MonsterIcon atlas", "Atlas/MonsterIcon1 atlas", "Atlas/MonsterIcon2 atlas" };

    public string menuAtlasPath = "/*Texture/UI/Menu/nMenu0*/";

    /// <summary>Stone catalogue, searched by grade and code.</summary>
    public List<ItemInformation> itemInfo = new();

    /// <summary>Avatar characters; the character with number n is row n − 1.</summary>
    public CharacterSet[] characterSet = Array.Empty<CharacterSet>();

    /// <summary>Avatar dresses, searched by character, slot type and item.</summary>
    public Dress[] dress = Array.Empty<Dress>();

    /// <summary>Not read by the code.</summary>
    public DressType[] dressType = Array.Empty<DressType>();

    /// <summary>
    /// Adventure map: 0 to 5 the element regions (fire, water, land, wind, light, dark), 6 the
    /// relic dungeon, 7 the daily dungeons, 8 the sealed stones.
    /// </summary>
    public ChapterSet[] chapter = Array.Empty<ChapterSet>();

    /// <summary>Not read by the code.</summary>
    public List<object> al = new();

    /// <summary>Running counter of buff ids; every new buff takes it and raises it.</summary>
    public static int lastBuffID;

    public const int CHAPTER_SET_RELIC = 6;
    public const int CHAPTER_SET_DAILY = 7;
    public const int CHAPTER_SET_SEALED = 8;

    /// <summary>Rows of the element table (row position = element id).</summary>
    public const int ELEMENT_ROWS = 15;

    /// <summary>A new int array with the same values, or none for none.</summary>
    public static int[]? CloneIntArray(int[]? arr) => arr is null ? null : (int[])arr.Clone();

    /// <summary>
    /// The next free id of a table: the largest id plus 1, starting from −2 (so an empty table
    /// gives −1). The skill, passive and buff tables answer their id properties with it.
    /// </summary>
    public static int NextFreeId(IEnumerable<int> ids)
    {
        var largest = -2;
        foreach (var id in ids)
        {
            if (id > largest)
            {
                largest = id;
            }
        }

        return largest + 1;
    }

    /// <summary>
    /// Editor utility: names the stages of the element chapters after their chapter, numbered
    /// across the difficulties, in the current language column, and clears their description.
    /// </summary>
    public void ChapterCopy()
    {
        var lc = CS_OS_Support.LC();
        for (var s = 0; s < 6 && s < chapter.Length; s++)
        {
            foreach (var c in chapter[s].chapter)
            {
                var n = 1;
                foreach (var diff in c.difficulty)
                {
                    foreach (var stage in diff.stage)
                    {
                        stage.nameTag[lc] = c.chapterName[lc] + " " + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
                        stage.info[lc] = string.Empty;
                        n++;
                    }
                }
            }
        }
    }
}
