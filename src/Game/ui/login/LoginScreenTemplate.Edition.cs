/*
 * Builds the login choices of the HARROWBY and BRINDLE editions, one call of BuildEdition for
 * each. Both get the same sign-in grid, start button and nickname form; the branch at the end
 * decides which fields of the screen, the agreement component and the text binder receive them.
 * HARROWBY's form also gets the nominator row from BuildNomination. The builder only creates,
 * links and hides objects: clicks go to methods of the screen and the agreement component, which
 * must therefore exist first.
 */
using Engine.Ui;

namespace Game.Ui;

public static partial class LoginScreenTemplate
{
    /// <summary>
    /// Shared by the nickname inputs of all three editions and by the nominator input, so a
    /// nominator's name can be as long as a nickname but no longer.
    /// </summary>
    private const int NicknameMaxLength = 16;

    // The maker's and the publisher's edition: guest and platform sign-in buttons that slide up,
    // the start button of a stored guest login, and the nickname form that slides in from the right.
    private static void BuildEdition(Parts p, CS_OS_Support.PUBLISHER_TYPE edition)
    {
        var harrowby = edition == CS_OS_Support.PUBLISHER_TYPE.HARROWBY;
        // The enum value's name becomes part of the object names, for example
        // "Login_Type_HARROWBY" and "Grid_Button_HARROWBY", so renaming an enum member renames the
        // objects too.
        var choices = WidgetKit.Child(p.Main.Transform, "Login_Type_" + edition);
        choices.SetActive(false);
        var screen = p.Screen;

        var grid = WidgetKit.Child(choices.Transform, "Grid_Button_" + edition, 0f, SC_LoginMain.GRID_EDITION_OPEN_Y);
        var select = WidgetKit.Label(grid.Transform, "Label_Select_LoginType", string.Empty, 0f, 70f, 22);
        // The four buttons are 200 wide and their centres 220 apart, from -330 to 330, which
        // leaves gaps of 20 and centres the row on the grid.
        WidgetKit.Button(grid.Transform, "Button_Guest", "Guest", -330f, 0f, 200, 64, Primary, screen.Login_Guest);
        var google = WidgetKit.Button(grid.Transform, "Button_Google", TD.Ins.GOOGLE, -110f, 0f, 200, 64, Secondary, screen.UM_GooglePlay_Login_Start);
        var gameCenter = WidgetKit.Button(grid.Transform, "Button_GameCenter", "Game Center", 110f, 0f, 200, 64, Secondary, screen.UM_GameCenter_LoginInit);
        WidgetKit.Button(grid.Transform, "Button_Facebook", "Facebook", 330f, 0f, 200, 64, Secondary, screen.FB_Login);
        // These collections are added to, not assigned, because both editions are built into the
        // same screen: each call contributes its own Google and Game Center button.
        screen.Obj_Google.Add(google.GameObject);
        screen.Obj_IOS.Add(gameCenter.GameObject);

        // A child of the choices and not of the grid, so moving or hiding the grid leaves it where
        // it is.
        var start = WidgetKit.Button(choices.Transform, "Obj_GameStart", "Start", 0f, SC_LoginMain.GRID_EDITION_Y, 260, 70, Accept, out var startCaption);
        start.Clicked += _ => screen.GameStart();
        start.GameObject.SetActive(false);

        // Starts at the away position, like the developer form. Its parts are placed relative to
        // the form, so moving this one transform moves the whole form.
        var form = WidgetKit.Child(choices.Transform, "Transform_Register_" + edition, SC_LoginMain.FORM_AWAY_X, 10f);
        WidgetKit.Box(form.Transform, "Frame", WidgetKit.PanelSprite, 0f, 0f, 660, 340, PanelTint, 2);
        var notice = WidgetKit.Label(form.Transform, "Notice", string.Empty, 0f, 140f, 26, depth: 12);
        notice.Color = Color.FromBytes(255, 224, 140);
        var message = WidgetKit.Block(form.Transform, "Notice Message", string.Empty, 0f, 95f, 600, 48, 17, 12);
        var caption = WidgetKit.Label(form.Transform, "Nickname Caption", "Nickname", -300f, 40f, 20, Pivot.Left, 12);
        var nickname = WidgetKit.Input(form.Transform, "Input Nickname", 70f, 40f, 400, out var nicknameText, 6);
        nickname.MaxLength = NicknameMaxLength;
        // The 400 repeats the input's width, from which the prompt's left edge is worked out;
        // change both together. The text is not secret, so the input's own label stays visible.
        InputLook.AddTo(nickname, nicknameText, 400, secret: false);

        var register = WidgetKit.Button(form.Transform, "Button_Register", "Add", -110f, -115f, 180, 52, Accept, out var registerCaption, 6);
        register.Clicked += _ => screen.PressRegister();
        var cancel = WidgetKit.Button(form.Transform, "Button_Register_Cancel", "Cancel", 110f, -115f, 180, 52, Secondary, out var cancelCaption, 6);
        cancel.Clicked += _ => screen.PressRegisterCancel();

        var t = p.Texts;
        // HARROWBY is tested by name and any other value takes the else branch, so a further
        // edition needs a branch of its own or it would overwrite BRINDLE's links.
        if (harrowby)
        {
            screen.Grid_Button_HARROWBY = grid.Transform;
            screen.Transform_Register_HARROWBY = form.Transform;
            screen.text_input_nickname_harrowby = nickname;
            screen.Obj_GameStart = start.GameObject;
            p.Agreement.Login_Type_HARROWBY = choices;
            t.Label_Select_LoginType = select;
            t.Label_GameStart = startCaption;
            t.Input_Nickname_HARROWBY = caption;
            t.Label_Nickname_Notice_HARROWBY = notice;
            t.Label_Nickname_Notice_Message_HARROWBY = message;
            t.Label_Register_Do_HARROWBY = registerCaption;
            t.Label_Register_Cancel_HARROWBY = cancelCaption;
            // Called inside this branch because the nominator row belongs to HARROWBY's form; it
            // fills the nomination fields of the agreement component, which exist once.
            BuildNomination(p, form.Transform);
        }
        else
        {
            screen.Grid_Button_BRINDLE = grid.Transform;
            screen.Transform_Register_BRINDLE = form.Transform;
            screen.text_input_nickname_brindle = nickname;
            p.Agreement.Login_Type_BRINDLE = choices;
            t.Input_Nickname_BRINDLE = caption;
            t.Label_Nickname_Notice_Tansy = notice;
            t.Label_Nickname_Notice_Message_Tansy = message;
            t.Label_Register_Do_BRINDLE = registerCaption;
            t.Label_Register_Cancel_BRINDLE = cancelCaption;
        }
    }

