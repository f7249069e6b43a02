using System.Numerics;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>The row of three tabs over the guild ranking and guild war screens.</summary>
public static class GuildWarTabs
{
    public const string TabOn = "monster_top_tap_on";
    public const string TabOff = "monster_top_tap_off";
    public const float Height = 230f;
    public const float ChosenHeight = 235f;

    /// <summary>The chosen tab lights up and rises a little, each tab easing 0.3 of the way a frame.</summary>
    public static void Ease(SceneObject?[] tap, int chosen)
    {
        for (var i = 0; i < tap.Length; i++)
        {
            if (tap[i] is not { } tab || tab == null)
            {
                continue;
            }

            var t = tab.Transform;
            if (t.ChildCount > 1 && t.GetChild(1).GameObject.GetComponent<Sprite>() is { } sprite && sprite)
            {
                sprite.SpriteName = i == chosen ? TabOn : TabOff;
            }

            var p = t.LocalPosition;
            var target = i == chosen ? ChosenHeight : Height;
            t.LocalPosition = new Vector3(p.X, p.Y + ((target - p.Y) * 0.3f), 0f);
        }
    }

    public static void Captions(Label? guild, Label? war, Label? reward)
    {
        var td = TD.Ins;
        CS_Guild_List_League.Set(guild, td.GUILD);
        CS_Guild_List_League.Set(war, td.GUILD_CHAMPS);
        CS_Guild_List_League.Set(reward, td.REWARD);
    }
}
