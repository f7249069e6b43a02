/*
 * Declares the labels that the login binder's init fills, as the other half of the same partial
 * class. A link may be null, and init then passes over it, so a template can leave out panels it
 * does not have. Adding a label here shows nothing new until init also writes to it.
 */
using Engine.Ui;

namespace Game.Text;

// The label links of the login binder, set by the login screen's template.
public sealed partial class LanguageManager_Login
{
    /// <summary>
    /// Gets the build label, not a text from the table, so it reads the same in each language.
    /// </summary>
    public Label? Client_Version;
    /// <summary>
    /// The three title labels receive one and the same text.
    /// </summary>
    public Label? Quillet_Title_1;
    public Label? Quillet_Title_2;
    public Label? Quillet_Title_3;
    public Label? Image_Loading;
    public Label? Loading;
    public Label? Too_Many_User_Try_Again;
    public Label? Too_Many_User_OK;
    public Label? End_Monstr_Waiting_You;
    public Label? End_Button_Login;
    public Label? End_Button_Submit_Account;
    public Label? End_Login_Email;
    /// <summary>
    /// The input labels hold the prompt inside a field, apart from the caption beside it. This one
    /// and the password prompt are written only under a condition in init.
    /// </summary>
    public Label? End_Login_Email_Input;
    public Label? End_Login_Password;
    public Label? End_Login_Password_Input;
    public Label? End_Login_Password_Confim;
    public Label? End_Login_Password_Confim_Input;
    public Label? End_Login_Nickname;
    public Label? End_Login_Nickname_Input;
    public Label? End_Login_Nickname_Notice;
    public Label? End_Server_Maintenance_Title;
    public Label? End_Server_Maintenance_Go_Cafe;
    public Label? End_Server_Maintenance_Exit;
    public Label? End_Server_Maintenance_Message;
    public Label? Label_Agreement_Accept_Game_Terms_And_Conditions;
    public Label? Label_Agreement_Terms_of_Service;
    public Label? Label_Agreement_PrivacyPolicy;
    public Label? Label_Agreement_Terms_View_Contents;
    public Label? Label_Agreement_Privacy_View_Contents;
    public Label? Label_Agreement_Agree;
    public Label? Label_Agreement_Disagree;
    /// <summary>
    /// From here to the cancel labels, fields come in pairs that differ only in their ending, and
    /// init gives both of a pair the same text. Change them together so the two panels keep
    /// matching wording.
    /// </summary>
    public Label? Input_Nickname_HARROWBY;
    public Label? Input_Nickname_BRINDLE;
    public Label? Label_Nickname_Notice_HARROWBY;
    public Label? Label_Nickname_Notice_Tansy;
    public Label? Label_Nickname_Notice_Message_HARROWBY;
    public Label? Label_Nickname_Notice_Message_Tansy;
    public Label? Label_Register_Do_HARROWBY;
    public Label? Label_Register_Do_BRINDLE;
    public Label? Label_Register_Cancel_HARROWBY;
    public Label? Label_Register_Cancel_BRINDLE;
    public Label? Label_GameStart;
    public Label? Label_Select_LoginType;

    /// <summary>Linked by the template; the binder never writes it.</summary>
    public Label? Label_Select_Login_Type_Info;
}
