using System.Diagnostics;
using System.Globalization;
using Vantorel.Benchmarks;

// Prints every figure beside its goal, and each drawn frame also as a multiple of a bare scene's frame, drawn just before its
// area and again after it: two that differ much say that the machine's load moved meanwhile. Arguments, if any, name the areas
// to measure.
const string BareFrameVariable = "VANTOREL_FIGURES_BARE_FRAME";
const string NoBareFrame = "none";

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

// An area's own process, started below, learns the bare scene's frame from its environment.
if (Environment.GetEnvironmentVariable(BareFrameVariable) is { } given)
{
    var area = areas.Single(area => area.Name == args.Single());
    double? bareFrame = given == NoBareFrame ? null : double.Parse(given, CultureInfo.InvariantCulture);
    Console.WriteLine(area.Name);
    if (bareFrame is { } bare) Console.WriteLine(new Figure($"{BareScene.Name}, before these figures", bare, "ms"));
    foreach (var figure in area.Figures()) Console.WriteLine(figure.ToString(bareFrame));
    return;
}

BareScene? scene = null;
foreach (var area in areas.Where(area => args.Length == 0 || args.Contains(area.Name)))
{
    // Drawn here, the bare scene touches nothing that the area's process meets for the first time.
    var bareFrame = NoBareFrame;
    if (area.Draws) bareFrame = (scene ??= new BareScene()).FrameMilliseconds().ToString("R", CultureInfo.InvariantCulture);

    // First uses and resident memory can only be measured in a process that has run nothing else.
    var start = new ProcessStartInfo("dotnet", [typeof(Figure).Assembly.Location, area.Name]);
    start.Environment[BareFrameVariable] = bareFrame;
    using var process = Process.Start(start)!;
    process.WaitForExit();
    if (process.ExitCode != 0) Environment.ExitCode = 1;
    if (area.Draws) Console.WriteLine(new Figure($"{BareScene.Name}, after them", scene!.FrameMilliseconds(), "ms"));
}

scene?.Dispose();
