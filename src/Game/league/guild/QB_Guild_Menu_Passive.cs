/*
 * Fills the guild passive screen from the guild data in SC_Global and keeps the number of the
 * selected passive in INDEX. Awake gathers the buttons, sprites and starting colours of the three
 * lines; OnEnable then goes back to the first passive and redraws markers, levels, captions, tints
 * and header. A press on a passive stores its number in INDEX and redraws, and the learn press
 * reads that same INDEX. The button, sprite and colour arrays of a line run parallel, so one index
 * means the same passive in all three.
 */
using System.Globalization;
using Engine.Ui;
using Engine.Ui.Text;

namespace Game.League.Guild;

/// <summary>
/// The guild passive screen: the guild's name, grade and experience, its unspent tech points,
/// the three lines of four passives with their levels, the selected passive's information and,
/// for the master, the learn and reset buttons.
/// </summary>
public sealed partial class QB_Guild_Menu_Passive : Component, IGuildPassiveScreen
{
    public static readonly Color GrayColor = new(0.2f, 0.2f, 0.2f, 1f);

    public SceneObject[] Guild_Passive_Btn = Array.Empty<SceneObject>();
    public Label? Label_Guild_Name;
    public Label? Label_Guild_Grade;
    public Label? Label_Guild_Grade_Exp_Number;
    public Label? Label_Guild_Passive_Title;
    public Label? Label_Guild_Passive_Power;
    public Label? Label_Guild_Passive_Health;
    public Label? Label_Guild_Passive_Int;
    public Label? Label_Btn_Guild_Reset;
    public Label? Label_Btn_Guild_Learn;
    public Label? Label_Guild_Passive_Point;
    public Label? Label_Guild_Passive_Info;
    public Transform? Trs_Power;
    public Transform? Trs_Health;
    public Transform? Trs_Int;
    public QB_Guild_Passive[] guildPowerSkill = Array.Empty<QB_Guild_Passive>();
    public QB_Guild_Passive[] guildHealthSkill = Array.Empty<QB_Guild_Passive>();
    public QB_Guild_Passive[] guildIntSkill = Array.Empty<QB_Guild_Passive>();
    public Sprite?[] Spirte_guildPowerSKill = Array.Empty<Sprite?>();
    public Sprite?[] Spirte_guildHealthSKill = Array.Empty<Sprite?>();
    public Sprite?[] Spirte_guildIntSKill = Array.Empty<Sprite?>();
    /// <summary>
    /// The colours the sprites had when Awake ran. Tint overwrites the sprite's own colour with
    /// gray, so these copies are what brings the colour back once the passive has a level.
    /// </summary>
    public Color[] Color_guildPowerSkill = Array.Empty<Color>();
    public Color[] Color_guildHealthSkill = Array.Empty<Color>();
    public Color[] Color_guildIntSkill = Array.Empty<Color>();
    public Color grayColor;
    /// <summary>
    /// Number of the selected passive, such as 102, not a position in an array; StringArrayINDEX
    /// turns it into the text position.
    /// </summary>
    public int INDEX;
    public QB_Guild_Exp_Ctrl? G_Exp_Ctrl;

    private SC_Global? g;

    /// <summary>
    /// Looks the global object up again when the kept reference is no longer linked, so read G
    /// rather than the field behind it.
    /// </summary>
    public SC_Global G => SC_Global.IsLinked(g) ? g! : g = SC_Global.Ins;

    /// <summary>
    /// Joined anew from the three arrays at each use, so it is empty until Awake has filled them.
    /// </summary>
    private IEnumerable<QB_Guild_Passive> AllButtons => guildPowerSkill.Concat(guildHealthSkill).Concat(guildIntSkill);

    /// <summary>
    /// Has to run before the first Tint: Collect takes the sprites' present colours as the learned
    /// ones, and a sprite already grayed would stay gray at every level.
    /// </summary>
    protected override void Awake()
    {
        (guildPowerSkill, Spirte_guildPowerSKill, Color_guildPowerSkill) = Collect(Trs_Power);
        (guildHealthSkill, Spirte_guildHealthSKill, Color_guildHealthSkill) = Collect(Trs_Health);
        (guildIntSkill, Spirte_guildIntSKill, Color_guildIntSkill) = Collect(Trs_Int);
        grayColor = GrayColor;
    }

    protected override void OnEnable()
    {
        INDEX = (int)SC_Global.GUILD_PASSIVE_SKILL_TYPE.POWER1;
        QB_Guild_Global.Instance.QB_G_M_P = this;

        // The markers follow the selection that starts again at the first passive, so the marker
        // and the information panel never name two different passives.
        foreach (var button in AllButtons)
        {
            button.Select_Check(INDEX);
            button.Skill_LV();
        }

        // Asked again on each opening, so the learn and reset buttons follow the player's present
        // standing in the guild.
        var master = G.Guild_Am_I_Guild_Master();
        foreach (var button in Guild_Passive_Btn)
        {
            WidgetKit.Activate(button, master);
        }

        GuildPassiveSkill_Init();
        GuildHeader();
    }

