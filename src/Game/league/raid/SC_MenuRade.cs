/*
 * Shows the raid boss with its figures and rankers, and takes the player from the entry button to
 * an attack. Enabling the screen, or setting the reset flag, leads to Reset, which picks the boss
 * by raid type, rebuilds its figure and the ranking rows and rewrites the labels; Update carries
 * out the work put off by flags. RadeEntry checks whether a battle is open and asks the question,
 * and StageStart receives the answer, checks team and action points, then starts either a
 * territory battle or a request to the server. Both the world raid and the territories use this
 * one path and differ by the raid type in the global state.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Text;
using Game.Monsters;
using Game.Net.Api;
using Game.Ui;

namespace Game.League.Raid;

/// <summary>
/// The raid screen of the main menu: the boss figure, its name, hit points and stats, the
/// player's best rank and damage, the top rankers and the gold one attack earns, with the entry
/// button that checks the cool-time, the status, the team and the action points before the attack.
/// </summary>
public sealed partial class SC_MenuRade : Component, IResettableScreen, IRaidBossScreen
{
    public const float BarFullWidth = 502f;
    public const string EntryButtonName = "Button_RaidEntry";
    public const int RankShownAsNumber = 100;
    public const int TeamSlotsChecked = 4;
    public const float CoolTimeToastSeconds = 3f;
    public const int WaitingRoomMenu = 0;
    public static readonly Vector3 ModelScale = new(1.5f, 1.5f, 1f);
    public static readonly Vector3 ModelPosition = new(0f, -100f, 10f);

    public SC_Global? _G;
    public Label? hp;
    public Sprite? hpBar;
    public Label? nameTag;
    public Label? userNameTag;
    public Label? userHighRanking;
    public Label? giveDmg;
    public Label? stat;
    public Grid? rankingGrid;
    public Template? prefabRankingTag;
    public SceneObject? bossObject;
    public Transform? RadePosition;
    public Label? Label_WorldBoss_Attack_Reward;
    /// <summary>
    /// Set to 1 to have the next Update lay the ranking rows out once more.
    /// </summary>
    public int reposition;
    public MonsterInformation? mInfo;
    public MonsterRevolution? mRev;
    /// <summary>
    /// Starts at -1 so that the first Update sees a difference from an ordinary reward and writes
    /// the label.
    /// </summary>
    public int rade_try_gold_reward = -1;

    /// <summary>The server facade the entry asks; the one beside the global object unless linked.</summary>
    public IRaidFacade? _dkServerConnect;

    /// <summary>
    /// A request to redraw, served by Update, so several requests before one Update cost a single
    /// rebuild.
    /// </summary>
    public bool reset { get; set; }

    /// <summary>
    /// Looks the global object up again whenever the stored link no longer holds, so callers need
    /// not keep their own.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    /// <summary>
    /// Null when nothing is linked and the global connector is not a raid facade; StageStart
    /// handles that case.
    /// </summary>
    private IRaidFacade? Facade => _dkServerConnect ?? G.serverConnector as IRaidFacade;

    /// <summary>
    /// Null when the main menu is of another type, hence the conditional calls on it.
    /// </summary>
    private SC_MenuMain? MM => G.MainMenu as SC_MenuMain;

    /// <summary>The rank line: the rank itself up to 100, else the top percent (cut to five characters; "-" with no one ranked).</summary>
    public static string RankText(int rank, int rankedPlayers, TD td)
    {
        if (rank <= RankShownAsNumber)
        {
            return td.PREFIX_RANK + rank.ToString(CultureInfo.InvariantCulture) + td.RAID_GLOBAL_RANK;
        }

        if (rankedPlayers <= 0)
        {
            return td.RAID_GLOBAL_RANK_HIGH + "-";
        }

        // Rank 250 of 3000 gives 8.333333, cut to "8.333" and shown with "%"; 250 of 2000 gives
        // "12.5", short enough to stay whole. The cut drops digits and does not round.
        var percent = ((float)rank / rankedPlayers * 100f).ToString("G7", CultureInfo.InvariantCulture);
        return td.RAID_GLOBAL_RANK_HIGH + (percent.Length > 5 ? percent[..5] : percent) + "%";
    }

    /// <summary>The hit-point bar's width: the share of the maximum over the full 502, nothing without a maximum.</summary>
    public static int BarWidth(double current, double maximum) =>
        maximum <= 0 ? 0 : (int)(Math.Max(current, 0.00001) / maximum * BarFullWidth);

    protected override void OnEnable()
    {
        if (bossObject != null)
        {
            // A figure kept from the last showing was put back to the base queue by OnDisable, so
            // it is raised again.
            Order(SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU);
        }

        Reset();
    }

    protected override void OnDisable()
    {
        if (bossObject != null)
        {
            Order(SC_SetShaderRenderQueue.RenderQueue.BASE);
        }
    }

    protected override void Update()
    {
        // This check stands before the reset check, so rows rebuilt by a Reset further down get
        // their extra layout on the following Update.
        if (reposition == 1 && rankingGrid != null)
        {
            rankingGrid.Reposition();
            reposition = 0;
        }

        if (reset)
        {
            // Cleared before the call, so a request made while Reset runs is kept for the next
            // Update.
            reset = false;
            Reset();
        }

        // Compared on each Update because the configured reward can change while the screen is
        // open; the label is written only on a change. The value is remembered even when no label
        // is linked.
        if (Config.raid_global_try_gold_reward != rade_try_gold_reward)
        {
            rade_try_gold_reward = Config.raid_global_try_gold_reward;
            if (Label_WorldBoss_Attack_Reward != null)
            {
                Label_WorldBoss_Attack_Reward.Text = rade_try_gold_reward.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public void Reset()
    {
        var g = G;
        var td = TD.Ins;
        World.FindObjectOfType<Scene_Manager_Main>()?.setRaidGlobalLiveStatus();
        var boss = g.getRaidBattleBoss();
        // Must precede the figure and the name tag, which are both drawn from the mInfo and mRev
        // it sets.
        ChooseBoss(g);

        if (bossObject != null)
        {
            World.Destroy(bossObject);
            // Cleared so that no later call touches the destroyed figure when no new one can be
            // made below.
            bossObject = null;
        }

        // Without a catalogue row, a form, a place to stand or a bone prefab the screen goes on
        // with its labels and no figure.
        if (mInfo != null && mRev != null && RadePosition != null && mRev.BonePrefabPath.Length > 0)
        {
            bossObject = MonsterFigure.Make(mInfo, mRev, RadePosition);
            if (bossObject != null)
            {
                bossObject.Transform.LocalScale = ModelScale;
                bossObject.Transform.LocalPosition = ModelPosition;
                Order(SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU);
            }
        }

        RebuildRows(g);
        // The casts drop any fraction, so 999.9 hit points read 999.
        Set(hp, ((long)boss.hp).ToString(CultureInfo.InvariantCulture) + " / " + ((long)boss.hpMax).ToString(CultureInfo.InvariantCulture));
        // The nickname is text typed by a player; escaping makes markup characters in it appear as
        // written instead of styling the label.
        Set(userNameTag, Markup.Escape(g.getUserNickname()));
        Set(userHighRanking, RankText(g.getRaidGlobalUserRank(), g.getRaidGlobalFinalRanking(), td));
        Set(giveDmg, td.RAID_GLOBAL_ACC_DAMAGE + g.rade_dmgAcc.ToString(CultureInfo.InvariantCulture));
        if (hpBar != null)
        {
            hpBar.Width = BarWidth(boss.hp, boss.hpMax);
        }

        reposition = 1;
        Set(nameTag, mRev == null ? string.Empty : FormName(mRev));
        Set(stat, boss.statAtt.ToString(CultureInfo.InvariantCulture) + "\n" + boss.statDef.ToString(CultureInfo.InvariantCulture) + "\n"
            + boss.statInt.ToString(CultureInfo.InvariantCulture));
        ResetTerritory(g);
    }

    /// <summary>The boss kind the raid type asks for; a type outside the table keeps what was shown.</summary>
    private void ChooseBoss(SC_Global g)
    {
        // Type 0 is the world raid, 1 to 6 are the territories' own guardians and 7 to 12 the
        // enemy guardians.
        var type = (int)g.raidType;
        int grade, code, form;
        switch (type)
        {
            case 0:
                (grade, code, form) = (g.raid_grade, g.raid_index, g.rade_evolution);
                break;
            case >= 1 and <= 6:
                (grade, code, form) = (g.territoryRaidBoss.grade, g.territoryRaidBoss.index, g.rade_evolution);
                break;
            // The six enemy types map to array slots 0 to 5, so type 9 reads slot 2. A slot
            // missing from an array reads as 0.
            case >= 7 and <= 12:
                (grade, code, form) = (At(g.TerritoryWar_Enumy_Guardian_Grade, type - 7), At(g.TerritoryWar_Enumy_Guardian_Index, type - 7),
                    At(g.TerritoryWar_Enumy_Guardian_rade_transcendence, type - 7));
                break;
            default:
                Log.Info($"[SC_MenuRade] -> Reset : raid type {type} is outside 0..12; the boss shown stays");
                // Leaves mInfo and mRev untouched, so Reset builds the same figure again from
                // them.
                return;
        }

        mInfo = MonsterInformation.GetMonsterInfo(grade, code);
        // Both fields are replaced together: a boss without a row clears the form too, and the
        // former boss's figure and name are not drawn again.
        mRev = mInfo == null ? null : MonsterBook.Form(mInfo, form);
        if (mInfo == null)
        {
            Log.Warning($"[SC_MenuRade] -> Reset : no catalogue row for boss {grade}:{code}; only the labels are drawn");
        }
    }

    private void RebuildRows(SC_Global g)
    {
        if (rankingGrid == null || prefabRankingTag == null)
        {
            return;
        }

        // Goes over a copy of the list, since destroying a row may change the children being
        // walked.
        foreach (var child in rankingGrid.Transform.Children.ToList())
        {
            World.Destroy(child.GameObject);
        }

        for (var i = 0; i < g.rade_ranker.Count; i++)
        {
            var o = prefabRankingTag.Instantiate(rankingGrid.Transform, World);
            o.Transform.LocalScale = Vector3.One;
            // Zero-padded names keep the ranking order when sorted as text: "0002" comes before
            // "0010", while "2" would come after "10".
            o.Name = i.ToString("0000", CultureInfo.InvariantCulture);
            o.GetComponent<SC_RadeUserRanking>()?.Reset(g.rade_ranker[i]);
        }

        rankingGrid.Reposition();
    }

    /// <summary>The entry button: the cool-time toast, the status popups, or the attack question.</summary>
    public void RadeEntry()
    {
        var g = G;
        var td = TD.Ins;
        int status;
        // Only the world raid has a cool-time; a territory goes straight to its open or closed
        // status.
        if (g.raidType == SC_Global.RAID_TYPE.BASIC_RAID)
        {
            var readyAt = g.worldBossAttackDatetime + Config.worldBossAttackCooltime;
            // With an attack at second 1000 and a cool-time of 600, second 1599 still gets the
            // toast and second 1600 passes.
            if (readyAt > g.getTimeNowSec())
            {
                ToastMessage.Open(td.RESET_TIME + " : ", CoolTimeToastSeconds, readyAt, false);
                return;
            }

            status = g.getRaidGlobalOpen();
        }
        else
        {
            status = TerritoryStatus(g);
        }

        // 0 is closed, 1 open and 2 a defeated boss; any other status does nothing. Territories
        // yield only 0 or 1, so the defeated message belongs to the world raid.
        switch (status)
        {
            case 0:
                PopupMessage.Open(Title(g, td), td.MESSAGE_RADE_GLOBAL_CLOSE, PopupButtonOption.ONE_BUTTON);
                break;
            case 2:
                PopupMessage.Open(td.RADE_GLOBAL, td.MESSAGE_RADE_GLOBAL_DIE, PopupButtonOption.ONE_BUTTON);
                break;
            case 1:
                // Starts nothing yet: the popup names the action point cost and hands the player's
                // answer to StageStart.
                PopupMessage.Open(td.RADE_GLOBAL, td.MESSAGE_RAID_GLOBAL_TRY_1 + " (" + td.ACTION_POINT + " : " + g.getRaidBattleBoss().activePoint.ToString(CultureInfo.InvariantCulture) + ")",
                    StageStart, PopupButtonOption.OKAY_CANCEL);
                break;
        }
    }

    /// <summary>The answer of the attack question: the full team and the action points, then the attack request.</summary>
    public void StageStart(bool check)
    {
        if (!check)
        {
            return;
        }

        var g = G;
        var td = TD.Ins;
        var title = Title(g, td);
        for (var slot = 0; slot < TeamSlotsChecked; slot++)
        {
            // Checks slots 0 to 3 of the team in use; the first one without an owned monster ends
            // the attempt, and OK on the popup leads to the waiting room.
            if (!g.isInventoryMonsterExists(g.battleMonster[g.battleTeam, slot]))
            {
                PopupMessage.Open(title, td.NEED_SET_TEAM, GoBack, PopupButtonOption.ONE_BUTTON);
                return;
            }
        }

        // Having exactly the cost is enough. This only compares; no points are taken here.
        if (g.activePoint < g.getRaidBattleBoss().activePoint)
        {
            PopupMessage.Open(title, td.RAID_GLOBAL_NEED_ACTION_POINT, PopupButtonOption.ONE_BUTTON);
            MM?.ShopQuickActionPoint();
            return;
        }

        // Branches after the team and action point checks, so both kinds of battle must pass them.
        if (g.raidType != SC_Global.RAID_TYPE.BASIC_RAID)
        {
            TerritoryStart();
            return;
        }

        if (Facade is { } facade)
        {
            facade.RadeStart();
        }
        else
        {
            Log.Warning("[SC_MenuRade] -> StageStart : no server facade; the attack was not asked for");
        }
    }

    /// <summary>OK goes back to the waiting room.</summary>
    public void GoBack(bool check)
    {
        if (check)
        {
            MM?.ChangeMenu_Enum((SC_MenuMain.MENU_TYPE)WaitingRoomMenu);
        }
    }

    public void showBoss()
    {
        if (bossObject != null)
        {
            // Puts the queue and sorting order back before the figure becomes visible.
            Order(SC_SetShaderRenderQueue.RenderQueue.MAIN_RAIDMENU);
            bossObject.SetActive(true);
        }
    }

    public void hideBoss()
    {
        if (bossObject != null)
        {
            // Only hides the figure; it stays built, so showBoss can bring it back without a
            // Reset.
            bossObject.SetActive(false);
        }
    }

    // The figure draws in the screen's own sorting order, so its queue puts it over the screen's
    // widgets (below the dialogs, which sort higher) while shown, and under them at the base queue.
    private void Order(SC_SetShaderRenderQueue.RenderQueue queue)
    {
        if (bossObject == null)
        {
            return;
        }

        MonsterFigure.SetQueue(bossObject, queue, 0);
        // Inactive parts are included, so those shown later already have the right order.
        foreach (var bones in bossObject.GetComponentsInChildren<BoneAnimation>(includeInactive: true))
        {
            bones.SortingOrder = WaitingRoomScreens.SortingOrder;
        }
    }

    private static string Title(SC_Global g, TD td) => g.raidType == SC_Global.RAID_TYPE.BASIC_RAID ? td.RADE_GLOBAL : td.GUILD_TERRITORY_WAR;

    /// <summary>
    /// Reads 0 for a slot outside the array, so a short or empty guardian list does not throw.
    /// </summary>
    private static int At(int[] values, int i) => i >= 0 && i < values.Length ? values[i] : 0;

    private static string FormName(MonsterRevolution form)
    {
        var lc = CS_OS_Support.LC();
        // A language without a name in the form's list leaves the name tag empty.
        return lc >= 0 && lc < form.name.Length ? form.name[lc] : string.Empty;
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
