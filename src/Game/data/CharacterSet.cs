namespace Game.Data;

/// <summary>
/// The catalogue row of one tamer: names, template, speech lines by situation, price and the
/// dress items worn now.
/// </summary>
public partial class CharacterSet
{
    public static string xmlFileName = "DataBase_CharacterSet.xml";

    /// <summary>Speech groups, one per situation (STAND 0 … DEFEAT 11).</summary>
    public const int TALK_GROUPS = 12;

    public string?[] name = new string?[CS_OS_Support.LANGUAGE_KIND];
    /// <summary>1-based character number; the set at list position k has id k + 1.</summary>
    public int id;
    public string prefabPath = string.Empty;
    public string baseAtlas = string.Empty;
    public List<TalkSet> talkSet = new();
    public List<Clothe> clothes = new();
    public string costType = string.Empty;
    public int cost;

    private static CharacterSet[] Rows() => SC_DataBase.Live is { } db ? db.characterSet : Array.Empty<CharacterSet>();

    public static CharacterSet? GetIns(int id) => Rows().FirstOrDefault(c => c.id == id);

    public Clothe? GetClothes(int typeIndex) => clothes.FirstOrDefault(c => c.typeIndex == typeIndex);

    public bool IsEquip(int typeIndex, int itemIndex) => clothes.Any(c => c.typeIndex == typeIndex && c.itemIndex == itemIndex);

    public List<string> GetNameList() => Rows().Select(c => ItemInformation.Column(c.name)).ToList();

    /// <summary>A copy sharing its lists with this set.</summary>
    public CharacterSet Clone() => (CharacterSet)MemberwiseClone();
}
