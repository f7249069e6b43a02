using System.Numerics;
using Engine.Ui;

namespace Game.Adventure;

// Putting drops on the field and counting what arrives.
public sealed partial class SC_StageMain
{
    public const string DropPanelName = "Top";
    public const string CoinSound200 = "UI/Battle/Action_A1_17268";
    public const string CoinSound500 = "coin5";

    /// <summary>Coins carry at most this much gold each.</summary>
    public const int CoinMaxGold = 10;

    /// <summary>Quest-event items dropped in this stage.</summary>
    public int questEventItemDrops;

    public string prefabGoldChestPath => "Prefab/Object/Prefab_GoldChest";
    public string prefabCoin0Path => "Prefab/Object/Prefab_Coin0";
    public string prefabCoin1Path => "Prefab/Object/Prefab_Coin1";
    public string prefabCoin2Path => "Prefab/Object/Prefab_Coin2";
    public string prefabGemPath => "Prefab/Object/Prefab_Gem";
    public string prefabEggPath => "Prefab/Object/Pref_Egg";
    public string prefabStoneUPath => "Prefab/Object/Prefab_StoneU";
    public string prefabStoneSPath => "Prefab/Object/Prefab_StoneS";
    public string prefabTKMNPath => "Prefab/Object/Prefab_TicketMonsterNormal";
    public string prefabTKMPPath => "Prefab/Object/Prefab_TicketMonsterPremium";
    public string prefabTKINPath => "Prefab/Object/Prefab_TicketItemNormal";
    public string prefabTKIPPath => "Prefab/Object/Prefab_TicketItemPremium";
    public string prefEventItem => "Prefab/Object/Pref_QuestEventItem";
    public string prefabEffectSmokePath => "Prefab/Object/Pref_EffectSmoke";

    /// <summary>The drop panel "Top", looked up once.</summary>
    public Transform? dropPanel
    {
        get
        {
            if (_dropPanel == null)
            {
                var o = World.Find(DropPanelName);
                _dropPanel = o != null ? o.Transform : null;
            }

            return _dropPanel;
        }
    }

    /// <summary>Drops gold as coins of at most 10 each at a world position: 35 gold makes 10, 10, 10 and 5.</summary>
    public void DropCoin(int coin, float position_x, float position_y, float disp)
    {
        if (coin < 1)
        {
            return;
        }

        resCoin[0] ??= World.Resources.Load(prefabCoin0Path);
        if (resCoin[0] is not { } template)
        {
            Log.Warning("[SC_StageMain] -> DropCoin : no coin template; " + coin + " gold is not shown");
            return;
        }

        while (coin > 0)
        {
            var a = Math.Min(coin, CoinMaxGold);
            var o = template.Instantiate(dropPanel, World);
            o.Transform.Position = new Vector3(position_x, position_y, 0f);
            o.Transform.LocalScale = new Vector3(0.6f, 0.6f, 0.6f);
            if (o.GetComponent<SC_GoldCoin>() is { } c)
            {
                c.money = a;
                c.disp = disp;
            }

            if (disp == 200f)
            {
                AudioManager.ins?.playSound(CoinSound200);
            }
            else if (disp == 500f)
            {
                AudioManager.ins?.playSound(CoinSound500);
            }

            coin -= a;
        }
    }

    public void DropCoin(int coin, Vector2 position, float disp) => DropCoin(coin, position.X, position.Y, disp);

    /// <summary>Drops the egg of a monster where it fell and keeps the monster for the result screen.</summary>
    public void DropEgg(MonsterSimple monster, float position_x, float position_y, float position_z, float disp)
    {
        var o = World.Resources.Instantiate(prefabEggPath, BM?.GUIPanel?.Transform);
        if (o != null)
        {
            o.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            o.Transform.Position = new Vector3(position_x, position_y, position_z);
            if (o.GetComponent<SC_Egg>() is { } egg)
            {
                egg.spriteIndex = EggIndexOf(monster);
                egg.disp = disp;
                egg.Reset();
            }
        }

        getEgg.Add(monster);
    }

