/*
 * Checks when a received client setting is written to the store and when it goes to the apply
 * hook. The constructor puts a recorder in the static hook, so applying is counted without
 * changing the game's constants.
 */
using System.Text.Json;
using Game.Net;

namespace Game.Tests.Net.Login;

[Collection(LoginCollection.Name)]
public sealed class ClientSettingStoreTests : IDisposable
{
    private readonly LoginTestWorld w = new();
    private readonly List<string> applied = new();
    /// <summary>
    /// Field initialisers run in order, so this is read after LoginTestWorld has set the hook to
    /// null.
    /// </summary>
    private readonly Action<string>? previous = CS_ServerAction.ApplyClientSettings;

    public ClientSettingStoreTests()
    {
        CS_ServerAction.ApplyClientSettings = applied.Add;
    }

    public void Dispose()
    {
        CS_ServerAction.ApplyClientSettings = previous;
        w.Dispose();
    }

    /// <summary>
    /// Storing depends on the version alone, while a login also applies a version that is already
    /// stored.
    /// </summary>
    [Theory]
    [InlineData(null, "5", false, true, true)]
    [InlineData("5", "5", false, false, false)]
    [InlineData("5", "5", true, false, true)]
    [InlineData("4", "5", false, true, true)]
    public void A_version_is_stored_when_new_and_applied_when_new_or_logging_in(string? stored, string received, bool login, bool stores, bool applies)
    {
        if (stored is not null)
        {
            CS_ServerAction.setClientSettingVersion(stored);
            CS_ServerAction.setClientSettingData("{\"old\":1}");
        }

        using var doc = JsonDocument.Parse("{\"clientSettingVersion\":\"" + received + "\",\"x\":2}");
        CS_ServerAction.setClientSetting(received, doc.RootElement, login);

        // Only the received data contains x, so finding it shows that the old data was replaced.
        Assert.Equal(stores, CS_ServerAction.getClientSettingData().Contains("\"x\":2", StringComparison.Ordinal));
        Assert.Equal(applies, applied.Count == 1);
        Assert.Equal(received, CS_ServerAction.getClientSettingVersion());
    }

    [Fact]
    public void Chance_up_and_event_package_orders_read_zero_until_stored()
    {
        Assert.Equal(0, CS_ServerAction.getChanceUpData());
        Assert.Equal(0, CS_ServerAction.getEventPackageOrder(3));
        CS_ServerAction.setEventPackageOrderNo(3, 12);
        // The package number becomes part of the key: package 3 is kept under EP3.
        Assert.Equal(12, w.Shell.Store.GetInt("EP3", 0));
    }
}
