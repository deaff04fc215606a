namespace Plonkaroo;

public interface IHttp
{
    /// <summary>
    /// Answers on the main thread with null when the body was accepted, else with the network error or the HTTP status.
    /// That text never holds the address.
    /// </summary>
    void post(string a_url, string a_content_type, byte[] a_body, Action<string?> a_done);
}
