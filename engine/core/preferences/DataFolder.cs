namespace Vantorel.Engine;

/// <summary>The one folder in which the game keeps things between runs. The host provides it, and it exists.</summary>
public sealed record DataFolder(string Path)
{
    public static DataFolder Current => GameLoop.Current.Service<DataFolder>();

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);
}
