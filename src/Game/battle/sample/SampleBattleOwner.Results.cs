using System.Numerics;
using Engine.Ui;

namespace Game.Battle;

// After a won fight the developer battle plays the stage clear's part: the result screen with
// sample experience, then the reward cards over a sample stage text.
public sealed partial class SampleBattleOwner : IStageDrops
{
    /// <summary>A stage tail with three reward cards and the experience to count.</summary>
    public const string SampleStageText = "EN:/C1:GL:250:C2:US:3:C3:MO:7:2:EXM:180/EXP:95";

    public const float ScoreDelay = 1.5f;
    public const float CardsY = 30f;
    public const int ResultsSortingOrder = 11;
    public const string CloseButtonName = "Btn_Close_Results";

    public Transform? resultsPanel;
    public SC_EndScore? endScore;
    public SC_ScoreCard? scoreCard;
    public readonly List<MonsterSimple> eggs = new();

    private SceneObject? cardPanel;
    private bool statesHidden;
    private int resultStep;
    private float resultTime;

    int IStageDrops.getMoney => droppedGold;

    IReadOnlyList<MonsterSimple> IStageDrops.getEgg => eggs;

    /// <summary>An automatic fight against weak enemies, which the team wins; ignored while a fight runs.</summary>
    public void EasyFight() => Fight(auto: true, SampleTeams.EasyEnemies(seed, fight + 1, SC_DataBase.Live?.monsterInformation.Length ?? 0));

    /// <summary>The panel the result screens open on, above the developer panel.</summary>
    public void BuildResults(Transform parent) =>
        resultsPanel = BattleFieldTemplate.PanelObject(parent, "Sample Results", ResultsSortingOrder).Transform;

    /// <summary>Removes the result screens and gives the fighters their panel back.</summary>
    public void CloseResults()
    {
        resultStep = 0;
        foreach (var o in new[] { endScore != null ? endScore.GameObject : null, cardPanel })
        {
            if (o != null)
            {
                World.DestroyImmediate(o);
            }
        }

        endScore = null;
        scoreCard = null;
        cardPanel = null;
        Alive.Show(controls, true);
        if (statesHidden)
        {
            ShowStates(true);
        }

        if (FighterPanel() is { } fighters)
        {
            fighters.GameObject.SetActive(true);
            fighters.Alpha = 1f;
            foreach (var m in battle!.monsterLeft)
            {
                if (m != null && m.imageBoneAnimation != null)
                {
                    m.imageBoneAnimation.Alpha = 1f;
                }
            }
        }
    }

    private void ShowStates(bool shown)
    {
        statesHidden = !shown;
        foreach (var state in battle != null ? battle.monsterState : Array.Empty<MonsterState?>())
        {
            Alive.Show(state, shown);
        }
    }

    private Panel? FighterPanel() => battle != null && battle.objectPannel != null ? battle.objectPannel.GetComponent<Panel>() : null;

    private void BeginResults()
    {
        CloseResults();
        if (resultsPanel == null)
        {
            return;
        }

        SC_Global.Ins.storeStageState(SampleStageText);

        // As the stage's clear does, the fighters' status widgets leave with the fight; the result
        // screens would only half cover the developer buttons, so those wait for the close.
        ShowStates(false);
        Alive.Show(controls, false);

        resultStep = 1;
        resultTime = 0f;
    }

    private void UpdateResults()
    {
        if (resultStep == 0)
        {
            return;
        }

        resultTime += GControl.deltaTime_UI;
        if (resultStep == 1 && resultTime > ScoreDelay)
        {
            resultStep = 2;
            OpenEndScore();
        }
        else if (resultStep == 2 && endScore != null && !endScore.open)
        {
            resultStep = 3;
            OpenCards();
        }
        else if (resultStep == 3 && cardPanel != null)
        {
            var p = cardPanel.Transform.LocalPosition;
            cardPanel.Transform.LocalPosition = new Vector3(0f, p.Y - (0.7f * (p.Y - CardsY)), 0f);
        }
    }

    private void OpenEndScore()
    {
        var g = SC_Global.Ins;
        var level = Math.Max(1, g.getUserLevel());
        if (g.characterSelectIndex < 1)
        {
            g.characterSelectIndex = DevSceneKeys.DefaultTamer;
        }

        endScore = EndScoreTemplate.Build(resultsPanel!, EndScoreStageType.NORMAL, 2);
        endScore.objectPanel = FighterPanel();
        endScore.userLevel = level;
        endScore.userMaxExp = SC_DataBase.GetUserMaxExp(level);
        endScore.userNowExp = endScore.userMaxExp * 3 / 4;
        var (monsterExp, playerExp) = g.GetStageExpTail();
        endScore.addMonsterExp = monsterExp;
        endScore.addUserExp = playerExp;
        BookSampleExp(g, level, endScore.userNowExp + playerExp);
        endScore.questEventItems = 0;
        endScore.GameObject.SetActive(true);
    }

    /// <summary>
    /// The stand-in player keeps what the sample clear counts in, as a real clear books the server's
    /// total before its result screen opens, so the result's level panel agrees with the player's slot.
    /// </summary>
    private static void BookSampleExp(SC_Global g, int level, long withinLevel)
    {
        var need = SC_DataBase.GetUserMaxExp(level);
        while (withinLevel >= need && need > 0 && level < Config.userMaxLevel)
        {
            withinLevel -= need;
            level++;
            need = SC_DataBase.GetUserMaxExp(level);
        }

        g.setUserLevel(level);
        g.setUserExp((int)(SC_DataBase.GetUserMaxExpAcc(level - 1) + withinLevel));
    }

    private void OpenCards()
    {
        cardPanel = WidgetKit.Child(resultsPanel!, "Card_Panel", 0f, -400f);
        cardPanel.SetActive(false);
        scoreCard = ScoreCardTemplate.Build(cardPanel.Transform, 12);
        ScoreCardTemplate.Button(scoreCard, CloseButtonName, TD.Ins.OK, WidgetKit.Neutral, CloseResults, 14, out _);
        cardPanel.SetActive(true);
    }
}
