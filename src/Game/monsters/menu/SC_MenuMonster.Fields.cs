/*
 * Holds the state that the menu's methods share between frames, button presses and popup answers,
 * beside the links to the scene objects they draw on. The book compares against prevDictionary on
 * its next reset, and a fusion carries its material in synthesisTarget from the confirmation to
 * the server request. Monster selections such as Getindex and selectMonster are positions in
 * G.invenMonster, not monster ids. Some index fields start at -1 and others at 0, so look at the
 * initial value before testing one for "nothing selected".
 */
using Engine.Animation;
using Engine.Ui;
using Engine.Ui.Input;
using Engine.Ui.Scroll;

namespace Game.Monsters;

// The storage, stone, book, information-panel, growth, sell and team state of the menu. Links to
// objects of later behaviours are plain scene objects until those behaviours exist.
public sealed partial class SC_MenuMonster
{
    // Monster storage.
    public List<SC_MonsterIcon> arMonsterIcon = new();
    /// <summary>
    /// Its children are the storage tiles, and their object names carry the keys that
    /// MonsterDisplay filters and sorts by, so renaming a tile changes when it shows. While this is
    /// null, MonsterDisplay returns 0.
    /// </summary>
    public Grid? gridStorage_Monster;
    public Panel? panel_Monster_Storage;
    public ScrollView? scrollView_Monster_Storage;
    public int monStorage_Max_Before;
    public SceneObject? addStorage;
    public Template? prefabBtMonsterIcon;
    public Template? pref_addStrage;
    public Label? monsterInvenCount;
    public int invenSize;
    /// <summary>
    /// Starts at -1 and becomes 0 when the screen first opens with nothing chosen. After a fusion
    /// it is looked up again from the new monster's pid, and keeps its old value if that pid is not
    /// found.
    /// </summary>
    public int invenMonsterSelectIndex = -1;
    /// <summary>
    /// Position in G.invenMonster of the fusion material whose essence cost is worked out. A value
    /// outside the list makes Cunsume_Elemental_Essence return -1, which stops SynthesisApply.
    /// </summary>
    public int Getindex = -1;
    /// <summary>
    /// Positions in G.invenMonster. Fusion uses element 0 as its material, does nothing while the
    /// list is empty, and clears it both on entering the sub-menu and after a success.
    /// </summary>
    public List<int> selectMonster = new();
    public List<MonsterInstance> selectMonsterIns = new();
    public bool invenHighlight = true;
    public int selected_monster_index;

    // Stone storage and the stone tab.
    public List<SC_ItemIcon> arSoulStoneIcon = new();
    /// <summary>
    /// Repositioned by FollowScreen each time the menu comes on screen, together with the monster
    /// grid.
    /// </summary>
    public Grid? gridStorage_Equipment;
    public ScrollView? scrollView_SoulStone_Storage;
    public int equipmentStorage_Max_Before;
    public SceneObject? equipmentAddStorage;
    public Template? prefabBtItemIcon;
    public Label? itemInvenCount;
    public SC_ItemIcon?[] enhanceSlot = new SC_ItemIcon?[3];
    public Transform? enhancePos;
    public Sprite?[] enhanceRing = Array.Empty<Sprite?>();
    public SceneObject?[] BtEmptyEhance = new SceneObject?[3];
    public SC_ItemIcon? itemIcon;
    public Label? enchantName;
    public Label? enchantInfo;
    public SceneObject? itemInfoPanel;
    public enhanceSubMenuState Sub_Menu_Equipment_Index = enhanceSubMenuState.Base;
    public SceneObject?[] enhanceSubMenu = Array.Empty<SceneObject?>();
    public SceneObject?[] enhanceFusionSlot = new SceneObject?[5];
    public List<long> enhanceFusion = new();
    public SceneObject?[] enhanceButtonPannel = new SceneObject?[2];
    public SC_ItemIcon? itemUpgradeMain;
    public SC_ItemIcon?[] itemUpgradeOffer = Array.Empty<SC_ItemIcon?>();
    public Label? itemUpgradeInfo;
    public bool Selected_Equipment_To_Upgrade;
    public int itemUpgradeSelectSlot;
    public ItemInstance? itemUpgradeTarget;
    public List<int> itemUpgradeSelectIndex = new();
    public List<long> itemUpgradeOffer_itemNo = new();
    public int invenIndex_For_Upgrage_Target = -1;
    public int selectedEnhanceSlot = -1;
    public ItemInstance? itemIns;
    public SceneObject? Obj_ItemOptionChageBtn;
    public SceneObject? Obj_Remodeling;
    public const string EnhanceMenuPath = "Prefab/Prefab_EnhanceMenu";
    public string prefabEnhanceMenuPath = EnhanceMenuPath;
    public Template? Prefab_Effect_Elemtalstone_Upgrade;
    public Template? pref_evolutionEffect;
    public SceneObject? Obj_BGEff;
    public Grid?[] grid_Elemental_Stone_Btn = Array.Empty<Grid?>();
    public SceneObject?[] Obj_Main_Elemental_Stone_Disassemble = Array.Empty<SceneObject?>();
    public ItemInstance? elementalStone_Disassemble_Item;
    public Template? pref_ElementalStone_Disassemble_Effect;
    public Template? pref_ElemetalStone_Piece;
    public Template? pref_ElemetalStone_CounterLabel;
    /// <summary>
    /// The order carries the meaning: fire, water, land, wind, light, darkness, so index 3 gives
    /// "essence_wind". Reordering the names changes which picture an index yields.
    /// </summary>
    public string[] essenceSpriteNanme = { "essence_fire", "essence_water", "essence_land", "essence_wind", "essence_light", "essence_darkness" };

