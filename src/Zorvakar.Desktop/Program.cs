/*
 * Hands the arguments to the launcher and returns its exit code.
 */
using Zorvakar.Desktop;

return Launcher.Run(args, Console.Error);
