using System.Diagnostics;
using System.Text.Json;
using Vantorel.Benchmarks;

// Prints every figure beside its goal, and each drawn frame also as a multiple of a bare scene's frame, drawn just before its
// area and again just after it: the two multiples bound the part of the frame that the machine's load did not decide, and two
// bare scenes that differ much say that the load moved meanwhile. Arguments, if any, name the areas to measure.
const string AreaVariable = "VANTOREL_FIGURES_AREA";

// An area's own process hands each figure to the process that started it, one line of JSON each.
const string FigureMark = "figure ";

(string Name, Func<IEnumerable<Figure>> Figures, bool Draws)[] areas =
[
    ("field", FieldFigures.All, false),
    ("essences", EssenceFigures.All, false),
    ("backend", BackendFigures.All, false),
    ("interface", InterfaceFigures.All, false),
    ("world", WorldFigures.All, true),
    ("server", ServerFigures.All, false),
    ("crowd", CrowdFigures.All, false),
    ("every-crowd", AllCrowds.Figures, false),
    ("flood", FloodFigures.All, false),
    ("battle", BattleFigures.All, false),
    ("start", StartFigures.All, false),
    ("screens", ScreenFigures.All, true),
    ("battle-screens", BattleScreenFigures.All, true),
    ("replay", ReplayFigures.All, true),
    ("planning", PlanningFigures.All, true),
    ("sound", SoundFigures.All, false),
    ("memory", MemoryFigures.All, false),
];

// An area's own process, started below, measures its figures and prints them for the process that started it.
if (Environment.GetEnvironmentVariable(AreaVariable) is not null)
{
    var area = areas.Single(area => area.Name == args.Single());
    foreach (var figure in area.Figures()) Console.WriteLine(FigureMark + JsonSerializer.Serialize(figure));
    return;
}

BareScene? scene = null;
foreach (var area in areas.Where(area => args.Length == 0 || args.Contains(area.Name)))
{
    Console.WriteLine(area.Name);

    // Drawn here, the bare scene touches nothing that the area's process meets for the first time.
    double? before = area.Draws ? (scene ??= new BareScene()).FrameMilliseconds() : null;
    if (before is { } bare) Console.WriteLine(new Figure($"{BareScene.Name}, before these figures", bare, "ms"));

    // First uses and resident memory can only be measured in a process that has run nothing else.
    var start = new ProcessStartInfo("dotnet", [typeof(Figure).Assembly.Location, area.Name]) { RedirectStandardOutput = true };
    start.Environment[AreaVariable] = area.Name;
    using var process = Process.Start(start)!;
    var figures = new List<Figure>();
    while (process.StandardOutput.ReadLine() is { } line)
    {
        if (!line.StartsWith(FigureMark, StringComparison.Ordinal))
        {
            Console.WriteLine(line);
            continue;
        }

        var figure = JsonSerializer.Deserialize<Figure>(line[FigureMark.Length..])!;
        if (area.Draws) figures.Add(figure);
        else Console.WriteLine(figure);
    }

    process.WaitForExit();
    if (process.ExitCode != 0) Environment.ExitCode = 1;
    if (!area.Draws) continue;

    // A drawn frame waits for the bare scene after it, so that it can be given against both.
    var after = scene!.FrameMilliseconds();
    foreach (var figure in figures) Console.WriteLine(figure.ToString(before!.Value, after));
    Console.WriteLine(new Figure($"{BareScene.Name}, after them", after, "ms"));
}

scene?.Dispose();
