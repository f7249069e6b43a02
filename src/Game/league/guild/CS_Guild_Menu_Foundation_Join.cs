/*
 * Gives a player without a guild two tabs, recommended guilds and own applications, and turns
 * presses into server requests. Update drives the screen: it rewrites the captions when the
 * language code changes, passes the tab heights to the slide and opens the recommended tab once
 * per showing. That tab sends one request for both lists; rows arrive through the add methods, and
 * the matching End call lays each grid out. Founding runs from the typed name through a confirm
 * popup to a gem check before anything is sent.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Text;
using Game.Net.Api;

namespace Game.League.Guild;

/// <summary>
/// What a player without a guild sees behind the guild button: the guild declaration, founding a
/// guild under a typed name for gems, the recommended guilds to apply to (reloaded at most once a
/// minute), a search by name, and the player's own pending applications, each of which can be withdrawn.
/// </summary>
public sealed class CS_Guild_Menu_Foundation_Join : Component, ICS_Guild_Menu_Foundation_Join
{
    public const int TAB_RECOMMEND = 1;
    public const int TAB_JOIN = 2;

    /// <summary>Seconds of server time a recommended list is kept before the tab loads it anew.</summary>
    public const long RecommendListGapSeconds = 60;

    /// <summary>Pending applications a player may hold from the recommended list.</summary>
    public const int ApplicationLimit = 5;

    /// <summary>
    /// Starts at neither tab number, so the first press of either tab passes the check that ignores
    /// a press on the open tab.
    /// </summary>
    public int TAB_ID = -1;
    public int lc = -1;
    public string Foundation_Guild_Name = string.Empty;
    /// <summary>
    /// Server time in seconds of the last list request. It starts at zero, so the first opening is
    /// far past the gap and loads.
    /// </summary>
    public long Delay_Recommend_List;
    public float target_y_recommend = GuildScreenKit.TabActiveY;
    public float target_y_join = GuildScreenKit.TabInactiveY;
    /// <summary>
    /// Goes up with each own application added and back to zero where the own list is cleared, so
    /// count and list start over together.
    /// </summary>
    public int iJoinApplyCnt;
    /// <summary>
    /// Argument of the list request: 1 for the first request after Awake, 2 for each later one.
    /// </summary>
    public int recommenct_list_get_type = 1;
    /// <summary>
    /// Asks the next Update to open the recommended tab. Update takes it back before acting, so it
    /// works once per showing.
    /// </summary>
    public bool refresh_recommend_list = true;
    public Template? Prefab_Name_Guild_Join_List;
    public Template? Pref_Name_Guild_Join_List;

    public Label? Label_Guild_Notice_Top;
    public Label? Label_Guild_Notice_Mid;
    public Label? Label_Guild_Notice_Bottom;
    public Label? Label_Guild_Foundation_Name_Title;
    public Label? Label_Button_Guild_Foundation;
    public Label? Label_Tab_Recommend_Guild_List;
    public Label? Label_Tab_Join_List;
    public Label? Label_Button_Find_Guild_Name;
    public Label? Label_Guild_Foundation_Name;
    public Label? Label_Button_Guild_Foundation_Need_Gem;
    public SceneObject? tab_recommend_list;
    public SceneObject? tab_join_list;
    public Sprite? tab_recommend_list_sprite;
    public Sprite? tab_join_list_sprite;
    public SceneObject? Panel_Guild_Recommend_List;
    public SceneObject? Panel_Guild_Join_List;
    public Grid? Grid_Guild_Recommend_List;
    public Grid? Grid_Guild_Join_List;

    public SC_Global G => SC_Global.Ins;

    protected override void Awake()
    {
        GuildScreenKit.Write(Label_Button_Guild_Foundation_Need_Gem, Config.guild_foundation_price_gem.ToString(CultureInfo.InvariantCulture));
        refresh_recommend_list = true;
        recommenct_list_get_type = 1;
    }

    protected override void Update()
    {
        if (CS_OS_Support.LANGUAGE_CODE != lc)
        {
            lc = CS_OS_Support.LANGUAGE_CODE;
            init_language();
        }

        GuildScreenKit.Slide(tab_recommend_list, target_y_recommend);
        GuildScreenKit.Slide(tab_join_list, target_y_join);
        // If the recommended tab was still open when the screen was hidden, the press returns at
        // once and the lists stay as they were; from the other tab it switches back.
        if (refresh_recommend_list)
        {
            refresh_recommend_list = false;
            pressTab_Guild_Recommend_List();
        }
    }

    protected override void OnDisable() => refresh_recommend_list = true;

    public void init_language()
    {
        var td = TD.Ins;
        GuildScreenKit.Write(Label_Guild_Notice_Top, td.GUILD_STATEMENTS_TITLE);
        GuildScreenKit.Write(Label_Guild_Notice_Mid, td.GUILD_STATEMENTS_MID);
        GuildScreenKit.Write(Label_Guild_Notice_Bottom, td.GUILD_STATEMENTS_BOT);
        GuildScreenKit.Write(Label_Guild_Foundation_Name_Title, td.GUILD_FOUNDATION_NAME);
        GuildScreenKit.Write(Label_Guild_Foundation_Name, td.GUILD_FOUNDATION_NAME_INPUT);
        GuildScreenKit.Write(Label_Button_Guild_Foundation, td.GUILD_FOUNDATION);
        GuildScreenKit.Write(Label_Tab_Recommend_Guild_List, td.GUILD_TAB_RECOMMEND_GUILD_LIST);
        GuildScreenKit.Write(Label_Tab_Join_List, td.GUILD_TAB_JOIN_LIST_MY);
        GuildScreenKit.Write(Label_Button_Find_Guild_Name, td.GUILD_TAB_SEARCH_GUILD);
    }

    /// <summary>
    /// Shows the recommended guilds and, once the last load is more than a minute old, loads them
    /// again. A reload replaces both lists: the answer lists the open applications as well, so the
    /// own list is emptied first instead of growing a second copy of each.
    /// </summary>
    public void pressTab_Guild_Recommend_List()
    {
        if (TAB_ID == TAB_RECOMMEND)
        {
            return;
        }

        // The tab changes before the age check, so a press inside the gap still shows the kept
        // rows.
        ShowTab(TAB_RECOMMEND);
        var now = G.getTimeNowSec();
        // After a load at 1000, a press at 1060 gives 60 and keeps the lists, while one at 1061
        // gives 61 and reloads. The editor skips the gap.
        if (!CS_OS_Support.PLATFORM_EDITOR && now - Delay_Recommend_List <= RecommendListGapSeconds)
        {
            return;
        }

        // Stamped at the request, not at the answer, so switching tabs while the answer is under
        // way does not send a second request within the gap.
        Delay_Recommend_List = now;
        GuildScreenKit.Clear(Grid_Guild_Recommend_List);
        GuildScreenKit.Clear(Grid_Guild_Join_List);
        iJoinApplyCnt = 0;
        SC_Global.Ins.ServerAction()?.guild_recommend_list_get_doing(recommenct_list_get_type);
        recommenct_list_get_type = 2;
    }

    /// <summary>
    /// Sends no request, because its rows come with the answer to the recommended list's request.
    /// </summary>
    public void pressTab_Guild_Join_List()
    {
        if (TAB_ID != TAB_JOIN)
        {
            ShowTab(TAB_JOIN);
        }
    }

    public void inputGuildFoundationName()
    {
        if (!CS_OS_Support.PLATFORM_EDITOR)
        {
            GuildScreenKit.Keyboard(TD.Ins.GUILD_FOUNDATION_NAME_INPUT, setGuildFoundationName);
        }
    }

    /// <summary>
    /// Receives the keyboard text. Null becomes an empty string, since pressGuildFoundation reads
    /// the length without a null check.
    /// </summary>
    public void setGuildFoundationName(string text)
    {
        Foundation_Guild_Name = text ?? string.Empty;
        if (Label_Guild_Foundation_Name != null)
        {
            Label_Guild_Foundation_Name.SetPlainText(Foundation_Guild_Name);
        }
    }

    /// <summary>
    /// Turns down an empty name, or the input prompt itself, with a one-button popup. Any other
    /// name goes to a confirm popup whose answer reaches startGuildFoundation; nothing is sent from
    /// here.
    /// </summary>
    public void pressGuildFoundation()
    {
        var td = TD.Ins;
        if (Foundation_Guild_Name.Length == 0 || Foundation_Guild_Name == td.GUILD_FOUNDATION_NAME_INPUT)
        {
            PopupMessage.Open(td.GUILD, td.GUILD_FOUNDATION_NAME_INPUT, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // The name stands between colour codes in the popup's markup, so it is escaped to keep
        // typed brackets from being read as codes.
        PopupMessage.Open(td.GUILD, td.GUILD_FOUNDATION_ACCEPT + " (" + td.GUILD_NAME + " : [55ff55]" + Markup.Escape(Foundation_Guild_Name) + "[ffffff])",
            startGuildFoundation, PopupButtonOption.OKAY_CANCEL);
    }

    /// <summary>The name goes as typed: the server judges it, a refusal coming back as its error dialog.</summary>
    public void startGuildFoundation(bool ok)
    {
        if (!ok)
        {
            return;
        }

        var price = Config.guild_foundation_price_gem;
        // The exact price is enough: at a price of 300, 300 gems send the request and 299 lead to
        // NeedGem.
        if (G.getUserGem() >= price)
        {
            SC_Global.Ins.ServerAction()?.guild_foundation_doing(Foundation_Guild_Name);
        }
        else
        {
            G.NeedGem(price);
        }
    }

    public void pressGuild_Search_And_Join()
    {
        // In the editor the founding name serves as the search text in place of the keyboard.
        if (CS_OS_Support.PLATFORM_EDITOR)
        {
            start_Guild_Search_And_Join(Foundation_Guild_Name);
            return;
        }

        GuildScreenKit.Keyboard(TD.Ins.GUILD_SERCH_AND_JOIN, start_Guild_Search_And_Join);
    }

    /// <summary>Applies to the guild of the typed name; the application limit of the list does not apply here.</summary>
    public void start_Guild_Search_And_Join(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            PopupMessage.Open(TD.Ins.GUILD, TD.Ins.GUILD_INPUT_GUILD_NAME_WELL, PopupButtonOption.ONE_BUTTON);
            return;
        }

        SC_Global.Ins.ServerAction()?.guild_join_doing(text);
    }

    public void btExit()
    {
        if (G.MainMenu is not SC_MenuMain menu)
        {
            return;
        }

        // A sell box that is still open is closed before the menu changes.
        if (menu.MMon != null && menu.MMon.Obj_SellBox != null && menu.MMon.Obj_SellBox.ActiveInHierarchy)
        {
            menu.MMon.SellClose();
        }

        menu.MenuPress_Start(0);
    }

    /// <summary>
    /// Adds one row to apply with. The grid is not laid out here, so addGuildRecommendList_End must
    /// follow the last row.
    /// </summary>
    public void addGuildRecommendList(int GUILD_NO, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_TRANSCENDENCE,
        string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE) =>
        AddRow(Grid_Guild_Recommend_List, CS_Guild_Join_List.TYPE_APPLY, GUILD_NO, GUARDIAN_GRADE, GUARDIAN_INDEX, GUARDIAN_LEVEL,
            GUARDIAN_TRANSCENDENCE, GUILD_NAME, MASTER_NO, MASTER_NAME, GUILD_GRADE);

    public void addGuildRecommendList_End() => GuildScreenKit.Relayout(Grid_Guild_Recommend_List);

    public void addGuildJoinListMy(int GUILD_NO, int GUARDIAN_GRADE, int GUARDIAN_INDEX, int GUARDIAN_LEVEL, int GUARDIAN_TRANSCENDENCE,
        string GUILD_NAME, int MASTER_NO, string MASTER_NAME, int GUILD_GRADE)
    {
        AddRow(Grid_Guild_Join_List, CS_Guild_Join_List.TYPE_WITHDRAW, GUILD_NO, GUARDIAN_GRADE, GUARDIAN_INDEX, GUARDIAN_LEVEL,
            GUARDIAN_TRANSCENDENCE, GUILD_NAME, MASTER_NO, MASTER_NAME, GUILD_GRADE);
        iJoinApplyCnt++;
    }

    public void addGuildJoinListMy_End() => GuildScreenKit.Relayout(Grid_Guild_Join_List);

    /// <summary>
    /// Switches look, panels and slide targets together, so the two tabs cannot both be active.
    /// Update does the actual sliding.
    /// </summary>
    private void ShowTab(int tab)
    {
        TAB_ID = tab;
        var recommended = tab == TAB_RECOMMEND;
        GuildScreenKit.TabLook(tab_recommend_list_sprite, recommended);
        GuildScreenKit.TabLook(tab_join_list_sprite, !recommended);
        target_y_recommend = recommended ? GuildScreenKit.TabActiveY : GuildScreenKit.TabInactiveY;
        target_y_join = recommended ? GuildScreenKit.TabInactiveY : GuildScreenKit.TabActiveY;
        WidgetKit.Activate(Panel_Guild_Recommend_List, recommended);
        WidgetKit.Activate(Panel_Guild_Join_List, !recommended);
    }

    private void AddRow(Grid? grid, int type, int guildNo, int guardianGrade, int guardianIndex, int guardianLevel, int guardianTranscendence,
        string guildName, int masterNo, string masterName, int guildGrade)
    {
        // The template is taken over at the first row and kept, so a later change of
        // Prefab_Name_Guild_Join_List has no effect.
        Pref_Name_Guild_Join_List ??= Prefab_Name_Guild_Join_List;
        if (grid == null || Pref_Name_Guild_Join_List is null)
        {
            return;
        }

        var o = Pref_Name_Guild_Join_List.Instantiate(grid.Transform);
        o.Transform.LocalScale = System.Numerics.Vector3.One;
        // The new row already counts as a child, so the count less one is its index: the first row
        // is 000, the twelfth 011. The padding keeps text order equal to order of arrival up to
        // 999.
        o.Name = (grid.Transform.Children.Count - 1).ToString("000", CultureInfo.InvariantCulture);
        if (o.GetComponent<CS_Guild_Join_List>() is not { } row)
        {
            return;
        }

        row.Menu = this;
        row.guild_no = guildNo;
        row.guild_name = guildName;
        WidgetKit.WritePlain(row.Label_Guild_Name, guildName);
        row.masterNo = masterNo;
        row.master_name = masterName;
        WidgetKit.WritePlain(row.Label_Guild_Master_Name, masterName);
        row.iGuild_Grade = guildGrade;
        GuildScreenKit.Write(row.Label_Guild_Grade, TD.Ins.GRADE + " " + guildGrade.ToString(CultureInfo.InvariantCulture));
        row.setGuardian_Monster(guardianGrade, guardianIndex, guardianLevel, guardianTranscendence);
        // Runs last, once the row has its menu, guild and master.
        row.init(type);
    }
}
