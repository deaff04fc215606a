namespace Plonkaroo;

public interface IRemoteConfig
{
    /// <summary>
    /// Answers, on any thread, with the remote values as text, or with null when they could not be fetched.
    /// Values younger than <paramref name="a_cache"/> are not fetched again.
    /// </summary>
    void fetch(TimeSpan a_cache, Action<IReadOnlyDictionary<string, string>?> a_done);
}
