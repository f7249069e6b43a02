/*
 * Rebuilds the mailbox rows from the global message list and starts the take-all request. Each
 * showing runs OnEnable, which calls MessageReset to drop the old rows, sort, create new ones, lay
 * them out and scroll to the top. Taking everything goes from Message_GetAll through a popup to
 * Message_GetAllSuccess, which alone calls the server.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Social;

/// <summary>
/// The mailbox screen: one row per message not yet expired, latest expiry first (a message that
/// never expires first of all), the total shown and the button that takes every gift at once.
/// </summary>
public sealed class SC_MenuMessage : Component
{
    public Label? Label_Button_Receive_All;
    public SC_Global? G;
    public SC_NPCTalk? talk;
    public Label? messageCount;
    public Transform? messagePanel;
    public SpringPanel? messageMover;
    public Panel? _messagePanel;
    public Template? messageTemplate;

    private SC_Global Global => G != null ? G : G = SC_Global.Ins;

    /// <summary>Latest expiry first; a message without expiry counts as the latest.</summary>
    public static int Compare(Message x, Message y) => Latest(y).CompareTo(Latest(x));

    /// <summary>
    /// Sorts the given list in place; List.Sort is not stable, so messages with equal expiry may
    /// change places.
    /// </summary>
    public static void MessageSort(List<Message> list) => list.Sort(Compare);

    protected override void Awake()
    {
        if (messageMover != null)
        {
            _messagePanel = messageMover.GetComponent<Panel>();
        }
    }

    protected override void OnEnable()
    {
        if (Label_Button_Receive_All != null)
        {
            Label_Button_Receive_All.Text = TD.Ins.RECEIVE_ALL;
        }

        MessageReset();
        if (talk != null)
        {
            talk.Reset();
        }
    }

    public void MessageReset()
    {
        // A hidden screen rebuilds when it is shown again; its rows' countdowns could not run now.
        if (messagePanel == null || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        // The loop ends only because DestroyImmediate lowers ChildCount at once; a deferred
        // destroy would keep it running forever.
        while (messagePanel.ChildCount > 0)
        {
            World.DestroyImmediate(messagePanel.GetChild(0).GameObject);
        }

        // This reorders the shared global list itself and has to come before the shown messages
        // are read.
        MessageSort(Global.message);
        var added = 0;
        if (messageTemplate != null)
        {
            foreach (var msg in Global.getMessagesShown())
            {
                var row = messageTemplate.Instantiate(messagePanel);
                row.Transform.LocalPosition = Vector3.Zero;
                row.Transform.LocalScale = Vector3.One;
                // Padding keeps text order equal to number order up to 999: "002" comes before
                // "010".
                row.Name = added.ToString("000", CultureInfo.InvariantCulture);
                if (row.GetComponent<SC_SocialMessage>() is { } social)
                {
                    // The message must be set before Reset, which draws the row from it.
                    social.message = msg;
                    social.Reset();
                }

                added++;
            }
        }

        // Layout has to wait until all the rows exist.
        if (messagePanel.GetComponent<Grid>() is { } grid)
        {
            grid.Reposition();
        }

        ScrollToTop();
        if (messageCount != null)
        {
            messageCount.Text = TD.Ins.TOTAL + " : " + added.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Message_GetAll()
    {
        if (Global.getMessageCnt() < 1)
        {
            PopupMessage.Open(TD.Ins.MAIL, TD.Ins.MAIL_NO_ONE_THERE, PopupButtonOption.ONE_BUTTON);
            return;
        }

        PopupMessage.Open(TD.Ins.MAIL_GET_GIFT, TD.Ins.MAIL_GET_GIFT_ALL, Message_GetAllSuccess, PopupButtonOption.OKAY_CANCEL);
    }

    public void Message_GetAllSuccess(bool check)
    {
        if (!check)
        {
            return;
        }

        // Only the request is sent here; the rows stay as they are until MessageReset runs again.
        Global.ServerFacade()?.GetMessageGiftAll();
    }

    /// <summary>
    /// Compare swaps its arguments, so the largest value leads: expiries 500, never and 900 come
    /// out as never, 900, 500.
    /// </summary>
    private static long Latest(Message m) => m.expireDatetimeSec == Message.NEVER_EXPIRES ? long.MaxValue : m.expireDatetimeSec;

    private void ScrollToTop()
    {
        if (messageMover != null)
        {
            messageMover.Transform.LocalPosition = Vector3.Zero;
            // The target is cleared along with the position, or the spring could pull the list
            // back to an older place.
            messageMover.Target = Vector3.Zero;
        }

        if (_messagePanel != null)
        {
            // The clip window moves opposite to the panel, so it must return to zero too or the
            // top rows would be cut off.
            _messagePanel.ClipOffset = Vector2.Zero;
        }
    }
}
