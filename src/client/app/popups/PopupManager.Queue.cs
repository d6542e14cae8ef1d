namespace Pelanware.App.Popups;

public sealed partial class PopupManager
{
    /// <summary>
    /// Runs the queue of requests once on made-up ones, so that the first popup's opening finds compiled the framework's
    /// queue of our requests, seven methods in the frame of the first tap.
    /// </summary>
    internal static void ReckonQueueAhead()
    {
        Queue<Order> orders = [];
        for (var i = 0; i < 5; i++)
            orders.Enqueue(new Order("", null, null, false));
        foreach (var order in orders)
            _ = order.id;
        while (orders.TryPeek(out _) && orders.TryDequeue(out _) && orders.Count > 0)
        {
        }
    }
}