    // Monster book.
    public Grid? gridDictionary;
    /// <summary>
    /// Handed to every book entry as its dragScrollView, and returned to its starting position
    /// whenever the element filter is applied.
    /// </summary>
    public ScrollView? scrollView_Monster_Dictionary;
    /// <summary>
    /// Only the height follows the number of entries; the width set in the scene is kept. A Sprite
    /// on the same object is resized to match.
    /// </summary>
    public BoxCollider? dictionaryDrag;
    /// <summary>
    /// The label that shows "collected/entries"; the collected number itself is G.dictionaryCount,
    /// which shares this name.
    /// </summary>
    public Label? dictionaryCount;
    public Label? dictionaryPer;
    public ProgressBar? dictionaryBar;
    public Label? dictionaryInfo;
    /// <summary>
    /// Must carry an SC_DictionaryLocked: DictionaryResetting checks the first copy, and without
    /// the component destroys it and stops building.
    /// </summary>
    public Template? prefabDictionaryLocked;
    /// <summary>
    /// One element per catalogue row, null where the row got no entry. The whole array is replaced
    /// at each rebuild, so do not hold on to an old reference.
    /// </summary>
    public SC_DictionaryLocked?[] arDictionaryLocked = Array.Empty<SC_DictionaryLocked?>();
    /// <summary>
    /// The book's texts as of the last rebuild. Emptying element 0 makes the next
    /// DictionaryResetting rebuild even if no digit changed.
    /// </summary>
    public string[] prevDictionary = { string.Empty, string.Empty, string.Empty, string.Empty, string.Empty, string.Empty, string.Empty, string.Empty };
    /// <summary>
    /// Written only when the pressed entry's digit is '2', that is, when its reward is requested;
    /// presses on other entries leave the previous index here.
    /// </summary>
    public int lastDictionaryMonsterTarget;
    /// <summary>
    /// The position in the array is the filter number, with 0 standing for all. Null elements are
    /// skipped.
    /// </summary>
    public Sprite?[] Sprite_Dictionary_Element_Button = Array.Empty<Sprite?>();
    public Transform? Obj_Dictionary_Light;
    /// <summary>
    /// Press_Dictionary_Element stores only defined values. Code that sets this directly must call
    /// Dictionary_Element_Sort afterwards, or the buttons and entries keep showing the old filter.
    /// </summary>
    public dictionary_Element dictionaryElement = dictionary_Element.ALL;

    // Selected monster and its information panel.
    public Transform? monsterAnchor;
    public Sprite? monsterTex_Left_Info;
    public BoneAnimation? monsterBAnim_Left_Info;
    /// <summary>
    /// While G.bguardianMonster is set, a language change overwrites this with the guardian title
    /// and the guardian monster's name.
    /// </summary>
    public Label? monsterName;
    public Label? monsterLevel;
    public Label? monsterExpLabel;
    public Label? monsterInfo;
    public Label? monsterInfo_stat;
    public Label? gradeLabel;
    public Label?[] monsterState = new Label?[3];
    public Sprite? monsterGrade;
    public Sprite? gradeImg;
    public Sprite? gradeStarImg;
    public SC_SkillIcon?[] monsterSkill = Array.Empty<SC_SkillIcon?>();
    public WFUI_ScaleSlide? monsterExp;
    public Panel? MonsterInfomationPanel;
    public Label?[] statInfo = Array.Empty<Label?>();
    public int[] stat = new int[3];
    public int[] stat1 = new int[3];
    public SceneObject? btnTranscendence;
    public Sprite? btnTranscendenceSprite;
    public SceneObject? btnTranscendenceSuper;
    public Label? btnTranscendenceSuperLabel;
    public SceneObject? btnTranscendenceShinning;
    public SceneObject? Effect_Transcendence;
    public SceneObject? skillClosePanel;
    public SceneObject? skillInfoPanel;
    public Label? skillInfoName;
    public Label? skillInfoLable;
    public int selectMonsterInfoIndex;
    public SC_MonsterShowInfo? MSIS1;
    public SC_MonsterSkillInfo? MSIS2;
    public Label? Label_GuardianChange;

