namespace Desktop.Tests.Composition;

/// <summary>
/// What the product leaves absent on purpose, each with the reason a reader can check. An entry
/// whose link or component the product now sets or places fails the check, so the list only keeps
/// what truly stays absent. "wired by links" marks entries that work under way elsewhere is
/// wiring; the check names each one once it is set.
/// </summary>
internal static class CompositionAllowList
{
    private const string NotBuiltScreen = "the quest, achievement and journey screens are not built, so nothing shows: ";
    private const string NotBuiltStory = "story playback and the tutorial are not built: ";
    private const string SceneData = "a scene-data behaviour named nowhere outside its own file: no screen of the game carries it";
    private const string GalleryShows = "; the gallery page shows it";
    private const string StepTag = "the step tag of a monster type without a bone figure: only the types of StepFormTemplates.Forms have one, and the tag's steps wait in the step-script table";

    public static readonly Dictionary<string, string> Links = new(StringComparer.Ordinal)
    {
        ["Game.League.Guild.GuildWarRequests.Override"] = "a test seam: absent means the server object, the product's own sender",
        ["Game.Monsters.SC_EnhanceShowInfo.ReceivedQueued"] = "the friends screen keeps no queue of received items, so none waits",
        ["Game.Net.AccountTraces.TutorialKey"] = NotBuiltStory + "the tutorial store's per-account key",
        ["Game.Platform.CS_OS_Support.StorePurchaseLink"] = "the desktop has no device store; while absent every purchase says the store is not available",
        ["Game.Quests.QuestLinks.FlagQuestMenuRefresh"] = NotBuiltScreen + "the quest screen's refresh flag",
        ["Game.Quests.QuestLinks.RebuildAchievementScreen"] = NotBuiltScreen + "the achievement screen's rebuild",
        ["Game.Quests.QuestLinks.RedrawJourneySlots"] = NotBuiltScreen + "the journey slot box's slots",
        ["Game.Quests.QuestLinks.ShowJourneyCount"] = NotBuiltScreen + "the journey slot box's count",
        ["Game.Quests.QuestLinks.SortQuestScreen"] = NotBuiltScreen + "the quest screen's row order",
        ["Game.Shell.SC_Global.KeepScreenAwakeHook"] = "a platform call this desktop build does not make: a desktop window never dims",
        ["Game.Story.SC_ScenarioMain.ClearEventAddItemHook"] = NotBuiltStory + "the story clear's reward icons",
        ["Game.Text.TD.ComposedSettingsSource"] = "a test seam: absent means the configuration's own settings",
        ["Game.Text.TD.GlobalDeviceLanguage"] = "not linked yet: the global state's device language; while absent the platform-support class is asked directly", // wired by links
        ["Game.Ui.LogoControl.IsPortraitScreen"] = "a desktop window is always landscape, so its constant answer is the real one",
        ["Game.Ui.SC_MenuMain.AchievementCount"] = NotBuiltScreen + "the achievement counters",
        ["Game.Ui.SC_MenuMain.TutorialCheck"] = NotBuiltStory + "the tutorial check of the waiting room's first frame",
    };

    /// <summary>Instance links of live components that the product leaves empty on purpose.</summary>
    public static readonly Dictionary<string, string> InstanceLinks = new(StringComparer.Ordinal)
    {
    };

    /// <summary>Members of a linked service that give a constant or only log, because that is their real answer here.</summary>
    public static readonly Dictionary<string, string> ServiceMembers = new(StringComparer.Ordinal)
    {
    };

    /// <summary>Interfaces product code asks an object for that no product type implements.</summary>
    public static readonly Dictionary<string, string> Casts = new(StringComparer.Ordinal)
    {
        ["Game.Battle.IBattleScenarioOwner"] = NotBuiltStory + "the story playback that owns a scripted fight",
        ["Game.Story.ITutorialMenu"] = NotBuiltStory + "the main menu's tutorial state",
    };

