using System.Globalization;
using System.Text.Json;

namespace Game.Net;

/// <summary>The values of a scenario reward answer's last element, read before any is applied.</summary>
public sealed record ScenarioReward(int Scenario, int Gold, int Gem, int UpgradeStone, int SageStone,
    int TicketHonor, int TicketPremium, int TicketItemGold, int TicketItemPremium,
    int EssenceFire, int EssenceWater, int EssenceLand, int EssenceWind, int EssenceLight, int EssenceDark)
{
    /// <summary>Reads the values; "scn" must be there, the others count as 0 when the server left them out.</summary>
    public static ScenarioReward Read(JsonElement last)
    {
        int I(string key) => JsonText.Text(last, key).Length == 0 ? 0 : checked((int)Number(last, key));
        if (JsonText.Text(last, "scn").Length == 0)
        {
            throw new FormatException("the answer carries no scenario number");
        }

        return new ScenarioReward(I("scn"), I("gl"), I("gm"), I("us"), I("ss"), I("moh"), I("mop"), I("mig"), I("mip"),
            I("esFire"), I("esWater"), I("esLand"), I("esWind"), I("esLight"), I("esDark"));
    }

    /// <summary>A whole number of the record; text that is not one fails the whole answer.</summary>
    public static long Number(JsonElement record, string key)
    {
        var text = JsonText.Text(record, key).Trim();
        return text.Length == 0 ? 0 : long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    /// <summary>Records the story progress, then adds what is above 0 and the essences whatever their value.</summary>
    public void ApplyTo(SC_Global g)
    {
        g.setStageClearScenario(Scenario);
        AddWhenAbove0(Gold, v => g.addUserGold(v, false, false));
        AddWhenAbove0(Gem, g.addUserGem);
        AddWhenAbove0(UpgradeStone, g.addUserUpgradeStone);
        AddWhenAbove0(SageStone, g.addUserSageStone);
        AddWhenAbove0(TicketHonor, g.addUserTicketMonsterHonor);
        AddWhenAbove0(TicketPremium, g.addUserTicketMonsterPremium);
        AddWhenAbove0(TicketItemGold, g.addUserTicketMonsterItemGold);
        AddWhenAbove0(TicketItemPremium, g.addUserTicketMonsterItemPremium);
        g.addUserEssenceFire(EssenceFire);
        g.addUserEssenceWater(EssenceWater);
        g.addUserEssenceLand(EssenceLand);
        g.addUserEssenceWind(EssenceWind);
        g.addUserEssenceLight(EssenceLight);
        g.addUserEssenceDark(EssenceDark);
    }

    private static void AddWhenAbove0(int value, Action<int> add)
    {
        if (value > 0)
        {
            add(value);
        }
    }
}
