/*
 * Creates one shared object for each picture family and hands them to PictureFamilies, which the
 * rest of the program uses to get sprites painted. Install runs as the first scene is set up and
 * only calls RegisterFamilies, where the order of the calls matters. The monster family is given a
 * function instead of a list, so it can draw on the live database once that is loaded. Until then
 * the rows come from the built-in XML file, read on first need and kept.
 */
using System.Xml;
using Engine.Drawing.Pictures;

namespace Game.Ui;

/// <summary>
/// Registers the game's picture families, so every sprite the game names by atlas and name is
/// painted: monsters, items and currencies, backgrounds, the tamers' parts, the battle's marks, the
/// fields' props, the screens' keepers and the interface's small marks.
/// </summary>
public static class ArtSetup
{
    /// <summary>
    /// Read on first use and then kept for the life of the process. It is declared before Monsters
    /// because static initializers run in textual order, so it is already set if that family's
    /// constructor asks for rows.
    /// </summary>
    private static readonly Lazy<MonsterInformation[]> ContentRows = new(ReadContentRows);

    /// <summary>The monster family, reading the live catalogue, or the built-in one before it is loaded.</summary>
    public static MonsterPictureFamily Monsters { get; } = new(CatalogueRows);

    /// <summary>
    /// Like the other families here, this is a single instance made when the class is initialized,
    /// so code that uses the property shares the object that gets registered.
    /// </summary>
    public static ItemPictureFamily Items { get; } = new();

    public static BackgroundPictureFamily Backgrounds { get; } = new();

    public static TamerPictureFamily Tamers { get; } = new();

    public static BattleMarkPictureFamily Marks { get; } = new();

    public static FieldPropPictureFamily FieldProps { get; } = new();

    public static KeeperPictureFamily Keepers { get; } = new();

    public static BadgePictureFamily Badges { get; } = new();

    public static DressItemPictureFamily DressItems { get; } = new();

    public static ProfilePictureFamily Profiles { get; } = new();

    public static GlowPictureFamily Glows { get; } = new();

    public static IllustrationPictureFamily Illustrations { get; } = new();

    public static MenuTilePictureFamily MenuTiles { get; } = new();

    public static GiftMarkPictureFamily GiftMarks { get; } = new();

    public static BannerPlatePictureFamily BannerPlates { get; } = new();

    public static GuildMarkPictureFamily GuildMarks { get; } = new();

    public static GuidePictureFamily Guides { get; } = new();

    public static SummonCardPictureFamily SummonCards { get; } = new();

    public static ShutterPictureFamily Shutters { get; } = new();

    public static RewardMonsterPictureFamily RewardMonsters { get; } = new();

    public static TalkBubblePictureFamily TalkBubbles { get; } = new();

    public static StampPictureFamily Stamps { get; } = new();

    public static SkillIconPictureFamily SkillIcons { get; } = new();

    public static HitEffectPictureFamily HitEffects { get; } = new();

    public static TrophyPictureFamily Trophies { get; } = new();

    public static ResultMarkPictureFamily ResultMarks { get; } = new();

    public static ChestPictureFamily Chests { get; } = new();

    public static EventItemPictureFamily EventItems { get; } = new();

    public static MapNodePictureFamily MapNodes { get; } = new();

    public static EmptySlotPictureFamily EmptySlots { get; } = new();

    public static SealedStonePictureFamily SealedStones { get; } = new();

    public static DungeonPictureFamily Dungeons { get; } = new();

    public static LoginKindPictureFamily LoginKinds { get; } = new();

    /// <summary>The first scene's extension: the families are in place before any screen is built.</summary>
    public static void Install(FirstSceneObjects scene) => RegisterFamilies();

    /// <summary>
    /// A new family needs a Register call here as well as a property; the property alone does not
    /// make it known to PictureFamilies. The method needs no scene, so it can also be called apart
    /// from Install.
    /// </summary>
    public static void RegisterFamilies()
    {
        // The side-menu tiles answer their own few names before the item family's word rules see them.
        PictureFamilies.Register(MenuTiles);
        // These families also stand ahead of Monsters and Items, so where a name could fit two of
        // them the narrower one is asked first. Keep that in mind before sorting the list.
        PictureFamilies.Register(BannerPlates);
        PictureFamilies.Register(Chests);
        PictureFamilies.Register(EventItems);
        PictureFamilies.Register(MapNodes);
        PictureFamilies.Register(EmptySlots);
        PictureFamilies.Register(SealedStones);
        PictureFamilies.Register(Dungeons);
        PictureFamilies.Register(Monsters);
        PictureFamilies.Register(Items);
        PictureFamilies.Register(Backgrounds);
        PictureFamilies.Register(Tamers);
        PictureFamilies.Register(Marks);
        PictureFamilies.Register(FieldProps);
        PictureFamilies.Register(Keepers);
        PictureFamilies.Register(Badges);
        PictureFamilies.Register(DressItems);
        PictureFamilies.Register(Profiles);
        PictureFamilies.Register(Glows);
        PictureFamilies.Register(Illustrations);
        PictureFamilies.Register(GiftMarks);
        PictureFamilies.Register(GuildMarks);
        PictureFamilies.Register(Guides);
        PictureFamilies.Register(SummonCards);
        PictureFamilies.Register(Shutters);
        PictureFamilies.Register(RewardMonsters);
        PictureFamilies.Register(TalkBubbles);
        PictureFamilies.Register(Stamps);
        PictureFamilies.Register(SkillIcons);
        PictureFamilies.Register(HitEffects);
        PictureFamilies.Register(Trophies);
        PictureFamilies.Register(ResultMarks);
        PictureFamilies.Register(LoginKinds);
    }

    /// <summary>
    /// The choice is made anew on each call, so rows switch to the live catalogue as soon as it has
    /// any. A missing database, a null array and an empty array all fail the pattern and fall back
    /// to the built-in rows.
    /// </summary>
    private static IReadOnlyList<MonsterInformation> CatalogueRows() =>
        SC_DataBase.Live is { monsterInformation.Length: > 0 } db ? db.monsterInformation : ContentRows.Value;

    /// <summary>
    /// Reads the built-in rows in document order, or gives an empty array when the file cannot be
    /// used. It runs as the factory of ContentRows, so its result is kept and a failed read is not
    /// tried again.
    /// </summary>
    private static MonsterInformation[] ReadContentRows()
    {
        // ToArray has to stay inside the try: the query is lazy, and without it the rows would be
        // built later, outside the catch. One row whose constructor throws a listed exception
        // gives up the whole catalogue, not just that row.
        try
        {
            var doc = new XmlDocument();
            doc.Load(ContentFolder.File(MonsterInformation.xmlFileName));
            return doc.DocumentElement!.ChildNodes.OfType<XmlElement>()
                .Where(e => e.Name == "MonsterInformation")
                .Select(e => new MonsterInformation(e))
                .ToArray();
        }
        catch (Exception e) when (e is XmlException or IOException or ArgumentException or NullReferenceException)
        {
            // Because the empty result is kept, this warning is not repeated each time monsters
            // are painted.
            Log.Warning($"[ArtSetup] -> ReadContentRows : the built-in monster catalogue is unreadable ({e.Message}); monsters are drawn as flat shapes");
            return Array.Empty<MonsterInformation>();
        }
    }
}
