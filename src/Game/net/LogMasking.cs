/*
 * Renders a parsed JSON element as log text by recursive descent: Mask creates the buffer, and
 * Write appends to it, calling itself for member values and array items. Names are tested at each
 * object level reached, so a secret nested inside arrays or objects is masked too.
 */
using System.Text;
using System.Text.Json;

namespace Game.Net;

/// <summary>Writes JSON for the debug log with the values of secret-bearing members replaced.</summary>
public static class LogMasking
{
    public const string Mask_ = "***";

    /// <summary>
    /// Whole names are compared, ignoring case: "LOGINKEY" is masked, while "var4" is written out.
    /// </summary>
    private static readonly HashSet<string> SecretKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        "loginKey", "password", "pw", "email", "chk", "d", "var1", "var2", "var3",
    };

    public static bool IsSecret(string key) => SecretKeys.Contains(key);

    public static string Mask(JsonElement element)
    {
        var text = new StringBuilder();
        Write(text, element);
        return text.ToString();
    }

    private static void Write(StringBuilder text, JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                text.Append('{');
                var first = true;
                foreach (var member in element.EnumerateObject())
                {
                    text.Append(first ? string.Empty : ", ");
                    first = false;
                    JsonText.AppendQuoted(text, member.Name);
                    text.Append(':');
                    // A secret value is not descended into, so a number, object or array under
                    // such a name also becomes the quoted mask; the name itself stays readable.
                    if (IsSecret(member.Name))
                    {
                        JsonText.AppendQuoted(text, Mask_);
                    }
                    else
                    {
                        Write(text, member.Value);
                    }
                }

                text.Append('}');
                break;
            case JsonValueKind.Array:
                text.Append('[');
                var index = 0;
                foreach (var item in element.EnumerateArray())
                {
                    text.Append(index++ == 0 ? string.Empty : ", ");
                    Write(text, item);
                }

                text.Append(']');
                break;
            // Scalars keep their raw JSON text, so strings retain their quotes and escapes and
            // numbers their exact digits.
            default:
                text.Append(element.GetRawText());
                break;
        }
    }
}
