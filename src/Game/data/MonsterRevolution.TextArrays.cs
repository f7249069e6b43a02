/*
 * Exposes one form's skill texts as named properties, each a direct window onto one slot of the
 * private stores names, infos, passiveNames and passiveInfos. The number in a property name is the
 * language index, and the position inside its array is the skill's order, so skillName_3[2] is the
 * text that getSkillName(2, 3) looks up. A getter hands out the live array, or null while the slot
 * is unfilled, and a setter swaps in a whole array without checking its length. The get and set
 * methods taking an order work on the same stores with bounds checks.
 */
namespace Game.Data;

// The per-language skill-text arrays by their field names, one property per language index.
public partial class MonsterRevolution
{
    // active-skill names
    public string?[]? skillName_0 { get => names[0]; set => names[0] = value; }
    /// <summary>
    /// This array's length limits getSkillName in every language, together with that of
    /// skillName_0. With 5 entries in skillName_0 and 3 here, order 3 reads as empty text even for
    /// language 7, and null here makes every skill name read as empty. Keep the two at equal length
    /// when assigning either.
    /// </summary>
    public string?[]? skillName_1 { get => names[1]; set => names[1] = value; }
    /// <summary>
    /// From this slot on, an array's length matters only to its own language. If the first two
    /// arrays hold 5 entries and this one 3, orders 3 and 4 read as empty text in language 2 alone.
    /// </summary>
    public string?[]? skillName_2 { get => names[2]; set => names[2] = value; }
    public string?[]? skillName_3 { get => names[3]; set => names[3] = value; }
    public string?[]? skillName_4 { get => names[4]; set => names[4] = value; }
    public string?[]? skillName_5 { get => names[5]; set => names[5] = value; }
    public string?[]? skillName_6 { get => names[6]; set => names[6] = value; }
    public string?[]? skillName_7 { get => names[7]; set => names[7] = value; }
    public string?[]? skillName_8 { get => names[8]; set => names[8] = value; }
    public string?[]? skillName_9 { get => names[9]; set => names[9] = value; }
    public string?[]? skillName_10 { get => names[10]; set => names[10] = value; }
    public string?[]? skillName_11 { get => names[11]; set => names[11] = value; }
    public string?[]? skillName_12 { get => names[12]; set => names[12] = value; }
    public string?[]? skillName_13 { get => names[13]; set => names[13] = value; }
    public string?[]? skillName_14 { get => names[14]; set => names[14] = value; }
    public string?[]? skillName_15 { get => names[15]; set => names[15] = value; }
    public string?[]? skillName_16 { get => names[16]; set => names[16] = value; }
    public string?[]? skillName_17 { get => names[17]; set => names[17] = value; }
    public string?[]? skillName_18 { get => names[18]; set => names[18] = value; }
    /// <summary>
    /// Index 19 is the last slot that LANGUAGE_SLOTS = 20 allows. A property for index 20 would
    /// throw on access unless that constant is raised first.
    /// </summary>
    public string?[]? skillName_19 { get => names[19]; set => names[19] = value; }

    // active-skill descriptions
    public string?[]? skillInfo_0 { get => infos[0]; set => infos[0] = value; }
    /// <summary>
    /// Unlike skillName_1, this array does not limit other languages: getSkillInfo checks an order
    /// only against the array of the language asked for.
    /// </summary>
    public string?[]? skillInfo_1 { get => infos[1]; set => infos[1] = value; }
    public string?[]? skillInfo_2 { get => infos[2]; set => infos[2] = value; }
    public string?[]? skillInfo_3 { get => infos[3]; set => infos[3] = value; }
    public string?[]? skillInfo_4 { get => infos[4]; set => infos[4] = value; }
    public string?[]? skillInfo_5 { get => infos[5]; set => infos[5] = value; }
    public string?[]? skillInfo_6 { get => infos[6]; set => infos[6] = value; }
    public string?[]? skillInfo_7 { get => infos[7]; set => infos[7] = value; }
    public string?[]? skillInfo_8 { get => infos[8]; set => infos[8] = value; }
    public string?[]? skillInfo_9 { get => infos[9]; set => infos[9] = value; }
    /// <summary>
    /// Copies made by Clone get their own outer store but share these inner arrays. Assigning the
    /// property changes this form alone, while writing an element, as in skillInfo_10[0] = text,
    /// also shows in each copy still holding the same array.
    /// </summary>
    public string?[]? skillInfo_10 { get => infos[10]; set => infos[10] = value; }
    public string?[]? skillInfo_11 { get => infos[11]; set => infos[11] = value; }
    public string?[]? skillInfo_12 { get => infos[12]; set => infos[12] = value; }
    public string?[]? skillInfo_13 { get => infos[13]; set => infos[13] = value; }
    public string?[]? skillInfo_14 { get => infos[14]; set => infos[14] = value; }
    public string?[]? skillInfo_15 { get => infos[15]; set => infos[15] = value; }
    public string?[]? skillInfo_16 { get => infos[16]; set => infos[16] = value; }
    public string?[]? skillInfo_17 { get => infos[17]; set => infos[17] = value; }
    public string?[]? skillInfo_18 { get => infos[18]; set => infos[18] = value; }
    /// <summary>
    /// Reading a form from XML fills slots only up to the smaller of LANGUAGE_KIND and
    /// LANGUAGE_SLOTS, so a high slot such as this one can still be null afterwards. Check for null
    /// before indexing.
    /// </summary>
    public string?[]? skillInfo_19 { get => infos[19]; set => infos[19] = value; }

