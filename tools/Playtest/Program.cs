/*
 * Builds one subcommand for each discovered verb and returns the exit code of the chosen one.
 */
using System.CommandLine;
using Plonkaroo.Playtest;

var root = new RootCommand("Plays the real game without a player. Each verb ends with a summary, and exits non-zero on a fault.");
foreach (var verb in Discovery.Instances<IVerb>())
    root.Add(verb.Describe());
return root.Parse(args).Invoke();
