/*
 * Names the absences that the composition checks excuse, so that a missing link, component type or
 * interface implementation without an entry here makes a test fail. CompositionCheckTests passes
 * the table that fits each check along with what the road recorded, and CompositionCheck compares
 * the two in both directions: an absence without an entry fails, and so does an entry whose
 * absence has gone. Only the keys decide in CompositionCheck; the reason is text for the reader.
 * The constants hold reasons that several entries share, and an entry can append its own detail.
 * An entry silences a failure, so its reason has to be true of the product.
 */
namespace Desktop.Tests.Composition;

/// <summary>
/// What the product leaves absent on purpose, each with the reason a reader can check. An entry
/// whose link or component the product now sets or places fails the check, so the list only keeps
/// what truly stays absent. A component whose builder the road never runs is listed with that
/// builder, so a scripted run that reaches it names the entry to drop.
/// </summary>
internal static class CompositionAllowList
{
    /// <summary>
    /// Ends in a colon and a space so that the entry's own detail can follow. One screen can have
    /// entries in several tables: the quest screen has its refresh flag in Links, SC_MenuMain.MQ in
    /// InstanceLinks and SC_MenuQuest in Components. Once a run builds that screen and sets its
    /// links, the entries go stale in all of these tables, so look through each of them rather than
    /// only the one a failure names.
    /// </summary>
    private const string NotBuiltScreen = "the quest, achievement, event and journey screens are not built, so nothing shows: ";
    /// <summary>
    /// A prefix like the one above, shared by Links, Casts, FakedInterfaces and Components.
    /// ITutorialMenu stands in both Casts and FakedInterfaces because two separate checks read
    /// them: one looks at interfaces that product code casts to, the other at interfaces that test
    /// fakes implement. When a product type comes to implement that interface, both entries lose
    /// their reason, and the tutorial entries of the other two tables should be read again as well.
    /// </summary>
    private const string NotBuiltTutorial = "the tutorial is not built: ";
    /// <summary>
    /// A whole reason that needs no detail after it, used only in Components. The check does not
    /// test the claim about the source: it looks at whether an instance lived on the road or a
    /// method that ran there adds the type. A new mention of the type in some other file therefore
    /// leaves the entry standing, while a screen that really carries the component makes it fail as
    /// stale.
    /// </summary>
    private const string SceneData = "a scene-data behaviour named nowhere outside its own file: no screen of the game carries it";
    /// <summary>
    /// A suffix, hence the leading semicolon; it follows a complete reason, as in SceneData +
    /// GalleryShows for SC_Angle. Being shown in the gallery does not make a type placed: the
    /// component check calls ComponentRules.AddedBy with gallery false, which skips outer types
    /// whose namespace starts with Desktop.Gallery. So an entry with this suffix is still needed
    /// although code that adds the component exists and can be seen working there.
    /// </summary>
    private const string GalleryShows = "; the gallery page shows it";
    /// <summary>
    /// Prefix for components that do have a builder. The check passes the methods that ran to
    /// ComponentRules.AddedBy, so a builder outside that set places nothing and the type needs an
    /// entry. It counts by whole method: once a method has run, each AddComponent call in its body
    /// counts, even one in a branch that was not taken. Extending a scripted run can therefore make
    /// such an entry stale before any instance of the component has lived.
    /// </summary>
    private const string NotOnRoad = "its builder is product code no run of the road calls: ";
    /// <summary>
    /// Built on NotOnRoad, so it reads as one sentence about a builder that exists but is not
    /// reached. It differs from StepTag, where the monster type has no form to build at all. The
    /// number in a tag does not tell which reason fits: QBTag17012 and RZTag5020 stand here, while
    /// QBTag17022 and RZTag5021 are step tags. Look the type up in StepFormTemplates before
    /// choosing, and expect a new fight on the road to turn some of these entries stale.
    /// </summary>
    private const string Unfought = NotOnRoad + "the step forms (StepFormTemplates) of a monster type no fight of the road puts on the field";
    /// <summary>
    /// The counterpart of Unfought for skills: the effect has a template, but no fighter on the
    /// road uses the skill that asks for it. Giving a fighter of a scripted run such a skill, for
    /// example the one behind SC_AirStrike, places the component, and the check then asks for the
    /// entry to be dropped. The change to the run and the removal of the entry belong together.
    /// </summary>
    private const string UnusedSkill = NotOnRoad + "the battle effect templates (BattleEffectTemplates) of a skill no fighter of the road uses";
    /// <summary>
    /// Used only in InstanceLinks, one entry for each link. The reason holds only while the
    /// component itself tests the link before using it, so read that code before giving this reason
    /// to another link. The entry also needs the component to be live on the road: if no run shows
    /// it any more, the census has no such link and the entry fails as naming nothing, just as it
    /// would after a rename of the member.
    /// </summary>
    private const string Caption = "a caption or picture its screen's builder does not make; the component checks it and skips it while empty";
    /// <summary>
    /// For links that stay empty in the product because the component then falls back on its own
    /// object, such as the requests of QB_ChampsReward. Here the empty state is the right one: if
    /// product code starts to fill the link on the road, the entry fails as stale. That failure is
    /// a prompt to check who sets it, since a value other than the default would then be in use.
    /// </summary>
    private const string OwnDefault = "a test seam: while empty the component uses the product's own (the server object, the facade beside the global object, the main menu's list, the registered guide)";
    /// <summary>
    /// Given to whole-type entries, whose keys end in ".*". Such an entry covers each empty caption
    /// of its binder, including one added later, so a caption that a screen should make but does
    /// not goes unreported. Captions that are set are not reported as stale either; the entry fails
    /// only when none of the binder's links is empty any more or when the binder no longer appears
    /// on the road.
    /// </summary>
    private const string TextBinder = "a text binder's caption links: the binder writes each caption its screen's builder makes and skips the rest; the binders' captions are their screens' concern, not a door between screens";
    /// <summary>
    /// These captions of LanguageManager_Scenario are listed one by one instead of with a ".*"
    /// entry, which keeps the rest of that binder under the check. If the story screen stops making
    /// one of its other captions, say after a change to its builder, that link is reported as never
    /// set. A whole-type entry here would hide such a loss.
    /// </summary>
    private const string StoryScreenCaption = "a caption of the story battle's binder that its screen does not show (it has no fight banners, reward note or escape button); the binder skips it";
    /// <summary>
    /// For tags whose monster type StepFormTemplates.Forms does not hold, so that no builder could
    /// add them however many fights the road plays. When a type gets a form there, this reason
    /// stops being true at once, but the check notices only when a run puts the monster on the
    /// field. Until then the entry should move to Unfought, which says that the builder exists and
    /// waits for a fight.
    /// </summary>
    private const string StepTag = "the step tag of a monster type without a bone figure: only the types of StepFormTemplates.Forms have one, and the tag's steps wait in the step-script table";