    // passive-skill names
    public string?[]? passiveSkillName_0 { get => passiveNames[0]; set => passiveNames[0] = value; }
    /// <summary>
    /// On export the length of passiveSkillName_0 decides how many orders are written for each
    /// language. With 4 entries there and 6 here, orders 4 and 5 of this array are left out of the
    /// element.
    /// </summary>
    public string?[]? passiveSkillName_1 { get => passiveNames[1]; set => passiveNames[1] = value; }
    public string?[]? passiveSkillName_2 { get => passiveNames[2]; set => passiveNames[2] = value; }
    public string?[]? passiveSkillName_3 { get => passiveNames[3]; set => passiveNames[3] = value; }
    public string?[]? passiveSkillName_4 { get => passiveNames[4]; set => passiveNames[4] = value; }
    public string?[]? passiveSkillName_5 { get => passiveNames[5]; set => passiveNames[5] = value; }
    public string?[]? passiveSkillName_6 { get => passiveNames[6]; set => passiveNames[6] = value; }
    public string?[]? passiveSkillName_7 { get => passiveNames[7]; set => passiveNames[7] = value; }
    public string?[]? passiveSkillName_8 { get => passiveNames[8]; set => passiveNames[8] = value; }
    public string?[]? passiveSkillName_9 { get => passiveNames[9]; set => passiveNames[9] = value; }
    /// <summary>
    /// Single entries may be null as well as the array itself, since new arrays start with null
    /// entries. getPassiveSkillName turns such an entry into empty text, but code indexing this
    /// array directly sees the null.
    /// </summary>
    public string?[]? passiveSkillName_10 { get => passiveNames[10]; set => passiveNames[10] = value; }
    public string?[]? passiveSkillName_11 { get => passiveNames[11]; set => passiveNames[11] = value; }
    public string?[]? passiveSkillName_12 { get => passiveNames[12]; set => passiveNames[12] = value; }
    public string?[]? passiveSkillName_13 { get => passiveNames[13]; set => passiveNames[13] = value; }
    public string?[]? passiveSkillName_14 { get => passiveNames[14]; set => passiveNames[14] = value; }
    public string?[]? passiveSkillName_15 { get => passiveNames[15]; set => passiveNames[15] = value; }
    public string?[]? passiveSkillName_16 { get => passiveNames[16]; set => passiveNames[16] = value; }
    public string?[]? passiveSkillName_17 { get => passiveNames[17]; set => passiveNames[17] = value; }
    public string?[]? passiveSkillName_18 { get => passiveNames[18]; set => passiveNames[18] = value; }
    public string?[]? passiveSkillName_19 { get => passiveNames[19]; set => passiveNames[19] = value; }

    // passive-skill descriptions
    public string?[]? passiveSkillInfo_0 { get => passiveInfos[0]; set => passiveInfos[0] = value; }
    /// <summary>
    /// An array shorter than passiveSkillInfo_0 still exports: the orders it lacks are written as
    /// empty text, because GetText answers an order past the end that way.
    /// </summary>
    public string?[]? passiveSkillInfo_1 { get => passiveInfos[1]; set => passiveInfos[1] = value; }
    public string?[]? passiveSkillInfo_2 { get => passiveInfos[2]; set => passiveInfos[2] = value; }
    public string?[]? passiveSkillInfo_3 { get => passiveInfos[3]; set => passiveInfos[3] = value; }
    public string?[]? passiveSkillInfo_4 { get => passiveInfos[4]; set => passiveInfos[4] = value; }
    public string?[]? passiveSkillInfo_5 { get => passiveInfos[5]; set => passiveInfos[5] = value; }
    public string?[]? passiveSkillInfo_6 { get => passiveInfos[6]; set => passiveInfos[6] = value; }
    public string?[]? passiveSkillInfo_7 { get => passiveInfos[7]; set => passiveInfos[7] = value; }
    public string?[]? passiveSkillInfo_8 { get => passiveInfos[8]; set => passiveInfos[8] = value; }
    public string?[]? passiveSkillInfo_9 { get => passiveInfos[9]; set => passiveInfos[9] = value; }
    public string?[]? passiveSkillInfo_10 { get => passiveInfos[10]; set => passiveInfos[10] = value; }
    public string?[]? passiveSkillInfo_11 { get => passiveInfos[11]; set => passiveInfos[11] = value; }
    public string?[]? passiveSkillInfo_12 { get => passiveInfos[12]; set => passiveInfos[12] = value; }
    public string?[]? passiveSkillInfo_13 { get => passiveInfos[13]; set => passiveInfos[13] = value; }
    public string?[]? passiveSkillInfo_14 { get => passiveInfos[14]; set => passiveInfos[14] = value; }
    public string?[]? passiveSkillInfo_15 { get => passiveInfos[15]; set => passiveInfos[15] = value; }
    public string?[]? passiveSkillInfo_16 { get => passiveInfos[16]; set => passiveInfos[16] = value; }
    public string?[]? passiveSkillInfo_17 { get => passiveInfos[17]; set => passiveInfos[17] = value; }
    public string?[]? passiveSkillInfo_18 { get => passiveInfos[18]; set => passiveInfos[18] = value; }
    /// <summary>
    /// After setPassiveSkillInfoResize with a size of 0 or more, even this last slot holds an
    /// array, because Resize walks the whole store and not just the languages the data file
    /// carries.
    /// </summary>
    public string?[]? passiveSkillInfo_19 { get => passiveInfos[19]; set => passiveInfos[19] = value; }
}
