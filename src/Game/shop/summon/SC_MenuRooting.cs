/*
 * Holds the state that the summon screen's steps share: widget links, the selected tab, the queue
 * of drawn monsters and the values last written to labels. Links may be missing, so code using
 * them tests for null first. The main menu and the global object are looked up on first use and
 * kept. Three interfaces expose the production panel under one name, each with the type its
 * callers need.
 */
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// The summon screen of the main menu: its tabs, the draw prices and tickets, the new-monster
/// sale, the one-a-day offers and the rainbow egg; it opens the production panel for a draw,
/// confirms it with the server facade and hands the results to the production.
/// </summary>
public sealed partial class SC_MenuRooting : Component, IMainSummonScreen, ISC_MenuRooting, ISC_MenuSummon, ISummonMenuLinks, IShopSummonOffers
{
    public const string SoundMonsterArrived = "UI/Shop/MAGIC SPELL Slow Fade In Bright Pad (stereo)";
    public const string TabOn = "monster_top_tap_on";
    public const string TabOff = "monster_top_tap_off";
    public const int TAB_NAME_PREFIX = 5;
    public const int TAB_EVENT = 2;
    /// <summary>
    /// Tab index at which NewMonsterEffectCheck applies the client-version gate and the sale's
    /// guide line.
    /// </summary>
    public const int TAB_NEW_MONSTER = 4;

    /// <summary>
    /// Taken from the same object in Awake when not linked; without it the guide's return check
    /// does nothing.
    /// </summary>
    public SC_MenuInOut? MIO;
    public Button?[] tap = Array.Empty<Button?>();
    public int menuIndex { get; set; }
    /// <summary>
    /// Matched to tap by position: entry i of both belongs to menuIndex i. Null entries are
    /// skipped.
    /// </summary>
    public Transform?[] tapLayout = Array.Empty<Transform?>();
    /// <summary>
    /// Starts true, so the guide also speaks the first time the menu values agree.
    /// </summary>
    public bool resetCheck = true;
    public SC_BuyEffect? buyEffect;

    public Label? cost_monsterPrimium;
    public Label? cost_monsterPrimium_10;
    public Label? cost_monsterHonor;
    public Label? cost_itemPrimium;
    public Label? cost_itemPrimium_10;
    public Label? cost_itemGold;
    public Label? cost_EquipmentPiece3_Creating;
    public Label? cost_EquipmentPiece4_Creating;
    public Label? cost_EquipmentPiece5_Creating;
    public Label? cost_newmonster_60;
    public Label? cost_newmonster_600;

    public SceneObject? event_oneDayMonster;
    public SceneObject? event_oneDayMonster_alreadyBuy;
    public SceneObject? event_oneDayItem;
    public SceneObject? event_oneDayItem_alreadyBuy;
    public Label? Label_RibirthSynthesis;
    public Label? Label_RibirthSynthesis_Cost;
    public SceneObject? EventNewMonsterSpawn_Obj;
    public Sprite? Sprite_NewMonster_Elemental_10;
    public Sprite? Sprite_NewMonster_Elemental;
    public Label? Label_EventNewMonster_RemainingTime;
    public Template? Pref_Effect_Equipment_Path;
    /// <summary>
    /// The one placed stone-draw effect; null means EquipmentEffect may place another.
    /// </summary>
    public SceneObject? Effect_Item;

    public Label? Label_Premium_Summon_Ticket;
    public Label? Label_Premium_Summon_Ticket10;
    public Label? Label_Basic_Summon_Ticket;
    public Label? Label_Basic_Summon_Ticket10;
    public Label? Label_Premium_Summon_Item_Ticket;
    public Label? Label_Premium_Summon_Item_Ticket10;
    public Label? Label_Basic_Summon_Item_Ticket;
    public Label? Label_Basic_Summon_Item_Ticket10;
    /// <summary>
    /// The four values hold the ticket counts last written; -1 forces the first write.
    /// </summary>
    public int temp_Premium_Summon_Ticke = -1;
    public int temp_Basic_Summon_Ticket = -1;
    public int temp_Premium_Summon_Item_Ticket = -1;
    public int temp_Basic_Summon_Item_Ticket = -1;

    public SceneObject? Obj_NewMonster_Button_Effect;
    /// <summary>
    /// Set by OpenDraw from the draw's row before the panel is reset, because the panel reads its
    /// side from here.
    /// </summary>
    public bool isMonster;
    /// <summary>
    /// Switches both the premium monster and the premium stone button to their discount draw kinds.
    /// </summary>
    public bool discountMonster { get; set; }
    /// <summary>
    /// Monsters waiting for the next handover; replaced by a new array on each change, never edited
    /// in place.
    /// </summary>
    public MonsterInstance[] monsters = Array.Empty<MonsterInstance>();
    public int monstersPrevCount;

    /// <summary>The rebirth-fusion panel, set by the summon screen's builder.</summary>
    public SceneObject? FusionSynthesisObj { get; set; }

    public SceneObject? temp_Monster;
    public int spawn_event_elemental;
    /// <summary>
    /// Language code at the last write of the rebirth label, so the countdown rewrites that label
    /// only after a change.
    /// </summary>
    public int lc = -1;

    public SC_MenuMain? MM;

    private SC_Global? _G;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    internal SC_MenuMain? Menu
    {
        get
        {
            if (MM == null && G.MainMenu is SC_MenuMain mm && mm != null)
            {
                MM = mm;
            }

            // Callers test the result with patterns, which ignore an overloaded equality; a link
            // that merely compares equal to null is turned into a plain null for them.
            return MM != null ? MM : null;
        }
    }

    /// <summary>
    /// Explicit implementations are needed because the public field has the same name but another
    /// type. Each gives plain null when there is no panel.
    /// </summary>
    SceneObject? IMainSummonScreen.buyEffect => buyEffect != null ? buyEffect.GameObject : null;

    SceneObject? ISC_MenuSummon.buyEffect => buyEffect != null ? buyEffect.GameObject : null;

    ISummonProduction? ISummonMenuLinks.buyEffect => buyEffect != null ? buyEffect : null;

    /// <summary>Destroys the placed stone-draw effect, which the production ends with its reveal.</summary>
    public void DestroyEffectItem()
    {
        if (Effect_Item != null)
        {
            World.Destroy(Effect_Item);
        }

        // Cleared even when nothing was destroyed, since EquipmentEffect places a new effect only
        // while this is null.
        Effect_Item = null;
    }

    private static void Show(SceneObject? o, bool shown) => WidgetKit.Activate(o, shown);
}
