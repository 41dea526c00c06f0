namespace Lantern.Client.Core;

/// <summary>Runs timed sequences that go on across changes of scene.</summary>
public static class Coroutiner
{
    public static Routine StartCoroutine(IEnumerable<Wait> routine) => Boot.GetInstance().Host.Run(routine);
}
