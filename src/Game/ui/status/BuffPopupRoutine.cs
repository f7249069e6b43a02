using System.Collections;
using System.Numerics;

namespace Game.Ui;

/// <summary>
/// Opens a buff popup and keeps handing it fresh texts once a second while a timed buff runs. The
/// popup reads its texts on its first frame only, so an open popup keeps the times it opened with.
/// </summary>
internal static class BuffPopupRoutine
{
    public static IEnumerator Open(Template? template, Transform? parent, Vector3 position, int index)
    {
        if (template is null || parent == null)
        {
            Log.Warning("[BuffPopupRoutine] -> Open : no popup template or place");
            yield break;
        }

        var o = template.Instantiate(parent, parent.GameObject.World);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = Vector3.One;
        if (o.GetComponent<Indexer>() is { } holder)
        {
            holder.index = index;
        }

        var popup = o.GetComponent<SC_UserBuffInfo>();
        var g = SC_Global.Ins;
        var baseBody = index == BuffInfoText.ACCOUNT ? BuffInfoText.BaseBody(g) : string.Empty;
        while (true)
        {
            var info = BuffInfoText.Build(g, index, baseBody, out var running);
            if (popup != null)
            {
                popup.nameInfo = info;
            }

            if (!running)
            {
                yield break;
            }

            yield return new WaitForSecondsRealtime(1f);
            if (popup == null)
            {
                yield break;
            }
        }
    }
}
