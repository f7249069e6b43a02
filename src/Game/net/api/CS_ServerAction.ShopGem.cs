/*
 * Sells goods for gems through one shared path. Each purchase coroutine gives GemPurchase an
 * action name, its own request members and a callback that reads the last element of the answer.
 * The callback returns an action on SC_Global that takes the gems, grants the goods and tells the
 * player; GemPurchase runs it and then plays the buying sound. The void methods start these
 * coroutines through StartRoutine, mostly with a fixed type, and the nickname one checks the
 * length first.
 */
using System.Collections;
using Game.Net.Api;
using Game.Platform;
using Game.Text;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// Shop goods paid with gems. The server sets price and amount: the answer's "sg" is what is taken.
public partial class CS_ServerAction
{
    public const string SoundBuyItem = "sound_buy_item";

    /// <summary>The nickname the test starter of the nickname change sends.</summary>
    public string SHOP_NICKNAME_CHANGE = "새이름";

    /// <summary>
    /// TYPE only tells the server which offer is meant. The points added are the answer's "aa", so
    /// starting type 30 adds 30 points only if the answer says so.
    /// </summary>
    public IEnumerator shop_gem_buy_action_point(int TYPE) => GemPurchase("shop_gem_buy_action_point", e => e.Add("type", D(TYPE)), last =>
    {
        // Both numbers are read before the action is returned. If a read throws, there is no
        // action to run, so neither the gems nor the points change.
        var (sg, aa) = (I(last, "sg"), I(last, "aa"));
        return g =>
        {
            g.subUserGem(sg);
            g.addUserActionPoint(aa);
            PopupMessage.Open(TD.Ins.TITLE_ACTION_POINT, ShopTexts.ActionPoints(aa), PopupButtonOption.ONE_BUTTON);
        };
    });

    public void shop_gem_buy_action_point_30() => StartRoutine(shop_gem_buy_action_point(30));

    public void shop_gem_buy_action_point_90() => StartRoutine(shop_gem_buy_action_point(90));

    public void shop_gem_buy_action_point_270() => StartRoutine(shop_gem_buy_action_point(270));

    /// <summary>
    /// Passes null for the members because this purchase has no type to choose, so the request
    /// carries no keys of its own.
    /// </summary>
    public IEnumerator shop_gem_buy_action_point_one() => GemPurchase("shop_gem_buy_action_point_one", null, last =>
    {
        var (sg, aa, aprc) = (I(last, "sg"), I(last, "aa"), I(last, "aprc"));
        return g =>
        {
            // "aprc" is handed over as the server sent it; nothing is counted up on this side.
            g.setActionPointRestoreByGemCnt(aprc);
            g.subUserGem(sg);
            g.addUserActionPoint(aa);
            ToastMessage.Open(ShopTexts.ActionPointRefill(aa));
            // Counted inside the applied action, so a request whose answer is never applied leaves
            // the daily count alone.
            g.DQ_Daily_Shop_Buy_ActionPoint_Cnt++;
        };
    });

    public void shop_gem_buy_action_point_one_doing() => StartRoutine(shop_gem_buy_action_point_one());

    public IEnumerator shop_gem_buy_gold(int TYPE) => GemPurchase("shop_gem_buy_gold", e => e.Add("type", D(TYPE)), last =>
    {
        var (sg, gl) = (I(last, "sg"), I(last, "gl"));
        return g =>
        {
            g.subUserGem(sg);
            g.addUserGold(gl, false, false);
            PopupMessage.Open(TD.Ins.TITLE_SHOP, ShopTexts.Gold(gl), PopupButtonOption.ONE_BUTTON);
        };
    });

    /// <summary>
    /// Works like the gold purchase, but the type is sent from LEAGUE_POINT_TYPE and the amount
    /// comes back as "alp".
    /// </summary>
    public IEnumerator shop_gem_buy_league_point(int LEAGUE_POINT_TYPE) =>
        GemPurchase("shop_gem_buy_league_point", e => e.Add("type", D(LEAGUE_POINT_TYPE)), last =>
        {
            var (sg, alp) = (I(last, "sg"), I(last, "alp"));
            return g =>
            {
                g.subUserGem(sg);
                g.addUserLeaguePoint(alp);
                PopupMessage.Open(TD.Ins.TITLE_SHOP, ShopTexts.LeaguePoints(alp), PopupButtonOption.ONE_BUTTON);
            };
        });

    public void shop_gem_buy_league_point_4() => StartRoutine(shop_gem_buy_league_point(4));

    public void shop_gem_buy_league_point_40() => StartRoutine(shop_gem_buy_league_point(40));

    public void shop_gem_buy_league_point_120() => StartRoutine(shop_gem_buy_league_point(120));

    /// <summary>
    /// Sends the current name as "n" and the wanted one as "nn". The name goes out as given: the
    /// length rule lives in shop_gem_buy_nickname_change_doing, so player input should come through
    /// there. The answer supplies only the price; the name that gets set is the argument.
    /// </summary>
    public IEnumerator shop_gem_buy_nickname_change(string NEW_NICKNAME) => GemPurchase("shop_gem_buy_nickname_change",
        e => e.Add("n", SC_Global.Ins.getUserNickname()).Add("nn", NEW_NICKNAME), last =>
        {
            var sg = I(last, "sg");
            return g =>
            {
                // The old name must be fetched before setUserNickname replaces it, because the
                // popup shows both.
                var old = g.getUserNickname();
                g.setUserNickname(NEW_NICKNAME);
                PopupMessage.Open(TD.Ins.TITLE_SHOP, ShopTexts.Nickname(old, NEW_NICKNAME), PopupButtonOption.ONE_BUTTON);
                g.subUserGem(sg);
            };
        });

