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
    ("battle", BattleFigures.All),
    ("start", StartFigures.All),
    ("replay", ReplayFigures.All),
    ("planning", PlanningFigures.All),
    ("sound", SoundFigures.All),
    ("memory", MemoryFigures.All),
];

foreach (var area in areas.Where(area => args.Length == 0 || args.Contains(area.Name)))
{
    Console.WriteLine(area.Name);
    foreach (var figure in area.Figures()) Console.WriteLine(figure);
}
