using System.Net.Http.Headers;
using System.Text;

namespace Plonkaroo.Local;

/// <summary>Posts for real. With no address to post to, the body is added to a file in the data folder.</summary>
internal sealed class LocalHttp(DataFolder folder, Worker worker) : IHttp
{
    private const string FileName = "feedback.jsonl";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public void post(string url, string contentType, byte[] body, Action<string?> done) => worker.Run(() =>
    {
        var failure = url.Length == 0 ? Keep(body) : Send(url, contentType, body);
        Worker.Answer(() => done(failure));
    });

    private string? Keep(byte[] body) => folder.AppendLine(FileName, Encoding.UTF8.GetString(body)) ? null : "not written";

    // The texts of exceptions name the host, so only the kind of failure is passed on.
    private static string? Send(string url, string contentType, byte[] body)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return "the address is not a web address";

        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = new ByteArrayContent(body) };
            request.Content.Headers.ContentType = new MediaTypeHeaderValue(contentType);
            using var response = client.Send(request);
            return response.IsSuccessStatusCode ? null : $"HTTP status {(int)response.StatusCode}";
        }
        catch (HttpRequestException error)
        {
            return error.HttpRequestError.ToString();
        }
        catch (OperationCanceledException)
        {
            return "timed out";
        }
    }
}
