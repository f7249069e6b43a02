/*
 * Keeps the shop screen's texts current from Update. A language change runs init, which writes the
 * table from Texts and stops the countdowns; a raised isRefreshShopPackageStatus then rewrites the
 * purchase-limit lines in the same frame. For each package PackageBuyInfomation either writes a
 * fixed line or starts a Quest_Duration_Sec routine, which is kept in countdowns so that disabling
 * the screen can stop it. When a countdown runs out it calls init again. Package_Init is
 * independent of that cycle and turns a reward string into display lines for Texts.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Engine.Ui;

namespace Game.Text;

/// <summary>
/// The shop screen's text binder: fixed captions, currency signs, gold amounts, the packages'
/// contents and their purchase-limit lines, which count down to the package's reset once it is
/// bought out.
/// </summary>
public sealed partial class LanguageManager_Main_Shop : Component
{
    public static readonly string[] VipPoints = { "+1p", "+4p", "+10p", "+20p", "+20p", "+2p" };

    /// <summary>A request to rewrite the six purchase-limit lines on the next frame.</summary>
    public static bool isRefreshShopPackageStatus;

    public int lc = LanguageMark.NotFilled;

    public SC_Global? _G;

    /// <summary>
    /// The countdown routines started for bought-out packages, kept so that StopCountdowns can end
    /// them.
    /// </summary>
    private readonly List<Routine> countdowns = new();

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    public static void refreshShopPackageStatus() => isRefreshShopPackageStatus = true;

    protected override void Update()
    {
        if (LanguageMark.Changed(ref lc))
        {
            init();
        }

        if (isRefreshShopPackageStatus)
        {
            // Cleared before the work, so a request raised while the lines are being written is
            // kept for the next frame.
            isRefreshShopPackageStatus = false;
            var limits = PurchaseLimitLabels;
            for (var k = 1; k <= 6; k++)
            {
                // A missing array entry counts as 0. With a limit of 0 the test 0 < 0 fails, so
                // the package is handled as bought out.
                var bought = k - 1 < G.dailyQuestBuyPackage.Length ? G.dailyQuestBuyPackage[k - 1] : 0;
                var limit = k - 1 < Config.package_limited_purchase_count.Length ? Config.package_limited_purchase_count[k - 1] : 0;
                PackageBuyInfomation(k, bought, limit, limits[k - 1]);
            }
        }
    }

    protected override void OnDisable() => StopCountdowns();

    public void init()
    {
        foreach (var (text, labels) in Texts(TD.Ins))
        {
            foreach (var label in labels)
            {
                BinderLinks.Set(label, text);
            }
        }

        // A countdown keeps the caption it was started with, so one left running would go on
        // writing the old language.
        StopCountdowns();
    }

    /// <summary>
    /// Package 1 sells once, 2 to 5 reset weekly and 6 daily. Package 3 bought 1 of 3 times shows
    /// BUFF_RESET_WEEKLY, then " (", BUY and "1/3)". Any other order writes nothing.
    /// </summary>
    public void PackageBuyInfomation(int order, int buyCount, int _limit, Label? _label)
    {
        var td = TD.Ins;
        var counts = " (" + td.BUY + N(buyCount) + "/" + N(_limit) + ")";
        var open = buyCount < _limit;
        switch (order)
        {
            case 1:
                BinderLinks.Set(_label, open ? td.SHOP_PACKAGE_ONCE_ONLY_BUY : td.BUY_COMPLETE);
                break;
            case >= 2 and <= 5 when open:
                BinderLinks.Set(_label, td.BUFF_RESET_WEEKLY + counts);
                break;
            case 6 when open:
                BinderLinks.Set(_label, td.BUFF_RESET_DAILY + counts);
                break;
            // Reached only when the package is bought out, as the guarded case above takes the
            // rest.
            case >= 2 and <= 5:
                countdowns.Add(StartRoutine(Quest_Duration_Sec(G.WeeklyResetSec, td.SHOP_PACKAGE_RESET, _label)));
                break;
            case 6:
                countdowns.Add(StartRoutine(Quest_Duration_Sec(G.DailyResetSec, td.SHOP_PACKAGE_RESET, _label)));
                break;
        }
    }

    public IEnumerator Quest_Duration_Sec(long _sec, string _resetTime, Label? _label)
    {
        if (_sec == 0)
        {
            BinderLinks.Set(_label, string.Empty);
            yield break;
        }

        while (true)
        {
            // The same _sec is passed on each pass, so the remaining time is worked out by Timer
            // and not counted here; null means the time is up.
            if (G.Timer(_sec) is not { } text)
            {
                init();
                yield break;
            }

            BinderLinks.Set(_label, _resetTime + text);
            yield return new WaitForSecondsRealtime(1f);
        }
    }

    /// <summary>
    /// The display text of a reward string, one line per item. An item that is not a code and a
    /// whole amount is skipped with a log line but keeps its line break; a buff below a minute
    /// turns the whole text into "ERROR".
    /// </summary>
    public static string Package_Init(string goods)
    {
        var td = TD.Ins;
        var text = new StringBuilder();
        if (string.IsNullOrEmpty(goods))
        {
            return string.Empty;
        }

        var items = goods.Split('/');
        for (var i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var colon = item.IndexOf(':');
            // The amount is the part between the first and second colon: "GEM:30:5" gives code GEM
            // and amount "30".
            var amount = colon < 0 ? string.Empty : item[(colon + 1)..].Split(':')[0];
            if (colon < 0 || !int.TryParse(amount, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
            {
                Log.Warning($"[LanguageManager_Main_Shop] -> Package_Init : the reward item \"{item}\" is not a code and a whole amount, skipped");
            }
            else
            {
                var code = item[..colon];
                if (LimitedEditionTexts.BuffName(code) is { } buff)
                {
                    if (value < 1)
                    {
                        // Lines already built for earlier items are dropped too.
                        return "ERROR";
                    }

                    text.Append(BuffText(buff, value));
                }
                else
                {
                    text.Append(ItemText(code, amount));
                }
            }

            if (i < items.Length - 1)
            {
                text.Append('\n');
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// The amount is inserted as it was written, not reformatted; an unknown code yields an empty
    /// line.
    /// </summary>
    private static string ItemText(string code, string amount)
    {
        var td = TD.Ins;
        return code switch
        {
            "GOL" => td.GOLD + " x" + amount,
            "GEM" => td.GEM + " x" + amount,
            "ACP" => td.ACTION_POINT + " x" + amount,
            "SGS" => td.SAGE_STONE + " x" + amount,
            "RCO" => td.RELIC_COIN + " x" + amount,
            "MST" => td.TITLE_MONSTER_STORAGE + " +" + amount,
            "EST" => td.STORAGE_EQUIPMENT + " +" + amount,
            "TMP" => td.TICKET_MONSTER_PREMIUM + " " + amount + td.COUNT,
            "TIP" => td.TICKET_MONSTER_ITEM_PREMIUM + " " + amount + td.COUNT,
            _ => string.Empty,
        };
    }

    private static string BuffText(string name, int m)
    {
        var td = TD.Ins;
        // For example, 1530 minutes split into 1 day, 1 hour and 30 minutes. The day gets brackets
        // of its own, while hours and minutes share a second pair, each with the buff's name in
        // front.
        var (days, hours, minutes) = (m / 1440, m % 1440 / 60, m % 60);
        var text = new StringBuilder();
        if (days >= 1)
        {
            text.Append(name).Append('(').Append(N(days)).Append(td.DAY).Append(')');
        }

        if (hours >= 1)
        {
            text.Append(name).Append('(').Append(N(hours)).Append(td.HOUR);
            if (minutes >= 1)
            {
                text.Append(N(minutes)).Append(td.MINUTE);
            }

            text.Append(')');
        }
        else if (minutes >= 1)
        {
            text.Append(name).Append('(').Append(N(minutes)).Append(td.MINUTE).Append(')');
        }

        return text.ToString();
    }

    private void StopCountdowns()
    {
        foreach (var routine in countdowns)
        {
            StopRoutine(routine);
        }

        countdowns.Clear();
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign the same on every device.
    /// </summary>
    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);
}
