using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>
/// The guild guardian screen: the master picks the guild's guardian from a fixed set of grade-7
/// monsters, which the monster menu then shows in its guardian mode. The choice lives in the
/// player state for the run; no request is made.
/// </summary>
public sealed class QB_Guild_GuardianMonster : Component, IGuildGuardianScreen
{
    public const int GuardianGrade = 7;
    public const int GuardianAttack = 2500;
    public const int GuardianDefence = 5000;
    public const int GuardianIntelligence = 2500;

    /// <summary>The choice objects' names and the guardian code each one gives; any other number is its own code.</summary>
    public static readonly IReadOnlyDictionary<int, int> GuardianCodes = new Dictionary<int, int>
    {
        [5022] = 1, [5042] = 2, [5132] = 3, [5032] = 4, [5072] = 5, [5122] = 7, [5082] = 8,
        [6022] = 9, [5052] = 10, [5092] = 11, [5012] = 13, [5112] = 14, [5102] = 16, [5062] = 17,
    };

    public static readonly Vector3 FigurePosition = new(0f, -60f, 0f);
    public static readonly Vector3 FirstFigurePosition = new(0f, -100f, 0f);
    public static readonly Vector3 SixthFigurePosition = new(0f, -120f, 0f);

    public SceneObject? guardianMonster_Select;
    public SC_SetShaderRenderQueue[] guardian_RenderQueue = Array.Empty<SC_SetShaderRenderQueue>();
    public Button[] BTN_guardMonster_Select = Array.Empty<Button>();
    public int lc = -1;

    // One click handler per button, so a later showing replaces the binding instead of adding one.
    private readonly Dictionary<Button, Action<SceneObject>> bindings = new();
    private SC_Global? g;

    public SC_Global G => SC_Global.IsLinked(g) ? g! : g = SC_Global.Ins;

    private IMenuSwitchHost? Switch => G.MainMenu as IMenuSwitchHost;

    /// <summary>The guardian code of a choice object's number.</summary>
    public static int GuardianCode(int selectID) => GuardianCodes.TryGetValue(selectID, out var code) ? code : selectID;

    protected override void Awake()
    {
        if (guardianMonster_Select == null)
        {
            return;
        }

        guardianMonster_Select.SetActive(false);
        guardian_RenderQueue = guardianMonster_Select.GetComponentsInChildren<SC_SetShaderRenderQueue>(includeInactive: true);
        BTN_guardMonster_Select = guardianMonster_Select.GetComponentsInChildren<Button>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        QB_Guild_Global.Instance.GuardianMonster = this;
        for (var i = 0; i < guardian_RenderQueue.Length; i++)
        {
            var order = guardian_RenderQueue[i];
            order.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.MAIN_MONSTER_SHOWINFO);
            order.Transform.LocalPosition = i switch
            {
                0 => FirstFigurePosition,
                5 => SixthFigurePosition,
                _ => FigurePosition,
            };
        }

        var td = TD.Ins;
        if (G.guild_guardianMonster == 0 && G.Guild_Am_I_Guild_Master())
        {
            WidgetKit.Activate(guardianMonster_Select, true);
            PopupMessage.Open(td.GUILD_GUARDIAN_MONSTER, td.GUILD_GUARDIAN_MONSTER_SELECT, PopupButtonOption.ONE_BUTTON);
            BindButtons();
            return;
        }

        if (G.guild_guardianMonster != 0)
        {
            GoGuardianMonster();
            return;
        }

        NotChosen();
    }

    protected override void Update()
    {
        var language = (int)CS_OS_Support.LANGUAGE;
        if (language == lc)
        {
            return;
        }

        if (guardianMonster_Select != null)
        {
            foreach (var label in guardianMonster_Select.GetComponentsInChildren<Label>(includeInactive: true))
            {
                label.Text = TD.Ins.SELECT;
            }
        }

        lc = language;
    }

    protected override void OnDisable()
    {
        foreach (var order in guardian_RenderQueue)
        {
            if (order != null)
            {
                order.setRenderQueue(SC_SetShaderRenderQueue.RenderQueue.BASE);
            }
        }
    }

    /// <summary>The monster menu's guardian change: the master chooses again; anyone else is told there is no choice.</summary>
    public void Guild_GuardianMonster_Select()
    {
        if (G.Guild_Am_I_Guild_Master())
        {
            G.guild_guardianMonster = 0;
            Switch?.ChangeMenu_Enum((int)SC_MenuMain.MENU_TYPE.GUILD_GUARDIAN);
            return;
        }

        NotChosen();
    }

    /// <summary>Bound to each choice: the guardian becomes a grade-7 monster of the chosen code with the guardian's fixed stats.</summary>
    public void Guild_GuardMonster_Select(int selectID)
    {
        if (CS_OS_Support.LOG)
        {
            Log.Info(selectID.ToString(CultureInfo.InvariantCulture));
        }

        var code = GuardianCode(selectID);
        G.guild_guardianMonster = code;

        // A code without a catalogue row still makes a guardian, on the catalogue's first row.
        var row = MonsterInformation.GetMonsterIndex(GuardianGrade, code);
        G.guardianMonster = new MonsterInstance(0, Math.Max(row, 0), 1, 0, 0, GuardianAttack, GuardianDefence, GuardianIntelligence, 0);
        GoGuardianMonster();
    }

    /// <summary>Shows the chosen guardian in the monster menu's guardian mode.</summary>
    public void GoGuardianMonster()
    {
        if (G.MainMenu is SC_MenuMain menu)
        {
            menu.ChangeMenu_UI(SC_MenuMain.UI_TYPE.GUILD_GUARDIANMONSTER);
        }

        Switch?.ChangeMenu_Enum((int)SC_MenuMain.MENU_TYPE.MONSTER);

        WidgetKit.Activate(guardianMonster_Select, false);
    }

    private void NotChosen()
    {
        var td = TD.Ins;
        PopupMessage.Open(td.GUILD_GUARDIAN_MONSTER, td.GUILD_GUARDIAN_MONSTER_NON_SELECT, PopupButtonOption.ONE_BUTTON);
        Switch?.ChangeMenu_Enum((int)SC_MenuMain.MENU_TYPE.GUILD_HOME);
    }

    private void BindButtons()
    {
        foreach (var button in BTN_guardMonster_Select)
        {
            var parent = button.Transform.Parent;
            if (parent == null || !int.TryParse(parent.GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var selectID))
            {
                Log.Warning($"[QB_Guild_GuardianMonster] -> a choice button sits under \"{parent?.GameObject.Name}\", which is no number; it is not bound");
                continue;
            }

            if (bindings.TryGetValue(button, out var earlier))
            {
                button.Clicked -= earlier;
            }

            Action<SceneObject> press = _ => Guild_GuardMonster_Select(selectID);
            bindings[button] = press;
            button.Clicked += press;
        }
    }
}
