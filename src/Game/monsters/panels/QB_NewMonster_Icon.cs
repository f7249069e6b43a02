using Engine.Ui;
using Game.Shop;

namespace Game.Monsters;

/// <summary>One grade's icon of the running sale's monster; a press opens its detail card with the sale banner.</summary>
public sealed class QB_NewMonster_Icon : Component
{
    private SC_Global? _G;

    public Sprite? MonsterIcon;
    public int monsterIndex;
    public int monsterGrade = 5;
    public SC_MonsterShowInfo? MSI1;
    public SC_MonsterSkillInfo? MSI2;
    public MonsterSimple ms = new() { index = -1, level = -1 };

    /// <summary>The friends screen's monster detail card, whose skill list comes with it; linked by the social setup.</summary>
    public static Func<SC_MonsterShowInfo?>? SocialDetailCard { get; set; }

    public SC_Global G => SC_Global.IsLinked(_G) ? _G! : _G = SC_Global.Ins;

    public void Reset(int _monsterGrade)
    {
        monsterGrade = _monsterGrade;
        if (NewMonsterSale.OnSale(G.getTimeNowSec()) is not { } sale)
        {
            return;
        }

        monsterIndex = sale.monsterIndex;
        MSI1 = SocialDetailCard?.Invoke();
        MSI2 = MSI1 != null ? MSI1.MSIS2 : null;
        ms.index = MonsterInformation.GetMonsterIndex(_monsterGrade, monsterIndex);

        // The sale shows the monster as it is acquired: its first form.
        ms.evolution = 0;
        if (MonsterBook.Row(G, ms.index) is { } row && MonsterBook.Form(row, 0) is { } form && MonsterIcon != null)
        {
            if (MV_ResourceLoader.GetAtlas(row.iconAtlasPath) is { } atlas)
            {
                MonsterIcon.Atlas = atlas;
            }

            MonsterIcon.SpriteName = form.iconSpriteName;
        }
    }

    public void Press_Show_NewMonster()
    {
        if (MSI1 == null)
        {
            ToastMessage.Open(TD.Ins.NOT_AVAILABLE_MENU_YET);
            return;
        }

        MSI1.ins = ms;
        MSI1.Reset();
        if (MSI2 != null && ms.index != -1)
        {
            MSI2.Reset(ms);
        }
    }
}
