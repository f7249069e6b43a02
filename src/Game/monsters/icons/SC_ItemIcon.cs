using System.Globalization;
using Engine.Ui;
using Engine.Ui.Scroll;

namespace Game.Monsters;

/// <summary>
/// The tile for everything that is not a monster: an elemental stone with its upgrade level and
/// strength, a currency or ticket, or any reward addressed by its three-letter code.
/// </summary>
public sealed partial class SC_ItemIcon : Component, ISC_ItemIcon
{
    public enum ITEM_TYPE
    {
        GOLD = 0,
        GEM = 1,
        UPGRADE_STONE = 2,
        SAGE_STONE = 3,
        MONSTER_TICKET_BASIC = 4,
        MONSTER_TICKET_PREMIUM = 5,
        ELEMENTAL_STONE_TICKET_BASIC = 6,
        ELEMENTAL_STONE_TICKET_PREMIUM = 7,
    }

    public enum AtalsType
    {
        ELEMENTAL_STONE = 0,
        MENU0 = 1,
    }

    private SC_Global? _G;

    public int index;
    public ItemInstance? ins;
    public Sprite? itemImg;
    public Label? itemGrade;
    public Label? itemGradePower;
    public Sprite? title;
    public SceneObject? layer;
    public ScrollView? dragScrollView;
    public Atlas? Atlas_nMenu0;

    private Transform? _transform;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    public Transform thisTransform => _transform ??= Transform;

    /// <summary>The tile's opacity; writing it fades the icon, both labels and the caption plate together.</summary>
    public float alpha
    {
        get => itemImg != null ? itemImg.Alpha : 1f;
        set
        {
            foreach (Widget? w in new Widget?[] { itemImg, itemGrade, itemGradePower, title })
            {
                if (w != null)
                {
                    w.Alpha = value;
                }
            }
        }
    }

    public string spriteName
    {
        get => itemImg != null ? itemImg.SpriteName : string.Empty;
        set
        {
            if (itemImg != null)
            {
                itemImg.SpriteName = value;
                itemImg.MakePixelPerfect();
            }
        }
    }

    /// <summary>Shows a stone; the atlas stays as set on the tile.</summary>
    public void Reset(ItemInstance? _ins)
    {
        if (_ins == null || _ins.GRADE <= 0)
        {
            ShowEmpty();
            return;
        }

        ins = _ins;
        if (_ins.info is not { } row)
        {
            return;
        }

        Write(itemGrade, string.Empty);
        Write(itemGradePower, string.Empty);
        spriteName = row.spriteName;
        if (_ins.UPGRADE >= 1)
        {
            Write(itemGrade, "+" + _ins.UPGRADE.ToString(CultureInfo.InvariantCulture));
            Write(itemGradePower, _ins.PERCENT.ToString(CultureInfo.InvariantCulture) + "%");
        }
    }

    /// <summary>Shows a stone definition without labels.</summary>
    public void Reset(ItemInformation? info)
    {
        Write(itemGrade, string.Empty);
        spriteName = info != null ? info.spriteName : SC_MonsterIcon.NullSprite;
    }

    public void Reset(ITEM_TYPE _itemType)
    {
        if (itemImg != null && Atlas_nMenu0 != null)
        {
            itemImg.Atlas = Atlas_nMenu0;
        }

        Write(itemGrade, string.Empty);
        if (!ItemTypeSprites.TryGetValue(_itemType, out var look) || itemImg == null)
        {
            return;
        }

        itemImg.SpriteName = look.Sprite;
        itemImg.Width = look.Width;
        itemImg.Height = look.Height;
    }

    /// <summary>Shows the icon of a reward code (exact, case-sensitive); an unknown code changes nothing after the atlas.</summary>
    public void Reset(AtalsType atlas, string questEventItemType)
    {
        var chosen = atlas switch
        {
            AtalsType.MENU0 => G.nMenu0,
            AtalsType.ELEMENTAL_STONE => G.elemental_stone_icon,
            _ => null,
        };
        if (itemImg != null && chosen != null)
        {
            itemImg.Atlas = chosen;
        }

        if (!RewardSprites.TryGetValue(questEventItemType ?? string.Empty, out var look) || itemImg == null)
        {
            return;
        }

        itemImg.SpriteName = look.Sprite;
        if (look.ScaleReset)
        {
            thisTransform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    public void Reset_To_Empty()
    {
        ShowEmpty();
        ins = null;
    }

    public void TitleReset(bool chk)
    {
        if (title != null)
        {
            title.GameObject.SetActive(chk);
        }
    }

    /// <summary>Button handler: only the monster menu acts on a stone press.</summary>
    public void EnhanceSelect(SceneObject target)
    {
        if (G.MainMenu is SC_MenuMain mm && mm != null && mm.Menu_Type_Before == SC_MenuMain.MENU_TYPE.MONSTER && mm.MMon is SC_MenuMonster menu)
        {
            menu.EnhanceSelect(target);
        }
    }

    // The stone itself is kept: a tile showing an emptied stone still refers to the one it showed.
    private void ShowEmpty()
    {
        Write(itemGrade, string.Empty);
        Write(itemGradePower, string.Empty);
        if (itemImg != null)
        {
            itemImg.SpriteName = SC_MonsterIcon.NullSprite;
        }
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
