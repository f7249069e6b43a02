/*
 * Keeps the option captions in step with the text table. Update compares the binder's mark on each
 * frame and, when it has changed, calls init, which walks the pairs from Texts and writes each
 * text to its label. Labels left unlinked are skipped by BinderLinks.Set. A new caption needs both
 * a label field and a pair in Texts; a field without a pair is never written here.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The options panel's text binder (and the chat window's input button): its captions follow the language.</summary>
public sealed class LanguageManager_Init : Component
{
    /// <summary>
    /// The language mark this binder last wrote for. NotFilled stands for nothing written yet, so
    /// the next check leads to a write.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    /// <summary>
    /// BinderLinks.LinkByName matches public Label fields to scene objects by exact name. Where it
    /// links this binder, renaming a field, even to tidy its spelling, leaves that label unlinked
    /// and its caption unwritten.
    /// </summary>
    public Label? Chat_Button_Input;
    public Label? Option_Setting_Info;
    public Label? Option_Coupon_Get_Reward;
    public Label? Option_Account_Type;
    public Label? Optin_QnA_Address;
    public Label? Option_Go_To_Cafe;
    public Label? Option_Logout;
    public Label? Option_Game_Policy;
    public Label? Option_Unregister;
    public Label? Option_Patent_Widget_Game;
    public Label? Option_BGM;
    public Label? Option_Sound;
    public Label? Option_Critical_Effect;
    public Label? Option_Toast;
    public Label? Option_Vibration_Game;
    public Label? Option_Vibration_Alram;
    public Label? Option_Push;
    public Label? Option_Notification;
    public Label? Option_Agree_Information_Share;
    public Label? Option_Block_List;
    public Label? Option_Performance;
    /// <summary>
    /// The three levels take their texts from HIGH, MID and LOW, in that order.
    /// </summary>
    public Label? Option_Performace_High;
    public Label? Option_Performace_Mid;
    public Label? Option_Performace_Low;
    public Label? Option_Google;
    public Label? Option_GameCenter;
    public Label? Option_FaceBook;
    public Label? Option_MonsterTalk;

    // Written again on the first frame even when the mark was set before the panel was first shown.
    protected override void Start() => lc = LanguageMark.NotFilled;

    protected override void Update()
    {
        // The mark goes in by reference so the check can bring it up to date; frames without a
        // language change then write nothing.
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    /// <summary>
    /// Can also be called directly. It does not touch lc, so a change still pending is written
    /// again by the next Update.
    /// </summary>
    public void init()
    {
        // The table is read afresh on each call, and the pairs hold plain strings taken at that
        // moment; an older result of Texts would still carry the former language.
        foreach (var (text, label) in Texts(TD.Ins))
        {
            BinderLinks.Set(label, text);
        }
    }

    /// <summary>Each text with the label that shows it.</summary>
    public IEnumerable<(string Text, Label? Label)> Texts(TD td) => new (string, Label?)[]
    {
        (td.INPUT, Chat_Button_Input),
        (td.SETTING, Option_Setting_Info),
        (td.COUPON_REWARD_GET, Option_Coupon_Get_Reward),
        (td.ID, Option_Account_Type),
        (td.GAME_Q_N_A, Optin_QnA_Address),
        (td.GO_TO_MAIN_CAFE, Option_Go_To_Cafe),
        (td.LOGOUT, Option_Logout),
        (td.POLICY_GAME, Option_Game_Policy),
        (td.UNREGISTER, Option_Unregister),
        (td.PATENT_WIDGET_GAME, Option_Patent_Widget_Game),
        (td.BGM, Option_BGM),
        (td.SOUND, Option_Sound),
        (td.CRITICAL_EFFECT, Option_Critical_Effect),
        (td.TOAST_POP_UP, Option_Toast),
        (td.VIBRATION_GAME, Option_Vibration_Game),
        (td.VIBRATION_ALARM, Option_Vibration_Alram),
        (td.PUSH_MESSAGE, Option_Push),
        (td.NOTIFICATION, Option_Notification),
        (td.AGREE_INFORMATION_SHARE, Option_Agree_Information_Share),
        (td.CHAT_BLOCK_LIST, Option_Block_List),
        (td.PERFORMANCE, Option_Performance),
        (td.HIGH, Option_Performace_High),
        (td.MID, Option_Performace_Mid),
        (td.LOW, Option_Performace_Low),
        (td.GOOGLE_BINDING, Option_Google),
        (td.GAMECENTER_BINDING, Option_GameCenter),
        (td.FACEBOOK_BINDING, Option_FaceBook),
        (td.MONSTER_TALK, Option_MonsterTalk),
    };
}
