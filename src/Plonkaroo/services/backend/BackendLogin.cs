using System.Security.Cryptography;
using System.Text;

namespace Plonkaroo;

/// <summary>The answer to a device login.</summary>
/// <param name="isBlank">The account has neither an e-mail nor a profile, so it is not one that a player chose.</param>
public sealed record BackendLogin(string playerId, string sessionTicket, bool isBlank = false)
{
    /// <summary>What scripts are sent as "session": the last 16 of the 32 hex digits of a 128-bit hash of the ticket.</summary>
    public string session => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sessionTicket)), 0, 16)[16..];

    // The generated text would show the ticket.
    public override string ToString() => playerId;
}
