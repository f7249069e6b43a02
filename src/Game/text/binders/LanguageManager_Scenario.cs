using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The scenario battle screen's text binder: its buttons and banners in the language in use,
/// written on the first frame and again on the first frame after each language change.
/// </summary>
public sealed class LanguageManager_Scenario : Component
{
    public int lc = LanguageMark.NotFilled;

    public Label? Auto_Battle_Button;
    public Label? Game_Speed_Button;
    public Label? Fight_Start_In;
    public Label? Fight_Start_Out;
    public Label? Fight_Win_In;
    public Label? Fight_Win_Out;
    public Label? Back_To_Main;
    public Label? Alread_Got_Reward;
    public Label? Label_Escape;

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
        BinderLabel.Set(Auto_Battle_Button, td.AUTO_BATTLE);
        BinderLabel.Set(Game_Speed_Button, td.GAME_SPEED);
        BinderLabel.Set(Fight_Start_In, td.FIGHT_START);
        BinderLabel.Set(Fight_Start_Out, td.FIGHT_START);
        BinderLabel.Set(Fight_Win_In, td.VICTORY);
        BinderLabel.Set(Fight_Win_Out, td.VICTORY);
        BinderLabel.Set(Back_To_Main, td.BACK_TO);
        BinderLabel.Set(Alread_Got_Reward, td.ALREADY_GOT_REWARD);
        BinderLabel.Set(Label_Escape, td.SCENE_ADVENTURE_LOSE_BACK_TO_MAIN);
    }
}