    /// <summary>
    /// Keys are the full type name and the member, compared by exact case with the names the road
    /// reports. An entry excuses any kind of absence, so a link that is set to a stub passes just
    /// like one that is unset. A key that matches no reported link fails, which catches a renamed
    /// member. The indexer form of the initializer assigns, so a key written twice raises no error
    /// and keeps the later reason.
    /// </summary>
    public static readonly Dictionary<string, string> Links = new(StringComparer.Ordinal)
    {
        ["Game.League.Guild.GuildWarRequests.Override"] = "a test seam: absent means the server object, the product's own sender",
        ["Game.Platform.CS_OS_Support.StorePurchaseLink"] = "the desktop has no device store; while absent every purchase says the store is not available",
        ["Game.Quests.QuestLinks.FlagQuestMenuRefresh"] = NotBuiltScreen + "the quest screen's refresh flag",
        ["Game.Quests.QuestLinks.RebuildAchievementScreen"] = NotBuiltScreen + "the achievement screen's rebuild",
        ["Game.Quests.QuestLinks.RedrawJourneySlots"] = NotBuiltScreen + "the journey slot box's slots",
        ["Game.Quests.QuestLinks.ShowJourneyCount"] = NotBuiltScreen + "the journey slot box's count",
        ["Game.Quests.QuestLinks.SortQuestScreen"] = NotBuiltScreen + "the quest screen's row order",
        ["Game.Shell.SC_Global.KeepScreenAwakeHook"] = "a platform call this desktop build does not make: a desktop window never dims",
        ["Game.Text.TD.ComposedSettingsSource"] = "a test seam: absent means the configuration's own settings",
        ["Game.Text.TD.GlobalDeviceLanguage"] = "a seam for the global state's platform connector; absent, the text table asks the platform-support class directly for the device language",
        ["Game.Ui.LogoControl.IsPortraitScreen"] = "a desktop window is always landscape, so its constant answer is the real one",
        ["Game.Ui.SC_MenuMain.AchievementCount"] = NotBuiltScreen + "the achievement counters",
        ["Game.Ui.SC_MenuMain.TutorialCheck"] = NotBuiltTutorial + "the tutorial check of the waiting room's first frame",
    };

