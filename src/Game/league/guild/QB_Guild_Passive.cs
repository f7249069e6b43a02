using System.Globalization;
using Engine.Ui;

namespace Game.League.Guild;

/// <summary>
/// One passive button: its selection marker and its level label. Its object is named after the
/// passive's number ("0" … "3", "100" … "103", "200" … "203"), which it reads as its order.
/// </summary>
public sealed class QB_Guild_Passive : Component
{
    public SceneObject? Select;
    public Label? Label_guildSkill_LV;

    /// <summary>The passive's name on the button.</summary>
    public Label? Label_guildSkill_Name;
    public int order;

    protected override void Awake()
    {
        order = int.TryParse(GameObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
        WidgetKit.Activate(Select, order == 0);
        Skill_LV();
    }

    /// <summary>The level over the highest level (and the passive's name in the language in use).</summary>
    public void Skill_LV()
    {
        if (Label_guildSkill_Name != null)
        {
            var names = TD.Ins.GUILD_PASSIVE_SKILL_NALE;
            var position = QB_Guild_Menu_Passive.StringArrayINDEX(order);
            Label_guildSkill_Name.Text = position < names.Length ? names[position] : string.Empty;
        }

        if (Label_guildSkill_LV == null || SC_Global.Ins is not { } g)
        {
            return;
        }

        var level = g.getGuildPassiveSkill((SC_Global.GUILD_PASSIVE_SKILL_TYPE)order);
        Label_guildSkill_LV.Text = level.ToString(CultureInfo.InvariantCulture) + "/" + Config.guild_tech_max_level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the marker exactly on the selected passive.</summary>
    public void Select_Check(int select) => WidgetKit.Activate(Select, select == order);
}
