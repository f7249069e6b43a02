/*
 * Fills a limited-package card from its slot in SC_Global and closes it when the sale ends or the
 * package is bought. OnEnable calls Setup, which finds the slot and passes its data to
 * Shop_LimitedEditionInit; that writes the texts and starts two routines. Event_Package_Timer
 * updates the countdown and sets openCheck, and ShutterCheck reads openCheck to leave the card
 * open or slide the shutter down. Purchase_Complete resets the flags and runs Setup again, so the
 * slot's data should already be updated when it does.
 */
using System.Collections;
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// One limited-package card: name, gem price, contents and the countdown to the end of the sale.
/// A shutter slides down over a card whose sale has ended or which the player bought, with a sign
/// saying which.
/// </summary>
public sealed class QB_LimitedEdition : Component, IShopPackageCard
{
    /// <summary>
    /// Heights of the bottom shutter when open and closed; the slide runs from the first to the
    /// second.
    /// </summary>
    public const int sutterOpenHeight = 2;
    public const int sutterCloseHeight = 145;
    public static readonly Color ShutterGrey = Color.FromBytes(128, 128, 128);

    public SC_Global? _G;
    public SceneObject? Obj_Limited_Edition_Item_Name;
    public Sprite? Sprite_Limited_Edition_BG;
    public Sprite? Sprite_Limited_Edition_FG;
    public Sprite? Sprite_Limited_Edition_Top_Shutter;
    public Sprite? Sprite_Limited_Edition_Bot_Shutter;
    public Label? Label_Limited_Edition_Price;
    public Label? Label_Limited_Edition_Timer;
    public Label? Label_Limited_Edition_Item_Name;
    public Label? Label_Limited_Edition_Item_Infomation;
    public SceneObject? Obj_CloseSignPost;
    public Label? Label_CloseSignPost;
    /// <summary>
    /// True while the sale runs; ShutterCheck reads it after its wait to decide whether the card
    /// stays open.
    /// </summary>
    public bool openCheck;
    public int order;
    public int packageOrder;
    public long eventEndTime;
    public string[] limitedEdtion_Package_Rewards = Array.Empty<string>();
    public bool bTimer;
    /// <summary>
    /// True until the closing slide has played. Once false, a later ShutterCheck goes straight to
    /// the closed height without sliding.
    /// </summary>
    public bool shutterOpen = true;

    private SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    protected override void Awake()
    {
        Tint(Color.White);
    }

    protected override void OnEnable() => Setup();

    /// <summary>
    /// Lets the countdown loop end at its next check; OnEnable starts a new one through Setup.
    /// </summary>
    protected override void OnDisable() => bTimer = false;

    /// <summary>Reads the card's slot from the last character of its name and shows that slot's package.</summary>
    public void Setup()
    {
        var name = GameObject.Name;
        // A name ending in 1 is slot 0 and one ending in 3 is slot 2. A final 0 gives -1 and is
        // refused, as is a digit beyond the slot count; the card then keeps what it showed.
        if (name.Length == 0 || !char.IsAsciiDigit(name[^1]) || name[^1] - '1' is < 0 or >= SC_Global.EVENT_PACKAGE_SLOTS)
        {
            Log.Error("[QB_LimitedEdition] -> Setup : the card \"" + name + "\" names no package slot");
            return;
        }

        order = name[^1] - '1';
        WidgetKit.Activate(Obj_CloseSignPost, false);
        var g = G;
        Shop_LimitedEditionInit(g.eventPackageCodeName[order] ?? string.Empty, g.eventPackgeOrder[order], g.eventPackageNeedGem[order],
            g.eventPackageEndSec[order], g.eventPackageRewards[order] ?? string.Empty);
    }

    public void Shop_LimitedEditionInit(string name, int packageOrder, int needGem, long endTime, string rewards)
    {
        this.packageOrder = packageOrder;
        Set(Label_Limited_Edition_Item_Name, name, plain: true);
        Set(Label_Limited_Edition_Price, needGem.ToString(CultureInfo.InvariantCulture));
        Set(Label_Limited_Edition_Item_Infomation, string.Empty);
        // Splitting an empty string would give one empty item, and RewardInfo would log a warning
        // for it.
        limitedEdtion_Package_Rewards = string.IsNullOrEmpty(rewards) ? Array.Empty<string>() : rewards.Split('/');
        Set(Label_Limited_Edition_Item_Infomation, string.Join("\n", limitedEdtion_Package_Rewards.Select(RewardInfo)));
        eventEndTime = endTime;
        // The timer goes first because it sets openCheck, which ShutterCheck depends on.
        StartRoutine(Event_Package_Timer());
        StartRoutine(ShutterCheck());
    }

