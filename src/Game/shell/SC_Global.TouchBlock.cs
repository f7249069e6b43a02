/*
 * Raises a touch-blocking object for a given number of seconds. The short overloads pass caller 0
 * and end in the two-argument method, which switches the object on and hands the time to its
 * DKTouchBlock; a missing object or component is only logged.
 */
using System.Globalization;

namespace Game.Shell;

public partial class SC_Global
{
    public const float TUTORIAL_TOUCH_BLOCK_SEC = 0.2f;

    public void setTouchBlock(float TIME_SEC) => setTouchBlock(0, TIME_SEC);

    public void setTouchBlock_For_Tutorial() => setTouchBlock(0, TUTORIAL_TOUCH_BLOCK_SEC);

    /// <summary>Swallows every touch for <paramref name="TIME_SEC"/> seconds; <paramref name="CALLER"/> is for the log only.</summary>
    public void setTouchBlock(int CALLER, float TIME_SEC)
    {
        if (uiButton_TouchBlock == null)
        {
            Log.Warning($"[SC_Global] -> setTouchBlock : no touch-block object (caller {CALLER.ToString(CultureInfo.InvariantCulture)})");
            return;
        }

        uiButton_TouchBlock.SetActive(true);
        // Looked up on first use and kept in the field; searched again only while that field is
        // null.
        if (touchBlock == null)
        {
            touchBlock = uiButton_TouchBlock.GetComponent<DKTouchBlock>();
        }

        if (touchBlock == null)
        {
            Log.Warning("[SC_Global] -> setTouchBlock : the touch-block object has no DKTouchBlock");
            return;
        }

        touchBlock.setTouchBlock(TIME_SEC);
    }
}
