using System.Numerics;
using Engine.Input;
using Engine.Scene;
using Game.Battle;
using Game.Net;
using Game.Shell;
using Game.Tests.Net;
using Game.Tests.Shell;
using Game.Ui;

namespace Game.Tests.Battle.Results;

/// <summary>
/// The card screen built as the stage builds it, over a stage text, in a shell world stepped
/// with 1/60 s frames; the requests the screen starts go to a recording transport, unanswered.
/// </summary>
internal sealed class CardKit : FixedStepKit, IDisposable
{
    private readonly ScriptedHandler http = new();

    public CardKit(string stageText, Action<SC_Global>? before = null)
    {
        CS_ServerAction.isLogined = true;
        Server.UserNo.set("5");
        Server.LoginKey.set("key");
        World.Http.UseHandler(http);
        G.storeStageState(stageText);
        before?.Invoke(G);
        var holder = new SceneObject("Card_Panel", World);
        holder.SetActive(false);
        Screen = ScoreCardTemplate.Build(holder.Transform, 12);
        Screen.btReSelect = ScoreCardTemplate.Button(Screen, "Btn_OneMore", "One more", "btn", Screen.ReSelect, 14, out _);
        Screen.btReStart = ScoreCardTemplate.Button(Screen, "Btn_This", "This", "btn", () => { }, 14, out _);
        Screen.btReNext = ScoreCardTemplate.Button(Screen, "Btn_Next", "Next", "btn", () => { }, 14, out _);
        holder.SetActive(true);
    }

    protected override string What => "the cards";

    public World World => Shell.World;

    public SC_Global G => Shell.Global;

    public SC_ScoreCard Screen { get; }

    /// <summary>The envelopes the screen's requests posted so far.</summary>
    public List<System.Text.Json.JsonElement> Sent() => Enumerable.Range(0, http.Requests.Count).Select(i => http.Sent(Server, i)).ToList();

    private CS_ServerAction Server => World.FindObjectOfType<CS_ServerAction>()!;

    public static InputState Tap => InputState.TouchAt(new Vector2(5000f, 5000f), TouchPhase.Began);

    /// <summary>The slot objects "Card0" to "Card2".</summary>
    public SceneObject Slot(int i) => Screen.card[i]!.Transform.Parent!.GameObject;

    /// <summary>The picked cards on the screen, in the order they were placed.</summary>
    public List<SC_SelectCard> Picked() =>
        Screen.Transform.Children.Select(c => c.GameObject.GetComponent<SC_SelectCard>()).Where(c => c != null).Select(c => c!).ToList();

    /// <summary>Runs to the pick: past the show, through the hold, the close and the shuffle clip.</summary>
    public void ToPick()
    {
        Until(() => Screen.cardStep == SC_ScoreCard.CARD_STEP.OVER_CARD);
        Step(Tap);
        Until(() => Screen.cardStep == SC_ScoreCard.CARD_STEP.OPEN_ONE_CARD && Screen.animationDelay <= 0f && !Screen.Shuffle!.AnyPlaying);
    }

    public void Dispose()
    {
        CS_ServerAction.isLogined = false;
        Shell.Dispose();
    }
}
