/*
 * Answers the requests that list, buy, wear and take off avatar parts and that switch character.
 * Register ties each action to its handler: purchases run through ReplayedAnswers, the rest
 * through MonsterListActions.WithPlayer. A record is identified by character, part and item, and
 * Equip is 1 on the worn one. Purchase and Wear clear that flag across the same character and part
 * before setting it, so one record per slot ends up worn. Changes are saved before the answer is
 * built, and refusals come before any change.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;

namespace LocalServer;

/// <summary>
/// The avatar parts: prices are the client settings' cost texts of each dress row (part 1, item 1
/// is the character's own price); parts are worn only when owned, characters switched only when bought.
/// </summary>
public static class AvatarActions
{
    public const string SomethingWrong = ShopGemActions.SomethingWrong;
    public const string NotEnoughGold = "not_enough_gold";

    /// <summary>
    /// Request numbers start at 1 and pick a word by position, so reordering either list would look
    /// up other prices.
    /// </summary>
    private static readonly string[] CharacterWords = { "ELLY", "EUGENE", "RAIN" };
    private static readonly string[] PartWords = { "COSTUME", "HEAD", "TAIL", "BACK", "FACE" };

    public static void Register(LocalGameServer server)
    {
        server.Actions.Register("avatar_get", request => MonsterListActions.WithPlayer(server, request, (p, account) =>
        {
            var answer = ActionAnswer.Ok();
            foreach (var a in p.Avatars)
            {
                answer.Sections.Add(a.ToJson(account.UserNo, server.Signer));
            }

            return answer;
        }));
        server.Actions.Register("avatar_purchase", ReplayedAnswers.Of(server, Purchase));
        server.Actions.Register("avatar_equip", request => MonsterListActions.WithPlayer(server, request, (p, _) => Wear(server, request, p, on: true)));
        server.Actions.Register("avatar_unequip", request => MonsterListActions.WithPlayer(server, request, (p, _) => Wear(server, request, p, on: false)));
        server.Actions.Register("avatar_change_type", request => MonsterListActions.WithPlayer(server, request, (p, _) => ChangeType(server, request, p)));
    }

    /// <summary>The cost text of a dress row ("HOR:300"); null when the settings do not price it.</summary>
    public static string? PriceText(ServerClientSettings settings, int character, int part, int item)
    {
        // Checked before the arrays are indexed; numbers outside them have no price.
        if (character < 1 || character > CharacterWords.Length || part < 1 || part > PartWords.Length || item < 1)
        {
            return null;
        }

        // Character 2, part 3, item 4 asks for "EUGENE:TAIL:4".
        var text = settings.Text(CharacterWords[character - 1] + ":" + PartWords[part - 1] + ":" + item.ToString(CultureInfo.InvariantCulture));
        return AvatarPriceReads(text) ? text : null;
    }

    /// <summary>
    /// Accepts only the three currencies Purchase can charge, so a text in any other form counts as
    /// unpriced.
    /// </summary>
    private static bool AvatarPriceReads(string text) => CS_ServerAction.AvatarPrice(text) is ("GOL" or "GEM" or "HOR", _);

    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// One owned record of any part is enough. Purchase keeps this sound by refusing other parts
    /// until the character's own costume has been bought.
    /// </summary>
    private static bool Bought(PlayerState p, int character) => p.Avatars.Any(a => a.AvatarType == character);

    private static ActionAnswer Purchase(LocalGameServer server, ActionRequest request, PlayerAccount account)
    {
        var p = account.Game;
        // Unreadable numbers, unpriced rows and parts already owned are all refused here, before
        // any currency is taken.
        if (!MonsterRules.TryInt(request, "t", out var t) || !MonsterRules.TryInt(request, "p", out var part) || !MonsterRules.TryInt(request, "i", out var item)
            || PriceText(server.ClientSettings, (int)t, (int)part, (int)item) is not { } sp
            || p.Avatars.Any(a => a.AvatarType == t && a.Part == part && a.Item == item))
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        // A costume part is sold only for a character already bought: buying one makes its character the player's.
        var character = part == 1 && item == 1;
        if (!character && !Bought(p, (int)t))
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        // Cannot be null here, as PriceText has already read the same text.
        var (code, amount) = CS_ServerAction.AvatarPrice(sp)!.Value;
        // The guarded cases come first and refuse a balance that is too small; otherwise the plain
        // case of the same currency charges it. A price of 300 against 300 gold passes and leaves
        // 0.
        switch (code)
        {
            case "GOL" when p.Gold < amount: return ActionAnswer.Refuse(NotEnoughGold);
            case "GEM" when p.Gem < amount: return ActionAnswer.Refuse(ShopGemActions.NotEnoughGem);
            case "HOR" when p.HonorPoint < amount: return ActionAnswer.Refuse(ShopHonorActions.NotEnoughHonor);
            case "GOL": p.Gold -= amount; break;
            case "GEM": p.Gem -= amount; break;
            // Only HOR can arrive here, since PriceText lets no fourth code through.
            default: p.HonorPoint -= amount; break;
        }

        // The new part is worn at once, so whatever occupied its slot comes off first.
        foreach (var worn in p.Avatars.Where(a => a.AvatarType == t && a.Part == part))
        {
            worn.Equip = 0;
        }

        var bought = new AvatarRecord { AvatarNo = server.Players.NextObjectNo(), AvatarType = (int)t, Part = (int)part, Item = (int)item, Level = 1, Equip = 1 };
        p.Avatars.Add(bought);
        // Buying also switches the player to the character the part belongs to.
        p.AvatarType = (int)t;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["sp"] = sp;
        answer.Result["n"] = bought.AvatarNo;
        answer.Result["t"] = t;
        answer.Result["p"] = part;
        answer.Result["i"] = item;
        answer.Result["lv"] = bought.Level;
        // Signs the answered values joined in this order without separators: record 15, character
        // 1, part 2, item 3, level 1 gives "151231".
        answer.Result["c"] = server.Signer(N(bought.AvatarNo) + N(t) + N(part) + N(item) + N(bought.Level));
        return answer;
    }

    private static ActionAnswer Wear(LocalGameServer server, ActionRequest request, PlayerState p, bool on)
    {
        // The request must repeat the record's character, part and item exactly as N writes them,
        // so "01" does not match 1. Taking off also requires the part to be worn, while putting on
        // a worn part is accepted.
        if (!MonsterRules.TryNumber(request, "n", out var no) || p.Avatars.FirstOrDefault(a => a.AvatarNo == no) is not { } owned
            || request.Text("t") != N(owned.AvatarType) || request.Text("p") != N(owned.Part) || request.Text("i") != N(owned.Item)
            || (!on && owned.Equip != 1))
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        // Clears the chosen record too, which is all that taking off needs; the flag has to be set
        // after this loop or it would be lost.
        foreach (var same in p.Avatars.Where(a => a.AvatarType == owned.AvatarType && a.Part == owned.Part))
        {
            same.Equip = 0;
        }

        if (on)
        {
            owned.Equip = 1;
        }
        else if (owned.Part == 1 && p.Avatars.FirstOrDefault(a => a.AvatarType == owned.AvatarType && a.Part == 1 && a.Item == 1) is { } basic)
        {
            // The costume slot is never bare: its default goes back on.
            basic.Equip = 1;
        }

        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["n"] = owned.AvatarNo;
        answer.Result["t"] = owned.AvatarType;
        answer.Result["p"] = owned.Part;
        answer.Result["i"] = owned.Item;
        // Unlike the purchase signature, this one leaves out the level: the same record gives
        // "15123".
        answer.Result["c"] = server.Signer(N(owned.AvatarNo) + N(owned.AvatarType) + N(owned.Part) + N(owned.Item));
        return answer;
    }

    private static ActionAnswer ChangeType(LocalGameServer server, ActionRequest request, PlayerState p)
    {
        if (!MonsterRules.TryInt(request, "t", out var t) || !Bought(p, (int)t))
        {
            return ActionAnswer.Refuse(SomethingWrong);
        }

        // Only the current character changes. Equip flags are stored per character, so each one
        // keeps its outfit for when the player switches back.
        p.AvatarType = (int)t;
        server.Players.Save();
        var answer = ActionAnswer.Ok();
        answer.Result["t"] = t;
        return answer;
    }
}
