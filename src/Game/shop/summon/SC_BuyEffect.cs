using Engine.Animation;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// The summon production panel the summon menu opens over itself for one draw kind: the cost with
/// Yes/No, then the card (monsters) or chest (stones) with its flash, the results one by one and
/// Again/Close. Its time is the unscaled frame time; its waits last real seconds at any speed.
/// </summary>
public sealed partial class SC_BuyEffect : Component, ISC_BuyEffect, ISummonProduction
{
    public const string ObjectName = "BuyEffect";
    public const string SoundFlash = "UI/All/Rpg_A5_06176";
    public const string ClipStand = "Gotcha Stand";
    public const string ClipActive = "Gotcha Active";
    public const string ClipDisactive = "Gotcha Disactive";
    public const string ClipIcon = "Gotcha Icon";
    public const string ChestStay = "MenuChest - Stay";
    public const string ChestOpen = "MenuChest - Open";
    public const string ChestClose = "MenuChest - Close";
    public const float PanelDown = -120f;
    public const float SkipSpeed = 200f;

    public Transform? card;
    public Sprite? cardSprite;
    public SceneObject?[] itemPanel = new SceneObject?[SummonBuyTypes.Rows.Length];
    public Transform?[] buttonPanel = Array.Empty<Transform?>();
    public int buttonPanelIndex;

    public Label? cost_monsterPrimium;
    public Label? cost_monsterPrimiumDiscount;
    public Label? cost_monsterPrimium_10;
    public Label? cost_monsterHonor;
    public Label? cost_itemPrimium;
    public Label? cost_itemPrimium_10;
    public Label? cost_itemPrimiumDiscount;
    public Label? cost_itemGold;
    public Label? coat_equipment_peice_3_creating;
    public Label? coat_equipment_peice_4_creating;
    public Label? coat_equipment_peice_5_creating;
    public Label? cost_newmonster_60;
    public Label? cost_newmonster_600;

    public Sprite? Sprite_NewMOnster_Elemental;
    public float touchableDelay;
    public float touchableDelayMax = 1.5f;
    public Template? Obj_Particle_SummonEffect;
    public Template? Obj_Particle_SummonEffect1;
    public Template? Obj_Particle_GradeEffect;
    public Template?[] elementalEffect = new Template?[6];
    public SceneObject? elementEffect;
    public Template? Pref_Essence;
    public SceneObject? Obj_PremiumMonsterSpwan;
    public SceneObject? Obj_PremiumItemSpwan;

    public BUY_TYPE buyType;
    public bool closeReady;
    public bool ready;
    public bool gotchaProduction;
    public MonsterInstance[] gotchaMonster = Array.Empty<MonsterInstance>();
    public ItemInstance[] gotchaItem = Array.Empty<ItemInstance>();
    public float timeLine;
    public Sprite? upperFade;
    public bool isSounded;
    public Sprite? monsterSprite;
    public Label? monsterName;
    public Sprite? monsterGrade;
    public Transform? chestItem;

    /// <summary>Parent of the monster result icons; the large display's parent when not set.</summary>
    public Transform? monsterIcons;
    public Animation? cardAnim;
    public Animation? chestAnim;
    public bool monsterReset;
    public bool gotchaProductionEnd;
    public SceneObject? itemNameTag;
    public Label? itemName;
    public bool gotchaProductionEndStart = true;
    public SceneObject? bonePref;
    public List<Transform> icons = new();
    public bool[] iconsAnimating = Array.Empty<bool>();
    public string monsterIconPath = Config.prefab_monsterIcon;
    public string itemIconPath = Config.prefab_monsterItemIcon;
    public SceneObject? Effect_Summon01;
    public SceneObject? Effect_Summon02;
    public SceneObject? Effect_Grade;
    public bool bSpwan;
    public bool bSpwanSkip;
    public string QuestEventItemType = "EVENT_DURATION_COLLECTION";
    public bool waitInp;
    public float buttonsMoveSpd = 0.25f;

    public Label? tkmp;
    public Label? tkmp10;
    public Label? tkme;
    public Label? tkme10;
    public Label? tkep;
    public Label? tkep10;
    public Label? tkee;
    public Label? tkee10;
    public Label? equipment_piece_3;
    public Label? equipment_piece_4;
    public Label? equipment_piece_5;
    public int tkmp_value = -1;
    public int tkep_value = -1;
    public int tkme_value = -1;
    public int tkee_value = -1;
    public int equipment_piece_3_value = -1;
    public int equipment_piece_4_value = -1;
    public int equipment_piece_5_value = -1;

    /// <summary>The summon menu that owns this panel; found through the main menu when not linked.</summary>
    public SC_MenuRooting? MR;

    private SC_Global? _G;

    public SC_Global G => _G != null ? _G : _G = SC_Global.Ins;

    /// <summary>The owning menu, linked or through the main menu.</summary>
    internal SC_MenuRooting? Menu
    {
        get
        {
            if (MR == null && G.MainMenu is SC_MenuMain mm && mm != null && mm.MR is SC_MenuRooting r && r != null)
            {
                MR = r;
            }

            return MR != null ? MR : null;
        }
    }

    /// <summary>The menu side: true monsters (card), false stones (chest).</summary>
    internal bool MonsterSide => Menu?.isMonster ?? SummonBuyTypes.Of(buyType).Monster;

    /// <summary>The button that does nothing (the panel's backdrop).</summary>
    public void Nothing()
    {
    }

    void ISummonProduction.BuyButtonsReset()
    {
        buttonPanelIndex = 0;
        touchableDelay = touchableDelayMax;
    }

    private static void Show(SceneObject? o, bool shown) => WidgetKit.Activate(o, shown);

    private void DestroyLink(ref SceneObject? o)
    {
        if (o != null)
        {
            World.Destroy(o);
        }

        o = null;
    }
}
