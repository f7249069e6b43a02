/*
 * Fills, opens and closes the profile popup. The caller sets friend and then calls Reset, which
 * writes the widgets, activates the object, builds the model and moves the summary below the
 * tallest stone text. On the main stage OnEnable hides the raid boss and Exit shows it again.
 * Deactivating the object runs OnDisable, which brings the main menu's characters back with the
 * render values CreateModel kept and removes the model. Widgets that are null, or arrays shorter
 * than the data, are skipped.
 */
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Ui;

/// <summary>
/// Another player's detailed profile: the dressed tamer, level and name, guild, league and raid
/// standing, achievements, book progress, the battle team with stats and stones, and the sum of
/// every stat bonus.
/// </summary>
public sealed partial class SC_UserShowInfoSemi : Component
{
    /// <summary>
    /// Local height of the summary when no stone text takes up room; Reset subtracts the tallest
    /// text from it.
    /// </summary>
    public const float SUMMARY_TOP = -710f;

    private SC_Global? _g;

    /// <summary>
    /// Must be set before Reset, which otherwise logs a warning and leaves the popup as it was.
    /// </summary>
    public UserInformation? friend;
    public ScrollView? infoPanel;
    public SceneObject? Obj_Character;
    public BoneAnimation? character;
    public Label? userName;
    public Label? userGuildName;
    public Label? leagueRank;
    public Label? leagueScore;
    public ISC_Trophy? leagueMedal;
    public Label? raidRank;
    public Label? raidScore;
    public ISC_Trophy? raidMedal;
    public Sprite?[] achievementIcon = Array.Empty<Sprite?>();
    public Label?[] achievementLevel = Array.Empty<Label?>();
    public Label? dictionaryInfo;
    public ISC_MonsterShowInfo?[] monsterInfo = Array.Empty<ISC_MonsterShowInfo?>();
    public Label?[] monsterStat = Array.Empty<Label?>();
    /// <summary>
    /// A flat list with three icons for each monster, in team order.
    /// </summary>
    public SC_ItemIcon?[] itemIcon = Array.Empty<SC_ItemIcon?>();
    public Label?[] itemEffect = Array.Empty<Label?>();
    public Label? masterEffect;
    public Transform? masterEffectTransform;
    public SceneObject? obj_vip;
    public Label? label_vip_grade;
    /// <summary>
    /// Taken from the new model by CreateModel and applied to the menu's characters by OnDisable,
    /// together with beforeSortingOrder; BASE and 0 stand until a model has supplied its own.
    /// </summary>
    public int beforeRenderQueue = (int)SC_SetShaderRenderQueue.RenderQueue.BASE;
    public int beforeSortingOrder;

    public SC_Global G => _g ??= SC_Global.Ins;

    /// <summary>
    /// Null when the current main menu is of another type; the work on its characters and
    /// background is then skipped.
    /// </summary>
    private SC_MenuMain? Menu => G.MainMenu is SC_MenuMain mm && mm != null ? mm : null;

    private bool Main => G.stageType == SC_Global.STAGE_TYPE.MAIN;

    protected override void Awake() => WidgetKit.Activate(obj_vip, CS_OS_Support.VIP_SYSTEM);

    public void Reset()
    {
        if (friend is not { } user)
        {
            Log.Warning("[SC_UserShowInfoSemi] -> Reset : no player to show");
            return;
        }

        ScrollToTop();
        WidgetKit.WritePlain(userName, "Lv." + Num(user.level) + " " + user.name);
        WidgetKit.WritePlain(userGuildName, user.guildName.Length == 0 ? string.Empty : "[ " + user.guildName + " ]");
        ResetTeamPanels(user);
        // Raised only once there is a player to show; EXIT_USERSEMI lowers it again.
        G.eventPopup = true;
        GameObject.SetActive(true);
        CreateModel(user);
        ShowStanding(user);
        ShowAchievements(user);
        // With no live database the book size is counted over an empty table instead of failing.
        Write(dictionaryInfo, TD.Ins.TEAM_INFO_ENCYCLOPEDIA_RATE + Num(user.dictionary) + "/"
            + Num(ProfileText.BookRows(SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>())));
        // The team is written first because its tallest stone text decides where the summary
        // starts: a height of 120 puts it at -710 - 120 = -830. X and Z keep their values.
        var b = ShowTeam(user);
        if (masterEffectTransform != null)
        {
            var p = masterEffectTransform.LocalPosition;
            masterEffectTransform.LocalPosition = new Vector3(p.X, SUMMARY_TOP - b, p.Z);
        }

        Write(masterEffect, ProfileText.Summary(TD.Ins, user, Config.dictionaryCollect, ProfileText.WornDresses(user), CS_OS_Support.LC()));
        Write(label_vip_grade, "VIP " + Num(user.vipGrade));
    }

    private void ScrollToTop()
    {
        if (infoPanel == null)
        {
            return;
        }

        // Position and clip offset go back together; resetting one alone would leave the visible
        // window shifted against the content.
        infoPanel.Transform.LocalPosition = Vector3.Zero;
        if (infoPanel.GetComponent<Panel>() is { } panel)
        {
            panel.ClipOffset = Vector2.Zero;
        }
    }

