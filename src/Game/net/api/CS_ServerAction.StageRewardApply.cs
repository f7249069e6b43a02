/*
 * Turns a stage reward answer into changes of the game state. stage_get_reward_data_process waits
 * for the score card, reads the values from the last element, the monsters from element 0 and the
 * stones from element 1, and only then applies them: values first, then team, monsters and stones.
 * ApplyRewardValues covers quest counts, clear progress, level and wallet, and passes the wallet
 * keys to AddWalletCode, which the gem card uses too.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Game.Net;

// Applies a stage reward answer, after the reward cards have finished turning. The instant clear
// applies its answer through the same routine with TYPE 1 (the team keeps level and experience).
public partial class CS_ServerAction
{
    /// <summary>
    /// The pause between two looks at the score card.
    /// </summary>
    public const float CardWaitSeconds = 0.1f;

    public IEnumerator stage_get_reward_data_process(JsonElement json, int TYPE)
    {
        var g = SC_Global.Ins;
        while (CardsStillTurning(g))
        {
            yield return new WaitForSeconds(CardWaitSeconds);
        }

        // All three parts are read before the first change, so an answer that throws while being
        // read applies nothing.
        var reward = StageRewardValues.Read(StageAnswerValues.Of(json, -1));
        var monsters = RewardMonsters(json, 0);
        var stones = RewardSection(json, 1);
        ApplyRewardValues(g, reward);
        ApplyTeam(g, reward, TYPE);
        foreach (var monster in monsters)
        {
            // The achievement and the daily quest count only monsters that AddRewardMonster
            // reports as added.
            if (AddRewardMonster(g, SC_Global.MONSTER_ADD_TYPE.STAGE_REWARD, monster))
            {
                g.addAchievementMonsterSpawn(1);
                g.addDailyQuest_MS(1);
            }
        }

        foreach (var stone in stones)
        {
            if (addMonsterItemStorage(SC_Global.MONSTER_ITEM_ADD_TYPE.STAGE_REWARD, stone))
            {
                g.addAchievementMonsterItemSpawn(1);
                g.addDailyQuest_MI(1);
            }
        }

        // Counted once per applied answer, even when it brought no monster or stone.
        g.addAchievementStageTry(1);
        yield return null;
    }

    // Only a normal stage's score card holds the payment back; without one there is nothing to wait for.
    private static bool CardsStillTurning(SC_Global g) =>
        g.stageType == SC_Global.STAGE_TYPE.NORMAL
        && g.SM is IStageProgressHost host && g.SM is Component stage && stage != null
        && host.ScoreCard is { } card && (card is not Component c || c != null)
        && card.cardStep != SC_ScoreCard.CARD_STEP.END;

    private static void ApplyRewardValues(SC_Global g, StageRewardValues r)
    {
        g.subSubjugationTicket(r["sb"]);
        g.addAchievementFindBox(r["fb"]);
        g.addAchievementMonsterKill(r["mk"]);
        var items = r["dci"];
        g.QuestEven_StageEnd_tItemCnt = items;
        // The items go to one place only: the event controller in a main stage that has one,
        // otherwise the QuestEventCount total. The type match already rules out a null reference,
        // so c != null relies on how Component itself compares with null.
        if (g.stageType == SC_Global.STAGE_TYPE.MAIN && g.QuestEvent_Ctrl is { } events && (events is not Component c || c != null))
        {
            events.Plus(items);
        }
        else
        {
            g.QuestEventCount += items;
        }

        // "ct" chooses the element and "cn" is the progress to set for it.
        RaiseClear(g, r["ct"], r["cn"]);
        var firstClear = r["scr"];
        // Gems for a first clear; at 0 there is neither popup nor payment.
        if (firstClear > 0)
        {
            var text = NetTexts.Get("MESSAGE_STAGE_FIRST_CLEAR_1") + " " + NetTexts.Get("GEM") + " : " + firstClear.ToString(CultureInfo.InvariantCulture);
            PopupMessage.Open(NetTexts.Get("TITLE_STAGE_REWARD"), text, PopupButtonOption.ONE_BUTTON);
            g.addUserGem(firstClear);
        }

        // A new level passes its experience and level-up rewards in one call. The branch below
        // keeps the current level and passes zeros, so only the experience moves.
        if (r["ulv"] > 0)
        {
            g.processUserLevelUp(r["ulv"], r["uexp"], r["umap"], r["lvrgl"], r["lvrgm"], r["lvrtm"], r["lvrtmp"]);
        }
        else if (r["uexp"] > 0)
        {
            // The level stayed but the experience moved; without this the level panel shows the
            // old figure until the next login. No total is 0 after a clear, so 0 means "not sent".
            g.processUserLevelUp(g.getUserLevel(), r["uexp"], 0, 0, 0, 0, 0);
        }

        // Splits the gold: "gc" is set aside for the gem card and the wallet gets the rest now.
        // With g 1000 and gc 300, the card holds 300 and 700 are added. Adding the full g here
        // would count the card's share as already paid.
        g.setGemcard1_Gold(r["gc"]);
        if (r["g"] > 0)
        {
            g.addUserGold(r["g"] - r["gc"]);
        }

        foreach (var key in StageRewardValues.WalletKeys)
        {
            // Only positive amounts are passed on, so a key with 0 causes no wallet call.
            if (r[key] > 0)
            {
                AddWalletCode(g, key, r[key]);
            }
        }

        g.checkUserBurningGauge();
    }

    private static void RaiseClear(SC_Global g, int element, int progress)
    {
        // Values 1 to 6 map to fire, water, land, wind, light and dark. Any other number, 0
        // included, changes nothing.
        switch (element)
        {
            case 1: g.setStageClearFire(progress); break;
            case 2: g.setStageClearWater(progress); break;
            case 3: g.setStageClearLand(progress); break;
            case 4: g.setStageClearWind(progress); break;
            case 5: g.setStageClearLight(progress); break;
            case 6: g.setStageClearDark(progress); break;
        }
    }

    /// <summary>Adds one wallet amount named by its answer key (the stage reward's and the gem card's codes, in lower case).</summary>
    internal static bool AddWalletCode(SC_Global g, string key, int amount)
    {
        // The match is case-sensitive, so callers must pass lower case; the gem card turns its
        // "US" into "us" first. A new code needs a case here as well as an entry in the list its
        // caller goes by.
        switch (key)
        {
            case "m": g.addUserGem(amount); break;
            case "us": g.addUserUpgradeStone(amount); break;
            // Both keys mean sage stones here. In the gem shop and gem card answers "sg" is the
            // gems spent, so that value must not be sent through this method.
            case "sg" or "ss": g.addUserSageStone(amount); break;
            case "mh": g.addUserTicketMonsterHonor(amount); break;
            case "mp": g.addUserTicketMonsterPremium(amount); break;
            case "ig": g.addUserTicketMonsterItemGold(amount); break;
            case "ip": g.addUserTicketMonsterItemPremium(amount); break;
            case "ep3": g.addUserElementalStonePiece3(amount); break;
            case "ep4": g.addUserElementalStonePiece4(amount); break;
            case "ep5": g.addUserElementalStonePiece5(amount); break;
            case "ep6": g.addUserElementalStonePiece6(amount); break;
            case "efi": g.addUserEssenceFire(amount); break;
            case "ewa": g.addUserEssenceWater(amount); break;
            case "ela": g.addUserEssenceLand(amount); break;
            case "ewi": g.addUserEssenceWind(amount); break;
            case "eli": g.addUserEssenceLight(amount); break;
            case "eda": g.addUserEssenceDark(amount); break;
            case "rco": g.addRelicCoin = amount; break;
            case "acp": g.addUserActionPoint(amount); break;
            // An unknown key changes nothing and is reported as false.
            default: return false;
        }

        return true;
    }

    // A team monster whose checksum differs keeps its old values; the others are still updated.
    private void ApplyTeam(SC_Global g, StageRewardValues r, int type)
    {
        foreach (var m in r.Team)
        {
            // Number 0 means no monster to update. It is skipped before the checksum, so it raises
            // no error dialog.
            if (m.Number == 0)
            {
                continue;
            }

            // The signature covers the user number followed by the record's check digits, which
            // ties the record to this user.
            if (!MD5Check(SignText(UserNo.get() + m.CheckDigits), m.Check))
            {
                SC_Global.ErrorDialog(NetTexts.Get(T_MONSTER), NetTexts.Get("MESSAGE_MONSTER_ADD_EXP_ERROR"));
                continue;
            }

            // The type is passed through unchanged: 0 from the stage reward claim, 1 from the
            // instant clear.
            g.updateMonsterAddExp(m.Number, m.Transcendence, m.Level, m.Exp, m.Power, m.Defense, m.Intelligence, type);
        }
    }
}
