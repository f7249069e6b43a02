/*
 * Keeps a shop panel in step with the days left on a monthly card. Update compares the current
 * count with restDay each time it runs and redraws through the card's reset method when they
 * differ. Reset stores the count first, so one change causes one redraw, then picks the offer look
 * or the running look.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Shop;

/// <summary>A monthly card's panel: the offer look, or while the card runs the days it has left.</summary>
public sealed class MonthPaymentManager : Component
{
    public enum CardType
    {
        BlackCard = 0,
        PlatinumCard = 1,
    }

    public SC_Global? _G;
    public SceneObject? labelPrice;

    /// <summary>The buy button; without it the panel always shows the offer look.</summary>
    public SceneObject? buyButton;

    public Label? labelRestDays;
    public Label? labelMessage;
    public Label? labelTimer;
    public Vector3 CardPosBase = new(-75f, 75f, 0f);
    public Vector3 CardPosActive = new(-75f, 100f, 0f);
    public CardType cardType;
    public int restDay;

    /// <summary>
    /// Looked up on first use and then kept; an instance set beforehand is used as it is.
    /// </summary>
    private SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    protected override void Update()
    {
        var days = cardType == CardType.BlackCard ? G.getBlackCardData() : G.getPlatinumCard;
        // restDay starts at 0, so a panel whose card is not running keeps its initial look until
        // the count changes.
        if (days == restDay)
        {
            return;
        }

        if (cardType == CardType.BlackCard)
        {
            resetBlackCard(days);
        }
        else
        {
            resetPlatinumCard(days);
        }
    }

    /// <summary>
    /// The parameter hides the field of the same name; Reset is what writes the field.
    /// </summary>
    public void resetBlackCard(int restDay)
    {
        var td = TD.Ins;
        Reset(restDay, td.BLACK_CARD_30_DAYS, td.M_BLACKCARD_AVAILABLE, td.M_BLACKCARD_REST_DAYS_1);
    }

    public void resetPlatinumCard(int restDay)
    {
        var td = TD.Ins;
        Reset(restDay, td.SHOP_SPECIAL_ELITE_TRAINER_30_DAY, td.SHOP_SPECIAL_ELITE_TRAINER_INFO, td.M_PLATINUMCARD_REST_DAY_1);
    }

    private void Reset(int days, string name, string message, string title)
    {
        restDay = days;
        // Zero and negative counts both mean that no card is running.
        if (days < 1 || buyButton == null)
        {
            Place(labelRestDays, name, CardPosBase);
            if (labelTimer != null)
            {
                labelTimer.GameObject.SetActive(false);
            }

            return;
        }

        if (labelMessage != null)
        {
            labelMessage.Text = message;
        }

        WidgetKit.Activate(labelPrice, false);
        Place(labelRestDays, title, CardPosActive);
        if (labelTimer != null)
        {
            var td = TD.Ins;
            // With 12 days left this gives the reset caption, " : 12" and the day word, all in
            // brackets.
            labelTimer.Text = "(" + td.RESET_TIME + " : " + days.ToString(CultureInfo.InvariantCulture) + td.DAY + ")";
            labelTimer.GameObject.SetActive(true);
        }
    }

    private static void Place(Label? label, string text, Vector3 at)
    {
        if (label != null)
        {
            label.Text = text;
            label.Transform.LocalPosition = at;
        }
    }
}
