/*
 * Decides between the agreement panel and the login choices from one number stored on the device.
 * Awake calls showAgreementPanel, which shows the panel until that number is 1 and the choices of
 * the current publisher type afterwards. The two press methods only toggle flags in memory;
 * AgreementAgree needs both, stores the agreement and runs showAgreementPanel again to move on.
 */
using Engine.Ui;

namespace Game.Ui;

/// <summary>
/// The second component of the login screen: holds the login until the terms of use and the
/// privacy policy have been agreed once on this device, then shows the edition's login choices;
/// it also carries the nominator entry of the registration form.
/// </summary>
public partial class UIDelegate_Login : Component
{
    public const string AGREEMENT_AGREE_KEY = "AGREEMENT_AGREE";
    public const string LOGIN_MUSIC = "UI/Login/Rpg_A5_06199";

    public SceneObject? Panel_Agreement;
    public SceneObject? CheckMark_TermsOfUse;
    public SceneObject? CheckMark_PrivacyPolicy;
    public SceneObject? nomination_nicknameObject;
    public InputField? nomination_nickname;
    public SceneObject? nominationSuccessNickname;
    public Label? nominationSuccessNicknameLabel;
    public SceneObject? Button_Harrowby_Login;
    public SceneObject? Text_Input_Harrowby;
    public SceneObject? Login_Type_DEV;
    public SceneObject? Login_Type_HARROWBY;
    public SceneObject? Login_Type_BRINDLE;
    public bool checkTermsOfUse;
    public bool checkPrivaryPolicy;

    protected override void Awake() => showAgreementPanel(true);

    /// <summary>
    /// With true this decides what to show rather than forcing the panel open: a device that has
    /// agreed gets the login choices. With false it only hides the panel. The music is requested on
    /// each path, including the second call after agreeing.
    /// </summary>
    public void showAgreementPanel(bool B)
    {
        AudioManager.ins?.playSoundLoop(LOGIN_MUSIC);
        if (!B)
        {
            WidgetKit.Activate(Panel_Agreement, false);
            return;
        }

        if (getAgreementAgree() != 1)
        {
            WidgetKit.Activate(Panel_Agreement, true);
            return;
        }

        SceneObject? shown;
        switch (CS_OS_Support.publisherType)
        {
            case CS_OS_Support.PUBLISHER_TYPE.DEV:
                shown = Login_Type_DEV;
                break;
            case CS_OS_Support.PUBLISHER_TYPE.HARROWBY:
                shown = Login_Type_HARROWBY;
                break;
            case CS_OS_Support.PUBLISHER_TYPE.BRINDLE:
                shown = Login_Type_BRINDLE;
                break;
            default:
                // An unlisted publisher type leaves before anything is switched, so the panel and
                // the choices stay as they were.
                return;
        }

        WidgetKit.Activate(Panel_Agreement, false);
        // Each choice is set, not just the chosen one, so that one left active by the template is
        // switched off.
        foreach (var choice in new[] { Login_Type_DEV, Login_Type_HARROWBY, Login_Type_BRINDLE })
        {
            WidgetKit.Activate(choice, ReferenceEquals(choice, shown));
        }

        showQuilletLoginPanel(true);
    }

    /// <summary>
    /// A device with nothing stored reads as 0, which counts as not agreed.
    /// </summary>
    public int getAgreementAgree() => KeyValueStore.Device.GetInt(AGREEMENT_AGREE_KEY, 0);

    public void setAgreementAgree()
    {
        KeyValueStore.Device.SetInt(AGREEMENT_AGREE_KEY, 1);
        KeyValueStore.Device.Save();
    }

    public void showQuilletLoginPanel(bool B)
    {
        WidgetKit.Activate(Button_Harrowby_Login, B);
        WidgetKit.Activate(Text_Input_Harrowby, B);
    }

    public void pressTermsOfUse()
    {
        Log.Info("[UIDelegate_Login] -> pressTermsOfUse : 이용약관 동의 확인 버튼 누름");
        checkTermsOfUse = !checkTermsOfUse;
        WidgetKit.Activate(CheckMark_TermsOfUse, checkTermsOfUse);
    }

    public void pressPrivacyPolicy()
    {
        Log.Info("[UIDelegate_Login] -> pressPrivacyPolicy : 개인정보 취급방침 확인 버튼 누름");
        checkPrivaryPolicy = !checkPrivaryPolicy;
        WidgetKit.Activate(CheckMark_PrivacyPolicy, checkPrivaryPolicy);
    }

    public void AgreementAgree()
    {
        // One missing tick makes the press do nothing, and the panel stays open.
        if (!checkTermsOfUse || !checkPrivaryPolicy)
        {
            return;
        }

        setAgreementAgree();
        // The stored value is now 1, so this call takes the agreed path and hides the panel.
        showAgreementPanel(true);
    }

    public void AgreementDisagree() => CS_OS_Support.Ins?.GameExit_Fenwick();

    public void Service_View_Content() => OpenPage(AgreementPages.TermsOfUse());

    public void Privacy_View_Content() => OpenPage(AgreementPages.PrivacyPolicy());

    private void OpenPage(string url)
    {
        // Checked first so that an address that cannot be opened gives the player a toast instead.
        if (!UrlOpener.IsOpenable(url, out _))
        {
            LoginScreenUi.ShowToast(AgreementPages.NOT_SET);
            return;
        }

        CS_OS_Support.OpenURL(url);
    }
}
