namespace Lantern.Client.Lobby.Tables;

/// <summary>A table's root that waits to be started. Any other root starts when it joins the stage.</summary>
public interface ITableRoot
{
    /// <summary>Called once, a moment after the root was built, while the loading screen still covers it.</summary>
    void MyStart();
}
