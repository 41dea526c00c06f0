using Lantern.Practice.Web;

namespace Lantern.Practice.Video;

/// <summary>The server's cameras, each under a path of its site.</summary>
public sealed class Studio(PracticeServer server)
{
    readonly Dictionary<string, Camera> cameras = [];
    readonly Props props = new(server.Options.Files);
    int viewers;

    public Camera AddCamera(string name)
    {
        string path = $"{WebSite.Video}/{name}";
        return cameras[path] = new Camera(server, path, props);
    }

    public Camera? Find(string path) => cameras.GetValueOrDefault(path);

    /// <summary>Counts a viewer in, who may then develop the camera's frames until <see cref="Leave"/>.</summary>
    public Camera? Watch(string path)
    {
        var camera = Find(path);
        viewers += camera is null ? 0 : 1;
        return camera;
    }

    /// <summary>
    /// Counts a viewer out. The decoded pictures are a few megabytes a game, so once nobody watches they are let go; a practice
    /// player seldom comes back to the same live table.
    /// </summary>
    public void Leave()
    {
        if (--viewers == 0)
        {
            props.Forget();
        }
    }
}
