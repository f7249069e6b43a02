using System.Globalization;
using System.Text;

namespace Game.Data;

// Names and description lines of a stone.
public partial class ItemInstance
{
    /// <summary>
    /// One description line for an ability key and its raw value, with the upgrade percent
    /// applied; any other key gives "". Fixed defence (kind 22) is shown without the percent.
    /// </summary>
    public string GetItemAbilityInfo(string aadt, float value)
    {
        if (ItemStatsKinds.ByKey(aadt) is not { } kind)
        {
            return string.Empty;
        }

        float shown;
        if (kind.Type == ITEM_STATS_TYPE.DEFENCE_FIXED_DEFENCE)
        {
            shown = value;
        }
        else if (kind.Flat)
        {
            shown = value + value * (PERCENT * 0.01f);
        }
        else
        {
            shown = value * 0.01f + (PERCENT * 0.0001f) * value;
        }

        var number = shown.ToString("0.##", CultureInfo.InvariantCulture);
        return kind.Label(TD.Ins) + " : [00ff00]+" + number + (kind.Flat ? "[ffffff]" : "%[ffffff]");
    }

    /// <summary>The kind's name, with " +upgrade (percent%)" once upgraded; "" without a catalogue row.</summary>
    public string GetItemName()
    {
        var row = info;
        var name = row is null ? string.Empty : ItemInformation.Column(row.name);
        return UPGRADE >= 1 ? name + " +" + DataXml.Num(UPGRADE) + " (" + DataXml.Num(PERCENT) + "%)" : name;
    }

    /// <summary>Ability lines, the upgrade, then the kind's description.</summary>
    public string GetInfo()
    {
        var b = new StringBuilder();
        AppendLines(b);
        if (UPGRADE >= 1)
        {
            b.Append("\n+").Append(DataXml.Num(UPGRADE)).Append(" (").Append(DataXml.Num(PERCENT)).Append("%)");
        }

        b.Append("\n\n\n").Append(RowInfo());
        return b.ToString();
    }

    /// <summary>The description as the information panels show it.</summary>
    public string itemInfomation
    {
        get
        {
            var b = new StringBuilder("\n");
            AppendLines(b);
            if (UPGRADE >= 1)
            {
                b.Append("\n+").Append(DataXml.Num(UPGRADE)).Append(" (").Append(DataXml.Num(PERCENT)).Append("%)").Append('\n');
            }

            b.Append(RowInfo()).Append('\n').Append('\n');
            return b.ToString();
        }
    }

    private void AppendLines(StringBuilder b)
    {
        if (ability is null)
        {
            return;
        }

        foreach (var a in ability)
        {
            b.Append(a.aadt is null ? string.Empty : GetItemAbilityInfo(a.aadt, a.defaultValue)).Append('\n');
        }
    }

    private string RowInfo() => info is { } row ? ItemInformation.Column(row.info) : string.Empty;
}
