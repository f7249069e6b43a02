namespace Game.Shell;

/// <summary>
/// Swallows every touch for a while: the full-screen object it sits on stays active (and on top of
/// every control) until the time has passed. It counts scaled time, so a slowed battle lengthens
/// the block in real time.
/// </summary>
public class DKTouchBlock : Component
{
    public bool bBlockingNow = true;
    public float accDelayTime;
    public float DelayTimeSec;

    /// <summary>Starts a block of <paramref name="TIME_SEC"/> seconds; a running one is replaced and counted anew.</summary>
    public void setTouchBlock(float TIME_SEC)
    {
        accDelayTime = 0f;
        bBlockingNow = true;
        DelayTimeSec = TIME_SEC;
    }

    protected override void Update()
    {
        if (!bBlockingNow)
        {
            return;
        }

        accDelayTime += GControl.deltaTime;
        if (accDelayTime >= DelayTimeSec)
        {
            bBlockingNow = false;
            GameObject.SetActive(false);
        }
    }
}
