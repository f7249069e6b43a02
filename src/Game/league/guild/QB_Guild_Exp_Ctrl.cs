using Engine.Ui;

namespace Game.League.Guild;

/// <summary>The guild experience bar, shared by the passive screen and the guild home.</summary>
public sealed class QB_Guild_Exp_Ctrl : Component
{
    public int MAX_EXP_SIZE;
    public Sprite? Sprite_Exp;

    /// <summary>The bar's width for the experience gathered within a span; 0 without experience or without a span.</summary>
    public static int Width(float exp, float LevelUpExp, int maxSize)
    {
        // A record still at grade 0 has no span; the bar stays empty rather than dividing by zero.
        if (exp == 0f || LevelUpExp == 0f)
        {
            return 0;
        }

        return (int)MathF.Round(exp * maxSize / LevelUpExp, MidpointRounding.ToEven);
    }

    public void Reset(float exp, float LevelUpExp)
    {
        if (Sprite_Exp != null)
        {
            Sprite_Exp.Width = Width(exp, LevelUpExp, MAX_EXP_SIZE);
        }
    }

    /// <summary>The guild's grade experience as the bar and its label show it.</summary>
    public static (int Current, int Span) GradeProgress(SC_Global g)
    {
        var info = g.getGuild_Info;
        return (g.getGuildGradeCurrentExp(info.guild_exp, info.guild_grade), g.getGuildGradeExpSpan(info.guild_grade));
    }
}
