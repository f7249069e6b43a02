/*
 * Takes mailbox gifts through the client's own requests and compares the server's record of the
 * player (w.State) with the client's (w.G). The fixture starts with two welcome mails, three live
 * gifts and one expired mail, so a fresh login holds five messages. A test picks a mail from the
 * server's list, runs a message_get_gift, message_get_list or sync request, then checks the
 * mailbox and the granted goods on both sides. AssertAgree closes the tests that grant something,
 * as a check that the two sides still match.
 */
using Game.Shell;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other. That matters here because
/// the game's client keeps static state, such as SC_Global._G.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MailLoopbackTests : IDisposable
{
    private readonly FixturePlayer w = new((p, _) =>
    {
        // The expiry times hang on the real clock, so the live mails lie a full lifetime ahead and
        // the old one is already ten seconds past its end when the player is set up.
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        MailboxActions.FileGift(p, "gold", "GOL", 400, now);
        p.Shop.File(ShopHonorActions.MonsterMailType, "monster", "2", "MONSTER_GRADE_2", now + MailboxActions.LifetimeSeconds);
        p.Shop.File(ShopHonorActions.StoneMailType, "stone", "3:1", "SEALED_STONE_1", now + MailboxActions.LifetimeSeconds);
        p.Shop.File(1, "old", "GEM", "50", now - 10);
    }, welcomeMail: true);

    public void Dispose() => w.Dispose();

    /// <summary>
    /// Reads the server's mailbox anew on each use and does not filter it, so an expired mail still
    /// kept there would show up too.
    /// </summary>
    private long[] ServerMail => w.State.Shop.Mails.Select(m => m.No).ToArray();

    [Fact]
    public void The_login_brings_the_live_mail_with_the_welcome_gift_and_one_gift_is_granted_on_both_sides()
    {
        // Two mails carry the welcome text, so the gift is needed as well to single out the gems.
        var welcome = w.State.Shop.Mails.Single(m => m.Message == MailboxActions.WelcomeText && m.Gift == MailboxActions.WelcomeGift);
        Assert.Equal(5, w.G.getMessageCnt()); // the expired gem mail is not sent
        var gems = w.G.getUserGem();

        w.Run(w.Kit.Client.message_get_gift(welcome.No));

        Assert.Equal(gems + MailboxActions.WelcomeGems, w.G.getUserGem());
        Assert.DoesNotContain(welcome.No, ServerMail);
        Assert.DoesNotContain(w.G.message, m => m.id == welcome.No);
        w.AssertAgree();
    }

    // 250 below the largest gold, the 400-gold gift fills the gold to its largest count on both sides, never past it.
    [Fact]
    public void A_gold_gift_stops_at_the_largest_gold_on_both_sides()
    {
        // The gold is changed on the server alone. The new login that follows is what brings the
        // raised amount to the client before the gift is taken.
        w.Kit.Server.Inspect(players =>
        {
            players.Find(w.UserNo)!.Game.Gold = int.MaxValue - 250;
            players.Save();
            return 0;
        });
        w.LogIn();
        var gold = w.State.Shop.Mails.Single(m => m.Message == "gold");

        w.Run(w.Kit.Client.message_get_gift(gold.No));

        // The sum would pass the limit by 150 (400 - 250), and plain int addition would wrap to a
        // negative amount. Both sides must stop at int.MaxValue, so only 250 of the gift is
        // credited.
        Assert.Equal((int.MaxValue, int.MaxValue), (w.State.Gold, w.G.getUserGold()));
        w.AssertAgree();
    }

    [Fact]
    public void The_welcome_monster_arrives_in_the_storage_on_both_sides()
    {
        var welcome = w.State.Shop.Mails.Single(m => m.Message == MailboxActions.WelcomeText && m.Type == ShopHonorActions.MonsterMailType);
        // The numbers owned beforehand are kept so that the new monster is found by its absence
        // from them, without relying on its place in the list.
        var owned = w.G.invenMonster.Select(m => m.pid).ToHashSet();

        w.Run(w.Kit.Client.message_get_gift(welcome.No));

        var monster = Assert.Single(w.G.invenMonster, m => !owned.Contains(m.pid));
        Assert.Equal(int.Parse(MailboxActions.WelcomeMonsterGrade, System.Globalization.CultureInfo.InvariantCulture), monster.GetGrade());
        Assert.DoesNotContain(welcome.No, ServerMail);
        w.AssertAgree();
    }

    [Fact]
    public void An_unknown_or_repeated_number_is_refused_and_changes_nothing()
    {
        var gold = w.State.Shop.Mails.Single(m => m.Gift == "GOL");
        w.Run(w.Kit.Client.message_get_gift(gold.No));
        // Taken after the first, successful request, so the comparison covers only the repeated
        // number and the unknown one.
        var before = w.ServerView();

        w.Run(w.Kit.Client.message_get_gift(gold.No));
        w.Run(w.Kit.Client.message_get_gift(9999));

        // One dialog for each of the two refused requests; the granted one must add none.
        Assert.Equal(2, w.Kit.Ui.Calls.Count(c => c.StartsWith("dialog|", StringComparison.Ordinal)));
        Assert.Equal(before, w.ServerView());
        w.AssertAgree();
    }

    [Fact]
    public void All_gifts_grant_gold_monster_and_stone_and_empty_both_mailboxes()
    {
        var (monsters, stones) = (w.State.Monsters.Count, w.State.Stones.Count);

        w.Run(w.Kit.Client.message_get_gift_all());

        // Holds only if the expired mail is gone as well, since ServerMail would list it.
        Assert.Empty(ServerMail);
        Assert.Equal((0, 0), (w.G.message.Count, w.G.getMessageCnt()));
        Assert.Equal((monsters + 2, stones + 1), (w.State.Monsters.Count, w.State.Stones.Count)); // the welcome monster and the grade-2 one
        Assert.Equal(2, w.State.Monsters.Last().Grade);
        w.AssertAgree();
    }

    [Fact]
    public void A_fetch_lists_the_mail_after_the_number_sent()
    {
        var numbers = ServerMail;
        // Empties the client's list first, so the count afterwards comes from the fetch alone.
        w.G.deleteMessageFromListAll();
        // The third number is the gold gift's, behind the two welcome mails. The fetch is
        // exclusive: the mail with the number sent is not returned.
        w.Run(w.Kit.Client.message_get_list(numbers[2]));

        Assert.Equal(2, w.G.getMessageCnt()); // the monster and stone mail; the expired one after them is not sent
        Assert.DoesNotContain(w.State.Shop.Mails, m => m.Message == "old"); // expired mail left the server's mailbox
    }

    [Fact]
    public void Syncs_bring_only_new_mail_and_a_refetch_counts_every_record_again()
    {
        var held = w.G.getMessageCnt();
        w.Run(w.Kit.Client.game_main_check_all(0, 0));
        w.Run(w.Kit.Client.game_main_check_all(0, 0));
        // Two syncs in a row must leave the count at five; a sync that sent held mail again would
        // raise it.
        Assert.Equal(held, w.G.getMessageCnt());

        var account = w.Kit.Server.Players.Find(w.UserNo)!;
        // Filed straight into the server's account, so the client can learn of it only from the
        // next sync.
        var added = MailboxActions.FileGift(account.Game, "late", "GOL", 10, DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        w.Kit.Server.Players.Save();
        w.Kit.Server.Players.EndRequest();
        w.Run(w.Kit.Client.game_main_check_all(0, 0));
        Assert.Equal((held + 1, added.No), (w.G.getMessageCnt(), w.G.getUserFinalMessageNumber()));
        Assert.Single(w.G.message, m => m.id == added.No);

        // The list from 0 holds every live mail; each counts, those already held are not listed twice.
        w.Run(w.Kit.Client.message_get_list(0));
        // With five mails held and one added, the refetch must give 6. Adding the refetched
        // records to the old count would give 12.
        Assert.Equal(held + 1, w.G.getMessageCnt());
        Assert.Equal(w.G.message.Select(m => m.id).Distinct().Count(), w.G.message.Count);
    }
}