    /// <summary>Instance links of live components that the product leaves empty on purpose.</summary>
    public static readonly Dictionary<string, string> InstanceLinks = new(StringComparer.Ordinal)
    {
        ["Game.Adventure.LanguageManager_Adventure.*"] = TextBinder,
        ["Game.Adventure.SC_StageMain.fightStart"] = "the stage's fight-start banner, which the stage's builder leaves empty (see SC_FightStart)",
        ["Game.Adventure.SC_StageMain.fightWin"] = "the stage's win banner, which the stage's builder leaves empty (see SC_FightStart)",
        ["Game.Adventure.SC_StageMain.labelDia"] = Caption,
        ["Game.Battle.CS_Button_AutoBattle.thisAnimation"] = Caption,
        ["Game.Battle.SC_BattleMain.continuousAttackMonster"] = "the fighter of a running continuous attack, set by the fight while one runs; no fight of the road makes one",
        ["Game.League.Guild.CS_Guild_Menu_League.requests"] = OwnDefault,
        ["Game.League.Guild.QB_ChampsReward.requests"] = OwnDefault,
        ["Game.League.Guild.QB_Guild_Champs.requests"] = OwnDefault,
        ["Game.League.Raid.SC_MenuRade._dkServerConnect"] = OwnDefault,
        ["Game.League.Raid.SC_RadeMain._dkServerConnect"] = OwnDefault,
        ["Game.League.SC_MenuPvp.rankScroll"] = Caption,
        ["Game.Monsters.QB_Item_OptionChange.trsGrid"] = Caption,
        ["Game.Monsters.SC_MenuMonster.monsterAnimation"] = Caption,
        ["Game.Monsters.SC_MonsterIcon.selectAnimation"] = Caption,
        ["Game.Monsters.SC_MonsterShowInfo.MSIS1"] = Caption,
        ["Game.Shell.PopupMessage.Label_GoToCafe"] = Caption,
        ["Game.Shell.PopupMessage.Label_Server"] = Caption,
        ["Game.Shell.PopupMessage.Pref_Manual_Encyclopedia_All"] = OwnDefault,
        ["Game.Shell.PopupMessage.face"] = Caption,
        ["Game.Shop.Character.motionLabel"] = Caption,
        ["Game.Shop.Character.motionSprite"] = Caption,
        ["Game.Shop.SC_MenuCharacterShop._characters"] = OwnDefault,
        ["Game.Shop.SC_ValueManager.SPAWN_SHOP_DAILY_EQUIPMENT_CASH"] = Caption,
        ["Game.Shop.SC_ValueManager.SPAWN_SHOP_DAILY_MONSTER_CASH"] = Caption,
        ["Game.Text.LanguageManager_GlobalRaid.*"] = TextBinder,
        ["Game.Text.LanguageManager_Init.*"] = TextBinder,
        ["Game.Text.LanguageManager_Login.*"] = TextBinder,
        ["Game.Text.LanguageManager_Scenario.Alread_Got_Reward"] = StoryScreenCaption,
        ["Game.Text.LanguageManager_Scenario.Fight_Start_In"] = StoryScreenCaption,
        ["Game.Text.LanguageManager_Scenario.Fight_Start_Out"] = StoryScreenCaption,
        ["Game.Text.LanguageManager_Scenario.Fight_Win_In"] = StoryScreenCaption,
        ["Game.Text.LanguageManager_Scenario.Fight_Win_Out"] = StoryScreenCaption,
        ["Game.Text.LanguageManager_Scenario.Label_Escape"] = StoryScreenCaption,
        ["Game.Text.LanguageManager_Main.*"] = TextBinder,
        ["Game.Text.LanguageManager_Main_Achievement.*"] = NotBuiltScreen + "the achievement screen's rows, which its placeholder does not make",
        ["Game.Text.LanguageManager_Main_Event.*"] = NotBuiltScreen + "the event screen's rows, which its placeholder does not make",
        ["Game.Text.LanguageManager_Main_Monster.*"] = TextBinder,
        ["Game.Text.LanguageManager_Main_Shop.*"] = TextBinder,
        ["Game.Text.LanguageManager_Main_Travel.*"] = TextBinder,
        ["Game.Ui.SC_MenuMain.Journey_Panel"] = NotBuiltScreen + "the journey screen",
        ["Game.Ui.SC_MenuMain.MQ"] = NotBuiltScreen + "the quest screen",
        ["Game.Ui.SC_UserState.expPersent"] = Caption,
    };

