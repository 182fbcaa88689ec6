/*
 * Builds the command line from the verbs that Discover finds and returns the invoked command's
 * exit code.
 */
using System.CommandLine;
using Aerolune.Playtest;

var root = new RootCommand("Runs the real game on a manual clock and prints one JSON object a line.");
CommonOptions.AddTo(root);
foreach (var verb in Discover.All<IVerb>()) root.Add(verb.Describe());
return root.Parse(args).Invoke();
