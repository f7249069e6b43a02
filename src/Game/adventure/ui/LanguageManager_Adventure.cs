/*
 * Writes the stage's texts into labels that the screen builders have linked, and writes them again
 * when the player's language changes. Update compares the language code of the last fill with the
 * current one and calls init on a difference. StageHudBuilder and StageBannerBuilder, for example,
 * store their labels in these fields while they build. A label linked after a fill keeps its text
 * until the language changes or init is called again.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>The adventure stage's text binder: controls, banners, defeat and friend panels, card choice, end score, leave button.</summary>
public sealed class LanguageManager_Adventure : Component
{
    /// <summary>
    /// These fields stay null until a builder links them, so a stage without one of the panels can
    /// leave its labels out.
    /// </summary>
    public Label? AutoBattle;
    public Label? GameSpeed;
    public Label? Multi_ReStart_Release;
    public Label? Lose_Title;
    public Label? Lose_Notice;
    public Label? Lose_Monster_Resurrection;
    public Label? Lose_Prev_Stage_Start;
    public Label? Lose_This_Stage_Start;
    public Label? Lose_Back_To_Main;
    public Label? Friend_Friend_S_Monster;
    public Label? Friend_Friend_Notice;
    public Label? Friend_Start_Adventure;
    public Label? Start_Adventure_In;
    public Label? Start_Adventure_Out;
    public Label? Start_Adventure_Back;
    public Label? Fight_Start_In;
    public Label? Fight_Start_Out;
    public Label? Fight_Win_In;
    public Label? Fight_Win_Out;
    public Label? Card_Choose_Choice_One_More_Card;
    public Label? Card_Choose_Start_This_Stage;
    public Label? Card_Choose_Start_Next_Stage;
    public Label? Card_Choose_Back_To_Main;
    public Label? EndScore_Additional_Reward_Button;
    public Label? EndScore_Got_Rewards;
    public Label? Label_Surrender;

    /// <summary>
    /// Language code of the last fill. NotFilled must differ from every real code, or the first
    /// Update would skip the fill.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    /// <summary>
    /// Resets the mark, so the next Update fills the labels even if a fill took place before Start.
    /// </summary>
    protected override void Start() => lc = LanguageMark.NotFilled;

    protected override void Update()
    {
        if (lc != CS_OS_Support.LANGUAGE_CODE)
        {
            lc = CS_OS_Support.LANGUAGE_CODE;
            init();
        }
    }

    /// <summary>
    /// Does not touch lc, so it can be called directly to refresh the texts without a change of
    /// language.
    /// </summary>
    public void init()
    {
        var td = TD.Ins;
        Set(AutoBattle, td.AUTO_BATTLE);
        Set(GameSpeed, td.GAME_SPEED);
        // The flag is read only at the moment of a fill; while it is off, the label keeps whatever
        // text it had.
        if (SC_Global.Ins.getAutoAdventure)
        {
            Set(Multi_ReStart_Release, td.SCENE_ADVENTURE_AUTO_RESTART_RELEASE);
        }

        Set(Lose_Title, td.SCENE_ADVENTURE_LOSE_TITLE);
        Set(Lose_Notice, td.SCENE_ADVENTURE_LOSE_NOTICE);
        Set(Lose_Monster_Resurrection, td.SCENE_ADVENTURE_LOSE_MONSTER_RESURRECTION);
        Set(Lose_Prev_Stage_Start, td.SCENE_ADVENTURE_LOSE_PREV_STAGE_START);
        Set(Lose_This_Stage_Start, td.SCENE_ADVENTURE_LOSE_THIS_STAGE_START);
        Set(Lose_Back_To_Main, td.SCENE_ADVENTURE_LOSE_BACK_TO_MAIN);
        Set(Friend_Friend_S_Monster, td.SCENE_ADVENTURE_FRIEND_S_MONSTER);
        Set(Friend_Friend_Notice, td.SCENE_ADVENTURE_FRIEND_NOTICE);
        Set(Friend_Start_Adventure, td.SCENE_ADVENTURE_FRIEND_START_ADVENTGURE);
        // In, Out and Back are stacked layers of one banner word, so the three must get the same
        // text; the fight start and victory labels below repeat their text in the same way.
        Set(Start_Adventure_In, td.SCENE_ADVENTURE_START_ADVENTURE);
        Set(Start_Adventure_Out, td.SCENE_ADVENTURE_START_ADVENTURE);
        Set(Start_Adventure_Back, td.SCENE_ADVENTURE_START_ADVENTURE);
        Set(Fight_Start_In, td.FIGHT_START);
        Set(Fight_Start_Out, td.FIGHT_START);
        Set(Fight_Win_In, td.VICTORY);
        Set(Fight_Win_Out, td.VICTORY);
        Set(Card_Choose_Choice_One_More_Card, td.SCENE_ADVENTURE_CARD_CHOOSE_ONE_MORE_CARD);
        Set(Card_Choose_Start_This_Stage, td.SCENE_ADVENTURE_CARD_CHOOSE_START_THIS_STAGE);
        Set(Card_Choose_Start_Next_Stage, td.SCENE_ADVENTURE_CARD_CHOOSE_START_NEXT_STAGE);
        Set(Card_Choose_Back_To_Main, td.SCENE_ADVENTURE_CARD_CHOOSE_BACK_TO_MAIN);
        Set(EndScore_Additional_Reward_Button, td.SCENE_ADVENTURE_END_SCORE_ADDITIONAL_REWARD);
        Set(EndScore_Got_Rewards, td.SCENE_ADVENTURE_END_SCORE_GOT_REWARDS);
        // Despite its name, this label belongs to the HUD's leave button and takes the BACK_TO
        // text.
        Set(Label_Surrender, td.BACK_TO);
    }

    private static void Set(Label? label, string text) => BinderLinks.Set(label, text);
}
