using System.Text;
using System.Text.RegularExpressions;
using Lantern.Practice.Core;

namespace Lantern.Practice.Web;

/// <summary>What the server offers over HTTP, as a plain function of the path. Any thread may ask.</summary>
public sealed partial class WebSite(PracticeOptions options)
{
    public const string Host = "127.0.0.1";
    public const string AddressFile = "/server.dat";
    public const string Configuration = "/config.json";
    public const string Packs = "/packs";
    public const string Update = "/update.apk";
    public const string Logo = "/logo.png";
    public const string Advert = "/advert.png";
    public const string Link = "/link";
    public const string Video = "/video";

    const string LinkPage = """
        <!doctype html>
        <meta charset="utf-8">
        <title>Lantern</title>
        <body style="margin:0;min-height:100vh;display:grid;place-content:center;text-align:center;
                     background:#15122b;color:#f6ecd9;font:18px sans-serif">
        <h1 style="color:#f2c166;font-family:serif">Lantern</h1>
        <p lang="en">An operator would offer another application here. The practice room has nothing to install.</p>
        <p lang="th">ผู้ให้บริการจะเสนอแอปพลิเคชันอื่นไว้ที่หน้านี้ ห้องฝึกเล่นไม่มีอะไรให้ติดตั้ง</p>
        <p lang="id">Di sini operator akan menawarkan aplikasi lain. Di ruang latihan tidak ada yang perlu dipasang.</p>
        """;

    /// <summary>The port that the server's addresses name; a host sets it once it is bound.</summary>
    public int Port { get; internal set; } = options.Port;

    public string Url(string path) => $"http://{Host}:{WireText.Digits(Port)}{path}";

    /// <summary>Answers a path; a query behind it is ignored.</summary>
    public WebAnswer Get(string path) => path.Split('?')[0] switch
    {
        AddressFile => WebAnswer.Text("text/plain", EncodeAddress()),
        Configuration => WebAnswer.Text("application/json", """{"version":"1","build_mode":"practice","ip_data":[{"ip":"","port":0}]}"""),
        Update => WebAnswer.Text("text/plain", "This file stands in for a new version of Lantern. There is nothing to install.\n"),
        Link => WebAnswer.Text("text/html", LinkPage),
        (Logo or Advert) and var picture => WebAnswer.File("image/png", options.Files(picture[1..])),
        var other when PackArchive().Match(other) is { Success: true } pack =>
            WebAnswer.Archive(options.Archives(pack.Groups[1].Value)),
        _ => WebAnswer.NotFound,
    };

    // Only a plain file name matches, so no request can reach outside the pack folder.
    [GeneratedRegex($@"^{Packs}/(Android/[A-Za-z0-9_]+\.zip)\z")]
    private static partial Regex PackArchive();

    string EncodeAddress()
    {
        byte[] address = Encoding.UTF8.GetBytes($$"""{"ip":"{{Host}}","port":{{WireText.Digits(Port)}}}""");
        return string.Concat(Convert.ToBase64String(address).Reverse());
    }
}