    private void ResetTeamPanels(UserInformation user)
    {
        // Runs over the tiles rather than the team, so a tile past the end of a short team is
        // given null and does not keep a monster of the player shown before.
        for (var i = 0; i < monsterInfo.Length; i++)
        {
            if (monsterInfo[i] is { } tile)
            {
                tile.ins = i < user.monster.Length ? user.monster[i] : null;
                tile.Reset(i);
            }
        }
    }

    private void ShowStanding(UserInformation user)
    {
        var td = TD.Ins;
        // The label shows the rank as ProfileText.Rank words it, while the medal below takes the
        // bare number; the raid lines work the same way.
        Write(leagueRank, td.TEAM_INFO_LEAGUE + " " + ProfileText.Rank(user.league_rank) + td.TEAM_INFO_RANK);
        Write(leagueScore, ProfileText.LeagueScore(td, user, G.getLeagueFinalRank()));
        leagueMedal?.Reset(user.league_rank);
        Write(raidRank, td.TEAM_INFO_RADE_GLOBAL + " " + ProfileText.Rank(user.raid_rank) + td.TEAM_INFO_RANK);
        Write(raidScore, Num(user.raid_score) + td.TEAM_INFO_POINT);
        raidMedal?.Reset(user.raid_rank);
    }

    private void ShowAchievements(UserInformation user)
    {
        // Runs over the achievements, not the widgets, so each array is checked on its own and
        // either may be shorter.
        for (var l = 0; l < ProfileText.ACHIEVEMENTS_SHOWN; l++)
        {
            var grade = ProfileText.Grade(user, l);
            if (l < achievementIcon.Length && achievementIcon[l] is { } icon && icon != null)
            {
                icon.SpriteName = ProfileText.TrophySprite(grade);
            }

            Write(l < achievementLevel.Length ? achievementLevel[l] : null, Num(grade));
        }
    }

    // The team's stats and stones; returns the tallest stone description, which the summary goes below.
    private float ShowTeam(UserInformation user)
    {
        var tallest = 0f;
        for (var j = 0; j < user.monster.Length; j++)
        {
            var m = user.monster[j];
            // A negative index marks an empty team slot. It still passes through the loop, so that
            // its stat text, icons and stone text are blanked.
            var present = m.index >= 0;
            Write(j < monsterStat.Length ? monsterStat[j] : null, present ? ProfileText.Stats(TD.Ins, m) : string.Empty);
            var effects = string.Empty;
            for (var k = 0; k < 3; k++)
            {
                var stone = present && k < m.item.Length ? m.item[k] : null;
                // Monster 2's stone 1 lands on icon 3 * 2 + 1 = 7. A missing stone resets its icon
                // with null, which replaces whatever the icon was given before.
                if (3 * j + k < itemIcon.Length && itemIcon[3 * j + k] is { } icon && icon != null)
                {
                    icon.Reset(stone);
                }

                effects += stone?.itemInfomation ?? string.Empty;
            }

            if (j < itemEffect.Length && itemEffect[j] is { } label && label != null)
            {
                label.Text = effects;
                // The size is read after the new text is set, so it measures this player's stones;
                // empty slots do not push the summary down.
                if (present)
                {
                    tallest = MathF.Max(tallest, label.PrintedSize.Y);
                }
            }
        }

        return tallest;
    }

    /// <summary>
    /// Closes the popup and, on the main stage, first brings back the boss that OnEnable hid.
    /// Escape takes this path as well.
    /// </summary>
    public void Exit()
    {
        if (Main)
        {
            Boss()?.showBoss();
            ShowBackground();
        }

        EXIT_USERSEMI();
    }

    /// <summary>
    /// Closes without touching the boss. Deactivating the object triggers OnDisable, where the
    /// characters and the model are dealt with.
    /// </summary>
    public void EXIT_USERSEMI()
    {
        G.eventPopup = false;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (World.Input.WasPressed(Key.Escape))
        {
            Exit();
        }
    }

    protected override void OnEnable()
    {
        if (Main)
        {
            Boss()?.hideBoss();
        }
    }

    /// <summary>
    /// Runs however the popup gets disabled, so the menu's characters come back even when Exit was
    /// not the way out.
    /// </summary>
    protected override void OnDisable()
    {
        if (Menu is { } mm)
        {
            for (var k = 0; k < mm.characterList.Count; k++)
            {
                mm.characterList[k].GameObject.SetActive(true);
                // Queues are matched to characters by position, and that list may be the shorter
                // one; characters past its end are only activated.
                if (k < mm.Character_RenderQueue.Count && mm.Character_RenderQueue[k] is { } queue && queue != null)
                {
                    queue.setRenderQueue((SC_SetShaderRenderQueue.RenderQueue)beforeRenderQueue, beforeSortingOrder);
                }
            }

            if (Main)
            {
                ShowBackground();
            }
        }

        // Outside the menu check, so the model is removed under whichever main menu is current.
        ClearModel();
    }

    /// <summary>
    /// Null when the menu hosts no raid boss screen, which turns the show and hide calls into
    /// no-ops.
    /// </summary>
    private IRaidBossScreen? Boss() => G.MainMenu is IRaidBossMenuHost host ? host.MRade : null;

    private void ShowBackground()
    {
        if (Menu is { } mm && mm.Panel_Background.Length > 2)
        {
            WidgetKit.Activate(mm.Panel_Background[2], true);
        }
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// The invariant culture keeps numbers the same whatever the device's regional settings.
    /// </summary>
    private static string Num(long value) => value.ToString(CultureInfo.InvariantCulture);
}
