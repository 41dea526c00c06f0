namespace Lantern.Client.Core;

/// <summary>The event bus. Delivery is immediate and in the order of subscription; a handler that fails ends only itself.</summary>
public sealed class GlobalEventNotify : QxMonoSingleton<GlobalEventNotify>
{
    // Delegates never change in place, so a delivery under way is not disturbed by whoever comes or goes during it.
    readonly Action<object?>?[] mEventServerArray = new Action<object?>?[(int)GlobalEventDef.EVENT_GLOBAL_END];

    public static void SubscribeEvent(GlobalEventDef iEventID, Action<object?> fun) => Slot(iEventID) += fun;

    public static void UnSubscribeEvent(GlobalEventDef iEventID, Action<object?> fun) => Slot(iEventID) -= fun;

    public static void SetEvent(GlobalEventDef iEventID, object? args = null)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Slot(iEventID)))
            Log.Guard($"A handler of {iEventID}", () => handler(args));
    }

    static ref Action<object?>? Slot(GlobalEventDef id) => ref GetInstance().mEventServerArray[(int)id];
}
