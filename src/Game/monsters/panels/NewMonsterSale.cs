using Engine.Ui;

namespace Game.Monsters;

/// <summary>The running new-monster sale: the first entry of the sale list whose start has come and whose end has not.</summary>
public static class NewMonsterSale
{
    public static NewMonster? Running(SC_Global g)
    {
        var now = g.getTimeNowSec();
        return (Config.NewMonsterList ?? new List<NewMonster>()).FirstOrDefault(s => s.isNewMonsterStartSelling(now) && !s.isNewMonsterEndSelling(now));
    }

    /// <summary>The element icon of a sale's element number (2 water … 6 dark); any other number shows fire.</summary>
    public static string ElementSprite(int element) => element switch
    {
        2 => "icn_elemental_water",
        3 => "icn_elemental_earth",
        4 => "icn_elemental_wind",
        5 => "icn_elemental_lightning",
        6 => "icn_elemental_dark",
        _ => "icn_elemental_fire",
    };
}

/// <summary>The sale banner of the summon menu's new-monster tab: the running sale's element.</summary>
public sealed class QB_NewMonsterShop : Component
{
    private SC_Global? _G;

    public Sprite? Sprite_NewMOnster_Elemental;

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    protected override void OnEnable()
    {
        if (NewMonsterSale.Running(G) is { } sale && Sprite_NewMOnster_Elemental != null)
        {
            Sprite_NewMOnster_Elemental.SpriteName = NewMonsterSale.ElementSprite(sale.monsterElemental);
        }
    }
}

/// <summary>The sale's icons, one per grade from 5 to 7, rebuilt each time the page shows.</summary>
public sealed class QB_NewMonster_Show : Component
{
    public const int MAX_MONSTER_GRADE = 7;
    public const int FIRST_GRADE = 5;

    public Template? pref_NewMonsterIcon;
    public Grid? gridIcon;

    protected override void OnEnable()
    {
        if (gridIcon == null || pref_NewMonsterIcon == null)
        {
            return;
        }

        foreach (var child in gridIcon.Transform.Children.ToArray())
        {
            World.Destroy(child.GameObject);
        }

        for (var grade = FIRST_GRADE; grade <= MAX_MONSTER_GRADE; grade++)
        {
            var icon = pref_NewMonsterIcon.Instantiate(gridIcon.Transform);
            icon.GetComponent<QB_NewMonster_Icon>()?.Reset(grade);
        }

        gridIcon.Enabled = true;
        gridIcon.RepositionNow = true;
    }
}