    /// <summary>Checks the length (in UTF-16 units) before anything is sent: 2 to 12.</summary>
    public void shop_gem_buy_nickname_change_doing(string SHOP_NICKNAME_CHANGE)
    {
        var td = TD.Ins;
        // Refuses lengths 0 and 1, so 2 is the shortest that passes. The argument must not be
        // null, since its Length is read straight away.
        if (SHOP_NICKNAME_CHANGE.Length <= 1)
        {
            PopupMessage.Open(td.TITLE_SHOP, td.INPUT_NICKNAME_MUST_OVER_TWO_CHARACTERS, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // Refuses 13 and up, so 12 passes. A character outside the basic plane takes two units:
        // six such characters make 12 and pass, seven make 14 and are refused.
        if (SHOP_NICKNAME_CHANGE.Length >= 13)
        {
            PopupMessage.Open(td.SCENE_LOGIN_BUTTON_NICKNAME, td.ERROR_SUBMIT_NICKNAME_CHRACTORS_OVER, PopupButtonOption.ONE_BUTTON);
            return;
        }

        // SHOP_NICKNAME_CHANGE is the parameter here, which hides the public field of the same
        // name.
        StartRoutine(shop_gem_buy_nickname_change(SHOP_NICKNAME_CHANGE));
    }

    /// <summary>
    /// With no parameter to hide it, SHOP_NICKNAME_CHANGE is the field here.
    /// </summary>
    public void shop_gem_buy_nickname_change_test() => StartRoutine(shop_gem_buy_nickname_change(SHOP_NICKNAME_CHANGE));

    public IEnumerator shop_gem_buy_buff(int TYPE, int DAY) => GemPurchase("shop_gem_buy_buff", e => e.Add("t", D(TYPE)).Add("d", D(DAY)), last =>
    {
        var sg = I(last, "sg");
        return g =>
        {
            g.subUserGem(sg);
            // Type and days come from the call's own arguments, not from the answer, which
            // supplies only the price.
            g.SetBuffTime(TYPE, DAY, 0);
            // The shop view is refreshed only if the main menu is currently the main shop, its MS
            // is a buff view and IsLinked accepts it. Otherwise just the refresh is skipped; the
            // gems, the buff and the popup are handled all the same.
            if (g.MainMenu is ISC_MenuMainShop { MS: IShopBuffView shop } && SC_Global.IsLinked(shop))
            {
                shop.BuffReset();
            }

            PopupMessage.Open(TD.Ins.BUY, ShopTexts.Buff(TYPE, DAY), PopupButtonOption.ONE_BUTTON);
        };
    });

    public IEnumerator shop_gem_buy_storage_monster(int TYPE) => GemPurchase("shop_gem_buy_storage_monster", e => e.Add("type", D(TYPE)), last =>
    {
        var (sg, msc) = (I(last, "sg"), I(last, "msc"));
        return g =>
        {
            g.subUserGem(sg);
            g.addUserMonsterStorage(msc);
            PopupMessage.Open(TD.Ins.TITLE_SHOP, ShopTexts.MonsterStorage(msc), PopupButtonOption.ONE_BUTTON);
        };
    });

    /// <summary>
    /// The 1 is the type sent to the server. How much storage is added comes back in "msc".
    /// </summary>
    public void shop_gem_buy_storage_monster_add_doing() => StartRoutine(shop_gem_buy_storage_monster(1));

    public IEnumerator shop_gem_buy_storage_monster_item(int TYPE) => GemPurchase("shop_gem_buy_storage_monster_item", e => e.Add("type", D(TYPE)), last =>
    {
        var (sg, mis) = (I(last, "sg"), I(last, "mis"));
        return g =>
        {
            g.subUserGem(sg);
            g.addUserMonsterItemStorage(mis);
            PopupMessage.Open(TD.Ins.TITLE_SHOP, ShopTexts.StoneStorage(mis), PopupButtonOption.ONE_BUTTON);
        };
    });

    public void shop_gem_buy_storage_monster_item_add_doing() => StartRoutine(shop_gem_buy_storage_monster_item(1));

    /// <summary>A gem purchase: the short head, its own keys, then the last element read before anything applies.</summary>
    private IEnumerator GemPurchase(string action, Action<RequestEnvelope>? members, Func<System.Text.Json.JsonElement, Action<SC_Global>> read) =>
        runEndpoint(new EndpointCall(action)
        {
            WithLanguage = false,
            Members = members,
            Read = answer =>
            {
                // Index -1 picks the last element. The callback runs here, while the answer is
                // being read, and only the action it returns is kept for later.
                var apply = read(At(answer, -1));
                return () =>
                {
                    // SC_Global.Ins is looked up when the action runs, not when the request is
                    // built. The sound comes after it, so an apply that throws plays nothing, and
                    // a missing AudioManager only skips the sound.
                    apply(SC_Global.Ins);
                    AudioManager.ins?.playSound(SoundBuyItem);
                };
            },
        });
}