    // The nominator row of the maker's registration form, and the row that replaces it once confirmed.
    private static void BuildNomination(Parts p, Transform form)
    {
        // The row sits at -30, between the nickname input at 40 and the buttons at -115.
        var row = WidgetKit.Child(form, "Nomination", 0f, -30f);
        WidgetKit.Label(row.Transform, "Caption", TD.Ins.ACCOUNT_NOMINATION_PERSON, -300f, 0f, 20, Pivot.Left, 12);
        // Centred at 20 with a width of 300, the input begins at -130, in line with the nickname
        // input above it (70 - 200), and ends at 170, leaving 15 before the check button.
        var input = WidgetKit.Input(row.Transform, "Input Nomination", 20f, 0f, 300, out var text, 6);
        input.MaxLength = NicknameMaxLength;
        InputLook.AddTo(input, text, 300, secret: false);
        WidgetKit.Button(row.Transform, "Button_Nomination_Check", "OK", 240f, 0f, 110, 40, Primary, p.Agreement.pressNominationNicknameCheck, 6, 18);

        // Shares the position of the input row, so the two must not be visible together; this one
        // starts hidden.
        var success = WidgetKit.Child(form, "Nomination Success", 0f, -30f);
        success.SetActive(false);
        var label = WidgetKit.Label(success.Transform, "Label", string.Empty, 0f, 0f, 20, depth: 12);
        label.Color = Color.FromBytes(140, 230, 150);

        var a = p.Agreement;
        // The row and its replacement are handed over as whole objects, so the agreement component
        // can switch each with its caption, input and button in one step.
        a.nomination_nicknameObject = row;
        a.nomination_nickname = input;
        a.nominationSuccessNickname = success;
        a.nominationSuccessNicknameLabel = label;
    }
}
