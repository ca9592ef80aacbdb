using Engine.Drawing.GL;

namespace Engine.Tests.Drawing;

/// <summary>The order a camera draws its solid and see-through things in.</summary>
public sealed class DrawOrderTests
{
    private static DrawItem Item(int order, float distance, int queue = 0) =>
        new() { Order = order, Distance = distance, Queue = queue };

    private static int[] Sorted(Comparison<DrawItem> by, params DrawItem[] items)
    {
        var list = items.ToList();
        list.Sort(by);
        return [.. list.Select(i => i.Order)];
    }

    [Fact]
    public void Solid_things_go_near_to_far_within_a_queue_and_a_later_queue_after_all_of_an_earlier_one()
    {
        // The room's shell (queue 1) is the nearest thing yet comes last; ties keep the order found.
        int[] order = Sorted(FrontToBack.Order,
            Item(0, 1f, queue: 1), Item(1, 9f), Item(2, 4f), Item(3, 4f), Item(4, 30f, queue: 1));
        Assert.Equal([2, 3, 1, 0, 4], order);
    }

    [Fact]
    public void See_through_things_go_far_to_near_and_the_queue_only_orders_those_at_one_depth()
    {
        int[] order = Sorted(BackToFront.Order,
            Item(0, 1f, queue: 1), Item(1, 9f), Item(2, 4f, queue: 2), Item(3, 4f, queue: 1));
        Assert.Equal([1, 3, 2, 0], order);
    }
}
