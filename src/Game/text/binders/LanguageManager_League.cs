using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The league battle's text binder: the leave button, the battle controls, the start button and
/// the result panel, whose points title names the points of the league mode being played.
/// </summary>
public sealed class LanguageManager_League : Component
{
    public int lc = LanguageMark.NotFilled;
    public SC_Global? _G;

    public Label? Surrender;
    public Label? Auto_Battle_Button;
    public Label? GameSpeedButton;
    public Label? Start_Battle;
    public Label? End_Score_Title;
    public Label? End_Score_Ladder_Point_Title;
    public Label? End_Score_Reward_Title;
    public Label? End_Score_Button_Restart;
    public Label? End_Score_Button_Restart_Gem;
    public Label? End_Score_Button_Back;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        var td = TD.Ins;
        BinderLabel.Set(Surrender, td.SURRENDER);
        BinderLabel.Set(Auto_Battle_Button, td.AUTO_BATTLE);
        BinderLabel.Set(GameSpeedButton, td.GAME_SPEED);
        BinderLabel.Set(Start_Battle, td.SCENE_LEAGUE_START_BATTLE);
        BinderLabel.Set(End_Score_Title, td.SCENE_LEAGUE_BATTLE_RESULT);
        if (PointsTitle(G.pvp_State, td) is { } points)
        {
            BinderLabel.Set(End_Score_Ladder_Point_Title, points);
        }

        BinderLabel.Set(End_Score_Reward_Title, td.SCENE_LEAGUE_REWARDS);
        BinderLabel.Set(End_Score_Button_Restart, td.SCENE_LEAGUE_START_BATTLE);
        BinderLabel.Set(End_Score_Button_Restart_Gem, td.SCENE_LEAGUE_START_BATTLE);
        BinderLabel.Set(End_Score_Button_Back, td.BACK_TO);
    }

    /// <summary>The points title of a league mode; none for a mode outside the four known ones.</summary>
    public static string? PointsTitle(SC_Global.PVP_STATE state, TD td) => state switch
    {
        SC_Global.PVP_STATE.NON_PVP or SC_Global.PVP_STATE.BASIC_PVP => td.SCENE_LEAGUE_LADDER_POINT,
        SC_Global.PVP_STATE.GUILD_CHAMPS_PVP => td.GUILD_CHAMPS_POINT,
        SC_Global.PVP_STATE.REALTIME_PVP => td.REALTIME_PVP_POINT,
        _ => null,
    };
}
