using System.Globalization;
using Engine.Diagnostics;

namespace LocalServer;

/// <summary>
/// Files a reward text ("GEM:500/MGR:56/BEU:1440") as mail, one message per item, all under the
/// one message text: random monsters and stones as the monster and stone mails the mailbox grants
/// them from, everything else as a plain gift of its amount.
/// </summary>
internal static class RewardMail
{
    private static readonly string[] MonsterGifts = { MailboxActions.RandomMonsterGift, "MGR" };
    private static readonly string[] StoneGifts = { "MIG", "MIR" };

    public static void File(PlayerState p, string text, string reward, long now)
    {
        foreach (var item in reward.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(':');
            if (parts.Length != 2 || parts[1].Length == 0)
            {
                Log.Error($"[RewardMail] -> File : the reward item '{item}' of '{text}' does not read; it is not mailed");
                continue;
            }

            var (code, contents) = (parts[0], parts[1]);
            var type = MonsterGifts.Contains(code) ? ShopHonorActions.MonsterMailType : StoneGifts.Contains(code) ? ShopHonorActions.StoneMailType : 1;
            if (type != 1)
            {
                p.Shop.File(type, text, code, contents, now + MailboxActions.LifetimeSeconds);
            }
            else if (int.TryParse(contents, NumberStyles.None, CultureInfo.InvariantCulture, out var amount) && amount > 0)
            {
                MailboxActions.FileGift(p, text, code, amount, now);
            }
            else
            {
                Log.Error($"[RewardMail] -> File : the reward item '{item}' of '{text}' has no amount; it is not mailed");
            }
        }
    }
}
