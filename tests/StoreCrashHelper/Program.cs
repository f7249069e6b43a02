using Engine.Scene;
using Engine.Storage;

// StoreCrashHelper FILE MODE: writes keys into the store at FILE, says "ready" and waits to be killed.
//   identity: one key registered to be written at once, and no frame ends;
//   frame: ordinary keys, then one frame ends.
if (args.Length != 2 || args[1] is not ("identity" or "frame"))
{
    Console.Error.WriteLine("usage: StoreCrashHelper FILE identity|frame");
    return 2;
}

KeyValueStore.FlushAtOnce("GUEST_ID");
var store = new KeyValueStore(args[0]);
KeyValueStore.Device = store;
if (args[1] == "identity")
{
    store.SetString("GUEST_ID", "U55555666667777788888");
}
else
{
    var world = new World();
    store.SetInt("QUEST_COUNT", 7);
    store.SetString("PLAYTIME_START_DATETIME", "2026-12-28 20:00:00");
    world.Step(1.0 / 60.0);
}

Console.WriteLine("ready");
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);
return 0;
