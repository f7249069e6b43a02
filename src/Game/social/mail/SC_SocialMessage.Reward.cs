/*
 * Draws the reward of a mail row from message.gift, the code, and message.contents, its details.
 * DrawReward restores the icon's scale, removes an earlier given icon and picks a method by code.
 * That method sets the pictures and returns the text, or null when the contents do not fit. Null
 * leads to a logged warning, a blank icon and the unknown item text. The plain codes come from
 * MailRewardCodes, while random and given monsters and stones are handled here.
 */
using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Social;

// The reward part of a row: icon, size, stars and text by the reward code.
public sealed partial class SC_SocialMessage
{
    public const string STAR_SPRITE = "instar_";

    private static readonly Vector3 RaisedPosition = new(0f, 3f, 0f);

    private void DrawReward()
    {
        var td = TD.Ins;
        if (itemImg != null)
        {
            // Unknown shrinks the icon to nothing, so a row drawn again needs its full scale back.
            itemImg.Transform.LocalScale = Vector3.One;
        }

        // An icon from an earlier draw would otherwise stay in the place of the new reward.
        if (givenIcon != null)
        {
            World.DestroyImmediate(givenIcon);
            givenIcon = null;
        }

        // Null contents become empty text, which the number and grade readers below turn down
        // without throwing.
        var c = message.contents ?? string.Empty;
        var text = message.gift switch
        {
            "MNG" or "MIG" => RandomGrant(message.gift == "MNG", c, td),
            "MGR" or "MIR" => RandomRange(message.gift == "MGR", c, td),
            "MNE" => GivenMonster(c),
            "MIE" => GivenStone(c),
            _ when MailRewardCodes.Plain.TryGetValue(message.gift ?? string.Empty, out var reward) => Plain(reward, c, td),
            _ => null,
        };

        if (text is null)
        {
            Log.Warning($"[SC_SocialMessage] mail {message.id}: reward '{message.gift}' with contents '{c}' cannot be read; shown as unknown");
            Unknown();
            text = td.MESSAGE_UNKNOWN_ITEM;
        }

        if (itemInfo != null)
        {
            itemInfo.Text = text;
        }
    }

    private string? Plain(MailReward reward, string c, TD td)
    {
        var text = MailRewardCodes.Text(reward, c, td);
        // The text is tested before the icon is touched, so a buff without minutes changes no
        // picture on its way to Unknown.
        if (text is null)
        {
            return null;
        }

        Icon(reward.Sprite, reward.Width, reward.Height);
        if (reward.Raised && itemImg != null)
        {
            itemImg.Transform.LocalPosition = RaisedPosition;
        }

        return text;
    }

    // A random monster (MNG) or stone (MIG) of one grade.
    private string? RandomGrant(bool monster, string c, TD td)
    {
        // NumberStyles.None takes digits only, so "5" passes while "-5" and " 5" give null.
        if (!int.TryParse(c, NumberStyles.None, CultureInfo.InvariantCulture, out var grade))
        {
            return null;
        }

        if (monster)
        {
            Icon("egg_random_2", 0, 0);
        }
        else
        {
            Icon("bnr_up", 85, 85);
        }

        WidgetKit.Activate(Label_Icon_Info?.GameObject, true);
        if (Sprite_item_grade_bot != null)
        {
            Sprite_item_grade_bot.GameObject.SetActive(true);
            Sprite_item_grade_bot.SpriteName = STAR_SPRITE + c;
            // The monster star picture is sized by grade: grade 3 is 60 wide at its present
            // height, grade 5 is 40 by 40, and 6 or more is 70 by 38. Stones keep the size the
            // sprite has.
            if (monster)
            {
                (Sprite_item_grade_bot.Width, Sprite_item_grade_bot.Height) = grade switch
                {
                    <= 4 => (20 * grade, Sprite_item_grade_bot.Height),
                    5 => (40, 40),
                    _ => (70, 38),
                };
            }
        }

        return monster
            ? td.MESSAGE_RANDOM_MONSTER_1 + c + td.MESSAGE_RANDOM_MONSTER_2
            : td.MESSAGE_RANDOM_MONSTER_ITEM_1 + c + td.MESSAGE_RANDOM_MONSTER_ITEM_2;
    }

