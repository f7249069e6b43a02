/*
 * Lists, buys, wears and removes avatar parts and switches the character type, with the server's
 * answer deciding what is stored. Read extracts the values and, except for the character switch, a
 * checksum is compared before they are applied; a mismatch opens a refusal popup and leaves the
 * stored avatar state alone. List records verify themselves with the logged-in user number, while
 * purchase and wear answers go through AvatarSigned. Equip and unequip share AvatarWear and differ
 * only in endpoint, SC_Global method and refusal text.
 */
using System.Collections;
using System.Globalization;
using Game.Text;
using static Game.Net.Api.MonsterAnswer;

namespace Game.Net;

// The avatar parts: the list, a purchase, wearing, taking off and the character switch.
public partial class CS_ServerAction
{
    /// <summary>
    /// The fields avatar_get reads as numbers from each list record; "chk" is read separately as
    /// text.
    /// </summary>
    private static readonly string[] AvatarKeys = { "avaNo", "avaType", "part", "item", "level", "equip" };

    public IEnumerator avatar_get() => runEndpoint(new EndpointCall("avatar_get")
    {
        WithLanguage = false,
        Read = answer =>
        {
            var records = new List<AvatarRecord>();
            // The last array element is not an avatar record, so the loop stops one short of it:
            // an answer of four elements yields three records.
            for (var i = 0; i < answer.GetArrayLength() - 1; i++)
            {
                var element = answer[i];
                foreach (var key in AvatarKeys)
                {
                    // The value is discarded, so the call matters only for how L treats a field it
                    // cannot read. It runs for each record before any is stored.
                    _ = L(element, key);
                }

                _ = T(element, "chk");
                records.Add(AvatarRecord.Read(element));
            }

            return () =>
            {
                var g = SC_Global.Ins;
                foreach (var record in records)
                {
                    // Each record is judged alone: one that fails opens its own popup, and those
                    // before and after it are still stored.
                    if (record.Verify(LoggedInUserNo(), SignText))
                    {
                        StoreAvatar(g, SC_Global.AVATAR_ADD_TYPE.AVATAR_GET, record);
                    }
                    else
                    {
                        AvatarRefused(TD.Ins.MESSAGE_AVATAR_CANNOT_EQUIP);
                    }
                }
            };
        },
    });

    public void avatar_get_test() => StartRoutine(avatar_get());

    public IEnumerator avatar_purchase(int AvaType, int Part, int Item) => runEndpoint(new EndpointCall("avatar_purchase")
    {
        WithLanguage = false,
        Members = e => e.Add("t", D(AvaType)).Add("p", D(Part)).Add("i", D(Item)),
        Read = answer =>
        {
            var last = At(answer, -1);
            var sp = T(last, "sp");
            var (n, t, p, i, lv) = (L(last, "n"), I(last, "t"), I(last, "p"), I(last, "i"), I(last, "lv"));
            // AvatarSigned joins the values in argument order with no separator, so the order is
            // part of the check: n 70, t 1, p 2, i 5, lv 1 is checked as "701251".
            var matched = AvatarSigned(T(last, "c"), n, t, p, i, lv);

            // The price is read only from a signed answer; one that does not read is no purchase.
            var price = matched ? AvatarPrice(sp) : null;
            return () =>
            {
                // Price is null both when the checksum failed and when the price text did not
                // parse, so this one test stops the purchase before anything is stored or spent.
                if (price is not var (code, amount))
                {
                    AvatarRefused(TD.Ins.MESSAGE_AVATAR_CANNOT_EQUIP);
                    return;
                }

                var g = SC_Global.Ins;
                g.addAvatarToStorage(SC_Global.AVATAR_ADD_TYPE.PURCHASE, n, t, p, i, lv, 1);
                switch (code)
                {
                    case "GOL" or "GEM": g.spendCost(code, amount); break;
                    case "HOR": g.subUserHonorPoint(amount); break;
                }

                PopupMessage.Open(TD.Ins.TITLE_AVATAR, TD.Ins.MESSAGE_AVATAR_PURCHASED, PopupButtonOption.ONE_BUTTON);
                // Character types count from 1 and characterBuy from 0, so type 3 marks entry 2.
                // The range test keeps a type outside the array from throwing; setAvatarType below
                // still runs for it.
                if (AvaType >= 1 && AvaType <= g.characterBuy.Length)
                {
                    g.characterBuy[AvaType - 1] = true;
                }

                g.setAvatarType(AvaType);
            };
        },
    });

