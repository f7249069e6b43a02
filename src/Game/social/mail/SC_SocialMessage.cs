using System.Collections;
using Engine.Ui;

namespace Game.Social;

/// <summary>
/// One mailbox row: the converted message text, the reward's icon and text, the take button and
/// the expiry countdown. A row whose message expires while shown removes itself; the mailbox
/// state keeps the message.
/// </summary>
public sealed partial class SC_SocialMessage : Component
{
    public SC_Global? _G;
    public Message message = new();
    public Label? nameTag;
    public Label? itemInfo;
    public Sprite? itemImg;
    public Label? Label_Icon_Info;
    public Sprite? Sprite_item_grade_top;
    public Sprite? Sprite_item_grade_bot;
    public Label? Label_ButtoN_Receive;
    public Label? Label_ExpireDateTimeSec;
    public bool bTimer;

    /// <summary>The monster or stone icon a given-monster or given-stone mail made.</summary>
    public SceneObject? givenIcon;

    private Routine? countdown;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>The mailbox screen holding this row, reached through the main menu.</summary>
    public SC_MenuMessage? _MMes => G.MainMenu is SC_MenuMain mm ? mm.MMes : null;

    public static string Message_Check_Converter(string msg) => SystemMessageCodes.Convert(msg);

    protected override void Awake()
    {
        if (Label_ButtoN_Receive != null)
        {
            Label_ButtoN_Receive.Text = TD.Ins.RECEIVE;
        }
    }

    public void Reset()
    {
        DrawReward();
        if (nameTag != null)
        {
            nameTag.Text = Message_Check_Converter(message.text);
        }

        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    /// <summary>The take button: asks once, then sends the take.</summary>
    public void Get()
    {
        Hidden();
        PopupMessage.Open(TD.Ins.MAIL_GET_GIFT, Message_Check_Converter(message.text), GetComplete, PopupButtonOption.ONE_BUTTON);
    }

    public void GetComplete(bool check)
    {
        if (!check)
        {
            return;
        }

        if (G.ServerFacade() is { } facade)
        {
            facade.GetMessageGift(message);
            message.GetItem();
        }

        if (_MMes != null)
        {
            _MMes.MessageReset();
        }
    }

    protected override void OnDisable() => Hidden();

    private void Hidden()
    {
        var mailbox = SC_Global._G != null ? _MMes : null;
        var grid = mailbox != null && mailbox.messagePanel != null ? mailbox.messagePanel.GetComponent<Grid>() : null;
        if (grid != null)
        {
            grid.Reposition();
        }

        bTimer = false;
    }

    private IEnumerator Countdown()
    {
        if (message.expireDatetimeSec != Message.NEVER_EXPIRES)
        {
            bTimer = true;
        }

        while (true)
        {
            if (!bTimer)
            {
                if (Label_ExpireDateTimeSec != null)
                {
                    Label_ExpireDateTimeSec.Text = string.Empty;
                }

                yield break;
            }

            var left = G.Timer(message.expireDatetimeSec);
            if (left is null)
            {
                Hidden();
                World.Destroy(GameObject);
                yield break;
            }

            if (Label_ExpireDateTimeSec != null)
            {
                Label_ExpireDateTimeSec.Text = left;
            }

            yield return new WaitForSeconds(1f);
        }
    }
}
