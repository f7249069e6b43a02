using System.Globalization;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// One entry of the daily-dungeon list: the type's picture, name, introduction and today's runs.
/// It stays grey and locked until enough sealed stones are cleared, and shows the lock once the
/// day's runs are used up.
/// </summary>
public sealed class QB_Dungeon_Type : Component
{
    public static readonly Color Grey = Color.FromBytes(128, 128, 128);

    private SC_Global? _G;

    public SceneObject? Obj_Lock;
    public Sprite? Sprite_Dungeon_Image;
    public Label? Label_Dungeon_Name;
    public Label? Label_Dungeon_Intro;
    public Label? Label_Challenge_Count;
    public QB_Travel_Dungeon.DUNGEON_TYPE dungeonType;
    public QB_Travel_Dungeon? travelDungeon;
    public int openSealedStone;
    public int lc = -1;

    private bool initialised;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    private int Type => (int)dungeonType;

    private bool SealLocked => G.getSealedStone < openSealedStone;

    public void Init(QB_Travel_Dungeon _trabelDungeon, QB_Travel_Dungeon.DUNGEON_TYPE _dungeonType, string _dungeonSpriteName)
    {
        travelDungeon = _trabelDungeon;
        dungeonType = _dungeonType;
        initialised = true;
        var (today, perDay) = _trabelDungeon.Runs(Type);
        if (Sprite_Dungeon_Image != null)
        {
            Sprite_Dungeon_Image.SpriteName = _dungeonSpriteName;
            if (Type < QB_Travel_Dungeon.ListPictureSize.Length)
            {
                (Sprite_Dungeon_Image.Width, Sprite_Dungeon_Image.Height) = QB_Travel_Dungeon.ListPictureSize[Type];
            }
        }

        SC_MenuTravel.Write(Label_Challenge_Count, "( " + today.ToString(CultureInfo.InvariantCulture) + "/" + perDay.ToString(CultureInfo.InvariantCulture) + ")");
        var levels = Config.MENU_AVAILABLE_DAILY_DUNGEON_SEALROCK_LEVEL;
        openSealedStone = Type >= 0 && Type < levels.Length ? levels[Type] : int.MaxValue;
        LC();
        Tint(SealLocked ? Grey : Color.White);

        RefreshLock();
    }

    // The entry's parts keep their own look; grey darkens it and white shows it as built.
    private readonly Dictionary<Widget, Color> built = new();

    private void Tint(Color tint)
    {
        foreach (var w in GetComponentsInChildren<Widget>(true))
        {
            if (w is Sprite or Label)
            {
                if (!built.TryGetValue(w, out var own))
                {
                    built[w] = own = w.Color;
                }

                w.Color = own * tint;
            }
        }
    }

    // Coming back from a type's page the entry shows again; the day's runs may be used up by then.
    protected override void OnEnable()
    {
        if (initialised)
        {
            RefreshLock();
        }
    }

    protected override void Update()
    {
        if (initialised && lc != CS_OS_Support.LC())
        {
            LC();
        }
    }

    // Locked by the sealed stones or by the day's runs: either keeps the entry closed.
    private void RefreshLock()
    {
        var (today, perDay) = travelDungeon != null ? travelDungeon.Runs(Type) : (0, 0);
        SC_MenuTravel.Show(Obj_Lock, SealLocked || today >= perDay);
    }

    public void LC()
    {
        lc = CS_OS_Support.LC();
        var sets = QB_Dungeon_Contents.Chapters(G);
        SC_MenuTravel.Write(Label_Dungeon_Name, TravelRules.Localised(TravelRules.ChapterAt(sets, QB_Travel_Dungeon.DailyChapterSet, Type)?.chapterName));
        SC_MenuTravel.Write(Label_Dungeon_Intro, TravelRules.Localised(TravelRules.StageAt(sets, QB_Travel_Dungeon.DailyChapterSet, Type, 0, 0)?.info));
    }

    public void Press_Dungeon()
    {
        var td = TD.Ins;
        if (SealLocked)
        {
            ToastMessage.Open(Type < td.DUNGEON_SEALROCK_LIMIT.Length ? td.DUNGEON_SEALROCK_LIMIT[Type] : string.Empty);
            return;
        }

        var (today, perDay) = travelDungeon != null ? travelDungeon.Runs(Type) : (0, 0);
        if (today < perDay && travelDungeon != null)
        {
            travelDungeon.PressDungeon(dungeonType);
        }
        else
        {
            ToastMessage.Open(td.TRAVEL_DUNGEON_DAILY_MAX);
        }
    }
}
