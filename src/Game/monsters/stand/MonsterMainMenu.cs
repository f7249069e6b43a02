using System.Numerics;
using Engine.Animation;
using Engine.Ui;
using Game.Battle;

namespace Game.Monsters;

/// <summary>
/// One place of the shown battle team standing on the main screen: the monster's figure (bone
/// figure or atlas sprite) with its background effect and name plate, or the empty-slot panel. It
/// walks out and comes back in with clips whenever the team or the place changes.
/// </summary>
public sealed partial class MonsterMainMenu : Component, IMainStandMonster, IMainScreenMonster
{
    public const string CLIP_MONSTER_IN = "animMainMonsterComeIn";
    public const string CLIP_PANEL_IN = "animMainPanelComeIn";
    public const string CLIP_MONSTER_BACK = "animMainMonsterComeBack";
    public const string CLIP_PANEL_BACK = "animMainPanelComeBack";
    public const string CLIP_STAND = "animBattleMonsterStand";
    public const string CLIP_FLY = "animBattleMonsterFly";
    public const string EMPTY_ATLAS = "Atlas/Menu/nMenu0";
    public const string EMPTY_SPRITE = "main_pannel_set_monster";
    public const int EMPTY_PANEL_WIDTH = 110;
    public const int EMPTY_PANEL_HEIGHT = 140;

    /// <summary>The empty panel's centre over the place's feet.</summary>
    public const float EMPTY_PANEL_Y = 62f;
    public const string BACKGROUND_EFFECT_FOLDER = "Prefab/Effect/BackGround Effect/";

    public static readonly string[] Clips = { CLIP_MONSTER_IN, CLIP_PANEL_IN, CLIP_MONSTER_BACK, CLIP_PANEL_BACK, CLIP_STAND, CLIP_FLY };

    private SC_Global? _g;
    private SC_MenuMain? _mm;

    public int sequence;
    public MonsterInstance? ins { get; set; }
    public MonsterInformation? info;
    public MonsterRevolution? rev { get; set; }
    public Sprite? sprite;
    public Label? Label_Click_To_Set_Team_Up;
    public Label? Label_Click_To_Set_Team_Un;
    public Animation? anim;
    public BoneAnimation? bAnim { get; set; }
    public Label? nameInfo;
    public Label? level;
    public Label? transcendence;
    public Sprite? elemental;
    public SceneObject? namePanel;
    public SceneObject? selectObject;
    public MonsterShadow? monsterShadow;
    public SceneObject? backEff;
    public bool refreshRequest;
    public bool visable;
    public bool exitCheck;
    public bool nullOut;
    public float fColor_Alpha;

    public SC_Global G => SC_Global.IsLinked(_g) ? _g! : _g = SC_Global.Ins;

    public SC_MenuMain? MM => _mm != null ? _mm : _mm = SC_MenuMain.Find();

    public int Level => ins is { INVEN_INDEX: not -1 } m ? m.LV : 0;

    /// <summary>The number this place shows: the shown battle team's entry at <see cref="sequence"/>.</summary>
    private long ShownNumber => sequence >= 0 && sequence < Config.BATTLE_TEAM_MONSTER_COUNT && G.battleTeam is >= 0 and < SC_Global.TEAM_COUNT
        ? G.battleMonster[G.battleTeam, sequence]
        : 0;

    protected override void Start()
    {
        SetText(Label_Click_To_Set_Team_Up, TD.Ins.CLICK_TO_SET_MONSTER);
        SetText(Label_Click_To_Set_Team_Un, TD.Ins.CLICK_TO_SET_MONSTER);
        if (monsterShadow == null)
        {
            monsterShadow = GameObject.GetComponentInChildren<MonsterShadow>(includeInactive: true);
        }
    }

    public void Refresh()
    {
        refreshRequest = true;
        if (visable)
        {
            Exit();
        }
    }

    public void Exit()
    {
        exitCheck = true;
        anim?.Play(nullOut ? CLIP_PANEL_BACK : CLIP_MONSTER_BACK);
        if (rev is { useBoneAnimation: true } && bAnim != null)
        {
            bAnim.Stop();
        }

        shownNames = null;

        SetText(nameInfo, string.Empty);
        WidgetKit.Activate(namePanel, false);
        if (backEff != null)
        {
            World.Destroy(backEff);
            backEff = null;
        }
    }

    /// <summary>Opens the monster menu as the team picker for this place; only from the waiting room.</summary>
    public void ChangeButton()
    {
        if (MM is not { } mm || mm.Menu_Type_Before != SC_MenuMain.MENU_TYPE.WAITINGROOM)
        {
            return;
        }

        mm.changeTeam = G.battleTeam;
        mm.changeSequence = sequence;
        mm.ChangeMenu_UI(SC_MenuMain.UI_TYPE.TEAM_CHANGE);
        mm.ChangeMenu_Enum(SC_MenuMain.MENU_TYPE.MONSTER);
        if (mm.MMon is ISC_MenuMonsterState menu && SC_Global.IsLinked(mm.MMon))
        {
            var at = ins is { } m ? G.Get_MonsterInstance_ID(m.pid) : -1;
            menu.invenMonsterSelectIndex = at >= 0 ? at : 0;
        }
    }

    public void setMonsterScale(float m) => Transform.LocalScale = new Vector3(m, m, 1f);

    /// <summary>The figure's size: 0.8, larger for a super-transcended monster (grade 7 or more, transcendence 2 or more).</summary>
    public static float MonsterScale(int grade, int transcendence) =>
        grade >= 7 && transcendence >= 2 ? 0.8f + (0.02f * transcendence) : 0.8f;

    // The names of the monster shown, and the language they were written in.
    private string?[]? shownNames;
    private int nameMark = Game.Text.LanguageMark.NotFilled;

    protected override void LateUpdate()
    {
        ImageChange();

        // A language change renames the monster standing here, or the empty place's prompt, in the new language.
        if (Game.Text.LanguageMark.Changed(ref nameMark))
        {
            SetText(Label_Click_To_Set_Team_Up, TD.Ins.CLICK_TO_SET_MONSTER);
            SetText(Label_Click_To_Set_Team_Un, TD.Ins.CLICK_TO_SET_MONSTER);
            if (shownNames != null)
            {
                SetText(nameInfo, shownNames.ElementAtOrDefault(CS_OS_Support.LC()) ?? string.Empty);
            }
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