    /// <summary>
    /// The refusal text is passed as a function, so it is looked up from TD only when a refusal is
    /// shown.
    /// </summary>
    public IEnumerator avatar_equip(long AvaNo, int AvaType, int AvaPart, int AvaItem) =>
        AvatarWear("avatar_equip", AvaNo, AvaType, AvaPart, AvaItem, (g, n, t, p, i) => g.equipAvatar(n, t, p, i), () => TD.Ins.MESSAGE_AVATAR_CANNOT_EQUIP);

    public IEnumerator avatar_unequip(long AvaNo, int AvaType, int AvaPart, int AvaItem) =>
        AvatarWear("avatar_unequip", AvaNo, AvaType, AvaPart, AvaItem, (g, n, t, p, i) => g.unequipAvatar(n, t, p, i), () => TD.Ins.MESSAGE_AVATAR_CANNOT_UNEQUIP);

    public IEnumerator avatar_change_type(int AvaType) => runEndpoint(new EndpointCall("avatar_change_type")
    {
        WithLanguage = false,
        Members = e => e.Add("t", D(AvaType)),
        Read = answer =>
        {
            // The type applied is the one the server answers with, not the one requested.
            var t = I(At(answer, -1), "t");
            return () => SC_Global.Ins.setAvatarType(t);
        },
    });

    /// <summary>
    /// The cost code and amount of a purchase's "sp" ("HOR:300"); null when it is shorter than five
    /// characters, has no colon fourth or no decimal amount after it.
    /// </summary>
    public static (string Code, int Amount)? AvatarPrice(string sp) =>
        sp.Length >= 5 && sp[3] == ':' && int.TryParse(sp.AsSpan(4), NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
            ? (sp[..3], amount)
            : null;

    /// <summary>
    /// Sends the four part values and, once the checksum matches, hands the answer's own n, t, p
    /// and i to wear. The parameters serve only the request, so what is worn follows the server.
    /// </summary>
    private IEnumerator AvatarWear(string action, long AvaNo, int AvaType, int AvaPart, int AvaItem,
        Action<SC_Global, long, int, int, int> wear, Func<string> refusal) => runEndpoint(new EndpointCall(action)
    {
        WithLanguage = false,
        Members = e => e.Add("n", D(AvaNo)).Add("t", D(AvaType)).Add("p", D(AvaPart)).Add("i", D(AvaItem)),
        Read = answer =>
        {
            var last = At(answer, -1);
            var (n, t, p, i) = (L(last, "n"), I(last, "t"), I(last, "p"), I(last, "i"));
            var matched = AvatarSigned(T(last, "c"), n, t, p, i);
            return () =>
            {
                if (matched)
                {
                    wear(SC_Global.Ins, n, t, p, i);
                }
                else
                {
                    AvatarRefused(refusal());
                }
            };
        },
    });

    // The purchase and wear checksums cover their values alone, with no user number in front.
    private bool AvatarSigned(string received, params long[] values) =>
        RecordChecksum.Matches(SignText, string.Concat(values.Select(v => v.ToString(CultureInfo.InvariantCulture))), received);

    private static void AvatarRefused(string text) => PopupMessage.Open(TD.Ins.TITLE_AVATAR, text, PopupButtonOption.ONE_BUTTON);
}
