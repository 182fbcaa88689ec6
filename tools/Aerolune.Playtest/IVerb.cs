using System.CommandLine;

namespace Aerolune.Playtest;

/// <summary>A verb of the command line. Every one is found by type.</summary>
public interface IVerb
{
    /// <summary>The verb's command, with its own options and an action that returns the exit code.</summary>
    Command Describe();
}
