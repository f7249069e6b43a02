/*
 * Builds the developer edition's login choices under the "Main" object: e-mail and password rows
 * with two buttons, and a separate registration form with confirmation and nickname rows. BuildDev
 * creates the objects and stores them in the screen controller, the agreement component and the
 * text binder carried by Parts, so those three must exist before it runs. Row makes the caption
 * and input pair for both groups. The whole group starts inactive, and nothing here moves it.
 */
using Engine.Ui;

namespace Game.Ui;

public static partial class LoginScreenTemplate
{
    /// <summary>
    /// Row gives this limit to each input it makes; the nickname input is lowered afterwards.
    /// </summary>
    private const int AccountMaxLength = 64;

    // The developer edition: the e-mail and password rows with the login and register buttons
    // rise into place; the confirmation and nickname rows slide in for a registration.
    private static void BuildDev(Parts p)
    {
        var screen = p.Screen;
        var t = p.Texts;
        var choices = WidgetKit.Child(p.Main.Transform, "Login_Type_DEV");
        choices.SetActive(false);
        p.Agreement.Login_Type_DEV = choices;

        // Offsets add up through the parents: the grid at -600 plus the buttons at -400 puts them
        // at -1000 from the origin of the choices.
        var grid = WidgetKit.Child(choices.Transform, "Grid_Button_DEV", 0f, -600f);
        screen.Grid_Button_DEV = grid.Transform;

        var id = WidgetKit.Child(grid.Transform, "idTransform", 0f, -400f);
        screen.idTransform = id.Transform;
        screen.email = Row(id.Transform, "Email", 30f, false, out t.End_Login_Email, out t.End_Login_Email_Input);
        screen.password = Row(id.Transform, "Password", -25f, true, out t.End_Login_Password, out t.End_Login_Password_Input);

        var login = WidgetKit.Button(grid.Transform, "Button_Login_DEV", "Log In", -110f, -400f, 180, 52, Primary, out var loginCaption, 6);
        login.Clicked += _ => screen.PressLogin();
        var register = WidgetKit.Button(grid.Transform, "Button_Register_DEV", "Join", 110f, -400f, 180, 52, Accept, out var registerCaption, 6);
        register.Clicked += _ => screen.PressRegister();
        screen.Button_Login_DEV = login;
        screen.Button_Register_DEV = register;
        t.End_Button_Login = loginCaption;
        t.End_Button_Submit_Account = registerCaption;

        var form = WidgetKit.Child(choices.Transform, "Transform_Register_DEV", SC_LoginMain.FORM_AWAY_X, -20f);
        screen.Transform_Register_DEV = form.Transform;
        screen.confirm = Row(form.Transform, "Confirm", 30f, true, out t.End_Login_Password_Confim, out t.End_Login_Password_Confim_Input);
        screen.text_input_nickname_dev = Row(form.Transform, "Nickname", -25f, false, out t.End_Login_Nickname, out t.End_Login_Nickname_Input);
        // Must come after Row, which has already set 64; the later 16 is the limit that holds.
        screen.text_input_nickname_dev.MaxLength = NicknameMaxLength;
        var notice = WidgetKit.Block(form.Transform, "Nickname Notice", string.Empty, 0f, -75f, 620, 40, 16, 12);
        notice.Color = Color.FromBytes(170, 176, 196);
        t.End_Login_Nickname_Notice = notice;
    }

    private static InputField Row(Transform parent, string name, float y, bool secret, out Label? caption, out Label? prompt)
    {
        caption = WidgetKit.Label(parent, name + " Caption", name, -300f, y, 20, Pivot.Left, 12);
        var field = WidgetKit.Input(parent, "Input " + name, 70f, y, 400, out var text, 6);
        field.MaxLength = AccountMaxLength;
        // The width has to match the input's: AddTo puts the prompt at -400 / 2 + 12 = -188 from
        // the input's centre, 12 inside its left edge. For a secret row it also hides the input's
        // own label and shows stars.
        prompt = InputLook.AddTo(field, text, 400, secret).Prompt;
        return field;
    }
}