    /// <summary>Interfaces test fakes implement that no product type implements.</summary>
    public static readonly Dictionary<string, string> FakedInterfaces = new(StringComparer.Ordinal)
    {
        ["Game.Battle.IBattleScenarioOwner"] = NotBuiltStory + "the fight tests play a scripted fight under a story owner of their own",
        ["Game.Platform.IStorePurchase"] = "the desktop has no device store; the shop's tests check the purchase road against a recording store",
        ["Game.Shell.ICS_TutorialControl_PlayerPrefsHandler"] = NotBuiltStory + "the tutorial's stored progress, which its own tests fake",
        ["Game.Story.ITutorialMenu"] = NotBuiltStory + "the main menu's tutorial state, which the tutorial's tests fake",
    };

    public static readonly Dictionary<string, string> Components = new(StringComparer.Ordinal)
    {
        ["Game.Adventure.ClearEvent_Scenario"] = NotBuiltStory + "the story clear's reward banner",
        ["Game.Adventure.SC_TravelElementalPositionReset"] = SceneData,
        ["Game.Adventure.TravelFlag"] = SceneData,
        ["Game.Battle.BoneAnimationController"] = SceneData,
        ["Game.Battle.QBTag17010"] = StepTag,
        ["Game.Battle.QBTag17011"] = StepTag,
        ["Game.Battle.QBTag17020"] = StepTag,
        ["Game.Battle.QBTag17021"] = StepTag,
        ["Game.Battle.QBTag17022"] = StepTag,
        ["Game.Battle.QBTag18010"] = StepTag,
        ["Game.Battle.QBTag18011"] = StepTag,
        ["Game.Battle.QBTag18020"] = StepTag,
        ["Game.Battle.QBTag18021"] = StepTag,
        ["Game.Battle.QBTag18022"] = StepTag,
        ["Game.Battle.QBTag18030"] = StepTag,
        ["Game.Battle.QBTag18031"] = StepTag,
        ["Game.Battle.QBTag18032"] = StepTag,
        ["Game.Battle.QBTag18040"] = StepTag,
        ["Game.Battle.QBTag18041"] = StepTag,
        ["Game.Battle.QBTag18042"] = StepTag,
        ["Game.Battle.QBTag18050"] = StepTag,
        ["Game.Battle.QBTag18051"] = StepTag,
        ["Game.Battle.QBTag18052"] = StepTag,
        ["Game.Battle.QBTag5100"] = StepTag,
        ["Game.Battle.QBTag5101"] = StepTag,
        ["Game.Battle.QBTag5102"] = StepTag,
        ["Game.Battle.QBTag5110"] = StepTag,
        ["Game.Battle.QBTag5111"] = StepTag,
        ["Game.Battle.QBTag5112"] = StepTag,
        ["Game.Battle.QBTag5120"] = StepTag,
        ["Game.Battle.QBTag5121"] = StepTag,
        ["Game.Battle.QBTag5130"] = StepTag,
        ["Game.Battle.QBTag5131"] = StepTag,
        ["Game.Battle.QBTag5140"] = StepTag,
        ["Game.Battle.QBTag5141"] = StepTag,
        ["Game.Battle.QBTag5142"] = StepTag,
        ["Game.Battle.RZTag5010"] = StepTag,
        ["Game.Battle.RZTag5011"] = StepTag,
        ["Game.Battle.RZTag5021"] = StepTag,
        ["Game.Battle.RZTag5022"] = StepTag,
        ["Game.Battle.RZTag5030"] = StepTag,
        ["Game.Battle.RZTag5031"] = StepTag,
        ["Game.Battle.RZTag5032"] = StepTag,
        ["Game.Battle.RZTag5040"] = StepTag,
        ["Game.Battle.RZTag5041"] = StepTag,
        ["Game.Battle.RZTag5042"] = StepTag,
        ["Game.Battle.RZTag5050"] = StepTag,
        ["Game.Battle.RZTag5051"] = StepTag,
        ["Game.Battle.RZTag5052"] = StepTag,
        ["Game.Battle.RZTag5060"] = StepTag,
        ["Game.Battle.RZTag5061"] = StepTag,
        ["Game.Battle.RZTag5070"] = StepTag,
        ["Game.Battle.RZTag5071"] = StepTag,
        ["Game.Battle.RZTag5080"] = StepTag,
        ["Game.Battle.RZTag5081"] = StepTag,
        ["Game.Battle.RZTag5082"] = StepTag,
        ["Game.Battle.RZTag5090"] = StepTag,
        ["Game.Battle.RZTag5091"] = StepTag,
        ["Game.Battle.RZTag5092"] = StepTag,
        ["Game.Battle.RZTag601"] = StepTag,
        ["Game.Battle.RZTag6020"] = StepTag,
        ["Game.Battle.RZTag6021"] = StepTag,
        ["Game.Battle.RZTag6022"] = StepTag,
        ["Game.Battle.SC_FightStart"] = "the stage's fight-start and win banners (SC_StageMain.fightStart, fightWin), which the stage's builder leaves empty",
        ["Game.Battle.SC_SMAnimationPlay"] = SceneData,
        ["Game.Battle.SC_SkillGauge"] = SceneData,
        ["Game.Battle.SC_SkillInfo"] = SceneData,
        ["Game.Battle.SC_SkillSelectAndDestroy"] = SceneData,
        ["Game.Battle.SC_TargetSelectDestroy"] = SceneData,
        ["Game.Data.SettingData"] = "its tables are static and read without an instance; no object needs to carry it",
        ["Game.League.SC_ShowHonorPointCount"] = SceneData,
        ["Game.Monsters.CS_Manual"] = SceneData,
        ["Game.Monsters.QB_NewMonsterShop"] = SceneData,
        ["Game.Monsters.QB_NewMonster_Icon"] = "the new-monster sale window's icon, whose template (QB_NewMonsterShop's) no screen builds",
        ["Game.Monsters.QB_NewMonster_Show"] = SceneData,
        ["Game.Platform.CS_AD_Video"] = "rewarded videos: a platform service this desktop build does not have",
        ["Game.Quests.SC_MenuQuest"] = NotBuiltScreen + "the quest screen itself",
        ["Game.Shell.BoolComp"] = SceneData,
        ["Game.Shell.LC_PopUpUI"] = SceneData,
        ["Game.Shell.SC_DontDestroy"] = SceneData,
        ["Game.Shell.SC_Quit"] = SceneData,
        ["Game.Shell.TextInput"] = SceneData,
        ["Game.Shop.CS_CurrencyTypeSet"] = SceneData,
        ["Game.Story.CS_TutorialControl_PlayerPrefsHandler"] = NotBuiltStory + "the tutorial's stored progress",
        ["Game.Story.CS_Tutorial_SetEscapeBlock"] = NotBuiltStory + "the tutorial's back-key block",
        ["Game.Text.LanguageManager_Scenario"] = NotBuiltStory + "the story texts",
        ["Game.Text.LanguageManager_Scenario_EventElemental1"] = NotBuiltStory + "an event story's texts",
        ["Game.Text.LanguageManager_Scenario_EventElemental2"] = NotBuiltStory + "an event story's texts",
        ["Game.Text.LanguageManager_Scenario_EventElementalTutorial"] = NotBuiltStory + "an event tutorial's texts",
        ["Game.Text.LanguageManager_Totorial_Story_1"] = NotBuiltStory + "a tutorial story's texts",
        ["Game.Text.LanguageManager_Totorial_Story_19"] = NotBuiltStory + "a tutorial story's texts",
        ["Game.Ui.CS_KeyboardTextInputer"] = SceneData,
        ["Game.Ui.CS_SelfActive"] = SceneData,
        ["Game.Ui.CS_SelfDestroy"] = SceneData,
        ["Game.Ui.QB_Event_Method"] = SceneData,
        ["Game.Ui.QB_ObjectTimer"] = SceneData,
        ["Game.Ui.QB_SpriteAnimation"] = SceneData,
        ["Game.Ui.QB_Summon_Effect"] = SceneData,
        ["Game.Ui.SC_Alpha_Arr"] = SceneData,
        ["Game.Ui.SC_Angle"] = SceneData + GalleryShows,
        ["Game.Ui.SC_AngleToTarget"] = SceneData,
        ["Game.Ui.SC_AnimationContinue"] = SceneData,
        ["Game.Ui.SC_AnimationEndDelete"] = SceneData,
        ["Game.Ui.SC_AnimationLooping"] = SceneData,
        ["Game.Ui.SC_AnimationSpeed"] = SceneData,
        ["Game.Ui.SC_AutoDepth"] = SceneData,
        ["Game.Ui.SC_AutoDisactivate"] = SceneData,
        ["Game.Ui.SC_AutoXScale"] = SceneData,
        ["Game.Ui.SC_AutoYPosition"] = SceneData,
        ["Game.Ui.SC_BuyItem"] = SceneData,
        ["Game.Ui.SC_ChangePositionForce"] = SceneData,
        ["Game.Ui.SC_EffectBird"] = SceneData,
        ["Game.Ui.SC_EffectForm"] = "the buff icon's arrival effect, which the buff display reads when the icon's template carries one; no icon template of the game does" + GalleryShows,
        ["Game.Ui.SC_EffectMaker"] = "a scene-data effect spawner (its handler SC_EffectMakerHandler names it) that no screen of the game carries" + GalleryShows,
        ["Game.Ui.SC_EffectMakerHandler"] = SceneData,
        ["Game.Ui.SC_EffectShake"] = SceneData,
        ["Game.Ui.SC_EffectStormWind"] = SceneData,
        ["Game.Ui.SC_EffectStormWind1"] = SceneData,
        ["Game.Ui.SC_GravityEffect"] = SceneData,
        ["Game.Ui.SC_ItemTicket"] = SceneData,
        ["Game.Ui.SC_JustPlayYourFxkingAnimation"] = SceneData,
        ["Game.Ui.SC_KeepStartPosition"] = SceneData,
        ["Game.Ui.SC_LabelCollider"] = SceneData,
        ["Game.Ui.SC_LabelColorReset"] = SceneData,
        ["Game.Ui.SC_LabelShadow"] = SceneData,
        ["Game.Ui.SC_Move"] = SceneData,
        ["Game.Ui.SC_RandomAngle"] = SceneData,
        ["Game.Ui.SC_RandomSprite"] = SceneData,
        ["Game.Ui.SC_RotateLock"] = SceneData,
        ["Game.Ui.SC_ScaleAdd"] = SceneData + GalleryShows,
        ["Game.Ui.SC_SendMessage"] = SceneData,
        ["Game.Ui.SC_SpriteColorReset"] = SceneData,
        ["Game.Ui.SC_Test00"] = "a developer's test behaviour of the scenes; no screen carries it",
        ["Game.Ui.SC_Test01_ShowSpriteInfo"] = "a developer's test behaviour of the scenes; no screen carries it",
        ["Game.Ui.SC_Test02_MagicPosition"] = "a developer's test behaviour of the scenes; no screen carries it",
        ["Game.Ui.SC_Title"] = "not linked yet: the title screen", // wired by links
        ["Game.Ui.SC_UIlabel_Font_Alpha"] = SceneData + GalleryShows,
        ["Game.Ui.SC_ViewMoving"] = SceneData,
        ["Game.Ui.SceneMain_Event"] = "not linked yet: the event screen's scene hook", // wired by links
        ["Game.Ui.TweenControl"] = SceneData,
        ["Game.Ui.UIButtonCollider"] = SceneData,
        ["Game.Ui.UIButtonMessageTarget"] = SceneData,
    };
}
