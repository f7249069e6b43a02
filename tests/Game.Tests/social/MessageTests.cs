/*
 * Checks Message.IsExpiredAt against one fixed clock value: a message is still live during its own
 * expiry second, Message.NEVER_EXPIRES is exempt, and -2 counts as already past.
 */
using Game.Social;

namespace Game.Tests.Social;

public class MessageTests
{
    private const long Now = 1_700_000_000;

    [Theory]
    [InlineData(Now + 1, false)]
    [InlineData(Now, false)]
    [InlineData(Now - 1, true)]
    [InlineData(Message.NEVER_EXPIRES, false)]
    [InlineData(-2, true)]
    public void A_message_expires_once_its_second_has_passed_unless_it_has_no_expiry(long expiry, bool expired)
    {
        var msg = new Message { expireDatetimeSec = expiry };

        Assert.Equal(expired, msg.IsExpiredAt(Now));
    }
}
