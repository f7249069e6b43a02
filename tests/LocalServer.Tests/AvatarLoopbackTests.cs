/*
 * Checks buying, wearing, taking off and switching avatars by sending the client's requests to the
 * local server. ClientAvatars and ServerAvatars write each side's state as text in one shared
 * format, and AssertAgree compares the two. A test runs its requests through the fixture, looks at
 * the server's records and then calls AssertAgree to see that the client followed. Refused actions
 * are table driven and must leave the server's state as it was.
 */
using Game.Net;
using LocalServer;

namespace LocalServer.Tests;

[Collection(ClientLoginCollection.Name)]
public sealed class AvatarLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) => (p.Gem, p.HonorPoint, p.Gold) = (400, 5000, 20000));

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Lists purchased entries by id, with a star on worn ones, such as "7:2/1/1* as 2"; format and
    /// order must match ServerAvatars, since the two are compared as plain strings.
    /// </summary>
    private string ClientAvatars() => string.Join(" ", w.G.avataClass.Where(a => a.purchased).OrderBy(a => a.id)
        .Select(a => $"{a.id}:{a.characterIndex}/{a.typeIndex}/{a.itemIndex}{(a.equip ? "*" : string.Empty)}")) + " as " + w.G.getAvatarType();

    private string ServerAvatars()
    {
        var p = w.State;
        return string.Join(" ", p.Avatars.OrderBy(a => a.AvatarNo).Select(a => $"{a.AvatarNo}:{a.AvatarType}/{a.Part}/{a.Item}{(a.Equip == 1 ? "*" : string.Empty)}"))
            + " as " + p.AvatarType;
    }

    private void AssertAgree()
    {
        Assert.Equal(ServerAvatars(), ClientAvatars());
        w.AssertAgree();
        // Compared again so that the test also fails if the fixture's own comparison in between
        // alters the avatars on either side.
        Assert.Equal(ServerAvatars(), ClientAvatars());
    }

    /// <summary>
    /// Single makes this a check too: a missing or a doubled record throws.
    /// </summary>
    private AvatarRecord Owned(int t, int p, int i) => w.State.Avatars.Single(a => a.AvatarType == t && a.Part == p && a.Item == i);

    [Fact]
    public void Buying_a_character_then_its_part_charges_each_price_wears_them_and_switches_the_character()
    {
        var settings = w.Kit.Server.ClientSettings;
        // Prices come from the server's settings rather than being written here, so the test still
        // holds when a price changes; part 1 stands for the character itself.
        var characterPrice = CS_ServerAction.AvatarPrice(AvatarActions.PriceText(settings, 2, 1, 1)!)!.Value;
        var headPrice = CS_ServerAction.AvatarPrice(AvatarActions.PriceText(settings, 2, 2, 1)!)!.Value;
        w.Run(w.Kit.Client.avatar_purchase(2, 1, 1));
        w.Run(w.Kit.Client.avatar_purchase(2, 2, 1));

        Assert.Equal((1, 1, 2), (Owned(2, 1, 1).Equip, Owned(2, 2, 1).Equip, w.State.AvatarType));
        // characterBuy counts from 0, so index 1 is character 2.
        Assert.True(w.G.characterBuy[1]);
        // Adds up the prices paid in one currency: two prices in gold are summed, and a currency
        // neither uses gives 0.
        int Spent(string code) => new[] { characterPrice, headPrice }.Where(c => c.Code == code).Sum(c => c.Amount);
        Assert.Equal((400 - Spent("GEM"), 5000 - Spent("HOR"), 20000 - Spent("GOL")), (w.State.Gem, w.State.HonorPoint, w.State.Gold));
        AssertAgree();
    }

    [Fact]
    public void Wearing_taking_off_and_switching_back_agree_on_both_sides()
    {
        w.Run(w.Kit.Client.avatar_purchase(1, 2, 1));
        var head = Owned(1, 2, 1);
        w.Run(w.Kit.Client.avatar_unequip(head.AvatarNo, 1, 2, 1));
        Assert.Equal(0, Owned(1, 2, 1).Equip);
        w.Run(w.Kit.Client.avatar_equip(head.AvatarNo, 1, 2, 1));
        Assert.Equal(1, Owned(1, 2, 1).Equip);
        w.Run(w.Kit.Client.avatar_purchase(2, 1, 1));
        w.Run(w.Kit.Client.avatar_change_type(1));

        Assert.Equal(1, w.State.AvatarType);
        AssertAgree();
    }

    [Fact]
    public void The_avatar_list_brings_the_server_records_to_the_client()
    {
        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        // Put straight into the server's record, so the client can learn of it only through the
        // avatar_get below.
        account.Game.Avatars.Add(new AvatarRecord { AvatarNo = w.Kit.Server.Players.NextObjectNo(), AvatarType = 1, Part = 3, Item = 2, Level = 1, Equip = 1 });
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        w.Run(w.Kit.Client.avatar_get());

        Assert.Contains(w.G.avataClass, a => a.characterIndex == 1 && a.typeIndex == 3 && a.itemIndex == 2 && a.purchased && a.equip);
        AssertAgree();
    }

    /// <summary>
    /// Each row pairs a label with a function that takes the client, because the rows are built
    /// before the test's own client is at hand.
    /// </summary>
    public static TheoryData<string, Func<CS_ServerAction, System.Collections.IEnumerator>> Refusals => new()
    {
        { "a part of a character not bought", s => s.avatar_purchase(3, 2, 1) },
        { "a part already owned", s => s.avatar_purchase(1, 1, 1) },
        { "a part the settings do not price", s => s.avatar_purchase(1, 2, 9) },
        { "wearing a part not owned", s => s.avatar_equip(999_999, 1, 2, 1) },
        { "wearing under another part's name", s => s.avatar_equip(1, 1, 2, 1) },
        { "switching to a character not bought", s => s.avatar_change_type(3) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_avatar_action_changes_nothing(string what, Func<CS_ServerAction, System.Collections.IEnumerator> start)
    {
        // Holds avatars and the fixture's view of the server together, so a charge without a
        // purchase would be noticed as well.
        var before = ServerAvatars() + w.ServerView();
        w.Run(start(w.Kit.Client));

        // The label is passed as the message, so a failure names the refused case.
        Assert.True(before == ServerAvatars() + w.ServerView(), what);
        AssertAgree();
    }
}
