using System.Numerics;
using Engine.Ui;
using Game.Ui;

namespace Game.Battle;

// Buffs arriving from the scripts, with resistance, their icons and arrival effects, and the
// clean-up of buffs the scripts have ended.
public partial class Monster
{
    public const string BuffEffectFolder = "Prefab/Effect/Buff Effect/";

    /// <summary>Width of one arrival icon in the row laid out over the status widget.</summary>
    public const float ArrivalIconStep = 70f;

    public void AddBuff(Buff addBuff) => AddBuff(addBuff, addBuff.elemental.ToArray());

    public void AddBuff(Buff addBuff, int[] elemental)
    {
        var type = BuffType.GetBuffType(addBuff.buffTypeIndex);
        if (type == null)
        {
            Log.Warning("[Monster.cs] -> AddBuff : buff \"" + addBuff.name + "\" has the unknown type " + Num(addBuff.buffTypeIndex) + "; refused");
            return;
        }

        var worldBoss = StageType == SC_Global.STAGE_TYPE.RAID && SM is { bossWorldFight: true };
        if (type.form == Form.AURORA && worldBoss)
        {
            return;
        }

        if (type.form == Form.HATE)
        {
            var res = ResistanceAgainstHarm();
            BattleLog.Write("[ Monster.cs ] - AddBuf() -> BUFF NAME : " + addBuff.name + " ---> debuffRes : " + res.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (worldBoss || res > G.Random(0f, 1f))
            {
                addBuff.buffTypeIndex = BuffType.ResistedTypeId;
                addBuff.effectCount = 0;
                type = BuffType.GetBuffType(BuffType.ResistedTypeId) ?? type;
            }
        }

        buffNameQueue ??= new Queue<Buff>();
        buffNameQueue.Enqueue(addBuff);
        ShowBuffName();
        addBuff.innerId = nextBuffId;
        nextBuffId += 1;
        addBuff.elemental = elemental.ToList();
        if (!PlaceBuffIcon(addBuff, type))
        {
            return;
        }

        MakeBuffEffect(type);
        buff.Add(addBuff);
        RunCreated(addBuff);
    }

    /// <summary>The chance to resist a harmful buff: the record's resistance through the fighter's modifiers.</summary>
    public float ResistanceAgainstHarm() => ins is { } record ? record.resFormula(record.GetFinalInt()) * resMult + resAdd : resAdd;

    /// <summary>Shows the names of arrived buffs (the floating labels add it).</summary>
    private partial void ShowBuffName();

    /// <summary>An arrival effect that carries a follower follows this fighter.</summary>
    private void FollowFighter(SceneObject effect)
    {
        var follow = effect.GetComponent<SC_EffectFollow>();
        if (follow != null)
        {
            follow.target = Transform;
        }
    }

    // The icon goes on the status widget; a fighter without one takes no buff.
    private bool PlaceBuffIcon(Buff addBuff, BuffType type)
    {
        var battle = BM;
        var template = battle?.prefabBuffIcon;
        if (battle == null || template == null)
        {
            return false;
        }

        var icon = template.Instantiate(Transform.Position, null);
        var state = battle.StateOf(this);
        if (state == null)
        {
            World.Destroy(icon);
            return false;
        }

        var holder = isRaid && state.Transform.Parent != null ? state.Transform.Parent : state.Transform;
        icon.Transform.SetParent(holder, keepWorldPosition: false);
        icon.Transform.LocalPosition = Vector3.Zero;
        icon.Transform.LocalScale = Vector3.One;
        addBuffList.Add(icon.Transform);
        LayOutArrivalIcons(addBuffList);
        buffIcon ??= new List<BuffIcon>();
        buffIcon.Add(new BuffIcon { icon = icon, id = addBuff.innerId });
        if (icon.GetComponentInChildren<Sprite>(includeInactive: true) is { } picture && picture != null)
        {
            picture.SpriteName = type.iconName ?? string.Empty;
            picture.MakePixelPerfect();
        }

        return true;
    }

    /// <summary>The icons that arrived during one event, in a centred row: x = 35 − 35n for the first, 70 apart.</summary>
    public static void LayOutArrivalIcons(IReadOnlyList<Transform> icons)
    {
        var x = 35f - 35f * icons.Count;
        foreach (var icon in icons)
        {
            icon.LocalPosition = new Vector3(x, 0, icon.LocalPosition.Z);
            x += ArrivalIconStep;
        }
    }

    private void MakeBuffEffect(BuffType type)
    {
        var battle = BM;
        if (battle == null || string.IsNullOrEmpty(type.effectPrefabPath))
        {
            return;
        }

        var effect = MV_ResourceLoader.GetTemplate(BuffEffectFolder + type.effectPrefabPath)?.Instantiate(Transform.Position, battle.effectPannel);
        if (effect == null)
        {
            return;
        }

        var local = Transform.LocalPosition;
        effect.Transform.LocalPosition = new Vector3(local.X, local.Y, 0);
        effect.Transform.LocalScale = Vector3.One;
        FollowFighter(effect);
    }

    // The arriving buff's own add-ons resolve a fresh script and run their creation handler.
    private void RunCreated(Buff addBuff)
    {
        var battle = BM;
        if (battle == null)
        {
            return;
        }

        AsBuffOwner(battle, () =>
        {
            foreach (var addon in addBuff.aadt)
            {
                battle.THIS_BUFF = addBuff;
                addon.target = addon.GetAADT();
                addon.Excute(EVENT_CREATED);
            }
        });
    }

    /// <summary>Drops the empty entries and every buff the scripts have ended; the rest keep their order.</summary>
    public void SortBuff() => buff.RemoveAll(b => b == null || !AADT_Data.BuffListContains(b.listId));
}