    /// <summary>Members of a linked service that give a constant or only log, because that is their real answer here.</summary>
    public static readonly Dictionary<string, string> ServiceMembers = new(StringComparer.Ordinal)
    {
    };

    /// <summary>Interfaces product code asks an object for that no product type implements.</summary>
    public static readonly Dictionary<string, string> Casts = new(StringComparer.Ordinal)
    {
        ["Game.Story.ITutorialMenu"] = NotBuiltTutorial + "the main menu's tutorial state",
    };

    /// <summary>Interfaces test fakes implement that no product type implements.</summary>
    public static readonly Dictionary<string, string> FakedInterfaces = new(StringComparer.Ordinal)
    {
        ["Game.Platform.IStorePurchase"] = "the desktop has no device store; the shop's tests check the purchase road against a recording store",
        ["Game.Story.ITutorialMenu"] = NotBuiltTutorial + "the main menu's tutorial state, which the tutorial's tests fake",
    };

    /// <summary>
    /// Component types the road places only when a draw gives them: whether a run meets them is
    /// chance, so their presence is judged neither way.
    /// </summary>
    public static readonly Dictionary<string, string> ByChance = new(StringComparer.Ordinal)
    {
        ["Game.Adventure.SC_DropItem"] = "the field's item drops (DropTemplates), which fall only when a stage's draw gives one",
        ["Game.Adventure.SC_Egg"] = "the field's egg drop (DropTemplates), which falls only when a fight's draw gives one",
        ["Game.Adventure.SC_ItemEgg"] = "the field's item-egg drop (DropTemplates), which falls only when a fight's draw gives one",
    };

