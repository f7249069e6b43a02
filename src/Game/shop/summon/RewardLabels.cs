/*
 * Fills the texts of reward cards from the text table TD.Ins. SC_Reward_Essence picks its icon and
 * name by element number and writes a count beside them. RewardNameLabel holds the Start shared by
 * the named rewards and asks its subclass for the table entry (Text) and, where the label sits in
 * another field, for the label (Target). A field changed after Start has run does not reach the
 * widgets.
 */
using System.Globalization;
using Engine.Ui;

namespace Game.Shop;

// The reward cards' fixed names: each writes its text-table entry when it starts, in the language
// in use, and never again.

/// <summary>An essence reward: its element's icon and name, and the count.</summary>
public sealed class SC_Reward_Essence : Component
{
    /// <summary>
    /// The same array the essence shower uses, so the order is shared: element 1 is at index 0.
    /// </summary>
    public static readonly string[] Icons = SC_BuyEffect.EssenceSprites;

    public Sprite? sprite_icon;
    public Label? label_name;
    public Label? label_count;
    /// <summary>
    /// Runs from 1 to 6. With another number Start leaves icon and name as they are but still
    /// writes the count.
    /// </summary>
    public int ELEMENTAL_TYPE = 1;
    public int COUNT = 1;

    /// <summary>
    /// Null outside 1 to 6, which Start relies on as its range check before indexing Icons: element
    /// 6 reads Icons[5], the last one.
    /// </summary>
    public static string? NameOf(TD td, int element) => element switch
    {
        1 => td.ESSENCE_FIRE,
        2 => td.ESSENCE_WATER,
        3 => td.ESSENCE_LAND,
        4 => td.ESSENCE_WIND,
        5 => td.ESSENCE_LIGHT,
        6 => td.ESSENCE_DARK,
        _ => null,
    };

    protected override void Start()
    {
        if (NameOf(TD.Ins, ELEMENTAL_TYPE) is { } name)
        {
            if (sprite_icon != null)
            {
                sprite_icon.SpriteName = Icons[ELEMENTAL_TYPE - 1];
            }

            if (label_name != null)
            {
                label_name.Text = name;
            }
        }

        WidgetKit.WritePlain(label_count, COUNT.ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>The shared step of the named reward labels.</summary>
public abstract class RewardNameLabel : Component
{
    public Label? label;

    protected virtual Label? Target => label;

    /// <summary>The text-table entry the label shows.</summary>
    public abstract string Text(TD td);

    protected override void Start()
    {
        if (Target is { } target && target != null)
        {
            target.Text = Text(TD.Ins);
        }
    }
}

public sealed class SC_Reward_Monster_Berser : RewardNameLabel
{
    public override string Text(TD td) => td.MONSTER_BURSER;
}

public sealed class SC_Reward_Monster_BlueBird : RewardNameLabel
{
    public override string Text(TD td) => td.BLUEBIRD;
}

public sealed class SC_Reward_Monster_Buki : RewardNameLabel
{
    public override string Text(TD td) => td.MONSTER_BUKI;
}

public sealed class SC_Reward_Monster_GgoPi : RewardNameLabel
{
    public override string Text(TD td) => td.GGO_PI;
}

public sealed class SC_Reward_Monster_Ginseng : RewardNameLabel
{
    public override string Text(TD td) => td.GINSENG;
}

public sealed class SC_Reward_Monster_Luna : RewardNameLabel
{
    public override string Text(TD td) => td.LUNA;
}

public sealed class SC_Reward_Monster_Nergurinea : RewardNameLabel
{
    public override string Text(TD td) => td.Neogurinae;
}

public sealed class SC_Reward_Small_Floccus : RewardNameLabel
{
    public override string Text(TD td) => td.ITEM_SMALL_FLOCCUS;
}

public sealed class SC_Reward_Upgrade_Stone_6 : RewardNameLabel
{
    /// <summary>
    /// Separate from the inherited label field. Target points Start here, so a label assigned to
    /// the inherited field is not written.
    /// </summary>
    public Label? lable;

    protected override Label? Target => lable;

    public override string Text(TD td) => td.UPGRADE_STONE_6;
}
