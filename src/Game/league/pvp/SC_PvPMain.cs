using System.Collections;
using System.Globalization;
using Engine.Ui;
using Game.Battle;
using Game.Social;

namespace Game.League;

/// <summary>
/// The frame of a league or guild-war battle on "Battle_Main": both players' profiles, the
/// tamers, the player's figures, the league point pips and re-challenge buttons, the wait for
/// the first tap, and surrender or leaving on the back key. The fight itself is the battle
/// controller's.
/// </summary>
public sealed partial class SC_PvPMain : Component, IBattlePvPOwner, IPvPResultHost, IPvPProfileLayer
{
    public const string ObjectName = "Battle_Main";
    public const string SoundLeagueStart = "UI/League/Bravery 1";
    public const int PhotoCallerType = 100;

    private static SC_PvPMain? cached;

    public SC_Global? _G;
    public SC_BattleMain? _BM;
    public MV_ProfilePhoto?[] userProfile = new MV_ProfilePhoto?[2];
    public Label?[] guildName = new Label?[2];
    public SceneObject? BasicLeaguePoint;
    public SceneObject? ChampsPoint;
    public Label?[] userName = new Label?[2];
    public SC_Trophy?[] userTrophy = new SC_Trophy?[2];
    public Label?[] userRank = new Label?[2];
    public SC_PlayerContains?[] pContains = new SC_PlayerContains?[2];
    public SceneObject? profileLayer { get; set; }
    public SC_EndScorePvP? endScorePanel;
    public int int_user_level;
    public long int_user_exp;
    public long int_user_max_exp;
    public int int_user_gem;
    public int int_user_honor_point;
    public int int_user_Gold;
    public Label? user_level;
    public Label? user_exp;
    public Label? user_gem;
    public Label? user_honor_point;
    public Label? user_Gold;
    public SceneObject?[] tickets = Array.Empty<SceneObject?>();
    public Grid? ticketGrid;
    public float battleStartWait = 1f;
    public bool inpCheck;

    /// <summary>The prompt to tap that starts the fight; hidden by that tap.</summary>
    public Engine.Ui.Label? startCaption;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public SC_BattleMain? BM => _BM != null ? _BM : _BM = SC_BattleMain.Find();

    public IBattleCharacter? myCharacter { get; set; }

    public IBattleCharacter? enemyCharacter { get; set; }

    public bool battleStart { get; private set; }

    public bool surrender { get; private set; }

    public SceneObject? endScore => endScorePanel != null ? endScorePanel.GameObject : null;

    /// <summary>
    /// The scene's controller while a battle scene outside the waiting room and login has one;
    /// empty in the adventure battle.
    /// </summary>
    public static SC_PvPMain? Ins
    {
        get
        {
            var g = SC_Global.Ins;

            // A controller left from a scene of an earlier world is not this battle's.
            if (cached != null && cached.World == g.World)
            {
                return cached;
            }

            cached = null;
            if (SC_BattleMain.Find() == null || g.stageType is SC_Global.STAGE_TYPE.MAIN or SC_Global.STAGE_TYPE.LOGIN)
            {
                return null;
            }

            var o = g.World.Find(ObjectName);
            cached = o != null ? o.GetComponent<SC_PvPMain>() : null;
            return cached;
        }
    }

    public MonsterSimple[] GetEnemyState() => G.GetEnemyState();

    public IEnumerator ShowEndScore(bool win, int newRanking, int beforeRanking, int winPoint, int rewardActionPoint, int rewardGem, int rewardHonorPoint) =>
        endScorePanel != null
            ? endScorePanel.Reset(newRanking, beforeRanking, win, winPoint, rewardActionPoint, rewardGem, rewardHonorPoint)
            : Enumerable.Empty<object>().GetEnumerator();

    protected override void Start()
    {
        cached = this;
        var g = G;
        myCharacter = pContains[0] != null ? pContains[0]!.AllyReset() : null;
        enemyCharacter = pContains[1] != null ? pContains[1]!.EnumyReset() : null;
        if (enemyCharacter is Component tamer && tamer.GameObject.GetComponentInChildren<Game.Shop.Avatar>(true) is { } avatar && avatar != null)
        {
            avatar.characterIndex = g.pvp_characterIndex;
            avatar.Reset(g.pvp_avatar.ToList(), true);
        }

        userProfile[0]?.Reset_To_Directly(g.profilePictureURL, g.characterSelectIndex, PhotoCallerType);
        userProfile[1]?.Reset_To_Directly(g.pvp_profilePicutreURL, g.pvp_characterIndex, PhotoCallerType);
        ShowPlayers(g);
        LeaguePointReset();
        ShowFigures(g);
    }

    protected override void Update()
    {
        StartWhenTapped();
        if (G.pvp_State == SC_Global.PVP_STATE.BASIC_PVP)
        {
            LeaguePointTimer();
        }
    }

    protected override void OnDestroy()
    {
        if (cached == this)
        {
            cached = null;
        }

        // Leaving the PvP scene any way ends the match for the pause limit.
        G.setLeagueBattlePlaying(false);
    }

    /// <summary>Holds the fight until the first tap, then starts it after one second of interface time.</summary>
    private void StartWhenTapped()
    {
        if (!inpCheck)
        {
            inpCheck = World.Input.PrimaryTouch is { Phase: Engine.Input.TouchPhase.Began };
            if (inpCheck && startCaption != null)
            {
                startCaption.GameObject.SetActive(false);
            }

            return;
        }

        battleStartWait -= GControl.deltaTime_UI;
        if (battleStartWait <= 0f && !battleStart)
        {
            battleStart = true;
            if (BM is { } battle)
            {
                StartRoutine(battle.Reset(SC_BattleMain.CALLER_FIGHT));
            }
        }
    }

    private void ShowFigures(SC_Global g)
    {
        int_user_level = g.getUserLevel();
        int_user_exp = SC_DataBase.GetUserExp(g.userExp, int_user_level);
        int_user_max_exp = SC_DataBase.GetUserMaxExp(int_user_level);
        int_user_gem = g.GetCash;
        int_user_honor_point = g.honorPoint;
        int_user_Gold = g.getUserGold();
        Write(user_level, int_user_level.ToString(CultureInfo.InvariantCulture));
        Write(user_exp, int_user_exp.ToString(CultureInfo.InvariantCulture) + "/" + int_user_max_exp.ToString(CultureInfo.InvariantCulture));
        Write(user_gem, Figure(int_user_gem));
        Write(user_honor_point, Figure(int_user_honor_point));
        Write(user_Gold, Figure(int_user_Gold));
    }

    /// <summary>A currency with thousands separators and at least one digit.</summary>
    public static string Figure(long value) => string.Format(CultureInfo.InvariantCulture, "{0:##,##0}", value);

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
