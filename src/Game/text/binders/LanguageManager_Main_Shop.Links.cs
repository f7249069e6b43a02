/*
 * Holds the shop screen's label links and the table that pairs each text with the labels showing
 * it. init in the class's other half walks the rows of Texts and writes them one by one. Texts
 * draws on three sources: captions from the TD passed in, amounts and reward strings from Config,
 * and the currency sign from G. The purchase-limit labels stay out of the table because their text
 * depends on how often a package was bought; PurchaseLimitLabels hands them to Update in package
 * order instead. A new label needs both a field here and a place in a row of Texts, or init leaves
 * it unwritten.
 */
using Engine.Ui;

namespace Game.Text;

// The shop binder's labels, linked by name, and the texts its init writes on them.
public sealed partial class LanguageManager_Main_Shop
{
    /// <summary>
    /// The links are nullable and nothing in this class assigns them; Texts passes them on as they
    /// are, null included. Since they are linked by name, renaming a field means renaming its link
    /// as well.
    /// </summary>
    public Label? Button_Gift_To_Friend;
    public Label? Button_Honor_Shop;
    public Label? Tab_Special;
    /// <summary>
    /// The gem and gold tabs take the NO_COLOR texts, while the reward lines of Package_Init use
    /// GEM and GOLD.
    /// </summary>
    public Label? Tab_Gem;
    public Label? Tab_Gold;
    public Label? Tab_Event_Package;
    public Label? Tab_Package;
    public Label? Tab_Buff;
    /// <summary>
    /// The four upper and under labels of the daily offers share one text, DAILY_PREMIUM; only the
    /// two notices tell monster and equipment apart.
    /// </summary>
    public Label? Special_Daily_Monster_Upper;
    public Label? Special_Daily_Monster_Under;
    public Label? Special_Daily_Equipment_Upper;
    public Label? Special_Daily_Equipment_Under;
    public Label? Special_Daily_Monster_Notice;
    public Label? Special_Daily_Equipment_Notice;
    /// <summary>
    /// The spelling of this name is part of the link, so it has to stay in step with whatever links
    /// it.
    /// </summary>
    public Label? Scecial_Black_Card_MoneySign;
    public Label? Special_PlatinumCard_MoneySign;
    public Label? Special_Black_Card_Notice;
    public Label? Special_PlatinumCard_Notice;
    public Label? Special_Nickname_Change_Card;
    /// <summary>
    /// The price is the bare number from Config.shop_nickname_change, with no currency word or sign
    /// added.
    /// </summary>
    public Label? Special_Nickname_Change_Card_Price;
    /// <summary>
    /// The plain bonus labels carry the word BONUS, and the ones ending in Gift carry the bonus
    /// text of their pack, BONUS_GEM_450 or BONUS_GEM_900.
    /// </summary>
    public Label? Gem_Bonus_450;
    public Label? Gem_Bonus_900;
    public Label? Gem_Bonus_450_Gift;
    public Label? Gem_Bonus_900_Gift;
    /// <summary>
    /// These labels receive the currency sign alone; the price figure beside it is not written by
    /// this table.
    /// </summary>
    public Label? Price_Gem_27_MoneySign;
    public Label? Price_Gem_45_MoneySign;
    public Label? Price_Gem_90_MoneySign;
    public Label? Price_Gem_270_MoneySign;
    public Label? Price_Gem_450_MoneySign;
    public Label? Price_Gem_900_MoneySign;
    /// <summary>
    /// Each gold label shows an amount from its own Config value, passed through Gold. The smallest
    /// pack has no bonus label; the other four have one with a separate Config value.
    /// </summary>
    public Label? Gold_Gem_5;
    public Label? Gold_Gem_10;
    public Label? Gold_Gem_10_Bonus;
    public Label? Gold_Gem_50;
    public Label? Gold_Gem_50_Bonus;
    public Label? Gold_Gem_100;
    public Label? Gold_Gem_100_Bonus;
    public Label? Gold_Gem_500;
    public Label? Gold_Gem_500_Bonus;
    public Label? Storage_Monster;
    public Label? Storage_Equipment;
    /// <summary>
    /// This group differs from the first gem group in its caption, BONUS_SELF instead of BONUS; its
    /// two Gift labels repeat the same BONUS_GEM texts.
    /// </summary>
    public Label? Gem_Gift_Self_Bonus_450;
    public Label? Gem_Gift_Self_Bonus_900;
    public Label? Gem_Gift_Self_Bonus_450_Gift;
    public Label? Gem_Gift_Self_Bonus_900_Gift;
    public Label? Price_Gem_Gift_27_MoneySign;
    public Label? Price_Gem_Gift_45_MoneySign;
    public Label? Price_Gem_Gift_90_MoneySign;
    public Label? Price_Gem_Gift_270_MoneySign;
    public Label? Price_Gem_Gift_450_MoneySign;
    public Label? Price_Gem_Gift_900_MoneySign;
    /// <summary>
    /// In the honor shop each Up and Un pair shows the same text, so both labels belong in one row
    /// of Texts.
    /// </summary>
    public Label? Honor_Equipment_Grade_4_20_Up;
    public Label? Honor_Equipment_Grade_4_20_Un;
    public Label? Honor_Upgrade_Stone_10_Up;
    public Label? Honor_Upgrade_Stone_10_Un;
    public Label? Honor_Sage_Stone_30_Up;
    public Label? Honor_Sage_Stone_30_Un;
    public Label? Honor_Monster_Grade_5_Up;
    public Label? Honor_Monster_Grade_5_Un;
    /// <summary>
    /// The honor shop texts come whole from TD. The figures in these names are not computed from
    /// Config, so a changed amount needs a changed text.
    /// </summary>
    public Label? Honor_Gold_30000_Up;
    public Label? Honor_Gold_30000_Un;
    public Label? Honor_Action_Point_35_Up;
    public Label? Honor_Action_Point_35_Un;
    public Label? Fusion_Synthesis_OK;
    public Label? Fusion_Synthesis_Release;
    public Label? Fusion_Synthesis_Cancle;
    /// <summary>
    /// All six package signs share one row and so show the same currency sign.
    /// </summary>
    public Label? Pakage_First_Money_Sign;
    public Label? Pakage_Second_Money_Sign;
    public Label? Pakage_Third_Money_Sign;
    public Label? Pakage_Fourth_Money_Sign;
    public Label? Pakage_Fifth_Money_Sign;
    public Label? Pakage_Sixth_Money_Sign;
    /// <summary>
    /// The points come from VipPoints by position, the first package from index 0, "+1p", and the
    /// sixth from index 5, "+2p".
    /// </summary>
    public Label? Pakage_First_VIP_Point;
    public Label? Pakage_Second_VIP_Point;
    public Label? Pakage_Third_VIP_Point;
    public Label? Pakage_Fourth_VIP_Point;
    public Label? Pakage_Fifth_VIP_Point;
    public Label? Pakage_Sixth_VIP_Point;
    public Label? Pakage_First_Name;
    public Label? Pakage_Second_Name;
    public Label? Pakage_Third_Name;
    public Label? Pakage_Fourth_Name;
    public Label? Pakage_Fifth_Name;
    public Label? Pakage_Sixth_Name;
    /// <summary>
    /// Each of these shows a whole reward list, built by Package_Init from the package's gift
    /// string with one line per item.
    /// </summary>
    public Label? Pakage_First_Infomation;
    public Label? Pakage_Second_Infomation;
    public Label? Pakage_Third_Infomation;
    public Label? Pakage_Fourth_Infomation;
    public Label? Pakage_Fifth_Infomation;
    public Label? Pakage_Sixth_Infomation;
    /// <summary>
    /// Written by PackageBuyInfomation through PurchaseLimitLabels, not by init, since the text
    /// changes with purchases and may count down.
    /// </summary>
    public Label? Pakage_First_Purchase_Limit;
    public Label? Pakage_Second_Purchase_Limit;
    public Label? Pakage_Third_Purchase_Limit;
    public Label? Pakage_Fourth_Purchase_Limit;
    public Label? Pakage_Fifth_Purchase_Limit;
    public Label? Pakage_Sixth_Purchase_Limit;
    /// <summary>
    /// Each buff name is two TD texts joined without a separator, the buff and its duration, so any
    /// space between them must come from the texts.
    /// </summary>
    public Label? Buff_GameSpeed_1Day_Name;
    public Label? Buff_GameSpeed_3Day_Name;
    public Label? Buff_Exp_1Day_Name;
    public Label? Buff_Exp_3Day_Name;
    public Label? Buff_Gold_1Day_Name;
    public Label? Buff_Gold_3Day_Name;

