using System.Diagnostics;
using Vantorel.Benchmarks;

// Prints every figure beside its goal. Arguments, if any, name the areas to measure.
(string Name, Func<IEnumerable<Figure>> Figures)[] areas =
[
    ("field", FieldFigures.All),
    ("essences", EssenceFigures.All),
    ("backend", BackendFigures.All),
    ("interface", InterfaceFigures.All),
    ("world", WorldFigures.All),
    ("server", ServerFigures.All),
    ("crowd", CrowdFigures.All),
    ("flood", FloodFigures.All),
    ("battle", BattleFigures.All),
    ("start", StartFigures.All),
    ("screens", ScreenFigures.All),
    ("battle-screens", BattleScreenFigures.All),
    ("replay", ReplayFigures.All),
    ("planning", PlanningFigures.All),
    ("sound", SoundFigures.All),
    ("memory", MemoryFigures.All),
];

foreach (var area in areas.Where(area => args.Length == 0 || args.Contains(area.Name)))
{
    if (args.Length == 1)
    {
        Console.WriteLine(area.Name);
        foreach (var figure in area.Figures()) Console.WriteLine(figure);
        continue;
    }

    // First uses and resident memory can only be measured in a process that has run nothing else.
    using var process = Process.Start("dotnet", [typeof(Figure).Assembly.Location, area.Name]);
    process.WaitForExit();
    if (process.ExitCode != 0) Environment.ExitCode = 1;
}
