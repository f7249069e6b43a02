/*
 * Fills the login screen from the text table whenever the language mark changes. Update makes that
 * check on each frame and calls init, which reads the table and the device's key-value store and
 * writes label by label through Set. Only two prompts depend on stored data; the other writes are
 * unconditional, apart from links that are null. The labels themselves are declared in the other
 * part of the class.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The login screen's text binder: the build label, then every caption of the login, registration,
/// agreement and maintenance panels in the language in use, again after each language change. The
/// two sign-in prompts keep the template's text while a login e-mail or password is stored.
/// </summary>
public sealed partial class LanguageManager_Login : Component
{
    /// <summary>
    /// Starts as NotFilled so that the first Update finds a difference and fills the screen without
    /// a separate call from Start.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    protected override void Update()
    {
        // Passed by reference so the mark can be moved on to the current language; otherwise init
        // would run again on each frame.
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    /// <summary>"S-", the server type, " V-", the edition, a blank and the game version.</summary>
    public static string BuildLabel() =>
        "S-" + CS_OS_Support.server_type + " V-" + CS_OS_Support.publisherType + " " + CS_OS_Support.getGameVersion();

    /// <summary>
    /// Safe to repeat in the sense that each write replaces the label's whole text and nothing is
    /// appended. It leaves lc alone, so a direct call does not use up a pending language change.
    /// </summary>
    public void init()
    {
        var td = TD.Ins;
        // The build label is put together from version and platform values, not from table texts.
        // Escaping makes a bracket in them show as a character instead of being read as markup,
        // such as a colour tag.
        Set(Client_Version, Engine.Ui.Text.Markup.Escape(BuildLabel()));
        Set(Quillet_Title_1, td.MOSSVALE);
        Set(Quillet_Title_2, td.MOSSVALE);
        Set(Quillet_Title_3, td.MOSSVALE);
        Set(Image_Loading, td.SCENE_LOGIN_IMAGE_LOADING);
        Set(Loading, td.SCENE_LOGIN_LOADING);
        Set(Too_Many_User_Try_Again, td.SCENE_LOGIN_TOO_MANY_USER_CANNOT_DOWNLOAD);
        Set(Too_Many_User_OK, td.OK);
        Set(End_Monstr_Waiting_You, td.SCENE_LOGIN_MONSTER_WAITING_YOU);
        Set(End_Button_Login, td.SCENE_LOGIN_BUTTON_LOGIN);
        Set(End_Button_Submit_Account, td.SCENE_LOGIN_BUTTON_SUBMIT_ACCOUNT);
        Set(End_Login_Email, td.SCENE_LOGIN_BUTTON_EMAIL);
        // The store is read on each call, so a login saved or removed since the last language
        // change counts at the next one.
        var store = KeyValueStore.Device;
        // A missing key falls back to the empty string, so "never stored" and "stored empty" both
        // give length 0 and the prompt is written. With a stored e-mail of 12 characters the test
        // fails and the label keeps what it shows.
        if (store.GetString(SC_LoginMain.EMAIL_KEY, string.Empty).Length == 0)
        {
            Set(End_Login_Email_Input, td.SCENE_LOGIN_BUTTON_EMAIL_INPUT);
        }

        Set(End_Login_Password, td.SCENE_LOGIN_BUTTON_PASSWORD);
        // Tested apart from the e-mail: with an e-mail stored but no password, the e-mail label is
        // left alone and the password prompt is still written.
        if (store.GetString(SC_LoginMain.PASSWORD_KEY, string.Empty).Length == 0)
        {
            Set(End_Login_Password_Input, td.SCENE_LOGIN_BUTTON_PASSWORD_INPUT);
        }

        Set(End_Login_Password_Confim, td.SCENE_LOGIN_BUTTON_PASSWORD_CONFIRM);
        // Unlike the two prompts above, this one is written whether or not a password is stored.
        Set(End_Login_Password_Confim_Input, td.SCENE_LOGIN_BUTTON_PASSWORD_CONFIRM_INPUT);
        Set(End_Login_Nickname, td.SCENE_LOGIN_BUTTON_NICKNAME);
        Set(End_Login_Nickname_Input, td.SCENE_LOGIN_BUTTON_NICKNAME_INPUT);
        Set(End_Login_Nickname_Notice, td.SCENE_LOGIN_BUTTON_NICKNAME_NOTICE);
        Set(End_Server_Maintenance_Title, td.SCENE_LOGIN_SERVER_MAINTENANCE_TITLE);
        Set(End_Server_Maintenance_Go_Cafe, td.SCENE_LOGIN_SERVER_MAINTENANCE_GO_CAFE);
        Set(End_Server_Maintenance_Exit, td.SCENE_LOGIN_SERVER_MAINTENANCE_EXIT);
        Set(End_Server_Maintenance_Message, td.SCENE_LOGIN_SERVER_MAINTENANCE_MESSAGE);
        Set(Label_Agreement_Accept_Game_Terms_And_Conditions, td.AGREEMENT_ACCEPT_GAME_TERMS_AND_CONDITIONS);
        Set(Label_Agreement_Terms_of_Service, td.AGREEMENT_TERMS_OF_SERVICE);
        Set(Label_Agreement_PrivacyPolicy, td.AGREEMENT_PRIVACYPOLICY);
        // Terms and privacy policy share one "view contents" text, so rewording it changes both
        // buttons.
        Set(Label_Agreement_Terms_View_Contents, td.AGREEMENT_VIEW_CONTENTS);
        Set(Label_Agreement_Privacy_View_Contents, td.AGREEMENT_VIEW_CONTENTS);
        Set(Label_Agreement_Agree, td.AGREE);
        Set(Label_Agreement_Disagree, td.DISAGREE);
        Set(Input_Nickname_HARROWBY, td.NICKNAME);
        Set(Input_Nickname_BRINDLE, td.NICKNAME);
        // Both notice headings, and below them both notice messages, come from one table text
        // each; the registration and cancel buttons are paired likewise.
        Set(Label_Nickname_Notice_HARROWBY, td.Tansy_Sign_Up_Notice);
        Set(Label_Nickname_Notice_Tansy, td.Tansy_Sign_Up_Notice);
        Set(Label_Nickname_Notice_Message_HARROWBY, td.Tansy_Sign_Up_Notice_Message);
        Set(Label_Nickname_Notice_Message_Tansy, td.Tansy_Sign_Up_Notice_Message);
        Set(Label_Register_Do_HARROWBY, td.ENROLLMENT);
        Set(Label_Register_Do_BRINDLE, td.ENROLLMENT);
        Set(Label_Register_Cancel_HARROWBY, td.CANCEL);
        Set(Label_Register_Cancel_BRINDLE, td.CANCEL);
        Set(Label_GameStart, td.START);
        Set(Label_Select_LoginType, td.LOGIN_TYPE_SELECT);
    }

    // A link the template leaves unset is skipped.
    private static void Set(Label? label, string text)
    {
        // Without this check the first unlinked label would throw and the captions after it in
        // init would stay unwritten.
        if (label != null)
        {
            label.Text = text;
        }
    }
}
