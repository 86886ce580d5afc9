namespace Kestrova.Engine;

public sealed partial class Node
{
    /// <summary>
    /// Lifts the node and its descendants into a sorting layer, for drawing and for the pointer; higher is in front. Without
    /// one it shares its parent's. A node that leaves its parent's layer also leaves its masks.
    /// </summary>
    public int? SortingLayer { get; set; }

    /// <summary>The order within the layer, inherited in the same way. Among equals, the later in the tree is in front.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Distance from the viewer, added up along the tree. Within one layer and order, the nearer is in front.</summary>
    public float Depth { get; set; }

    /// <summary>Keeps the node out of its parent's row, column or grid.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Parent?.NotifyChildrenChanged();
        }
    }

    /// <summary>The node's share of the room that its parent's row or column has left over; 0 keeps its own size.</summary>
    public float Flex
    {
        get;
        set
        {
            field = value;
            Parent?.NotifyChildrenChanged();
        }
    }
}
