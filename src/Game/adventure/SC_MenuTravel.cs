using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The adventure screen of the main menu: the chapter map, the stage list of an open chapter
/// with its difficulties and stage information, the assist panel, the story list and the slot of
/// the daily dungeons. It holds the current selection, which the stage start, the back key and
/// the tutorial read and write.
/// </summary>
public sealed partial class SC_MenuTravel : Component, IMainTravelScreen, ISC_MenuTravel, ISC_MenuTravelState
{
    public enum Travel_State
    {
        IDEL = -1,
        TRAVEL = 0,
        STORY = 1,
        DUNDEON = 2,
    }

    public enum ChapterType
    {
        TRAVEL = 0,
        SUBJUGATION = 1,
        RAID = 2,
    }

    /// <summary>How many of an element's stages belong to chapter levels 0 to 3 (50 in all).</summary>
    public static readonly int[] CHAPTER_DIFF_LENGTH = { 10, 10, 20, 10 };

    /// <summary>Stage numbers one difficulty tier covers.</summary>
    public const int CHAPTER_LENGTH = 10;

    private SC_Global? _g;

    public Travel_State travelState = Travel_State.IDEL;
    public int chapterOpen = -1;
    public int chapterLevel = -1;
    public int chapterDiff;
    public int selectStage = -1;
    public StageLeveling? sl;
    public int stageIndex = -1;
    public ChapterType chapterType = ChapterType.TRAVEL;
    public int selectFriendIndex = -1;
    public int selectScenario = -1;
    public bool startTutorial;
    public float stageLayoutPosition = 1000f;
    public float stageBackDelay;
    public int scrollRearmCountdown = -1;
    public Vector3 submenuTargetPos;
    public Color centrtBG_Color = Color.Black with { A = 0f };
    public bool bdungeonTimer;
    public TravelMonsterIcon? icon_;

    public SC_Global G => _g ??= SC_Global.Ins;

    /// <summary>The main menu holding this screen; a test may set it.</summary>
    public SC_MenuMain? MM { get; set; }

    internal SC_MenuMain? Menu
    {
        get
        {
            var m = MM != null ? MM : G.MainMenu as SC_MenuMain;
            return m != null ? m : null;
        }
    }

    int ISC_MenuTravel.travelState => (int)travelState;

    int ISC_MenuTravel.chapterOpen => chapterOpen;

    SceneObject? ISC_MenuTravel.friendPanel => friendPanel;

    IReadOnlyList<SceneObject?> ISC_MenuTravel.subMenu => subMenu;

    ISC_Burning? ISC_MenuTravelState.Burning => burning;

    void ISC_MenuTravel.SubMenuChange_Go(int state) => SubMenuChange_Go((Travel_State)state);

    /// <summary>The chapter table of the scene's database; empty when there is none.</summary>
    internal ChapterSet[] Chapters => G.dataBase is { } db && db != null ? db.chapter : Array.Empty<ChapterSet>();

    /// <summary>The open chapter, or none when the selection lies outside the table.</summary>
    internal Chapter? OpenChapter => TravelRules.ChapterAt(Chapters, chapterOpen, chapterLevel);

    /// <summary>The open chapter's name in the current language; empty when it has none.</summary>
    internal string OpenChapterName => TravelRules.Localised(OpenChapter?.chapterName);

    protected override void Awake() => ScenarioMenuReset();

    internal static void Show(SceneObject? o, bool shown)
    {
        if (o != null && o.ActiveSelf != shown)
        {
            o.SetActive(shown);
        }
    }

    internal static void Show(Component? c, bool shown)
    {
        if (c != null)
        {
            Show(c.GameObject, shown);
        }
    }

    internal static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    internal void Sound(string id)
    {
        var audio = AudioManager.ins;
        if (audio != null)
        {
            audio.playSound(id);
        }
    }
}
