using System.Globalization;

namespace Game.Data;

/// <summary>An enchant stone: number, grade and one or two options.</summary>
public class EnchantInstance
{
    public long id = -1;
    public int grade = -1;
    public EnchantAbility[] ability = Array.Empty<EnchantAbility>();

    public EnchantInstance Clone() => new() { id = id, grade = grade, ability = ability.Select(a => a.Clone()).ToArray() };

    /// <summary>
    /// An instance from its text: options as code "_" strength joined by "/", with one closing
    /// "/". A piece without "_" or with a strength that is not a number is logged and skipped.
    /// </summary>
    public static EnchantInstance GetInstance(long id, int grade, string ability)
    {
        var result = new EnchantInstance();
        if (string.IsNullOrEmpty(ability))
        {
            return result;
        }

        result.id = id;
        result.grade = grade;
        var options = new List<EnchantAbility>();
        foreach (var piece in ability[..^1].Split('/'))
        {
            var cut = piece.IndexOf('_');
            if (cut < 0 || !float.TryParse(piece[(cut + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var power))
            {
                Log.Warning($"[EnchantInstance] -> GetInstance : option '{piece}' of '{ability}' is not code_strength; it is skipped");
                continue;
            }

            options.Add(new EnchantAbility { option = piece[..cut], power = power });
        }

        result.ability = options.ToArray();
        return result;
    }

    /// <summary>"j", the grade digit and the first option's icon digit; "" without options.</summary>
    public static string GetEnchantImageName(EnchantInstance enc)
    {
        if (enc.ability.Length == 0)
        {
            return string.Empty;
        }

        var gradeDigit = enc.grade switch { 1 => "3", 2 => "4", 3 => "0", 4 => "2", 5 => "1", _ => string.Empty };
        var kind = EnchantOptions.Find(enc.ability[0].option)?.IconDigit ?? '3';
        return "j" + gradeDigit + kind;
    }

    /// <summary>The Korean display name made of the options' name parts.</summary>
    public static string GetEnchantItemName(EnchantInstance enc)
    {
        if (enc.ability.Length >= 2)
        {
            return (EnchantOptions.Find(enc.ability[0].option)?.FirstPart ?? string.Empty)
                + (EnchantOptions.Find(enc.ability[1].option)?.SecondPart ?? string.Empty);
        }

        return enc.ability.Length == 1 ? EnchantOptions.Find(enc.ability[0].option)?.AloneName ?? string.Empty : string.Empty;
    }
}
