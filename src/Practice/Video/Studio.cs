using Lantern.Practice.Web;

namespace Lantern.Practice.Video;

/// <summary>The server's cameras, each under a path of its site.</summary>
public sealed class Studio(PracticeServer server)
{
    readonly Dictionary<string, Camera> cameras = [];
    readonly Props props = new(server.Options.Files);

    public Camera AddCamera(string name)
    {
        string path = $"{WebSite.Video}/{name}";
        return cameras[path] = new Camera(server, path, props);
    }

    public Camera? Find(string path) => cameras.GetValueOrDefault(path);
}
