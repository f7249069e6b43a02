using Engine.Ui;

namespace Game.League.Guild;

/// <summary>One season tier of the reward information popup: its rank and the items of its reward string.</summary>
public sealed class QB_Champs_Reward : Component
{
    /// <summary>The rank each tier is shown with.</summary>
    public static readonly int[] guildRewardRank = { 1, 2, 3, 5, 10, 30, 50, 100, 200, 300, 500, 1000, 2000, 5000, 10000 };

    public Label? Label_Rank;
    public Grid? Obj_Grid;
    public Template? Obj_rewardType;

    public void Reset(int setNum)
    {
        if (setNum < 0 || setNum >= guildRewardRank.Length)
        {
            return;
        }

        var td = TD.Ins;
        CS_Guild_List_League.Set(Label_Rank, td.PREFIX_RANK + CS_Guild_List_League.Num(guildRewardRank[setNum]) + td.RANK);
        var text = setNum < Config.guild_champs_reward.Length ? Config.guild_champs_reward[setNum] : null;
        if (Items(text) is not { } items || Obj_Grid == null || Obj_rewardType == null)
        {
            return;
        }

        foreach (var item in items)
        {
            QB_Champs_Reward_Info.Add(Obj_rewardType, Obj_Grid).GetComponent<QB_Champs_Reward_Season_Type>()?.Reset(item);
        }

        Obj_Grid.RepositionNow = true;
    }

    /// <summary>The items of a tier's reward string; none when it is missing, empty, or starts with an empty or blank item.</summary>
    public static string[]? Items(string? rewardString)
    {
        if (string.IsNullOrEmpty(rewardString))
        {
            return null;
        }

        var parts = rewardString.Split('/');
        return parts[0].Length == 0 || parts[0] == " " ? null : parts;
    }
}
