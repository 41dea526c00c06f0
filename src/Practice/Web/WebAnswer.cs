using System.Text;

namespace Lantern.Practice.Web;

/// <summary>The answer to an HTTP GET.</summary>
public sealed record WebAnswer(int Status, string ContentType, byte[] Body)
{
    public static WebAnswer NotFound => Text("text/plain", "Not found") with { Status = 404 };

    /// <summary>A file that is sent in place of the body, straight from the disk, so that no request holds a copy of it.</summary>
    public FileInfo? Source { get; init; }

    public static WebAnswer Text(string contentType, string text) =>
        new(200, $"{contentType}; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>A file's bytes, or "not found" where there are none.</summary>
    public static WebAnswer File(string contentType, byte[]? bytes) => bytes is null ? NotFound : new(200, contentType, bytes);

    /// <summary>A pack archive on disk, or "not found" where there is none.</summary>
    public static WebAnswer Archive(FileInfo? file) => file is null ? NotFound : new(200, "application/zip", []) { Source = file };
}
