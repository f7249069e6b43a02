using BenchmarkDotNet.Attributes;
using Engine.Scene;
using Engine.Timing;
using Game.Shell;
using Game.Social;

namespace Benchmarks;

/// <summary>
/// One chat line into a full pool of 40 wrapped labels, headless: the bad-word filter, the reuse
/// of the oldest label, the wrapped layout and the re-stack of all 40.
/// </summary>
[MemoryDiagnoser]
public class ChatLineBenchmark
{
    private SC_ChattingInterface window = null!;
    private int n;

    [GlobalSetup]
    public void Setup()
    {
        Engine.Diagnostics.Log.Enabled = false;
        var world = World.CreateCurrent(random: new Randomness(7));
        new SceneObject("G", world).AddComponent<SC_Global>();
        ChatWindowTemplate.Build(new SceneObject("Room", world));
        window = SC_Global.Ins.ChatWindow!;
        window.GameObject.SetActive(true);
        window.ChatOnlyOpen();
        for (var i = 0; i < SC_ChattingInterface.chatLogMaxCount; i++)
        {
            Line();
        }

        if (window.chattingLabelList.Count != SC_ChattingInterface.chatLogMaxCount)
        {
            throw new InvalidOperationException("the pool is not full");
        }
    }

    [Benchmark]
    public SC_ChattingLabel Line() => window.PlaceLine("['Player" + (n % 7) + "'] : ", 3,
        "line " + n++ + ": a message long enough to wrap over two lines of the open chat window, darnit", SC_ChattingInterface.CHAT_TYPE.USER);
}
