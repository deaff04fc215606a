namespace Plonkaroo.Local;

/// <summary>Gives each listener this device's token.</summary>
internal sealed class LocalPush(string deviceId) : IPush
{
    public event Action<string> tokenReceived
    {
        add => value(Secrets.Derive("push token", deviceId));

        // The token never changes, so there is no list of listeners to leave.
        remove { }
    }
}
