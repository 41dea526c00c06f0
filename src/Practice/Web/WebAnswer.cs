using System.Text;

namespace Lantern.Practice.Web;

/// <summary>The answer to an HTTP GET.</summary>
public sealed record WebAnswer(int Status, string ContentType, byte[] Body)
{
    public static WebAnswer NotFound => Text("text/plain", "Not found") with { Status = 404 };

    public static WebAnswer Text(string contentType, string text) =>
        new(200, $"{contentType}; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>A file's bytes, or "not found" where there are none.</summary>
    public static WebAnswer File(string contentType, byte[]? bytes) => bytes is null ? NotFound : new(200, contentType, bytes);
}
