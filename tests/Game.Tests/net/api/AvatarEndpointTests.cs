/*
 * Checks buying, listing, wearing and taking off avatar items, and switching the character. Most
 * answers carry a checksum signed by the kit, and the tests set matching ones against mismatched
 * ones: a mismatch must leave items and wallet alone and open a dialog. The constructor fixes the
 * wallet and character 1, and each test queues its answer, runs the call and compares the state
 * with that start.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Game.Net;
using Game.Shell;
using Game.Text;
using static Game.Tests.Net.Api.MonsterEndpointKit;

namespace Game.Tests.Net.Api;

[Collection(NetCollection.Name)]
public sealed class AvatarEndpointTests : IDisposable
{
    private readonly MonsterEndpointKit k = new();

    public AvatarEndpointTests()
    {
        k.G.setUserGem(500);
        k.G.setUserHonorPoint(900);
        k.G.setUserGold(5000);
        k.G.setAvatarType(1);
    }

    public void Dispose() => k.Dispose();

    /// <summary>
    /// The invariant culture keeps the signed digits the same on each machine.
    /// </summary>
    private static string N(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Makes a purchase answer whose checksum covers n, t, p, i and lv joined without separators;
    /// 77, 2, 2, 3 and level 1 give "772231". The tampered form signs level 2 while the answer
    /// still says 1.
    /// </summary>
    private JsonObject Bought(string sp, long n, int t, int p, int i, bool tampered = false) => new()
    {
        ["sp"] = sp, ["n"] = n, ["t"] = t, ["p"] = p, ["i"] = i, ["lv"] = 1,
        ["c"] = k.Sign(N(n) + N(t) + N(p) + N(i) + (tampered ? "2" : "1")),
    };

    private (int Gems, int Honour, int Gold) Wallet() => (k.G.getUserGem(), k.G.getUserHonorPoint(), k.G.getUserGold());

    /// <summary>
    /// Gives an empty text when no dialog opened and joins several with "|", so an unexpected extra
    /// dialog also breaks a comparison.
    /// </summary>
    private string Dialog => k.Popups.Count == 1 ? k.Popups[0].text : string.Join("|", k.Popups.Select(p => p.text));

    /// <summary>
    /// Each row holds the cost text, the gems, honour and gold left from 500, 900 and 5000, and
    /// whether the item was bought. "HOR:300", for example, leaves 600 honour.
    /// </summary>
    public static TheoryData<string, int, int, int, bool> Prices => new()
    {
        { "HOR:300", 500, 600, 5000, true },
        { "GEM:50", 450, 900, 5000, true },
        { "GOL:1200", 500, 900, 3800, true },
        { "UPS:7", 500, 900, 5000, true },   // a code the purchase does not take
        { "HOR", 500, 900, 5000, false },    // short: no purchase at all
        { "HOR:3x", 500, 900, 5000, false },
        { "HOR:-5", 500, 900, 5000, false },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_purchase_takes_the_price_its_cost_text_names_and_an_unreadable_one_buys_nothing(string sp, int gems, int honour, int gold, bool bought)
    {
        k.Answer(Granted(Bought(sp, 77, 2, 2, 3)));
        k.Run(k.Server.avatar_purchase(2, 2, 3));

        Assert.Equal(new[] { "t", "p", "i" }, k.OwnKeys(0));
        Assert.Equal((gems, honour, gold), Wallet());
        // A bought item is worn straight away, so both flags are required.
        Assert.Equal(bought, k.G.avataClass.Any(a => a.id == 77 && a.purchased && a.equip));
        Assert.Equal(bought ? TD.Ins.MESSAGE_AVATAR_PURCHASED : TD.Ins.MESSAGE_AVATAR_CANNOT_EQUIP, Dialog);
        // characterBuy counts from 0 while types count from 1, so character 2 is at index 1. A
        // failed purchase leaves type 1 selected.
        Assert.Equal((bought, bought ? 2 : 1), (k.G.characterBuy[1], k.G.getAvatarType()));
    }

    [Fact]
    public void A_purchase_whose_checksum_fails_adds_nothing_takes_nothing_and_keeps_the_character()
    {
        // The price is readable and affordable, which leaves the checksum as the only reason to
        // reject the purchase.
        k.Answer(Granted(Bought("HOR:300", 77, 2, 1, 1, tampered: true)));
        k.Run(k.Server.avatar_purchase(2, 1, 1));

        Assert.Equal((500, 900, 5000), Wallet());
        Assert.DoesNotContain(k.G.avataClass, a => a.id == 77);
        Assert.Equal((false, 1), (k.G.characterBuy[1], k.G.getAvatarType()));
        Assert.Equal(TD.Ins.MESSAGE_AVATAR_CANNOT_EQUIP, Dialog);
    }

    [Fact]
    public void A_list_adds_the_records_that_match_and_opens_one_dialog_per_mismatch()
    {
        JsonObject Record(long no, int item, bool tampered = false)
        {
            var json = new AvatarRecord { AvatarNo = no, AvatarType = 1, Part = 2, Item = item, Level = 1, Equip = 0 }.ToJson(User, k.Signer);
            if (tampered)
            {
                // The level changes after signing, so the checksum no longer matches the record.
                json["level"] = 5;
            }

            return json;
        }

        k.Answer(Granted(new JsonObject(), Record(31, 1), Record(32, 2, tampered: true), Record(33, 3)));
        k.Run(k.Server.avatar_get());

        Assert.Empty(k.OwnKeys(0));
        // A bad record does not stop the list: 32 is dropped and 33 after it is still added.
        Assert.Equal(new long[] { 31, 33 }, k.G.avataClass.Where(a => a.purchased).Select(a => a.id).OrderBy(n => n));
        Assert.Equal(TD.Ins.MESSAGE_AVATAR_CANNOT_EQUIP, Dialog);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Wearing_and_taking_off_apply_only_a_checksum_without_the_user_number(bool wear, bool withUserNumber)
    {
        // The item starts in the opposite state, so only an applied answer can change it.
        k.G.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.LOGIN, 41, 1, 3, 2, 1, wear ? 0 : 1);
        // For item 41, type 1, part 3, item 2 the expected signed text is "41132"; with the user
        // number in front the checksum must fail.
        var text = (withUserNumber ? N(User) : string.Empty) + "41132";
        k.Answer(Granted(new JsonObject { ["n"] = 41, ["t"] = 1, ["p"] = 3, ["i"] = 2, ["c"] = k.Sign(text) }));
        k.Run(wear ? k.Server.avatar_equip(41, 1, 3, 2) : k.Server.avatar_unequip(41, 1, 3, 2));

        Assert.Equal(new[] { "n", "t", "p", "i" }, k.OwnKeys(0));
        var worn = k.G.avataClass.Single(a => a.id == 41).equip;
        // A rejected checksum leaves the starting state, which is the opposite of wear.
        Assert.Equal(withUserNumber ? !wear : wear, worn);
        Assert.Equal(withUserNumber ? (wear ? TD.Ins.MESSAGE_AVATAR_CANNOT_EQUIP : TD.Ins.MESSAGE_AVATAR_CANNOT_UNEQUIP) : string.Empty, Dialog);
    }

    [Fact]
    public void The_character_switch_takes_the_answers_character()
    {
        // The request asks for 2 but the answer says 3, which shows that the server's choice is
        // the one stored.
        k.Answer(Granted(new JsonObject { ["t"] = 3 }));
        k.Run(k.Server.avatar_change_type(2));

        Assert.Equal(new[] { "t" }, k.OwnKeys(0));
        Assert.Equal(3, k.G.getAvatarType());
    }
}
