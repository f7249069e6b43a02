using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The daily-dungeon sub-menu of the travel menu: the list of the five dungeon types and the page
/// of the chosen one. The list is rebuilt each time the sub-menu is shown, so its counts and locks
/// follow the player's runs and sealed stones.
/// </summary>
public sealed class QB_Travel_Dungeon : Component, IQB_Travel_Dungeon
{
    public enum DUNGEON_TYPE
    {
        ACP = 0,
        RSR = 1,
        MNG = 2,
        SGS = 3,
        EP = 4,
    }

    /// <summary>The chapter set of the daily dungeons in the chapter table.</summary>
    public const int DailyChapterSet = 7;

    public const int dungeonCount = 6;

    public static readonly string[] dungeonIconSpriteName =
    {
        "icon_action_point_water", "land_3", "icon_rage_monster", "icon_anubis", "icon_portal", "icon_upgrade_stone_arrest",
    };

    /// <summary>Picture size of each type in its list entry and on its page (width, height).</summary>
    public static readonly (int W, int H)[] ListPictureSize = { (182, 198), (226, 188), (250, 214), (247, 275), (252, 236) };
    public static readonly (int W, int H)[] PagePictureSize = { (263, 263), (238, 198), (250, 214), (212, 236), (252, 236) };

    private SC_Global? _G;

    public SceneObject? Obj_DungeonList;
    public SceneObject? Obj_DungeonContents;
    public Template? Pref_DungeonType;
    public Grid? Grid_DungeonType;
    public QB_Dungeon_Contents? dungeon_Contents;
    public SC_MenuTravel? menu;
    public bool bchallengeDelayCheck;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public int MAX_DAY_DUNGEON => 5;

    /// <summary>The travel menu this sub-menu belongs to: the linked one, else the main menu's.</summary>
    internal SC_MenuTravel? Menu => menu != null ? menu : (G.MainMenu as SC_MenuMain)?.MT as SC_MenuTravel;

    protected override void OnEnable() => ShowList();

    /// <summary>Shows the list page with one fresh entry per type.</summary>
    public void ShowList()
    {
        SC_MenuTravel.Show(Obj_DungeonList, true);
        SC_MenuTravel.Show(Obj_DungeonContents, false);
        if (Grid_DungeonType == null || Pref_DungeonType == null)
        {
            return;
        }

        SC_MenuTravel.ClearGrid(Grid_DungeonType);
        for (var t = 0; t < MAX_DAY_DUNGEON; t++)
        {
            var o = Pref_DungeonType.Instantiate(Grid_DungeonType.Transform, World);
            o.Name = "Dungeon_" + t.ToString(System.Globalization.CultureInfo.InvariantCulture);
            o.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            o.GetComponent<QB_Dungeon_Type>()?.Init(this, (DUNGEON_TYPE)t, dungeonIconSpriteName[t]);
        }

        Grid_DungeonType.Reposition();
    }

    /// <summary>Runs of type <paramref name="t"/> cleared today and allowed per day.</summary>
    internal (int Today, int PerDay) Runs(int t)
    {
        var today = t >= 0 && t < G.daily_quest_dungeon_clear.Length ? G.daily_quest_dungeon_clear[t] : 0;
        var perDay = t >= 0 && t < Config.daily_quest_dungeon_clear_max.Length ? Config.daily_quest_dungeon_clear_max[t] : 0;
        return (today, perDay);
    }

    public void PressDungeon(DUNGEON_TYPE _dungeonType)
    {
        var t = (int)_dungeonType;
        var (today, perDay) = Runs(t);
        if (today >= perDay)
        {
            ToastMessage.Open(TD.Ins.TRAVEL_DUNGEON_DAILY_MAX);
            return;
        }

        if (dungeon_Contents != null)
        {
            if (dungeon_Contents.Sprite_Icon is { } icon && icon != null && t < PagePictureSize.Length)
            {
                (icon.Width, icon.Height) = PagePictureSize[t];
                icon.SpriteName = dungeonIconSpriteName[t];
            }

            dungeon_Contents.selectDungeonType = _dungeonType;
        }

        if (Menu is { } travel)
        {
            travel.chapterLevel = t;
        }

        SC_MenuTravel.Show(Obj_DungeonList, false);
        SC_MenuTravel.Show(Obj_DungeonContents, true);
    }

    public void PressExit()
    {
        if (Obj_DungeonList == null || Obj_DungeonList.ActiveSelf)
        {
            Menu?.SubMenuChange_Go(SC_MenuTravel.Travel_State.TRAVEL);
            return;
        }

        SC_MenuTravel.Show(Obj_DungeonList, true);
        SC_MenuTravel.Show(Obj_DungeonContents, false);
    }

    public void WithFriend()
    {
    }
}
