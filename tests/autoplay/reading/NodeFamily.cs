namespace Velmora.Autoplay;

public static class NodeFamily
{
    /// <summary>
    /// The first button below the node whose name holds the word. Some panels are known to name their close and
    /// buy buttons, and nothing else points to them.
    /// </summary>
    public static Node? ButtonNamed(Node under, string word, bool includeInactive = false) => under
        .FindAllBelow<Button>(includeInactive).Find(button => button.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase))?.Node;

    extension(Node node)
    {
        /// <summary>The node is the ancestor or lies below it.</summary>
        public bool IsWithin(Node ancestor)
        {
            for (Node? step = node; step is not null; step = step.Parent)
            {
                if (step == ancestor)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
