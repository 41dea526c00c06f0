namespace Lantern.Practice.Core;

/// <summary>
/// Runs slow work that touches nothing of the server, such as hashing a password, away from its loop, and hands the result back to
/// the loop, so that one player's login never holds up another player's frames.
/// </summary>
public abstract class Offload
{
    /// <summary>Does the work at once, on the loop: the way in virtual time.</summary>
    public static Offload Inline { get; } = new InlineOffload();

    /// <param name="work">Runs on any thread; it may read only what nobody changes.</param>
    /// <param name="then">Runs on the loop, with the server up to date.</param>
    public abstract void Run<T>(Func<T> work, Action<T> then);

    sealed class InlineOffload : Offload
    {
        public override void Run<T>(Func<T> work, Action<T> then) => then(work());
    }
}