    /// <summary>The six purchase-limit lines, package 1 first.</summary>
    public Label?[] PurchaseLimitLabels => new[] { Pakage_First_Purchase_Limit, Pakage_Second_Purchase_Limit, Pakage_Third_Purchase_Limit, Pakage_Fourth_Purchase_Limit, Pakage_Fifth_Purchase_Limit, Pakage_Sixth_Purchase_Limit };

    /// <summary>
    /// An amount of 30000 gives "30000", a space and the GOLD text; N adds no thousands separators.
    /// </summary>
    private static string Gold(int amount) => N(amount) + " " + TD.Ins.GOLD;

    /// <summary>Each text with the labels that show it, in the order init writes them (the purchase-limit lines are not among them).</summary>
    public IEnumerable<(string Text, Label?[] Labels)> Texts(TD td)
    {
        // Read once per call, so the four rows that show the sign agree with each other.
        var sign = G.MoneySign();
        // The array is built in full before init writes its first label. Package_Init therefore
        // runs for all six packages on each call, and a malformed reward item is logged again each
        // time.
        return new (string, Label?[])[]
        {
            (td.GIFT_SEND, new[] { Button_Gift_To_Friend }),
            (td.HONOR_SHOP, new[] { Button_Honor_Shop }),
            (td.SPECIAL, new[] { Tab_Special }),
            (td.GEM_NO_COLOR, new[] { Tab_Gem }),
            (td.GOLD_NO_COLOR, new[] { Tab_Gold }),
            (td.EVENT_LIMITED_EDITION, new[] { Tab_Event_Package }),
            (td.PACKAGE, new[] { Tab_Package }),
            (td.BUFF, new[] { Tab_Buff }),
            (td.DAILY_PREMIUM, new[] { Special_Daily_Monster_Upper, Special_Daily_Monster_Under, Special_Daily_Equipment_Upper, Special_Daily_Equipment_Under }),
            (td.DAILY_PREMIUM_MONSTER, new[] { Special_Daily_Monster_Notice }),
            (td.DAILY_PREMIUM_EQUIPMENT, new[] { Special_Daily_Equipment_Notice }),
            (sign, new[] { Scecial_Black_Card_MoneySign, Special_PlatinumCard_MoneySign }),
            (td.BLACK_CARD_NOTICE, new[] { Special_Black_Card_Notice }),
            (td.SHOP_SPECIAL_ELITE_TRAINER_INFO, new[] { Special_PlatinumCard_Notice }),
            (td.NICKNAME_CHANGE_CARD, new[] { Special_Nickname_Change_Card }),
            (N(Config.shop_nickname_change), new[] { Special_Nickname_Change_Card_Price }),
            (td.BONUS, new[] { Gem_Bonus_450, Gem_Bonus_900 }),
            (td.BONUS_GEM_450, new[] { Gem_Bonus_450_Gift }),
            (td.BONUS_GEM_900, new[] { Gem_Bonus_900_Gift }),
            (sign, new[] { Price_Gem_27_MoneySign, Price_Gem_45_MoneySign, Price_Gem_90_MoneySign, Price_Gem_270_MoneySign, Price_Gem_450_MoneySign, Price_Gem_900_MoneySign }),
            (Gold(Config.shop_gold_gem_5), new[] { Gold_Gem_5 }),
            (Gold(Config.shop_gold_gem_10), new[] { Gold_Gem_10 }),
            (Gold(Config.shop_gold_gem_10_bonus), new[] { Gold_Gem_10_Bonus }),
            (Gold(Config.shop_gold_gem_50), new[] { Gold_Gem_50 }),
            (Gold(Config.shop_gold_gem_50_bonus), new[] { Gold_Gem_50_Bonus }),
            (Gold(Config.shop_gold_gem_100), new[] { Gold_Gem_100 }),
            (Gold(Config.shop_gold_gem_100_bonus), new[] { Gold_Gem_100_Bonus }),
            (Gold(Config.shop_gold_gem_500), new[] { Gold_Gem_500 }),
            (Gold(Config.shop_gold_gem_500_bonus), new[] { Gold_Gem_500_Bonus }),
            (td.STORAGE_MOSNTER, new[] { Storage_Monster }),
            (td.STORAGE_EQUIPMENT, new[] { Storage_Equipment }),
            (td.BONUS_SELF, new[] { Gem_Gift_Self_Bonus_450, Gem_Gift_Self_Bonus_900 }),
            (td.BONUS_GEM_450, new[] { Gem_Gift_Self_Bonus_450_Gift }),
            (td.BONUS_GEM_900, new[] { Gem_Gift_Self_Bonus_900_Gift }),
            (sign, new[] { Price_Gem_Gift_27_MoneySign, Price_Gem_Gift_45_MoneySign, Price_Gem_Gift_90_MoneySign, Price_Gem_Gift_270_MoneySign, Price_Gem_Gift_450_MoneySign, Price_Gem_Gift_900_MoneySign }),
            (td.HONOR_SHOP_EQUIPMENT_GRADE_4_20, new[] { Honor_Equipment_Grade_4_20_Up, Honor_Equipment_Grade_4_20_Un }),
            (td.HONOR_SHOP_UPGRADE_STONE_10, new[] { Honor_Upgrade_Stone_10_Up, Honor_Upgrade_Stone_10_Un }),
            (td.HONOR_SHOP_SAGE_STONE_30, new[] { Honor_Sage_Stone_30_Up, Honor_Sage_Stone_30_Un }),
            (td.HONOR_SHOP_MONSTER_GRADE_5, new[] { Honor_Monster_Grade_5_Up, Honor_Monster_Grade_5_Un }),
            (td.HONOR_SHOP_GOLD_30000, new[] { Honor_Gold_30000_Up, Honor_Gold_30000_Un }),
            (td.HONOR_SHOP_ACTION_POINT_35, new[] { Honor_Action_Point_35_Up, Honor_Action_Point_35_Un }),
            (td.OK, new[] { Fusion_Synthesis_OK }),
            (td.RELEASE, new[] { Fusion_Synthesis_Release }),
            (td.CANCEL, new[] { Fusion_Synthesis_Cancle }),
            (sign, new[] { Pakage_First_Money_Sign, Pakage_Second_Money_Sign, Pakage_Third_Money_Sign, Pakage_Fourth_Money_Sign, Pakage_Fifth_Money_Sign, Pakage_Sixth_Money_Sign }),
            (VipPoints[0], new[] { Pakage_First_VIP_Point }),
            (VipPoints[1], new[] { Pakage_Second_VIP_Point }),
            (VipPoints[2], new[] { Pakage_Third_VIP_Point }),
            (VipPoints[3], new[] { Pakage_Fourth_VIP_Point }),
            (VipPoints[4], new[] { Pakage_Fifth_VIP_Point }),
            (VipPoints[5], new[] { Pakage_Sixth_VIP_Point }),
            (td.PAKAGE_FIRST_NAME, new[] { Pakage_First_Name }),
            (td.PAKAGE_SECOND_NAME, new[] { Pakage_Second_Name }),
            (td.PAKAGE_THIRD_NAME, new[] { Pakage_Third_Name }),
            (td.PAKAGE_FOURTH_NAME, new[] { Pakage_Fourth_Name }),
            (td.PAKAGE_FIFTH_NAME, new[] { Pakage_Fifth_Name }),
            (td.PAKAGE_SIXTH_NAME, new[] { Pakage_Sixth_Name }),
            (Package_Init(Config.package_1_gift), new[] { Pakage_First_Infomation }),
            (Package_Init(Config.package_2_gift), new[] { Pakage_Second_Infomation }),
            (Package_Init(Config.package_3_gift), new[] { Pakage_Third_Infomation }),
            (Package_Init(Config.package_4_gift), new[] { Pakage_Fourth_Infomation }),
            (Package_Init(Config.package_5_gift), new[] { Pakage_Fifth_Infomation }),
            (Package_Init(Config.package_6_gift), new[] { Pakage_Sixth_Infomation }),
            (td.BUFF_GAMESPEED + td.BUFF_1DAY, new[] { Buff_GameSpeed_1Day_Name }),
            (td.BUFF_GAMESPEED + td.BUFF_3DAY, new[] { Buff_GameSpeed_3Day_Name }),
            (td.BUFF_EXP + td.BUFF_1DAY, new[] { Buff_Exp_1Day_Name }),
            (td.BUFF_EXP + td.BUFF_3DAY, new[] { Buff_Exp_3Day_Name }),
            (td.BUFF_GOLD + td.BUFF_1DAY, new[] { Buff_Gold_1Day_Name }),
            (td.BUFF_GOLD + td.BUFF_3DAY, new[] { Buff_Gold_3Day_Name }),
        };
    }
}