    /// <summary>Captions, the tech points, the information panel and the tint of each passive by its level.</summary>
    public void GuildPassiveSkill_Init()
    {
        var td = TD.Ins;
        Write(Label_Guild_Passive_Title, td.GUILD_PASSIVE_TITLE);
        Write(Label_Guild_Passive_Power, td.GUILD_PASSIVE_POWER);
        Write(Label_Guild_Passive_Health, td.GUILD_PASSIVE_HEALTH);
        Write(Label_Guild_Passive_Int, td.GUILD_PASSIVE_INT);
        Write(Label_Btn_Guild_Reset, td.GUILD_PASSIVE_BTN_RESET);
        Write(Label_Btn_Guild_Learn, td.GUILD_PASSIVE_BTN_LREARN);
        Write(Label_Guild_Passive_Point, td.GUILD_PASSIVE_SKILL_POINT + G.getGuild_Info.techPoint.ToString(CultureInfo.InvariantCulture));
        Write(Label_Guild_Passive_Info, string.Empty);
        GuildPassiveSkill_Infomation();
        Tint(SC_Global.GUILD_PASSIVE_TYPE.POWER, Spirte_guildPowerSKill, Color_guildPowerSkill);
        Tint(SC_Global.GUILD_PASSIVE_TYPE.HEALTH, Spirte_guildHealthSKill, Color_guildHealthSkill);
        Tint(SC_Global.GUILD_PASSIVE_TYPE.INT, Spirte_guildIntSKill, Color_guildIntSkill);
    }

    /// <summary>
    /// Rewrites the labels on the buttons only; the tints, the tech points and the information
    /// panel need GuildPassiveSkill_Init.
    /// </summary>
    public void Skill_LV_All()
    {
        foreach (var button in AllButtons)
        {
            button.Skill_LV();
        }
    }

    /// <summary>Bound to each passive button.</summary>
    public void pressGuild_PassiveSkill(int index)
    {
        // Has to change before GuildPassiveSkill_Init, which takes the information text from it.
        INDEX = index;
        foreach (var button in AllButtons)
        {
            button.Select_Check(index);
        }

        GuildPassiveSkill_Init();
        Skill_LV_All();
    }

    /// <summary>
    /// Passes the per-level value and the level separately, and InformationText multiplies them:
    /// 0.02 at level 3 reads "+6%" now and "+8%" next, as long as 3 is below the highest level.
    /// </summary>
    public void GuildPassiveSkill_Infomation()
    {
        var passive = G.getGuildPassiveSkillType(INDEX);
        Write(Label_Guild_Passive_Info, InformationText(TD.Ins, StringArrayINDEX(INDEX), G.guildPassive_SettingValue(passive),
            G.getGuildPassiveSkill(passive), Config.guild_tech_max_level));
    }

    /// <summary>The passive of a line and a place in it; anything else gives <c>HEALTH1</c>.</summary>
    public static SC_Global.GUILD_PASSIVE_SKILL_TYPE getGuildPassiveSkillType(SC_Global.GUILD_PASSIVE_TYPE _passiveType, int _index)
    {
        // Without this check a place outside the line would become a number that names no passive,
        // or one of another line: POWER with place 7 would give 7.
        if (_index is < 0 or >= GuildPassives.LineSize || _passiveType is < SC_Global.GUILD_PASSIVE_TYPE.POWER or > SC_Global.GUILD_PASSIVE_TYPE.INT)
        {
            return SC_Global.GUILD_PASSIVE_SKILL_TYPE.HEALTH1;
        }

        // INT with place 2 gives 2 * 100 + 2 = 202, which is INT3.
        return (SC_Global.GUILD_PASSIVE_SKILL_TYPE)(((int)_passiveType * GuildPassives.LineStep) + _index);
    }

    /// <summary>The text position of a passive number; 0 for any other value.</summary>
    public static int StringArrayINDEX(int _index) => GuildPassives.Find(_index)?.Position ?? 0;

    private void GuildHeader()
    {
        var info = G.getGuild_Info;
        // Labels read bracketed codes such as [ff0000] as markup, so the name is escaped to show
        // as it was typed.
        Write(Label_Guild_Name, Markup.Escape(info.guild_name));
        Write(Label_Guild_Grade, TD.Ins.GRADE + " " + info.guild_grade.ToString(CultureInfo.InvariantCulture));
        var (current, span) = QB_Guild_Exp_Ctrl.GradeProgress(G);
        Write(Label_Guild_Grade_Exp_Number, current.ToString(CultureInfo.InvariantCulture) + "/" + span.ToString(CultureInfo.InvariantCulture));
        // The control gets the same pair as the label, so the two agree.
        if (G_Exp_Ctrl != null)
        {
            G_Exp_Ctrl.Reset(current, span);
        }
    }

    private void Tint(SC_Global.GUILD_PASSIVE_TYPE line, Sprite?[] sprites, Color[] colours)
    {
        // The index is both the array position and the place in the line. Stopping at the shortest
        // length lets a line with missing buttons, or none, pass without an error.
        for (var i = 0; i < GuildPassives.LineSize && i < sprites.Length && i < colours.Length; i++)
        {
            if (sprites[i] is { } sprite && sprite != null)
            {
                var level = G.getGuildPassiveSkill(getGuildPassiveSkillType(line, i));
                sprite.Color = level < 1 ? grayColor : colours[i];
            }
        }
    }

    /// <summary>
    /// The buttons' order under the line's transform becomes their place in the line, so it has to
    /// match the passive numbers, lowest first.
    /// </summary>
    private static (QB_Guild_Passive[], Sprite?[], Color[]) Collect(Transform? line)
    {
        if (line == null)
        {
            return (Array.Empty<QB_Guild_Passive>(), Array.Empty<Sprite?>(), Array.Empty<Color>());
        }

        var buttons = line!.GameObject.GetComponentsInChildren<QB_Guild_Passive>(includeInactive: true);
        // A button without a sprite keeps a null entry here and white among the colours; dropping
        // it would shift the later passives by one.
        var sprites = buttons.Select(b => b.GetComponent<Sprite>()).ToArray();
        var colours = sprites.Select(s => s != null ? s!.Color : Color.White).ToArray();
        return (buttons, sprites, colours);
    }

    private static void Write(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
