/*
 * Runs the server command and returns its result as the exit code.
 */
using Zorvakar.Server;

return await ServerCommand.RunAsync(args, Console.Out, Console.Error);
