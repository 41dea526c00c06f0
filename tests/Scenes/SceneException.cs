namespace Lantern.Scenes;

/// <summary>A script could not go on, or the client failed under it.</summary>
public sealed class SceneException(string message, Exception? cause = null) : Exception(message, cause);
