/*
 * Builds the guild war reward panel in code and links its widgets to a QB_ChampsReward component,
 * which receives the presses. Build makes the backdrop and calls Half twice, with index 0 for the
 * day and 1 for the season; Half in turn calls Chest. That index picks the slot in the component's
 * Panel, ChestAni and Lighting arrays, so the three have to stay in step. The returned object is
 * inactive, and showing it is left to the caller's side.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Input;
using Game.Adventure;

namespace Game.League.Guild;

/// <summary>The reward tab's panel: the daily half and the season half, each a chest over its claim button, and the information button.</summary>
public static class Pref_ChampsReward
{
    public const string CoinPath = "Prefab/Object/Prefab_Coin0";
    public const string GemPath = "Prefab/Object/Prefab_Gem";
    private const int Depth = 30;

    /// <summary>The chest's depth; the pieces that burst out of it draw at it too, over the chest and under the half's texts and button.</summary>
    public const int ChestDepth = 5;

    public static SceneObject Build(Transform parent)
    {
        var world = parent.GameObject.World;
        // Registration goes ahead of the two Load calls below, which look up the coin and the gem
        // in the same registry.
        DropTemplates.Register(world.Resources);
        var panel = TravelKit.Panel(parent, "Obj_Champs_Reward", Depth);
        var o = panel.GameObject;
        // Switched off before the component is added, so its start-up waits until the panel is
        // shown with everything linked.
        o.SetActive(false);
        var reward = o.AddComponent<QB_ChampsReward>();
        var t = o.Transform;
        var back = WidgetKit.Box(t, "Sprite_Back", WidgetKit.PanelSprite, 0f, -10f, 1000, 430, TravelKit.Frame with { A = 1f }, 1);
        BoxCollider.AddTo(back);
        reward.Obj_Backdrop = back.GameObject;
        reward.pref_Coint = world.Resources.Load(CoinPath);
        reward.pref_Gem = world.Resources.Load(GemPath);
        // The halves are stored by index, so the component's arrays need two slots as soon as it
        // is added.
        reward.Panel[0] = Half(t, reward, 0, "Day", out reward.Label_Champs_Day, out reward.Sprite_Champs_Day_Btn, out reward.Label_Champs_Day_Btn,
            reward.DayReward);
        reward.Panel[1] = Half(t, reward, 1, "Season", out reward.Label_Champs_Season, out reward.Sprite_Champs_Season_Btn,
            out reward.Label_Champs_Season_Btn, reward.SeasonReward);
        // A child of the backdrop, so its place counts from there: -140 under a centre at -10 is
        // -150 in the panel, and it hides with the backdrop.
        WidgetKit.Button(back.Transform, "Button_Champs_Info", "?", 0f, -140f, 60, 60, WidgetKit.Primary, reward.pressChampsInfo, depth: 8, size: 28);
        reward.prefChampsRewardInfo = Pref_Champs_Reward_Info.Template();
        return o;
    }

    private static Transform Half(Transform parent, QB_ChampsReward reward, int i, string name, out Label? caption, out Sprite? button,
        out Label? buttonCaption, Action claim)
    {
        var t = WidgetKit.Child(parent, "Panel_" + name).Transform;
        WidgetKit.Box(t, "Plate", WidgetKit.PanelSprite, 0f, 0f, 420, 360, GuildWarKit.Plate, 2);
        caption = WidgetKit.Label(t, "Label_Champs_" + name, string.Empty, 0f, 150f, 22, depth: 6);
        reward.ChestAni[i] = Chest(t, "Chest_" + name);
        // Shares the button's centre at a lower depth, so just a rim shows: 220 by 70 behind 180
        // by 50 leaves 20 at each side and 10 above and below.
        var glow = WidgetKit.Box(t, "Lighting_" + name, "fx_glow", 0f, -130f, 220, 70, Color.FromBytes(255, 230, 120, 150), 4);
        reward.Lighting[i] = glow.GameObject;
        var press = WidgetKit.Button(t, "Button_Champs_" + name, string.Empty, 0f, -130f, 180, 50, WidgetKit.Accept, out var label, 6, 18);
        press.Clicked += _ => claim();
        button = press.GameObject.GetComponent<Sprite>();
        buttonCaption = label;
        return t;
    }

    // The chest's second child is the item icon and its third holds the item text.
    private static Animation Chest(Transform t, string name)
    {
        var holder = WidgetKit.Child(t, name, 0f, 10f);
        WidgetKit.Box(holder.Transform, "Sprite_Chest", "obj_guild_chest", 0f, 0f, 170, 130, Color.FromBytes(190, 140, 70), ChestDepth);
        WidgetKit.Box(holder.Transform, "Sprite_Item", string.Empty, 0f, 20f, 40, 40, Color.White, 7);
        var text = WidgetKit.Child(holder.Transform, "Text", 0f, -40f);
        WidgetKit.Label(text.Transform, "Label_Item", string.Empty, 0f, 0f, 16, depth: 8);
        var anim = holder.AddComponent<Animation>();
        // Nothing plays on activation; a clip runs when code asks for it by name.
        anim.PlayAutomatically = false;
        foreach (var clip in new[] { QB_ChampsReward.ClipOpen, QB_ChampsReward.ClipClose, QB_ChampsReward.ClipStay })
        {
            // A clip the library lacks is skipped, so the chest still gets built, without that
            // animation.
            if (ClipLibrary.Load(clip) is { } data)
            {
                anim.AddClip(data, clip);
            }
        }

        return anim;
    }
}
