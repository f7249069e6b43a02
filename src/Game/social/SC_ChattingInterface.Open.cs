using System.Numerics;
using Engine.Ui;

namespace Game.Social;

// Opening and closing: the handle eases to the open or the closed position over five seconds,
// the lines switch between wrapped (open) and one-line (closed), and the poll period follows.
public sealed partial class SC_ChattingInterface
{
    public const float HandleEase = 0.3f;

    public void ChatOpen()
    {
        open = !open;
        if (open)
        {
            targetPos = openPos;
            delay = MathF.Min(delay, Config.chatRefreshTimeShort);
        }
        else
        {
            var x = drag != null ? drag.LocalPosition.X : closePos.X;
            targetPos = new Vector3(MathF.Max(x, closePos.X), closePos.Y, closePos.Z);
            var longest = GetMaxDelay();
            if (delay >= longest)
            {
                delay = longest;
            }
        }

        ChatLabelSetOverflowMethod(open ? Overflow.ResizeHeight : Overflow.ResizeFreely);
        CatchTouches(open);
        if (closeBG != null && closeBG.ActiveSelf != open)
        {
            closeBG.SetActive(open);
            WidgetKit.Activate(btOpen, !open);
        }

        setTime = OpenAnimationSeconds;
        if (chatPanel != null)
        {
            chatPanel.ClipOffset = Vector2.Zero;
        }

        if (chattingGrid != null)
        {
            chattingGrid.LocalPosition = new Vector3(0f, open ? 36f : -11f, 0f);
        }

        MakeLabel();
    }

    public void ChatOnlyOpen()
    {
        open = false;
        ChatOpen();
    }

    public void ChatOnlyClose()
    {
        open = true;
        ChatOpen();
    }

    public void ChatClose() => ChatOnlyClose();

    public bool IsOpen => open && GameObject.ActiveInHierarchy;

    private void AnimateHandle(float uiTime)
    {
        if (setTime <= 0f || drag == null)
        {
            return;
        }

        chatOpenUpdate = true;
        setTime -= uiTime;
        var p = drag.LocalPosition;
        drag.LocalPosition = new Vector3(p.X + ((targetPos.X - p.X) * HandleEase), p.Y + ((targetPos.Y - p.Y) * HandleEase), p.Z);
        if (setTime <= 0f)
        {
            setTime = 0f;
            chatOpenUpdate = false;
        }
    }

    /// <summary>1 while the window is pulled out more than 30 units below its origin, else 0.</summary>
    public int GetCloseLevel() => drag != null && -drag.LocalPosition.Y > PulledOutUnits ? 1 : 0;

    /// <summary>The poll period at the handle's position: short while pulled out, long otherwise.</summary>
    public float GetMaxDelay() => GetCloseLevel() switch
    {
        1 => Config.chatRefreshTimeShort,
        0 => Config.chatRefreshTimeLong,
        _ => 10000f,
    };

    /// <summary>Brings the next poll within the short period (a send has just gone out).</summary>
    public void resetDelay() => delay = Config.chatRefreshTimeShort;
}
