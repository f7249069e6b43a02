namespace Game.Battle;

public sealed partial class AADT
{
    /// <summary>
    /// A deep copy numbered afresh from 0, sharing nothing with the source but texts. Only nodes
    /// reachable from the variables and the handler heads are copied.
    /// </summary>
    public AADT Clone()
    {
        var copy = new AADT { name = name };
        foreach (var id in value)
        {
            var node = GetData(id);
            if (node is not null)
            {
                copy.value.Add(node.Clone(this, copy).id);
            }
        }

        foreach (var handler in actionEvent)
        {
            copy.actionEvent.Add(handler.Clone(this, copy));
        }

        copy.xml = xml;
        return copy;
    }
}
