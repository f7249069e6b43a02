namespace Game.Shell;

// Granting and charging one item of a reward or cost text. The tables handle the codes whose
// wallet change arrives this way; the other codes of the vocabulary change nothing on purpose
// (monsters and stones arrive as records, some codes are display-only), and only a code
// outside the vocabulary is logged.
public partial class SC_Global
{
    /// <summary>Where a grant comes from.</summary>
    public enum addGift_State
    {
        AD = 0,
        CHAMPS_DAY = 1,
        CHAMPS_SEASON = 2,
    }

    // The guild-war reward display opens its first chest for the daily reward and its second
    // for the season reward.
    public const int CHAMPS_CHEST_DAILY = 1;
    public const int CHAMPS_CHEST_SEASON = 2;

    public void addGift(string GIFT_TYPE, int ADD_VALUE, addGift_State type)
    {
        switch (GIFT_TYPE)
        {
            case "GOL": addUserGold(ADD_VALUE, false, false); break;
            case "GEM": addUserGem(ADD_VALUE); break;
            case "HOR": addUserHonorPoint(ADD_VALUE); break;
            case "ACP": addUserActionPoint(ADD_VALUE); break;
            case "UPS": addUserUpgradeStone(ADD_VALUE); break;
            case "SGS": addUserSageStone(ADD_VALUE); break;
            case "TMH": addUserTicketMonsterHonor(ADD_VALUE); break;
            case "TMP": addUserTicketMonsterPremium(ADD_VALUE); break;
            case "TIG": addUserTicketMonsterItemGold(ADD_VALUE); break;
            case "TIP": addUserTicketMonsterItemPremium(ADD_VALUE); break;
            case "SJT": addUserSubjugationTicket(ADD_VALUE); break;
            case "RCO": addRelicCoin = ADD_VALUE; break;
            case "BEU": SetBuffTime(1, 0, ADD_VALUE); break;
            case "BGU": SetBuffTime(2, 0, ADD_VALUE); break;
            case "BMU": SetBuffTime(3, 0, ADD_VALUE); break;
            case "BSU": SetBuffTime(4, 0, ADD_VALUE); break;
            default: NoteUnhandled(nameof(addGift), GIFT_TYPE); break;
        }

        Gift_Type_Check(GIFT_TYPE, ADD_VALUE, type);
    }

    /// <summary>Guild-war rewards open the reward chest showing the item; advert rewards show nothing more.</summary>
    public void Gift_Type_Check(string GIFT_TYPE, int ADD_VALUE, addGift_State type)
    {
        var chest = type switch
        {
            addGift_State.CHAMPS_DAY => CHAMPS_CHEST_DAILY,
            addGift_State.CHAMPS_SEASON => CHAMPS_CHEST_SEASON,
            _ => 0,
        };
        if (chest != 0 && PlayerStateLinks.ChampsReward is { } display)
        {
            StartRoutine(display(chest, GIFT_TYPE, ADD_VALUE, GIFT_TYPE));
        }
    }

    public void spendCost(string SPEND_TYPE, int SPEND_COST)
    {
        switch (SPEND_TYPE)
        {
            case "GOL": subUserGold(SPEND_COST); break;
            case "GEM": subUserGem(SPEND_COST); break;
            case "HOR": subUserHonorPoint(SPEND_COST); break;
            case "UPS": subUserUpgradeStone(SPEND_COST); break;
            case "TMH": subUserTicketMonsterHonor(SPEND_COST); break;
            case "TMP": subUserTicketMonsterPremium(SPEND_COST); break;
            case "TIG": subUserTicketMonsterItemGold(SPEND_COST); break;
            case "TIP": subUserTicketMonsterItemPremium(SPEND_COST); break;
            case "EFI": subUserEssenceFire(SPEND_COST); break;
            case "EWA": subUserEssenceWater(SPEND_COST); break;
            case "ELA": subUserEssenceLand(SPEND_COST); break;
            case "EWI": subUserEssenceWind(SPEND_COST); break;
            case "ELI": subUserEssenceLight(SPEND_COST); break;
            case "EDA": subUserEssenceDark(SPEND_COST); break;
            case "EP3": subUserElementalStonePiece3(SPEND_COST); break;
            case "EP4": subUserElementalStonePiece4(SPEND_COST); break;
            case "EP5": subUserElementalStonePiece5(SPEND_COST); break;
            default: NoteUnhandled(nameof(spendCost), SPEND_TYPE); break;
        }
    }

    private static void NoteUnhandled(string method, string code)
    {
        if (!RewardItem.IsKnownCode(code ?? string.Empty))
        {
            Log.Info($"[SC_Global] -> {method} : '{code}' is not a reward code; nothing changes");
        }
    }
}
