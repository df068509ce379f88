/*
 * Regenerates the UI classes from the game's assets, or with --check only reports which are stale.
 * It finds the repository, mounts the assets, generates the sources and compares them with the
 * folder. The exit code is 2 for wrong usage, 1 for mistakes or stale files, and otherwise 0.
 */
using Tallyon.Bindings;
using Tallyon.Headless;

if (args is not ([] or ["--check"]))
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/bindings [-- --check]");
    return 2;
}

var repository = new DirectoryInfo(AppContext.BaseDirectory);
while (!File.Exists(Path.Combine(repository.FullName, "Tallyon.slnx")))
    repository = repository.Parent ?? throw new DirectoryNotFoundException("The tool must run from inside the repository.");

// The fonts come from a NuGet package, so they are only among the assets beside the executable.
using var run = new HeadlessRun();
Resources.Store.Mount(new FolderSource(Path.Combine(repository.FullName, "game", "assets")));

var files = Generator.Generate();
// Must come before the update, which would delete the files of items left out for their mistakes.
if (run.Errors.Count > 0)
{
    foreach (string error in run.Errors.Distinct())
        Console.Error.WriteLine(error);
    return 1;
}

var folder = new GeneratedFolder(Path.Combine(repository.FullName, "game", "ui", "generated"));
var stale = folder.Differences(files);
if (args is ["--check"])
{
    stale.ForEach(name => Console.Error.WriteLine($"{name} is stale: run 'dotnet run --project tools/bindings'."));
    return stale.Count == 0 ? 0 : 1;
}

folder.Update(files);
Console.WriteLine($"{files.Count} files, {stale.Count} changed.");
return 0;
