/*
 * Tests how a guest signs in: how the id is generated, where the password comes from, and which
 * way Login_Guest goes. With no usable id in the device store, a new id and the password go to the
 * login screen's registration form; with a stored id, the server login starts at once. FakeScreen
 * and FakeServer are hooked into the static links and record these calls in lists, which the tests
 * compare. The constructor replaces the store, settings and links, and Dispose undoes that, so
 * each test starts from an empty in-memory store.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Engine.Scene;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class GuestLoginTests : IDisposable
{
    private readonly KeyValueStore previousStore = KeyValueStore.Device;
    /// <summary>
    /// Kept because one test swaps the static random source for a predictable one, which would
    /// otherwise go on producing guest ids in later tests.
    /// </summary>
    private readonly Func<int, int, int> previousRandom = CS_OS_Support.GuestIdRandom;
    private readonly FakeScreen screen = new();
    private readonly FakeServer server = new();
    private readonly CS_OS_Support support;

    public GuestLoginTests()
    {
        World.CreateCurrent();
        KeyValueStore.Device = KeyValueStore.InMemory();
        BuildSettings.Current = BuildSettings.Parse("""{ "GUEST_PASSWORD": "VORPA" }""");
        CS_OS_Support.LoginScreenLink = screen;
        CS_OS_Support.ServerLoginLink = server;
        support = new SceneObject(CS_OS_Support.ObjectName).AddComponent<CS_OS_Support>();
        // The login type is static and may still be GUEST from an earlier test. Starting at
        // another value makes the later GUEST checks prove that Login_Guest set it.
        CS_OS_Support.loginType = CS_OS_Support.LOGIN_TYPE.BEGINNING;
    }

    public void Dispose()
    {
        KeyValueStore.Device = previousStore;
        CS_OS_Support.GuestIdRandom = previousRandom;
        CS_OS_Support.LoginScreenLink = null;
        CS_OS_Support.ServerLoginLink = null;
        // The settings are read afresh from the content instead of being saved beforehand, since
        // tests here replace them more than once.
        BuildSettings.Current = BuildSettings.LoadFromContent();
    }

    [Fact]
    public void Guest_ids_are_U_and_four_five_digit_numbers_drawn_from_the_cryptographic_source()
    {
        var expected = typeof(RandomNumberGenerator).GetMethod(nameof(RandomNumberGenerator.GetInt32), new[] { typeof(int), typeof(int) });
        // Compares the delegate's target method itself, so even a lambda that only forwards to
        // RandomNumberGenerator.GetInt32 would fail here.
        Assert.Equal(expected, CS_OS_Support.GuestIdRandom.Method);

        var ids = Enumerable.Range(0, 50).Select(_ => CS_OS_Support.generate_guset_random_id()).ToList();
        foreach (var id in ids)
        {
            var match = Regex.Match(id, "^U([0-9]{5})([0-9]{5})([0-9]{5})([0-9]{5})$");
            Assert.True(match.Success, id);
            // Group 0 is the whole match with its U and is skipped, leaving the four numbers. The
            // largest is 99998 because the upper bound of 99999 passed to the source is excluded.
            Assert.All(match.Groups.Values.Skip(1), g => Assert.InRange(int.Parse(g.Value, System.Globalization.CultureInfo.InvariantCulture), 10000, 99998));
        }

        // Some repeats are tolerated so that the test does not demand strict uniqueness from a
        // random source, yet a constant or barely varying one fails.
        Assert.True(ids.Distinct().Count() > 45);
        Assert.Equal(ids[^1], CS_OS_Support.CurrentGuestId);
    }

    [Fact]
    public void Each_number_is_drawn_with_the_upper_bound_excluded()
    {
        var calls = new List<(int Min, int Max)>();
        // Counting up from 10000 gives the four draws different values, so the expected id 10000,
        // 10001, 10002, 10003 also shows that they are joined in the order drawn.
        var next = 10000;
        CS_OS_Support.GuestIdRandom = (min, max) =>
        {
            calls.Add((min, max));
            return next++;
        };

        Assert.Equal("U10000100011000210003", CS_OS_Support.generate_guset_random_id());
        Assert.Equal(Enumerable.Repeat((10000, 99999), 4), calls);
    }

    /// <summary>
    /// Null stands for a key that was not written at all. A stored "0" or empty text counts as no
    /// id too, so all three lead to registration.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("")]
    public void Without_a_stored_guest_id_a_new_one_goes_to_the_registration_form(string? stored)
    {
        if (stored is not null)
        {
            KeyValueStore.Device.SetString(CS_OS_Support.GUEST_ID_KEY, stored);
        }

        support.Login_Guest();

        Assert.Equal(CS_OS_Support.LOGIN_TYPE.GUEST, CS_OS_Support.loginType);
        var (id, password) = Assert.Single(screen.Registrations);
        Assert.Equal(CS_OS_Support.CurrentGuestId, id);
        Assert.Equal("VORPA", password);
        Assert.Empty(server.Logins);
    }

    [Fact]
    public void With_a_stored_guest_id_the_server_login_starts_with_it_and_the_guest_password()
    {
        KeyValueStore.Device.SetString(CS_OS_Support.GUEST_ID_KEY, "U12345123451234512345");

        support.Login_Guest();

        Assert.Equal(CS_OS_Support.LOGIN_TYPE.GUEST, CS_OS_Support.loginType);
        // The fake joins five arguments with bars, so the three bars at the end mean that v1, v2
        // and v3 were empty.
        Assert.Equal(new[] { "U12345123451234512345|VORPA|||" }, server.Logins);
        Assert.Empty(screen.Registrations);
    }

    [Fact]
    public void The_guest_password_is_the_edition_setting_with_its_default_when_missing()
    {
        Assert.Equal("VORPA", CS_OS_Support.GuestPassword);
        BuildSettings.Current = BuildSettings.Parse("""{ "GUEST_PASSWORD": "OTHER" }""");
        Assert.Equal("OTHER", CS_OS_Support.GuestPassword);
        // Settings without the key give the default, which equals the value set in the
        // constructor. The OTHER step in between shows that the setting is really read on each
        // call.
        BuildSettings.Current = BuildSettings.Empty();
        Assert.Equal("VORPA", CS_OS_Support.GuestPassword);
    }

    [Fact]
    public void Without_the_login_screen_and_server_the_guest_start_only_sets_the_login_type()
    {
        CS_OS_Support.LoginScreenLink = null;
        CS_OS_Support.ServerLoginLink = null;

        support.Login_Guest();
        // The first call had no stored id and took the registration branch; storing one sends the
        // second call down the server branch, so both run with a null link.
        KeyValueStore.Device.SetString(CS_OS_Support.GUEST_ID_KEY, "U12345123451234512345");
        support.Login_Guest();

        Assert.Equal(CS_OS_Support.LOGIN_TYPE.GUEST, CS_OS_Support.loginType);
    }

    /// <summary>
    /// Internal rather than private because UnavailableServicesTests uses this fake and FakeServer
    /// as well.
    /// </summary>
    internal sealed class FakeScreen : ILoginScreenLink
    {
        public List<(string Id, string Password)> Registrations { get; } = new();

        public int Failures { get; private set; }

        public bool LoginSucceeded { get; set; }

        public void OpenGuestRegistration(string guestId, string password) => Registrations.Add((guestId, password));

        public void SignInFailed() => Failures++;
    }

    internal sealed class FakeServer : IServerLoginLink
    {
        public List<string> Logins { get; } = new();

        public List<string> Bindings { get; } = new();

        public void StartLogin(string userId, string password, string v1, string v2, string v3) =>
            Logins.Add(string.Join('|', userId, password, v1, v2, v3));

        /// <summary>
        /// The enum values are joined by name, so a recorded binding begins with text such as
        /// GUEST|GOOGLE.
        /// </summary>
        public void StartAccountBinding(CS_OS_Support.LOGIN_TYPE before, CS_OS_Support.LOGIN_TYPE target, string guestId, string newId, string password, string v1, string v2, string v3) =>
            Bindings.Add(string.Join('|', before, target, guestId, newId, password, v1, v2, v3));
    }
}
