using System.CommandLine;

namespace TovrelGame.Playtest;

/// <summary>One thing that the tool can be asked to do.</summary>
internal interface IVerb
{
    /// <summary>Its name, help and options.</summary>
    Command Command { get; }

    void Run(ParseResult arguments, Report report);
}
