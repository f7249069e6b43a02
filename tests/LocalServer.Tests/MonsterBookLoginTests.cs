/*
 * Registers a new guest over the loopback kit, logs in, and decodes the book digits in the
 * answer's user record to compare them with the starter kit's kinds.
 */
using Game.Net;

namespace LocalServer.Tests;

public sealed class MonsterBookLoginTests : IDisposable
{
    private const string GuestId = "U99887766554433221100";
    private readonly LoopbackKit kit = new();
    private readonly AccountRequests requests;

    public MonsterBookLoginTests()
    {
        requests = new AccountRequests(kit);
    }

    public void Dispose() => kit.Dispose();

    [Fact]
    public void A_new_players_login_answer_marks_the_four_starter_kinds_owned_and_nothing_else()
    {
        Assert.Equal(1, requests.Submit(GuestId, AccountRequests.GuestPassword, "Rookie").Code);
        var (code, answer) = requests.Login(GuestId, AccountRequests.GuestPassword);
        Assert.Equal(1, code);

        var record = answer[LoginAnswerLayout.UserRecord];
        var starters = StarterKit.Kinds.Take(StarterKit.StartMonsters).ToList();
        // Fails if the kit lists fewer kinds than StartMonsters or repeats one, since the book
        // comparison below needs distinct kinds.
        Assert.Equal(StarterKit.StartMonsters, starters.Distinct().Count());
        var owned = new List<(int Grade, int Code)>();
        for (var grade = 1; grade <= MonsterRules.BookGrades; grade++)
        {
            var digits = JsonText.Text(record, "monCollection" + grade);
            for (var c = 0; c < digits.Length; c++)
            {
                if (digits[c] != '0')
                {
                    Assert.Equal('1', digits[c]);
                    // Codes count from 1 and string positions from 0, so "0100" under grade 1
                    // yields (1, 2).
                    owned.Add((grade, c + 1));
                }
            }
        }

        // Both lists are sorted because the digits come out in book order, not kit order.
        Assert.Equal(starters.OrderBy(k => k), owned.OrderBy(k => k));
    }
}
