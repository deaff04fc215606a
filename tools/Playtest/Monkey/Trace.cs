using System.Security.Cryptography;
using System.Text;

namespace Plonkaroo.Playtest;

/// <summary>What the monkey did, in order: the latest actions to show, and a digest of them all to compare two runs by.</summary>
public sealed class Trace
{
    private const int Kept = 40;

    private readonly Queue<string> _latest = new(Kept);
    private readonly IncrementalHash _digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    public int Count { get; private set; }

    /// <summary>Given, also writes every entry there as it comes.</summary>
    public TextWriter? Echo { get; init; }

    public IEnumerable<string> Latest => _latest;

    /// <summary>The first eight hexadecimal digits of the digest of every entry so far.</summary>
    public string Digest => Convert.ToHexStringLower(_digest.GetCurrentHash())[..8];

    public void Add(string entry)
    {
        Count++;
        Echo?.WriteLine(entry);
        _digest.AppendData(Encoding.UTF8.GetBytes(entry + "\n"));
        if (_latest.Count == Kept)
            _latest.Dequeue();
        _latest.Enqueue(entry);
    }
}
