using System.Globalization;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>A ticket counter: the instant-clear tickets on the object named "ImmediatelyClear", the subjugation tickets elsewhere.</summary>
public sealed class SC_SubjugationInfo : Component
{
    public const string IMMEDIATELY_NAME = "ImmediatelyClear";

    public Label? ticketCount;

    public void refresh()
    {
        var g = SC_Global.Ins;
        var count = GameObject.Name == IMMEDIATELY_NAME ? g.ImmediatleyClear_Ticket_Get : g.getSubjugationTicket();
        SC_MenuTravel.Write(ticketCount, count.ToString(CultureInfo.InvariantCulture));
    }
}
