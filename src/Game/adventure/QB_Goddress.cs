/*
 * Runs the popup that judges whether a sealed stone may be challenged, types out the matching
 * speech and starts the battle. Init compares the stone with the player's progress, builds the
 * text and sets bPlayCheck, which decides between the challenge box and the OK button. Update then
 * reveals the text letter by letter, and Press_Start checks the team and the stage table before it
 * fills the shared SC_Global state and asks the server facade for the battle. Exit releases the
 * flags on SC_Global that mark the popup as open.
 */
using Engine.Ui;

namespace Game.Adventure;

/// <summary>
/// The goddess popup of a sealed stone: a typed-out speech that explains which chapter must be
/// cleared first or offers the challenge, and the challenge that starts the stone's sealed-rock stage.
/// </summary>
public sealed class QB_Goddress : Component
{
    public const int SEAL_STAGE_CODE = 8;
    public const float TALK_STEP_SECONDS = 0.02f;

    private SC_Global? _G;

    public Label? Label_Reward_Info;
    public Label? Label_Challenge;
    public Label? Label_GiveUp;
    public Label? Label_Ok;
    public Label? Label_Goddress_Talk;
    public SceneObject? Obj_Challenge_Box;
    public SceneObject? Obj_Ok;

    /// <summary>The stone's reward card.</summary>
    public SC_SelectCard? selectCard;
    public string talk = string.Empty;
    public bool bPlayCheck;
    public int difficulty;
    public QB_SealedStone.STONE_DIFFICULT travelDifficult;
    /// <summary>
    /// Seconds gathered towards the next letter. Starting at -1 holds the first letter back for a
    /// little over one second.
    /// </summary>
    public float talkDealy = -1f;
    public int talkLength;
    public bool binputCheck;
    public int lc = -1;

    public SC_Global G => _G ??= SC_Global.Ins;

    private static string IllustName => CS_AssetBundleManager.ins?.ASSET_ILLUST_RHEA ?? string.Empty;

    /// <summary>
    /// Loads the illustration that OnDisable unloads by the same name, so the two must stay paired.
    /// </summary>
    protected override void Awake()
    {
        if (CS_AssetBundleManager.ins is { } assets)
        {
            assets.loadTextureFromAsset(assets.ASSET_ILLUST_RHEA, CS_AssetBundleManager.TEXTURE_TYPE.ILLUST);
        }

        binputCheck = false;
        SC_MenuTravel.Show(Obj_Challenge_Box, false);
        SC_MenuTravel.Show(Obj_Ok, false);
        LC();
    }

    protected override void OnDisable()
    {
        if (IllustName.Length > 0)
        {
            MV_MemoryManager.ins.unloadTexture(IllustName);
        }
    }

    public void Init(int _difficulty, QB_SealedStone.STONE_DIFFICULT _travelDifficult)
    {
        var td = TD.Ins;
        var s = G.getSealedStone;
        G.eventPopup = true;
        difficulty = _difficulty;
        travelDifficult = _travelDifficult;
        talk = td.SEALROCK_GODDRESS_TALK;
        if (Label_Reward_Info != null)
        {
            Label_Reward_Info.Text = td.SEALROCK_REWARD_INFOMATION;
        }

        if (selectCard != null)
        {
            if (selectCard.anchor is { } turn && turn != null)
            {
                turn.Play(SC_ScoreCard.ClipShow);
            }

            selectCard.SealedStoneReset(_difficulty);
        }

        var playable = true;
        // Progress below the stone's number means an earlier stone comes first, so the hint names
        // the chapter of the stone just before this one. Progress equal to the number makes this
        // stone the next one, and its own chapters must then be all cleared. With progress 5,
        // stone 7 hints at stone 6, while stone 3 is playable at once.
        if (s < _difficulty)
        {
            talk = talk + td.SEALROCK_UNLOCK + td.SEALROCK_LIMIT_1 + HowToSealedStone_Unrock(_difficulty - 1) + " " + td.SEALROCK;
            playable = false;
        }
        else if (s == _difficulty && !G.StageAllClearCheck(_difficulty))
        {
            talk = talk + td.SEALROCK_UNLOCK + td.SEALROCK_LIMIT_2 + HowToSealedStone_Unrock(_difficulty);
            playable = false;
        }

        bPlayCheck = playable;
        SC_MenuTravel.Show(Obj_Challenge_Box, playable);
        if (Label_Goddress_Talk != null)
        {
            Label_Goddress_Talk.Text = string.Empty;
        }

        talkLength = 0;
    }

    /// <summary>"(difficulty word) chapter name" of the element chapter a stone asks to be cleared; empty outside 0–23.</summary>
    public string HowToSealedStone_Unrock(int _difficulty)
    {
        if (!QB_SealedStone.IsStone(_difficulty))
        {
            return string.Empty;
        }

        var td = TD.Ins;
        // Stones run in blocks of six, one block per difficulty: stone 14 gives level 2, the
        // higher difficulty, and 14 % 6 = 2 picks the third entry of ChapterSetOf.
        var level = _difficulty / 6;
        var word = level switch
        {
            0 => td.TRAVEL_STARTER,
            1 => td.TRAVEL_DIFFICULTY_NORMAL,
            2 => td.TRAVEL_DIFFICULTY_HIGHER,
            _ => td.TRAVEL_DIFFICULTY_SUPERLATIVE,
        };
        var set = QB_Travel_Stage_Ctrl.ChapterSetOf[_difficulty % 6];
        var chapter = TravelRules.ChapterAt(Chapters, set, level);
        return "(" + word + ") " + TravelRules.Localised(chapter?.chapterName);
    }