    // A random monster (MGR) or stone (MIR) of a grade range: the first two characters are the grades.
    private string? RandomRange(bool monster, string c, TD td)
    {
        if (c.Length < 2)
        {
            return null;
        }

        // Contents "35" give "3" for the top star and "5" for the bottom one; later characters are
        // ignored.
        var (low, high) = (c[0].ToString(), c[1].ToString());
        if (monster)
        {
            Icon("egg_random_2", 0, 0);
        }
        else
        {
            Icon("bnr_up", 85, 85);
        }

        // The label and the top star both sit at the upper edge of the icon, at 28 and 22, so the
        // label gives way.
        WidgetKit.Activate(Label_Icon_Info?.GameObject, false);
        Star(Sprite_item_grade_top, low);
        Star(Sprite_item_grade_bot, high);
        return monster
            ? td.MESSAGE_RANDOM_MONSTER_1 + low + " ★" + td.MESSAGE_RANDOM_MONSTER_FROM + high + td.MESSAGE_RANDOM_MONSTER_2
            : td.MESSAGE_RANDOM_MONSTER_ITEM_1 + low + " ★" + td.MESSAGE_RANDOM_MONSTER_ITEM_FROM + high + td.MESSAGE_RANDOM_MONSTER_ITEM_2;
    }

    /// <summary>
    /// Contents are four numbers parted by colons. With "10:2:5:30", 10 and 2 look up the kind, and
    /// 5 and 30 go to the instance as they are.
    /// </summary>
    private string? GivenMonster(string c)
    {
        if (!FourNumbers(c, out var f))
        {
            return null;
        }

        var kind = MonsterInformation.GetMonsterIndex(f[0], f[1]);
        // A negative index means no such kind, and null sends the row to the unknown look.
        if (kind < 0)
        {
            return null;
        }

        var monster = new MonsterInstance(0, kind, f[2], f[3], 0, 0, 0, 0, 0);
        var icon = GivenIcon(Game.Monsters.MonsterIconTemplates.MonsterIcon(World));
        // Without an itemImg there is no icon to fill, yet the name is still returned for the
        // text.
        icon?.GetComponent<SC_MonsterIcon>()?.Reset(monster);
        return monster.GetName();
    }

    private string? GivenStone(string c)
    {
        if (!FourNumbers(c, out var f))
        {
            return null;
        }

        // All four numbers go straight into the instance, with no lookup of the kind as for
        // monsters.
        var stone = new ItemInstance(0, f[0], f[1], f[2], f[3]);
        var icon = GivenIcon(Game.Monsters.MonsterIconTemplates.ItemIcon(World));
        icon?.GetComponent<SC_ItemIcon>()?.Reset(stone);
        return stone.GetItemName();
    }

    // The given monster's or stone's icon takes the reward icon's place.
    private SceneObject? GivenIcon(Template template)
    {
        if (itemImg == null)
        {
            return null;
        }

        itemImg.GameObject.SetActive(false);
        var icon = template.Instantiate(itemImg.Transform.Parent);
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.LocalPosition = itemImg.Transform.LocalPosition;
        // Remembered so that the next DrawReward can destroy it.
        givenIcon = icon;
        return icon;
    }

    /// <summary>
    /// True only for exactly four whole numbers, signs allowed. After false the array may be partly
    /// filled, so callers must not use it.
    /// </summary>
    private static bool FourNumbers(string c, out int[] fields)
    {
        var parts = c.Split(':');
        fields = new int[4];
        if (parts.Length != 4)
        {
            return false;
        }

        for (var i = 0; i < 4; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out fields[i]))
            {
                return false;
            }
        }

        return true;
    }

    private void Icon(string sprite, int width, int height)
    {
        if (itemImg == null)
        {
            return;
        }

        // GivenIcon switches this object off, so a plain or random reward drawn later has to
        // switch it on again.
        itemImg.GameObject.SetActive(true);
        itemImg.SpriteName = sprite;
        // A width of 0 leaves both sides as they are, as with the random monster's egg; the height
        // counts only together with a width.
        if (width > 1)
        {
            itemImg.Width = width;
            itemImg.Height = height;
        }
    }

    private static void Star(Sprite? star, string grade)
    {
        if (star != null)
        {
            star.GameObject.SetActive(true);
            star.SpriteName = STAR_SPRITE + grade;
        }
    }

    private void Unknown()
    {
        if (itemImg != null)
        {
            itemImg.SpriteName = string.Empty;
            // Zero scale hides the picture while the object's active state stays untouched;
            // DrawReward sets the scale back to one.
            itemImg.Transform.LocalScale = Vector3.Zero;
        }
    }
}
