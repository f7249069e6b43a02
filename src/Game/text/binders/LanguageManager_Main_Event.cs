/*
 * Fills the event screen with texts from TD.Ins when the language mark in lc is out of date.
 * Update does the check and init writes the captions through BinderLabel.Set. The captions do not
 * depend on whether an event is running: init reads no dates or switches, only the table.
 */
using Engine.Ui;

namespace Game.Text;

/// <summary>The event screen's text binder: its title, the coupon entry and each event's name and notice.</summary>
public sealed class LanguageManager_Main_Event : Component
{
    /// <summary>
    /// Holds the language the captions were last written for; NotFilled stands for none yet, so the
    /// first Update fills the screen.
    /// </summary>
    public int lc = LanguageMark.NotFilled;

    public Label? Title_Event;
    public Label? Input_Coupon_Code;
    /// <summary>
    /// From here the labels come in pairs, Event_Name for the heading and Event_Info for the
    /// notice. A new event needs both fields and both lines in init, or half of it keeps its old
    /// text.
    /// </summary>
    public Label? Event_Name_Invite_Friend;
    public Label? Event_Info_Invite_Friend;
    public Label? Event_Name_Double_Gem;
    public Label? Event_Info_Double_Gem;
    public Label? Event_Name_Daily_Premium;
    public Label? Event_Info_Daily_Premium;
    public Label? Event_Name_Widget_Install;
    public Label? Event_Info_Widget_Install;
    public Label? Event_Name_Rainbow_Summon;
    public Label? Event_Info_Rainbow_Summon;
    public Label? Event_Name_Attendance;
    public Label? Event_Info_Attendance;
    public Label? Event_Name_Preorder;
    public Label? Event_Info_Preorder;

    protected override void Update()
    {
        // Passing lc by reference lets the check record the new language, so init runs once per
        // change.
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }
    }

    public void init()
    {
        var td = TD.Ins;
        BinderLabel.Set(Title_Event, td.EVENT);
        BinderLabel.Set(Input_Coupon_Code, td.INPUT_COUPON_CODE);
        BinderLabel.Set(Event_Name_Invite_Friend, td.EVENT_NAME_INVITE_FRIEND);
        BinderLabel.Set(Event_Info_Invite_Friend, td.EVENT_INFO_INVITE_FRIEND);
        BinderLabel.Set(Event_Name_Double_Gem, td.EVENT_NAME_DOUBLE_GEM);
        BinderLabel.Set(Event_Info_Double_Gem, td.EVENT_INFO_DOUBLE_GEM);
        BinderLabel.Set(Event_Name_Daily_Premium, td.EVENT_NAME_DAILY_PREMIUM);
        BinderLabel.Set(Event_Info_Daily_Premium, td.EVENT_INFO_DAILY_PREMIUM);
        BinderLabel.Set(Event_Name_Widget_Install, td.EVENT_NAME_WIDGET_INSTALL);
        BinderLabel.Set(Event_Info_Widget_Install, td.EVENT_INFO_WIDGET_INSTALL);
        BinderLabel.Set(Event_Name_Rainbow_Summon, td.EVENT_NAME_RAINBOW_SUMMON);
        BinderLabel.Set(Event_Info_Rainbow_Summon, td.EVENT_INFO_RAINBOW_SUMMON);
        BinderLabel.Set(Event_Name_Attendance, td.EVENT_NAME_ATTENDANCE);
        BinderLabel.Set(Event_Info_Attendance, td.EVENT_INFO_ATTENDANCE);
        BinderLabel.Set(Event_Name_Preorder, td.EVENT_NAME_PREORDER);
        BinderLabel.Set(Event_Info_Preorder, td.EVENT_INFO_PREORDER);
    }
}
