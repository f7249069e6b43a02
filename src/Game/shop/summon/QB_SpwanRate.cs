/*
 * Fills one row that QB_Spwan creates for each grade it lists. Init picks which of the two sprites
 * carries the star according to the table's kind, sizes it for the grade and writes the finished
 * text.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>One row of a summon rate table: the grade's star, the monster egg image and the text.</summary>
public sealed class QB_SpwanRate : Component
{
    /// <summary>
    /// QB_Spwan also caps its grades with this, so it has to match the lengths of monsterStarSize
    /// and spriteStarName.
    /// </summary>
    public const int StarCount = 7;

    public (int Width, int Height)[] monsterStarSize = { (15, 17), (30, 17), (50, 17), (50, 16), (50, 25), (50, 25), (50, 25) };
    public string mopnsterImageName = "egg_random_2";
    public string[] spriteStarName = { "instar_1", "instar_2", "instar_3", "instar_4", "instar_5", "instar_6", "instar_7" };
    public Sprite? Sprite_targetImage;
    public Sprite? Sprite_monsterStarImage;
    public Label? Label_SpwanInfo;

    /// <summary>
    /// The rank counts from 0, one below the grade: grade 3 comes as rank 2 and shows "instar_3" at
    /// 50 by 17.
    /// </summary>
    public void Init(string info, int rank, QB_Spwan.SPWAN_TYPE spwanType)
    {
        Sprite? star;
        switch (spwanType)
        {
            case QB_Spwan.SPWAN_TYPE.ITEM:
                // A stone row has no egg, so its star goes on the main image and the small star
                // sprite is hidden.
                WidgetKit.Activate(Sprite_monsterStarImage != null ? Sprite_monsterStarImage.GameObject : null, false);
                star = Sprite_targetImage;
                break;
            case QB_Spwan.SPWAN_TYPE.MONSTER:
                if (Sprite_targetImage != null)
                {
                    Sprite_targetImage.SpriteName = mopnsterImageName;
                }

                star = Sprite_monsterStarImage;
                break;
            default:
                return;
        }

        // A rank outside either array leaves the star sprite as it is, while the text is still
        // written.
        if (star != null && rank >= 0 && rank < spriteStarName.Length && rank < monsterStarSize.Length)
        {
            star.SpriteName = spriteStarName[rank];
            star.Width = monsterStarSize[rank].Width;
            star.Height = monsterStarSize[rank].Height;
        }

        WidgetKit.WritePlain(Label_SpwanInfo, info);
    }
}
