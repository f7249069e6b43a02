using System.Numerics;
using Engine.Ui;
using Engine.Ui.Input;

namespace Game.Monsters;

// Creation, each activation and the first frame.
public sealed partial class SC_MenuMonster
{
    // The action row's places in the storage view: the plain and super upgrade share one place,
    // as do the fusion and the guardian change; the guardian view moves level-up beside its change.
    internal static readonly (float X, float Y)[] BasePositions =
        { (-120f, 0f), (-60f, 0f), (-60f, 0f), (0f, 0f), (60f, 0f), (60f, 0f), (120f, 0f) };

    internal static readonly (float X, float Y)[] GuardianPositions =
        { (0f, 0f), (-60f, 0f), (-60f, 0f), (0f, 0f), (60f, 0f), (60f, 0f), (120f, 0f) };

    protected override void Awake()
    {
        MainMenu_Base_pos = BasePositions.Select(p => new Vector3(p.X, p.Y, 0f)).ToList();
        MainMenu_Guardian_pos = GuardianPositions.Select(p => new Vector3(p.X, p.Y, 0f)).ToList();
        if (MM == null && G.MainMenu is SC_MenuMain mm && mm != null)
        {
            MM = mm;
        }

        if (MIO == null)
        {
            MIO = GetComponent<SC_MenuInOut>();
        }

        firstTeamInOpen_Chk = true;
    }

    protected override void OnEnable()
    {
        invenSize = G.invenMonsterSize;
        itemIns = null;
        InvenMonsterResetting(3);
        InvenEnchantResetting(1);
        DictionaryResetting(1);
        if (effectBackFade != null)
        {
            effectBackFade.Color = new Color(0f, 0f, 0f, 0f);
        }

        if (btNOkay != null)
        {
            btNOkaySpr = btNOkay.GetComponentsInChildren<Sprite>(includeInactive: true).Cast<Sprite?>().ToArray();
            btNOkayCol = btNOkay.GetComponent<BoxCollider>();
        }

        if (teamChangeMenu.Length > 2 && teamChangeMenu[2] is { } row && row != null)
        {
            // The row a storage monster shows: the plain upgrade (the super one is for grade 7),
            // no guardian change; five buttons without a gap until a selection lays it out.
            var i = 0;
            foreach (var child in row.Transform.Children)
            {
                child.GameObject.SetActive(i is not (1 or 5));
                i++;
            }
        }

        if (gridStorage_Monster != null)
        {
            gridStorage_Monster.RepositionNow = true;
        }

        if (gridStorage_Equipment != null)
        {
            gridStorage_Equipment.RepositionNow = true;
        }

        ResetStoragePanel();
        if (!ActivateStorageView())
        {
            return;
        }

        dictionaryElement = dictionary_Element.ALL;
        Dictionary_Element_Sort();
        Show(tutorial_teamIn_Limit, G.getUserLevel() >= 2);
    }

    protected override void Start()
    {
        if (invenMonsterSelectIndex == -1)
        {
            PressMonsterIcon_INT(0);
        }
    }

    // The storage view of the menu's mode; false when journey-change mode found no candidate and
    // the main menu went back to the journey screen.
    private bool ActivateStorageView()
    {
        var mode = Menu?.changeMenu_UI ?? SC_MenuMain.UI_TYPE.MAIN;
        if (G.bguardianMonster)
        {
            MonsterDisplay(7, 0, 0, MonsterType.NON);

            // The panel shows the guardian, never a storage monster; without this it waited for a
            // storage monster to be selected first, and a fresh menu showed an empty panel.
            Select_GuardianMonster_Set();
            return true;
        }

        if (mode == SC_MenuMain.UI_TYPE.JOURNEY_MONSTER_CHANGE)
        {
            var k = G.journeyOder;
            var setting = k >= 0 && k < Config.arJourneySetting.Length ? Config.arJourneySetting[k] : null;
            var shown = setting == null ? 0 : MonsterDisplay(setting.needGrade, setting.needTranscendence, 30, MonsterType.NON);
            if (setting == null)
            {
                Log.Warning($"[SC_MenuMonster] -> OnEnable : no journey setting at {k}; no monster can be sent");
            }

            if (shown == 0)
            {
                ToastMessage.Open(TD.Ins.JOURNEY_MONSTER_TERM);
                Menu?.MenuPress_Start((int)SC_MenuMain.MENU_TYPE.JOURNEY_MAIN);
                return false;
            }

            return true;
        }

        if (mode == SC_MenuMain.UI_TYPE.FUSIN_SYNTHESIS)
        {
            subMenuIndex = -1;
            MonsterDisplay(5, 0, 0, MonsterType.NON);
            return true;
        }

        if (gridStorage_Monster != null)
        {
            foreach (var child in gridStorage_Monster.Transform.Children)
            {
                child.GameObject.SetActive(true);
            }
        }

        SellClose();
        return true;
    }

    private void ResetStoragePanel()
    {
        if (panel_Monster_Storage != null)
        {
            panel_Monster_Storage.ClipOffset = Vector2.Zero;
            panel_Monster_Storage.Transform.LocalPosition = Vector3.Zero;
        }
    }
}
