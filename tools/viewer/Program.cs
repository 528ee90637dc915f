/*
 * Finds the subject named by the first argument, lets the remaining arguments choose which sheet
 * the studio makes, and saves it; an unknown or missing name prints the usage and returns 1.
 */
using Vantorel.Viewer;

const string Usage = """
    Saves a sheet of pictures of a subject to artifacts/viewer/NAME.png.
      NAME              from four sides, at battle distance, and its pictures
      NAME CLIP...      eight moments of each clip; "all" for every clip
      NAME CLIP@SECONDS one moment, from four sides
      NAME SECONDS      twelve moments of that long a run, for effects
    """;

var subject = Subjects.All().FirstOrDefault(each => args.Length > 0 && each.Name.Equals(args[0], StringComparison.OrdinalIgnoreCase));
if (subject == null)
{
    Console.Error.WriteLine($"{Usage}\nSubjects: {string.Join(", ", Subjects.All().Select(each => each.Name))}");
    return 1;
}

using var studio = new Studio(subject);
using var sheet = args[1..] switch
{
    [] => studio.Turnaround(),
    [var only] when float.TryParse(only, out var seconds) => studio.Run(seconds),
    [var only] when only.Split('@') is [var clip, var seconds] => studio.Turnaround(clip, float.Parse(seconds)),
    var clips => studio.Clips(clips),
};
Console.WriteLine(sheet.Save($"artifacts/viewer/{subject.Name}.png"));
return 0;
