/*
 * Gives the text table's tests a clean start and puts the shared state back afterwards. A derived
 * class gets an empty in-memory store, a reset table and reset language settings from the
 * constructor, and Dispose restores the store and culture that were there before.
 */
using System.Globalization;
using System.Reflection;
using Game.Platform;
using Game.Text;

namespace Game.Tests.Text;

/// <summary>
/// The table, the language settings and the device store are static, so tests in this collection
/// must not run beside others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TextTableCollection
{
    public const string Name = "Text table";
}

/// <summary>Starts every test like a new run: no table, start language settings, an empty store.</summary>
public abstract class TextTableTestBase : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the store from before
    /// the replacement.
    /// </summary>
    private readonly KeyValueStore previousStore = KeyValueStore.Device;
    private readonly CultureInfo previousCulture = CultureInfo.CurrentUICulture;

    protected TextTableTestBase()
    {
        TD.ResetForTests();
        CS_OS_Support.ResetLanguageForTests();
        Store = KeyValueStore.InMemory();
        KeyValueStore.Device = Store;
    }

    protected KeyValueStore Store { get; }

    /// <summary>The fields that no filler assigns.</summary>
    public static readonly string[] Unset = { "MONSTER_STORAGE_INCREASED", "T_RELIC_INFO_STAT" };

    /// <summary>The fields whose English text is empty.</summary>
    public static readonly string[] EmptyInEnglish =
        { "lp_attendance_reward_pre", "MESSAGE_RANDOM_MONSTER_FROM", "MESSAGE_RANDOM_MONSTER_ITEM_FROM", "PREFIX_RANK" };

    /// <summary>
    /// Read once by reflection, so a new public string field of the table joins the tests by
    /// itself; lists are kept apart in ListFields.
    /// </summary>
    public static FieldInfo[] TextFields { get; } =
        typeof(TD).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(string)).ToArray();

    public static FieldInfo[] ListFields { get; } =
        typeof(TD).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(string[])).ToArray();

    /// <summary>
    /// Dispose sets the culture back, so a test may call this freely.
    /// </summary>
    protected static void UseDeviceCulture(string name) => CultureInfo.CurrentUICulture = new CultureInfo(name);

    public void Dispose()
    {
        TD.ResetForTests();
        CS_OS_Support.ResetLanguageForTests();
        KeyValueStore.Device = previousStore;
        CultureInfo.CurrentUICulture = previousCulture;
        GC.SuppressFinalize(this);
    }
}
