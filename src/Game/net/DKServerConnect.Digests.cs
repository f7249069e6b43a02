using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Game.Net;

// Digests for data checks. The HMAC key is a build setting; neither it nor the texts are logged.
public partial class DKServerConnect
{
    public const string HmacKeySetting = "HMAC_KEY";

    public static string Md5Sum(string text) => EnvelopeCodec.Md5Sum(text);

    public static string HMACSum(string text) => HMACSum(text, NetSettings.Current[HmacKeySetting]);

    /// <summary>HMAC-SHA256 over the ASCII bytes (other characters become "?"), as 64 lower-case hexadecimal digits.</summary>
    public static string HMACSum(string text, string key)
    {
        var hash = HMACSHA256.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(text));
        var sb = new StringBuilder(hash.Length * 2);
        foreach (var b in hash)
        {
            sb.Append(b.ToString("x2", CultureInfo.InvariantCulture));
        }

        return sb.ToString();
    }

    public static bool MD5Check(string a, string b)
    {
        if (EnvelopeCodec.MD5Check(a, b))
        {
            return true;
        }

        NetLog.Warning(NetLog.Debug, "[DKServerConnect] -> MD5Check : the digests differ");
        return false;
    }

    /// <summary>On a mismatch the game data cannot be trusted: the player is told, and the server road goes away.</summary>
    public void MD5Test(string a, string b)
    {
        if (MD5Check(a, b))
        {
            return;
        }

        var td = TD.Ins;
        var global = G;
        PopupMessage.Open(td.T_DATA_WRONG, td.M_DATA_WRONG, _ => global.Quit(), PopupButtonOption.ONE_BUTTON);
        World.Destroy(GameObject);
    }
}
