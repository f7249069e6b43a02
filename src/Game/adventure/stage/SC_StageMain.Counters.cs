/*
 * Keeps the stage's labels, collected-icon strip and progress bar in line with the current values,
 * and handles its buttons. UI_Upate compares each number with the value last shown and rewrites a
 * label only on a change, while the icons and the bar move on every call.
 */
using System.Globalization;

namespace Game.Adventure;

// The per-frame refresh of the stage's labels, icons and progress bar, and the button layout.
public sealed partial class SC_StageMain
{
    public void UI_Upate()
    {
        var td = TD.Ins;
        // Gold and gems share one label, so a change in either rebuilds the whole text.
        if (getMoney != getMoneyTemp || getCash != getCashTemp)
        {
            getMoneyTemp = getMoney;
            getCashTemp = getCash;
            Write(labelGet, CollectedText(td, getMoney, getCash));
        }

        var g = G;
        Refresh(labelCash, ref gem, g.GetCash);
        Refresh(labelGold, ref gold, g.GetMoney);
        Refresh(labelDia, ref dia, g.getGuild_Info.guild_diamond);
        if (Obj_Gold_UI != null && Obj_Diamond_UI != null && g.MainMenu is SC_MenuMain menu)
        {
            // The two currency displays swap: the guild screen shows diamonds and hides gold,
            // other screens do the reverse.
            var guild = menu.changeMenu_UI == SC_MenuMain.UI_TYPE.GUILD;
            menu.TOP_UI_Invisible(guild ? Obj_Gold_UI : Obj_Diamond_UI);
            menu.TOP_UI_Visible(guild ? Obj_Diamond_UI : Obj_Gold_UI);
        }

        var n = item.Count;
        for (var i = 0; i < n; i++)
        {
            if (item[i] == null)
            {
                continue;
            }

            var p = item[i].LocalPosition;
            // Each icon covers a tenth of its remaining way per call. With three icons the targets
            // are 60, 30 and 0, the newest at 0; one starting at -100 for target 0 moves to -90,
            // then -81.
            p.X += (((n - 1 - i) * 30f) - p.X) * 0.1f;
            item[i].LocalPosition = p;
        }

        if (stageProgressBar != null)
        {
            stageProgressBar.step = Math.Max(0, step - 1);
            // The lower bound on the divisor avoids dividing by zero when no move time is set.
            stageProgressBar.moveProgress = moveTime / MathF.Max(nextMaxMoveTime, 0.0001f);
        }
    }

    /// <summary>"Gold 12  Gems 3": each part only when something of it was collected.</summary>
    public static string CollectedText(TD td, int money, int cash)
    {
        var text = money > 0 ? td.GOLD + " " + money.ToString(CultureInfo.InvariantCulture) : string.Empty;
        return cash > 0 ? text + "  " + td.GEM + " " + cash.ToString(CultureInfo.InvariantCulture) : text;
    }

    private static void Refresh(Engine.Ui.Label? label, ref int shown, int value)
    {
        // A missing label leaves the stored value alone, so the number is still written once a
        // label is there.
        if (label == null || shown == value)
        {
            return;
        }

        shown = value;
        label.Text = value.ToString("##,##0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// For the BRINDLE publisher type the buy buttons are hidden and the two auto buttons take
    /// their own positions; this sets places only and does not show a button that removeTrashUI has
    /// hidden.
    /// </summary>
    private void LayoutByEdition()
    {
        var brindle = CS_OS_Support.publisherType == CS_OS_Support.PUBLISHER_TYPE.BRINDLE;
        foreach (var o in Obj_BuyBtn)
        {
            Show(o, !brindle);
        }

        if (UI_BUTTON_AUTO_BATTLE != null)
        {
            UI_BUTTON_AUTO_BATTLE.Transform.LocalPosition = brindle ? Pos_BRINDLE_AutoButton : Pos_AutoButton;
        }

        if (UI_BUTTON_AUTO_ADVENTURE != null)
        {
            UI_BUTTON_AUTO_ADVENTURE.Transform.LocalPosition = brindle ? Pos_BRINDLE_AutoAdventureButton : Pos_AutoAdventureButton;
        }
    }

    public void removeTrashUI()
    {
        Show(UI_BUTTON_AUTO_BATTLE, false);
        Show(UI_BUTTON_AUTO_ADVENTURE, false);
    }

    public void ShopQuickButton(SceneObject target)
    {
        var name = target.Name;
        // The shop index is what follows the first six characters of the object's name, so six
        // characters and then "12" give 12. Renaming these objects breaks the link to the shop.
        if (name.Length <= 6 || !short.TryParse(name.AsSpan(6), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            Log.Warning("[SC_StageMain] -> ShopQuickButton : no shop index in the name " + name);
            return;
        }

        (G.MainMenu as SC_MenuMain)?.ShopQuickButton_Start(index);
    }

    public void OptionOpen() => G.OptionOpen();
}