    public string RewardInfo(string item) => LimitedEditionTexts.RewardInfo(item);

    public IEnumerator Event_Package_Timer()
    {
        bTimer = true;
        openCheck = true;
        while (bTimer)
        {
            if (G.Timer(eventEndTime) is { } text)
            {
                Set(Label_Limited_Edition_Timer, text);
            }
            else
            {
                Set(Label_Limited_Edition_Timer, string.Empty);
                openCheck = false;
                // The sale has run out, so the shutter check is run again, this time with
                // openCheck false.
                StartRoutine(ShutterCheck());
                bTimer = false;
            }

            yield return new WaitForSecondsRealtime(1f);
        }

        yield return null;
    }

    public IEnumerator ShutterCheck()
    {
        // Staggers the cards: slot 0 goes at once, slot 3 after 0.6 seconds.
        yield return new WaitForSecondsRealtime(order * 0.2f);
        WidgetKit.Activate(Obj_CloseSignPost, false);
        WidgetKit.Activate(Obj_Limited_Edition_Item_Name, false);
        // Puts the shutter back to its open height, which is also where the slide starts.
        SetShutter(sutterOpenHeight);
        if (openCheck)
        {
            WidgetKit.Activate(Obj_CloseSignPost, false);
            WidgetKit.Activate(Obj_Limited_Edition_Item_Name, true);
            yield break;
        }

        var speed = 5f;
        while (shutterOpen)
        {
            var height = Sprite_Limited_Edition_Bot_Shutter != null ? Sprite_Limited_Edition_Bot_Shutter.Height : sutterCloseHeight;
            // The step is speed cut to a whole number: 5 at first, then 4, 3, 2 and 1 for about
            // ten passes each. That adds a little over 100 to the starting 2, so the slide
            // normally ends because the step reaches 0, before the closed height. A missing
            // shutter counts as closed and ends the loop in its first pass.
            if (height < sutterCloseHeight && (int)speed > 0)
            {
                SetShutter(height + (int)speed);
                speed -= 0.1f;
            }
            else
            {
                shutterOpen = false;
            }

            yield return new WaitForSecondsRealtime(0.02f);
        }

        // Covers the distance the slowing slide leaves open.
        SetShutter(sutterCloseHeight);
        WidgetKit.Activate(Obj_CloseSignPost, true);
        Tint(ShutterGrey);
        WidgetKit.Activate(Obj_Limited_Edition_Item_Name, false);
        var td = TD.Ins;
        // An end second of -1 marks a bought package; any other value here means the sale has
        // expired.
        Set(Label_CloseSignPost, eventEndTime == -1 ? td.EVENT_PACKAGE_PURCHASE_COMPLETE : td.EVENT_PACKAGE_EXPIRES);
    }

    /// <summary>After a bought answer: the card closes with the purchased sign, every slot one second after the answer.</summary>
    public IEnumerator Purchase_Complete()
    {
        bTimer = false;
        openCheck = false;
        // Allows the slide to play again even if this card has closed before.
        shutterOpen = true;
        Set(Label_Limited_Edition_Timer, string.Empty);
        // ShutterCheck later waits 0.2 seconds times order, and this wait is shorter by the same
        // amount: slot 2 waits 0.6 here and 0.4 there, one second in all.
        yield return new WaitForSecondsRealtime(1f - (0.2f * order));
        Setup();
    }

    /// <summary>
    /// Only the bottom shutter changes height; the top one is just tinted.
    /// </summary>
    private void SetShutter(int height)
    {
        if (Sprite_Limited_Edition_Bot_Shutter != null)
        {
            Sprite_Limited_Edition_Bot_Shutter.Height = height;
        }
    }

    private void Tint(Color colour)
    {
        foreach (var s in new[] { Sprite_Limited_Edition_Top_Shutter, Sprite_Limited_Edition_Bot_Shutter })
        {
            if (s != null)
            {
                s.Color = colour;
            }
        }
    }

    private static void Set(Label? label, string text, bool plain = false)
    {
        if (label == null)
        {
            return;
        }

        if (plain)
        {
            label.SetPlainText(text);
        }
        else
        {
            label.Text = text;
        }
    }
}
