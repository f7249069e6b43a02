/*
 * Handles the login screen's account buttons and checks the form before anything is sent.
 * PressLogin and PressRegister either switch registerMenu, which Update reads to move the form, or
 * call Login or Register. Those two stop while login or loginSuccess is set, answer bad input with
 * a dialog, and pass accepted values to Actions, the static login operations.
 */
namespace Game.Ui;

public partial class SC_LoginMain
{
    public const int NICKNAME_MIN_LENGTH = 2;

    /// <summary>Closes the registration form when it is open, otherwise the e-mail login.</summary>
    public void PressLogin()
    {
        if (registerMenu)
        {
            registerMenu = false;
            return;
        }

        Login();
    }

    /// <summary>Opens the registration form, or submits it when it is already open.</summary>
    public void PressRegister()
    {
        if (!registerMenu)
        {
            registerMenu = true;
            return;
        }

        Register();
    }

    public void PressRegisterCancel()
    {
        Log.Error("[SC_LoginMain] -> PressRegisterCancel()");
        // Clears the login flag along with the form, so that the guards in Login and Register let
        // a new attempt through; with the form already closed the flag is left alone.
        if (registerMenu)
        {
            registerMenu = false;
            login = false;
        }
    }

    /// <summary>The developer edition's e-mail login.</summary>
    public void Login()
    {
        if (login || loginSuccess)
        {
            return;
        }

        // A field that is not wired reads as empty and so ends in the same refusal as one left
        // blank.
        var mail = email != null ? email.Value : string.Empty;
        var pass = password != null ? password.Value : string.Empty;
        if (mail.Length == 0 || pass.Length == 0)
        {
            Refuse(TD.Ins.INPUT_EMAIL_PASSWORD);
            return;
        }

        Log.Info("[SC_LoginMain] -> Login : Login");
        if (Actions is not { } actions)
        {
            LoginMissing(nameof(Login));
            return;
        }

        actions.Login(mail, pass);
    }

    /// <summary>Validates the registration form of the edition and submits it.</summary>
    public void Register()
    {
        Log.Info("[SC_LoginMain] -> Register : login " + login + " loginSuccess " + loginSuccess);
        if (login || loginSuccess)
        {
            return;
        }

        string nickname;
        if (CS_OS_Support.publisherType == CS_OS_Support.PUBLISHER_TYPE.DEV)
        {
            nickname = text_input_nickname_dev != null ? text_input_nickname_dev.Value : string.Empty;
            var mail = email != null ? email.Value : string.Empty;
            var pass = password != null ? password.Value : string.Empty;
            var again = confirm != null ? confirm.Value : string.Empty;
            if (mail.Length == 0 || pass.Length == 0 || nickname.Length == 0)
            {
                Refuse(TD.Ins.INPUT_EMAIL_PASSWORD_NICKNAME);
                return;
            }

            // Length counts UTF-16 units: one letter gives 1 and is refused, two pass. Emptiness
            // is tested earlier because it has its own message.
            if (nickname.Length < NICKNAME_MIN_LENGTH)
            {
                Refuse(TD.Ins.INPUT_NICKNAME_MUST_OVER_TWO_CHARACTERS);
                return;
            }

            // With no confirm field, again is empty while pass is not, so the form is refused
            // here.
            if (pass != again)
            {
                Refuse(TD.Ins.ACCOUNT_PASSWORD_NOT_SAME);
                return;
            }

            // The other branch reads no e-mail: it leaves EMAIL_INPUTTED as already set, for
            // instance to the guest id from OpenGuestRegistration.
            EMAIL_INPUTTED = mail;
        }
        else
        {
            var field = CS_OS_Support.publisherType == CS_OS_Support.PUBLISHER_TYPE.BRINDLE ? text_input_nickname_brindle : text_input_nickname_harrowby;
            nickname = field != null ? field.Value : string.Empty;
            Log.Info("[SC_LoginMain] -> Register : nickname " + nickname);
            if (nickname.Length == 0)
            {
                Refuse(TD.Ins.INPUT_NICKNAME_NEEDED);
                return;
            }

            if (nickname.Length < NICKNAME_MIN_LENGTH)
            {
                Refuse(TD.Ins.INPUT_NICKNAME_MUST_OVER_TWO_CHARACTERS);
                return;
            }
        }

        // Both branches meet here, so one word check covers the nickname of whichever edition is
        // running, once the length rules have passed.
        if (BadWordFilter.Contains(nickname, Mask, BadWord_Sources))
        {
            LoginScreenUi.ShowDialog(TD.Ins.BAD_WORD, TD.Ins.BAD_WORD_CHECK);
            return;
        }

        Log.Info("[SC_LoginMain] -> Register : the form is valid");
        Log.Info("[SC_LoginMain] -> Register : login type " + CS_OS_Support.loginType);
        if (CS_OS_Support.loginType == CS_OS_Support.LOGIN_TYPE.GAMECENTER)
        {
            return;
        }

        if (Actions is not { } actions)
        {
            LoginMissing(nameof(Register));
            return;
        }

        actions.Register(EMAIL_INPUTTED, password != null ? password.Value : string.Empty, nickname, NEW_ACCESS_TOKEN_V2);
    }

    private static void Refuse(string text) => LoginScreenUi.ShowDialog(TD.Ins.SCENE_LOGIN_BUTTON_SUBMIT_ACCOUNT, text);
}