    // Growth.
    public int subMenuIndex = -1;
    public SceneObject?[] subPannel = new SceneObject?[4];
    public Transform? monImgAnchor;
    public Transform? effectParent;
    public Sprite? effectBackFade;
    public float backFadeAlpha;
    /// <summary>
    /// Synthesis_Commit switches its object back on once the fusion stage has closed.
    /// </summary>
    public SpriteAnimation? monsterAnimation;
    public ExpApplyPhase expApplyPhase = ExpApplyPhase.NOTHING;
    public float expApplyDelay;
    public int nowLevel;
    public int nowExp;
    public int maxExp;
    public int addExp;
    public float expApplyClock;
    public float expMultifly = 1f;
    public int successType;
    public Label? sageStoneLabel;
    public Label? sageStoneNeedLabel;
    public InputField? Input_SageStone;
    public int Consumption_SageStone_Count;
    public int maximumLevelCunsumeSageStoneCount;
    public bool isApplyCheck;
    public Template? prefabSageStoneInfo;
    public Template? prefabExpEffect;
    public Label? evolStoneLabel;
    public Label? evolStoneNeedLabel;
    public Label? evolInfo;
    public SceneObject? evolStonePanel;
    public SceneObject? panelTranscendenceSuperManual;
    public SceneObject? Obj_Evolution_Essence;
    public Sprite? Sprite_Evolution_Elemental_Essence;
    public Label? Label_Evolution_Consume_Elemental_Essence;
    public Grid? Grid_Evolution_Monster;
    public SceneObject?[] Obj_Evolution_Monster_Slot = Array.Empty<SceneObject?>();
    public Template? prefabEvolInfo;
    public Template? Prefab_Evolution;
    public SceneObject? Obj_Monster_Upgrade_Info;
    public bool isUsingUpgradeStone;
    public string evolStoneAtlasPath = string.Empty;
    public object? evolTargetInstance;
    public string m_strEvolution_Essence = string.Empty;
    public int evolutionCost;
    public long evolTarget = -1;
    public bool transcendenceFail;
    public bool isMonsterUpgrade;
    public int need_gold;
    public int upgrade_monster_grade = 1;
    public int upgrade_monster_index;
    public Transform? synthesisSlot;
    /// <summary>
    /// A successful fusion destroys this object and sets the link to null, so test it before use.
    /// </summary>
    public Transform? btSynthesisSlot;
    /// <summary>
    /// Shows the gold price of the fusion, or stays empty when the price table has no entry for the
    /// grade.
    /// </summary>
    public Label? synthesisInfo;
    public Label? Label_Sysnthesis_Consume_Elemental_Essence;
    public Label? Label_Synthesis_Title;
    public Label? btnSynth;
    public Sprite? Sprite_Synthesis_Elemental_Essence;
    public Template? prefabSynthesisInfo;
    public Template? prefabMonsterImg;
    /// <summary>
    /// Its active state decides what the fusion button does: while inactive, a press only opens it
    /// as the preview; while active, a press asks for confirmation. While it is null,
    /// SynthesisApply ends before asking.
    /// </summary>
    public SceneObject? monsterRevolution;
    /// <summary>
    /// The material that is used up, not the monster being raised. It is stored before the warning
    /// about socketed stones opens, because SynthesisApply_Start receives only the yes or no
    /// answer.
    /// </summary>
    public MonsterInstance? synthesisTarget;
    /// <summary>
    /// Set before the grade, team, level and stone checks, so it may name a monster whose fusion
    /// was then refused.
    /// </summary>
    public MonsterInstance? revolutionTargerMonster;

    // Stat reset.
    public SceneObject? restatPannelNew;
    public SceneObject? restatPannelOld;
    public SceneObject? btNOkay;
    public bool old;
    public int concept = -1;
    public Sprite?[] btNOkaySpr = new Sprite?[2];
    public BoxCollider? btNOkayCol;
    public Transform?[] btConcept = Array.Empty<Transform?>();
    public Transform?[] btConceptTag = Array.Empty<Transform?>();
    public Label? statNew;
    public Label? statOld;

    // Selling.
    public bool bSellCehck;
    public SC_MonsterIcon?[] sellSelectMonster = Array.Empty<SC_MonsterIcon?>();
    public SC_ItemIcon?[] sellSelectItem = Array.Empty<SC_ItemIcon?>();
    public List<MonsterInstance> sell_selectMonsterInstance = new();
    public List<ItemInstance> sell_selectItemInstance = new();
    public List<int> sell_selectIndex = new();
    public int sellCost;
    public Label? Label_SellCost;
    public bool isAutoFillCehck;
    public int beforeGrade = -1;

    // Team placement.
    public bool monsterTeamChange;
    public int monsterTeamSelect = -1;
    public bool firstTeamInOpen_Chk = true;
    public monsterIconArray[] teamIcon = Array.Empty<monsterIconArray>();
}
