using System.CommandLine;

namespace Plonkaroo.Playtest;

/// <summary>A verb of the command line. Every class that implements this is found by itself.</summary>
public interface IVerb
{
    Command Describe();
}
