/*
 * Adds a subcommand for each discovered verb, then exits with the launcher's result.
 */
using System.CommandLine;
using Zorvakar.Desktop;
using Zorvakar.Workshop;

RootCommand workshop = new("Tools for making and checking Zorvakar's content.");
foreach (var verb in Discovery.All<IVerb>())
    workshop.Add(verb.Build());
return Launcher.Invoke(workshop, args, Console.Error);
