namespace Lantern.Client.Core;

/// <summary>The base of a manager that exists once for each running client. It is made on first use and outlives every scene.</summary>
public abstract class QxMonoSingleton<T>
    where T : QxMonoSingleton<T>, new()
{
    public static T GetInstance()
    {
        var singletons = Stage.Current.Singletons;
        if (!singletons.TryGetValue(typeof(T), out var instance))
            singletons[typeof(T)] = instance = new T();
        return (T)instance;
    }
}
