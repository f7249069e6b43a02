using System.Text;

namespace Game.Data;

/// <summary>
/// A dress item of a tamer, identified by (character, slot type, item). Slot types: 1 costume,
/// 2 head, 3 tail, 4 back, 5 face.
/// </summary>
public partial class Dress
{
    public static string xmlFileName = "DataBase_DressDB.xml";

    public const int SLOT_TYPES = 5;

    public string?[] name = new string?[CS_OS_Support.LANGUAGE_KIND];
    public string spritePath = string.Empty;
    public string?[] info = new string?[CS_OS_Support.LANGUAGE_KIND];
    public int characterIndex;
    public int typeIndex;
    public int itemIndex;
    public CostType costType = CostType.GEM;
    public int cost;
    /// <summary>The slot types the item occupies; the dress-up rule compares these lists.</summary>
    public int[] type = Array.Empty<int>();
    public List<DressPart> part = new() { new DressPart() };
    public bool purchased;
    public string?[] effectA = new string?[CS_OS_Support.LANGUAGE_KIND];
    public string?[] effectB = new string?[CS_OS_Support.LANGUAGE_KIND];
    public string?[] effectC = new string?[CS_OS_Support.LANGUAGE_KIND];
    public List<DressAddon> aadt = new();

    private static Dress[] Rows() => SC_DataBase.Live is { } db ? db.dress : Array.Empty<Dress>();

    /// <summary>The catalogue position of an item, or −1 (logged) when there is none.</summary>
    public static int GetIndex(int characterIndex, int typeIndex, int itemIndex)
    {
        var rows = Rows();
        for (var i = 0; i < rows.Length; i++)
        {
            var d = rows[i];
            if (d.characterIndex == characterIndex && d.typeIndex == typeIndex && d.itemIndex == itemIndex)
            {
                return i;
            }
        }

        Log.Warning("no item(" + characterIndex.ToString("D2", DataXml.Invariant) + typeIndex.ToString("D2", DataXml.Invariant)
            + itemIndex.ToString("D3", DataXml.Invariant) + ")");
        return -1;
    }

    public static Dress? GetDress(int characterIndex, int typeIndex, int itemIndex)
    {
        var i = GetIndex(characterIndex, typeIndex, itemIndex);
        return i < 0 ? null : Rows()[i];
    }

    /// <summary>The tamer's items named by the worn entries, in catalogue order, each once.</summary>
    public static List<Dress> GetList(int characterIndex, List<Clothe> clothe) =>
        Rows().Where(d => d.characterIndex == characterIndex
            && clothe.Any(c => c.typeIndex == d.typeIndex && c.itemIndex == d.itemIndex)).ToList();

    /// <summary>The description, then each non-empty effect text in parentheses on its own line.</summary>
    public string info_effect
    {
        get
        {
            var b = new StringBuilder(ItemInformation.Column(info)).Append("[55ff55]");
            foreach (var effect in new[] { effectA, effectB, effectC })
            {
                var text = ItemInformation.Column(effect);
                if (text.Length > 0)
                {
                    b.Append("\n(").Append(text).Append(')');
                }
            }

            return b.ToString();
        }
    }

    /// <summary>A copy for the editor tools; names and descriptions are shared, lists copied.</summary>
    public Dress Clone() => new()
    {
        name = name,
        info = info,
        characterIndex = characterIndex,
        typeIndex = typeIndex,
        itemIndex = itemIndex,
        costType = costType,
        cost = cost,
        type = SC_DataBase.CloneIntArray(type) ?? Array.Empty<int>(),
        part = DressPart.CloneArray(part),
        aadt = aadt.Select(a => a.Clone()).ToList(),
    };
}
