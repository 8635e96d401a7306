/*
 * Switches all nodes of a list together; an empty list changes nothing.
 */
namespace Zorvakar.Game;

public static class NodeLists
{
    public static void SetActive(this IReadOnlyList<Node> nodes, bool isActive)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].Active = isActive;
    }
}
