using System.Globalization;
using System.Numerics;
using Engine.Ui;

namespace Game.Shop;

/// <summary>
/// The premium summon chances by star grade, for monsters or stones, built once from the client
/// settings the first time the table is shown.
/// </summary>
public sealed class QB_Spwan : Component
{
    public enum SPWAN_TYPE
    {
        MONSTER = 0,
        ITEM = 1,
    }

    public const int RowHeight = 100;

    public Label? Label_SwapnRateInfo;
    public Transform? Trs_Title;
    public Sprite? Sprite_BackGround;
    public Template? Pref_Spwan;
    public Grid? Grid_Spwan;
    public int MIN = 1;
    public int MAX = 5;
    public SPWAN_TYPE spwanType;
    public int backgroundHight;

    private bool built;

    protected override void OnEnable()
    {
        if (!built)
        {
            built = true;
            Build();
        }
    }

    /// <summary>The text of one row: "★", the grade, a blank, the kind's word, a blank, the rate and "%".</summary>
    /// <remarks>The kind's word is also a caption on its own, so the blank before it is ours, not the word's.</remarks>
    public static string RowText(int grade, string kind, float rate) =>
        "★" + grade.ToString(CultureInfo.InvariantCulture) + " " + kind + " " + rate.ToString("G7", CultureInfo.InvariantCulture) + "%";

    private void Build()
    {
        var td = TD.Ins;
        var monsterRates = Config.mon_spawn_premium_rate;
        var stoneRates = Config.mon_item_spawn_premium_rate;
        var max = Math.Min(Math.Min(MAX, spwanType == SPWAN_TYPE.ITEM ? stoneRates.Length : monsterRates.Length), QB_SpwanRate.StarCount);
        for (var i = Math.Max(1, MIN); i <= max; i++)
        {
            // Both tables list exactly the grades the premium monster draw can give.
            if (!(monsterRates[i - 1] > 0f))
            {
                continue;
            }

            string text;
            if (spwanType == SPWAN_TYPE.MONSTER)
            {
                WriteTitle(td.PREMIUM_MONSTER_SPWAN_RATE);
                text = RowText(i, td.MONSTER, monsterRates[i - 1]);
            }
            else
            {
                WriteTitle(td.PREMIUM_ITEM_SPWAN_RATE);
                text = RowText(i, td.MONSTER_ITEM, stoneRates[i - 1]);
            }

            if (Pref_Spwan != null && Grid_Spwan != null)
            {
                Pref_Spwan.Instantiate(Grid_Spwan.Transform).GetComponent<QB_SpwanRate>()?.Init(text, i - 1, spwanType);
            }

            backgroundHight += RowHeight;
        }

        if (Grid_Spwan != null)
        {
            Grid_Spwan.RepositionNow = true;
        }

        if (Sprite_BackGround != null)
        {
            Sprite_BackGround.Height = backgroundHight;
        }

        if (Trs_Title != null)
        {
            Trs_Title.LocalPosition = new Vector3(0f, (backgroundHight + 75) / 4, 0f);
        }
    }

    private void WriteTitle(string title) => WidgetKit.WritePlain(Label_SwapnRateInfo, title);
}