    public void LC()
    {
        var td = TD.Ins;
        SetText(Label_Challenge, td.TRAVEL_DUNGEON_CHALLENGE);
        SetText(Label_GiveUp, td.GIVE_UP);
        SetText(Label_Ok, td.OK);
    }

    protected override void Update()
    {
        // Typing goes on only once the wait has passed TALK_STEP_SECONDS; until then the branch
        // below adds up frame time. When the whole text is out, a stone that cannot be played gets
        // its OK button.
        if (talkDealy > TALK_STEP_SECONDS && talkLength < talk.Length)
        {
            if (binputCheck)
            {
                SetText(Label_Goddress_Talk, talk);
                talkLength = talk.Length;
                if (!bPlayCheck)
                {
                    SC_MenuTravel.Show(Obj_Ok, true);
                }
            }
            else
            {
                // A touch is read only on a typing step. It sets the flag here, and the following
                // step shows the whole speech at once.
                if (World.Input.PrimaryTouch is { Phase: not Engine.Input.TouchPhase.Ended })
                {
                    binputCheck = true;
                }

                var next = talk[talkLength];
                // A space leaves the wait as it is, so the letter after it appears on the next
                // Update without a new delay.
                if (next != ' ')
                {
                    talkDealy = 0f;
                }

                talkLength++;
                SetText(Label_Goddress_Talk, talk[..talkLength]);
            }
        }
        else if (talkLength < talk.Length)
        {
            talkDealy += GControl.deltaTime;
        }
        else if (!bPlayCheck)
        {
            SC_MenuTravel.Show(Obj_Ok, true);
        }

        // Only the button captions follow a language change; the speech and the reward text keep
        // the wording Init gave them.
        if (CS_OS_Support.LANGUAGE_CODE != lc)
        {
            lc = CS_OS_Support.LANGUAGE_CODE;
            LC();
        }

        // A dialog over the popup takes the back key itself.
        if (World.Input.WasPressed(Key.Escape) && !G.popup)
        {
            Exit();
        }
    }

    public void Press_Start()
    {
        var g = G;
        var sets = Chapters;
        // Index SEAL_STAGE_CODE must exist in the table. The empty array that Chapters returns
        // without a database also ends here.
        if (sets.Length <= SEAL_STAGE_CODE)
        {
            return;
        }

        var element = difficulty % 6;
        for (var i = 0; i < Config.BATTLE_TEAM_MONSTER_COUNT; i++)
        {
            // One empty team slot is enough to stop the start. The dialog's answer goes to
            // Exit_Check, which closes this popup when it is true.
            if (!g.isInventoryMonsterExists(g.battleMonster[g.battleTeam, i]))
            {
                var title = TravelRules.Localised(TravelRules.ChapterAt(sets, SEAL_STAGE_CODE, element)?.chapterName);
                PopupMessage.Open(title, TD.Ins.MESSAGE_NEED_SET_BATTLE_TEAM, Exit_Check, PopupButtonOption.ONE_BUTTON);
                return;
            }
        }

        // The element picks the chapter inside the sealed-rock set and the difficulty picks its
        // stage: stone 14 opened as NORMAL reads chapter 2, stage 2.
        var row = (int)travelDifficult % 4;
        if (TravelRules.StageAt(sets, SEAL_STAGE_CODE, element, 0, row) is not { } stage)
        {
            Log.Error("[QB_Goddress] -> Press_Start : the sealed-rock table has no stage for stone " + difficulty);
            return;
        }

        // The shared battle selection is written only after the team and stage checks have passed,
        // so a refused start leaves the previous selection in place.
        g.challengeDungeonType = SC_Global.DUNGEON_TYPE.SEALROCK;
        g.pvp_State = SC_Global.PVP_STATE.NON_PVP;
        g.chapter = SEAL_STAGE_CODE;
        g.chapterLevel = element;
        g.chapterDiff = 0;
        g.stageIndex = row;
        if (g.ServerFacade() is not { } facade)
        {
            return;
        }

        facade.BattleStart(stage.stageCode, -1, 0, 0, 0, SC_Global.DUNGEON_TYPE.SEALROCK);
        Exit();
    }

    /// <summary>
    /// Stone markers ignore presses while isGoddress is set, so each way of closing the popup has
    /// to come through here.
    /// </summary>
    public void Exit()
    {
        G.isGoddress = false;
        G.eventPopup = false;
        World.Destroy(GameObject);
    }

    public void Exit_Check(bool check)
    {
        if (check)
        {
            Exit();
        }
    }

    private ChapterSet[] Chapters => G.dataBase is { } db && db != null ? db.chapter : Array.Empty<ChapterSet>();

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
