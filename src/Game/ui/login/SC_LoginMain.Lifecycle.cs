/*
 * Sets the login screen up and takes it down. Awake reads the stored login type and registers this
 * screen with the platform layer, Start fills the form from device storage and shows the objects
 * of the title type, and OnDestroy withdraws the registrations. The links are static, so left in
 * place they would go on pointing at a destroyed screen.
 */
using Engine.Ui;

namespace Game.Ui;

public partial class SC_LoginMain
{
    private LoginServerLink? ownServerLink;

    protected override void Awake()
    {
        if (Button_Language_Change != null)
        {
            Button_Language_Change.SetActive(CS_OS_Support.LANGUAGE_CHANABLE);
        }

        tempLoginType = StoredLoginType();
        if (Obj_GameStart != null)
        {
            Obj_GameStart.SetActive(tempLoginType == CS_OS_Support.LOGIN_TYPE.GUEST);
        }

        // The platform layer hands its guest and sign-in results to the screen that is up.
        CS_OS_Support.LoginScreenLink = this;
        // A server login that is already linked takes precedence; ownServerLink then stays null,
        // which tells OnDestroy that it has none of its own to remove.
        if (CS_OS_Support.ServerLoginLink is null)
        {
            ownServerLink = new LoginServerLink(this);
            CS_OS_Support.ServerLoginLink = ownServerLink;
        }
    }

    protected override void Start()
    {
        var store = KeyValueStore.Device;
        if (email != null)
        {
            email.Value = store.GetString(EMAIL_KEY, string.Empty);
        }

        if (password != null)
        {
            // The saved password is kept enciphered with the settings cipher.
            password.Value = DKServerConnect.StoredPassword(NetSettings.Current.SettingCipher);
        }

        var i = CS_OS_Support.LOGIN_TITLE_TYPE;
        // The two lists may differ in length: an index without a title shows nothing, while one
        // without a loading interface still shows its title.
        if (i >= 0 && i < gameobj_LogoTitle.Count)
        {
            if (i < gameobj_LodingInterface.Count)
            {
                gameobj_LodingInterface[i].SetActive(true);
            }

            gameobj_LogoTitle[i].SetActive(true);
        }

        Obj_Google.ForEach(o => o.SetActive(true));
        Obj_IOS.ForEach(o => o.SetActive(false));
        foreach (var o in Obj_Login_Background)
        {
            var sprite = o.GetComponent<Sprite>();
            if (sprite != null)
            {
                sprite.Height = 160;
            }
        }

        DKFirebase.LogScreenHit("LOGIN");
    }

    protected override void OnDestroy()
    {
        // Clears the link only while it still names this screen, so a successor that has already
        // registered keeps its own.
        if (ReferenceEquals(CS_OS_Support.LoginScreenLink, this))
        {
            CS_OS_Support.LoginScreenLink = null;
        }

        if (ownServerLink is not null && ReferenceEquals(CS_OS_Support.ServerLoginLink, ownServerLink))
        {
            CS_OS_Support.ServerLoginLink = null;
        }
    }

    /// <summary>The stored login type; a stored number that names no login type counts as none (BEGINNING).</summary>
    public static CS_OS_Support.LOGIN_TYPE StoredLoginType()
    {
        var stored = KeyValueStore.Device.GetInt(LOGIN_TYPE_KEY, 0);
        // IsDefined throws if the enum's underlying type differs from that of stored, so
        // LOGIN_TYPE has to stay an int enum.
        return Enum.IsDefined(typeof(CS_OS_Support.LOGIN_TYPE), stored) ? (CS_OS_Support.LOGIN_TYPE)stored : CS_OS_Support.LOGIN_TYPE.BEGINNING;
    }
}
