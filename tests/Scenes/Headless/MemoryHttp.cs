using System.Net;
using Lantern.Practice.Web;

namespace Lantern.Scenes.Headless;

/// <summary>Answers every HTTP request, whatever its host, from the practice server's site and at once.</summary>
public sealed class MemoryHttp(WebSite site) : HttpMessageHandler
{
    public List<Uri> Requests { get; } = [];

    /// <summary>Asked first; null leaves the request to the site. A task that is still running makes a slow server.</summary>
    public Func<Uri, Task<HttpResponseMessage>?>? Answer { get; set; }

    public static Task<HttpResponseMessage> Reply(byte[] body, int status = 200) =>
        Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new ByteArrayContent(body) });

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri!;
        Requests.Add(address);
        if (Answer?.Invoke(address) is { } steered)
            return steered.WaitAsync(cancellationToken);

        var answer = site.Get(address.PathAndQuery);
        return Reply(answer.Source is { } file ? File.ReadAllBytes(file.FullName) : answer.Body, answer.Status);
    }
}
