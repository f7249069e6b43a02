/*
 * Plays the mailbox by touch: LoopbackMonsterMenu builds the waiting room, LoopbackTouch finds the
 * buttons, and Answer presses OK on the dialog that a press opens. The one theory runs once with
 * the monster storage full and once with the stone storage full. It snapshots the server's and
 * client's views, tries the take-all, compares the snapshots, then takes the gold gift from its
 * row. The finally block undoes static client state, which would otherwise reach later tests.
 */
using Game.Net;
using Game.Social;
using Game.Text;
using Game.Ui;
using LocalServer;

namespace LocalServer.Tests;

/// <summary>
/// The mailbox's take-all with a full storage, pressed on the waiting room's mailbox: the server
/// refuses it before granting anything, the player reads which storage is full, the list stays
/// as it was, and the gifts can still be taken one at a time from their rows.
/// </summary>
[Collection(ClientLoginCollection.Name)]
public sealed class MailTakeAllLoopbackTests
{
    /// <summary>
    /// The title and text are names of TD members, which the test resolves through NetTexts.Get, so
    /// it does not depend on the wording of a language.
    /// </summary>
    public static TheoryData<bool, string, string, string> FullStorages => new()
    {
        // the monster storage full (else the stone storage); refusal; its title and text
        { true, MonsterRules.MonsterStorageFull, nameof(TD.TITLE_MONSTER_STORAGE), nameof(TD.ERROR_ADVENTURE_NOT_ENOUGH_MONSTER_STORAGE) },
        { false, MonsterRules.StoneStorageFull, nameof(TD.T_MONSTER_ITEM_STORAGE), nameof(TD.ERROR_ADVENTURE_NOT_ENOUGH_ITEM_STORAGE) },
    };

    [Theory]
    [MemberData(nameof(FullStorages))]
    public void A_take_all_that_would_overfill_a_storage_is_refused_whole_and_one_gift_still_comes(bool monstersFull, string code, string title, string text)
    {
        // Declared outside the try block, so the world still exists when the finally block closes
        // its dialogs. No welcome mail is asked for, which is why exactly three rows are expected.
        using var w = new FixturePlayer((p, _) =>
        {
            // The storage limit below is set to the number already held, leaving no free place:
            // with N monsters and a limit of N, the one monster gift would need N + 1.
            var expiry = DateTimeOffset.UtcNow.ToUnixTimeSeconds() + MailboxActions.LifetimeSeconds;
            p.Shop.File(1, "gold", "GOL", "400", expiry);
            p.Shop.File(ShopHonorActions.MonsterMailType, "monster", "2", "MONSTER_GRADE_2", expiry - 10);
            p.Shop.File(ShopHonorActions.StoneMailType, "stone", "3:1", "SEALED_STONE_1", expiry - 20);
            (p.MonsterStorage, p.MonsterItemStorage) = monstersFull
                ? (p.Monsters.Count, p.MonsterItemStorage)
                : (p.MonsterStorage, MonsterRules.StoredStones(p));
        });
        try
        {
            var main = LoopbackMonsterMenu.WaitingRoom(w);
            LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(main.Transform.Parent!.GameObject, "Button_Stand_Mail"));
            var screen = main.MMes!;
            var rows = screen.messagePanel!;
            Assert.Equal(3, rows.ChildCount);
            // Both sides are captured before the press. A take-all that granted the gold and only
            // then met the full storage would change these views.
            var views = (w.ServerView(), w.ClientView());
            var mail = w.State.Shop.Mails.Select(m => m.No).ToArray();

            LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(screen.GameObject, "Button_Receive_All"));
            // Answer fails if no dialog is open, so this also proves that the take-all button asks
            // before it acts.
            w.Start(() => LoopbackMonsterMenu.Answer(w));

            // The last dialog is the one to check, since others may have been recorded before it.
            var refusal = w.Kit.Ui.Calls.Last(c => c.StartsWith("dialog|", StringComparison.Ordinal));
            Assert.Equal($"dialog|{NetTexts.Get(title)}|{NetTexts.Get(text)}{ErrorCodeTable.ErrorCodeSuffix}{code}", refusal);
            Assert.Equal(views, (w.ServerView(), w.ClientView()));
            Assert.Equal(mail, w.State.Shop.Mails.Select(m => m.No).ToArray());
            Assert.Equal((3, 3), (rows.ChildCount, w.G.getMessageCnt()));
            Assert.EndsWith(" : 3", screen.messageCount!.Text, StringComparison.Ordinal);
            // The refusal has to be closed first: while a dialog is open, the confirmation for the
            // single gift would be queued instead of shown.
            LoopbackMonsterMenu.AcknowledgeDialogs(w);

            var gold = w.State.Gold;
            // The row is found by its gift, not its position, so the test does not depend on how
            // the mailbox sorts its rows.
            var row = Enumerable.Range(0, rows.ChildCount).Select(i => rows.GetChild(i).GameObject).Single(r => r.GetComponent<SC_SocialMessage>()!.message.gift == "GOL");
            LoopbackMonsterMenu.Press(w, LoopbackTouch.Named(row, "Button_Receive"));
            w.Start(() => LoopbackMonsterMenu.Answer(w));

            // Gold takes no storage place, so it must arrive although one storage is still full.
            Assert.Equal(gold + 400, w.State.Gold);
            Assert.Equal((2, 2), (rows.ChildCount, w.G.getMessageCnt()));
            Assert.DoesNotContain(w.State.Shop.Mails, m => m.Gift == "GOL");
            w.AssertAgree();
        }
        finally
        {
            LoopbackMonsterMenu.CloseDialogs(w);
            // The static reference would otherwise keep pointing at a menu whose world is gone.
            SC_MenuMain.menuMain = null;
        }
    }
}
