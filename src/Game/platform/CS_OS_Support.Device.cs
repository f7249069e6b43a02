using System.Globalization;
using System.Security.Cryptography;

namespace Game.Platform;

public partial class CS_OS_Support
{
    public const string DEVICE_ID_FILE = "device-id";

    private static string? deviceId;

    /// <summary>
    /// The device identifier: 32 hexadecimal digits made from a cryptographic random source on
    /// first use, kept in the data folder in a file only its owner may read, written atomically.
    /// A file that cannot be read or written leaves an identifier for this run only.
    /// </summary>
    public static string getDeviceUniqueID()
    {
        if (deviceId is not null)
        {
            return deviceId;
        }

        string path;
        try
        {
            path = DataFolder.File(DEVICE_ID_FILE);
        }
        catch (ArgumentException e)
        {
            Log.Error($"[CS_OS_Support] -> getDeviceUniqueID : {e.Message}");
            return deviceId = NewDeviceId();
        }

        var stored = ReadDeviceId(path, out var unreadable);
        if (stored is not null)
        {
            return deviceId = stored;
        }

        deviceId = NewDeviceId();
        if (unreadable)
        {
            // The file may hold a good identifier that a later start can read: leave it alone.
            return deviceId;
        }

        try
        {
            OwnerOnlyFile.WriteAllTextAtomic(path, deviceId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[CS_OS_Support] -> getDeviceUniqueID : the identifier could not be kept ({e.GetType().Name}), it lasts for this run");
        }

        return deviceId;
    }

    /// <summary>The two-letter country of the device's regional settings; empty when it has none.</summary>
    public static string getDeviceCountry()
    {
        try
        {
            var region = RegionInfo.CurrentRegion;
            return region.TwoLetterISORegionName.Length == 2 ? region.TwoLetterISORegionName : string.Empty;
        }
        catch (ArgumentException)
        {
            return string.Empty;
        }
    }

    /// <summary>Forgets the identifier read so far, so the next call reads the data folder again (tests).</summary>
    internal static void ResetDeviceIdForTests() => deviceId = null;

    internal static bool IsDeviceId(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);

    private static string NewDeviceId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    private static string? ReadDeviceId(string path, out bool unreadable)
    {
        unreadable = false;
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var text = File.ReadAllText(path).Trim();
            if (IsDeviceId(text))
            {
                return text;
            }

            Log.Warning("[CS_OS_Support] -> getDeviceUniqueID : the stored identifier is damaged, a new one replaces it");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[CS_OS_Support] -> getDeviceUniqueID : the stored identifier could not be read ({e.GetType().Name}), a new one lasts for this run");
            unreadable = true;
        }

        return null;
    }
}
