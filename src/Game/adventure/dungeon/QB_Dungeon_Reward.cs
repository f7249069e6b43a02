/*
 * Fills one reward icon of the dungeon page, which creates the icon and then calls Init on it.
 * Init picks the background picture and its size from the reward type; an egg also gets a
 * foreground picture of stars sized by its grade, and its count is hidden. A type that matches no
 * case keeps the background it already had.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

/// <summary>One reward icon of a daily dungeon's page: the reward's picture and its count, or an egg with its grade's stars.</summary>
public sealed class QB_Dungeon_Reward : Component
{
    // Egg-mark sizes of grades 1 to 8.
    private static readonly int[] GradeWidths = { 20, 30, 40, 40, 25, 40, 40, 50 };
    /// <summary>
    /// Paired with GradeWidths by index, so both arrays need the same length; a grade's entry sits
    /// at grade - 1.
    /// </summary>
    private static readonly int[] GradeHeights = { 20, 20, 20, 15, 25, 20, 20, 25 };

    public Sprite? Sprite_RewardImage_Background;
    public Sprite? Sprite_RewardImage_Foreground;
    public Label? Label_RewardCount;
    public QB_Travel_Dungeon.DUNGEON_TYPE dungeonType;

    /// <summary>
    /// Grade 4 reads index 3 and gives 40 by 15. A grade outside 1 to 8 gives zero, which leaves
    /// the star picture without any area.
    /// </summary>
    public static Vector2 MonsterGrade_Size(int grade) =>
        grade is >= 1 and <= 8 ? new Vector2(GradeWidths[grade - 1], GradeHeights[grade - 1]) : Vector2.Zero;

    public void Init(QB_Travel_Dungeon.DUNGEON_TYPE _dungeonType, int _count, int grade)
    {
        dungeonType = _dungeonType;
        SC_MenuTravel.Show(Sprite_RewardImage_Foreground, false);
        switch (_dungeonType)
        {
            case QB_Travel_Dungeon.DUNGEON_TYPE.ACP:
                Background("topm_acp", 40, 40);
                break;
            case QB_Travel_Dungeon.DUNGEON_TYPE.RSR:
                Background("essence_random", 40, 40);
                break;
            case QB_Travel_Dungeon.DUNGEON_TYPE.SGS:
                Background("sagestone", 30, 40);
                break;
            // An EP grade outside 3 to 5 fails this guard and matches no other case, so the
            // background stays as it was while the count is still written.
            case QB_Travel_Dungeon.DUNGEON_TYPE.EP when grade is >= 3 and <= 5:
                Background("equipment_piece_" + grade.ToString(CultureInfo.InvariantCulture), 40, 40);
                break;
            case QB_Travel_Dungeon.DUNGEON_TYPE.MNG:
                SC_MenuTravel.Show(Label_RewardCount, false);
                SC_MenuTravel.Show(Sprite_RewardImage_Foreground, true);
                Background("egg_random_2", 35, 40);
                if (Sprite_RewardImage_Foreground != null)
                {
                    Sprite_RewardImage_Foreground.SpriteName = "instar_" + grade.ToString(CultureInfo.InvariantCulture);
                    var size = MonsterGrade_Size(grade);
                    Sprite_RewardImage_Foreground.Width = (int)size.X;
                    Sprite_RewardImage_Foreground.Height = (int)size.Y;
                }

                break;
        }

        // This runs for eggs too, but their label was hidden above, so their count of 0 doesn't
        // show.
        SC_MenuTravel.Write(Label_RewardCount, _count.ToString(CultureInfo.InvariantCulture));
    }

    private void Background(string sprite, int width, int height)
    {
        if (Sprite_RewardImage_Background != null)
        {
            Sprite_RewardImage_Background.SpriteName = sprite;
            Sprite_RewardImage_Background.Width = width;
            Sprite_RewardImage_Background.Height = height;
        }
    }
}
