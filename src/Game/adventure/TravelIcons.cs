using Engine.Ui;

namespace Game.Adventure;

// The travel menu's small tiles: a monster tile and an item tile (its kinds are the item icon's),
// each a picture with a short caption, and an element badge, a picture alone.

/// <summary>A monster tile: the first form's picture and name of a catalogue monster on a background that marks a chosen one.</summary>
public sealed class TravelMonsterIcon : Component
{
    public static readonly Color teamColor = Color.FromBytes(90, 200, 120);
    public static readonly Color plainColor = Color.FromBytes(70, 76, 104);

    public Sprite? background;
    public Label? caption;

    /// <summary>The first form's icon; hidden for a row the catalogue lacks.</summary>
    public Sprite? picture;

    /// <summary>The catalogue row shown; -1 for none.</summary>
    public int monsterIndex = -1;

    public void ResetRef(int index)
    {
        monsterIndex = index;
        var db = SC_Global.Ins.dataBase;
        var catalogue = db != null ? db.monsterInformation : Array.Empty<MonsterInformation>();
        var info = index >= 0 && index < catalogue.Length ? catalogue[index] : null;
        var name = info?.rev is { Length: > 0 } rev ? TravelRules.Localised(rev[0].name) : string.Empty;
        if (caption != null)
        {
            caption.SetPlainText(name.Length > 0 ? name : "?");
        }

        if (picture != null)
        {
            var form = info?.rev is { Length: > 0 } forms ? forms[0] : null;
            if (form != null && form.iconSpriteName.Length > 0 && Game.Platform.MV_ResourceLoader.GetAtlas(info!.iconAtlasPath) is { } atlas)
            {
                picture.Atlas = atlas;
                picture.SpriteName = form.iconSpriteName;
            }

            picture.GameObject.SetActive(form != null && picture.SpriteName.Length > 0);
        }
    }

    public void Set_Background_On(Color color)
    {
        if (background != null && background.Color != color)
        {
            background.Color = color;
        }
    }
}

/// <summary>An item tile: a currency or ticket kind, or a stone definition of the item catalogue.</summary>
public sealed class TravelItemIcon : Component
{
    public Sprite? icon;
    public Label? caption;

    public void Reset(SC_ItemIcon.ITEM_TYPE kind)
    {
        var td = TD.Ins;
        var text = kind switch
        {
            SC_ItemIcon.ITEM_TYPE.GOLD => td.GOLD,
            SC_ItemIcon.ITEM_TYPE.GEM => td.GEM,
            SC_ItemIcon.ITEM_TYPE.UPGRADE_STONE => td.UPGRADE_STONE,
            SC_ItemIcon.ITEM_TYPE.SAGE_STONE => td.SAGE_STONE,
            SC_ItemIcon.ITEM_TYPE.MONSTER_TICKET_BASIC or SC_ItemIcon.ITEM_TYPE.MONSTER_TICKET_PREMIUM => td.MONSTER,
            _ => td.ELEMENTAL_STONE,
        };
        Show("item_" + kind.ToString().ToLowerInvariant(), text, markup: true);
    }

    public void Reset(ItemInformation? item) =>
        Show(item == null || item.spriteName.Length == 0 ? "null_monster" : item.spriteName, TravelRules.Localised(item?.name), markup: false);

    // The text table's words carry colour markup; names from the catalogue are shown as written.
    private void Show(string sprite, string text, bool markup)
    {
        if (icon != null)
        {
            icon.SpriteName = sprite;
        }

        if (caption != null)
        {
            if (markup)
            {
                caption.Text = text;
            }
            else
            {
                caption.SetPlainText(text);
            }
        }
    }
}

/// <summary>
/// An element badge of the recommended elements: the element's painted mark alone. The catalogue's
/// element name is its key in the data (Korean whatever the language), so it is not written on the mark.
/// </summary>
public sealed class TravelElementIcon : Component
{
    public Sprite? icon;

    public void Reset(int id)
    {
        if (icon != null)
        {
            icon.SpriteName = Elemental.GetElementalToID(id)?.elementalSprPath ?? "null_monster";
        }
    }
}
