/*
 * Checks the language on each Update and, when it has changed, has init write every label of the
 * friends screen again from TD.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The friends screen's text binder: its tabs, gift buttons, invitation sub-tabs and nickname search, rewritten after each language change.</summary>
public sealed class LanguageManager_Main_Social : Component
{
    /// <summary>
    /// Begins as NotFilled so that the first Update fills the labels; LanguageMark.Changed takes it
    /// by reference.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    public Label? Tab_Friend;
    public Label? Tab_Invite;
    public Label? Button_Gift_Send_All;
    public Label? Button_Gift_Receive_All;
    public Label? Button_Sended_Invitation;
    public Label? Button_Received_Invitation;
    public Label? Button_Recommended_Friend;
    public Label? Button_Search_Friend_Nickname;

    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    /// <summary>
    /// Writes the labels unconditionally, so calling it directly refreshes them without touching
    /// lc. A new label needs a line here as well as a field.
    /// </summary>
    public void init()
    {
        var td = TD.Ins;
        BinderLabel.Set(Tab_Friend, td.FRIEND);
        BinderLabel.Set(Tab_Invite, td.INVITATION);
        BinderLabel.Set(Button_Gift_Send_All, td.SEND_ALL);
        BinderLabel.Set(Button_Gift_Receive_All, td.RECEIVE_ALL);
        BinderLabel.Set(Button_Sended_Invitation, td.SENDED_INVITAION);
        BinderLabel.Set(Button_Received_Invitation, td.RECEIVED_INVITAION);
        BinderLabel.Set(Button_Recommended_Friend, td.RECOMMENDED_FRIEND);
        BinderLabel.Set(Button_Search_Friend_Nickname, td.SEARCH_FRIEND);
    }
}