    /// <summary>
    /// Component types that are neither alive on the road nor added by a method that ran there.
    /// Keys must equal Type.FullName of a concrete type that ComponentRules.All returns; a renamed,
    /// removed or abstract type makes its entry fail as naming no component type. Keep the keys
    /// apart from those of ByChance: that table is looked at first and skips the type, so an entry
    /// here for the same type would never be reported as stale.
    /// </summary>
    public static readonly Dictionary<string, string> Components = new(StringComparer.Ordinal)
    {
        ["Game.Adventure.QB_Dungeon_Reward"] = NotOnRoad + "the daily dungeon page's reward rows (TravelDungeonPageBuilder's \"Dungeon Reward\" template)",
        ["Game.Adventure.SC_TravelElementalPositionReset"] = SceneData,
        ["Game.Adventure.TravelFlag"] = SceneData,
        ["Game.Battle.BoneAnimationController"] = SceneData,
        ["Game.Battle.QBTag17010"] = StepTag,
        ["Game.Battle.QBTag17011"] = StepTag,
        ["Game.Battle.QBTag17012"] = Unfought,
        ["Game.Battle.QBTag17020"] = StepTag,
        ["Game.Battle.QBTag17021"] = StepTag,
        ["Game.Battle.QBTag17022"] = StepTag,
        ["Game.Battle.QBTag18010"] = StepTag,
        ["Game.Battle.QBTag18011"] = StepTag,
        ["Game.Battle.QBTag18012"] = Unfought,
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
        ["Game.Battle.QBTag5122"] = Unfought,
        ["Game.Battle.QBTag5130"] = StepTag,
        ["Game.Battle.QBTag5131"] = StepTag,
        ["Game.Battle.QBTag5132"] = Unfought,
        ["Game.Battle.QBTag5140"] = StepTag,
        ["Game.Battle.QBTag5141"] = StepTag,
        ["Game.Battle.QBTag5142"] = StepTag,
        ["Game.Battle.QB_Combo_Ctrl"] = NotOnRoad + "the combo label (BattleLabelTemplates), which no fight of the road lands",
        ["Game.Battle.QB_EffectBird18012"] = Unfought,
        ["Game.Battle.QB_Tier3_MonsterAnimation"] = Unfought,
        ["Game.Battle.RZTag5010"] = StepTag,
        ["Game.Battle.RZTag5011"] = StepTag,
        ["Game.Battle.RZTag5012"] = Unfought,
        ["Game.Battle.RZTag5020"] = Unfought,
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
        ["Game.Battle.RZTag5062"] = Unfought,
        ["Game.Battle.RZTag5070"] = StepTag,
        ["Game.Battle.RZTag5071"] = StepTag,
        ["Game.Battle.RZTag5072"] = Unfought,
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
        ["Game.Battle.SC_AirStrike"] = UnusedSkill,
        ["Game.Battle.SC_FightStart"] = "the stage's fight-start and win banners (SC_StageMain.fightStart, fightWin), which the stage's builder leaves empty",
        ["Game.Battle.SC_FireCutter"] = UnusedSkill,
        ["Game.Battle.SC_GiveDmg"] = UnusedSkill,
        ["Game.Battle.SC_M512_Armor"] = UnusedSkill,
        ["Game.Battle.SC_Projectile"] = UnusedSkill,
        ["Game.Battle.SC_SMAnimationPlay"] = SceneData,
        ["Game.Battle.SC_SkillGauge"] = SceneData,
        ["Game.Battle.SC_SkillInfo"] = SceneData,
        ["Game.Battle.SC_SkillSelectAndDestroy"] = SceneData,
        ["Game.Battle.SC_TargetSelectDestroy"] = SceneData,
        ["Game.Battle.SampleBattleOwner"] = "the developer battle's owner: only the developer page --scene battle places it, and the road plays the game's runs only",
        ["Game.Data.SettingData"] = "its tables are static and read without an instance; no object needs to carry it",
        ["Game.League.Guild.CS_Guild_Attendance_Reward_Info"] = NotOnRoad + "the guild check-in reward list (Pref_Guild_Attendance_Reward_Info)",
        ["Game.League.Guild.QB_Champs_Reward"] = NotOnRoad + "the guild war's reward information (Pref_Champs_Reward_Info)",
        ["Game.League.Guild.QB_Champs_Reward_Info"] = NotOnRoad + "the guild war's reward information (Pref_Champs_Reward_Info)",
        ["Game.League.Guild.QB_Champs_Reward_Season_Type"] = NotOnRoad + "the guild war's reward information (Pref_Champs_Reward_Info)",
        ["Game.League.SC_ShowHonorPointCount"] = SceneData,
        ["Game.Monsters.CS_Manual"] = SceneData,
        ["Game.Monsters.QB_DisassembleItem"] = NotOnRoad + "the pieces a dismantled stone flies off in (StoneEffectTemplates); the road's dismantling is refused",
        ["Game.Monsters.QB_NewMonsterShop"] = SceneData,
        ["Game.Monsters.QB_NewMonster_Icon"] = "the new-monster sale window's icon, whose template (QB_NewMonsterShop's) no screen builds",
        ["Game.Monsters.QB_NewMonster_Show"] = SceneData,
        ["Game.Monsters.SC_EnhanceMenu"] = NotOnRoad + "the stone upgrade popup (StonePopupTemplates.BuildEnhanceMenu)",
        ["Game.Net.CS_ServerAction_ErrorMessage"] = NotOnRoad + "its own look-up makes it on the first server error that needs it, and no run of the road meets one",
        ["Game.Net.DKTemporaryData"] = NotOnRoad + "its own look-up makes it when first asked, and no run of the road asks",
        ["Game.Platform.CS_AD_Video"] = "rewarded videos: a platform service this desktop build does not have",
        ["Game.Quests.SC_MenuQuest"] = NotBuiltScreen + "the quest screen itself",
        ["Game.Shell.BoolComp"] = SceneData,
        ["Game.Shell.LC_PopUpUI"] = SceneData,
        ["Game.Shell.QB_BlackPanel"] = "the waiting room's fade from black, which the waiting room's builder (Pref_WaitingRoom) does not make",
        ["Game.Shell.SC_DontDestroy"] = SceneData,
        ["Game.Shell.SC_Quit"] = SceneData,
        ["Game.Shell.TextInput"] = SceneData,
        ["Game.Shop.CS_CurrencyTypeSet"] = SceneData,
        ["Game.Story.CS_TutorialControl_PlayerPrefsHandler"] = NotBuiltTutorial + "the tutorial objects that carry its skip answer; its per-account key maker serves without an instance",
        ["Game.Story.CS_Tutorial_SetEscapeBlock"] = NotBuiltTutorial + "the tutorial's back-key block",
        ["Game.Text.LanguageManager_Scenario_EventElemental1"] = NotBuiltTutorial + "the light and dark tutorial panel's texts",
        ["Game.Text.LanguageManager_Scenario_EventElemental2"] = NotBuiltTutorial + "the fusion tutorial panel's texts",
        ["Game.Text.LanguageManager_Scenario_EventElementalTutorial"] = NotBuiltTutorial + "an event tutorial's texts",
        ["Game.Text.LanguageManager_Totorial_Story_1"] = NotBuiltTutorial + "a tutorial story's texts",
        ["Game.Text.LanguageManager_Totorial_Story_19"] = NotBuiltTutorial + "a tutorial story's texts",
        ["Game.Ui.CS_Button_Journey_Main"] = NotBuiltScreen + "the journey button's look-up makes it when the journey window is first asked for",
        ["Game.Ui.CS_KeyboardTextInputer"] = SceneData,
        ["Game.Ui.CS_SelfActive"] = SceneData,
        ["Game.Ui.CS_SelfDestroy"] = SceneData,
        ["Game.Ui.QB_Block"] = NotOnRoad + "a row of the options' block list (BuildBlockRow), which stays empty on the road",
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
        ["Game.Ui.SC_EffectFollow"] = NotOnRoad + "a buff effect that follows its fighter (Monster.BuffDisplay), for a buff no fight of the road gives",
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
        ["Game.Ui.SC_Title"] = "the title countdown: the logo moves on to the login screen by itself and no title screen is given, so no template places it",
        ["Game.Ui.SC_UIlabel_Font_Alpha"] = SceneData + GalleryShows,
        ["Game.Ui.SC_ViewMoving"] = SceneData,
        ["Game.Ui.SceneMain_Event"] = NotBuiltScreen + "the event screen's scene hook",
        ["Game.Ui.TweenControl"] = SceneData,
        ["Game.Ui.UIButtonCollider"] = SceneData,
        ["Game.Ui.UIButtonMessageTarget"] = SceneData,
    };
}
