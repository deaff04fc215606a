namespace Plonkaroo;

public interface IPush
{
    /// <summary>
    /// Carries, on any thread, the token under which this device gets messages. It waits for the first listener.
    /// </summary>
    event Action<string> tokenReceived;
}
