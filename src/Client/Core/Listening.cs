namespace Lantern.Client.Core;

/// <summary>Subscriptions to the bus that end with the node that made them.</summary>
public static class Listening
{
    /// <summary>Hears an event whenever its argument is of the handler's type.</summary>
    public static void On<T>(this Node node, GlobalEventDef id, Action<T> handler) => Listen(node, id, args =>
    {
        if (args is T typed)
            handler(typed);
    });

    public static void On(this Node node, GlobalEventDef id, Action handler) => Listen(node, id, _ => handler());

    static void Listen(Node node, GlobalEventDef id, Action<object?> handler)
    {
        Action<object?> whileAlive = args =>
        {
            if (!node.IsDestroyed)
                handler(args);
        };
        GlobalEventNotify.SubscribeEvent(id, whileAlive);
        node.WhenDestroyed(() => GlobalEventNotify.UnSubscribeEvent(id, whileAlive));
    }
}