    public void DropEgg(MonsterSimple monster, Vector3 position, float disp) => DropEgg(monster, position.X, position.Y, position.Z, disp);

    /// <summary>
    /// The egg picture of a monster: its first element's catalogue id read as the element mark
    /// the result screen shows; a kind or element without a mark shows the first egg.
    /// </summary>
    public static int EggIndexOf(MonsterSimple monster)
    {
        var rows = SC_DataBase.Live?.monsterInformation ?? Array.Empty<MonsterInformation>();
        if (monster.index < 0 || monster.index >= rows.Length || rows[monster.index].elemental.Length == 0)
        {
            return 0;
        }

        var id = Elemental.GetElemental(rows[monster.index].elemental[0])?.id ?? -1;
        var mark = ElementIds.MarkOfElementId(id);
        return mark >= 0 && mark < EggSprites.spriteName.Length ? mark : 0;
    }

    /// <summary>Drops a quest event item where its monster fell; the field event's pickup has no template (the event screens are placeholders), so only the count rises.</summary>
    public void DropEventItem(float position_x, float position_y, float position_z, float disp)
    {
        // The result screen lists what this stage dropped, whether or not the pickup can be shown.
        questEventItemDrops++;
        var o = World.Resources.Instantiate(prefEventItem, BM?.GUIPanel?.Transform);
        if (o == null)
        {
            AbsentLink.Note("SC_StageMain.prefEventItem", "the field event's pickup belongs to the event screens, placeholders; the drop is counted, nothing is shown");
            return;
        }

        o.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        o.Transform.Position = new Vector3(position_x, position_y, position_z);
        if (o.GetComponent<IQuestEventItem>() is { } drop)
        {
            drop.disp = disp;
            drop.Reset();
        }
    }

    public void DropEventItem(Vector3 position, float disp) => DropEventItem(position.X, position.Y, position.Z, disp);

    /// <summary>Puts a chest's content at the chest.</summary>
    public void ItemSet(Transform? target)
    {
        if (target == null)
        {
            return;
        }

        var chest = chestAnimation != null ? chestAnimation.Transform.Parent : null;
        target.SetParent(objectPanel, keepWorldPosition: false);
        var at = chest != null ? chest.LocalPosition : Vector3.Zero;
        target.LocalPosition = new Vector3(at.X, at.Y, 0f);
        target.LocalScale = Vector3.One;
    }

    public void AddGoldAnimation() => Replay(goldIcon);

    public void AddGemAnimation() => Replay(gemIcon);

    public void AddItemAnimation(Transform target)
    {
        if (itemIcon != null)
        {
            Replay(itemIcon);
            item.Add(target);
        }
    }

    /// <summary>A collected stone, ticket or egg: its icon from the icon list goes into the strip.</summary>
    public SceneObject? AddInventoryIcon(int index)
    {
        if (index < 0 || index >= itemPrefabPath.Count)
        {
            Log.Warning("[SC_StageMain] -> AddInventoryIcon : no icon " + index);
            return null;
        }

        var icon = World.Resources.Instantiate(itemPrefabPath[index], itemGrid);
        if (icon == null)
        {
            return null;
        }

        icon.Transform.LocalPosition = new Vector3(-100f, 0f, 0f);
        icon.Transform.LocalScale = Vector3.One;
        AddItemAnimation(icon.Transform);
        return icon;
    }

    private static void Replay(Engine.Animation.Animation? icon)
    {
        if (icon != null)
        {
            icon.Stop();
            icon.Play("InvenAdd");
        }
    }
}

/// <summary>The quest event item's pickup (<c>QB_QuestEventItem</c>).</summary>
public interface IQuestEventItem
{
    float disp { get; set; }

    void Reset();
}
