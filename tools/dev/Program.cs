/*
 * Picks the command whose name equals the first argument and returns its exit code, or prints the
 * usage of every command and returns 2 when none matches.
 */
using Tallyon.Dev;

Command[] commands =
[
    Bench.Command,
    PageBench.ScreenCommand,
    WindowFrames.Command,
    GalleryCommand.Command,
    ServeCommand.Command,
    SoakCommand.Command,
];

if (args is [var name, .. var rest] && Array.Find(commands, command => command.Name == name) is { } chosen)
    return chosen.Run(rest);

Console.Error.WriteLine("Usage: dotnet run --project tools/dev -- COMMAND");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name} {command.Usage}");
return 2;
