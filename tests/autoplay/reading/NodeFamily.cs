namespace Velmora.Autoplay;

public static class NodeFamily
{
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
