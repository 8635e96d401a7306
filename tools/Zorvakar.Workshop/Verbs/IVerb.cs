using System.CommandLine;

namespace Zorvakar.Workshop;

/// <summary>One of the Workshop's commands. Every class that implements this is listed by itself.</summary>
internal interface IVerb
{
    Command Build();
}
